/*
 * Checks how TargetAtlas packs rectangles into square pages and when it gives a page back.
 * Allocate returns a Place with its page and position, and Release takes that Place back and
 * returns true only if the page is now empty. Space is reclaimed by whole pages, so the order of
 * releases decides what the next Allocate may reuse.
 */
using Scampion.Desktop.Rendering;

namespace Scampion.Desktop.Tests.Rendering;

public class TargetAtlasTests
{
    /// <summary>
    /// Counts two places as overlapping when they are on one page and closer than Gap on both axes;
    /// exactly Gap apart is allowed.
    /// </summary>
    private static bool Overlap(TargetAtlas.Place a, TargetAtlas.Place b) =>
        a.Page == b.Page && a.X < b.X + b.Width + TargetAtlas.Gap && b.X < a.X + a.Width + TargetAtlas.Gap
        && a.Y < b.Y + b.Height + TargetAtlas.Gap && b.Y < a.Y + a.Height + TargetAtlas.Gap;

    [Fact]
    public void Pictures_of_many_sizes_share_pages_without_touching_and_stay_inside_them()
    {
        var atlas = new TargetAtlas(pageSide: 512, largestItem: 256);
        var random = new Random(7);
        var places = new List<TargetAtlas.Place>();
        // The upper bound of Next is exclusive, so sides run from 1 to 256, the largest item still
        // shared.
        for (int i = 0; i < 200; i++) places.Add(atlas.Allocate(random.Next(1, 257), random.Next(1, 257)));

        // The limits 1 and 511 keep a one-pixel margin free around a 512 page.
        Assert.All(places, p => Assert.True(p.Shared && p.X >= 1 && p.Y >= 1 && p.X + p.Width <= 511 && p.Y + p.Height <= 511, p.ToString()));
        for (int i = 0; i < places.Count; i++)
            for (int j = i + 1; j < places.Count; j++)
                Assert.False(Overlap(places[i], places[j]), $"{places[i]} touches {places[j]}");
        Assert.InRange(atlas.PageCount, 2, 40);
    }

    [Theory]
    [InlineData(257, 10)]
    [InlineData(10, 257)]
    [InlineData(0, 10)]
    public void A_picture_too_large_or_empty_gets_a_texture_of_its_own(int width, int height)
    {
        var atlas = new TargetAtlas(pageSide: 512, largestItem: 256);
        var place = atlas.Allocate(width, height);
        Assert.False(place.Shared);
        Assert.Equal(0, atlas.PageCount);
        // No page was taken, so releasing such a place cannot empty one.
        Assert.False(atlas.Release(place));
    }

    [Fact]
    public void A_page_is_free_again_only_when_its_last_picture_leaves()
    {
        var atlas = new TargetAtlas(pageSide: 512, largestItem: 256);
        var first = atlas.Allocate(200, 200);
        var second = atlas.Allocate(200, 200);
        Assert.False(atlas.Release(first));
        // the space the first left is not handed out while the second is still there
        var third = atlas.Allocate(200, 200);
        Assert.NotEqual((first.Page, first.X, first.Y), (third.Page, third.X, third.Y));
        Assert.False(Overlap(second, third));
    }

    [Fact]
    public void An_emptied_page_starts_again_from_its_corner()
    {
        var atlas = new TargetAtlas(pageSide: 512, largestItem: 256);
        var a = atlas.Allocate(100, 100);
        var b = atlas.Allocate(100, 100);
        atlas.Release(a);
        Assert.True(atlas.Release(b));
        var again = atlas.Allocate(100, 100);
        Assert.Equal((0, a.X, a.Y), (again.Page, again.X, again.Y));
        Assert.Equal(1, atlas.PageCount);
    }
}
