using Scampion.Screens.LevelSelection;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

public sealed class DoorRuleTests
{
    [Theory]
    // locked casual, locked puzzle, casual cheeses, puzzle cheeses, golden, mode -> picture, badge, padlock
    [InlineData(false, true, 2, 0, false, GameMode.Casual, DoorPicture.Casual, 2, false)]
    [InlineData(false, true, 2, 0, false, GameMode.Puzzle, DoorPicture.Puzzle, 0, true)]
    [InlineData(false, false, 5, 1, false, GameMode.Casual, DoorPicture.Casual, 3, false)]
    [InlineData(false, false, 0, 3, true, GameMode.Casual, DoorPicture.Casual, 0, false)]
    [InlineData(false, false, 0, 3, true, GameMode.Puzzle, DoorPicture.PuzzleGold, 3, false)]
    [InlineData(true, true, 0, 0, false, GameMode.Casual, DoorPicture.Casual, 0, true)]
    [InlineData(false, false, 3, 2, false, GameMode.Puzzle, DoorPicture.Puzzle, 2, false)]
    public void A_door_shows_the_mode_s_picture_badge_and_padlock(bool lockedCasual, bool lockedPuzzle, int casual, int puzzle, bool golden,
        GameMode mode, DoorPicture picture, int badge, bool padlock)
    {
        var look = DoorLook.For(new LevelDoorStatus(4, lockedCasual, lockedPuzzle, casual, puzzle, golden), mode);
        Assert.Equal(new DoorLook(picture, badge, padlock), look);
    }

    [Theory]
    // highest unlocked index, levels in the set -> page the screen opens on
    [InlineData(0, 20, 0)]
    [InlineData(9, 20, 0)]
    [InlineData(10, 20, 1)]
    [InlineData(19, 20, 1)]
    [InlineData(20, 20, 0)]
    [InlineData(24, 25, 2)]
    [InlineData(25, 25, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 0)]
    public void The_screen_opens_on_the_page_of_the_first_level_still_to_finish(int highest, int levels, int page) =>
        Assert.Equal(page, LevelPages.OpeningPage(highest, levels));

    [Fact]
    public void Twenty_five_levels_make_pages_of_ten_ten_and_five_in_two_rows_of_five()
    {
        Assert.Equal(3, LevelPages.PageCount(25));
        Assert.Equal(0, LevelPages.PageCount(0));
        float h = 8f;
        // the last page's five doors fill its first row only
        for (int i = 20; i < 25; i++) Assert.Equal(1.1f, LevelPages.DoorPosition(i, h).Y, 4);
        Assert.Equal(-3.2f, LevelPages.DoorPosition(20, h).X, 4);
        Assert.Equal(3.2f, LevelPages.DoorPosition(24, h).X, 4);
        // the second row of a full page drops by 0.359375 of the view's height
        Assert.Equal(1.1f - 2.875f, LevelPages.DoorPosition(15, h).Y, 4);
        Assert.Equal(-3.2f, LevelPages.DoorPosition(15, h).X, 4);
    }
}
