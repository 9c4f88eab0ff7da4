/*
 * Follows the pager's position as a fraction of pages while something disturbs it. The tests let
 * the screen settle, then drag with a Finger, switch the mode or resize the window, and check both
 * the position in between and the whole page reached after some more time. The fixture's event
 * list tells whether a turn was announced, and the dots and the focused door have to agree with
 * the pager.
 */
using Scampion.Screens.LevelSelection;
using Scampion.Screens.Navigation;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

/// <summary>The level selection's pages under a finger, a flick, a mode switch and a resize, as the pager and its dots show them.</summary>
public sealed class LevelPagingTests
{
    /// <summary>
    /// At a view height of 8 the door rows are centred at 1.1 and -1.775, so a finger at this
    /// height moves between them.
    /// </summary>
    private const float RowY = -0.3f;

    private static bool Turned(LevelSelectFixture f) => f.Events.Exists(e => e.Kind == FlowEventKind.PageTurned);

    [Fact]
    public void Opening_on_a_later_page_announces_no_turn_and_the_dots_show_that_page()
    {
        using var f = new LevelSelectFixture(f => f.Finish(f.Kitchen, 12, GameMode.Casual));
        f.World.StepSeconds(0.5f);
        Assert.Equal(1f, f.Layer.Pager!.CurrentPage);
        Assert.False(Turned(f), "the page the screen opens on was announced as a turn");
        var dots = f.Layer.PagerDots!;
        Assert.True(dots.GameObject.ActiveSelf);
        Assert.Equal((3, 1f), (dots.NumberOfPages, dots.CurrentPage));
    }

    /// <summary>
    /// An eighth is 0.125 of the width, so 0.2 turns the page and 0.1 falls back. At 0.6 the pages
    /// are already more than halfway across, and the flick still adds no second page.
    /// </summary>
    [Theory]
    // share of the view's width the finger moves left, and the page the pages come to rest on
    [InlineData(0.2f, 1)]
    [InlineData(0.1f, 0)]
    [InlineData(0.6f, 1)]
    public void A_flick_of_more_than_an_eighth_of_a_page_turns_one_page_and_a_shorter_one_settles_back(float share, int restsOn)
    {
        using var f = new LevelSelectFixture();
        f.World.StepSeconds(0.2f);
        var finger = new Finger(f.World);
        float w = f.World.ViewSize.X;
        finger.Down(2f, RowY);
        finger.Move(2f - share * w, RowY);
        // While the finger is down the pages follow it one to one, so the share of the width is
        // also the fraction of a page.
        Assert.Equal(share, f.Layer.Pager!.CurrentPage, 3);
        Assert.Equal(share, f.Layer.PagerDots!.CurrentPage, 3);
        finger.Up(2f - share * w, RowY);
        f.World.StepSeconds(1f);
        Assert.Equal(restsOn, f.Layer.Pager.CurrentPage);
        Assert.Equal(restsOn == 1, f.Events.Exists(e => e.Kind == FlowEventKind.PageTurned && e.Index == 1));
        // The drag must not count as a press on a door.
        Assert.Equal(0, f.GameScenesBuilt);
    }

    [Fact]
    public void Dragged_before_the_first_page_the_pages_follow_at_half_speed_and_no_further_than_their_margin()
    {
        using var f = new LevelSelectFixture();
        f.World.StepSeconds(0.2f);
        var finger = new Finger(f.World);
        float w = f.World.ViewSize.X;
        finger.Down(-2f, RowY);
        finger.Move(-2f + 0.02f * w, RowY);
        // This move starts on the first page itself and so counts in full; the halving begins once
        // the pages are past the edge.
        Assert.Equal(-0.02f, f.Layer.Pager!.CurrentPage, 3);
        // once before the first page, a tenth of the width moves the pages a twentieth of a page
        finger.Move(-2f + 0.12f * w, RowY);
        Assert.Equal(-0.07f, f.Layer.Pager.CurrentPage, 3);
        finger.Move(-2f + 0.8f * w, RowY);
        // At half speed the further 0.68 of the width would bring the pages to -0.41, but they
        // stop at the margin.
        Assert.Equal(-LevelsLayer.PagerOverscroll, f.Layer.Pager.CurrentPage, 3);
        finger.Up(-2f + 0.8f * w, RowY);
        f.World.StepSeconds(0.5f);
        Assert.Equal(0f, f.Layer.Pager.CurrentPage);
        Assert.False(Turned(f));
    }

    [Fact]
    public void A_mode_switch_during_a_turn_lands_on_the_new_mode_s_page_and_stays_there()
    {
        // Casual is complete and would open on page 0, while twelve Puzzle wins point to door 12
        // on page 1. The two modes therefore want different pages, and neither is the page 2 being
        // turned to.
        using var f = new LevelSelectFixture(f =>
        {
            f.Finish(f.Kitchen, 25, GameMode.Casual);
            f.Finish(f.Kitchen, 12, GameMode.Puzzle);
        });
        f.World.StepSeconds(0.2f);
        f.Layer.ShowPage(2);
        f.World.StepSeconds(0.2f);
        f.Layer.CasualPuzzleModeSwitchButtonPressed();
        // The new page is there at once, without a step in between. The later check shows that the
        // interrupted turn to page 2 does not carry on.
        Assert.Equal(1f, f.Layer.Pager!.CurrentPage);
        f.World.StepSeconds(1.5f);
        Assert.Equal(1f, f.Layer.Pager.CurrentPage);
        Assert.Same(f.Layer.Doors[12], f.Layer.Focus.FocusedDoor);
    }

    [Fact]
    public void A_window_resized_during_a_turn_lets_the_turn_arrive_with_the_pages_a_new_width_apart()
    {
        using var f = new LevelSelectFixture();
        f.World.StepSeconds(0.2f);
        f.Layer.TurnPage(1);
        f.World.StepSeconds(0.2f);
        // Going from 1280 by 800 to a wider shape changes the view's width in mid-turn, and with
        // it the distance between pages.
        f.World.Screen.Width = 1920;
        f.World.Screen.Height = 1080;
        f.World.StepSeconds(1f);
        var pages = f.Layer.Pages;
        Assert.Equal(1f, f.Layer.Pager!.CurrentPage);
        Assert.Equal(0f, pages[1].Transform.LocalPosition.X, 3);
        Assert.Equal(f.World.ViewSize.X, pages[2].Transform.LocalPosition.X - pages[1].Transform.LocalPosition.X, 3);
        Assert.Same(f.Layer.Doors[10], f.Layer.Focus.FocusedDoor);
    }
}
