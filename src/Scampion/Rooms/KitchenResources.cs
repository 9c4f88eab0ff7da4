using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// The Kitchen room's pictures: the platform edges, corners and body texture, the wall backgrounds and
/// the stickers, all from content/art/kitchen.
/// </summary>
public static class KitchenResources
{
    public const string ArtFolder = "kitchen/";

    /// <summary>The sticker pictures of the room, by the bare names that level files use.</summary>
    public static string[] StickerNames { get; } =
    {
        "cookie-jar", "curtain", "fruit-bowl", "frying-pan", "frying-pan-hanging", "hanging-lamp", "kettle",
        "ladle-set", "pot", "potted-herb", "recipe-note", "rolling-pin", "spice-jars", "tea-towel", "wall-clock",
    };

    public static ObjectTemplate Template { get; } = new("KitchenResources", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        var obj = world.CreateObject("KitchenResources", parent);
        var assets = obj.World.Assets;
        var r = obj.AddComponent<GameResources>();

        r.ConvexLight = assets.GetSprite(ArtFolder + "convex-light");
        r.ConvexDark = assets.GetSprite(ArtFolder + "convex-dark");
        r.ConvexLightToDark = assets.GetSprite(ArtFolder + "convex-light-to-dark");
        r.ConvexDarkToLight = assets.GetSprite(ArtFolder + "convex-dark-to-light");
        r.ConcaveLight = assets.GetSprite(ArtFolder + "concave-light");
        r.ConcaveDark = assets.GetSprite(ArtFolder + "concave-dark");
        r.ConcaveLightToDark = assets.GetSprite(ArtFolder + "concave-light-to-dark");
        r.ConcaveDarkToLight = assets.GetSprite(ArtFolder + "concave-dark-to-light");
        r.ConvexCorner = assets.GetSprite(ArtFolder + "convex-corner");
        r.ConcaveCorner = assets.GetSprite(ArtFolder + "concave-corner");

        r.LineLight = TextureMaterial(assets, "edge-light");
        r.LineShadow = TextureMaterial(assets, "edge-shadow");
        r.PlatformBodyMaskMaterial = TextureMaterial(assets, "platform-body");
        // the kitchen's art has a strip for every facing, the right-facing walls included
        r.DisableRightStraightBevelEmboss = false;

        r.IPhoneBackgroundImage = assets.GetSprite(ArtFolder + "background");
        r.IPadBackgroundImage = assets.GetSprite(ArtFolder + "background-wide");

        var stickers = new Sprite?[StickerNames.Length];
        for (int i = 0; i < stickers.Length; i++)
        {
            var art = assets.GetSprite(ArtFolder + "stickers/" + StickerNames[i]);
            // the same picture under the name level files give it
            stickers[i] = new Sprite(StickerNames[i], art.Texture, art.Region, art.PixelsPerUnit, art.Pivot, art.GivenSize);
        }
        r.Stickers = stickers;
        return obj;
    }

    private static Material TextureMaterial(IAssets assets, string name) =>
        new(ArtFolder + name) { MainTexture = assets.GetSprite(ArtFolder + name).Texture };
}
