namespace Scampion.Session;

// The numbers are fixed: they are reported in results and compared numerically.

/// <summary>Why a level was lost.</summary>
public enum LevelLostReason
{
    PlayerGotHit = 0,
    PuzzleJumpsAndTimeOver = 1,
}

/// <summary>What to show after a failed jump.</summary>
public enum JumpFailResponse
{
    None = 0,
    Image = 1,
    Text = 2,
}

/// <summary>What the game state needs of the scene that owns it.</summary>
public interface IGameStateManagerOwner
{
    /// <summary>Start the puzzle countdown's ticking after delay seconds of game time.</summary>
    void PlayPuzzleCountDownTicTocWithDelay(float delay);
}
