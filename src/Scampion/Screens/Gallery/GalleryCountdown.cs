using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Runs a progress ring down from full over Seconds, again and again, with the whole seconds left shown in
/// its middle. The fraction left maps onto [ProgressAtEmpty, 1]: a ring shrinking from both ends is empty at
/// half progress.
/// </summary>
internal sealed class GalleryCountdown : Component
{
    private float _elapsed;
    private int _shown = -1;

    public CircularProgress? Progress { get; set; }
    public TextLabel? Number { get; set; }
    public float Seconds { get; set; } = 5;
    public float ProgressAtEmpty { get; set; }

    protected override void Start() => Show();

    protected override void Update()
    {
        _elapsed += World.Time.DeltaTime;
        if (_elapsed >= Seconds) _elapsed -= Seconds;
        Show();
    }

    private void Show()
    {
        float left = 1 - _elapsed / Seconds;
        Progress?.UpdateProgress(ProgressAtEmpty + (1 - ProgressAtEmpty) * left);
        int whole = (int)MathF.Ceiling(left * Seconds - 1e-4f);
        if (Number == null || whole == _shown) return;
        _shown = whole;
        Number.Text = whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
