using System.Numerics;

namespace Scampion.Screens.LevelSelection;

/// <summary>Where the doors stand: ten to a page in two rows of five, and which page the screen opens on.</summary>
public static class LevelPages
{
    public const int DoorsPerPage = 10;
    public const int DoorsPerRow = 5;
    public const float ColumnSpacing = 1.6f;
    public const float FirstColumnX = -3.2f;
    public const float FirstRowY = 1.1f;
    /// <summary>The second row's drop, as a share of the view's height.</summary>
    public const float RowDropPerViewHeight = 0.359375f;

    public static int PageCount(int levelCount) => levelCount <= 0 ? 0 : (levelCount + DoorsPerPage - 1) / DoorsPerPage;

    public static int PageOf(int levelIndex) => levelIndex / DoorsPerPage;

    /// <summary>The door's place on its page; viewHeight is the view's height in world units.</summary>
    public static Vector2 DoorPosition(int levelIndex, float viewHeight)
    {
        int onPage = levelIndex % DoorsPerPage;
        return new Vector2(FirstColumnX + ColumnSpacing * (onPage % DoorsPerRow),
            FirstRowY - RowDropPerViewHeight * viewHeight * (onPage / DoorsPerRow));
    }

    /// <summary>
    /// The page of the highest unlocked level (the first one not yet finished); with every level finished,
    /// the first page.
    /// </summary>
    public static int OpeningPage(int highestUnlockedIndex, int levelCount)
    {
        int pages = PageCount(levelCount);
        if (pages == 0) return 0;
        int page = highestUnlockedIndex >= 0 && highestUnlockedIndex < levelCount ? PageOf(highestUnlockedIndex) : 0;
        return Math.Min(page, pages - 1);
    }
}
