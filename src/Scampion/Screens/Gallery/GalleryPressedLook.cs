using Scampion.Engine;
using Scampion.UI;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Shows a button's pressed picture while a finger holds it (the button itself only shrinks), or always,
/// for the gallery's still picture of a held button.
/// </summary>
internal sealed class GalleryPressedLook : Component
{
    private Sprite? _normal, _pressed;
    private SpriteRenderer? _renderer;
    private Button? _button;

    /// <summary>Shows the pressed picture whatever the finger does.</summary>
    public bool AlwaysHeld { get; set; }

    public void Configure(World world, string normal, string pressed)
    {
        _normal = world.Assets.GetSprite(normal);
        _pressed = world.Assets.GetSprite(pressed);
    }

    protected override void Start()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _button = GetComponent<Button>();
    }

    protected override void Update()
    {
        if (_renderer == null || _button == null) return;
        bool held = AlwaysHeld || _button.CurrentButtonState == Button.ButtonState.Down;
        // a disabled button keeps whatever picture its modifier gave it
        if (!_button.IsActive && !AlwaysHeld) return;
        var want = held ? _pressed : _normal;
        if (_renderer.Sprite != want) _renderer.Sprite = want;
    }
}
