/*
 * Pins down how a pager turns touches, wheel notches and scroll calls into a position, and what it
 * tells its listener and dots. Positions count in pages and finger travel in world units, ten to a
 * page, so a finger moving left raises the position. A drag moves the pages at once, while
 * scrolls, settling and bounces need the world to be stepped. Tests that need a settled start call
 * RestOn first, because a flick is judged from the page last rested on.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI.Paging;

namespace Scampion.Tests.Paging;

public class PagerControlTests
{
    /// <summary>
    /// The position itself may lie outside the pages while the centre is held to 0 to 4: -0.7 gives
    /// page 0 and 9 gives page 4.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(0.49f, 0)]
    [InlineData(-0.7f, 0)]
    [InlineData(9f, 4)]
    public void The_centre_page_is_the_nearest_halves_to_even_and_only_it_and_its_neighbours_are_on(float position, int centre)
    {
        using var f = new PagerFixture(5);
        f.Pager.ForceSetCurrentPage(position);
        Assert.Equal(centre, f.Pager.TargetPage);
        for (int i = 0; i < 5; i++)
        {
            var page = (PagerFixture.PlainPage)f.Pager.Pages[i];
            bool near = Math.Abs(i - centre) <= 1;
            Assert.Equal(near, page.GameObject.ActiveSelf);
            // The ratio is the signed distance from the page: at 1.5, page 1 gets 0.5, page 2 gets
            // -0.5 and page 3 gets -1.5. Pages further off are inactive and not checked.
            if (near) Assert.Equal(position - i, page.LastRatio, 4);
        }
    }

    /// <summary>
    /// The speed depends on where a move starts and which way it goes. From 0, two units outward
    /// still count in full (-0.2); from -0.01 they count half (-0.1); from -0.6 a quarter (-0.05).
    /// Going back inward from -0.2 is not slowed.
    /// </summary>
    [Theory]
    // start, finger travel to the left (world units), expected position: full speed inside, half past an end, a quarter past half a page
    [InlineData(2f, 5f, 2.5f)]
    [InlineData(2f, -10f, 1f)]
    [InlineData(0f, -2f, -0.2f)]
    [InlineData(-0.01f, -2f, -0.11f)]
    [InlineData(-0.6f, -2f, -0.65f)]
    [InlineData(4f, 2f, 4.2f)]
    [InlineData(4.01f, 2f, 4.11f)]
    [InlineData(4.6f, 2f, 4.65f)]
    [InlineData(-0.2f, 2f, 0f)]
    public void A_drag_follows_the_finger_one_to_one_and_resists_past_either_end(float start, float travel, float expected)
    {
        using var f = new PagerFixture(5);
        f.Pager.ForceSetCurrentPage(start);
        f.Pager.SwipedPixels(travel);
        Assert.Equal(expected, f.Pager.CurrentPage, 4);
    }

    [Fact]
    public void A_drag_of_a_whole_page_width_moves_exactly_one_page_and_the_limits_hold()
    {
        using var f = new PagerFixture(5, min: 0.75f, max: 3.25f);
        f.Pager.ForceSetCurrentPage(1);
        f.Drag(5, 0, -5);
        Assert.Equal(2f, f.Pager.CurrentPage, 4);
        // Forty units would be four pages, from 2 to 6, but the upper limit holds the position at
        // 3.25.
        f.Drag(0, -40);
        Assert.Equal(3.25f, f.Pager.CurrentPage, 4);
    }

    /// <summary>
    /// The threshold lies between 0.12 and 0.13 of a page. At 0.6 the pager still turns one page
    /// from 2, not two.
    /// </summary>
    [Theory]
    // finger travel in page widths, and where the pager comes to rest
    [InlineData(0.13f, 3)]
    [InlineData(-0.13f, 1)]
    [InlineData(0.12f, 2)]
    [InlineData(-0.11f, 2)]
    [InlineData(0.6f, 3)]
    public void A_flick_past_the_threshold_turns_exactly_one_page_and_a_smaller_one_settles_back(float pages, int restsOn)
    {
        using var f = new PagerFixture(5);
        RestOn(f, 2);
        f.Drag(0, -pages * PagerFixture.Width / 2, -pages * PagerFixture.Width);
        f.World.StepSeconds(2);
        Assert.Equal(restsOn, f.Pager.CurrentPage, 4);
        Assert.Equal($"in place {restsOn}", f.Heard.Calls[^1]);
    }

    [Fact]
    public void A_flick_never_turns_past_the_limits()
    {
        using var f = new PagerFixture(5, min: 0.75f, max: 3.25f);
        RestOn(f, 3);
        // A fifth of a page is enough for a flick, but page 4 lies beyond the 3.25 limit, so no
        // scroll starts and the pager settles back on 3.
        f.Drag(0, -2);
        Assert.False(f.Pager.AnimationInProgress);
        f.World.StepSeconds(2);
        Assert.Equal(3f, f.Pager.CurrentPage, 4);
    }

    [Fact]
    public void Pulled_past_the_last_page_and_let_go_it_springs_back_onto_it()
    {
        using var f = new PagerFixture(3);
        RestOn(f, 2);
        f.Drag(0, -2, -4, -6, -8);
        // Eight units at full speed would reach 2.8; resistance past the last page keeps it to 2.5
        // at most.
        Assert.InRange(f.Pager.CurrentPage, 2.3f, 2.5f);
        f.World.StepSeconds(1.5f);
        Assert.Equal(2f, f.Pager.CurrentPage, 4);
    }

    [Fact]
    public void An_automatic_scroll_arrives_bounces_four_times_in_its_direction_and_comes_to_rest()
    {
        using var f = new PagerFixture(5, bounce: true);
        RestOn(f, 1);
        f.Heard.Calls.Clear();
        f.Pager.AnimateToPage(3);
        Assert.True(f.World.StepUntil(() => f.Heard.Calls.Count > 0, 2));
        Assert.Equal("arrived 3", f.Heard.Calls[0]);
        var offsets = new List<float>();
        // Gathers the distance from page 3 after each step of the bounce; positive means further
        // in the direction of travel, as the scroll came from page 1.
        while (f.Pager.BounceInProgress) { f.World.Step(); offsets.Add(f.Pager.CurrentPage - 3); }
        // 0.5 on a clock running at 1.5: a third of a second
        Assert.InRange(offsets.Count, 39, 41);
        Assert.True(offsets.Take(20).Max() > 0.012f, "the first swing goes on in the direction of travel");
        // An eightieth is 0.0125, so the upper bound leaves a little room for rounding; swings
        // backwards are held to a smaller bound.
        Assert.True(offsets.Max() <= 0.0126f && offsets.Min() >= -0.0088f, "the swings stay within an eightieth of a page");
        Assert.Equal(["arrived 3", "in place 3 bounced"], f.Heard.Calls);
        Assert.Equal(3f, f.Pager.CurrentPage);
    }

    [Fact]
    public void Without_a_bounce_a_flick_still_announces_the_page_it_came_to_rest_on()
    {
        using var f = new PagerFixture(5);
        RestOn(f, 1);
        f.Heard.Calls.Clear();
        f.Drag(0, -3);
        f.World.StepSeconds(2);
        Assert.Equal(["arrived 2", "in place 2"], f.Heard.Calls);
    }

    [Fact]
    public void The_wheel_turns_one_page_a_notch_and_stops_at_the_pages_that_can_be_centred()
    {
        using var f = new PagerFixture(8, min: 0.75f, max: 6.25f);
        RestOn(f, 1);
        f.Pager.OnWheel(new(0, -1));
        // The second notch comes before any step has run, yet it adds to the first: notches count
        // from the page being headed for, not from the position, so 1 becomes 3.
        f.Pager.OnWheel(new(0, -1));
        f.World.StepSeconds(3);
        Assert.Equal(3f, f.Pager.CurrentPage, 4);
        // Six notches from 3 would ask for page 9; page 6 is the last whole page under the 6.25
        // limit, and TurnPages then answers false.
        for (int i = 0; i < 6; i++) f.Pager.OnWheel(new(0, -1));
        f.World.StepSeconds(5);
        Assert.Equal(6f, f.Pager.CurrentPage, 4);
        Assert.False(f.Pager.TurnPages(1));
        for (int i = 0; i < 9; i++) f.Pager.OnWheel(new(0, 1));
        f.World.StepSeconds(6);
        Assert.Equal(1f, f.Pager.CurrentPage, 4);
    }

    [Fact]
    public void Nothing_moves_while_time_is_frozen_or_a_finger_holds_the_pages()
    {
        using var f = new PagerFixture(5);
        RestOn(f, 1);
        f.Pager.AnimateToPage(3);
        f.World.Time.TimeScale = 0;
        f.World.StepSeconds(1);
        Assert.Equal(1f, f.Pager.CurrentPage);
        f.World.Time.TimeScale = 1;
        // The scroll to 3 is still pending when time runs again, so here it is the finger, never
        // lifted, that holds the pages still.
        f.Pager.OnTouchStart(PagerFixture.At(0, TouchPhase.Began));
        f.World.StepSeconds(1);
        Assert.Equal(1f, f.Pager.CurrentPage);
    }

    [Fact]
    public void A_finger_that_catches_a_scroll_ends_it_and_the_pages_settle_where_it_let_them_go()
    {
        using var f = new PagerFixture(5);
        RestOn(f, 1);
        f.Pager.AnimateToPage(3);
        f.World.StepSeconds(0.2f);
        float caught = f.Pager.CurrentPage;
        Assert.InRange(caught, 1.2f, 1.4f);
        // dragged back to just past the page it left: no flick, and no scroll going on to 3
        f.Drag(0, (caught - 1.05f) * PagerFixture.Width);
        Assert.False(f.Pager.AnimationInProgress);
        f.World.StepSeconds(2);
        Assert.Equal(1f, f.Pager.CurrentPage);
    }

    [Fact]
    public void An_empty_pager_takes_every_call_and_tells_nobody_anything()
    {
        // With no pages the upper limit falls below the lower one, and the pager must accept that
        // too.
        using var f = new PagerFixture(0, bounce: true, min: 0.75f, max: -0.75f);
        f.Drag(0, -3, -6);
        f.Pager.AnimateToPage(2);
        f.Pager.OnWheel(new(0, -1));
        Assert.False(f.Pager.TurnPages(1));
        f.Pager.CurrentPage = 4;
        f.World.StepSeconds(3);
        Assert.Empty(f.Heard.Calls);
        Assert.Equal(0, f.Heard.Updates);
        Assert.Equal(0, f.Pager.Dots!.NumberOfPages);
    }

    [Fact]
    public void A_touch_on_a_touch_blocker_does_not_drag_the_pages()
    {
        using var f = new PagerFixture(5);
        RestOn(f, 1);
        var blocker = f.World.CreateObject("Blocker");
        blocker.Tag = Vocabulary.SpecialTags.TouchBlocker;
        f.Pager.OnTouchStart(PagerFixture.At(0, TouchPhase.Began) with { PickedObject = blocker });
        // Without the blocker these three units would move the pager 0.3 of a page.
        f.Pager.OnTouchDown(PagerFixture.At(-3, TouchPhase.Held));
        Assert.Equal(1f, f.Pager.CurrentPage);
    }

    [Fact]
    public void Through_the_touch_facility_a_dragged_mouse_turns_the_page()
    {
        using var f = new PagerFixture(5);
        // From here the pager gets its gestures from the world's touch input, so each phase is fed
        // and then stepped.
        f.Pager.UseTouchFacility();
        RestOn(f, 1);
        var touch = f.World.Touch;
        // 800 pixels high for 8 units: 100 pixels a unit, so 300 pixels are 0.3 of a 10-unit page
        touch.Feed(0, TouchPhase.Began, new(900, 400));
        f.World.Step();
        touch.Feed(0, TouchPhase.Held, new(750, 400));
        f.World.Step();
        touch.Feed(0, TouchPhase.Ended, new(600, 400));
        f.World.Step();
        Assert.True(f.Pager.AnimationInProgress);
        f.World.StepSeconds(2);
        Assert.Equal(2f, f.Pager.CurrentPage, 4);
    }

    /// <summary>
    /// Dots start at the first page that can be centred: limits 0.75 and 6.25 leave pages 1 to 6,
    /// so position 3.5 fills at 2.5, and 0.9 is held at 0 instead of -0.1.
    /// </summary>
    [Theory]
    // limits, pages, dots shown; then a position and the dot the fill sits on
    [InlineData(0.75f, 6.25f, 8, 6, 0.9f, 0f)]
    [InlineData(0.75f, 6.25f, 8, 6, 3.5f, 2.5f)]
    [InlineData(-0.15f, 1.15f, 2, 2, 1f, 1f)]
    [InlineData(0f, 0f, 3, 4, 1f, 1f)]
    public void The_dots_count_the_pages_that_can_be_centred_and_the_fill_follows_the_position(
        float min, float max, int pages, int dots, float position, float fill)
    {
        using var f = new PagerFixture(pages, min: min, max: max);
        Assert.Equal(dots, f.Pager.Dots!.NumberOfPages);
        f.Pager.ForceSetCurrentPage(position);
        Assert.Equal(fill, f.Pager.Dots.CurrentPage, 4);
    }

    /// <summary>
    /// Puts the pager on a page and steps briefly so that it records the page as its last fixed
    /// one. Calls heard meanwhile stay in the list, so tests that compare the whole list clear it
    /// afterwards.
    /// </summary>
    private static void RestOn(PagerFixture f, int page)
    {
        f.Pager.ForceSetCurrentPage(page);
        f.World.StepSeconds(0.1f);
        Assert.Equal(page, f.Pager.LastFixedPage);
    }
}
