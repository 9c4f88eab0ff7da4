using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The leap: from a straight piece to the facing surface the level container finds, a straight hop of
/// <see cref="Constants.JumpDuration"/> that lands on the target's coordinate running the other way round.
/// </summary>
public sealed partial class Player
{
    /// <summary>Half the jumping body's height: a vertical hop starts and ends this far off the two surfaces.</summary>
    public const float VerticalJumpEndOffset = 0.46f;
    /// <summary>Half the jumping body's width, for a hop between walls.</summary>
    public const float HorizontalJumpEndOffset = 0.65f;

    /// <summary>Jumps if a target lies ahead; false on a corner, in the air or with nothing in reach.</summary>
    public bool TryJump()
    {
        var target = FindJumpTarget();
        if (!target.HasTarget) return false;
        var landing = target.Piece!;

        PlayJumpSound();
        AttachmentState = AttachmentState.Jumping;
        AttachedPlatform = landing.Platform?.PlatformObject;
        SetPlatformCoordinateMod(target.Coord);
        ClockwiseDirection = !ClockwiseDirection;

        var origin = LevelPosition;
        var destination = new Vector2(target.JumpToX, target.JumpToY);
        // the hop runs between the body's centres, half a body off each surface
        if (landing.HorizontalExit)
        {
            float s = destination.Y > origin.Y ? VerticalJumpEndOffset : -VerticalJumpEndOffset;
            origin.Y += s;
            destination.Y -= s;
        }
        else
        {
            float s = destination.X > origin.X ? HorizontalJumpEndOffset : -HorizontalJumpEndOffset;
            origin.X += s;
            destination.X -= s;
        }
        JumpOrigin = origin;
        JumpDestination = destination;
        JumpTimer = 0f;
        StartJumpBodies();
        return true;
    }

    /// <summary>
    /// Where a jump from here would land: a vertical jump first, else a horizontal one. No target unless the
    /// mouse runs on a straight piece; the jump indicator asks the same question every frame.
    /// </summary>
    public JumpToPosition FindJumpTarget()
    {
        var piece = AttachedPiece;
        var container = LevelContainer;
        if (AttachmentState != AttachmentState.Attached || !IsAttached || piece == null || !piece.IsStraight || container == null)
            return JumpToPosition.None;

        var from = LevelPosition;
        var vertical = container.CheckVerticalJump(piece, from, ClockwiseDirection);
        return vertical.HasTarget ? vertical : container.CheckHorizontalJump(piece, from, ClockwiseDirection);
    }

    /// <summary>How far through the current jump, in jump lengths; not clamped, and kept after the landing.</summary>
    public float GetJumpProgress() => JumpTimer / Constants.JumpDuration;

    private void PlayJumpSound()
    {
        int pick = World.Random.Next(0, 3);
        PlayEffect(pick == 0 ? JumpClip1 : pick == 1 ? JumpClip2 : JumpClip3);
    }
}
