using System.Numerics;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>Pictures by name, with no window: sizes, pivots, and the stand-in for what cannot be read.</summary>
public sealed class SpriteLoadingTests
{
    /// <summary>
    /// Each row holds the SVG text, a label shown on failure, and the expected width and height at
    /// 100 SVG units to one world unit. In the relative width row the percentage gives no size, so
    /// the viewBox of 80 by 40 yields 0.8 by 0.4. In the width and aspect row the missing height
    /// follows the viewBox shape: 100 * 100 / 50 = 200, hence 2.
    /// </summary>
    public static TheoryData<string, string, float, float> Headers => new()
    {
        { "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"50\"/>", "plain size", 2f, 0.5f },
        { "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"150px\" height=\"100px\"/>", "px units", 1.5f, 1f },
        { "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 300 100\"/>", "viewBox only", 3f, 1f },
        { "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100%\" viewBox=\"0,0,80,40\"/>", "relative width", 0.8f, 0.4f },
        { "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" viewBox=\"0 0 50 100\"/>", "width and aspect", 1f, 2f },
        { "<?xml version=\"1.0\"?><!DOCTYPE svg PUBLIC \"-//W3C//DTD SVG 1.1//EN\" \"http://www.w3.org/Graphics/SVG/1.1/DTD/svg11.dtd\"><svg width=\"100\" height=\"100\"/>", "doctype ignored", 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Headers))]
    public void Headless_sprites_get_the_world_size_of_their_svg(string svg, string why, float w, float h)
    {
        using var art = new ArtFolder();
        art.Write("ui/pic", svg);
        var sprite = new SvgSizeAssets(art.Content).GetSprite("ui/pic");
        Assert.False(sprite.Texture.IsFallback, why);
        Assert.Equal(w, sprite.Size.X, 3);
        Assert.Equal(h, sprite.Size.Y, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.35f)]
    [InlineData(2f)]
    public void Desktop_sprites_have_their_art_size_in_world_units_whatever_the_raster_scale(float scale)
    {
        using var art = new ArtFolder();
        art.Write("ui/pic", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\" data-pivot=\"0.25 0\"><rect width=\"200\" height=\"100\" fill=\"#fff\"/></svg>");
        using var assets = new DesktopAssets(art.Content, art.Cache, scale);
        var sprite = assets.GetSprite("ui/pic");
        Assert.Equal(2f, sprite.Size.X, 2);
        Assert.Equal(1f, sprite.Size.Y, 2);
        Assert.Equal(new Vector2(0.25f, 0f), sprite.Pivot);
        // Only the atlas region grows with the raster scale: at 1.35 it is 270 pixels wide while
        // the world width stays 2.
        Assert.Equal((int)MathF.Round(200 * scale), sprite.Region.Width);
        Assert.Same(sprite, assets.GetSprite("ui/pic"));
        // The pixels are looked at only after the pending raster work has been completed.
        assets.CompletePending();
        // a white opaque rectangle, premultiplied: every byte 255
        Assert.All(assets.Atlas.PendingPixels(sprite.Texture)!, b => Assert.Equal(255, b));
    }

    public static TheoryData<string?, string> Broken => new()
    {
        { null, "missing file" },
        { "<svg width=\"100\"", "cut-off XML" },
        { "<html><body/></html>", "not an svg" },
        { "<svg width=\"0\" height=\"10\"/>", "no area" },
        { "<svg width=\"10\" height=\"10\" data-pivot=\"middle\"/>", "bad pivot" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void An_unreadable_picture_logs_its_file_once_and_shows_the_stand_in(string? svg, string why)
    {
        using var art = new ArtFolder();
        // A null row writes no file, which makes it the missing file case.
        if (svg != null) art.Write("ui/bad", svg);
        using var desktop = new DesktopAssets(art.Content, art.Cache, 1f);
        var headless = new SvgSizeAssets(art.Content);
        using var log = Log.Capture();

        var sprite = desktop.GetSprite("ui/bad");
        desktop.GetSprite("ui/bad");
        var plain = headless.GetSprite("ui/bad");

        Assert.True(sprite.Texture.IsFallback, why);
        Assert.True(plain.Texture.IsFallback, why);
        Assert.Equal(Vector2.One, sprite.Size);
        Assert.Equal(Vector2.One, plain.Size);
        // Three requests may give only two errors: one from the first desktop request and one from
        // the headless assets. The repeated desktop request must stay silent.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains(Path.Combine("ui", "bad.svg"))));
    }

    [Fact]
    public void A_name_that_leads_outside_the_art_folder_is_refused()
    {
        using var art = new ArtFolder();
        // This picture is readable, so the log check below matters: it tells a refused path from a
        // file that was merely not found.
        File.WriteAllText(Path.Combine(art.Root, "secret.svg"), ArtFolder.Square(10, "#000"));
        using var assets = new DesktopAssets(art.Content, art.Cache, 1f);
        using var log = Log.Capture();
        Assert.True(assets.GetSprite("../../secret").Texture.IsFallback);
        Assert.True(log.Contains("outside the art folder"));
    }

    [Fact]
    public void The_stand_in_is_a_magenta_and_black_checker_with_a_border()
    {
        var img = RasterImage.StandIn(64, 64);
        (byte, byte, byte, byte) Px(int x, int y) { int i = (y * 64 + x) * 4; return (img.Pixels[i], img.Pixels[i + 1], img.Pixels[i + 2], img.Pixels[i + 3]); }
        Assert.Equal((255, 255, 255, 255), Px(0, 0));
        var colours = new HashSet<(byte, byte, byte, byte)>();
        // Starting 4 pixels in from each edge keeps the white border out of the set. Comparing
        // whole sets then demands both colours and rejects a third.
        for (int y = 4; y < 60; y++) for (int x = 4; x < 60; x++) colours.Add(Px(x, y));
        Assert.Equal(new HashSet<(byte, byte, byte, byte)> { (255, 0, 255, 255), (0, 0, 0, 255) }, colours);
    }
}
