using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Picks the tablet or phone picture of a sprite when its object comes alive: tablets get their own
/// picture, shrunk to the HD layout; phones may stretch it to fill the screen (backgrounds).
/// Configure it before its object becomes active.
/// </summary>
public sealed class ScCrossPlatformAdjuster : Component
{
    public Sprite? iPhoneSprite;
    public Sprite? iPadSprite;
    public bool adjustScaleForIPad = true;
    public bool adjustScaleToScreenFill;
    public bool anchorToBottomAfterScreenFill;
    public SpriteRenderer? sr;

    protected override void Awake()
    {
        sr ??= GetComponent<SpriteRenderer>();
        if (sr == null) return;
        Sprite? chosen;
        if (Device.Of(World).HD_MODE)
        {
            chosen = iPadSprite;
            if (adjustScaleForIPad)
            {
                var s = Transform.LocalScale;
                Transform.LocalScale = new Vector3(s.X * Constants.iPadScaleMultiplier, s.Y * Constants.iPadScaleMultiplier, s.Z);
            }
        }
        else
        {
            chosen = iPhoneSprite;
            if (adjustScaleToScreenFill && chosen != null) FillScreen(chosen);
        }
        // a picture missing for this device class keeps the one the renderer already has, not a blank
        if (chosen != null) sr.Sprite = chosen;
    }

    private void FillScreen(Sprite sprite)
    {
        var size = sprite.Size;
        if (size.X <= 0 || size.Y <= 0) return;
        float scale = MathF.Max(Device.Of(World).orthoScreenWidth / size.X, Device.Of(World).orthoScreenHeight / size.Y);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (!anchorToBottomAfterScreenFill) return;
        var p = Transform.LocalPosition;
        float bottomFromOrigin = sprite.Pivot.Y * size.Y * scale;
        Transform.LocalPosition = new Vector3(p.X, -Device.Of(World).orthoScreenHeight / 2f + bottomFromOrigin, p.Z);
    }
}
