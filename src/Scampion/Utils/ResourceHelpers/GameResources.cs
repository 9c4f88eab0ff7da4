using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The pictures, materials and templates of one room (set): what the platform renderer, the stickers,
/// the exit doors and the level screens draw with.
/// </summary>
public sealed class GameResources : Component
{
    // platform corners and edges
    public Sprite? concaveLight;
    public Sprite? concaveDark;
    public Sprite? concaveLightToDark;
    public Sprite? concaveDarkToLight;
    public Sprite? convexLight;
    public Sprite? convexDark;
    public Sprite? convexLightToDark;
    public Sprite? convexDarkToLight;
    public Material? lineLight;
    public Material? lineShadow;
    public Material? platformBodyMaskMaterial;
    public Sprite? convexCorner;
    public Sprite? concaveCorner;
    public bool disableRightStraightBevelEmboss;

    public Sprite? _iPhoneBackgroundImage;
    public Sprite? _iPadBackgroundImage;

    public readonly Dictionary<string, Sprite> stickersByName = new(5);
    private Sprite?[] _stickers = Array.Empty<Sprite?>();

    public Sprite? halloweenDoorOpen;
    public Sprite? halloweenDoorClosed;

    public ObjectTemplate? catWithHatTemplate;
    public ObjectTemplate? snowEffectTemplate;
    public ObjectTemplate? roseTemplate;
    public ObjectTemplate? exitDoorTemplate;

    /// <summary>The room's stickers; setting them re-indexes them by sprite name (a later name wins).</summary>
    public Sprite?[] stickers
    {
        get => _stickers;
        set
        {
            _stickers = value ?? Array.Empty<Sprite?>();
            IndexStickers();
        }
    }

    /// <summary>The tablet picture in the HD layout when there is one, else the phone picture.</summary>
    public Sprite? backgroundImage => Device.Of(World).HD_MODE && _iPadBackgroundImage != null ? _iPadBackgroundImage : _iPhoneBackgroundImage;

    public Sprite? GetStickerSprite(string name) => stickersByName.GetValueOrDefault(name);

    protected override void Awake() => IndexStickers();

    private void IndexStickers()
    {
        stickersByName.Clear();
        foreach (var s in _stickers)
            if (s != null) stickersByName[s.Name] = s;
    }
}
