using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// Builds a room's resources from its art folder, which holds the same set of pictures in every room:
/// the platform edges, corners and body texture, the two wall backgrounds and the stickers.
/// </summary>
public static class RoomArt
{
    public static GameObject Create(World world, Transform? parent, string objectName, string artFolder, IReadOnlyList<string> stickerNames,
        string? musicRole = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(stickerNames);
        var obj = world.CreateObject(objectName, parent);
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
        // a room with a loop of its own plays it in place of the game track
        if (musicRole != null) r.BackgroundMusic = AudioManager.ExistingIn(world)?.GetClip(musicRole);
        return obj;
    }

    private static Material TextureMaterial(IAssets assets, string path) =>
        new(path) { MainTexture = assets.GetSprite(path).Texture };
}
