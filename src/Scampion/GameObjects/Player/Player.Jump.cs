using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The leap: from a straight piece to the facing surface the level container finds, a straight hop of
/// <see cref="Constants.kJumpDuration"/> that lands on the target's coordinate running the other way round.
/// </summary>
public sealed partial class Player
{
    /// <summary>Half the jumping body's height: a vertical hop starts and ends this far off the two surfaces.</summary>
    public const float kVerticalJumpEndOffset = 0.46f;
    /// <summary>Half the jumping body's width, for a hop between walls.</summary>
    public const float kHorizontalJumpEndOffset = 0.65f;

    /// <summary>Jumps if a target lies ahead; false on a corner, in the air or with nothing in reach.</summary>
    public bool TryJump()
    {
        var target = FindJumpTarget();
        if (!target.hasTarget) return false;
        var landing = target.piece!;

        PlayJumpSound();
        attachmentState = ScAttachmentState.Jumping;
        attachedPlatform = landing.platform?.platformObject;
        SetPlatformCoordinateMod(target.coord);
        clockwiseDirection = !clockwiseDirection;

        var origin = levelPosition;
        var destination = new Vector2(target.jumpToX, target.jumpToY);
        // the hop runs between the body's centres, half a body off each surface
        if (landing.horizontalExit)
        {
            float s = destination.Y > origin.Y ? kVerticalJumpEndOffset : -kVerticalJumpEndOffset;
            origin.Y += s;
            destination.Y -= s;
        }
        else
        {
            float s = destination.X > origin.X ? kHorizontalJumpEndOffset : -kHorizontalJumpEndOffset;
            origin.X += s;
            destination.X -= s;
        }
        jumpOrigin = origin;
        jumpDestination = destination;
        jumpTimer = 0f;
        StartJumpBodies();
        return true;
    }

    /// <summary>
    /// Where a jump from here would land: a vertical jump first, else a horizontal one. No target unless the
    /// mouse runs on a straight piece; the jump indicator asks the same question every frame.
    /// </summary>
    public JumpToPosition FindJumpTarget()
    {
        var piece = attachedPiece;
        var container = levelContainer;
        if (attachmentState != ScAttachmentState.Attached || !isAttached || piece == null || !piece.isStraight || container == null)
            return JumpToPosition.None;

        var from = levelPosition;
        var vertical = container.CheckVerticalJump(piece, from, clockwiseDirection);
        return vertical.hasTarget ? vertical : container.CheckHorizontalJump(piece, from, clockwiseDirection);
    }

    /// <summary>How far through the current jump, in jump lengths; not clamped, and kept after the landing.</summary>
    public float GetJumpProgress() => jumpTimer / Constants.kJumpDuration;

    private void PlayJumpSound()
    {
        int pick = World.Random.Next(0, 3);
        PlayEffect(pick == 0 ? jumpClip1 : pick == 1 ? jumpClip2 : jumpClip3);
    }
}
