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
        _fonts.Prepare(label.Font, plain);
        var buckets = (Layout: _fonts.LayoutBucket(size), Draw: FontLibrary.BucketFor(size * pixelsPerUnit * worldScale));
        _batch.UseStraightAlpha(true);
        if (label.OutlineWidth > 0 && label.OutlineColor.A > 0)
        {
            var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A);
            DrawLines(label, m, buckets, color, outline);
        }
        DrawLines(label, m, buckets, color, null);
        _batch.UseStraightAlpha(false);
    }

    // A glyph's picture is its box, blurred one pixel by the filtering; the rest of its padding is empty and
    // need not be drawn. Its baked outline reaches the outline's width further.
    private static int FillReach(LoadedFont glyphs) => Math.Min(1, glyphs.Padding);

    private static int OutlineReach(TextLabel label, LoadedFont glyphs, float size) =>
        Math.Min(glyphs.Padding, (int)MathF.Ceiling(label.OutlineWidth * glyphs.BaseSize / size) + 1);

    // One pass over the text: its fill, or (with an outline colour) its outline, each glyph from the face
    // that has it. An outline comes from the glyphs' baked outline atlas, or as eight shifted copies where
    // the outline would reach past the glyphs' padding.
    private void DrawLines(TextLabel label, in Matrix3x2 m, (int Layout, int Draw) buckets, Engine.Color color, Engine.Color? outline)
    {
        var plain = label.PlainText;
        var lines = label.Lines;
        float size = label.ShownSize;
        float lineStep = size * label.LineSpacing;
        float top = label.BlockSize.Y / 2;
        for (int li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            float pen = label.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => -line.Width, _ => -line.Width / 2 };
            float lineTop = top - li * lineStep;
            int previous = -1;
            foreach (var run in line.Runs)
            {
                var c = outline ?? (run.Color is { } rc ? rc.WithAlpha(rc.A * color.A) : color);
                var rgba = DrawBatch.Straight(c);
                int i = run.Start, end = run.Start + run.Length;
                while (i < end)
                {
                    if (Rune.DecodeFromUtf16(plain.AsSpan(i, end - i), out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
                    i += Math.Max(1, used);
                    if (!_fonts.GlyphFonts(label.Font, rune.Value, buckets.Layout, buckets.Draw, out var layout, out var glyphs)) continue;
                    layout.TryGetGlyph(rune.Value, out int lg);
                    if (previous >= 0) pen += _fonts.Kerning(label.Font, previous, rune.Value, size);
                    previous = rune.Value;
                    if (glyphs.TryGetGlyph(rune.Value, out int gg))
                    {
                        var rec = glyphs.Rec(gg);
                        if (rec.Width > 0 && rec.Height > 0)
                        {
                            if (outline == null) Glyph(m, glyphs, gg, new Vector2(pen, lineTop), size, glyphs.TextureId, FillReach(glyphs), rgba);
                            else
                            {
                                uint baked = glyphs.OutlineTextureId(label.OutlineWidth * glyphs.BaseSize / size);
                                if (baked != 0) Glyph(m, glyphs, gg, new Vector2(pen, lineTop), size, baked, OutlineReach(label, glyphs, size), rgba);
                                else
                                    foreach (var d in OutlineDirections)
                                        Glyph(m, glyphs, gg, new Vector2(pen, lineTop) + d * label.OutlineWidth, size, glyphs.TextureId, FillReach(glyphs), rgba);
                            }
                        }
                    }
                    pen += layout.Advance(lg) * size / layout.BaseSize;
                }
            }
        }
    }

    private void Glyph(in Matrix3x2 m, LoadedFont glyphs, int gg, Vector2 origin, float size, uint texture, int pad, (byte R, byte G, byte B, byte A) rgba)
    {
        var rec = glyphs.Rec(gg);
        var g = glyphs.Glyph(gg);
        float glyphK = size / glyphs.BaseSize;
        float texW = glyphs.TextureWidth, texH = glyphs.TextureHeight;
        float x0 = origin.X + (g.OffsetX - pad) * glyphK, x1 = x0 + (rec.Width + 2 * pad) * glyphK;
        float y1 = origin.Y - (g.OffsetY - pad) * glyphK, y0 = y1 - (rec.Height + 2 * pad) * glyphK;
        float s0 = (rec.X - pad) / texW, s1 = (rec.X + rec.Width + pad) / texW;
        float t0 = (rec.Y - pad) / texH, t1 = (rec.Y + rec.Height + pad) / texH;
        _batch.Quad(texture, rgba,
            Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x0, y0), m),
            Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x1, y1), m),
            new Vector2(s0, t0), new Vector2(s0, t1), new Vector2(s1, t1), new Vector2(s1, t0));
    }
}
