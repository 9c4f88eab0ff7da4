/*
 * Pins down the numbers LevelDump reports for a level: outline pieces, body points, object
 * positions and platform travel. Each test builds a kitchen level from JSON in file units, calls
 * Describe or ToJson, and reads the nested dictionaries and lists through Nodes and Xy. File units
 * are divided by 50 to give level units, so 200 becomes 4.0; the expected values rest on that
 * scale.
 */
using Scampion.Levels;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

public sealed class LevelDumpTests
{
    // the rounded rectangle in file units: 4.6 by 2.3 level units with four convex corners
    private const string RoundedRectangle =
        """{"class": "Platform", "identifier": "box", "globalPosition": [40, 200], "points": [[200, 0], [215, -15], [215, -100], [200, -115], [0, -115], [-15, -100], [-15, -15], [0, 0]]}""";

    /// <summary>
    /// Throws when the key is missing or an entry is not a dictionary, so a change in the dump's
    /// shape fails the test at once.
    /// </summary>
    private static List<Dictionary<string, object?>> Nodes(Dictionary<string, object?> dump, string key) =>
        ((List<object?>)dump[key]!).Cast<Dictionary<string, object?>>().ToList();

    /// <summary>
    /// Reads only the first two numbers, so it also takes a three-number position such as
    /// globalPos.
    /// </summary>
    private static (double X, double Y) Xy(object? point)
    {
        var p = (List<object?>)point!;
        return ((double)p[0]!, (double)p[1]!);
    }

    [Fact]
    public void The_rounded_rectangle_dumps_its_pieces_its_twelve_point_body_and_its_circumference()
    {
        var dump = LevelDump.Describe(KitchenLevel(RoundedRectangle));
        var box = Assert.Single(Nodes(dump, "platforms"));

        Assert.Equal(("box", "Platform", true), ((string)box["identifier"]!, (string)box["type"]!, (bool)box["closed"]!));
        // Two sides of 4, two of 1.7 and four quarter circles of radius 0.3, each 0.4712389 long:
        // 8 + 3.4 + 1.8849556.
        Assert.Equal(13.2849556, (double)box["circumference"]!, 5);
        // The eight outline points plus the centre of each corner arc, such as (4, -0.3) between
        // (4, 0) and (4.3, -0.3), make twelve. The list starts at the origin, which is the last
        // point in the file.
        Assert.Equal(new (double, double)[]
        {
            (0, 0), (4, 0), (4, -0.3), (4.3, -0.3), (4.3, -2), (4, -2), (4, -2.3), (0, -2.3),
            (0, -2), (-0.3, -2), (-0.3, -0.3), (0, -0.3),
        }, ((List<object?>)box["body"]!).Select(Xy));

        var pieces = ((List<object?>)box["pieces"]!).Cast<Dictionary<string, object?>>().ToList();
        Assert.Equal(new[] { "straight", "circular", "straight", "circular", "straight", "circular", "straight", "circular" },
            pieces.Select(p => (string)p["shape"]!));
        // Straight pieces sit at even indexes and arcs at odd ones, running clockwise from the
        // top.
        Assert.Equal(new[] { "ScUp", "ScRight", "ScDown", "ScLeft" }, pieces.Where((_, i) => i % 2 == 0).Select(p => (string)p["facing"]!));
        Assert.All(pieces.Where((_, i) => i % 2 == 1), p => Assert.Equal((true, 0.3), ((bool)p["isConvex"]!, (double)p["radius"]!)));
        Assert.Equal((0.0, 4.0), ((double)pieces[0]["startCoord"]!, (double)pieces[0]["endCoord"]!));
        Assert.Equal(4 + 0.4712389, (double)pieces[1]["endCoord"]!, 5);
        // Coordinates run on from piece to piece, so the last end equals the whole way round.
        Assert.Equal((double)box["circumference"]!, (double)pieces[^1]["endCoord"]!, 9);
        Assert.Equal((0.8, 4.0, 0.0), (Xy(box["globalPos"]).X, Xy(box["globalPos"]).Y, (double)((List<object?>)box["globalPos"]!)[2]!));
        var bounds = (Dictionary<string, object?>)box["bounds"]!;
        // Relative to the platform's origin, with y at the lower edge: -2.3 plus the height 2.3 is
        // the top surface at 0.
        Assert.Equal((-0.3, -2.3, 4.6, 2.3), ((double)bounds["x"]!, (double)bounds["y"]!, (double)bounds["width"]!, (double)bounds["height"]!), new Approx(1e-6));
    }

    [Fact]
    public void Objects_are_placed_on_their_platform_and_turned_with_its_surface()
    {
        var level = KitchenLevel(string.Join(", ", RoundedRectangle,
            """{"class": "Cheese", "identifier": "top", "attachedPlatform": "box", "platformCoordinate": 100}""",
            """{"class": "Trap", "identifier": "side", "attachedPlatform": "box", "platformCoordinate": 250, "clockwiseDirection": true}""",
            """{"class": "ElectricWire", "identifier": "wire", "initialScreenPosition": "{100, 50}"}""",
            """{"class": "Sticker", "identifier": "clock", "initialScreenPosition": "{50, 100}", "zOrder": 5}""",
            """{"class": "AttachableSticker", "identifier": "flag", "initialScreenPosition": "{0, 0}", "attachedPlatform": "box", "relativePosition": "{10, 5}"}"""));

        var dump = LevelDump.Describe(level);
        // Stickers are in a list of their own, read further down.
        var objects = Nodes(dump, "gameObjects").ToDictionary(o => (string)o["identifier"]!);

        // coordinate 100 is 2.0 along the top surface from the origin at (0.8, 4.0)
        Assert.Equal(("box", 2.0), ((string)objects["top"]["platform"]!, (double)objects["top"]["coordinate"]!));
        // The origin (0.8, 4.0) plus 2.0 along the top.
        Assert.Equal((2.8, 4.0), Xy(objects["top"]["position"]), new Approx(1e-6));
        Assert.Equal(0.0, (double)objects["top"]["rotation"]!);
        // 5.0 is on the right side (it starts at 4.4712389), which faces right: turned a quarter clockwise
        Assert.Equal((0.8 + 4.3, 4.0 - 0.3 - (5.0 - 4.4712389)), Xy(objects["side"]["position"]), new Approx(1e-5));
        // Degrees, with clockwise negative.
        Assert.Equal(-90.0, (double)objects["side"]["rotation"]!, 4);
        Assert.Equal(true, objects["side"]["clockwiseDirection"]);
        Assert.Equal((2.0, 1.0), Xy(objects["wire"]["position"]), new Approx(1e-6));

        var stickers = Nodes(dump, "stickers").ToDictionary(o => (string)o["identifier"]!);
        Assert.Equal((1.0, 2.0), Xy(stickers["clock"]["position"]), new Approx(1e-6));
        // The entry gives no rotation, so the -1 is not read from the file. The z is zOrder 5 over
        // 50 with its sign reversed.
        Assert.Equal((-1.0, -0.1), ((double)stickers["clock"]["rotation"]!, (double)stickers["clock"]["z"]!));
        Assert.Equal("box", stickers["flag"]["platform"]);
        // The relative position {10, 5} is (0.2, 0.1), added to the box's origin (0.8, 4.0).
        Assert.Equal((1.0, 4.1), Xy(stickers["flag"]["position"]), new Approx(1e-6));
    }

    [Fact]
    public void The_dump_is_json_that_reads_back_with_the_level_named()
    {
        var json = LevelDump.ToJson(KitchenLevel(RoundedRectangle));
        var back = (Dictionary<string, object?>)Scampion.Engine.JsonData.Parse(json)!;
        // Whole numbers come back from the parser as long; unboxing them as int would throw.
        Assert.Equal(("levels.json", "set 0 (Kitchen)", 0L, 3L), ((string)back["file"]!, (string)back["set"]!, (long)back["level"]!, (long)back["numJumpsForPuzzleMode"]!));
    }

    [Fact]
    public void Moving_platforms_dump_their_travel()
    {
        var dump = LevelDump.Describe(KitchenLevel(
            """{"class": "MobilePlatform", "identifier": "lift", "type": "Vertical", "globalPosition": [0, 100], "points": [[50, 0], [50, -20], [0, -20], [0, 0]], "startValue": 100, "endValue": 200}"""));
        var travel = (Dictionary<string, object?>)Assert.Single(Nodes(dump, "platforms"))["travel"]!;
        // Vertical gives the y axis, and 100 and 200 become 2.0 and 4.0. The direction flag is
        // absent from the entry and comes out false.
        Assert.Equal(("y", 2.0, 4.0, false), ((string)travel["axis"]!, (double)travel["startValue"]!, (double)travel["endValue"]!, (bool)travel["valueInitiallyIncreasing"]!));
    }

    /// <summary>Compares pairs of doubles within a tolerance.</summary>
    private sealed class Approx(double tolerance) : IEqualityComparer<(double, double)>, IEqualityComparer<(double, double, double, double)>
    {
        /// <summary>
        /// Each component is compared by itself and the limit counts as equal.
        /// </summary>
        public bool Equals((double, double) a, (double, double) b) => Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance;
        /// <summary>
        /// Values that differ slightly can be equal here and must then share a hash code, which a
        /// constant ensures.
        /// </summary>
        public int GetHashCode((double, double) obj) => 0;
        /// <summary>
        /// Splits the four values into two pairs, so the same tolerance holds for each.
        /// </summary>
        public bool Equals((double, double, double, double) a, (double, double, double, double) b) =>
            Equals((a.Item1, a.Item2), (b.Item1, b.Item2)) && Equals((a.Item3, a.Item4), (b.Item3, b.Item4));
        public int GetHashCode((double, double, double, double) obj) => 0;
    }
}
