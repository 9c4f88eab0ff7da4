using System.Text;
using System.Text.Json;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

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
    public long steps { get; init; }
    /// <summary>The identifier of the platform the mouse was on, or null off any platform (or without a mouse).</summary>
    public string? finalPlatform { get; init; }
    public double? finalCoordinate { get; init; }
}

public sealed partial class LevelRunner
{
    /// <summary>A --result or --record file could not be written: the run must not end as a success.</summary>
    public bool writeFailed { get; private set; }

    private RunResult Snapshot(GameController? controller, string outcome, LevelLostReason? reason, double? completionTime)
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
            steps = Math.Max(0, StepIndex),
            finalPlatform = platform?.identifier,
            finalCoordinate = platform != null ? player!.platformCoordinate : null,
        };
    }

    public static string ToJson(RunResult r)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("outcome", r.outcome);
            if (r.lostReason != null) w.WriteString("lostReason", r.lostReason); else w.WriteNull("lostReason");
            w.WriteNumber("numCheese", r.numCheese);
            w.WriteNumber("numJumps", r.numJumps);
            w.WriteNumber("numKeys", r.numKeys);
            w.WriteNumber("numPortalUses", r.numPortalUses);
            if (r.completionTime is double t) w.WriteNumber("completionTime", t); else w.WriteNull("completionTime");
            w.WriteNumber("steps", r.steps);
            if (r.finalPlatform != null) w.WriteString("finalPlatform", r.finalPlatform); else w.WriteNull("finalPlatform");
            if (r.finalCoordinate is double c) w.WriteNumber("finalCoordinate", c); else w.WriteNull("finalCoordinate");
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private void WriteFiles(RunResult outcome)
    {
        if (_options.ResultPath is { } resultPath) WriteText(resultPath, ToJson(outcome), "--result");
        WriteRecord();
    }

    private void WriteRecord()
    {
        if (_options.RecordPath is { } recordPath)
            WriteText(recordPath, InputScript.Write(_played, World.Time.FixedDeltaTime), "--record");
    }

    /// <summary>Writes beside the target and moves over it, so a reader never sees half a file.</summary>
    private void WriteText(string path, string text, string flag)
    {
        string temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{flag} {path}: could not be written ({e.Message})");
            writeFailed = true;
            try { File.Delete(temp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
