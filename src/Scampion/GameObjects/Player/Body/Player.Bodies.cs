using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The mouse's two bodies: the running one of separate parts and the animated picture for waiting, jumps,
// deaths and the exit. Exactly one shows at a time; the movement tells them what it does.
public sealed partial class Player
{
    public const float kFirstWaitAnimationDelay = 1f;
    public const float kWaitAnimationInterval = 4f;

    public PlayerAnimationBody? animationBody;
    public PlayerRegularBody? regularBody;
    public MouseHeadSprite? headSprite;
    public JumpIndicator? jumpIndicator;
    /// <summary>The landing marker's template; the marker is made beside the mouse when it is prepared.</summary>
    public ObjectTemplate? jumpIndicatorTemplate;
    /// <summary>The helmet's break, which the game controller shows when a helmet takes a hit.</summary>
    public HelmetCrashAnimation? helmetCrashAnimation;

    private Action? _playRandomStartWaitAnim, _backToRegularBody;
    private GameEventManager.LevelEvent? _levelWillStart;
    private GameEventManager? _subscribedEvents;

    /// <summary>The helmet breaks from here, in world space.</summary>
    public Vector2 helmetCrashPos => regularBody?.helmetCrashPos ?? new Vector2(worldPosition.X, worldPosition.Y);
    public float helmetCrashFrontBodyRotation => regularBody?.helmetCrashFrontBodyRotation ?? 0f;

    /// <summary>The jump-path hint hangs from the head, where the player looks.</summary>
    private Transform jumpPathParent => regularBody?.head?.Transform ?? placedTransform;

    /// <summary>The running body shows, waiting; the idle animations follow once the level starts.</summary>
    private void PrepareBodies()
    {
        if (headSprite != null) headSprite.moodAnimationComplete = HeadMoodAnimComplete;
        if (jumpIndicator == null && jumpIndicatorTemplate != null)
            jumpIndicator = jumpIndicatorTemplate.Instantiate(Transform.Parent ?? Transform).GetComponent<JumpIndicator>();
        ShowRegularBody(true);
        regularBody?.PrepareInitialWaitPosition();
        var events = gameController?.gameEventManager;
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
        Invoke(_playRandomStartWaitAnim, kFirstWaitAnimationDelay);
    }

    /// <summary>Now and then, while it waits for the first tap, the mouse sniffs the air or looks round.</summary>
    public void PlayRandomStartWaitAnim()
    {
        if (hasHelmet || didStartMoving || gameController is { gameOver: true } || animationBody == null) return;
        _backToRegularBody ??= () => { if (!didStartMoving && attachmentState == ScAttachmentState.Attached) ShowRegularBody(true); };
        if (World.Random.NextDouble() < 0.5) animationBody.PlayStartAnimOne(_backToRegularBody);
        else animationBody.PlayStartAnimTwo(_backToRegularBody);
        ShowRegularBody(false);
        Invoke(_playRandomStartWaitAnim!, kWaitAnimationInterval);
    }

    private void StartBodiesRunning()
    {
        animationBody?.StopStartAnimations();
        regularBody?.StartMoving();
        ShowRegularBody(true);
        if (_playRandomStartWaitAnim != null) CancelInvoke(_playRandomStartWaitAnim);
    }

    /// <summary>Shows the running body (true) or the animated picture (false), never both.</summary>
    public void ShowRegularBody(bool regular)
    {
        if (regular) { regularBody?.Show(); animationBody?.Hide(); }
        else { regularBody?.Hide(); animationBody?.Show(); }
    }

    /// <summary>The parts follow the placing; the indicator shows where a tap would land.</summary>
    private void PlaceBodies()
    {
        if (isAttached && attachmentState == ScAttachmentState.Attached)
            regularBody?.UpdateBodyPositions(platformCoordinate, attachedPlatform);
        UpdateJumpIndicator();
    }

    private void StartJumpBodies()
    {
        ShowRegularBody(false);
        animationBody?.SetAnchorPoint(0.5f, 0.5f);
        animationBody?.PlayJumpAnim();
    }

    private void LandBodies()
    {
        animationBody?.SetAnchorPoint(0.5f, 0f);
        ShowRegularBody(true);
    }

    public JumpIndicator? SetDisplayJumpIndicator(bool value)
    {
        if (displayJumpIndicator == value) return jumpIndicator;
        displayJumpIndicator = value;
        if (jumpIndicator != null)
        {
            jumpIndicator.GameObject.SetActive(value);
            if (value) UpdateJumpIndicator();
        }
        return jumpIndicator;
    }

    private void UpdateJumpIndicator()
    {
        var indicator = jumpIndicator;
        if (!displayJumpIndicator || indicator == null || indicator.IsDestroyed) return;
        if (!isAttached || attachmentState != ScAttachmentState.Attached) { indicator.Hide(); return; }
        var target = FindJumpTarget();
        if (!target.hasTarget) { indicator.Hide(); return; }
        indicator.Show();
        indicator.UpdateAttachment(target.coord, target.piece);
        indicator.UpdatePostureFromAttachement(indicator.Transform);
    }

    public void SetRose(bool hasRose) => regularBody?.SetRose(hasRose);

    private void AddHelmetToBodies(bool withAnimation, float animationDelay)
    {
        if (animationBody != null)
        {
            animationBody.hasHelmet = true;
            if (animationBody.playingStartAnim) { animationBody.StopStartAnimations(); ShowRegularBody(true); }
        }
        regularBody?.AddHelmet(withAnimation, animationDelay);
    }

    private void LoseHelmetFromBodies()
    {
        if (animationBody != null) animationBody.hasHelmet = false;
        regularBody?.LoseHelmet();
    }

    /// <summary>The face drops its mood and the animated picture takes over; the rose goes.</summary>
    private void StartDeathBodies()
    {
        ImmediateSwitchToRegularMood();
        ShowRegularBody(false);
        regularBody?.SetRose(false);
    }

    private void PlayTrapHitOnBodies()
    {
        animationBody?.SetAnchorPoint(0.5f, 0f);
        ShowRegularBody(true);
        regularBody?.PlayTrapHitAnimation();
    }

    /// <summary>The shock on the animated picture; false when there is none to call endAction.</summary>
    private bool PlayElectricOnBody(Action? endAction)
    {
        if (animationBody == null) return false;
        bool facingUp = isAttached && attachmentState == ScAttachmentState.Attached && attachedPiece?.facingDirection == ScDirection.ScUp;
        animationBody.PlayElectricAnimation(facingUp, endAction);
        return true;
    }

    private bool PlayCatFightOnBody(Action? endAction)
    {
        if (animationBody == null) return false;
        animationBody.SetAnchorPoint(0.5f, attachmentState == ScAttachmentState.Jumping ? 0.5f : 0.25f);
        animationBody.PlayCatFightAnim(endAction);
        return true;
    }

    private bool PlayExitOnBody(Action? endCallback)
    {
        jumpIndicator?.Hide();
        if (animationBody == null) return false;
        ShowRegularBody(false);
        animationBody.PlayExitSuccessAnimation(endCallback);
        return true;
    }
}
