using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The jump-path hint at the mouse's head while the tutorial waits for the first jump: an arrow leaping off
/// the surface along a trail of dots that light one after another, the whole pulsing. It runs in real time,
/// since the game is frozen while it shows.
/// </summary>
public sealed class JumpPathIndicator : Component
{
    public ScAnimation? jumpPathAnimation;
    public ScAnimator? animator;
    public SpriteRenderer? spriteRenderer;
    /// <summary>The running fade loop.</summary>
    public Tween? fadeSeq;
    /// <summary>The trail, lit up to the animation's frame.</summary>
    public readonly List<SpriteRenderer> dots = new(8);

    private Action<int>? _lightDots;
    private bool _started;

    protected override void OnEnable()
    {
        if (_started) return;
        _started = true;
        if (animator != null && jumpPathAnimation != null)
        {
            animator.loopType = ScLoopType.Looped;
            animator.usesUnscaledTime = true;
            animator.PlayAnimation(jumpPathAnimation, false, false, null, _lightDots ??= LightDots);
        }
        if (spriteRenderer != null) fadeSeq = JumpIndicator.PulseLoop(World.Tweens, spriteRenderer);
    }

    /// <summary>Frame i lights the first i + 1 dots of the trail.</summary>
    private void LightDots(int frame)
    {
        int lit = dots.Count * (frame + 1) / Math.Max(1, jumpPathAnimation?.frames.Length ?? 1);
        for (int i = 0; i < dots.Count; i++) dots[i].Enabled = i < lit;
    }

    protected override void OnDestroy()
    {
        fadeSeq?.Kill();
        fadeSeq = null;
    }
}
