using System.Globalization;
using Scampion.Engine;

namespace Scampion.Progress;

/// <summary>The result of a won run, handed to the game-end screen.</summary>
public struct LevelCompletionData
{
    public LevelCompletionData() { }

    public int NumCheese { get; set; }
    public int NumJumps { get; set; }
    /// <summary>Seconds the level was running, pauses excluded.</summary>
    public float CompletionTime { get; set; }
    public int CheeseScore { get; set; }
    public int JumpScore { get; set; }
    public int TimeScore { get; set; }
    public bool GoldenDoor { get; set; }
    /// <summary>Won while shown the way (the stuck help): no golden door, and the game-end screen says why.</summary>
    public bool Helped { get; set; }
    public LevelCompletionResponse LevelCompletionResponse { get; set; }
    public bool DidUnlockPuzzleMode { get; set; }
    /// <summary>Per cent of the real pace the run was played at; below 100 the game-end screen says so.</summary>
    public int GameSpeed { get; set; } = Settings.GameSettings.FullSpeed;

    public readonly int Score => CheeseScore + JumpScore + TimeScore;

    public readonly void Print() => Log.Info(string.Format(CultureInfo.InvariantCulture,
        "numCheese: {0}, numJumps: {1}, completionTime: {2}\n cheeseScore: {3}, jumpScore: {4}, timeScore: {5}\n goldenDoor: {6}",
        NumCheese, NumJumps, CompletionTime, CheeseScore, JumpScore, TimeScore, GoldenDoor));
}
