using System.Numerics;
using Scampion.Engine;

namespace Scampion;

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
    private const float kQuarterTurn = 1.5707964f;

    public PlatformPiece(Platform? parentPlatform) => platform = parentPlatform;

    /// <summary>Start point, platform-local.</summary>
    public Vector2 start { get; private set; }
    /// <summary>End point; for a corner, the end snapped to one radius from the start in each axis.</summary>
    public Vector2 end { get; private set; }
    /// <summary>The side the standing surface faces: a main direction for straight pieces, a diagonal for corners.</summary>
    public ScDirection facingDirection { get; private set; } = ScDirection.ScUndefined;
    public ScLightType lightType { get; private set; } = ScLightType.ScLightTypeNotCalculated;
    public ScPieceShape pieceShape { get; private set; } = ScPieceShape.ScUndefined;
    public bool isStraight { get; private set; }
    public bool isCircular => !isStraight;
    /// <summary>The first piece of its platform; its coordinates start at 0.</summary>
    public bool isOriginPiece { get; private set; }
    /// <summary>The path leaves this piece moving horizontally.</summary>
    public bool horizontalExit { get; private set; }
    public bool isConvex { get; private set; }
    /// <summary>Corner only: the corner of its bounding square inside the platform's body.</summary>
    public Vector2 innerPoint { get; private set; }
    public Vector2 circleCenterPoint { get; private set; }
    public float radius { get; private set; }
    /// <summary>Corner only: surface angle at the start of a convex corner, or at the end of a concave one.</summary>
    public float startAngle { get; private set; }
    public double coordLength { get; private set; }
    public PlatformPiece? prevPiece { get; internal set; }
    public PlatformPiece? nextPiece { get; internal set; }
    public Platform? platform { get; }
    public double startCoord { get; private set; }
    public double endCoord { get; private set; }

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
        start = aStartPoint;
        end = anEndPoint;
        pieceShape = ScPieceShape.ScStraight;
        isStraight = true;
        isOriginPiece = anIsOriginPiece;
        prevPiece = aPrevPlatformPiece;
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
        isStraight = false;
        isOriginPiece = false;
        start = aStartPoint;
        end = anEndPoint;
        pieceShape = ScPieceShape.ScCircular;
        prevPiece = aPrevPlatformPiece;
        CalculateValues();
        return true;
    }

    internal void CalculateValues()
    {
        if (isStraight) CalculateStraightValues();
        else CalculateCircularValues();

        startCoord = isOriginPiece || prevPiece is null ? 0 : prevPiece.endCoord;
        endCoord = startCoord + coordLength;
    }

    private void CalculateStraightValues()
    {
        horizontalExit = start.Y == end.Y;
        if (!horizontalExit)
        {
            bool up = start.Y < end.Y;
            facingDirection = up ? ScDirection.ScLeft : ScDirection.ScRight;
            lightType = up ? ScLightType.ScDark : ScLightType.ScLight;
            coordLength = MathF.Abs(end.Y - start.Y);
        }
        else
        {
            bool right = start.X < end.X;
            facingDirection = right ? ScDirection.ScUp : ScDirection.ScDown;
            lightType = right ? ScLightType.ScLight : ScLightType.ScDark;
            coordLength = MathF.Abs(end.X - start.X);
        }
    }

    private void CalculateCircularValues()
    {
        // A corner entered horizontally is left vertically, and the other way round.
        horizontalExit = !prevPiece!.horizontalExit;

        Vector2 d = end - start;
        if (d.X > 0 && d.Y > 0) SetCornerFacing(ScDirection.ScLeftUp, -90f, ScLightType.ScDarkToLight);
        else if (d.X > 0 && d.Y < 0) SetCornerFacing(ScDirection.ScRightUp, 0f, ScLightType.ScLight);
        else if (d.X < 0 && d.Y < 0) SetCornerFacing(ScDirection.ScRightDown, 90f, ScLightType.ScLightToDark);
        else if (d.X < 0 && d.Y > 0) SetCornerFacing(ScDirection.ScLeftDown, 180f, ScLightType.ScDark);

        CalculateInnerAndCirclePoints();
        isConvex = innerPoint.X == circleCenterPoint.X && innerPoint.Y == circleCenterPoint.Y;
        radius = isConvex ? Constants.kConvexQuarterCircleRadius : Constants.kConcaveQuarterCircleRadius;
        coordLength = radius * kQuarterTurn;

        // The corner always spans exactly one radius in each axis, whatever end was asked for.
        end = new Vector2(
            end.X - start.X >= 0 ? start.X + radius : start.X - radius,
            end.Y - start.Y >= 0 ? start.Y + radius : start.Y - radius);
        CalculateInnerAndCirclePoints();
    }

    private void SetCornerFacing(ScDirection facing, float angle, ScLightType light)
    {
        facingDirection = facing;
        startAngle = angle;
        lightType = light;
    }

    internal void CalculateInnerAndCirclePoints()
    {
        Vector2 d = end - start;
        if ((d.X > 0 && d.Y > 0) || (d.X < 0 && d.Y < 0)) innerPoint = new Vector2(end.X, start.Y);
        else if ((d.X > 0 && d.Y < 0) || (d.X < 0 && d.Y > 0)) innerPoint = new Vector2(start.X, end.Y);

        // Entered horizontally, the centre lies straight above or below the start.
        circleCenterPoint = prevPiece!.horizontalExit
            ? new Vector2(start.X, end.Y)
            : new Vector2(end.X, start.Y);
    }

    /// <summary>
    /// Whether point lies beside this straight piece, strictly closer than maxDist; if so, its perpendicular
    /// distance and the path coordinate of its foot. Corners never qualify.
    /// </summary>
    public bool ValidPerpDistance(Vector2 point, float maxDist, out float dist, out double coord)
    {
        if (isStraight)
        {
            float axis, from, to;
            if (horizontalExit)
            {
                dist = MathF.Abs(point.Y - start.Y);
                (axis, from, to) = (point.X, start.X, end.X);
            }
            else
            {
                dist = MathF.Abs(point.X - start.X);
                (axis, from, to) = (point.Y, start.Y, end.Y);
            }
            if (dist < maxDist && IsBetween(axis, from, to))
            {
                float t = MathF.Abs((axis - from) / (to - from));
                coord = endCoord * t + startCoord * (1f - t);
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
