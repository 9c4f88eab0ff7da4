using Scampion.Engine;
using Scampion.UI;

namespace Scampion.Tutorials;

/// <summary>
/// One lesson panel of the first levels: it begins once, may end by itself after <see cref="Duration"/>
/// seconds of game time, and when it finishes it fades out every picture and line it shows and then
/// removes itself. The kinds add their own content and motion; a plain one (the turning lesson) is only
/// what its template shows.
/// </summary>
public class TutorialBase : Component
{
    public const float DefaultFadeDuration = 0.25f;

    /// <summary>Seconds after the begin at which the panel ends by itself; 0 or less: never.</summary>
    public float Duration { get; set; }
    public float FadeDuration { get; set; } = DefaultFadeDuration;
    public bool DidBegin { get; set; }
    public bool DidFinish { get; set; }
    public TutorialHelper? TutorialHelper { get; set; }
    /// <summary>Pressing turbo ends the panel.</summary>
    public bool CanBeDismissedWithTurbo { get; set; }

    private Tween? _fadeOut;
    private Action? _finish;

    public virtual void Init(TutorialHelper aTutorialHelper) => TutorialHelper = aTutorialHelper;

    public virtual void Begin()
    {
        if (DidBegin) return;
        DidBegin = true;
        if (Duration > 0) Invoke(_finish ??= Finish, Duration);
    }

    public virtual void Finish()
    {
        if (DidFinish) return;
        DidFinish = true;
        if (_finish != null) CancelInvoke(_finish);
        TutorialHelper?.TutorialFinished(this);
        SpriteAndLabelColors.RecursiveSetAlphaForSpriteAndLabels(GameObject, 1f);
        _fadeOut = World.Tweens.FadeTree(GameObject, 0f, FadeDuration).SetEase(Ease.Linear).OnComplete(Remove);
    }

    public virtual void Remove()
    {
        if (IsDestroyed) return;
        GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy() => _fadeOut?.Kill();
}
