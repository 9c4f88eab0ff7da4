using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.UI.Layout;

/// <summary>
/// Picks the tablet or phone picture of a sprite when its object comes alive: tablets get their own
/// picture, shrunk to the HD layout; phones may stretch it to fill the screen (backgrounds).
/// Configure it before its object becomes active.
/// </summary>
public sealed class CrossPlatformAdjuster : Component
{
    public Sprite? IPhoneSprite { get; set; }
    public Sprite? IPadSprite { get; set; }
    public bool AdjustScaleForIPad { get; set; } = true;
    public bool AdjustScaleToScreenFill { get; set; }
    public bool AnchorToBottomAfterScreenFill { get; set; }
    public SpriteRenderer? Sr { get; set; }

    protected override void Awake()
    {
        Sr ??= GetComponent<SpriteRenderer>();
        if (Sr == null) return;
        Sprite? chosen;
        if (Device.Of(World).HdMode)
        {
            chosen = IPadSprite;
            if (AdjustScaleForIPad)
            {
                var s = Transform.LocalScale;
                Transform.LocalScale = new Vector3(s.X * Constants.IPadScaleMultiplier, s.Y * Constants.IPadScaleMultiplier, s.Z);
            }
        }
        else
        {
            chosen = IPhoneSprite;
            if (AdjustScaleToScreenFill && chosen != null) FillScreen(chosen);
        }
        // a picture missing for this device class keeps the one the renderer already has, not a blank
        if (chosen != null) Sr.Sprite = chosen;
    }

    private void FillScreen(Sprite sprite)
    {
        var size = sprite.Size;
        if (size.X <= 0 || size.Y <= 0) return;
        float scale = MathF.Max(Device.Of(World).OrthoScreenWidth / size.X, Device.Of(World).OrthoScreenHeight / size.Y);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (!AnchorToBottomAfterScreenFill) return;
        var p = Transform.LocalPosition;
        float bottomFromOrigin = sprite.Pivot.Y * size.Y * scale;
        Transform.LocalPosition = new Vector3(p.X, -Device.Of(World).OrthoScreenHeight / 2f + bottomFromOrigin, p.Z);
    }
}
