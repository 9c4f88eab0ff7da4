/*
 * Polls the Button on the same object every update and swaps that object's sprite between two
 * pictures, which Configure must have loaded first.
 */
using Scampion.Engine;
using Scampion.UI;

namespace Scampion.Screens.Hud;

/// <summary>Shows a display button's pressed picture while a finger holds it (the button itself only shrinks).</summary>
public sealed class HudPressedLook : Component
{
    private Sprite? _normal, _pressed;
    private SpriteRenderer? _renderer;
    private Button? _button;

    public void Configure(IAssets assets, string normal, string pressed)
    {
        _normal = assets.GetSprite(normal);
        _pressed = assets.GetSprite(pressed);
    }

    protected override void Start()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _button = GetComponent<Button>();
    }

    protected override void Update()
    {
        // Without both a renderer and a button beside it, the component does nothing.
        if (_renderer == null || _button == null) return;
        var want = _button.CurrentButtonState == Button.ButtonState.Down ? _pressed : _normal;
        // A picture that is null leaves the current sprite standing, and the sprite is assigned
        // only when it differs.
        if (want != null && _renderer.Sprite != want) _renderer.Sprite = want;
    }
}
