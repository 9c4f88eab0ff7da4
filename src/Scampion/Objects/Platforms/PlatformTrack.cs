using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.Gallery;
using Scampion.Vocabulary;

namespace Scampion.Objects.Platforms;

/// <summary>
/// The faint dashed track behind a moving platform, over the whole stretch it sweeps, with a dot at each
/// end: a still picture of the level shows which shelves move, and how far.
/// </summary>
public static class PlatformTrack
{
    public const float DashLength = 0.16f;
    public const float DashGap = 0.12f;
    public const float Thickness = 0.05f;
    public const float EndDotSize = 0.13f;
    /// <summary>Just behind the platform's own picture.</summary>
    public const float Behind = 0.02f;
    public static Color TrackColour { get; } = Color.From255(59, 42, 32, 80);

    public static GameObject? Build(PlatformObject platform)
    {
        if (platform.Type != ObjectType.MobilePlatform) return null;
        var b = platform.Platform.Bounds;
        var g = platform.GlobalPos;
        float lo = MathF.Min(platform.StartValue, platform.EndValue), hi = MathF.Max(platform.StartValue, platform.EndValue);
        // the swept stretch: from the platform's near edge at one end of its range to its far edge at the other
        Vector2 from, to;
        if (platform.VerticalMoving)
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
        track.Transform.LocalPosition = new Vector3(0, 0, g.Z + Behind);
        var axis = (to - from) / length;
        float angle = MathF.Atan2(axis.Y, axis.X) * 180f / MathF.PI;
        var dash = GalleryShapes.RoundedRect(new Vector2(DashLength, Thickness), Thickness / 2);
        var dot = GalleryShapes.RoundedRect(new Vector2(EndDotSize, EndDotSize), EndDotSize / 2);
        Piece(track, "End", dot, from, 0);
        Piece(track, "End", dot, to, 0);
        float step = DashLength + DashGap;
        int count = (int)MathF.Floor((length - EndDotSize) / step);
        float start = (length - (count * step - DashGap)) / 2f + DashLength / 2f;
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
