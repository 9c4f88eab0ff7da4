using System.Numerics;
using System.Text;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Draws text labels glyph by glyph in world space (so they turn and scale with their object). Glyphs are
/// placed by the advances MeasureText uses, and their pictures come from the font size nearest the
/// on-screen size, so text is crisp and measures what it draws.
/// </summary>
public sealed class TextDrawer
{
    private static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private readonly FontLibrary _fonts;
    private readonly DrawBatch _batch;

    public TextDrawer(FontLibrary fonts, DrawBatch batch)
    {
        _fonts = fonts;
        _batch = batch;
    }

    public void Draw(TextLabel label, in Matrix3x2 m, Engine.Color color, float pixelsPerUnit)
    {
        var plain = label.PlainText;
        if (plain.Length == 0 || label.ShownSize <= 0) return;
        float size = label.ShownSize;
        float worldScale = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
        var layout = _fonts.LayoutFont(label.Font, size, plain);
        var glyphs = _fonts.DrawFont(label.Font, size * pixelsPerUnit * worldScale, plain);
        _batch.UseStraightAlpha(true);
        if (label.OutlineWidth > 0 && label.OutlineColor.A > 0)
        {
            var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A);
            // the eight shifted copies come baked into one atlas where the glyphs' padding holds them
            uint baked = glyphs.OutlineTextureId(label.OutlineWidth * glyphs.BaseSize / size);
            if (baked != 0) DrawLines(label, m, layout, glyphs, Vector2.Zero, color, outline, baked, OutlineReach(label, glyphs, size));
            else
                foreach (var d in OutlineDirections)
                    DrawLines(label, m, layout, glyphs, d * label.OutlineWidth, color, outline, glyphs.TextureId, FillReach(glyphs));
        }
        DrawLines(label, m, layout, glyphs, Vector2.Zero, color, null, glyphs.TextureId, FillReach(glyphs));
        _batch.UseStraightAlpha(false);
    }

    // A glyph's picture is its box, blurred one pixel by the filtering; the rest of its padding is empty and
    // need not be drawn. Its baked outline reaches the outline's width further.
    private static int FillReach(LoadedFont glyphs) => Math.Min(1, glyphs.Padding);

    private static int OutlineReach(TextLabel label, LoadedFont glyphs, float size) =>
        Math.Min(glyphs.Padding, (int)MathF.Ceiling(label.OutlineWidth * glyphs.BaseSize / size) + 1);

    private void DrawLines(TextLabel label, in Matrix3x2 m, LoadedFont layout, LoadedFont glyphs, Vector2 shift,
        Engine.Color color, Engine.Color? only, uint texture, int pad)
    {
        var plain = label.PlainText;
        var lines = label.Lines;
        float size = label.ShownSize;
        float lineStep = size * label.LineSpacing;
        float top = label.BlockSize.Y / 2;
        float layoutK = size / layout.BaseSize, glyphK = size / glyphs.BaseSize;
        float texW = glyphs.TextureWidth, texH = glyphs.TextureHeight;
        for (int li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            float pen = label.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => -line.Width, _ => -line.Width / 2 };
            pen += shift.X;
            float lineTop = top - li * lineStep + shift.Y;
            foreach (var run in line.Runs)
            {
                var c = only ?? (run.Color is { } rc ? rc.WithAlpha(rc.A * color.A) : color);
                var rgba = DrawBatch.Straight(c);
                int i = run.Start, end = run.Start + run.Length;
                while (i < end)
                {
                    if (Rune.DecodeFromUtf16(plain.AsSpan(i, end - i), out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
                    i += Math.Max(1, used);
                    if (!layout.TryGetGlyph(rune.Value, out int lg)) continue;
                    if (glyphs.TryGetGlyph(rune.Value, out int gg))
                    {
                        var rec = glyphs.Rec(gg);
                        if (rec.Width > 0 && rec.Height > 0)
                        {
                            var g = glyphs.Glyph(gg);
                            float x0 = pen + (g.OffsetX - pad) * glyphK, x1 = x0 + (rec.Width + 2 * pad) * glyphK;
                            float y1 = lineTop - (g.OffsetY - pad) * glyphK, y0 = y1 - (rec.Height + 2 * pad) * glyphK;
                            float s0 = (rec.X - pad) / texW, s1 = (rec.X + rec.Width + pad) / texW;
                            float t0 = (rec.Y - pad) / texH, t1 = (rec.Y + rec.Height + pad) / texH;
                            _batch.Quad(texture, rgba,
                                Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x0, y0), m),
                                Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x1, y1), m),
                                new Vector2(s0, t0), new Vector2(s0, t1), new Vector2(s1, t1), new Vector2(s1, t0));
                        }
                    }
                    pen += layout.Advance(lg) * layoutK;
                }
            }
        }
    }
}
