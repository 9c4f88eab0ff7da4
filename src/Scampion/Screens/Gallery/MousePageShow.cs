/*
 * Drives one gallery mouse without a level around it. Start stands the body on a flat floor, sets
 * it walking if its Kind asks for that, and schedules Replay, which restarts whatever would
 * otherwise play only once. Update passes the frame time to the regular body by hand. The page
 * must fill in Mouse and Kind before Start, since both are read there.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Objects.Mouse.Body;
using Scampion.UI.Animation;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Keeps one gallery mouse doing its one thing: a pose held, a mood shown again and again, an animation
/// replayed. Off a platform, the mouse's two path points stand side by side on a flat floor.
/// </summary>
internal sealed class MousePageShow : Component
{
    public const int Waiting = 0, Walking = 1, Turbo = 2, Helmet = 3, Sick = 4, TrapHit = 5, Mood = 6, Animation = 7;
    private const float ReplayInterval = 2.2f;

    public Player? Mouse { get; set; }
    public int Kind { get; set; }
    public MouseMood ShownMood { get; set; }
    public int AnimationIndex { get; set; }

    private Action? _replay;

    protected override void Start()
    {
        var body = Mouse?.Bodies.RegularBody;
        // Leaving here also leaves Replay unscheduled, which is why Replay can use the mouse and
        // its body without checking for null.
        if (Mouse == null || body == null) return;
        StandOnFloor(body);
        Mouse.Bodies.HeadSprite!.MoodAnimationComplete = Mouse.Moods.HeadMoodAnimComplete;
        Mouse.Bodies.ShowRegularBody(true);
        body.PrepareInitialWaitPosition();
        // Helmet, sick, trap hit and the moods are therefore all shown on a walking mouse.
        if (Kind != Waiting && Kind != Animation) body.StartMoving();
        if (Kind == Turbo) body.StartTurboMode();
        _replay = Replay;
        InvokeRepeating(_replay, 0.3f, ReplayInterval);
    }

    /// <summary>
    /// Waiting, Walking and Turbo have no case: Start has already put them in their lasting state,
    /// and the timer's calls pass without effect.
    /// </summary>
    private void Replay()
    {
        var body = Mouse!.Bodies.RegularBody!;
        switch (Kind)
        {
            case Helmet:
                // Takes off the helmet of the previous round first, so that putting one on can be
                // seen again.
                body.LoseHelmet();
                body.AddHelmet(true, 0.08f);
                break;
            case Sick:
                Mouse.Moods.SwitchToMood(MouseMood.Sick);
                break;
            case TrapHit:
                body.PlayTrapHitAnimation();
                break;
            case Mood:
                if (ShownMood == MouseMood.Regular) break;
                Mouse.Moods.SwitchToMood(MouseMood.Regular);
                // Mood and goal are put back by hand so the last switch starts from Regular with
                // nothing pending, not from the mood the previous round left.
                Mouse.Moods.CurrentMood = MouseMood.Regular;
                Mouse.Moods.GoalMood = MouseMood.None;
                Mouse.Moods.SwitchToMood(ShownMood);
                break;
            case Animation:
                PlayAnimation();
                break;
        }
    }

    private void PlayAnimation()
    {
        var a = Mouse!.Bodies.AnimationBody!;
        Mouse.Bodies.ShowRegularBody(false);
        // The same body plays again every 2.2 seconds, so sizes left over from an earlier round
        // are cleared before the next.
        a.SizeXOverride = a.SizeYOverride = null;
        a.KeepSizeOverrideAfterAnimationComplete = false;
        a.SetAnchorPoint(0.5f, 0f);
        switch (AnimationIndex)
        {
            case 0: a.PlayStartAnimOne(null); break;
            case 1: a.PlayStartAnimTwo(null); break;
            // Borrows the frames but makes a new animation around them, so the slower frame time
            // does not touch JumpAnim itself.
            case 2:
                // the leap lasts a tenth of a second in play; here it is slowed to be seen
                a.FrameAnimator!.PlayAnimation(new SpriteAnimation { Frames = a.JumpAnim!.Frames, FrameTime = 0.12f }, false, false);
                break;
            case 3: a.PlayElectricAnimation(true, null); break;
            case 4: a.PlayCatFightAnim(null); break;
            default: a.PlayExitSuccessAnimation(null); break;
        }
    }

    protected override void Update()
    {
        var body = Mouse?.Bodies.RegularBody;
        if (body == null) return;
        body.UpdateWithDelta(World.Time.DeltaTime);
    }

    /// <summary>
    /// Sets the two path points on either side of the mouse's origin, each at its own path distance
    /// and both at height 0; a part that is null is passed over.
    /// </summary>
    private static void StandOnFloor(PlayerRegularBody body)
    {
        if (body.Body != null) body.Body.Transform.LocalPosition = new Vector3(body.BodyPathDistance, 0f, -0.01f);
        if (body.FrontBody != null) body.FrontBody.Transform.LocalPosition = new Vector3(-body.FrontBodyPathDistance, 0f, PlayerRegularBody.FrontBodyZ);
        if (body.CrashSprite != null) body.CrashSprite.Transform.LocalPosition = new Vector3(0f, 0f, -0.03f);
    }
}
