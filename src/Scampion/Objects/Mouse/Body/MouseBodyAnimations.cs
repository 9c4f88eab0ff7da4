using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The state animators' designs for the running body: the leg cycle (walking and, under "Running", the
/// quicker turbo cycle with the ears swept back), the tail's sway and the ears' drift, the hair's bounce and
/// the trap-hit frames. Paths are those of the part tree the mouse's template builds.
/// </summary>
public static class MouseBodyAnimations
{
    public const string IdleState = "Idle";
    public const string WalkState = PlayerRegularBody.WalkState;
    public const string RunState = "Run";
    public const string CrashSnapState = "Snap";
    public const string CrashStarsState = "Stars";

    public const string BodySpritePath = "BodySprite";
    public const string FrontBodySpritePath = "FrontBodySprite";
    public const string HeadSpritePath = "Head/HeadSprite";

    public const float WalkFps = 12f;
    public const float RunFps = 20f;
    /// <summary>One cycle of a leg: reach, plant, push, plant.</summary>
    private static readonly int[] LegCycle = { 0, 1, 2, 1 };

    /// <summary>The torso's animator: back legs and tail.</summary>
    public static AnimatorController Body(IAssets assets)
    {
        var back = LegFrames(assets, MouseArt.LegBack);
        var c = NewLegController("MouseBody");
        c.AddState(IdleState, Idle(back, BodySpritePath + "/LegBack", BodySpritePath + "/FarLegBack", 2.4f, TailSway(4f)));
        c.AddState(WalkState, Cycle("Walk", back, WalkFps, BodySpritePath + "/LegBack", BodySpritePath + "/FarLegBack", 0.5f, TailSway(6f)));
        c.AddState(RunState, Cycle("Run", back, RunFps, BodySpritePath + "/LegBack", BodySpritePath + "/FarLegBack", 0.5f, TailStream));
        return Link(c);
    }

    /// <summary>The chest's animator: front legs and the ears.</summary>
    public static AnimatorController FrontBody(IAssets assets)
    {
        var front = LegFrames(assets, MouseArt.LegFront);
        var c = NewLegController("MouseFrontBody");
        c.AddState(IdleState, Idle(front, FrontBodySpritePath + "/LegFront", FrontBodySpritePath + "/FarLegFront", 3.2f, EarDrift(0f, true)));
        c.AddState(WalkState, Cycle("Walk", front, WalkFps, FrontBodySpritePath + "/LegFront", FrontBodySpritePath + "/FarLegFront", 0f, EarDrift(0f, false)));
        c.AddState(RunState, Cycle("Run", front, RunFps, FrontBodySpritePath + "/LegFront", FrontBodySpritePath + "/FarLegFront", 0f, EarDrift(20f, false)));
        return Link(c);
    }

    /// <summary>The hair tuft's bounce, on the tuft's own object.</summary>
    public static AnimatorController Hair()
    {
        var clip = new AnimationClip("HairBounce", 0.8f, loop: true);
        clip.Track("", TrackProperty.LocalRotation).Key(0f, 0f).Key(0.2f, 10f).Key(0.45f, -5f).Key(0.65f, 3f).Key(0.8f, 0f);
        var c = new AnimatorController("MouseHair");
        c.AddState("Bounce", clip);
        return c;
    }

    /// <summary>The trap hit on the crash picture: the snap, then stars circling for good.</summary>
    public static AnimatorController Crash(IAssets assets)
    {
        var frames = MouseArt.Frames(assets, "trap-hit", 0, 6, 1f / 12f).Frames;
        var snap = new AnimationClip(CrashSnapState, 2 / 12f);
        snap.Track("", TrackProperty.Sprite).Key(0f, frames[0]).Key(1 / 12f, frames[1]);
        var stars = new AnimationClip(CrashStarsState, 4 / 12f, loop: true);
        var track = stars.Track("", TrackProperty.Sprite);
        for (int i = 0; i < 4; i++) track.Key(i / 12f, frames[2 + i]);
        var c = new AnimatorController("MouseCrash");
        c.AddState(CrashSnapState, snap);
        c.AddState(CrashStarsState, stars);
        c.AddTransition(CrashSnapState, CrashStarsState).AfterExitTime(1f);
        return c;
    }

    private static Sprite[] LegFrames(IAssets assets, string prefix) =>
        new[] { assets.GetSprite(prefix + "0"), assets.GetSprite(prefix + "1"), assets.GetSprite(prefix + "2") };

    private static AnimatorController NewLegController(string name) =>
        new AnimatorController(name).AddBool(AnimatorVariables.Running);

    private static AnimatorController Link(AnimatorController c)
    {
        c.AddTransition(WalkState, RunState).If(AnimatorVariables.Running);
        c.AddTransition(RunState, WalkState).IfNot(AnimatorVariables.Running);
        return c;
    }

    /// <summary>Standing: both legs planted while the rest of the clip sways.</summary>
    private static AnimationClip Idle(Sprite[] legs, string near, string far, float length, Action<AnimationClip> sway)
    {
        var clip = new AnimationClip(IdleState, length, loop: true);
        clip.Track(near, TrackProperty.Sprite).Key(0f, legs[1]);
        clip.Track(far, TrackProperty.Sprite).Key(0f, legs[1]);
        sway(clip);
        return clip;
    }

    /// <summary>
    /// A running cycle: the near leg starts phase cycles in (0.5 puts the back legs half a cycle behind the
    /// front ones) and the far leg runs opposite to it.
    /// </summary>
    private static AnimationClip Cycle(string name, Sprite[] legs, float fps, string near, string far, float phase, Action<AnimationClip> sway)
    {
        float step = 1f / fps;
        var clip = new AnimationClip(name, LegCycle.Length * step, loop: true);
        LegKeys(clip.Track(near, TrackProperty.Sprite), legs, step, phase);
        LegKeys(clip.Track(far, TrackProperty.Sprite), legs, step, phase + 0.5f);
        sway(clip);
        return clip;
    }

    private static void LegKeys(AnimationTrack track, Sprite[] legs, float step, float phase)
    {
        int shift = (int)MathF.Round(phase * LegCycle.Length);
        for (int i = 0; i < LegCycle.Length; i++) track.Key(i * step, legs[LegCycle[(i + shift) % LegCycle.Length]]);
    }

    /// <summary>The tail curls and uncurls, each segment a little behind the one before.</summary>
    private static Action<AnimationClip> TailSway(float amplitude) => clip =>
    {
        string path = BodySpritePath + "/Tail1";
        for (int s = 0; s < 3; s++)
        {
            float rest = MouseArt.TailRestTurns[s];
            float lag = s * 0.15f;
            clip.Track(path, TrackProperty.LocalRotation)
                .Key(0f, rest - amplitude * Wave(lag)).Key(clip.Length * 0.25f, rest - amplitude * Wave(lag + 0.25f))
                .Key(clip.Length * 0.5f, rest - amplitude * Wave(lag + 0.5f)).Key(clip.Length * 0.75f, rest - amplitude * Wave(lag + 0.75f))
                .Key(clip.Length, rest - amplitude * Wave(lag));
            path += "/Tail" + (s + 2);
        }
    };

    /// <summary>In turbo the tail streams out flatter behind and flutters.</summary>
    private static void TailStream(AnimationClip clip)
    {
        string path = BodySpritePath + "/Tail1";
        float[] turns = { -14f, 20f, 24f };
        for (int s = 0; s < 3; s++)
        {
            float lag = s * 0.2f;
            clip.Track(path, TrackProperty.LocalRotation)
                .Key(0f, turns[s] + 6f * Wave(lag)).Key(clip.Length * 0.5f, turns[s] + 6f * Wave(lag + 0.5f))
                .Key(clip.Length, turns[s] + 6f * Wave(lag));
            path += "/Tail" + (s + 2);
        }
    }

    /// <summary>The ears drift a few degrees; back adds a sweep (turbo); flick adds a quick twitch at the end.</summary>
    private static Action<AnimationClip> EarDrift(float back, bool flick) => clip =>
    {
        float l = clip.Length;
        var front = clip.Track(HeadSpritePath + "/EarFront", TrackProperty.LocalRotation)
            .Key(0f, back).Key(l * 0.5f, back + 4f);
        var rear = clip.Track(HeadSpritePath + "/EarBack", TrackProperty.LocalRotation)
            .Key(0f, back + 2f).Key(l * 0.5f, back - 2f);
        if (flick)
        {
            front.Key(l * 0.85f, back + 4f).Key(l * 0.9f, back + 14f).Key(l * 0.95f, back);
            rear.Key(l * 0.88f, back - 2f).Key(l * 0.93f, back + 10f);
        }
        front.Key(l, back);
        rear.Key(l, back + 2f);
    };

    private static float Wave(float cycles) => MathF.Sin(cycles * 2f * MathF.PI);
}
