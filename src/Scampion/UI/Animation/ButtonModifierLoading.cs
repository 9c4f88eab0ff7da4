using Scampion.Engine;

namespace Scampion.UI.Animation;

/// <summary>
/// Shows a turning loading ring in place of a button's label while something is fetched; the button
/// cannot be pressed meanwhile and afterwards is as enabled as it was asked to be.
/// </summary>
public sealed class ButtonModifierLoading : ButtonModifier
{
    private const float RingDegreesPerSecond = -100f;

    public GameObject? LoadingRing { get; set; }
    public bool IsLoading { get; set; }

    public void SetLoading(bool shouldBeLoading)
    {
        if (LoadingRing == null)
        {
            Log.Error("ScLoadingButton: Loading ring is null!");
            return;
        }
        IsLoading = shouldBeLoading;
        if (ButtonLabel != null) ButtonLabel.Enabled = !shouldBeLoading;
        if (Button != null) Button.IsActive = !shouldBeLoading && ButtonEnabled;
        LoadingRing.SetActive(shouldBeLoading);
    }

    protected override void Update()
    {
        if (!IsLoading || LoadingRing == null) return;
        LoadingRing.Transform.LocalRotation += RingDegreesPerSecond * World.Time.DeltaTime;
    }
}
