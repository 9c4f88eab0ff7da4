using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse.Body;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse;

/// <summary>
/// The mouse: the one object the player steers. It runs by itself along its platform, once started, at the
/// common speed (faster with turbo), pushed by treadmills and taken by portals, and leaps to the facing
/// surface when asked. Its movement is held here; its sounds, moods, bodies, endings (death and exit) and
/// the lessons' pause are collaborators it owns and tells what the movement does.
/// </summary>
public sealed class Player : MovingAttachableObject
{
    public const float TurboSpeedMultiplier = 1.5f;
    /// <summary>Half the jumping body's height: a vertical hop starts and ends this far off the two surfaces.</summary>
    public const float VerticalJumpEndOffset = 0.46f;
    /// <summary>Half the jumping body's width, for a hop between walls.</summary>
    public const float HorizontalJumpEndOffset = 0.65f;
    public const string TurboBeforeStartError = "Player - StartTurbo called with didStartMoving false";

    private LevelContainer? _levelContainer;

    public Player()
    {
        Sounds = new MouseSounds(this);
        Bodies = new MouseBodies(this);
        Moods = new MouseMoods(this);
        Endings = new MouseEndings(this);
        JumpPromptPause = new JumpPromptPause(this);
    }

    /// <summary>The walking and running loops and the one-shot effects.</summary>
    public MouseSounds Sounds { get; }
    /// <summary>The running body, the animated picture, the head and the landing marker.</summary>
    public MouseBodies Bodies { get; }
    /// <summary>The face chosen from what lies ahead.</summary>
    public MouseMoods Moods { get; }
    /// <summary>The two ways a run ends: a fatal hit or the walk out through the exit door.</summary>
    public MouseEndings Endings { get; }
    /// <summary>The jump-path hint while a lesson holds the game for the first jump.</summary>
    public JumpPromptPause JumpPromptPause { get; }

    public bool HasHelmet { get; set; }
    /// <summary>Seconds left in which the controller keeps retrying a tapped jump.</summary>
    public float JumpTryTimeLeft { get; set; }
    /// <summary>Running speed before turbo, treadmills and corners: 0 until the mouse starts.</summary>
    public float BasePlayerSpeed { get; set; }
    /// <summary>Seconds since the current jump began.</summary>
    public float JumpTimer { get; set; }
    public Vector2 JumpOrigin { get; set; }
    public Vector2 JumpDestination { get; set; }
    public bool TurboSpeed { get; set; }

    public bool DidStartMoving { get; set; }

    /// <summary>
    /// The animation body's transform. The mouse's own transform stays at the level's origin and this one
    /// carries its place on the platform; a mouse without a separate body is placed by its own transform.
    /// </summary>
    public Transform? AnimationBodyTransform { get; set; }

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

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        Fatal = false;
        AffectedByMovementModifiers = true;
        Teleportable = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        // the mouse stands still until the first tap or turbo press starts it
        NonModifiedSpeed = 0f;
        UpdatePlatformSpeed();
        Sounds.Load();
        Bodies.Prepare();
    }

    public override void CleanUp()
    {
        Bodies.Unsubscribe();
        Sounds.StopWalkAndRunSounds();
    }

    /// <summary>Its own speed (turbo applied) feeds the common rule of treadmills and corners.</summary>
    public override void UpdatePlatformSpeed()
    {
        NonModifiedSpeed = TurboSpeed ? BasePlayerSpeed * TurboSpeedMultiplier : BasePlayerSpeed;
        base.UpdatePlatformSpeed();
    }

    /// <summary>Raised by the game's events on the first tap or turbo press: the mouse starts running.</summary>
    public void OnPlayerMoveWillStart()
    {
        BasePlayerSpeed = Constants.CommonSpeed;
        UpdatePlatformSpeed();
        DidStartMoving = true;
        Sounds.SetWalkSoundOn(true);
        Bodies.StartRunning();
    }

    /// <summary>The moving-object placing, applied to the body that stands on the platform; t is ignored.</summary>
    public override void UpdatePostureFromAttachement(Transform t)
    {
        if (IsAttached && AttachmentState == AttachmentState.Attached)
        {
            Bodies.RegularBody?.SetFacingClockwise(ClockwiseDirection);
            base.UpdatePostureFromAttachement(PlacedTransform);
        }
        Bodies.Place();
    }

    /// <summary>The per-frame step, which also flies a jump and lands it.</summary>
    public override void UpdateWithDelta(float delta)
    {
        if (AttachmentState == AttachmentState.Jumping)
        {
            JumpTimer += delta;
            float t = MathF.Min(JumpTimer / Constants.JumpDuration, 1f);
            var at = JumpOrigin * (1f - t) + JumpDestination * t;
            PlacedTransform.LocalPosition = new Vector3(at.X, at.Y, 0f);
            // a jump lasts exactly JumpDuration: the mouse lands in the frame that reaches it and runs on at once
            if (JumpTimer >= Constants.JumpDuration) Land();
        }
        base.UpdateWithDelta(delta);
        Bodies.RegularBody?.UpdateWithDelta(delta);
    }

    /// <summary>Counts the passage: the level records its portal uses.</summary>
    public override void DidTeleport() => GameController?.Gsm?.PlayerDidGoThroughPortal();

    private void Land()
    {
        AttachmentState = AttachmentState.Attached;
        Bodies.Land();
        UpdatePostureFromAttachement(Transform);
    }

    /// <summary>
    /// The leap: from a straight piece to the facing surface the level container finds, a straight hop of
    /// <see cref="Constants.JumpDuration"/> that lands on the target's coordinate running the other way round.
    /// False on a corner, in the air or with nothing in reach.
    /// </summary>
    public bool TryJump()
    {
        var target = FindJumpTarget();
        if (!target.HasTarget) return false;
        var landing = target.Piece!;

        Sounds.PlayJump();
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
        Bodies.StartJump();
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

    /// <summary>Turbo: half as fast again while the control is held, with the running sound instead of the walk.</summary>
    public void StartTurbo()
    {
        if (!DidStartMoving)
        {
            Log.Error(TurboBeforeStartError);
            return;
        }
        if (TurboSpeed) return;
        TurboSpeed = true;
        UpdatePlatformSpeed();
        Bodies.RegularBody?.StartTurboMode();
        Sounds.SetWalkSoundOn(false);
        Sounds.SetRunSoundOn(true);
    }

    public void EndTurbo()
    {
        if (!TurboSpeed) return;
        TurboSpeed = false;
        UpdatePlatformSpeed();
        Bodies.RegularBody?.EndTurboMode();
        Sounds.SetWalkSoundOn(true);
        Sounds.SetRunSoundOn(false);
    }

    /// <summary>The helmet, which takes one fatal hit in the mouse's place.</summary>
    /// <param name="withAnimation">the helmet appears with its effect (the bodies show it)</param>
    /// <param name="animationDelay">seconds before the effect starts</param>
    public void AddHelmet(bool withAnimation, float animationDelay)
    {
        HasHelmet = true;
        Bodies.AddHelmet(withAnimation, animationDelay);
    }

    /// <summary>The helmet breaks on enemy; the game controller shows the crash and removes the enemy.</summary>
    public void LoseHelmet(LevelGameObject? enemy)
    {
        HasHelmet = false;
        Bodies.LoseHelmet();
        Sounds.PlayEffect(Sounds.HelmetBreakSound);
    }
}
