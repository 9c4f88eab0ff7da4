using System.Text;
using System.Text.Json;
using Scampion.Progress;
using Scampion.Session;

namespace Scampion.Replay;

/// <summary>What a run came to, as written to --result.</summary>
public sealed record RunResult
{
    /// <summary>"won", "lost" or "unfinished".</summary>
    public string Outcome { get; init; } = "unfinished";
    /// <summary>The <see cref="LevelLostReason"/> name of a loss, else null.</summary>
    public string? LostReason { get; init; }
    public int NumCheese { get; init; }
    public int NumJumps { get; init; }
    public int NumKeys { get; init; }
    public int NumPortalUses { get; init; }
    /// <summary>The game time of a won level; null for a level not won, which has no completion time.</summary>
    public double? CompletionTime { get; init; }
    // The score of a won run and what recording it changed in the progress (a new best score, more cheeses than
    // before, Puzzle mode opened), as the win reported them; all null for a run not won, which scores nothing.
    public int? CheeseScore { get; init; }
    public int? JumpScore { get; init; }
    public int? TimeScore { get; init; }
    public int? Score { get; init; }
    public bool? GoldenDoor { get; init; }
    public bool? HighScore { get; init; }
    public bool? HighNumCheese { get; init; }
    public bool? DidUnlockPuzzleMode { get; init; }
    /// <summary>
    /// Whether the progress a win recorded is kept: false when another running game owns the data folder, and then
    /// no change is reported as made (no new best, nothing unlocked); null for a run not won.
    /// </summary>
    public bool? Saved { get; init; }
    public long Steps { get; init; }
    /// <summary>The identifier of the platform the mouse was on, or null off any platform (or without a mouse).</summary>
    public string? FinalPlatform { get; init; }
    public double? FinalCoordinate { get; init; }

    /// <summary>The level's numbers as they stand now.</summary>
    public static RunResult Of(GameController? controller, string outcome, LevelLostReason? reason, double? completionTime, long steps)
    {
        var gsm = controller?.Gsm;
        var manager = (gsm as GameStateManagerSession)?.Manager;
        var player = controller?.Player;
        var platform = player is { IsDestroyed: false } ? player.AttachedPlatform : null;
        return new RunResult
        {
            Outcome = outcome,
            LostReason = reason?.ToString(),
            NumCheese = gsm?.NumCheese ?? 0,
            NumJumps = manager?.NumJumps ?? 0,
            NumKeys = gsm?.NumKeys ?? 0,
            NumPortalUses = manager?.NumPortalUses ?? 0,
            CompletionTime = completionTime,
            Steps = Math.Max(0, steps),
            FinalPlatform = platform?.Identifier,
            FinalCoordinate = platform != null ? player!.PlatformCoordinate : null,
        };
    }

    /// <summary>
    /// A won run, with the score and the progress changes of the win's own report; without a report (a session
    /// that records nothing) the run still counts as won, with its running time and no score.
    /// </summary>
    public static RunResult Won(GameController? controller, LevelCompletionData? report, long steps)
    {
        var won = Of(controller, "won", null, report?.CompletionTime ?? controller?.Gsm?.GameTime, steps);
        if (report is not { } r) return won;
        bool saved = controller?.World.Store.IsWritable ?? true;
        return won with
        {
            Saved = saved,
            CheeseScore = r.CheeseScore,
            JumpScore = r.JumpScore,
            TimeScore = r.TimeScore,
            Score = r.Score,
            GoldenDoor = r.GoldenDoor,
            HighScore = saved && r.LevelCompletionResponse.HighScore,
            HighNumCheese = saved && r.LevelCompletionResponse.HighNumCheese,
            DidUnlockPuzzleMode = saved && r.LevelCompletionResponse.DidUnlockPuzzleMode,
        };
    }

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("outcome", Outcome);
            if (LostReason != null) w.WriteString("lostReason", LostReason); else w.WriteNull("lostReason");
            w.WriteNumber("numCheese", NumCheese);
            w.WriteNumber("numJumps", NumJumps);
            w.WriteNumber("numKeys", NumKeys);
            w.WriteNumber("numPortalUses", NumPortalUses);
            if (CompletionTime is double t) w.WriteNumber("completionTime", t); else w.WriteNull("completionTime");
            WriteOrNull(w, "cheeseScore", CheeseScore);
            WriteOrNull(w, "jumpScore", JumpScore);
            WriteOrNull(w, "timeScore", TimeScore);
            WriteOrNull(w, "score", Score);
            WriteOrNull(w, "goldenDoor", GoldenDoor);
            WriteOrNull(w, "highScore", HighScore);
            WriteOrNull(w, "highNumCheese", HighNumCheese);
            WriteOrNull(w, "didUnlockPuzzleMode", DidUnlockPuzzleMode);
            WriteOrNull(w, "saved", Saved);
            w.WriteNumber("steps", Steps);
            if (FinalPlatform != null) w.WriteString("finalPlatform", FinalPlatform); else w.WriteNull("finalPlatform");
            if (FinalCoordinate is double c) w.WriteNumber("finalCoordinate", c); else w.WriteNull("finalCoordinate");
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
