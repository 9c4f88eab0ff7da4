using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Plays an <see cref="ScAnimation"/> on a sprite renderer, forwards or in reverse, once or looped, in game
/// time or in real time (for interfaces shown while the game is frozen). Each new frame is reported to the
/// frame callback with the index shown; the end callback runs once the last frame has had its time.
/// </summary>
public sealed class ScAnimator : Component
{
    public ScAnimation? animation;
    public SpriteRenderer? spriteRenderer;
    /// <summary>The sprite shown before the animation started.</summary>
    public Sprite? originalFrame;
    public Action? endCallback;
    public Action<int>? frameCallback;
    public bool reverse;
    public ScLoopType loopType;
    public bool usesUnscaledTime;
    public float animationTime;
    public bool playing;
    public bool isFinished;
    public bool returnToOriginalFrame;
    public int prevFrame = -1;

    protected override void Awake() => spriteRenderer ??= GetComponent<SpriteRenderer>();

    public void PlayAnimation(ScAnimation anAnimation, bool aReverse = false, bool aReturnToOriginalFrame = false,
        Action? anEndCallback = null, Action<int>? aFrameCallback = null)
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        playing = true;
        isFinished = false;
        animation = anAnimation;
        animationTime = 0f;
        prevFrame = -1;
        reverse = aReverse;
        returnToOriginalFrame = aReturnToOriginalFrame;
        endCallback = anEndCallback;
        frameCallback = aFrameCallback;
        originalFrame = spriteRenderer?.Sprite;
        // the frame the animation opens with, so a reversed one does not flash its first picture
        var frames = anAnimation.frames;
        if (spriteRenderer != null && frames.Length > 0) spriteRenderer.Sprite = frames[reverse ? frames.Length - 1 : 0];
    }

    public void EndAnimation()
    {
        if (!playing || isFinished) return;
        playing = false;
        Finish();
    }

    protected override void Update()
    {
        if (!playing || isFinished || animation == null || spriteRenderer == null) return;
        var frames = animation.frames;
        if (frames.Length == 0) return;

        animationTime += usesUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime;
        // a frame time of zero is a content fault: end at once rather than divide by it
        int frame = animation.frameTime > 0f ? (int)MathF.Floor(animationTime / animation.frameTime) : frames.Length;
        if (frame == prevFrame) return;
        if (frame >= frames.Length && loopType == ScLoopType.Looped)
        {
            animationTime = 0f;
            frame = 0;
        }
        prevFrame = frame;
        if (frame < frames.Length)
        {
            int shown = reverse ? frames.Length - 1 - frame : frame;
            spriteRenderer.Sprite = frames[shown];
            frameCallback?.Invoke(shown);
        }
        else
        {
            Finish();
        }
    }

    private void Finish()
    {
        isFinished = true;
        if (returnToOriginalFrame && spriteRenderer != null) spriteRenderer.Sprite = originalFrame;
        endCallback?.Invoke();
    }
}
