using Scampion.Vocabulary;

namespace Scampion.Progress;

/// <summary>
/// The three partial scores of a won run and the golden-door rule. The arithmetic is single precision with
/// truncation towards zero, as the published scores were computed, so that stored best scores stay comparable.
/// </summary>
public static class LevelScoring
{
    public const int MaxPartialScore = 2000;
    public const int MinPartialScore = 250;
    public const int SpareJumpBonus = 200;
    public const float NoHelmetJumpFactor = 1.25f;
    public const float FullTimeScoreSeconds = 10f;
    public const float MinTimeScoreSeconds = 60f;

    public static int CheeseScore(int numCheese) => numCheese switch
    {
        1 => 1000,
        2 => 4000,
        3 => 7500,
        _ => 0,
    };

    /// <param name="numJumpsForPuzzleMode">the level's jump budget; the rule is the same in both modes</param>
    public static int JumpScore(int numJumps, int numJumpsForPuzzleMode, int numCheese, int numHelmetsUsed)
    {
        int n = numJumps;
        int b = numJumpsForPuzzleMode - 1;
        bool noHelmet = numHelmetsUsed <= 0;
        int score;
        if (n <= b)
        {
            score = numCheese == 3 && noHelmet ? MaxPartialScore + SpareJumpBonus * (b - n) : MaxPartialScore;
        }
        else
        {
            int m = Math.Max(2 * b, 4);
            if (n >= m)
            {
                score = MinPartialScore;
            }
            else
            {
                int d = m - b < 1 ? 1 : m - b;
                score = (int)(MaxPartialScore - 1750f * (n - b) / d);
            }
        }
        if (noHelmet) score = (int)(score * NoHelmetJumpFactor);
        return score;
    }

    public static int TimeScore(float completionTime)
    {
        if (completionTime <= FullTimeScoreSeconds) return MaxPartialScore;
        if (completionTime >= MinTimeScoreSeconds) return MinPartialScore;
        return (int)(MinPartialScore + 1750f * (MinTimeScoreSeconds - completionTime) / 50f);
    }

    /// <summary>Puzzle mode, all three cheeses, and at least one jump of the budget left.</summary>
    public static bool EarnsGoldenDoor(GameMode gameMode, int numCheese, int numJumps, int numJumpsForPuzzleMode) =>
        gameMode == GameMode.Puzzle && numCheese == 3 && numJumps < numJumpsForPuzzleMode;
}
