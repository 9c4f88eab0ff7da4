using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse;

/// <summary>
/// The jump-path hint at the mouse's head while the tutorial waits for the first jump: an arrow leaping off
/// the surface along a trail of dots that light one after another, the whole pulsing. It runs in real time,
/// since the game is frozen while it shows.
/// </summary>
public sealed class JumpPathIndicator : Component
{
    public SpriteAnimation? JumpPathAnimation { get; set; }
    public Animator? Animator { get; set; }
    public SpriteRenderer? SpriteRenderer { get; set; }
    /// <summary>The running fade loop.</summary>
    public Tween? FadeSeq { get; set; }
    /// <summary>The trail, lit up to the animation's frame.</summary>
    public List<SpriteRenderer> Dots { get; } = new(8);

    private Action<int>? _lightDots;
    private bool _started;

    protected override void OnEnable()
    {
        if (_started) return;
        _started = true;
        if (Animator != null && JumpPathAnimation != null)
        {
            Animator.LoopType = AnimationLoopType.Looped;
            Animator.UsesUnscaledTime = true;
            Animator.PlayAnimation(JumpPathAnimation, false, false, null, _lightDots ??= LightDots);
        }
        if (SpriteRenderer != null) FadeSeq = JumpIndicator.PulseLoop(World.Tweens, SpriteRenderer);
    }

    /// <summary>Frame i lights the first i + 1 dots of the trail.</summary>
    private void LightDots(int frame)
    {
        int lit = Dots.Count * (frame + 1) / Math.Max(1, JumpPathAnimation?.Frames.Length ?? 1);
        for (int i = 0; i < Dots.Count; i++) Dots[i].Enabled = i < lit;
    }

    protected override void OnDestroy()
    {
        FadeSeq?.Kill();
        FadeSeq = null;
    }
}
