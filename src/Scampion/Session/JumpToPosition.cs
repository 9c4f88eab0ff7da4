using Scampion.Objects.Platforms.Geometry;

namespace Scampion.Session;

/// <summary>
/// Where a jump would land: the target piece, the coordinate on its platform and the landing point in
/// level-container coordinates. No target is an empty piece, coordinate 0 and the lowest float for x.
/// </summary>
public readonly record struct JumpToPosition(PlatformPiece? Piece, double Coord, float JumpToX, float JumpToY)
{
    public static JumpToPosition None { get; } = new(null, 0, float.MinValue, 0f);

    public bool HasTarget => Piece != null;
}
