using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Rooms;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

/// <summary>
/// A sticker may not stand where the mouse runs: the loader refuses one whose picture crosses the band along a
/// platform's sides (from the surface out to the mouse's height), naming the file, set, level and sticker.
/// The floor block's top is at y 90, its underside at 40 and its left side at x 25; the cookie jar is 36 by 45.
/// </summary>
public sealed class StickerPlacementTests
{
    private const string Here = "levels.json: set 0 (Kitchen), level 0";

    public static TheoryData<string, string, bool> Places => new()
    {
        { "standing on the floor's top", """ "initialScreenPosition": "{200, 112}" """, true },
        { "tucked behind the top edge", """ "initialScreenPosition": "{200, 100}" """, true },
        { "under the floor, where the mouse runs upside down", """ "initialScreenPosition": "{200, 20}" """, true },
        { "against the left side", """ "initialScreenPosition": "{15, 60}" """, true },
        { "hung on the wall just clear of the band", """ "initialScreenPosition": "{200, 135}" """, false },
        { "wholly behind the floor's body", """ "initialScreenPosition": "{200, 65}" """, false },
        { "upright just above the band is too tall", """ "initialScreenPosition": "{200, 130}" """, true },
        { "turned on its side at the same place clears it", """ "initialScreenPosition": "{200, 130}", "rotation": 90 """, false },
        { "shrunk to half clears it", """ "initialScreenPosition": "{200, 124}", "scaleX": 0.5, "scaleY": 0.5 """, false },
        { "at full size there it does not", """ "initialScreenPosition": "{200, 124}" """, true },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_sticker_on_the_running_band_stops_the_load_with_its_place_named(string place, string keys, bool refused)
    {
        var level = KitchenLevel(Floor + """, {"class": "Sticker", "identifier": "jar", "spriteName": "stickers/cookie-jar.svg", "zOrder": -10, """
            + keys + "}");
        var (world, reader) = LoadingScene.Create(journal: new List<string>());
        world.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        reader.Factory.GameResources = KitchenResources.Template.Instantiate(world).GetComponent<GameResources>();

        if (!refused)
        {
            reader.LoadLevel(level);
            Assert.True(reader.LevelObjects.ContainsKey("jar"), place + ": the jar should load");
            return;
        }
        var e = Record.Exception(() => reader.LoadLevel(level)) as LevelContentException;
        Assert.True(e != null, place + ": the jar should be refused");
        Assert.StartsWith(Here + ", object \"jar\": stands on the running line of platform \"floor\"", e.Message);
        Assert.Contains("\"cookie-jar\"", e.Message);
        // refused before anything was made
        Assert.Empty(reader.LevelObjects);
    }

    [Fact]
    public void A_sticker_without_a_real_picture_has_no_box_to_judge()
    {
        // worlds with no content draw every picture as a stand-in square: the check leaves them be
        var level = KitchenLevel(Floor + """, {"class": "Sticker", "identifier": "jar", "spriteName": "cookie-jar", "initialScreenPosition": "{200, 100}"}""");
        var (world, reader) = LoadingScene.Create(journal: new List<string>());
        reader.Factory.GameResources = KitchenResources.Template.Instantiate(world).GetComponent<GameResources>();
        reader.LoadLevel(level);
        Assert.Contains("jar", reader.LevelObjects.Keys);
    }
}
