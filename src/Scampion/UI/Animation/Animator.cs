using Scampion.Engine;

namespace Scampion.UI.Animation;

/// <summary>
/// Plays an <see cref="SpriteAnimation"/> on a sprite renderer, forwards or in reverse, once or looped, in game
/// time or in real time (for interfaces shown while the game is frozen). Each new frame is reported to the
/// frame callback with the index shown; the end callback runs once the last frame has had its time.
/// </summary>
public sealed class Animator : Component
{
    public SpriteAnimation? Animation { get; set; }
    public SpriteRenderer? SpriteRenderer { get; set; }
    /// <summary>The sprite shown before the animation started.</summary>
    public Sprite? OriginalFrame { get; set; }
    public Action? EndCallback { get; set; }
    public Action<int>? FrameCallback { get; set; }
    public bool Reverse { get; set; }
    public AnimationLoopType LoopType { get; set; }
    public bool UsesUnscaledTime { get; set; }
    public float AnimationTime { get; set; }
    public bool Playing { get; set; }
    public bool IsFinished { get; set; }
    public bool ReturnToOriginalFrame { get; set; }
    public int PrevFrame { get; set; } = -1;

    protected override void Awake() => SpriteRenderer ??= GetComponent<SpriteRenderer>();

    public void PlayAnimation(SpriteAnimation anAnimation, bool aReverse = false, bool aReturnToOriginalFrame = false,
        Action? anEndCallback = null, Action<int>? aFrameCallback = null)
    {
        SpriteRenderer ??= GetComponent<SpriteRenderer>();
        Playing = true;
        IsFinished = false;
        Animation = anAnimation;
        AnimationTime = 0f;
        PrevFrame = -1;
        Reverse = aReverse;
        ReturnToOriginalFrame = aReturnToOriginalFrame;
        EndCallback = anEndCallback;
        FrameCallback = aFrameCallback;
        OriginalFrame = SpriteRenderer?.Sprite;
        // the frame the animation opens with, so a reversed one does not flash its first picture
        var frames = anAnimation.Frames;
        if (SpriteRenderer != null && frames.Length > 0) SpriteRenderer.Sprite = frames[Reverse ? frames.Length - 1 : 0];
    }

    public void EndAnimation()
    {
        if (!Playing || IsFinished) return;
        Playing = false;
        Finish();
    }

    protected override void Update()
    {
        if (!Playing || IsFinished || Animation == null || SpriteRenderer == null) return;
        var frames = Animation.Frames;
        if (frames.Length == 0) return;

        AnimationTime += UsesUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime;
        // a frame time of zero is a content fault: end at once rather than divide by it
        int frame = Animation.FrameTime > 0f ? (int)MathF.Floor(AnimationTime / Animation.FrameTime) : frames.Length;
        if (frame == PrevFrame) return;
        if (frame >= frames.Length && LoopType == AnimationLoopType.Looped)
        {
            AnimationTime = 0f;
            frame = 0;
        }
        PrevFrame = frame;
        if (frame < frames.Length)
        {
            int shown = Reverse ? frames.Length - 1 - frame : frame;
            SpriteRenderer.Sprite = frames[shown];
            FrameCallback?.Invoke(shown);
        }
        else
        {
            Finish();
        }
    }

    private void Finish()
    {
        IsFinished = true;
        if (ReturnToOriginalFrame && SpriteRenderer != null) SpriteRenderer.Sprite = OriginalFrame;
        EndCallback?.Invoke();
    }
}
