using System.Numerics;
using Scampion.Engine;
using Scampion.UI;
using Scampion.UI.Animation;
using Scampion.UI.Layout;

namespace Scampion.Tutorials.Introductions;

/// <summary>
/// The first-meeting card: a picture and two lines for each new thing of the level, in the lower middle of
/// the screen (the upper, when the mouse waits below) while the mouse waits for its first tap. It only shows: it takes no touch and holds nothing,
/// and the tap that starts the run fades it away.
/// </summary>
public sealed class IntroCard : Component, IPanelRelayout
{
    public const float FadeInDuration = 0.25f;
    public const float FadeOutDuration = 0.15f;
    /// <summary>The card's centre below the screen's middle, as a fraction of the screen's height.</summary>
    public const float DropFraction = 0.2f;

    public IReadOnlyList<Introduction> Kinds { get; set; } = [];
    /// <summary>Where the waiting mouse stands, in world units, so that the card keeps off it; null when unknown.</summary>
    public Vector2? MousePosition { get; set; }
    public bool IsLeaving { get; private set; }

    private Tween? _fade;

    public void Show()
    {
        Relayout();
        SpriteAndLabelColors.RecursiveSetAlphaForSpriteAndLabels(GameObject, 0f);
        _fade = World.Tweens.FadeTree(GameObject, 1f, FadeInDuration).SetEase(Ease.Linear);
    }

    /// <summary>Below the middle of the screen as it is measured now, or above it when the mouse waits below.</summary>
    public void Relayout()
    {
        var screen = Device.Of(World).OrthoScreenSize;
        Transform.Position = new Vector3(0f, CentreOffset(screen.Y, MousePosition), Transform.Position.Z);
    }

    /// <summary>
    /// The card's height over the screen's middle: below it, unless the mouse waits in the lower half, where
    /// the card would hide it; then as far above.
    /// </summary>
    public static float CentreOffset(float viewHeight, Vector2? mouseFromCentre) =>
        mouseFromCentre is { Y: < 0f } ? viewHeight * DropFraction : -viewHeight * DropFraction;

    /// <summary>The run has started: the card fades and goes.</summary>
    public void Leave()
    {
        if (IsLeaving || IsDestroyed) return;
        IsLeaving = true;
        _fade?.Kill();
        _fade = World.Tweens.FadeTree(GameObject, 0f, FadeOutDuration).SetEase(Ease.Linear).OnComplete(Remove);
    }

    private void Remove()
    {
        if (!IsDestroyed) GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy() => _fade?.Kill();
}
