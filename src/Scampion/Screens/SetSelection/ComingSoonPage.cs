using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.SetSelection;

/// <summary>The room still being built, after the Game room: its sign swings in when the page comes to rest, and out when it leaves.</summary>
public sealed class ComingSoonPage : SetPage
{
    public const float SignInSeconds = 0.8f;
    public const float SignOutSeconds = 0.25f;

    private Tween? _sign;

    /// <summary>The sign, hanging from its top centre.</summary>
    public Transform? Sign { get; set; }

    protected override void SubclassPlayEnterTimeline()
    {
        Log.Info("PlayEnterTimeline");
        if (Sign == null) { CompletedEnterAnimation(); return; }
        _sign?.Kill();
        Sign.GameObject.SetActive(true);
        Sign.LocalRotation = -70;
        Sign.LocalScale = Vector3.One;
        _sign = World.Tweens.Rotate(Sign, 0, SignInSeconds).SetEase(Ease.OutElastic, 0, 0.35f).OnComplete(CompletedEnterAnimation);
    }

    protected override void SubclassPlayExitTimeline()
    {
        Log.Info("PlayExitTimeline");
        if (Sign == null) { CompletedExitAnimation(); return; }
        _sign?.Kill();
        _sign = World.Tweens.Rotate(Sign, 70, SignOutSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            Sign.GameObject.SetActive(false);
            CompletedExitAnimation();
        });
    }
}
