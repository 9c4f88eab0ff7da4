using Scampion.Engine;

namespace Scampion.Rooms;

/// <summary>
/// Fills a room's resources from its art folder: every room draws its platforms, walls and stickers
/// from pictures of the same names, so only the folder and the sticker list differ.
/// </summary>
public static class RoomPictures
{
    public static GameResources Fill(GameObject obj, string artFolder, IReadOnlyList<string> stickerNames)
    {
        var assets = obj.World.Assets;
        var r = obj.AddComponent<GameResources>();

        r.ConvexLight = assets.GetSprite(artFolder + "convex-light");
        r.ConvexDark = assets.GetSprite(artFolder + "convex-dark");
        r.ConvexLightToDark = assets.GetSprite(artFolder + "convex-light-to-dark");
        r.ConvexDarkToLight = assets.GetSprite(artFolder + "convex-dark-to-light");
        r.ConcaveLight = assets.GetSprite(artFolder + "concave-light");
        r.ConcaveDark = assets.GetSprite(artFolder + "concave-dark");
        r.ConcaveLightToDark = assets.GetSprite(artFolder + "concave-light-to-dark");
        r.ConcaveDarkToLight = assets.GetSprite(artFolder + "concave-dark-to-light");
        r.ConvexCorner = assets.GetSprite(artFolder + "convex-corner");
        r.ConcaveCorner = assets.GetSprite(artFolder + "concave-corner");

        r.LineLight = TextureMaterial(assets, artFolder + "edge-light");
        r.LineShadow = TextureMaterial(assets, artFolder + "edge-shadow");
        r.PlatformBodyMaskMaterial = TextureMaterial(assets, artFolder + "platform-body");
        // every room's art has a strip for every facing, the right-facing walls included
        r.DisableRightStraightBevelEmboss = false;

        r.IPhoneBackgroundImage = assets.GetSprite(artFolder + "background");
        r.IPadBackgroundImage = assets.GetSprite(artFolder + "background-wide");

        var stickers = new Sprite?[stickerNames.Count];
        for (int i = 0; i < stickers.Length; i++)
        {
            var art = assets.GetSprite(artFolder + "stickers/" + stickerNames[i]);
            // the same picture under the name level files give it
            stickers[i] = new Sprite(stickerNames[i], art.Texture, art.Region, art.PixelsPerUnit, art.Pivot, art.GivenSize);
        }
        r.Stickers = stickers;
        return r;
    }

    private static Material TextureMaterial(IAssets assets, string path) =>
        new(path) { MainTexture = assets.GetSprite(path).Texture };
}
