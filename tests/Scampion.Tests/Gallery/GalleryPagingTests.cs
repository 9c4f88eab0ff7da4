/*
 * Turns the gallery's pages by button taps and by focus commands, then checks the page index,
 * title and counter. Each test makes its own fixture, which opens on page 0, and takes its
 * expected titles from GalleryPages.All, so it holds for any order of pages. The fixture steps the
 * world within each command, so the result can be checked straight afterwards. The last test goes
 * once round all the pages to see that none leaves anything behind.
 */
using Scampion.Engine;
using Scampion.Screens.Gallery;
using Scampion.Tests.Support;

namespace Scampion.Tests.Gallery;

public sealed class GalleryPagingTests
{
    private static readonly string[] Titles = GalleryPages.All.Select(p => p.Title).ToArray();

    [Fact]
    public void The_gallery_opens_on_the_overview_with_its_title_and_page_count()
    {
        using var g = new GalleryFixture();
        Assert.Equal(0, g.Pager.PageIndex);
        Assert.Equal(Titles[0], g.Title);
        Assert.Equal($"1 / {Titles.Length}", g.Pager.Counter!.Text);
        Assert.NotNull(g.Pager.CurrentPage);
    }

    [Fact]
    public void The_next_and_previous_buttons_turn_the_pages_and_wrap_round()
    {
        using var g = new GalleryFixture();
        g.Tap(g.Find("Next"));
        Assert.Equal((1, Titles[1]), (g.Pager.PageIndex, g.Title));
        // The counter starts at one and the index at zero, so index 1 reads as 2.
        Assert.Equal($"2 / {Titles.Length}", g.Pager.Counter!.Text);

        g.Tap(g.Find("Previous"));
        // The first tap back goes from page 1 to 0, and this one wraps from 0 to the last page.
        g.Tap(g.Find("Previous"));
        Assert.Equal((Titles.Length - 1, Titles[^1]), (g.Pager.PageIndex, g.Title));

        g.Tap(g.Find("Next"));
        Assert.Equal((0, Titles[0]), (g.Pager.PageIndex, g.Title));
        // every press answered with the button's sound
        Assert.Equal(4, g.Audio.OneShots.Count(s => s == "ui/button-down"));
    }

    [Fact]
    public void The_focus_commands_turn_the_pages_both_ways()
    {
        using var g = new GalleryFixture();
        g.Command(Command.FocusNext);
        g.Command(Command.FocusNext);
        Assert.Equal(2, g.Pager.PageIndex);
        g.Command(Command.FocusPrevious);
        Assert.Equal((1, Titles[1]), (g.Pager.PageIndex, g.Title));
        g.Command(Command.FocusPrevious);
        // From page 1 the first command back reaches 0 and this one wraps to the last page.
        g.Command(Command.FocusPrevious);
        Assert.Equal(Titles.Length - 1, g.Pager.PageIndex);
    }

    [Fact]
    public void A_page_left_is_destroyed_with_its_tweens_so_turning_round_leaks_nothing()
    {
        using var g = new GalleryFixture();
        // Gives the page the same half second as each visit in the loop, so that the counts are
        // compared at about the same moment of its animations.
        g.World.StepSeconds(0.5f);
        var first = g.Pager.CurrentPage!;
        int tweensOnFirstVisit = g.World.Tweens.ActiveCount;
        int objectsOnFirstVisit = CountObjects(g.Root);

        // As many turns as there are pages lead back to page 0, which by then has been built anew.
        for (int i = 0; i < Titles.Length; i++)
        {
            g.Command(Command.FocusNext);
            g.World.StepSeconds(0.5f);
        }

        Assert.True(first.IsDestroyed);
        Assert.Single(g.Find("Pages").Transform.Children);
        Assert.Equal(tweensOnFirstVisit, g.World.Tweens.ActiveCount);
        // One object left behind by each page would make this count too high by the number of
        // pages.
        Assert.Equal(objectsOnFirstVisit, CountObjects(g.Root));
    }

    private static int CountObjects(GameObject root)
    {
        // Starts at 1 for the object itself, so a root with two childless children counts 3.
        int n = 1;
        foreach (var child in root.Transform.Children) n += CountObjects(child.GameObject);
        return n;
    }
}
