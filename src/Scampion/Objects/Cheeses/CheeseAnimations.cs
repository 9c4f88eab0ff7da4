using Scampion.Engine;

namespace Scampion.Objects.Cheeses;

/// <summary>
/// The cheeses' state animations, as the templates hang them on their objects: the smell drifting up,
/// the stack's bite, the flip-flop's somersault with its two events, the glass shattering, the glow.
/// </summary>
public static class CheeseAnimations
{
    public const float FrameTime = 1f / 12f;
    public const float FlipDuration = 0.4f;
    /// <summary>From here on the turning cheese shows its top: it can be eaten.</summary>
    public const float FlipEdibleTime = 0.2f;
    public const float FlipHop = 0.16f;
    public const float FlipCompleteTime = FlipDuration * 0.98f;
    public const string FlipFlopRestState = "Rest";

    /// <summary>Wisps rising and swaying over the cheese; paths are from the smell's own object.</summary>
    public static AnimatorController Smell(float baseY)
    {
        var clip = new AnimationClip("smell", 2.4f, loop: true);
        clip.Track("", TrackProperty.LocalPositionY).Key(0, baseY).Key(1.2f, baseY + 0.07f).Key(2.4f, baseY);
        clip.Track("", TrackProperty.LocalScaleX).Key(0, 1).Key(0.6f, 0.82f).Key(1.2f, 1).Key(1.8f, 1.16f).Key(2.4f, 1);
        var c = new AnimatorController("smell");
        c.AddState("Drift", clip);
        return c;
    }

    /// <summary>One state per slice count, each opening with a bite's bounce; "numCheese" picks the state.</summary>
    public static AnimatorController Stack(string picturePath, Sprite three, Sprite two, Sprite one)
    {
        var c = new AnimatorController("stackedCheese").AddInt(StackedCheese.NumCheeseParameter, StackedCheese.DefaultSlices);
        c.AddState("Three", Slices("three", picturePath, three, bounce: false));
        c.AddState("Two", Slices("two", picturePath, two, bounce: true));
        c.AddState("One", Slices("one", picturePath, one, bounce: true));
        c.AddAnyStateTransition("Two").EqualTo(StackedCheese.NumCheeseParameter, 2);
        c.AddAnyStateTransition("One").EqualTo(StackedCheese.NumCheeseParameter, 1);
        return c;
    }

    private static AnimationClip Slices(string name, string path, Sprite sprite, bool bounce)
    {
        var clip = new AnimationClip(name, 0.24f);
        clip.Track(path, TrackProperty.Sprite).Key(0, sprite);
        if (!bounce) return clip;
        clip.Track(path, TrackProperty.LocalScaleY).Key(0, 0.78f).Key(0.1f, 1.1f).Key(0.24f, 1);
        clip.Track(path, TrackProperty.LocalScaleX).Key(0, 1.12f).Key(0.1f, 0.95f).Key(0.24f, 1);
        return clip;
    }

    /// <summary>
    /// The flip-flop cheese: a lazy rock at rest; on "FlipFlop" a hop and half a somersault. At its complete
    /// event the animator must go straight back to rest (the template does it), whose turn is 0, while the
    /// cheese's own flip takes over the half turn.
    /// </summary>
    public static AnimatorController FlipFlop(string hopPath, string tumblePath)
    {
        var idle = new AnimationClip("rest", 2.4f, loop: true);
        idle.Track(tumblePath, TrackProperty.LocalRotation).Key(0, 0).Key(0.6f, -3).Key(1.2f, 0).Key(1.8f, 3).Key(2.4f, 0);
        idle.Track(tumblePath, TrackProperty.LocalScaleY).Key(0, 1).Key(1.2f, 0.94f).Key(2.4f, 1);

        var flip = new AnimationClip("flip", FlipDuration);
        flip.Track(hopPath, TrackProperty.LocalPositionY).Key(0, 0).Key(FlipDuration / 2, FlipHop).Key(FlipDuration, 0);
        flip.Track(tumblePath, TrackProperty.LocalRotation).Key(0, 0).Key(FlipDuration * 0.5f, 100).Key(FlipDuration, 180);
        flip.Track(tumblePath, TrackProperty.LocalScaleY).Key(0, 0.85f).Key(FlipDuration * 0.3f, 1.08f).Key(FlipDuration, 1);
        flip.AddEvent(FlipEdibleTime, FlipFlopCheese.BecameEdibleEvent);
        // just before the clip's end: a transition taken on exit time may leave before a last-instant event
        flip.AddEvent(FlipCompleteTime, FlipFlopCheese.FlipCompleteEvent);

        var c = new AnimatorController("flipFlopCheese").AddTrigger(FlipFlopCheese.FlipFlopTrigger);
        c.AddState(FlipFlopRestState, idle);
        c.AddState("Flip", flip);
        c.AddAnyStateTransition("Flip").If(FlipFlopCheese.FlipFlopTrigger);
        c.AddTransition("Flip", FlipFlopRestState).AfterExitTime(1);
        return c;
    }

    /// <summary>The dome cracks with a shudder, then flies apart; the end event frees the cheese.</summary>
    public static AnimatorController Shatter(string picturePath, Sprite cracked, Sprite broken)
    {
        var clip = new AnimationClip("shatter", FrameTime * 4);
        clip.Track(picturePath, TrackProperty.Sprite).Key(0, cracked).Key(FrameTime * 2, broken);
        clip.Track(picturePath, TrackProperty.LocalRotation).Key(0, 0).Key(FrameTime * 0.5f, -6).Key(FrameTime, 5)
            .Key(FrameTime * 1.5f, -3).Key(FrameTime * 2, 0);
        clip.Track(picturePath, TrackProperty.LocalScaleY).Key(FrameTime * 2, 0.8f).Key(FrameTime * 3, 1.06f).Key(FrameTime * 4, 1);
        clip.AddEvent(FrameTime * 4, GlassCheese.ShatterFinishedEvent);
        var c = new AnimatorController("glassBreak");
        c.AddState("Shatter", clip);
        return c;
    }

    /// <summary>The glow of a freed glass cheese, pulsing softly.</summary>
    public static AnimatorController Glow()
    {
        var clip = new AnimationClip("glow", 1.6f, loop: true);
        clip.Track("", TrackProperty.LocalScaleX).Key(0, 0.92f).Key(0.8f, 1.08f).Key(1.6f, 0.92f);
        clip.Track("", TrackProperty.LocalScaleY).Key(0, 0.92f).Key(0.8f, 1.08f).Key(1.6f, 0.92f);
        clip.Track("", TrackProperty.Alpha).Key(0, 0.75f).Key(0.8f, 1f).Key(1.6f, 0.75f);
        var c = new AnimatorController("glow");
        c.AddState("Pulse", clip);
        return c;
    }
}
