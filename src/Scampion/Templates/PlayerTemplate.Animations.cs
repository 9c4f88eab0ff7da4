using Scampion.Engine;

namespace Scampion;

// The frame animations of the mouse's animated body and of its face, from content/art/mouse.
public static partial class PlayerTemplate
{
    public const float kWaitingFrameTime = 1f / 8f;
    public const float kElectricFrameTime = 1f / 16f;
    public const float kCatFightFrameTime = 1f / 12f;
    public const float kExitFrameTime = 1f / 10f;
    public const float kMoodFrameTime = 0.06f;
    public const float kEatFrameTime = 1f / 12f;
    public const float kBlinkTime = 0.12f;

    private static void FillAnimations(PlayerAnimationBody body, IAssets assets)
    {
        body.mouseStartAnim1 = MouseArt.Frames(assets, "waiting", 0, 4, kWaitingFrameTime);
        body.mouseStartAnim2 = MouseArt.Frames(assets, "waiting", 4, 4, kWaitingFrameTime);
        // the leap's frames fill the jump exactly: the jumping trigger area lasts as long as the hop
        body.jumpAnim = MouseArt.Frames(assets, "jump", 0, 4, Constants.kJumpDuration / 4f);
        body.jumpWithHelmetAnim = MouseArt.Frames(assets, "jump-helmet", 0, 4, Constants.kJumpDuration / 4f);
        body.crashAnim = MouseArt.Frames(assets, "trap-hit", 0, 6, 1f / 12f);
        body.electricShockShortAnim = MouseArt.Frames(assets, "electric-shock", 0, 2, kElectricFrameTime);
        body.electricShockFullAnim = Twice(MouseArt.Frames(assets, "electric-shock", 0, 4, kElectricFrameTime));
        body.catFightAnim = Twice(MouseArt.Frames(assets, "cat-fight", 0, 6, kCatFightFrameTime));
        body.mouseExitAnim = MouseArt.Frames(assets, "exit", 0, 6, kExitFrameTime);
    }

    /// <summary>The frames played through twice: a longer shock, a longer brawl.</summary>
    private static ScAnimation Twice(ScAnimation a)
    {
        var frames = new Sprite[a.frames.Length * 2];
        a.frames.CopyTo(frames, 0);
        a.frames.CopyTo(frames, a.frames.Length);
        return new ScAnimation { frames = frames, frameTime = a.frameTime };
    }

    /// <summary>The moods, each on the mouth and (where the eyes change) on the eyes.</summary>
    private static void FillMoods(MouseHeadSprite head, IAssets assets)
    {
        Sprite S(string art) => assets.GetSprite(art);
        var closed = S(MouseArt.MouthClosed);
        var open = S(MouseArt.MouthOpen);
        var eye = S(MouseArt.EyeOpen);
        head.defaultFrame = closed;
        head.eyeDefaultFrame = eye;

        head.mouseHeadMouthOpen = Anim(kMoodFrameTime, closed, open);
        head.mouseHeadEat = Anim(kEatFrameTime, open, closed, open, closed, open, closed);
        head.mouseHeadHappy = Anim(kMoodFrameTime, closed, S(MouseArt.MouthSmile));
        head.eyeAnimations[head.mouseHeadHappy] = Anim(kMoodFrameTime, eye, S(MouseArt.EyeHappy));
        head.mouseHeadScared = Anim(kMoodFrameTime, closed, S(MouseArt.MouthScared));
        head.eyeAnimations[head.mouseHeadScared] = Anim(kMoodFrameTime, eye, S(MouseArt.EyeScared));
        // sick: the green comes from the tint; the face winces, eyes screwed shut
        head.mouseHeadSick = Anim(kMoodFrameTime, closed, S(MouseArt.MouthScared));
        head.eyeAnimations[head.mouseHeadSick] = Anim(kMoodFrameTime, eye, S(MouseArt.EyeClosed));
    }

    private static ScAnimation Anim(float frameTime, params Sprite[] frames) => new() { frames = frames, frameTime = frameTime };
}
