using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Running: the start on the first tap or turbo press, the placing on the platform and the per-frame
/// step, which also flies a jump and lands it.
/// </summary>
public sealed partial class Player
{
    /// <summary>
    /// The animation body's transform. The mouse's own transform stays at the level's origin and this one
    /// carries its place on the platform; a mouse without a separate body is placed by its own transform.
    /// </summary>
    public Transform? animationBodyTransform;
    private LevelContainer? _levelContainer;

    /// <summary>The transform that stands at the mouse's place in the level (level-container coordinates).</summary>
    public Transform placedTransform =>
        animationBodyTransform is { } body && !body.GameObject.IsDestroyed ? body : Transform;

    public override Vector3 worldPosition => placedTransform.Position;

    /// <summary>The mouse's place in level-container coordinates, where its jumps start from.</summary>
    public Vector2 levelPosition
    {
        get
        {
            var p = placedTransform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>The container the mouse's jumps search: the game controller's, else the one the mouse hangs under.</summary>
    public LevelContainer? levelContainer
    {
        get
        {
            if (_levelContainer is { IsDestroyed: false }) return _levelContainer;
            _levelContainer = gameController?.levelContainer;
            for (var t = Transform.Parent; _levelContainer == null && t != null; t = t.Parent)
                _levelContainer = t.GameObject.GetComponent<LevelContainer>();
            return _levelContainer;
        }
        set => _levelContainer = value;
    }

    /// <summary>Raised by the game's events on the first tap or turbo press: the mouse starts running.</summary>
    public void OnPlayerMoveWillStart()
    {
        basePlayerSpeed = Constants.kCommonSpeed;
        UpdatePlatformSpeed();
        _didStartMoving = true;
        SetWalkSoundOn(true);
        StartBodiesRunning();
    }

    /// <summary>The moving-object placing, applied to the body that stands on the platform; t is ignored.</summary>
    public override void UpdatePostureFromAttachement(Transform t)
    {
        if (isAttached && attachmentState == ScAttachmentState.Attached)
        {
            regularBody?.SetFacingClockwise(clockwiseDirection);
            base.UpdatePostureFromAttachement(placedTransform);
        }
        PlaceBodies();
    }

    public override void UpdateWithDelta(float delta)
    {
        if (attachmentState == ScAttachmentState.Jumping)
        {
            jumpTimer += delta;
            float t = MathF.Min(jumpTimer / Constants.kJumpDuration, 1f);
            var at = jumpOrigin * (1f - t) + jumpDestination * t;
            placedTransform.LocalPosition = new Vector3(at.X, at.Y, 0f);
            // a jump lasts exactly kJumpDuration: the mouse lands in the frame that reaches it and runs on at once
            if (jumpTimer >= Constants.kJumpDuration) Land();
        }
        base.UpdateWithDelta(delta);
        regularBody?.UpdateWithDelta(delta);
    }

    /// <summary>Counts the passage: the level records its portal uses.</summary>
    public override void DidTeleport() => gameController?.PlayerDidGoThroughPortal();

    private void Land()
    {
        attachmentState = ScAttachmentState.Attached;
        LandBodies();
        UpdatePostureFromAttachement(Transform);
    }
}
