/*
 * Drives one mouse on a gallery page according to its kind. The public fields must be filled
 * before Start, which stands the mouse on a flat floor, sets it walking where the kind needs it
 * and schedules Replay. Replay starts the kind's action afresh at each interval, while Update
 * steps the regular body every frame.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Keeps one gallery mouse doing its one thing: a pose held, a mood shown again and again, an animation
/// replayed. Off a platform, the mouse's two path points stand side by side on a flat floor.
/// </summary>
internal sealed class MousePageShow : Component
{
    /// <summary>
    /// Waiting, Walking and Turbo have no case in Replay: Start puts them in their state and Update
    /// keeps it going.
    /// </summary>
    public const int Waiting = 0, Walking = 1, Turbo = 2, Helmet = 3, Sick = 4, TrapHit = 5, Mood = 6, Animation = 7;
    private const float kReplayInterval = 2.2f;

    public Player? mouse;
    public int kind;
    /// <summary>
    /// Read only when kind is Mood, as animationIndex is only for Animation.
    /// </summary>
    public MouseMood mood;
    public int animationIndex;

    private Action? _replay;

    protected override void Start()
    {
        var body = mouse?.regularBody;
        // Leaving here also leaves Replay unscheduled, which is why Replay can take the mouse and
        // its body as present.
        if (mouse == null || body == null) return;
        StandOnFloor(body);
        mouse.headSprite!.moodAnimationComplete = mouse.HeadMoodAnimComplete;
        mouse.ShowRegularBody(true);
        body.PrepareInitialWaitPosition();
        // The order matters: waiting position first, then walking, then turbo on top of it. The
        // helmet, sick, trap-hit and mood mice walk as well.
        if (kind != Waiting && kind != Animation) body.StartMoving();
        if (kind == Turbo) body.StartTurboMode();
        _replay = Replay;
        InvokeRepeating(_replay, 0.3f, kReplayInterval);
    }

    private void Replay()
    {
        var body = mouse!.regularBody!;
        switch (kind)
        {
            case Helmet:
                // The helmet is taken off first so that each replay shows it being put on again.
                body.LoseHelmet();
                body.AddHelmet(true, 0.08f);
                break;
            case Sick:
                mouse.SwitchToMood(MouseMood.Sick);
                break;
            case TrapHit:
                body.PlayTrapHitAnimation();
                break;
            case Mood:
                if (mood == MouseMood.Regular) break;
                // The fields are forced to Regular with no goal left over, so the switch to the
                // wanted mood starts from the same state at every replay, even if the last change
                // is unfinished.
                mouse.SwitchToMood(MouseMood.Regular);
                mouse.currentMood = MouseMood.Regular;
                mouse.goalMood = MouseMood.None;
                mouse.SwitchToMood(mood);
                break;
            case Animation:
                PlayAnimation();
                break;
        }
    }

    private void PlayAnimation()
    {
        var a = mouse!.animationBody!;
        // The regular body stays hidden from here on, since nothing in this component shows it
        // again after an animation.
        mouse.ShowRegularBody(false);
        // Size overrides left by the previous run are cleared, and the anchor goes to the bottom
        // centre, before any animation starts.
        a.sizeXOverride = a.sizeYOverride = null;
        a.keepSizeOverrideAfterAnimationComplete = false;
        a.SetAnchorPoint(0.5f, 0f);
        switch (animationIndex)
        {
            case 0: a.PlayStartAnimOne(null); break;
            case 1: a.PlayStartAnimTwo(null); break;
            case 2:
                // the leap lasts a tenth of a second in play; here it is slowed to be seen
                a.scAnimator!.PlayAnimation(new ScAnimation { frames = a.jumpAnim!.frames, frameTime = 0.12f }, false, false);
                break;
            case 3: a.PlayElectricAnimation(true, null); break;
            case 4: a.PlayCatFightAnim(null); break;
            default: a.PlayExitSuccessAnimation(null); break;
        }
    }

    protected override void Update()
    {
        var body = mouse?.regularBody;
        if (body == null) return;
        body.UpdateWithDelta(World.Time.DeltaTime);
    }

    private static void StandOnFloor(PlayerRegularBody body)
    {
        // The two path points lie on opposite sides of x = 0, each at its own distance, and the
        // crash sprite sits between them, nearer than the body.
        if (body.body != null) body.body.Transform.LocalPosition = new Vector3(body.bodyPathDistance, 0f, -0.01f);
        if (body.frontBody != null) body.frontBody.Transform.LocalPosition = new Vector3(-body.frontBodyPathDistance, 0f, PlayerRegularBody.kFrontBodyZ);
        if (body.crashSprite != null) body.crashSprite.Transform.LocalPosition = new Vector3(0f, 0f, -0.03f);
    }
}
