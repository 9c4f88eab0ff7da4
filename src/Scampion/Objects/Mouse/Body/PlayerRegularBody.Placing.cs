using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms;

namespace Scampion.Objects.Mouse.Body;

// The two path points: the chest ahead, the torso behind, each standing on the surface under it and
// turned with it, so that the body bends round corners instead of sticking out of them.
public sealed partial class PlayerRegularBody
{
    /// <summary>The chest's depth, just in front of the platform's objects.</summary>
    public const float FrontBodyZ = -0.02f;

    /// <summary>Places the chest and torso for the mouse's coordinate on its platform.</summary>
    public void UpdateBodyPositions(double coord, PlatformObject? po)
    {
        if (po == null || Body == null || FrontBody == null) return;
        var platform = po.Platform;
        double circumference = platform.Circumference;
        var global = po.GlobalPos;

        var p = platform.GetPositioning(ModCoord(coord + FrontBodyCoordOffset, circumference));
        var front = FrontBody.Transform;
        front.LocalPosition = new Vector3(p.LocalPos.X + global.X, p.LocalPos.Y + global.Y, FrontBodyZ);
        front.LocalRotation = -p.Angle;

        // over a convex corner the chest tips away; the torso closes up behind it so the two still meet
        bool convexCorner = p.Piece is { IsCircular: true, IsConvex: true };
        TargetBodyExtraCoordOffset = convexCorner ? (FacingClockwise ? ConvexCornerSpread : -ConvexCornerSpread) : 0f;

        var q = platform.GetPositioning(ModCoord(coord + BodyCoordOffset + BodyExtraCoordOffset, circumference));
        bool samePiece = ReferenceEquals(p.Piece, q.Piece);
        var back = Body.Transform;
        back.LocalPosition = new Vector3(q.LocalPos.X + global.X, q.LocalPos.Y + global.Y,
            samePiece ? global.Z - 0.01f : global.Z + 0.04f);
        back.LocalRotation = -q.Angle;

        LastPlatformCoord = coord;
        LastPlatformObject = po;
    }

    /// <summary>Mirrors the body to face its way of travel (the art faces left, counter-clockwise on a floor).</summary>
    public void SetFacingClockwise(bool isClockwise)
    {
        if (FacingClockwise == isClockwise) return;
        FacingClockwise = isClockwise;
        var scale = isClockwise ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        if (Body != null) Body.Transform.LocalScale = scale;
        if (FrontBody != null) FrontBody.Transform.LocalScale = scale;
        FrontBodyCoordOffset = isClockwise ? FrontBodyPathDistance : -FrontBodyPathDistance;
        BodyCoordOffset = isClockwise ? -BodyPathDistance : BodyPathDistance;
        // the dust's heading is an angle, which a mirrored parent does not turn round by itself
        if (TurboCloud != null) TurboCloud.Direction = isClockwise ? 180f - DustDirection : DustDirection;
        // the spread keeps its size through the turn, only its way round changes
        BodyExtraCoordOffset = isClockwise ? MathF.Abs(BodyExtraCoordOffset) : -MathF.Abs(BodyExtraCoordOffset);
    }

    /// <summary>Wraps a coordinate that is at most one circumference outside the ring.</summary>
    public static double ModCoord(double coord, double circumference)
    {
        if (coord < 0) return coord + circumference;
        if (coord > circumference) return coord - circumference;
        return coord;
    }
}
