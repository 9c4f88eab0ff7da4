using Scampion.Engine;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.Progress.Runs;

/// <summary>
/// The best won run of every level and mode, one file each in the progress folder's runs folder. A run is kept
/// when it beats the one held (<see cref="BestRun.IsBetterThan"/>); one recorded by another build or for a
/// level since changed is played again before it is believed, and set aside when it no longer wins the same.
/// </summary>
public sealed class BestRuns
{
    public const string FolderName = "runs";
    private readonly string? _folder;
    private readonly Dictionary<string, BestRun?> _read = new(StringComparer.Ordinal);
    // a run played once is not played again for every attempt at its level: its track is kept until a better run comes
    private readonly Dictionary<string, (BestRun Run, GhostTrack Track)> _verified = new(StringComparer.Ordinal);

    /// <param name="folder">The runs folder; null keeps runs for this game only (a second game on the folder, tests).</param>
    public BestRuns(string? folder) => _folder = folder;

    public static BestRuns In(string dataFolder) => new(Path.Combine(dataFolder, FolderName));

    /// <summary>Keeps a won run when it is the best of its level and mode; answers whether it was kept.</summary>
    public bool Offer(BestRun run)
    {
        string name = BestRun.FileName(run.SetKey, run.LevelIndex, run.Mode);
        lock (_read) return Keep(name, run);
    }

    private bool Keep(string name, BestRun run)
    {
        var held = Read(name);
        if (held != null && held.ReplayVersion == run.ReplayVersion && held.GameVersion == run.GameVersion
            && held.LevelHash == run.LevelHash && !run.IsBetterThan(held)) return false;
        _read[name] = run;
        _verified.Remove(name);
        if (_folder == null) return true;
        try
        {
            Directory.CreateDirectory(_folder);
            string path = Path.Combine(_folder, name);
            string temp = path + ".tmp";
            File.WriteAllText(temp, BestRunFile.Write(run));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"best runs: {name} could not be written ({e.Message}); it is kept for this game only");
        }
        return true;
    }

    /// <summary>
    /// The kept run of the level, if one is known good without playing it: recorded by this build for the level as it
    /// is. The level selection shows these; any other waits for <see cref="Verified"/>.
    /// </summary>
    public BestRun? Trusted(Level level, GameMode mode)
    {
        BestRun? run;
        lock (_read) run = Read(BestRun.FileName(BestRun.SetKeyOf(level), level.LevelIndex, mode));
        return run != null && run.MatchesBuildAndLevel(level) ? run : null;
    }

    /// <summary>
    /// The kept run of the level played again headless, with the track of its mouse: null when there is none, or
    /// when it no longer wins with the same cheeses, jumps and time (then it is set aside, never shown wrong).
    /// Safe off the game's thread: the replay has a world of its own.
    /// </summary>
    public (BestRun Run, GhostTrack Track)? Verified(Level level, GameMode mode)
    {
        string name = BestRun.FileName(BestRun.SetKeyOf(level), level.LevelIndex, mode);
        BestRun? run;
        lock (_read)
        {
            run = Read(name);
            if (run != null && _verified.TryGetValue(name, out var known) && ReferenceEquals(known.Run, run)) return known;
        }
        if (run == null) return null;
        var replay = RunReplay.Play(level, mode, run.Inputs);
        if (PlaysAsRecorded(run, replay.Played))
        {
            lock (_read) _verified[name] = (run, replay.Track);
            return (run, replay.Track);
        }
        Log.Info($"best runs: {name} no longer plays as it was recorded (build {run.GameVersion}); it is set aside");
        lock (_read) Drop(name);
        return null;
    }

    /// <summary>Whether a replay came to the same win: the same cheeses, jumps, score and time, to the step.</summary>
    public static bool PlaysAsRecorded(BestRun run, PlayedRun played) =>
        played.Outcome == RunOutcome.Won && played.NumCheese == run.NumCheese && played.NumJumps == run.NumJumps
        && played.Score == run.Score && Math.Abs(played.CompletionTime - run.CompletionTime) < LevelRun.StepSeconds / 2;

    private BestRun? Read(string name)
    {
        if (_read.TryGetValue(name, out var known)) return known;
        BestRun? run = null;
        if (_folder != null && File.Exists(Path.Combine(_folder, name)))
        {
            string path = Path.Combine(_folder, name);
            try
            {
                run = BestRunFile.Parse(File.ReadAllText(path), path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or BestRunFileException)
            {
                Log.Warning($"best runs: {e.Message}; the file is set aside");
                SetAside(path);
            }
        }
        _read[name] = run;
        return run;
    }

    private void Drop(string name)
    {
        _read[name] = null;
        if (_folder != null) SetAside(Path.Combine(_folder, name));
    }

    // a run that cannot be used is renamed, never deleted: a player may still want the file
    private static void SetAside(string path)
    {
        try
        {
            if (File.Exists(path)) File.Move(path, path + ".stale", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"best runs: {path} could not be set aside ({e.Message})");
        }
    }
}
