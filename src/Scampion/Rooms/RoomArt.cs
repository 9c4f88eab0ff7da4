using Scampion.Engine;

namespace Scampion.Rooms;

/// <summary>
/// Fills a room's resources from its art folder: every room draws its platforms, walls and stickers
/// from pictures of the same names, so only the folder and the sticker list differ.
/// </summary>
public static class RoomArt
{
    public static void Fill(GameResources r, IAssets assets, string folder, string[] stickerNames)
    {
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
        // the rooms' art has a strip for every facing, the right-facing walls included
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
    }

    private static Material TextureMaterial(IAssets assets, string folder, string name) =>
        new(folder + name) { MainTexture = assets.GetSprite(folder + name).Texture };
}
