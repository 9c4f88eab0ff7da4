using Scampion.Engine;
using Scampion.Objects.Mouse.Body;
using Scampion.UI.Animation;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse;

// The frame animations of the mouse's animated body and of its face, from content/art/mouse.
public static partial class PlayerTemplate
{
    public const float WaitingFrameTime = 1f / 8f;
    public const float ElectricFrameTime = 1f / 16f;
    public const float CatFightFrameTime = 1f / 12f;
    public const float ExitFrameTime = 1f / 10f;
    public const float MoodFrameTime = 0.06f;
    public const float EatFrameTime = 1f / 12f;
    public const float BlinkTime = 0.12f;

    private static void FillAnimations(PlayerAnimationBody body, IAssets assets)
    {
        body.MouseStartAnim1 = MouseArt.Frames(assets, "waiting", 0, 4, WaitingFrameTime);
        body.MouseStartAnim2 = MouseArt.Frames(assets, "waiting", 4, 4, WaitingFrameTime);
        // the leap's frames fill the jump exactly: the jumping trigger area lasts as long as the hop
        body.JumpAnim = MouseArt.Frames(assets, "jump", 0, 4, Constants.JumpDuration / 4f);
        body.JumpWithHelmetAnim = MouseArt.Frames(assets, "jump-helmet", 0, 4, Constants.JumpDuration / 4f);
        body.CrashAnim = MouseArt.Frames(assets, "trap-hit", 0, 6, 1f / 12f);
        body.ElectricShockShortAnim = MouseArt.Frames(assets, "electric-shock", 0, 2, ElectricFrameTime);
        body.ElectricShockFullAnim = Twice(MouseArt.Frames(assets, "electric-shock", 0, 4, ElectricFrameTime));
        body.SoftElectricShockShortAnim = Softened(body.ElectricShockShortAnim);
        body.SoftElectricShockFullAnim = Softened(body.ElectricShockFullAnim);
        body.CatFightAnim = Twice(MouseArt.Frames(assets, "cat-fight", 0, 6, CatFightFrameTime));
        body.MouseExitAnim = MouseArt.Frames(assets, "exit", 0, 6, ExitFrameTime);
    }

    /// <summary>
    /// A shock for players whom flicker hurts: the shaken mouse for the first half, its lit skeleton for the
    /// second, one change instead of one every frame; the shock lasts as long as the flickering one.
    /// </summary>
    public static SpriteAnimation Softened(SpriteAnimation shock)
    {
        if (shock.Frames.Length < 2) return shock;
        return new SpriteAnimation { Frames = [shock.Frames[0], shock.Frames[1]], FrameTime = shock.FrameTime * shock.Frames.Length / 2f };
    }

    /// <summary>The frames played through twice: a longer shock, a longer brawl.</summary>
    private static SpriteAnimation Twice(SpriteAnimation a)
    {
        var frames = new Sprite[a.Frames.Length * 2];
        a.Frames.CopyTo(frames, 0);
        a.Frames.CopyTo(frames, a.Frames.Length);
        return new SpriteAnimation { Frames = frames, FrameTime = a.FrameTime };
    }

    /// <summary>The moods, each on the mouth and (where the eyes change) on the eyes.</summary>
    private static void FillMoods(MouseHeadSprite head, IAssets assets)
    {
        Sprite Art(string art) => assets.GetSprite(art);
        var closed = Art(MouseArt.MouthClosed);
        var open = Art(MouseArt.MouthOpen);
        var eye = Art(MouseArt.EyeOpen);
        head.DefaultFrame = closed;
        head.EyeDefaultFrame = eye;

        head.MouseHeadMouthOpen = Anim(MoodFrameTime, closed, open);
        head.MouseHeadEat = Anim(EatFrameTime, open, closed, open, closed, open, closed);
        head.MouseHeadHappy = Anim(MoodFrameTime, closed, Art(MouseArt.MouthSmile));
        head.EyeAnimations[head.MouseHeadHappy] = Anim(MoodFrameTime, eye, Art(MouseArt.EyeHappy));
        head.MouseHeadScared = Anim(MoodFrameTime, closed, Art(MouseArt.MouthScared));
        head.EyeAnimations[head.MouseHeadScared] = Anim(MoodFrameTime, eye, Art(MouseArt.EyeScared));
        // sick: the green comes from the tint; the face winces, eyes screwed shut
        head.MouseHeadSick = Anim(MoodFrameTime, closed, Art(MouseArt.MouthScared));
        head.EyeAnimations[head.MouseHeadSick] = Anim(MoodFrameTime, eye, Art(MouseArt.EyeClosed));
    }

    private static SpriteAnimation Anim(float frameTime, params Sprite[] frames) => new() { Frames = frames, FrameTime = frameTime };
}
