using System.Text;
using System.Text.Json;

namespace Scampion;

/// <summary>What a run came to, as written to --result.</summary>
public sealed record RunResult
{
    /// <summary>"won", "lost" or "unfinished".</summary>
    public string outcome { get; init; } = "unfinished";
    /// <summary>The <see cref="LevelLostReason"/> name of a loss, else null.</summary>
    public string? lostReason { get; init; }
    public int numCheese { get; init; }
    public int numJumps { get; init; }
    public int numKeys { get; init; }
    public int numPortalUses { get; init; }
    /// <summary>The game time of a won level; null for a level not won, which has no completion time.</summary>
    public double? completionTime { get; init; }
    // The score of a won run and what recording it changed in the progress (a new best score, more cheeses than
    // before, Puzzle mode opened), as the win reported them; all null for a run not won, which scores nothing.
    public int? cheeseScore { get; init; }
    public int? jumpScore { get; init; }
    public int? timeScore { get; init; }
    public int? score { get; init; }
    public bool? goldenDoor { get; init; }
    public bool? highScore { get; init; }
    public bool? highNumCheese { get; init; }
    public bool? didUnlockPuzzleMode { get; init; }
    public long steps { get; init; }
    /// <summary>The identifier of the platform the mouse was on, or null off any platform (or without a mouse).</summary>
    public string? finalPlatform { get; init; }
    public double? finalCoordinate { get; init; }

    /// <summary>The level's numbers as they stand now.</summary>
    public static RunResult Of(GameController? controller, string outcome, LevelLostReason? reason, double? completionTime, long steps)
    {
        var gsm = controller?.gsm;
        var manager = (gsm as GameStateManagerSession)?.manager;
        var player = controller?.player;
        var platform = player is { IsDestroyed: false } ? player.attachedPlatform : null;
        return new RunResult
        {
            outcome = outcome,
            lostReason = reason?.ToString(),
            numCheese = gsm?.numCheese ?? 0,
            numJumps = manager?.numJumps ?? 0,
            numKeys = gsm?.numKeys ?? 0,
            numPortalUses = manager?.numPortalUses ?? 0,
            completionTime = completionTime,
            steps = Math.Max(0, steps),
            finalPlatform = platform?.identifier,
            finalCoordinate = platform != null ? player!.platformCoordinate : null,
        };
    }

    /// <summary>
    /// A won run, with the score and the progress changes of the win's own report; without a report (a session
    /// that records nothing) the run still counts as won, with its running time and no score.
    /// </summary>
    public static RunResult Won(GameController? controller, LevelCompletionData? report, long steps)
    {
        var won = Of(controller, "won", null, report?.completionTime ?? controller?.gsm?.gameTime, steps);
        if (report is not { } r) return won;
        return won with
        {
            cheeseScore = r.cheeseScore,
            jumpScore = r.jumpScore,
            timeScore = r.timeScore,
            score = r.score,
            goldenDoor = r.goldenDoor,
            highScore = r.levelCompletionResponse.highScore,
            highNumCheese = r.levelCompletionResponse.highNumCheese,
            didUnlockPuzzleMode = r.levelCompletionResponse.didUnlockPuzzleMode,
        };
    }

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("outcome", outcome);
            if (lostReason != null) w.WriteString("lostReason", lostReason); else w.WriteNull("lostReason");
            w.WriteNumber("numCheese", numCheese);
            w.WriteNumber("numJumps", numJumps);
            w.WriteNumber("numKeys", numKeys);
            w.WriteNumber("numPortalUses", numPortalUses);
            if (completionTime is double t) w.WriteNumber("completionTime", t); else w.WriteNull("completionTime");
            WriteOrNull(w, "cheeseScore", cheeseScore);
            WriteOrNull(w, "jumpScore", jumpScore);
            WriteOrNull(w, "timeScore", timeScore);
            WriteOrNull(w, "score", score);
            WriteOrNull(w, "goldenDoor", goldenDoor);
            WriteOrNull(w, "highScore", highScore);
            WriteOrNull(w, "highNumCheese", highNumCheese);
            WriteOrNull(w, "didUnlockPuzzleMode", didUnlockPuzzleMode);
            w.WriteNumber("steps", steps);
            if (finalPlatform != null) w.WriteString("finalPlatform", finalPlatform); else w.WriteNull("finalPlatform");
            if (finalCoordinate is double c) w.WriteNumber("finalCoordinate", c); else w.WriteNull("finalCoordinate");
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static void WriteOrNull(Utf8JsonWriter w, string name, int? value)
    {
        if (value is int v) w.WriteNumber(name, v); else w.WriteNull(name);
    }

    private static void WriteOrNull(Utf8JsonWriter w, string name, bool? value)
    {
        if (value is bool v) w.WriteBoolean(name, v); else w.WriteNull(name);
    }
}
