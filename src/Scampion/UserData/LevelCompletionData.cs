using System.Globalization;
using Scampion.Engine;

namespace Scampion;

/// <summary>The result of a won run, handed to the game-end screen.</summary>
public struct LevelCompletionData
{
    public int numCheese;
    public int numJumps;
    /// <summary>Seconds the level was running, pauses excluded.</summary>
    public float completionTime;
    public int cheeseScore;
    public int jumpScore;
    public int timeScore;
    public bool goldenDoor;
    public LevelCompletionResponse levelCompletionResponse;
    public bool didUnlockPuzzleMode;

    public readonly int score => cheeseScore + jumpScore + timeScore;

    public readonly void Print() => Log.Info(string.Format(CultureInfo.InvariantCulture,
        "numCheese: {0}, numJumps: {1}, completionTime: {2}\n cheeseScore: {3}, jumpScore: {4}, timeScore: {5}\n goldenDoor: {6}",
        numCheese, numJumps, completionTime, cheeseScore, jumpScore, timeScore, goldenDoor));
}
