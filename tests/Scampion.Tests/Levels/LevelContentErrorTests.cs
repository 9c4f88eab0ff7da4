/*
 * Checks the exact wording and the timing of errors in level content. Two stages are covered:
 * Catalogue rejects a text whose sets or levels are malformed, while faults inside a level's
 * object list surface only when LevelDump.Describe or the reader's LoadLevel takes up that level.
 * The theory tables pair broken JSON with the expected message, and the theories feed them through
 * one stage or the other. The last two tests cover a level with no object list and an event file,
 * whose set is named without help from the text.
 */
using Scampion.Levels;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

/// <summary>Every way a level text can be broken gives one message naming the file, set, level, object and key.</summary>
public sealed class LevelContentErrorTests
{
    /// <summary>
    /// Common start of the messages for the first level of the kitchen set. A change to how the
    /// place is written shows up in nearly all rows at once.
    /// </summary>
    private const string Here = "levels.json: set 0 (Kitchen), level 0";

    /// <summary>
    /// Entries that fail when read by themselves. Each is appended after Floor, so it has index 1,
    /// and the second value is the complete message. An object is named by its identifier once that
    /// has been read as a string; with the identifier missing or of the wrong type, as with 5, the
    /// message says "object 1" instead. Class names must match exactly: "cheese" fails on its case,
    /// and "99" fails although a plain enum parse would accept digits. DoorKey is a known kind, but
    /// one a level file may not contain, so it has its own message.
    /// </summary>
    public static TheoryData<string, string> BrokenObjects => new()
    {
        // an object riding a platform must name it
        { """{"class": "Cheese", "identifier": "cheese2"}""", Here + ", object \"cheese2\": key \"attachedPlatform\" is missing" },
        { """{"identifier": "cheese2", "attachedPlatform": "floor"}""", Here + ", object \"cheese2\": key \"class\" is missing" },
        { """{"class": "Chese", "identifier": "c"}""", Here + ", object \"c\": key \"class\" names no kind of object: \"Chese\"" },
        { """{"class": "cheese", "identifier": "c"}""", Here + ", object \"c\": key \"class\" names no kind of object: \"cheese\"" },
        { """{"class": "99", "identifier": "c"}""", Here + ", object \"c\": key \"class\" names no kind of object: \"99\"" },
        { """{"class": "DoorKey", "identifier": "k", "attachedPlatform": "floor"}""", Here + ", object \"k\": key \"class\" cannot be \"DoorKey\" in a level file" },
        // without an identifier the object is named by its place in the list (the floor is 0)
        { """{"class": "Cheese", "attachedPlatform": "floor"}""", Here + ", object 1: key \"identifier\" is missing" },
        { """{"class": "Cheese", "identifier": 5, "attachedPlatform": "floor"}""", Here + ", object 1: key \"identifier\" must be a string, not 5" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [0, 0]}""", Here + ", object \"p\": key \"points\" is missing" },
        { """{"class": "MobilePlatform", "identifier": "p", "points": [[10, 0], [0, 0]]}""", Here + ", object \"p\": key \"globalPosition\" is missing" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [40.5, 90], "points": [[10, 0], [0, 0]]}""", Here + ", object \"p\": key \"globalPosition\" must be two whole numbers [x, y]" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [40, 90, 0], "points": [[10, 0], [0, 0]]}""", Here + ", object \"p\": key \"globalPosition\" must be two whole numbers [x, y]" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [4, 9], "points": [[10, 0], [3]]}""", Here + ", object \"p\": key \"points\" point 1 must be an [x, y] pair, not an array" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [4, 9], "points": [[10, "0"]]}""", Here + ", object \"p\": key \"points\" must be a number, not \"0\"" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [4, 9], "points": [[0, 0]], "attachedObjects": [3]}""", Here + ", object \"p\": key \"attachedObjects\" must be an array of strings, not 3" },
        { """{"class": "Sticker", "identifier": "s", "spriteName": "clock"}""", Here + ", object \"s\": key \"initialScreenPosition\" is missing" },
        { """{"class": "Sticker", "identifier": "s", "initialScreenPosition": [1, 2]}""", Here + ", object \"s\": key \"initialScreenPosition\" must be a string, not an array" },
        { """{"class": "Cheese", "identifier": "c", "attachedPlatform": "floor", "clockwiseDirection": "yes"}""", Here + ", object \"c\": key \"clockwiseDirection\" must be a boolean, not \"yes\"" },
        { """{"class": "Cheese", "identifier": "c", "attachedPlatform": 7}""", Here + ", object \"c\": key \"attachedPlatform\" must be a string, not 7" },
        { """{"class": "Cheese", "identifier": "c", "attachedPlatform": "floor", "platformCoordinate": "10"}""", Here + ", object \"c\": key \"platformCoordinate\" must be a number, not \"10\"" },
        { """{"class": "Portal", "identifier": "p", "attachedPlatform": "floor", "portalPartnerID": false}""", Here + ", object \"p\": key \"portalPartnerID\" must be a string, not false" },
        { """{"class": "ElectricWire", "identifier": "w", "type": 1}""", Here + ", object \"w\": key \"type\" must be a string, not 1" },
        { """{"class": "DirectionSwitch", "identifier": "d", "attachedPlatform": "floor", "singleUse": 1}""", Here + ", object \"d\": key \"singleUse\" must be a boolean, not 1" },
        { "7", Here + ", object 1: must be an object, not 7" },
    };

    /// <summary>Entries each readable alone that make no sense together or with the level.</summary>
    public static TheoryData<string, string> MeaninglessObjects => new()
    {
        { """{"class": "Cheese", "identifier": "c", "attachedPlatform": "shelf"}""", Here + ", object \"c\": key \"attachedPlatform\" names \"shelf\", which no object of the level has" },
        { """{"class": "Cheese", "identifier": "c", "attachedPlatform": "floor"}, {"class": "Trap", "identifier": "t", "attachedPlatform": "c"}""", Here + ", object \"t\": key \"attachedPlatform\" names \"c\", a Cheese, where a platform is needed" },
        { """{"class": "Cheese", "identifier": "floor", "attachedPlatform": "floor"}""", Here + ", object \"floor\": key \"identifier\" is \"floor\", which an earlier object already has" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [4, 9], "points": []}""", Here + ", object \"p\": key \"points\" has 0 points; a platform's outline has 3 to 2000" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [4, 9], "points": [[0, 0]]}""", Here + ", object \"p\": key \"points\" has 1 points; a platform's outline has 3 to 2000" },
        { """{"class": "MobilePlatform", "identifier": "p", "globalPosition": [4, 9], "points": [[0, 0], [10, 0]]}""", Here + ", object \"p\": key \"points\" has 2 points; a platform's outline has 3 to 2000" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [4, 9], "points": [[0, 0], [10, 0], [1e12, 5]]}""", Here + ", object \"p\": key \"points\" holds 1000000000000, beyond the ±1000000 any level uses" },
        { """{"class": "Sticker", "identifier": "s", "initialScreenPosition": "{0, 0}", "scaleX": 1e300}""", Here + ", object \"s\": key \"scaleX\" holds 1E+300, beyond the ±1000000 any level uses" },
        { """{"class": "Cheese", "identifier": "c", "attachedPlatform": "floor", "platformCoordinate": -2e6}""", Here + ", object \"c\": key \"platformCoordinate\" holds -2000000, beyond the ±1000000 any level uses" },
        { """{"class": "Cheese", "identifier": "c", "attachedPlatform": "floor", "platformCordinate": 40}""", Here + ", object \"c\": key \"platformCordinate\" is not a key of Cheese (it reads attachedPlatform, clockwiseDirection, cycleTime, endValue, initialScreenPosition, initialValue, length, offTime, onTime, platformCoordinate, portalPartnerID, portalType, singleUse, startValue, timeFromLevelStart, valueInitiallyIncreasing)" },
        { """{"class": "Platform", "identifier": "p", "globalPosition": [4, 9], "points": [[0, 0], [1, 0], [0, 1]], "platformCoordinate": 3}""", Here + ", object \"p\": key \"platformCoordinate\" is not a key of Platform (it reads attachedObjects, attachedStickers, endValue, globalPosition, initialValue, points, startValue, valueInitiallyIncreasing)" },
        { """{"class": "MobilePlatform", "identifier": "m", "globalPosition": [4, 9], "points": [[0, 0], [1, 0], [0, 1]], "attachedObjects": ["ghost"]}""", Here + ", object \"m\": key \"attachedObjects\" names \"ghost\", which no object of the level has" },
        { """{"class": "MobilePlatform", "identifier": "m", "globalPosition": [4, 9], "points": [[0, 0], [1, 0], [0, 1]], "attachedStickers": ["floor"]}""", Here + ", object \"m\": key \"attachedStickers\" names \"floor\", a Platform, where a sticker is needed" },
        { """{"class": "Portal", "identifier": "a", "attachedPlatform": "floor", "portalPartnerID": "a"}""", Here + ", object \"a\": key \"portalPartnerID\" names the portal itself" },
        { """{"class": "Portal", "identifier": "a", "attachedPlatform": "floor", "portalPartnerID": "b"}""", Here + ", object \"a\": key \"portalPartnerID\" names \"b\", which no object of the level has" },
        { """{"class": "Portal", "identifier": "a", "attachedPlatform": "floor", "portalPartnerID": "floor"}""", Here + ", object \"a\": key \"portalPartnerID\" names \"floor\", a Platform, where a portal is needed" },
        // a loop of three: each names another, none names its partner back
        { """{"class": "Portal", "identifier": "a", "attachedPlatform": "floor", "portalPartnerID": "b"}, {"class": "Portal", "identifier": "b", "attachedPlatform": "floor", "portalPartnerID": "c"}, {"class": "Portal", "identifier": "c", "attachedPlatform": "floor", "portalPartnerID": "a"}""", Here + ", object \"a\": key \"portalPartnerID\" names \"b\", whose own partner is not this portal; portals come in pairs" },
    };

    /// <summary>
    /// Both tables run through the same steps, so dumping and loading must agree on each message to
    /// the letter. The second table holds faults that need more than one value to see: a duplicate
    /// identifier is blamed on the later object, and a reference must name an existing object of
    /// the right kind. In the portal loop a names b, b names c and c names a; a is reported because
    /// b's partner is c. An outline of 2 points fails, as the least is 3, and numbers must stay
    /// within ±1000000.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenObjects))]
    [MemberData(nameof(MeaninglessObjects))]
    public void A_broken_object_stops_both_loading_and_dumping_with_its_place_named(string brokenObject, string expected)
    {
        // Built outside the throw checks: the catalogue has to accept this level, since faults in
        // single objects are left for the dump or the load to find.
        var level = KitchenLevel(Floor + ", " + brokenObject);

        // Describing needs no world or reader, so the checks cannot depend on a scene being
        // present.
        var dumped = Assert.Throws<LevelContentException>(() => LevelDump.Describe(level));
        Assert.Equal(expected, dumped.Message);

        // The reader starts with no objects, which is what gives the emptiness checks below their
        // meaning.
        var (world, reader) = LoadingScene.Create();
        // Uses the same Level instance that has just failed to dump, so a failed check must leave
        // the level able to give the same error again.
        var loaded = Assert.Throws<LevelContentException>(() => reader.LoadLevel(level));
        Assert.Equal(expected, loaded.Message);
        // everything is checked before the first object is made, so nothing half-built is left behind
        Assert.Empty(reader.LevelObjects);
        // Looks at the scene as well as the reader's own list: an object made and then dropped
        // from the list would still be a child here.
        Assert.Equal(0, reader.LevelContainer.Transform.ChildCount);
        // Keeps the world reachable until the checks are done; nothing else in this method uses it
        // after Create.
        GC.KeepAlive(world);
    }

    /// <summary>
    /// Whole catalogue texts, with the message or just its start. An unknown key is reported ahead
    /// of a missing one: the set with "level" also lacks "levels", yet "level" is named. The room
    /// name appears only when setIndex was read, so without it the message says plain "set 0",
    /// after the key in the text. In the trailing comma row, column 36 is the brace right after the
    /// comma, counting from 1. A repeated key is an error too, rather than the last value winning.
    /// </summary>
    public static TheoryData<string, string> BrokenTexts => new()
    {
        { KitchenText(Floor, "\"numJumps\": 3"), Here + ": key \"numJumps\" is not a key of a level (it has \"levelObjects\" and \"numJumpsForPuzzleMode\")" },
        { KitchenText(Floor, "\"numJumpsForPuzzleMode\": -1"), Here + ": key \"numJumpsForPuzzleMode\" is -1; a jump budget is 0 or more" },
        { """{"0": {"setIndex": 0, "level": {}}}""", "levels.json: set 0 (Kitchen): key \"level\" is not a key of a set (it has \"setIndex\" and \"levels\")" },
        { KitchenText(Floor, "\"numJumpsForPuzzleMode\": 2.5"), Here + ": key \"numJumpsForPuzzleMode\" must be an integer, not 2.5" },
        { KitchenText(Floor, "\"numJumpsForPuzzleMode\": \"3\""), Here + ": key \"numJumpsForPuzzleMode\" must be an integer, not \"3\"" },
        { """{"0": {"setIndex": 0, "levels": {"0": {"numJumpsForPuzzleMode": 3, "levelObjects": {}}}}}""",
            Here + ": key \"levelObjects\" must be an array, not an object" },
        { """{"0": {"setIndex": 0, "levels": {"0": null}}}""", Here + ": must be an object, not null" },
        { """{"0": {"setIndex": 0, "levels": [1]}}""", "levels.json: set 0 (Kitchen): key \"levels\" must be an object, not an array" },
        { """{"0": {"setIndex": 0}}""", "levels.json: set 0 (Kitchen): key \"levels\" is missing" },
        { """{"0": {"levels": {}}}""", "levels.json: set 0: key \"setIndex\" is missing" },
        { """{"0": {"setIndex": 0, "levels": {}}, "1": 3}""", "levels.json: set 1: must be an object, not 3" },
        { """[1, 2]""", "levels.json: must hold a JSON object at the top, not an array" },
        { """{"0": {"setIndex": 0, "levels": {},}}""", "levels.json: line 1, column 36: " },
        { """{"0": {"setIndex": 0, "setIndex": 1, "levels": {}}}""", "levels.json: line 1, column " },
    };

    /// <summary>
    /// Unlike the object faults, these stop the catalogue itself, so no level of the text becomes
    /// available, even if another set in it is sound. In the row with "1": 3, set 0 is well formed
    /// and the call still throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public void A_broken_set_or_level_text_stops_the_catalogue_with_its_place_named(string text, string expectedStart)
    {
        var e = Assert.Throws<LevelContentException>(() => Catalogue(text));
        // Enough for the two syntax rows, whose expected text stops at "column " or at the colon
        // after the column. What follows there is left open.
        Assert.StartsWith(expectedStart, e.Message);
        // Rows that end in neither of those marks hold the full message and must match to the last
        // character. A new row whose full message happened to end that way would be checked only
        // by its start.
        if (!expectedStart.EndsWith(": ", StringComparison.Ordinal) && !expectedStart.EndsWith("column ", StringComparison.Ordinal))
            Assert.Equal(expectedStart, e.Message);
    }

    /// <summary>
    /// A missing levelObjects key is put off until loading, whereas a missing numJumpsForPuzzleMode
    /// stops the text as it is read, as the event test below shows.
    /// </summary>
    [Fact]
    public void A_level_without_objects_is_listed_but_cannot_be_loaded()
    {
        // The jump budget is given, so the absent object list is the only fault in the text.
        var set = Catalogue("""{"0": {"setIndex": 0, "levels": {"0": {"numJumpsForPuzzleMode": 3}}}}""").RegularSets[0];
        var level = Assert.Single(set.Levels);
        // Null marks the key as absent. Code that walks the list must allow for it, and must not
        // treat it like an empty array, which loads as a level without objects.
        Assert.Null(level.LevelObjectDicts);

        var (_, reader) = LoadingScene.Create();
        // The error comes at the first attempt to load, and carries the same place prefix as the
        // errors found while cataloguing.
        var e = Assert.Throws<LevelContentException>(() => reader.LoadLevel(level));
        Assert.Equal(Here + ": key \"levelObjects\" is missing", e.Message);
    }

    /// <summary>
    /// Event texts go through their own append method, so their place names need a check apart from
    /// the regular sets.
    /// </summary>
    [Fact]
    public void An_event_file_error_names_the_event_set()
    {
        var data = new SetLevelData();
        // Parsing succeeds here; the file name is passed so that a parse error could name it as
        // well. The levelObjects array is empty but present, which leaves the jump budget as the
        // only missing key.
        var root = LevelCatalogueFiles.ParseRoot("""{"0": {"levels": {"0": {"levelObjects": []}}}}""", "halloween.json");
        // The file name is handed over again, because the parsed root is a plain dictionary and
        // the message has to begin with it.
        var e = Assert.Throws<LevelContentException>(() => data.AppendHalloweenEventDictionary(root, "halloween.json"));
        // The text has only the key "0" and no setIndex, so "50 (Halloween)" cannot come from the
        // file: the event set supplies its own number and name.
        Assert.Equal("halloween.json: set 50 (Halloween), level 0: key \"numJumpsForPuzzleMode\" is missing", e.Message);
    }
}
