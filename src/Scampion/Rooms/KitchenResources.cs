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

    public static GameObject Create(World world, Transform? parent) =>
        CreateRoom(world, parent, "KitchenResources", ArtFolder, StickerNames);

    /// <summary>
    /// A room's resources from its art folder: every room draws the same set of pieces (a strip for every
    /// facing, the right-facing walls included), its two wall backgrounds and its stickers.
    /// </summary>
    internal static GameObject CreateRoom(World world, Transform? parent, string name, string folder, string[] stickerNames)
    {
        var obj = world.CreateObject(name, parent);
        var assets = obj.World.Assets;
        var r = obj.AddComponent<GameResources>();

        r.ConvexLight = assets.GetSprite(folder + "convex-light");
        r.ConvexDark = assets.GetSprite(folder + "convex-dark");
        r.ConvexLightToDark = assets.GetSprite(folder + "convex-light-to-dark");
        r.ConvexDarkToLight = assets.GetSprite(folder + "convex-dark-to-light");
        r.ConcaveLight = assets.GetSprite(folder + "concave-light");
        r.ConcaveDark = assets.GetSprite(folder + "concave-dark");
        r.ConcaveLightToDark = assets.GetSprite(folder + "concave-light-to-dark");
        r.ConcaveDarkToLight = assets.GetSprite(folder + "concave-dark-to-light");
        r.ConvexCorner = assets.GetSprite(folder + "convex-corner");
        r.ConcaveCorner = assets.GetSprite(folder + "concave-corner");

        r.LineLight = TextureMaterial(assets, folder, "edge-light");
        r.LineShadow = TextureMaterial(assets, folder, "edge-shadow");
        r.PlatformBodyMaskMaterial = TextureMaterial(assets, folder, "platform-body");
        r.DisableRightStraightBevelEmboss = false;

        r.IPhoneBackgroundImage = assets.GetSprite(folder + "background");
        r.IPadBackgroundImage = assets.GetSprite(folder + "background-wide");

        var stickers = new Sprite?[stickerNames.Length];
        for (int i = 0; i < stickers.Length; i++)
        {
            var art = assets.GetSprite(folder + "stickers/" + stickerNames[i]);
            // the same picture under the name level files give it
            stickers[i] = new Sprite(stickerNames[i], art.Texture, art.Region, art.PixelsPerUnit, art.Pivot, art.GivenSize);
        }
        r.Stickers = stickers;
        return obj;
    }

    private static Material TextureMaterial(IAssets assets, string folder, string name) =>
        new(folder + name) { MainTexture = assets.GetSprite(folder + name).Texture };
}
