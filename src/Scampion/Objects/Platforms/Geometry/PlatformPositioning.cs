using System.Numerics;

namespace Scampion.Objects.Platforms.Geometry;

/// <summary>Where a platform coordinate lies: its piece (absent if none holds it), surface angle and local position.</summary>
/// <param name="piece">The piece that holds the coordinate, or null.</param>
/// <param name="angle">Surface angle in degrees, clockwise from upright: 0 facing up, 90 right, 180 down, −90 left.</param>
/// <param name="localPos">Platform-local position on the path, in level units.</param>
public readonly record struct PlatformPositioning(PlatformPiece? Piece, float Angle, Vector2 LocalPos);
