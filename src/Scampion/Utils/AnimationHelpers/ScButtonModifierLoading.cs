using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Shows a turning loading ring in place of a button's label while something is fetched; the button
/// cannot be pressed meanwhile and afterwards is as enabled as it was asked to be.
/// </summary>
public sealed class ScButtonModifierLoading : ScButtonModifier
{
    private const float kRingDegreesPerSecond = -100f;

    public GameObject? loadingRing;
    public bool isLoading;

    public void SetLoading(bool shouldBeLoading)
    {
        if (loadingRing == null)
        {
            Log.Error("ScLoadingButton: Loading ring is null!");
            return;
        }
        isLoading = shouldBeLoading;
        if (buttonLabel != null) buttonLabel.Enabled = !shouldBeLoading;
        if (button != null) button.isActive = !shouldBeLoading && buttonEnabled;
        loadingRing.SetActive(shouldBeLoading);
    }

    protected override void Update()
    {
        if (!isLoading || loadingRing == null) return;
        loadingRing.Transform.LocalRotation += kRingDegreesPerSecond * World.Time.DeltaTime;
    }
}
