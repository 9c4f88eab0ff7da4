/*
 * Checks the disk cache of rasterized pictures, first through RasterCache itself and then through
 * DesktopAssets as two launches sharing a cache folder. An entry is found by a key made from the
 * SVG bytes and the scale, and is accepted only if it decodes to the size asked for.
 */
using System.Text;
using Scampion.Desktop.Assets;

namespace Scampion.Desktop.Tests.Rendering;

public sealed class RasterCacheTests
{
    private static readonly byte[] Red = Encoding.UTF8.GetBytes(ArtFolder.Square(10, "#f00"));
    private static readonly byte[] Blue = Encoding.UTF8.GetBytes(ArtFolder.Square(10, "#00f"));

    [Fact]
    public void The_key_follows_the_picture_bytes_and_the_raster_scale()
    {
        var key = RasterCache.Key(Red, 1f);
        // A copy of the array shows that the content decides the key, not the array object.
        Assert.Equal(key, RasterCache.Key(Red.ToArray(), 1f));
        // the hash, then the scale in thousandths, which the cache's upkeep reads back
        Assert.Matches("^[0-9a-f]{64}-1000$", key);
        Assert.EndsWith("-1350", RasterCache.Key(Red, 1.35f));
        Assert.NotEqual(key, RasterCache.Key(Blue, 1f));
        Assert.NotEqual(key, RasterCache.Key(Red, 1.35f));
        Assert.NotEqual(RasterCache.Key(Red, 1.35f), RasterCache.Key(Red, 2f));
    }

    [Fact]
    public void A_stored_picture_comes_back_and_a_damaged_or_resized_entry_does_not()
    {
        using var art = new ArtFolder();
        var cache = new RasterCache(art.Cache);
        var image = SvgRasterizer.Rasterize(Red, 12, 8);
        var key = RasterCache.Key(Red, 1.2f);
        cache.Store(key, image);

        var back = cache.TryLoad(key, 12, 8);
        Assert.NotNull(back);
        Assert.Equal(image.Pixels, back!.Pixels);
        // The key holds no size, so the caller's expected width and height are what turn this
        // entry down.
        Assert.Null(cache.TryLoad(key, 13, 8));
        Assert.Empty(Directory.GetFiles(art.Cache, "*.tmp"));

        // Three bytes are no PNG; the load must answer null, as for a missing entry, and not
        // throw.
        File.WriteAllBytes(cache.PathFor(key), new byte[] { 1, 2, 3 });
        Assert.Null(cache.TryLoad(key, 12, 8));
    }

    [Fact]
    public void A_second_load_of_the_same_art_reads_the_cached_pixels()
    {
        using var art = new ArtFolder();
        art.Write("ui/red", ArtFolder.Square(100, "#ff0000"));
        using (var first = new DesktopAssets(art.Content, art.Cache, 0.5f))
        {
            first.GetSprite("ui/red");
            // Finishes the pending work, so that the entry is on disk before the folder is listed.
            first.CompletePending();
        }
        var entry = Assert.Single(Directory.GetFiles(art.Cache, "*.png"));
        // replace the cached pixels: a second launch must show these, not rasterize again
        new RasterCache(art.Cache).Store(Path.GetFileNameWithoutExtension(entry), RasterImage.StandIn(50, 50));
        using var second = new DesktopAssets(art.Content, art.Cache, 0.5f);
        var sprite = second.GetSprite("ui/red");
        Assert.Equal((50, 50), (sprite.Region.Width, sprite.Region.Height));
        second.CompletePending();
        var pixels = second.Atlas.PendingPixels(sprite.Texture);
        Assert.Equal(RasterImage.StandIn(50, 50).Pixels, pixels);
    }
}
