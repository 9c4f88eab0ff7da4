using System.Numerics;
using Scampion.Objects.Platforms.Geometry;

namespace Scampion.Tests.Platforms;

/// <summary>Platforms built the way a level builds them: the origin, then each point, the return to the origin closing the ring.</summary>
internal static class PlatformFixtures
{
    /// <summary>4.6 by 2.3 with four convex corners; circumference 13.2849556.</summary>
    public static Vector2[] RoundedRectangle { get; } =
    {
        new(4, 0), new(4.3f, -0.3f), new(4.3f, -2), new(4, -2.3f),
        new(0, -2.3f), new(-0.3f, -2), new(-0.3f, -0.3f), new(0, 0),
    };

    /// <summary>A sharp-cornered 4 by 1 box: four straight pieces, circumference exactly 10.</summary>
    public static Vector2[] SharpBox { get; } = { new(4, 0), new(4, -1), new(0, -1), new(0, 0) };

    /// <summary>An L whose floor turns up into a wall through a concave corner at (2, 0).</summary>
    public static Vector2[] InnerCornerL { get; } =
    {
        new(2, 0), new(2.1f, 0.1f), new(2.1f, 2), new(3, 2), new(3, -1), new(0, -1), new(0, 0),
    };

    public static Platform Build(params Vector2[] points)
    {
        var platform = new Platform();
        platform.AddScreenPoint(Vector2.Zero, false);
        foreach (var p in points) platform.AddScreenPoint(p, p.LengthSquared() < 1e-10f);
        return platform;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-6f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
