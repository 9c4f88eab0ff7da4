/*
 * Builds the gallery's pages headless and inspects the renderers under the current page.
 * PagesAndSizes pairs every entry of GalleryPages.All with two screen sizes, so a page added to
 * that list is tested without a change here. One theory lets the page run and looks for logged
 * problems, missing pictures and missing fonts; the other compares the bounds of what is drawn
 * with the screen, title and navigation bar.
 */
using Scampion.Engine;
using Scampion.Screens.Gallery;
using Scampion.Tests.Support;

namespace Scampion.Tests.Gallery;

public sealed class GalleryPageBuildTests
{
    public static TheoryData<int, int, int> PagesAndSizes()
    {
        var data = new TheoryData<int, int, int>();
        for (int i = 0; i < GalleryPages.All.Count; i++)
        {
            // Both sizes have the same height, so only the shape of the screen differs: 1.6 times
            // as wide as high here, 2.4 times in the next.
            data.Add(i, 1280, 800);
            data.Add(i, 1920, 800);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PagesAndSizes))]
    public void Each_page_builds_and_runs_with_every_picture_found_and_nothing_logged(int page, int width, int height)
    {
        using var g = new GalleryFixture(width, height);
        g.Pager.ShowPage(page);
        // Three seconds of running also catch problems that are logged only after the page is
        // built.
        g.World.StepSeconds(3f);

        var renderers = g.Pager.CurrentPage!.GetComponentsInChildren<Renderer>();
        Assert.Empty(g.Problems());
        Assert.Contains(renderers, r => r is TextLabel);
        // A picture that was not found has a fallback texture. The names are collected so that a
        // failure tells which pictures are missing.
        var standIns = renderers.Select(PictureOf).Where(s => s is { Texture.IsFallback: true }).Select(s => s!.Name).ToList();
        Assert.Empty(standIns);
        Assert.All(renderers.OfType<TextLabel>(), l => Assert.NotNull(l.Font));
    }

    [Theory]
    [MemberData(nameof(PagesAndSizes))]
    public void Each_page_stays_inside_the_screen_between_title_and_navigation(int page, int width, int height)
    {
        using var g = new GalleryFixture(width, height);
        g.Pager.ShowPage(page);
        g.World.Step();
        var view = g.World.ViewSize;
        foreach (var r in g.Pager.CurrentPage!.GetComponentsInChildren<Renderer>())
        {
            if (r is ParticleEmitter) continue; // particles fly where they will
            // Bounds are measured from the middle of the screen, which is why the sides lie at
            // half the view's width to the left and right.
            var b = r.Bounds;
            // headless text is measured at an average glyph width, so only a label's height is exact
            if (r is not TextLabel)
                Assert.True(b.X >= -view.X / 2 && b.XMax <= view.X / 2, $"'{r.GameObject.Name}' leaves the screen sideways: {b}");
            // The limit is the title's lower edge, its centre less half its size, with 0.05 of
            // leeway.
            Assert.True(b.YMax <= GalleryStyle.TitleY - GalleryStyle.TitleSize / 2 + 0.05f, $"'{r.GameObject.Name}' reaches into the title: {b}");
            Assert.True(b.Y >= GalleryStyle.NavY + 0.45f, $"'{r.GameObject.Name}' reaches into the navigation bar: {b}");
        }
    }

    /// <summary>
    /// Labels and other renderers give null and so drop out of the search for fallback pictures.
    /// </summary>
    private static Sprite? PictureOf(Renderer r) => r switch
    {
        SpriteRenderer s => s.Sprite,
        ParticleEmitter p => p.Sprite,
        _ => null,
    };
}
