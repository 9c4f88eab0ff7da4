using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The mouse's two bodies: the running one of separate parts and the animated picture for waiting, jumps,
// deaths and the exit. Exactly one shows at a time; the movement tells them what it does.
public sealed partial class Player
{
    public const float FirstWaitAnimationDelay = 1f;
    public const float WaitAnimationInterval = 4f;

    public PlayerAnimationBody? AnimationBody { get; set; }
    public PlayerRegularBody? RegularBody { get; set; }
    public MouseHeadSprite? HeadSprite { get; set; }
    public JumpIndicator? JumpIndicator { get; set; }
    /// <summary>The landing marker's template; the marker is made beside the mouse when it is prepared.</summary>
    public ObjectTemplate? JumpIndicatorTemplate { get; set; }
    /// <summary>The helmet's break, which the game controller shows when a helmet takes a hit.</summary>
    public HelmetCrashAnimation? HelmetCrashAnimation { get; set; }

    private Action? _playRandomStartWaitAnim, _backToRegularBody;
    private GameEventManager.LevelEvent? _levelWillStart;
    private GameEventManager? _subscribedEvents;

    /// <summary>The helmet breaks from here, in world space.</summary>
    public Vector2 HelmetCrashPos => RegularBody?.HelmetCrashPos ?? new Vector2(WorldPosition.X, WorldPosition.Y);
    public float HelmetCrashFrontBodyRotation => RegularBody?.HelmetCrashFrontBodyRotation ?? 0f;

    /// <summary>The jump-path hint hangs from the head, where the player looks.</summary>
    private Transform JumpPathParent => RegularBody?.Head?.Transform ?? PlacedTransform;

    /// <summary>The running body shows, waiting; the idle animations follow once the level starts.</summary>
    private void PrepareBodies()
    {
        if (HeadSprite != null) HeadSprite.MoodAnimationComplete = HeadMoodAnimComplete;
        if (JumpIndicator == null && JumpIndicatorTemplate != null)
            JumpIndicator = JumpIndicatorTemplate.Instantiate(Transform.Parent ?? Transform).GetComponent<JumpIndicator>();
        ShowRegularBody(true);
        RegularBody?.PrepareInitialWaitPosition();
        var events = GameController?.GameEventManager;
        if (events != null && _subscribedEvents == null)
        {
            _levelWillStart = OnLevelWillStart;
            events.OnLevelWillStart += _levelWillStart;
            _subscribedEvents = events;
        }
    }

    private void UnsubscribeBodies()
    {
        if (_subscribedEvents != null && _levelWillStart != null) _subscribedEvents.OnLevelWillStart -= _levelWillStart;
        _subscribedEvents = null;
    }

    public void OnLevelWillStart()
    {
        _playRandomStartWaitAnim ??= PlayRandomStartWaitAnim;
        CancelInvoke(_playRandomStartWaitAnim);
        Invoke(_playRandomStartWaitAnim, FirstWaitAnimationDelay);
    }

    /// <summary>Now and then, while it waits for the first tap, the mouse sniffs the air or looks round.</summary>
    public void PlayRandomStartWaitAnim()
    {
        if (HasHelmet || DidStartMoving || GameController is { GameOver: true } || AnimationBody == null) return;
        _backToRegularBody ??= () => { if (!DidStartMoving && AttachmentState == AttachmentState.Attached) ShowRegularBody(true); };
        if (World.Random.NextDouble() < 0.5) AnimationBody.PlayStartAnimOne(_backToRegularBody);
        else AnimationBody.PlayStartAnimTwo(_backToRegularBody);
        ShowRegularBody(false);
        Invoke(_playRandomStartWaitAnim!, WaitAnimationInterval);
    }

    private void StartBodiesRunning()
    {
        AnimationBody?.StopStartAnimations();
        RegularBody?.StartMoving();
        ShowRegularBody(true);
        if (_playRandomStartWaitAnim != null) CancelInvoke(_playRandomStartWaitAnim);
    }

    /// <summary>Shows the running body (true) or the animated picture (false), never both.</summary>
    public void ShowRegularBody(bool regular)
    {
        if (regular) { RegularBody?.Show(); AnimationBody?.Hide(); }
        else { RegularBody?.Hide(); AnimationBody?.Show(); }
    }

    /// <summary>The parts follow the placing; the indicator shows where a tap would land.</summary>
    private void PlaceBodies()
    {
        if (IsAttached && AttachmentState == AttachmentState.Attached)
            RegularBody?.UpdateBodyPositions(PlatformCoordinate, AttachedPlatform);
        UpdateJumpIndicator();
    }

    private void StartJumpBodies()
    {
        ShowRegularBody(false);
        AnimationBody?.SetAnchorPoint(0.5f, 0.5f);
        AnimationBody?.PlayJumpAnim();
    }

    private void LandBodies()
    {
        AnimationBody?.SetAnchorPoint(0.5f, 0f);
        ShowRegularBody(true);
    }

    public JumpIndicator? SetDisplayJumpIndicator(bool value)
    {
        if (DisplayJumpIndicator == value) return JumpIndicator;
        DisplayJumpIndicator = value;
        if (JumpIndicator != null)
        {
            JumpIndicator.GameObject.SetActive(value);
            if (value) UpdateJumpIndicator();
        }
        return JumpIndicator;
    }

    private void UpdateJumpIndicator()
    {
        var indicator = JumpIndicator;
        if (!DisplayJumpIndicator || indicator == null || indicator.IsDestroyed) return;
        if (!IsAttached || AttachmentState != AttachmentState.Attached) { indicator.Hide(); return; }
        var target = FindJumpTarget();
        if (!target.HasTarget) { indicator.Hide(); return; }
        indicator.Show();
        indicator.UpdateAttachment(target.Coord, target.Piece);
        indicator.UpdatePostureFromAttachement(indicator.Transform);
    }

    public void SetRose(bool hasRose) => RegularBody?.SetRose(hasRose);

    private void AddHelmetToBodies(bool withAnimation, float animationDelay)
    {
        if (AnimationBody != null)
        {
            AnimationBody.HasHelmet = true;
            if (AnimationBody.PlayingStartAnim) { AnimationBody.StopStartAnimations(); ShowRegularBody(true); }
        }
        RegularBody?.AddHelmet(withAnimation, animationDelay);
    }

    private void LoseHelmetFromBodies()
    {
        if (AnimationBody != null) AnimationBody.HasHelmet = false;
        RegularBody?.LoseHelmet();
    }

    /// <summary>The face drops its mood and the animated picture takes over; the rose goes.</summary>
    private void StartDeathBodies()
    {
        ImmediateSwitchToRegularMood();
        ShowRegularBody(false);
        RegularBody?.SetRose(false);
    }

    private void PlayTrapHitOnBodies()
    {
        AnimationBody?.SetAnchorPoint(0.5f, 0f);
        ShowRegularBody(true);
        RegularBody?.PlayTrapHitAnimation();
    }

    /// <summary>The shock on the animated picture; false when there is none to call endAction.</summary>
    private bool PlayElectricOnBody(Action? endAction)
    {
        if (AnimationBody == null) return false;
        bool facingUp = IsAttached && AttachmentState == AttachmentState.Attached && AttachedPiece?.FacingDirection == Direction.Up;
        AnimationBody.PlayElectricAnimation(facingUp, endAction);
        return true;
    }

    private bool PlayCatFightOnBody(Action? endAction)
    {
        if (AnimationBody == null) return false;
        AnimationBody.SetAnchorPoint(0.5f, AttachmentState == AttachmentState.Jumping ? 0.5f : 0.25f);
        AnimationBody.PlayCatFightAnim(endAction);
        return true;
    }

    private bool PlayExitOnBody(Action? endCallback)
    {
        JumpIndicator?.Hide();
        if (AnimationBody == null) return false;
        ShowRegularBody(false);
        AnimationBody.PlayExitSuccessAnimation(endCallback);
        return true;
    }
}
