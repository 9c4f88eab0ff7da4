using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The mouse's two bodies: the running one of separate parts and the animated picture for waiting, jumps,
/// deaths and the exit. Exactly one shows at a time; the movement tells them what it does. The landing
/// marker that shows where a tap would land follows the placing with them.
/// </summary>
public sealed class MouseBodies
{
    public const float FirstWaitAnimationDelay = 1f;
    public const float WaitAnimationInterval = 4f;

    private readonly Player _mouse;

    public MouseBodies(Player mouse) => _mouse = mouse;

    public PlayerAnimationBody? AnimationBody { get; set; }
    public PlayerRegularBody? RegularBody { get; set; }
    public MouseHeadSprite? HeadSprite { get; set; }
    public JumpIndicator? JumpIndicator { get; set; }
    /// <summary>The landing marker's template; the marker is made beside the mouse when it is prepared.</summary>
    public ObjectTemplate? JumpIndicatorTemplate { get; set; }
    /// <summary>The helmet's break, which the game controller shows when a helmet takes a hit.</summary>
    public HelmetCrashAnimation? HelmetCrashAnimation { get; set; }

    public bool DisplayJumpIndicator { get; set; }

    private Action? _playRandomStartWaitAnim, _backToRegularBody;
    private GameEventManager.LevelEvent? _levelWillStart;
    private GameEventManager? _subscribedEvents;

    /// <summary>The helmet breaks from here, in world space.</summary>
    public Vector2 HelmetCrashPos => RegularBody?.HelmetCrashPos ?? new Vector2(_mouse.WorldPosition.X, _mouse.WorldPosition.Y);
    public float HelmetCrashFrontBodyRotation => RegularBody?.HelmetCrashFrontBodyRotation ?? 0f;

    /// <summary>The jump-path hint hangs from the head, where the player looks.</summary>
    public Transform JumpPathParent => RegularBody?.Head?.Transform ?? _mouse.PlacedTransform;

    /// <summary>The running body shows, waiting; the idle animations follow once the level starts.</summary>
    public void Prepare()
    {
        if (HeadSprite != null) HeadSprite.MoodAnimationComplete = _mouse.Moods.HeadMoodAnimComplete;
        if (JumpIndicator == null && JumpIndicatorTemplate != null)
            JumpIndicator = JumpIndicatorTemplate.Instantiate(_mouse.Transform.Parent ?? _mouse.Transform).GetComponent<JumpIndicator>();
        // the assist keeps the marker on every level, where the lessons show it only on the first ones
        if (_mouse.World.Settings().Current.LandingMarkerAlways) SetDisplayJumpIndicator(true);
        ShowRegularBody(true);
        RegularBody?.PrepareInitialWaitPosition();
        var events = _mouse.GameController?.GameEventManager;
        if (events != null && _subscribedEvents == null)
        {
            _levelWillStart = OnLevelWillStart;
            events.OnLevelWillStart += _levelWillStart;
            _subscribedEvents = events;
        }
    }

    public void Unsubscribe()
    {
        if (_subscribedEvents != null && _levelWillStart != null) _subscribedEvents.OnLevelWillStart -= _levelWillStart;
        _subscribedEvents = null;
    }

    public void OnLevelWillStart()
    {
        _playRandomStartWaitAnim ??= PlayRandomStartWaitAnim;
        _mouse.CancelInvoke(_playRandomStartWaitAnim);
        _mouse.Invoke(_playRandomStartWaitAnim, FirstWaitAnimationDelay);
    }

    /// <summary>Now and then, while it waits for the first tap, the mouse sniffs the air or looks round.</summary>
    public void PlayRandomStartWaitAnim()
    {
        var mouse = _mouse;
        if (mouse.HasHelmet || mouse.DidStartMoving || mouse.GameController is { GameOver: true } || AnimationBody == null) return;
        // reads the field, so that no closure is made at each call
        _backToRegularBody ??= () => { if (!_mouse.DidStartMoving && _mouse.AttachmentState == AttachmentState.Attached) ShowRegularBody(true); };
        if (mouse.World.Random.NextDouble() < 0.5) AnimationBody.PlayStartAnimOne(_backToRegularBody);
        else AnimationBody.PlayStartAnimTwo(_backToRegularBody);
        ShowRegularBody(false);
        mouse.Invoke(_playRandomStartWaitAnim!, WaitAnimationInterval);
    }

    public void StartRunning()
    {
        AnimationBody?.StopStartAnimations();
        RegularBody?.StartMoving();
        ShowRegularBody(true);
        if (_playRandomStartWaitAnim != null) _mouse.CancelInvoke(_playRandomStartWaitAnim);
    }

    /// <summary>Shows the running body (true) or the animated picture (false), never both.</summary>
    public void ShowRegularBody(bool regular)
    {
        if (regular) { RegularBody?.Show(); AnimationBody?.Hide(); }
        else { RegularBody?.Hide(); AnimationBody?.Show(); }
    }

    /// <summary>The parts follow the placing; the indicator shows where a tap would land.</summary>
    public void Place()
    {
        var mouse = _mouse;
        if (mouse.IsAttached && mouse.AttachmentState == AttachmentState.Attached)
            RegularBody?.UpdateBodyPositions(mouse.PlatformCoordinate, mouse.AttachedPlatform);
        UpdateJumpIndicator();
    }

    public void StartJump()
    {
        ShowRegularBody(false);
        AnimationBody?.SetAnchorPoint(0.5f, 0.5f);
        AnimationBody?.PlayJumpAnim();
    }

    public void Land()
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
        if (!_mouse.IsAttached || _mouse.AttachmentState != AttachmentState.Attached) { indicator.Hide(); return; }
        var target = _mouse.FindJumpTarget();
        if (!target.HasTarget) { indicator.Hide(); return; }
        indicator.Show();
        indicator.UpdateAttachment(target.Coord, target.Piece);
        indicator.UpdatePostureFromAttachement(indicator.Transform);
    }

    public void SetRose(bool hasRose) => RegularBody?.SetRose(hasRose);

    public void AddHelmet(bool withAnimation, float animationDelay)
    {
        if (AnimationBody != null)
        {
            AnimationBody.HasHelmet = true;
            if (AnimationBody.PlayingStartAnim) { AnimationBody.StopStartAnimations(); ShowRegularBody(true); }
        }
        RegularBody?.AddHelmet(withAnimation, animationDelay);
    }

    public void LoseHelmet()
    {
        if (AnimationBody != null) AnimationBody.HasHelmet = false;
        RegularBody?.LoseHelmet();
    }

    /// <summary>The face drops its mood and the animated picture takes over; the rose goes.</summary>
    public void StartDeath()
    {
        _mouse.Moods.ImmediateSwitchToRegularMood();
        ShowRegularBody(false);
        RegularBody?.SetRose(false);
    }

    public void PlayTrapHit()
    {
        AnimationBody?.SetAnchorPoint(0.5f, 0f);
        ShowRegularBody(true);
        RegularBody?.PlayTrapHitAnimation();
    }

    /// <summary>The shock on the animated picture; false when there is none to call endAction.</summary>
    public bool PlayElectric(Action? endAction)
    {
        if (AnimationBody == null) return false;
        var mouse = _mouse;
        bool facingUp = mouse.IsAttached && mouse.AttachmentState == AttachmentState.Attached && mouse.AttachedPiece?.FacingDirection == Direction.Up;
        AnimationBody.PlayElectricAnimation(facingUp, endAction);
        return true;
    }

    public bool PlayCatFight(Action? endAction)
    {
        if (AnimationBody == null) return false;
        AnimationBody.SetAnchorPoint(0.5f, _mouse.AttachmentState == AttachmentState.Jumping ? 0.5f : 0.25f);
        AnimationBody.PlayCatFightAnim(endAction);
        return true;
    }

    public bool PlayExit(Action? endCallback)
    {
        JumpIndicator?.Hide();
        if (AnimationBody == null) return false;
        ShowRegularBody(false);
        AnimationBody.PlayExitSuccessAnimation(endCallback);
        return true;
    }
}
