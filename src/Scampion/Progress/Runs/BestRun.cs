using System.Security.Cryptography;
using System.Text;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.Progress.Runs;

/// <summary>
/// A won run kept to race against: its inputs, exactly as recorded, and what they came to. The build that played it
/// and the level's content hash say whether it can still be trusted without playing it again.
/// </summary>
public sealed record BestRun
{
    /// <summary>Bumped whenever a change to the simulation makes old recordings play differently.</summary>
    public const int CurrentReplayVersion = 1;

    public required string SetKey { get; init; }
    public required int LevelIndex { get; init; }
    public required GameMode Mode { get; init; }
    public int ReplayVersion { get; init; } = CurrentReplayVersion;
    public string GameVersion { get; init; } = App.GameVersion.Text;
    public required string LevelHash { get; init; }
    public required int Score { get; init; }
    public required double CompletionTime { get; init; }
    public required int NumJumps { get; init; }
    public required int NumCheese { get; init; }
    public required IReadOnlyList<ScriptedInput> Inputs { get; init; }

    /// <summary>
    /// The game's own order of runs: the higher score first (it already weighs cheeses, jumps and time), then the
    /// quicker run, then the one with fewer jumps; a tie keeps the run already held.
    /// </summary>
    public bool IsBetterThan(BestRun? other)
    {
        if (other == null) return true;
        if (Score != other.Score) return Score > other.Score;
        if (CompletionTime != other.CompletionTime) return CompletionTime < other.CompletionTime;
        return NumJumps < other.NumJumps;
    }

    /// <summary>Whether this build and this level are the ones it was recorded with, so it plays as it did.</summary>
    public bool MatchesBuildAndLevel(Level level) =>
        ReplayVersion == CurrentReplayVersion && GameVersion == App.GameVersion.Text && LevelHash == HashOf(level);

    /// <summary>The file name of a level's best run in a mode: kitchen-3-casual.json.</summary>
    public static string FileName(string setKey, int levelIndex, GameMode mode) =>
        $"{setKey}-{levelIndex}-{mode.ToString().ToLowerInvariant()}.json";

    public static string SetKeyOf(Level level) => (level.ParentSet?.SetID ?? SetID.None).ToString().ToLowerInvariant();

    /// <summary>The level's content as the game reads it, hashed: any change to its objects changes it.</summary>
    public static string HashOf(Level level) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(LevelDump.ToJson(level))));
}
