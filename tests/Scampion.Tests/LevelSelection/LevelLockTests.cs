/*
 * Checks which doors are open, when Puzzle mode unlocks, and what the level selection shows as a
 * result. A test registers finished levels in the fixture's callback, before the screen is built,
 * and then reads the doors, slider, counter and pager. The mode tests press the switch afterwards
 * and compare the screen with the mode held by LevelLaunch.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.Screens.LevelSelection;
using Scampion.Screens.PopUps;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

public sealed class LevelLockTests
{
    [Fact]
    public void Each_mode_opens_its_levels_one_after_another_and_Puzzle_opens_once_the_set_is_done_in_Casual()
    {
        // Three finished levels leave index 3 as the next to play, so doors 0 to 3 are open and
        // index 4 is the first locked one.
        using var f = new LevelSelectFixture(f => f.Finish(f.Kitchen, 3, GameMode.Casual, cheeses: 2));
        var doors = f.Layer.Doors;
        Assert.Equal(25, doors.Count);
        Assert.Equal([false, false, false, false, true], doors.Take(5).Select(d => d.IsLocked));
        Assert.Equal(2, doors[2].Look.Badge);
        Assert.Equal(0, doors[3].Look.Badge);
        Assert.True(f.Layer.CasualPuzzleSlider!.Locked);
        // the padlock replaces the number on a locked door
        Assert.False(doors[4].LevelLabel!.GameObject.ActiveSelf);
        Assert.True(doors[4].LockRenderer!.GameObject.ActiveSelf);
        // Labels count from one while the list counts from zero.
        Assert.Equal("4", doors[3].LevelLabel!.Text);
    }

    [Fact]
    public void A_locked_Puzzle_mode_refuses_with_its_notice_and_changes_nothing()
    {
        // With 24 of 25 levels finished the set is one short, the closest case in which Puzzle
        // must still refuse.
        using var f = new LevelSelectFixture(f => f.Finish(f.Kitchen, 24, GameMode.Casual));
        f.World.StepSeconds(0.1f);
        f.Layer.CasualPuzzleModeSwitchButtonPressed();
        f.World.Step();
        var popup = PopUpManager.IsShowingIn(f.World) ? f.UI.PopUpManager.CurrentPopUp : null;
        Assert.Equal("PuzzleModeLockedPopUp", popup?.GameObject.Name);
        Assert.Equal(GameMode.Casual, f.World.LevelLaunch().GameMode);
        Assert.All(f.Layer.Doors, d => Assert.Equal(GameMode.Casual, d.CurrentMode));
        Assert.False(f.Layer.CasualPuzzleSlider!.ShowsPuzzle);
        // the padlock rattles as the notice comes up
        f.World.StepSeconds(0.1f);
        Assert.NotEqual(0f, f.Layer.CasualPuzzleSlider.LockObject!.Transform.LocalRotation);
    }

    [Fact]
    public void An_open_Puzzle_mode_switches_every_door_the_counter_and_the_page()
    {
        using var f = new LevelSelectFixture(f =>
        {
            f.Finish(f.Kitchen, 25, GameMode.Casual, cheeses: 1);
            f.Finish(f.Kitchen, 2, GameMode.Puzzle);
            f.Data.RegisterPuzzleGoldenFinishForLevel(f.Kitchen.Levels[0]);
        });
        var layer = f.Layer;
        // every level finished in Casual: the first page; the counter counts the rooms' Casual cheeses
        Assert.Equal(0, layer.Pager!.TargetPage);
        // 81 is three cheeses for each of the 27 regular levels, 25 in the Kitchen and 2 in the
        // Living room; the Halloween set is left out. One cheese a level gives 25 here, and after
        // the switch two Puzzle levels at three give 6.
        Assert.Equal("25<#F2AF3F>/</color>81", layer.CheeseCountLabel!.Text);
        f.World.StepSeconds(0.1f);
        layer.CasualPuzzleModeSwitchButtonPressed();
        Assert.Equal(GameMode.Puzzle, f.World.LevelLaunch().GameMode);
        // The mode is held in two places, and the switch has to change both.
        Assert.Equal(GameMode.Puzzle, DataCenter(f).GameMode);
        Assert.Equal(DoorPicture.PuzzleGold, layer.Doors[0].Look.Picture);
        Assert.Equal(DoorPicture.Puzzle, layer.Doors[1].Look.Picture);
        // Two Puzzle wins leave index 2 open, so index 3 is locked although its level is finished
        // in Casual.
        Assert.True(layer.Doors[3].IsLocked);
        Assert.Equal("6<#F2AF3F>/</color>81", layer.CheeseCountLabel.Text);
        f.World.StepSeconds(0.3f);
        Assert.Equal(-180f, layer.CasualPuzzleSlider!.KnobAnchor!.LocalRotation, 2);
        Assert.Equal(-1f, layer.CasualPuzzleSlider.KnobHandle!.Transform.LocalScale.Y);
    }

    /// <summary>
    /// Inside this class the bare name DataCenter in an expression means this method, so the type
    /// is reached through its namespace.
    /// </summary>
    private static Progress.DataCenter DataCenter(LevelSelectFixture f) => Progress.DataCenter.In(f.World)!;

    /// <summary>
    /// Pages hold ten doors: 9 finished levels lead to index 9 on page 0, and 12 lead to index 12
    /// on page 1. With all 25 finished there is no next level, so the screen starts again at page 0
    /// and door 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(12, 1)]
    [InlineData(23, 2)]
    [InlineData(25, 0)]
    public void The_screen_opens_on_the_page_of_the_highest_unlocked_level(int finished, int page)
    {
        using var f = new LevelSelectFixture(f => f.Finish(f.Kitchen, finished, GameMode.Casual));
        Assert.Equal(page, f.Layer.Pager!.TargetPage);
        Assert.Equal(page, (int)f.Layer.Pager.CurrentPage);
        // the keys' focus starts on the door to play next when it is on that page
        int expected = finished < 25 ? finished : 0;
        Assert.Same(f.Layer.Doors[expected], f.Layer.Focus.FocusedDoor);
        Assert.True(f.Layer.Doors[expected].FocusGlow!.ActiveSelf);
    }

    [Fact]
    public void A_seasonal_set_counts_its_own_cheeses_and_shows_its_own_wall()
    {
        using var f = new LevelSelectFixture(f => f.Finish(f.Catalogue.HalloweenSet!, 1, GameMode.Casual, cheeses: 2),
            set: c => c.HalloweenSet!);
        // Two cheeses out of two levels times three; the regular sets are not counted in.
        Assert.Equal("2<#F2AF3F>/</color>6", f.Layer.CheeseCountLabel!.Text);
        Assert.Equal("levelselect/background-halloween", f.Layer.BgSpriteRenderer!.Sprite!.Name);
        Assert.Equal(2, f.Layer.Doors.Count);
        // Two levels fit on one page, so there is nothing for the dots to show.
        Assert.False(f.Layer.PagerDots!.GameObject.ActiveSelf);
    }
}
