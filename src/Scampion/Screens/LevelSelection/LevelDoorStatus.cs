using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Screens.LevelSelection;

/// <summary>What a level's door needs to know of the progress: its locks and best cheeses per mode, and a golden finish.</summary>
public readonly record struct LevelDoorStatus(int LevelIndex, bool LockedInCasual, bool LockedInPuzzle,
    int CheesesInCasual, int CheesesInPuzzle, bool GoldenFinish)
{
    public static LevelDoorStatus Of(Level level, GameData data) => new(level.LevelIndex,
        data.IsLevelLocked(level, GameMode.Casual), data.IsLevelLocked(level, GameMode.Puzzle),
        data.NumCheesesForLevel(level, GameMode.Casual), data.NumCheesesForLevel(level, GameMode.Puzzle),
        data.IsPuzzleGoldenFinish(level));

    public bool IsLocked(GameMode mode) => mode == GameMode.Casual ? LockedInCasual : LockedInPuzzle;

    public int Cheeses(GameMode mode) => mode == GameMode.Casual ? CheesesInCasual : CheesesInPuzzle;
}

public enum DoorPicture { Casual, Puzzle, PuzzleGold }

/// <summary>How a door shows in one mode: its picture, the badge's cheeses (0 for none), and whether the padlock hides the number.</summary>
public readonly record struct DoorLook(DoorPicture Picture, int Badge, bool Locked)
{
    public const int MaxBadge = 3;

    public static DoorLook For(LevelDoorStatus status, GameMode mode)
    {
        // a record can hold more than three (older progress did); the badge shows the best it has
        int badge = Math.Clamp(status.Cheeses(mode), 0, MaxBadge);
        var picture = mode == GameMode.Casual ? DoorPicture.Casual
            : status.GoldenFinish ? DoorPicture.PuzzleGold : DoorPicture.Puzzle;
        return new DoorLook(picture, badge, status.IsLocked(mode));
    }
}
