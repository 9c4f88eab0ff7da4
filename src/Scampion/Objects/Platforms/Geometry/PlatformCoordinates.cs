using System.Numerics;
using Scampion.Vocabulary;

namespace Scampion.Objects.Platforms.Geometry;

// The coordinate along the ring: wrapping, distances and positions. Everything here runs every frame for
// every moving object, so it allocates nothing.
public sealed partial class Platform
{
    // Beyond this many circumferences away, stepping one circumference at a time would take too long (and at
    // magnitudes where adding the circumference changes nothing, forever), so the remainder is taken first.
    private const double FarWraps = 8;

    /// <summary>Wraps a coordinate into [0, circumference). An unclosed ring (circumference 0) leaves it as given.</summary>
    public double ModCoord(double coord)
    {
        double c = Circumference;
        if (!(c > 0) || double.IsNaN(coord)) return coord;
        if (double.IsInfinity(coord)) return double.NaN;

        if (Math.Abs(coord) > FarWraps * c) coord %= c;
        if (coord < 0)
        {
            do coord += c; while (coord < 0);
        }
        else
        {
            while (coord >= c) coord -= c;
        }
        // A tiny negative coordinate rounds up to the circumference itself, which is the origin again;
        // and a remainder of −0 is the origin too.
        return coord >= c || coord == 0 ? 0 : coord;
    }

    /// <summary>The shorter way round between two coordinates that are already wrapped.</summary>
    public float DistanceBetweenCoords(double coord1, double coord2)
    {
        float a = (float)Math.Abs(coord2 - coord1);
        float c = (float)Circumference;
        return a < c - a ? a : c - a;
    }

    /// <summary>
    /// How far coord2 lies ahead of coord1 when moving in direction (+1 growing coordinate, −1 the other
    /// way): positive when it lies ahead within half a circumference, negative when behind. At exactly half
    /// the circumference the direct way counts.
    /// </summary>
    public float DirectionalDistance(double coord1, double coord2, float direction)
    {
        coord1 = ModCoord(coord1);
        coord2 = ModCoord(coord2);
        float diff = (float)(coord2 - coord1);
        float d = MathF.Abs(diff);
        float c = (float)Circumference;

        float length, sign;
        if (c - d < d)
        {
            length = c - d;
            sign = diff >= 0 ? -1f : 1f;
        }
        else
        {
            length = d;
            sign = diff >= 0 ? 1f : -1f;
        }
        bool sameWay = (sign < 0 && direction < 0) || (sign > 0 && direction > 0);
        return sameWay ? length : -length;
    }

    /// <summary>
    /// The piece, surface angle and local position at a coordinate (wrapped first). Where two pieces share a
    /// boundary coordinate the later one in path order reports it.
    /// </summary>
    public PlatformPositioning GetPositioning(double coord)
    {
        coord = ModCoord(coord);

        PlatformPiece? holder = null;
        for (int i = 0; i < _pieces.Count; i++)
        {
            PlatformPiece piece = _pieces[i];
            if (piece.StartCoord <= coord && coord <= piece.EndCoord) holder = piece;
        }
        if (holder is null) return new PlatformPositioning(null, 0f, Vector2.Zero);

        float t = (float)((coord - holder.StartCoord) / holder.CoordLength);
        if (holder.IsStraight)
            return new PlatformPositioning(holder, StraightAngle(holder.FacingDirection), holder.Start * (1f - t) + holder.End * t);

        float angle;
        float theta;
        float r;
        if (holder.IsConvex)
        {
            // A convex corner sweeps clockwise away from its start angle...
            angle = holder.StartAngle + 90f * t;
            theta = 90f - angle;
            r = Constants.ConvexQuarterCircleRadius;
        }
        else
        {
            // ...a concave one sweeps back to it.
            angle = holder.StartAngle + 90f - 90f * t;
            theta = 270f - angle;
            r = Constants.ConcaveQuarterCircleRadius;
        }
        // Divided first, then multiplied, in single precision: the same rounding wherever an angle is turned.
        float radians = theta / 180f * 3.1415927f;
        var pos = holder.CircleCenterPoint + r * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        return new PlatformPositioning(holder, angle, pos);
    }

    private static float StraightAngle(Direction facing) => facing switch
    {
        Direction.Right => 90f,
        Direction.Down => 180f,
        Direction.Left => -90f,
        _ => 0f,
    };
}
