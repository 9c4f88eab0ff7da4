using System.Globalization;
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;

namespace Scampion.Levels;

/// <summary>
/// Keeps the dressing off the play: a sticker whose picture crosses the strip where the mouse runs along a
/// platform (the running band: from the surface out to the mouse's height) looks like an obstacle the mouse
/// runs through, so such a level is refused. Stickers ride behind the play, so one tucked behind a platform's
/// body or hung on the wall clear of the band is fine.
/// </summary>
public static class StickerPlacement
{
    /// <summary>How far out from a surface the running mouse reaches: the top of its trigger area.</summary>
    public static float RunningBandHeight { get; } = PlayerTemplate.RegularColliderOffset.Y + PlayerTemplate.RegularColliderSize.Y / 2;

    /// <summary>An overlap thinner than this is a touch, not a crossing (a picture resting just past the band).</summary>
    public const float Touch = 0.02f;

    /// <summary>
    /// Throws a <see cref="LevelContentException"/> naming the first sticker whose box crosses a platform's running
    /// band. picture gives a sticker's picture by its bare name; a sticker without a real picture (an unknown name,
    /// a stand-in of a world with no content) has no box to judge and passes. A sticker fixed to a moving platform
    /// is judged against that platform, where it stays.
    /// </summary>
    public static void Check(IReadOnlyList<(Dictionary<string, object?> Dict, string Label)> entries, Func<string, Sprite?> picture)
    {
        var platforms = new List<(string Id, Vector2 Origin, List<Vector2[]> Bands)>();
        foreach (var (dict, _) in entries)
        {
            if (!Vocabulary.ObjectTypeMethods.IsPlatform(LevelObjectFamilies.ReadClass(dict))) continue;
            var entry = PlatformEntry.Read(dict);
            var origin = new Vector2(entry.Data.GlobalPoint.X, entry.Data.GlobalPoint.Y);
            platforms.Add((entry.Identifier, origin, Bands(entry.Data, origin)));
        }

        foreach (var (dict, label) in entries)
        {
            var type = LevelObjectFamilies.ReadClass(dict);
            if (!LevelObjectFamilies.IsSticker(type)) continue;
            var sticker = StickerEntry.Read(dict, type == Vocabulary.ObjectType.AttachableSticker);
            var sprite = picture(sticker.SpriteName);
            if (sprite == null || sprite.Texture.IsFallback) continue;
            foreach (var (id, origin, bands) in platforms)
            {
                if (sticker.AttachedPlatform != null && sticker.AttachedPlatform != id) continue;
                var at = sticker.AttachedPlatform != null ? origin + sticker.RelativePosition : sticker.Position;
                var box = Box(sprite, sticker, at);
                foreach (var band in bands)
                {
                    if (!Overlap(box, band)) continue;
                    throw new LevelContentException(string.Format(CultureInfo.InvariantCulture,
                        "stands on the running line of platform \"{0}\": its picture \"{1}\" ({2}) crosses the {3:0.##}-unit band where " +
                        "the mouse runs along the side from {4} to {5}; move it clear: behind the platform's edge or onto the wall",
                        id, sticker.SpriteName, Describe(box), RunningBandHeight, FileUnits(band[0]), FileUnits(band[1]))).WithObject(label);
                }
            }
        }
    }

    // in the level file's own units, so a designer can find the place in the text
    private static string FileUnits(Vector2 p) =>
        string.Format(CultureInfo.InvariantCulture, "{{{0:0.#}, {1:0.#}}}", p.X / PlatformEntry.LevelUnitsPerFileUnit, p.Y / PlatformEntry.LevelUnitsPerFileUnit);

    private static string Describe(Vector2[] box)
    {
        Vector2 min = box[0], max = box[0];
        foreach (var c in box) { min = Vector2.Min(min, c); max = Vector2.Max(max, c); }
        return "box " + FileUnits(min) + " to " + FileUnits(max);
    }

    /// <summary>The band along each piece of the ring, on its outer side (left of the running direction), in level units.</summary>
    public static List<Vector2[]> Bands(PlatformData data, Vector2 origin)
    {
        var ring = data.BuildPlatform();
        var bands = new List<Vector2[]>(ring.Pieces.Count);
        foreach (var piece in ring.Pieces)
        {
            Vector2 a = origin + piece.Start, b = origin + piece.End;
            var along = b - a;
            if (along.LengthSquared() < 1e-8f) continue;
            var outward = Vector2.Normalize(new Vector2(-along.Y, along.X)) * RunningBandHeight;
            bands.Add(new[] { a, b, b + outward, a + outward });
        }
        return bands;
    }

    /// <summary>The sticker picture's four corners in level units: scaled, turned clockwise by its degrees, placed.</summary>
    public static Vector2[] Box(Sprite sprite, StickerEntry sticker, Vector2 at)
    {
        var r = sprite.LocalBounds;
        var m = Matrix3x2.CreateScale(sticker.Scale) * Matrix3x2.CreateRotation(-sticker.Rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(at);
        return new[]
        {
            Vector2.Transform(new Vector2(r.X, r.Y), m), Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m),
            Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), m), Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m),
        };
    }

    /// <summary>Two convex quadrilaterals overlap by more than a touch along every separating axis of either.</summary>
    public static bool Overlap(Vector2[] p, Vector2[] q) => !Separated(p, q) && !Separated(q, p);

    private static bool Separated(Vector2[] edgesOf, Vector2[] other)
    {
        for (int i = 0; i < edgesOf.Length; i++)
        {
            var edge = edgesOf[(i + 1) % edgesOf.Length] - edgesOf[i];
            if (edge.LengthSquared() < 1e-12f) continue;
            var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            var (minP, maxP) = Span(edgesOf, axis);
            var (minQ, maxQ) = Span(other, axis);
            if (MathF.Min(maxP, maxQ) - MathF.Max(minP, minQ) <= Touch) return true;
        }
        return false;
    }

    private static (float Min, float Max) Span(Vector2[] points, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var p in points)
        {
            float d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }
}
