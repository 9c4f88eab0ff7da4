using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Platforms.Geometry;

/// <summary>
/// One segment of a platform's closed path: an axis-aligned straight piece or a quarter circle joining a
/// horizontal and a vertical direction. Everything the game asks about a piece is computed once, when it is
/// initialised. The standing surface is on the left of the direction of travel; light falls from the upper right.
/// </summary>
/// <remarks>
/// The arithmetic deliberately mixes single precision (points, lengths) with double precision (coordinates)
/// so that a ring's coordinates add up the same way on every machine and every run.
/// </remarks>
public sealed class PlatformPiece
{
    internal const string SamePointsError = "PlatformPiece - Straight: startPoint same as endPoint";
    internal const string CircularFirstError = "Circular PlatformPiece can't be the first piece in a platform";
    internal const string MissingPreviousError = "PlatformPiece - Straight: a piece that is not the origin piece needs a previous piece";

    // Length of a quarter circle per unit of radius, in the single precision the lengths are kept in.
    private const float QuarterTurn = 1.5707964f;

    public PlatformPiece(Platform? parentPlatform) => Platform = parentPlatform;

    /// <summary>Start point, platform-local.</summary>
    public Vector2 Start { get; private set; }
    /// <summary>End point; for a corner, the end snapped to one radius from the start in each axis.</summary>
    public Vector2 End { get; private set; }
    /// <summary>The side the standing surface faces: a main direction for straight pieces, a diagonal for corners.</summary>
    public Direction FacingDirection { get; private set; } = Direction.Undefined;
    public LightType LightType { get; private set; } = LightType.NotCalculated;
    public PieceShape PieceShape { get; private set; } = PieceShape.Undefined;
    public bool IsStraight { get; private set; }
    public bool IsCircular => !IsStraight;
    /// <summary>The first piece of its platform; its coordinates start at 0.</summary>
    public bool IsOriginPiece { get; private set; }
    /// <summary>The path leaves this piece moving horizontally.</summary>
    public bool HorizontalExit { get; private set; }
    public bool IsConvex { get; private set; }
    /// <summary>Corner only: the corner of its bounding square inside the platform's body.</summary>
    public Vector2 InnerPoint { get; private set; }
    public Vector2 CircleCenterPoint { get; private set; }
    public float Radius { get; private set; }
    /// <summary>Corner only: surface angle at the start of a convex corner, or at the end of a concave one.</summary>
    public float StartAngle { get; private set; }
    public double CoordLength { get; private set; }
    public PlatformPiece? PrevPiece { get; internal set; }
    public PlatformPiece? NextPiece { get; internal set; }
    public Platform? Platform { get; }
    public double StartCoord { get; private set; }
    public double EndCoord { get; private set; }

    /// <summary>Makes this piece a straight segment; false (and the piece untouched) for unusable input.</summary>
    public bool InitStraight(Vector2 aStartPoint, Vector2 anEndPoint, bool anIsOriginPiece, PlatformPiece? aPrevPlatformPiece)
    {
        if (Vector2.DistanceSquared(aStartPoint, anEndPoint) < 1e-10f)
        {
            Log.Error(SamePointsError);
            return false;
        }
        // Without a predecessor a later piece would have no coordinate to start from.
        if (!anIsOriginPiece && aPrevPlatformPiece is null)
        {
            Log.Error(MissingPreviousError);
            return false;
        }
        Start = aStartPoint;
        End = anEndPoint;
        PieceShape = PieceShape.Straight;
        IsStraight = true;
        IsOriginPiece = anIsOriginPiece;
        PrevPiece = aPrevPlatformPiece;
        CalculateValues();
        return true;
    }

    /// <summary>
    /// Makes this piece a quarter circle from aStartPoint turning towards anEndPoint. Only the signs of the
    /// displacement matter: the radius follows from whether the turn is convex or concave.
    /// </summary>
    public bool InitCircular(Vector2 aStartPoint, Vector2 anEndPoint, PlatformPiece? aPrevPlatformPiece)
    {
        if (aPrevPlatformPiece is null)
        {
            Log.Error(CircularFirstError);
            return false;
        }
        IsStraight = false;
        IsOriginPiece = false;
        Start = aStartPoint;
        End = anEndPoint;
        PieceShape = PieceShape.Circular;
        PrevPiece = aPrevPlatformPiece;
        CalculateValues();
        return true;
    }

    internal void CalculateValues()
    {
        if (IsStraight) CalculateStraightValues();
        else CalculateCircularValues();

        StartCoord = IsOriginPiece || PrevPiece is null ? 0 : PrevPiece.EndCoord;
        EndCoord = StartCoord + CoordLength;
    }

    private void CalculateStraightValues()
    {
        HorizontalExit = Start.Y == End.Y;
        if (!HorizontalExit)
        {
            bool up = Start.Y < End.Y;
            FacingDirection = up ? Direction.Left : Direction.Right;
            LightType = up ? LightType.Dark : LightType.Light;
            CoordLength = MathF.Abs(End.Y - Start.Y);
        }
        else
        {
            bool right = Start.X < End.X;
            FacingDirection = right ? Direction.Up : Direction.Down;
            LightType = right ? LightType.Light : LightType.Dark;
            CoordLength = MathF.Abs(End.X - Start.X);
        }
    }

    private void CalculateCircularValues()
    {
        // A corner entered horizontally is left vertically, and the other way round.
        HorizontalExit = !PrevPiece!.HorizontalExit;

        Vector2 d = End - Start;
        if (d.X > 0 && d.Y > 0) SetCornerFacing(Direction.LeftUp, -90f, LightType.DarkToLight);
        else if (d.X > 0 && d.Y < 0) SetCornerFacing(Direction.RightUp, 0f, LightType.Light);
        else if (d.X < 0 && d.Y < 0) SetCornerFacing(Direction.RightDown, 90f, LightType.LightToDark);
        else if (d.X < 0 && d.Y > 0) SetCornerFacing(Direction.LeftDown, 180f, LightType.Dark);

        CalculateInnerAndCirclePoints();
        IsConvex = InnerPoint.X == CircleCenterPoint.X && InnerPoint.Y == CircleCenterPoint.Y;
        Radius = IsConvex ? Constants.ConvexQuarterCircleRadius : Constants.ConcaveQuarterCircleRadius;
        CoordLength = Radius * QuarterTurn;

        // The corner always spans exactly one radius in each axis, whatever end was asked for.
        End = new Vector2(
            End.X - Start.X >= 0 ? Start.X + Radius : Start.X - Radius,
            End.Y - Start.Y >= 0 ? Start.Y + Radius : Start.Y - Radius);
        CalculateInnerAndCirclePoints();
    }

    private void SetCornerFacing(Direction facing, float angle, LightType light)
    {
        FacingDirection = facing;
        StartAngle = angle;
        LightType = light;
    }

    internal void CalculateInnerAndCirclePoints()
    {
        Vector2 d = End - Start;
        if ((d.X > 0 && d.Y > 0) || (d.X < 0 && d.Y < 0)) InnerPoint = new Vector2(End.X, Start.Y);
        else if ((d.X > 0 && d.Y < 0) || (d.X < 0 && d.Y > 0)) InnerPoint = new Vector2(Start.X, End.Y);

        // Entered horizontally, the centre lies straight above or below the start.
        CircleCenterPoint = PrevPiece!.HorizontalExit
            ? new Vector2(Start.X, End.Y)
            : new Vector2(End.X, Start.Y);
    }

    /// <summary>
    /// Whether point lies beside this straight piece, strictly closer than maxDist; if so, its perpendicular
    /// distance and the path coordinate of its foot. Corners never qualify.
    /// </summary>
    public bool ValidPerpDistance(Vector2 point, float maxDist, out float dist, out double coord)
    {
        if (IsStraight)
        {
            float axis, from, to;
            if (HorizontalExit)
            {
                dist = MathF.Abs(point.Y - Start.Y);
                (axis, from, to) = (point.X, Start.X, End.X);
            }
            else
            {
                dist = MathF.Abs(point.X - Start.X);
                (axis, from, to) = (point.Y, Start.Y, End.Y);
            }
            if (dist < maxDist && IsBetween(axis, from, to))
            {
                float t = MathF.Abs((axis - from) / (to - from));
                coord = EndCoord * t + StartCoord * (1f - t);
                return true;
            }
        }
        dist = float.MaxValue;
        coord = double.MaxValue;
        return false;
    }

    private static bool IsBetween(float value, float first, float second) =>
        first <= second ? value >= first && value <= second : value >= second && value <= first;
}
