using Scampion.Engine;
using Scampion.Objects;
using Scampion.UI.Layout;

namespace Scampion.Rooms;

/// <summary>
/// The pictures, materials and templates of one room (set): what the platform renderer, the stickers,
/// the exit doors and the level screens draw with.
/// </summary>
public sealed class GameResources : Component
{
    // platform corners and edges
    public Sprite? ConcaveLight { get; set; }
    public Sprite? ConcaveDark { get; set; }
    public Sprite? ConcaveLightToDark { get; set; }
    public Sprite? ConcaveDarkToLight { get; set; }
    public Sprite? ConvexLight { get; set; }
    public Sprite? ConvexDark { get; set; }
    public Sprite? ConvexLightToDark { get; set; }
    public Sprite? ConvexDarkToLight { get; set; }
    public Material? LineLight { get; set; }
    public Material? LineShadow { get; set; }
    public Material? PlatformBodyMaskMaterial { get; set; }
    public Sprite? ConvexCorner { get; set; }
    public Sprite? ConcaveCorner { get; set; }
    public bool DisableRightStraightBevelEmboss { get; set; }

    /// <summary>The clip role of the room's own play track; none plays the house's game track.</summary>
    public string? MusicRole { get; set; }

    public Sprite? IPhoneBackgroundImage { get; set; }
    public Sprite? IPadBackgroundImage { get; set; }

    public Dictionary<string, Sprite> StickersByName { get; } = new(5);
    private Sprite?[] _stickers = Array.Empty<Sprite?>();

    public Sprite? HalloweenDoorOpen { get; set; }
    public Sprite? HalloweenDoorClosed { get; set; }

    public ObjectTemplate? CatWithHatTemplate { get; set; }
    public ObjectTemplate? SnowEffectTemplate { get; set; }
    public ObjectTemplate? RoseTemplate { get; set; }
    public ObjectTemplate? ExitDoorTemplate { get; set; }

    /// <summary>The room's stickers; setting them re-indexes them by sprite name (a later name wins).</summary>
    public Sprite?[] Stickers
    {
        get => _stickers;
        set
        {
            _stickers = value ?? Array.Empty<Sprite?>();
            IndexStickers();
        }
    }

    /// <summary>The tablet picture in the HD layout when there is one, else the phone picture.</summary>
    public Sprite? BackgroundImage => Device.Of(World).HdMode && IPadBackgroundImage != null ? IPadBackgroundImage : IPhoneBackgroundImage;

    public Sprite? GetStickerSprite(string name) => StickersByName.GetValueOrDefault(name);

    protected override void Awake() => IndexStickers();

    private void IndexStickers()
    {
        StickersByName.Clear();
        foreach (var s in _stickers)
            if (s != null) StickersByName[s.Name] = s;
    }
}
