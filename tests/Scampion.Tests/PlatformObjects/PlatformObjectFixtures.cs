/*
 * Supplies the worlds, level entries, room art and comparisons that the platform object tests
 * share. The usual path is NewWorld, then Room for the art, then Load with the text from Entry;
 * Load picks the template by class and runs Init, but leaves linking and Prepare to the caller, so
 * a test can stop at the stage it studies. FakeRider stands for anything attached to a platform
 * and records where the platform was whenever it is placed.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Platforms;
using Scampion.Rooms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.PlatformObjects;

/// <summary>Platform objects made from their template and a level entry, in a headless world with a room.</summary>
internal static class PlatformObjectFixtures
{
    /// <summary>The rounded rectangle of 4.6 × 2.3 level units with four convex corners, in level-file units.</summary>
    public const string RoundedRectanglePoints =
        "[[200, 0], [215, -15], [215, -100], [200, -115], [0, -115], [-15, -100], [-15, -15], [0, 0]]";

    /// <summary>A floor that turns up into a wall through a concave corner, then back over the top and down.</summary>
    public const string StepPoints = "[[100, 0], [105, 5], [105, 100], [150, 100], [150, -50], [0, -50], [0, 0]]";

    public static World NewWorld(IGraphics? graphics = null)
    {
        var world = TestWorld.Create();
        // Without an argument the test world keeps the graphics it was created with.
        if (graphics != null) world.Graphics = graphics;
        return world;
    }

    /// <summary>
    /// The extra text goes straight after the points, so it must start with a comma, as in ',
    /// "startValue": 200'. The default position [100, 200] becomes (2, 4), since one level point is
    /// 0.02 units.
    /// </summary>
    public static string Entry(string points = RoundedRectanglePoints, string extra = "", string cls = "Platform",
        string identifier = "p1", string position = "[100, 200]") =>
        $$"""{"class": "{{cls}}", "identifier": "{{identifier}}", "globalPosition": {{position}}, "points": {{points}}{{extra}}}""";

    public static PlatformObject Load(this World world, string json)
    {
        var dict = Dict(json);
        // Any class other than "MobilePlatform" loads as a fixed platform, and type and template
        // must agree.
        var type = (string)dict["class"]! == "MobilePlatform" ? ObjectType.MobilePlatform : ObjectType.Platform;
        var template = type == ObjectType.MobilePlatform ? PlatformTemplate.MobilePlatform : PlatformTemplate.Platform;
        var obj = template.Instantiate(world).GetComponent<PlatformObject>()!;
        return (PlatformObject)obj.Init(dict, type);
    }

    /// <summary>A room whose every picture is told apart by its name and has the kitchen art's size.</summary>
    public static GameResources Room(this World world, bool disableRightStraightBevelEmboss = false)
    {
        var r = world.CreateObject("Room").AddComponent<GameResources>();
        // Sizes are in pixels at 100 to the unit, so 30 gives the convex radius of 0.3.
        r.ConvexLight = Art("convexLight", 30, 30);
        r.ConvexDark = Art("convexDark", 30, 30);
        r.ConvexLightToDark = Art("convexLightToDark", 30, 30);
        r.ConvexDarkToLight = Art("convexDarkToLight", 30, 30);
        r.ConcaveLight = Art("concaveLight", 40, 40);
        r.ConcaveDark = Art("concaveDark", 40, 40);
        r.ConcaveLightToDark = Art("concaveLightToDark", 40, 40);
        r.ConcaveDarkToLight = Art("concaveDarkToLight", 40, 40);
        r.ConvexCorner = Art("convexCorner", 30, 30);
        // The concave body corner is just 0.1 units wide, while the concave edge pictures around
        // it are 0.4.
        r.ConcaveCorner = Art("concaveCorner", 10, 10);
        r.LineLight = new Material("lineLight") { MainTexture = new Texture("edge-light", 200, 32) };
        r.LineShadow = new Material("lineShadow") { MainTexture = new Texture("edge-shadow", 200, 32) };
        // 1200 × 800 pixels make a body texture of 12 × 8 units, larger than the test shape, which
        // leaves room for a random shift.
        r.PlatformBodyMaskMaterial = new Material("body") { MainTexture = new Texture("body", 1200, 800) };
        r.DisableRightStraightBevelEmboss = disableRightStraightBevelEmboss;
        return r;
    }

    /// <summary>
    /// The pivot is the lower left corner, where the corner art meets the inner point of its
    /// corner.
    /// </summary>
    private static Sprite Art(string name, int w, int h) =>
        new(name, new Texture(name, w, h), new PixelRect(0, 0, w, h), 100f, Vector2.Zero);

    public static void AssertNear(float expected, float actual, float tolerance = 1e-5f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The tolerance limits the distance between the points, not each coordinate by itself.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}

/// <summary>Something fixed to a platform: notes where the platform's origin was each time it was re-placed.</summary>
internal sealed class FakeRider : LevelObject, IPlatformRider
{
    public PlatformObject? Platform { get; set; }
    public List<Vector3> PlacedAt { get; } = new();

    public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType) => this;
    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary) => this;
    public override void Prepare() { }

    public void UpdatePostureFromAttachement(Transform t)
    {
        // The platform must hand over the rider's own transform, not its own.
        Assert.Same(Transform, t);
        // Noted before the rider moves; the fixed offset of one unit then makes its place easy to
        // predict.
        PlacedAt.Add(Platform!.GlobalPos);
        t.LocalPosition = Platform.GlobalPos + new Vector3(1, 0, 0);
    }

    /// <summary>
    /// Sets only the rider's own link to the platform; adding it to the platform's attached lists
    /// is left to the test.
    /// </summary>
    public static FakeRider Make(World world, string identifier, PlatformObject? platform = null)
    {
        var rider = world.CreateObject(identifier).AddComponent<FakeRider>();
        rider.Identifier = identifier;
        rider.Platform = platform;
        return rider;
    }
}
