using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The faint dashed track behind a moving platform, over the whole stretch it sweeps, with a dot at each
/// end: a still picture of the level shows which shelves move, and how far.
/// </summary>
public static class PlatformTrack
{
    public const float kDashLength = 0.16f;
    public const float kDashGap = 0.12f;
    public const float kThickness = 0.05f;
    public const float kEndDotSize = 0.13f;
    /// <summary>Just behind the platform's own picture.</summary>
    public const float kBehind = 0.02f;
    public static readonly Color TrackColour = Color.From255(59, 42, 32, 80);

    public static GameObject? Build(PlatformObject platform)
    {
        if (platform.type != ScObjectType.MobilePlatform) return null;
        var b = platform.platform.bounds;
        var g = platform.globalPos;
        float lo = MathF.Min(platform.startValue, platform.endValue), hi = MathF.Max(platform.startValue, platform.endValue);
        // the swept stretch: from the platform's near edge at one end of its range to its far edge at the other
        Vector2 from, to;
        if (platform.verticalMoving)
        {
            float x = g.X + b.X + b.Width / 2f;
            from = new Vector2(x, lo + b.Y);
            to = new Vector2(x, hi + b.Y + b.Height);
        }
        else
        {
            float y = g.Y + b.Y + b.Height / 2f;
            from = new Vector2(lo + b.X, y);
            to = new Vector2(hi + b.X + b.Width, y);
        }
        float length = Vector2.Distance(from, to);
        if (length <= 0) return null;

        var world = platform.World;
        var track = world.CreateObject(platform.GameObject.Name + "Track", platform.Transform.Parent);
        track.Transform.LocalPosition = new Vector3(0, 0, g.Z + kBehind);
        var axis = (to - from) / length;
        float angle = MathF.Atan2(axis.Y, axis.X) * 180f / MathF.PI;
        var dash = GalleryShapes.RoundedRect(new Vector2(kDashLength, kThickness), kThickness / 2);
        var dot = GalleryShapes.RoundedRect(new Vector2(kEndDotSize, kEndDotSize), kEndDotSize / 2);
        Piece(track, "End", dot, from, 0);
        Piece(track, "End", dot, to, 0);
        float step = kDashLength + kDashGap;
        int count = (int)MathF.Floor((length - kEndDotSize) / step);
        float start = (length - (count * step - kDashGap)) / 2f + kDashLength / 2f;
        for (int i = 0; i < count; i++) Piece(track, "Dash", dash, from + axis * (start + i * step), angle);
        return track;
    }

    private static void Piece(GameObject track, string name, Mesh mesh, Vector2 at, float angle)
    {
        var piece = track.World.CreateObject(name, track.Transform);
        piece.Transform.LocalPosition = new Vector3(at, 0);
        piece.Transform.LocalRotation = angle;
        var r = piece.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Color = TrackColour;
    }
}
