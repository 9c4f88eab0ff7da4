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
    public Transform? AnimationBodyTransform { get; set; }
    private LevelContainer? _levelContainer;

    /// <summary>The transform that stands at the mouse's place in the level (level-container coordinates).</summary>
    public Transform PlacedTransform =>
        AnimationBodyTransform is { } body && !body.GameObject.IsDestroyed ? body : Transform;

    public override Vector3 WorldPosition => PlacedTransform.Position;

    /// <summary>The mouse's place in level-container coordinates, where its jumps start from.</summary>
    public Vector2 LevelPosition
    {
        get
        {
            var p = PlacedTransform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>The container the mouse's jumps search: the game controller's, else the one the mouse hangs under.</summary>
    public LevelContainer? LevelContainer
    {
        get
        {
            if (_levelContainer is { IsDestroyed: false }) return _levelContainer;
            _levelContainer = GameController?.LevelContainer;
            for (var t = Transform.Parent; _levelContainer == null && t != null; t = t.Parent)
                _levelContainer = t.GameObject.GetComponent<LevelContainer>();
            return _levelContainer;
        }
        set => _levelContainer = value;
    }

    /// <summary>Raised by the game's events on the first tap or turbo press: the mouse starts running.</summary>
    public void OnPlayerMoveWillStart()
    {
        BasePlayerSpeed = Constants.CommonSpeed;
        UpdatePlatformSpeed();
        DidStartMoving = true;
        SetWalkSoundOn(true);
        StartBodiesRunning();
    }

    /// <summary>The moving-object placing, applied to the body that stands on the platform; t is ignored.</summary>
    public override void UpdatePostureFromAttachement(Transform t)
    {
        if (IsAttached && AttachmentState == AttachmentState.Attached)
        {
            RegularBody?.SetFacingClockwise(ClockwiseDirection);
            base.UpdatePostureFromAttachement(PlacedTransform);
        }
        PlaceBodies();
    }

    public override void UpdateWithDelta(float delta)
    {
        if (AttachmentState == AttachmentState.Jumping)
        {
            JumpTimer += delta;
            float t = MathF.Min(JumpTimer / Constants.JumpDuration, 1f);
            var at = JumpOrigin * (1f - t) + JumpDestination * t;
            PlacedTransform.LocalPosition = new Vector3(at.X, at.Y, 0f);
            // a jump lasts exactly kJumpDuration: the mouse lands in the frame that reaches it and runs on at once
            if (JumpTimer >= Constants.JumpDuration) Land();
        }
        base.UpdateWithDelta(delta);
        RegularBody?.UpdateWithDelta(delta);
    }

    /// <summary>Counts the passage: the level records its portal uses.</summary>
    public override void DidTeleport() => GameController?.Gsm?.PlayerDidGoThroughPortal();

    private void Land()
    {
        AttachmentState = AttachmentState.Attached;
        LandBodies();
        UpdatePostureFromAttachement(Transform);
    }
}
