using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The two path points: the chest ahead, the torso behind, each standing on the surface under it and
// turned with it, so that the body bends round corners instead of sticking out of them.
public sealed partial class PlayerRegularBody
{
    /// <summary>The chest's depth, just in front of the platform's objects.</summary>
    public const float kFrontBodyZ = -0.02f;

    /// <summary>Places the chest and torso for the mouse's coordinate on its platform.</summary>
    public void UpdateBodyPositions(double coord, PlatformObject? po)
    {
        if (po == null || body == null || frontBody == null) return;
        var platform = po.platform;
        double circumference = platform.circumference;
        var global = po.globalPos;

        var p = platform.GetPositioning(ModCoord(coord + frontBodyCoordOffset, circumference));
        var front = frontBody.Transform;
        front.LocalPosition = new Vector3(p.localPos.X + global.X, p.localPos.Y + global.Y, kFrontBodyZ);
        front.LocalRotation = -p.angle;

        // over a convex corner the chest tips away; the torso closes up behind it so the two still meet
        bool convexCorner = p.piece is { isCircular: true, isConvex: true };
        targetBodyExtraCoordOffset = convexCorner ? (facingClockwise ? convexCornerSpread : -convexCornerSpread) : 0f;

        var q = platform.GetPositioning(ModCoord(coord + bodyCoordOffset + bodyExtraCoordOffset, circumference));
        bool samePiece = ReferenceEquals(p.piece, q.piece);
        var back = body.Transform;
        back.LocalPosition = new Vector3(q.localPos.X + global.X, q.localPos.Y + global.Y,
            samePiece ? global.Z - 0.01f : global.Z + 0.04f);
        back.LocalRotation = -q.angle;

        lastPlatformCoord = coord;
        lastPlatformObject = po;
    }

    /// <summary>Mirrors the body to face its way of travel (the art faces left, counter-clockwise on a floor).</summary>
    public void SetFacingClockwise(bool isClockwise)
    {
        if (facingClockwise == isClockwise) return;
        facingClockwise = isClockwise;
        var scale = isClockwise ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        if (body != null) body.Transform.LocalScale = scale;
        if (frontBody != null) frontBody.Transform.LocalScale = scale;
        frontBodyCoordOffset = isClockwise ? frontBodyPathDistance : -frontBodyPathDistance;
        bodyCoordOffset = isClockwise ? -bodyPathDistance : bodyPathDistance;
        // the dust's heading is an angle, which a mirrored parent does not turn round by itself
        if (turboCloud != null) turboCloud.Direction = isClockwise ? 180f - dustDirection : dustDirection;
        // the spread keeps its size through the turn, only its way round changes
        bodyExtraCoordOffset = isClockwise ? MathF.Abs(bodyExtraCoordOffset) : -MathF.Abs(bodyExtraCoordOffset);
    }

    /// <summary>Wraps a coordinate that is at most one circumference outside the ring.</summary>
    public static double ModCoord(double coord, double circumference)
    {
        if (coord < 0) return coord + circumference;
        if (coord > circumference) return coord - circumference;
        return coord;
    }
}
