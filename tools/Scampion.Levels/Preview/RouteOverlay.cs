using System.Numerics;
using SkiaSharp;

namespace Scampion.LevelTool.Preview;

/// <summary>
/// Draws a route over a level's picture: the mouse's way as a bright line with a light outline, a ring where it
/// started, and a numbered disc at each place it leapt from. Sizes follow the picture's height.
/// </summary>
public static class RouteOverlay
{
    /// <summary>The route's colour: a magenta no room's art uses, so the way stands out on wood, tiles and grass.</summary>
    public static SKColor RouteColour { get; } = new(0xFF, 0x1A, 0xB4);
    public static SKColor OutlineColour { get; } = new(0xFF, 0xFF, 0xFF, 0xE6);

    /// <summary>The picture's height the sizes below are given for.</summary>
    private const float BaseHeight = 800f;
    private const float LineWidth = 5f, OutlineWidth = 3f, MarkerRadius = 13f, NumberSize = 17f, StartRadius = 8f;

    /// <summary>Reads the PNG, draws the route over it through the map from level to pixels, and writes it back.</summary>
    public static void Draw(string pngPath, LevelRoute route, Matrix3x2 levelToPixels, string? fontFile)
    {
        using var bitmap = SKBitmap.Decode(pngPath) ?? throw new IOException($"'{pngPath}' is not a picture that can be read");
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas, bitmap.Height / BaseHeight, route, levelToPixels, fontFile);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }

    private static void Draw(SKCanvas canvas, float scale, LevelRoute route, Matrix3x2 map, string? fontFile)
    {
        SKPoint At(Vector2 level)
        {
            var p = Vector2.Transform(level, map);
            return new SKPoint(p.X, p.Y);
        }

        using var outline = Stroke(OutlineColour, (LineWidth + 2 * OutlineWidth) * scale);
        using var line = Stroke(RouteColour, LineWidth * scale);
        foreach (var stroke in route.Strokes)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(At(stroke[0]));
            for (int i = 1; i < stroke.Count; i++) builder.LineTo(At(stroke[i]));
            using var path = builder.Detach();
            canvas.DrawPath(path, outline);
            canvas.DrawPath(path, line);
        }

        using var fill = new SKPaint { Color = RouteColour, IsAntialias = true, Style = SKPaintStyle.Fill };
        using var ring = Stroke(OutlineColour, OutlineWidth * scale);
        if (route.Strokes.Count > 0)
        {
            var start = At(route.Strokes[0][0]);
            canvas.DrawCircle(start, StartRadius * scale, fill);
            canvas.DrawCircle(start, StartRadius * scale, ring);
        }

        using var typeface = (fontFile != null && File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : null) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, NumberSize * scale);
        using var digits = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < route.Leaps.Count; i++)
        {
            var at = At(route.Leaps[i]);
            canvas.DrawCircle(at, MarkerRadius * scale, fill);
            canvas.DrawCircle(at, MarkerRadius * scale, ring);
            string number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            font.MeasureText(number, out var bounds);
            canvas.DrawText(number, at.X, at.Y - bounds.MidY, SKTextAlign.Center, font, digits);
        }
    }

    private static SKPaint Stroke(SKColor colour, float width) => new()
    {
        Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };
}
