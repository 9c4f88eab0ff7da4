using System.Numerics;
using Scampion.Objects.Platforms;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>The other questions that span platforms: what lies under a point, and where a fall lands.</summary>
public sealed partial class LevelContainer
{
    /// <summary>How far from a straight piece, measured square to it, a point still counts as on it.</summary>
    public const float AttachmentMaxDistance = 0.6f;

    /// <summary>The first straight piece, in platform and piece order, that a point lies beside; else no platform and −1.</summary>
    public AttachedPosition AttachmentForPosition(Vector2 pos)
    {
        for (int i = 0; i < Platforms.Count; i++)
        {
            if (Platforms[i] is not PlatformObject platformObject) continue;
            var global = platformObject.GlobalPos;
            var local = new Vector2(pos.X - global.X, pos.Y - global.Y);
            foreach (var piece in platformObject.Platform.Pieces)
                if (piece.ValidPerpDistance(local, AttachmentMaxDistance, out _, out double coord))
                    return new AttachedPosition(platformObject, coord);
        }
        return new AttachedPosition(null, -1.0);
    }

    /// <summary>
    /// The floor (a straight piece facing up) that a straight-down fall from startPos to endPos meets first,
    /// with the coordinate under the fall; null and 0 when it meets none. Of several floors under the fall
    /// the one nearest its start is hit (a falling cheese stops on a shelf, not on the floor beneath it);
    /// at the same height the first in platform and piece order.
    /// </summary>
    public PlatformPiece? CheckObjectFallHit(Vector2 startPos, Vector2 endPos, out double coord)
    {
        PlatformPiece? hit = null;
        float hitDrop = float.MaxValue;
        coord = 0;
        for (int i = 0; i < Platforms.Count; i++)
        {
            if (Platforms[i] is not PlatformObject platformObject) continue;
            var global = platformObject.GlobalPos;
            foreach (var piece in platformObject.Platform.Pieces)
            {
                if (!piece.IsStraight || piece.FacingDirection != Direction.Up) continue;
                float y = global.Y + piece.Start.Y;
                float x1 = global.X + piece.Start.X;
                float x2 = global.X + piece.End.X;
                if (!Between(y, startPos.Y, endPos.Y) || !Between(startPos.X, x1, x2)) continue;
                float drop = MathF.Abs(startPos.Y - y);
                if (drop >= hitDrop) continue;
                float t = MathF.Abs((startPos.X - x1) / (x2 - x1));
                coord = piece.StartCoord * (1f - t) + piece.EndCoord * t;
                hit = piece;
                hitDrop = drop;
            }
        }
        return hit;
    }
}
