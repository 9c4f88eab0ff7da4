using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Every standard ease and the game's three power curves, each as a dot crossing a track. All dots set off
/// together and wait a moment at the end, so that the curves can be compared side by side.
/// </summary>
internal static class EasesPage
{
    private const int Columns = 3;
    internal const float TravelSeconds = 1.6f;
    internal const float RestSeconds = 0.7f;
    private const float CustomRate = 3f;
    private const float Top = 2.86f, Bottom = -2.84f;

    /// <summary>A curve on show: its caption and how a tween is given it.</summary>
    internal readonly record struct Curve(string Caption, Func<Tween, Tween> Apply);

    public static IReadOnlyList<Curve> Curves { get; } = BuildCurves();

    private static List<Curve> BuildCurves()
    {
        var curves = new List<Curve>();
        foreach (var ease in Enum.GetValues<Ease>()) curves.Add(new Curve(ease.ToString(), t => t.SetEase(ease)));
        curves.Add(new Curve($"CCEaseIn ({CustomRate:0})", t => t.SetEase(CustomEase.CCEaseIn, 0, CustomRate)));
        curves.Add(new Curve($"CCEaseOut ({CustomRate:0})", t => t.SetEase(CustomEase.CCEaseOut, 0, CustomRate)));
        curves.Add(new Curve($"CCEaseInOut ({CustomRate:0})", t => t.SetEase(CustomEase.CCEaseInOut, 0, CustomRate)));
        return curves;
    }

    public static void Build(GalleryKit kit)
    {
        int rows = (Curves.Count + Columns - 1) / Columns;
        float gap = 0.2f;
        // wider screens get longer tracks, up to a point where the eye can still follow a dot across
        float columnWidth = MathF.Min((MathF.Min(kit.View.X, 18f) - 0.6f - gap * (Columns - 1)) / Columns, 5.6f);
        float rowHeight = (Top - Bottom - 0.2f) / rows;
        for (int c = 0; c < Columns; c++)
        {
            float x = (c - (Columns - 1) / 2f) * (columnWidth + gap);
            var card = kit.Card($"Column{c + 1}", new Vector2(x, (Top + Bottom) / 2), new Vector2(columnWidth, Top - Bottom)).Transform;
            for (int r = 0; r < rows; r++)
            {
                int i = c * rows + r;
                if (i >= Curves.Count) break;
                float y = (Top - Bottom) / 2 - 0.1f - rowHeight * (r + 0.5f);
                AddTrack(kit, card, Curves[i], new Vector2(-columnWidth / 2, y), columnWidth);
            }
        }
    }

    private static void AddTrack(GalleryKit kit, Transform card, Curve curve, Vector2 left, float width)
    {
        var row = kit.Object(curve.Caption, left, card);
        kit.Label("Caption", curve.Caption, new Vector2(0.22f, 0), GalleryStyle.CaptionSize, GalleryStyle.Ink, row.Transform,
            alignment: TextAlignment.Left);
        float from = 1.85f, to = width - 0.5f;
        kit.Bar("Track", new Vector2((from + to) / 2, 0), new Vector2(to - from + 0.12f, 0.07f), GalleryStyle.Track, row.Transform);
        var dot = kit.Sprite("Dot", "ui/loading-dot", new Vector2(from, 0), 1.1f, row.Transform);
        dot.Transform.LocalPosition = new Vector3(from, 0, -0.02f);
        var move = curve.Apply(kit.World.Tweens.LocalMoveX(dot.Transform, to, TravelSeconds));
        kit.World.Tweens.Sequence().Append(move).AppendInterval(RestSeconds).SetLoops(-1).SetTarget(dot.Transform);
    }
}
