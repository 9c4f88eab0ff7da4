/*
 * Checks how pictures are laid out on atlas pages, with no window needed. The first tests drive
 * AtlasPacker, which fills a single page, and the last goes on to SpriteAtlas, which spreads
 * pictures over pages and fills in the TextureSlot given for each.
 */
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Rendering;

public sealed class AtlasPackerTests
{
    [Fact]
    public void Packed_pictures_stay_on_the_page_and_keep_the_padding_from_each_other_and_the_edge()
    {
        var packer = new AtlasPacker(pageSize: 256, padding: 2);
        // The fixed seed gives the same sizes on every run, so a failure can be repeated.
        var rng = new Random(7);
        var placed = new List<PixelRect>();
        for (int i = 0; i < 400; i++)
        {
            int w = rng.Next(1, 60), h = rng.Next(1, 60);
            if (packer.TryPack(w, h, out var r))
            {
                Assert.Equal((w, h), (r.Width, r.Height));
                placed.Add(r);
            }
        }
        Assert.True(placed.Count > 20, "the page took almost nothing");
        foreach (var r in placed)
        {
            Assert.True(r.X >= 2 && r.Y >= 2 && r.X + r.Width <= 254 && r.Y + r.Height <= 254, $"{r} touches the edge");
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var a = placed[i]; var b = placed[j];
                // One axis with a full gap is enough. A picture at X 2 that is 10 wide lets its
                // neighbour start at X 14, since 2 + 10 + 2 <= 14.
                bool apart = a.X + a.Width + 2 <= b.X || b.X + b.Width + 2 <= a.X || a.Y + a.Height + 2 <= b.Y || b.Y + b.Height + 2 <= a.Y;
                Assert.True(apart, $"{a} and {b} are closer than the padding");
            }
    }

    [Theory]
    [InlineData(252, 252, true)]   // exactly the page less the padding on both sides
    [InlineData(253, 10, false)]
    [InlineData(10, 253, false)]
    [InlineData(0, 10, false)]
    public void A_picture_fits_an_empty_page_only_with_its_padding(int w, int h, bool fits)
    {
        var packer = new AtlasPacker(pageSize: 256, padding: 2);
        Assert.Equal(fits, packer.TryPack(w, h, out _));
    }

    [Fact]
    public void A_full_page_refuses_and_the_atlas_opens_another_page_or_a_texture_of_its_own()
    {
        var packer = new AtlasPacker(pageSize: 64, padding: 2);
        // 60 is the page of 64 less 2 on both sides, so not even one pixel is left.
        Assert.True(packer.TryPack(60, 60, out _));
        Assert.False(packer.TryPack(1, 1, out _));

        var atlas = new SpriteAtlas(pageSize: 64, padding: 2);
        var a = new TextureSlot(); var b = new TextureSlot(); var big = new TextureSlot();
        atlas.Place(RasterImage.StandIn(60, 60), a);
        atlas.Place(RasterImage.StandIn(8, 8), b);
        atlas.Place(RasterImage.StandIn(100, 40), big);
        // The 60x60 picture fills the first page, the 8x8 one opens a second, and the 100x40 one,
        // wider than a page, gets a texture of its own size that counts as the third.
        Assert.Equal(3, atlas.PageCount);
        Assert.False(a.Standalone);
        Assert.True(big.Standalone);
        Assert.Equal((100, 40), (big.PageWidth, big.PageHeight));
        Assert.Equal(3, atlas.PendingUploads);
    }
}
