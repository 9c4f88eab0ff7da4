using Scampion.Engine;

namespace Scampion.Screens.Options.Cards;

/// <summary>
/// A volume's groove taken by the pointer: pressed anywhere along it, the volume jumps to that tenth, and it
/// follows the pointer while the button is held, however far it strays, until it is let go.
/// </summary>
public sealed class VolumeGroove : Component
{
    private TouchListener? _touches;
    private int _finger = -1;

    public SettingsCardLayer? Card { get; set; }
    public int RowIndex { get; set; }
    /// <summary>The length the fill spans at full volume, in this object's own units, centred on it.</summary>
    public float Length { get; set; }

    protected override void OnEnable()
    {
        _touches ??= new TouchListener(World.Touch, OnTouchStart, OnTouchDown, OnTouchEnd, OnTouchEnd);
        _touches.Listen();
    }

    protected override void OnDisable()
    {
        _touches?.Stop();
        _finger = -1;
    }

    private void OnTouchStart(Gesture gesture)
    {
        if (_finger >= 0 || gesture.PickedObject != GameObject) return;
        _finger = gesture.FingerIndex;
        Follow(gesture);
    }

    private void OnTouchDown(Gesture gesture)
    {
        if (gesture.FingerIndex == _finger) Follow(gesture);
    }

    private void OnTouchEnd(Gesture gesture)
    {
        if (gesture.FingerIndex == _finger) _finger = -1;
    }

    private void Follow(Gesture gesture)
    {
        if (Card == null || Length <= 0) return;
        float x = Transform.InverseTransformPoint(gesture.Position).X;
        double level = Math.Clamp((x + Length / 2) / Length, 0, 1);
        Card.SetRowLevel(RowIndex, Math.Round(level * SettingSteps.VolumeSteps) / SettingSteps.VolumeSteps);
    }
}
