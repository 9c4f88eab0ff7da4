using Scampion.Engine;
using Scampion.Objects.Platforms.Geometry;

namespace Scampion.Objects.Mouse;

/// <summary>
/// The landing marker: on the surface across, where the mouse would land if the player tapped now. The
/// mouse attaches and places it every frame while it is enabled; the jump tutorial makes it pulse. Its
/// fades run in real time, so it keeps moving while the game is frozen for the jump prompt.
/// </summary>
public sealed class JumpIndicator : AttachableObject
{
    /// <summary>The marker keeps this far from the ends of its piece, so it never hangs over a corner.</summary>
    public const double PieceEndMargin = 0.225f;
    public const float FadeInDuration = 0.1f;

    public SpriteRenderer? SpriteRenderer { get; set; }
    /// <summary>The running pulse loop, if any.</summary>
    public Tween? Seq { get; set; }
    /// <summary>Set on the template: the marker appears without fading in.</summary>
    public bool DisableFade { get; set; }

    // the fade-in is played here rather than by a tween: the marker shows and hides several times a lap,
    // and a step of play must not allocate
    private float _fadeElapsed = -1f;
    private long _fadeStartStep;

    public bool IsShown => SpriteRenderer is { Enabled: true };

    public void Show()
    {
        if (SpriteRenderer == null || SpriteRenderer.Enabled) return;
        SpriteRenderer.Enabled = true;
        FadeIn();
    }

    public void Hide()
    {
        if (SpriteRenderer == null || !SpriteRenderer.Enabled) return;
        SpriteRenderer.Enabled = false;
    }

    /// <summary>Attaches to the landing piece's platform, at the target kept clear of the piece's ends.</summary>
    public void UpdateAttachment(double aCoord, PlatformPiece? pc)
    {
        if (pc == null) return;
        AttachedPlatform = pc.Platform?.PlatformObject;
        double c = Math.Max(aCoord, pc.StartCoord + PieceEndMargin);
        // on a piece shorter than both margins the upper limit wins
        if (c > pc.EndCoord - PieceEndMargin) c = pc.EndCoord - PieceEndMargin;
        SetPlatformCoordinateMod(c);
    }

    public void FadeIn()
    {
        if (DisableFade || SpriteRenderer == null) return;
        SpriteRenderer.Color = Color.White.WithAlpha(0f);
        _fadeElapsed = 0f;
        _fadeStartStep = World.Time.StepCount;
    }

    /// <summary>The fade-in, linear, in real time; like a tween it starts on the step after it was asked for.</summary>
    protected override void Update()
    {
        if (_fadeElapsed < 0f || SpriteRenderer == null || World.Time.StepCount == _fadeStartStep) return;
        _fadeElapsed += World.Time.UnscaledDeltaTime;
        float t = Math.Min(_fadeElapsed / FadeInDuration, 1f);
        SpriteRenderer.Alpha = t;
        if (t >= 1f) _fadeElapsed = -1f;
    }

    /// <summary>The tutorial's pulse: bright, hold, dim, forever.</summary>
    public void Animate()
    {
        if (SpriteRenderer == null) return;
        Seq?.Kill();
        _fadeElapsed = -1f;
        Seq = PulseLoop(World.Tweens, SpriteRenderer);
    }

    public void StopAnimate(bool fadeIn)
    {
        if (Seq is { IsActive: true }) Seq.Kill();
        Seq = null;
        if (fadeIn) FadeIn();
    }

    /// <summary>Alpha to 1 in 0.2 s, hold 0.4 s, to 0.4 in 0.2 s, repeated forever in real time.</summary>
    public static Tween PulseLoop(TweenManager tweens, Renderer renderer) =>
        tweens.Sequence()
            .Append(tweens.Fade(renderer, 1f, 0.2f).SetEase(Ease.Linear))
            .AppendInterval(0.4f)
            .Append(tweens.Fade(renderer, 0.4f, 0.2f).SetEase(Ease.Linear))
            .SetLoops(-1).SetUpdate(true).SetTarget(renderer);

    // placed by the mouse alone: it takes no part in the objects' common step
    public override void UpdateWithDelta(float delta) { }

    protected override void OnDestroy()
    {
        StopAnimate(false);
        base.OnDestroy();
    }
}
