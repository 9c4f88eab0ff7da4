using Scampion.Engine;

namespace Scampion;

/// <summary>
/// One lesson panel of the first levels: it begins once, may end by itself after <see cref="duration"/>
/// seconds of game time, and when it finishes it fades out every picture and line it shows and then
/// removes itself. The kinds add their own content and motion; a plain one (the turning lesson) is only
/// what its template shows.
/// </summary>
public class TutorialBase : Component
{
    public const float kDefaultFadeDuration = 0.25f;

    /// <summary>Seconds after the begin at which the panel ends by itself; 0 or less: never.</summary>
    public float duration;
    public float fadeDuration = kDefaultFadeDuration;
    public bool didBegin, didFinish;
    public TutorialHelper? tutorialHelper;
    /// <summary>Pressing turbo ends the panel.</summary>
    public bool canBeDismissedWithTurbo;

    private Tween? _fadeOut;
    private Action? _finish;

    public virtual void Init(TutorialHelper aTutorialHelper) => tutorialHelper = aTutorialHelper;

    public virtual void Begin()
    {
        if (didBegin) return;
        didBegin = true;
        if (duration > 0) Invoke(_finish ??= Finish, duration);
    }

    public virtual void Finish()
    {
        if (didFinish) return;
        didFinish = true;
        if (_finish != null) CancelInvoke(_finish);
        tutorialHelper?.TutorialFinished(this);
        Utils.RecursiveSetAlphaForSpriteAndLabels(GameObject, 1f);
        _fadeOut = World.Tweens.FadeTree(GameObject, 0f, fadeDuration).SetEase(Ease.Linear).OnComplete(Remove);
    }

    public virtual void Remove()
    {
        if (IsDestroyed) return;
        GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy() => _fadeOut?.Kill();
}
