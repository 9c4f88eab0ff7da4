using System.Numerics;
using Scampion.Objects.Platforms.Geometry;

namespace Scampion.Levels;

/// <summary>One platform as read from a level: its corners relative to its origin and the origin in the level.</summary>
public sealed class PlatformData
{
    public PlatformData(List<Vector2> points, Vector3 globalPoint)
    {
        this.Points = points;
        this.GlobalPoint = globalPoint;
    }

    /// <summary>Level units, relative to the platform origin, in file order.</summary>
    public List<Vector2> Points { get; }
    /// <summary>The converted "globalPosition"; z is 0.</summary>
    public Vector3 GlobalPoint { get; }
    /// <summary>How warnings name the platform: "platform \"floor\"".</summary>
    public string Name { get; init; } = "a platform";

    /// <summary>
    /// The ring the points describe. The origin is the implicit first corner and a later corner at the
    /// origin closes the ring, so a list that never returns to (0, 0) gives an open, unusable path.
    /// </summary>
    public Platform BuildPlatform()
    {
        var platform = new Platform { Name = Name };
        platform.AddScreenPoint(Vector2.Zero, false);
        foreach (var p in Points) platform.AddScreenPoint(p, p.LengthSquared() < 1e-10f);
        return platform;
    }
}
