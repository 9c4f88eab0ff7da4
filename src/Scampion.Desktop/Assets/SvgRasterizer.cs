using SkiaSharp;
using Svg.Skia;

namespace Scampion.Desktop.Assets;

/// <summary>Turns SVG bytes into premultiplied pixels of an exact size. Safe to call from worker threads.</summary>
public static class SvgRasterizer
{
    /// <summary>Draws the whole picture scaled to width x height pixels. Throws FormatException when Svg.Skia cannot read it.</summary>
    public static RasterImage Rasterize(byte[] svgBytes, int width, int height)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(svgBytes, writable: false);
        var picture = svg.Load(stream) ?? throw new FormatException("the SVG renderer could not read it");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new FormatException("the picture has no area");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        return RasterImage.FromBitmap(bitmap);
    }
}
