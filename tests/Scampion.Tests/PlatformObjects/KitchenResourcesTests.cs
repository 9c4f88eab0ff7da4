/*
 * Checks that the rooms' resource objects load their shipped art and that this art has the
 * measures the platform renderer counts on. Each theory runs once per room name: Room maps the
 * name to a factory, an art folder, the sticker names and one sample sticker, and Build runs that
 * factory in a new test world and returns the resources with whatever was logged meanwhile. The
 * tests then read sprites, materials and stickers from the result, so one case passes no state to
 * the next.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms;
using Scampion.Rooms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.PlatformObjects;

public class KitchenResourcesTests
{
    /// <summary>Every room with art of its own: how it is built, its art folder and its sticker names.</summary>
    public static TheoryData<string> Rooms => new() { "kitchen", "garage", "halloween", "christmas" };

    /// <summary>
    /// The last arm serves "kitchen" and also any unknown name, so a misspelt entry in Rooms would
    /// quietly test the kitchen again.
    /// </summary>
    private static (Func<World, Transform?, GameObject> Create, string Folder, string[] Stickers, string Sticker) Room(string name) => name switch
    {
        "garage" => (GarageResources.Create, GarageResources.ArtFolder, GarageResources.StickerNames, "toolbox-shelf"),
        "halloween" => (HalloweenResources.Create, HalloweenResources.ArtFolder, HalloweenResources.StickerNames, "candle-sconce"),
        "christmas" => (ChristmasResources.Create, ChristmasResources.ArtFolder, ChristmasResources.StickerNames, "stocking"),
        _ => (KitchenResources.Create, KitchenResources.ArtFolder, KitchenResources.StickerNames, "pot"),
    };

    private static GameResources Build(string name, out List<string> logged)
    {
        var world = TestWorld.Create();
        var content = new ContentPaths(Path.GetDirectoryName(ShippedLevelsFolder())!);
        // Assets must be in place before Create runs, because the room's pictures are looked up
        // while it is being made.
        world.Assets = new SvgSizeAssets(content);
        using var log = Log.Capture();
        var room = Room(name).Create(world, null).GetComponent<GameResources>()!;
        // Copied to a list because the capture is disposed on return; callers get a fixed
        // snapshot.
        logged = log.Messages.ToList();
        return room;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_picture_the_platforms_and_stickers_need_comes_from_the_room_art(string name)
    {
        var room = Build(name, out var logged);

        // a missing or unreadable picture is logged and replaced by a stand-in
        Assert.Empty(logged);
        Sprite?[] sprites =
        {
            room.ConvexLight, room.ConvexDark, room.ConvexLightToDark, room.ConvexDarkToLight,
            room.ConcaveLight, room.ConcaveDark, room.ConcaveLightToDark, room.ConcaveDarkToLight,
            room.ConvexCorner, room.ConcaveCorner, room.IPhoneBackgroundImage, room.IPadBackgroundImage,
        };
        Assert.All(sprites, s => Assert.False(Assert.IsType<Sprite>(s).Texture.IsFallback));
        // Twelve distinct sprites rule out one picture filling two slots by mistake.
        Assert.Equal(12, sprites.Distinct().Count());
        Assert.All(sprites, s => Assert.StartsWith(Room(name).Folder, s!.Name, StringComparison.Ordinal));
        Material?[] materials = { room.LineLight, room.LineShadow, room.PlatformBodyMaskMaterial };
        Assert.All(materials, m => Assert.False(Assert.IsType<Material>(m).MainTexture!.IsFallback));
        Assert.False(room.DisableRightStraightBevelEmboss);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_art_fits_the_way_the_renderer_places_it(string name)
    {
        var room = Build(name, out _);

        // a strip reaches as deep into the body as a convex corner's bevel: the quad is the picture's
        // height with the bitten-off part of its lower half gone
        float strip = room.LineLight!.MainTexture!.WorldSize.Y * (1 - PlatformRenderer.StripBiteFromBottom / 2);
        // With art 0.32 units high and a bite of one eighth, 0.32 × (1 - 0.125 / 2) gives a strip
        // 0.30 deep.
        Assert.Equal(Constants.ConvexQuarterCircleRadius, strip, 3);
        // The shadow strip has the same size, so the depth checked above holds for it too.
        Assert.Equal(room.LineLight.MainTexture.WorldSize, room.LineShadow!.MainTexture!.WorldSize);
        // corner art for the top-to-right corner hangs off its inner point
        Assert.Equal(Vector2.Zero, room.ConvexCorner!.Pivot);
        Assert.Equal(Vector2.Zero, room.ConcaveCorner!.Pivot);
        Assert.Equal(new Vector2(Constants.ConvexQuarterCircleRadius), room.ConvexCorner.Size);
        Assert.Equal(new Vector2(Constants.ConcaveQuarterCircleRadius), room.ConcaveCorner.Size);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Stickers_are_found_by_the_bare_names_level_files_use(string name)
    {
        var (_, folder, stickers, sticker) = Room(name);
        var room = Build(name, out _);

        // Equal counts show that no sticker was dropped and no two names fell onto one key.
        Assert.Equal(stickers.Length, room.StickersByName.Count);
        var found = room.GetStickerSprite(sticker);
        Assert.NotNull(found);
        Assert.False(found.Texture.IsFallback);
        // The key is the bare name, so asking with the folder in front must find nothing.
        Assert.Null(room.GetStickerSprite(folder + "stickers/" + sticker));
    }

}
