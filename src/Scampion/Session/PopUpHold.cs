namespace Scampion.Session;

/// <summary>What holds the level while a pop-up shows over it, besides the pause.</summary>
public enum PopUpHold
{
    None,
    /// <summary>The wrong-jump hint: the game is paused until it goes.</summary>
    WrongJump,
    /// <summary>The Casual/Puzzle information: the level starts when it goes.</summary>
    PuzzleInfo,
}
