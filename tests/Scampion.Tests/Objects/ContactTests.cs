/*
 * Checks how level objects pass physics contacts on to the session's contact receiver. The
 * constructor installs a recorder that turns started and ended contacts into text lines, and the
 * tests compare those lines with what they expect. One test moves a mouse into and out of a cheese
 * and lets world steps find the contacts; the others call the trigger methods directly with
 * colliders that lead to no level object.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Mouse;
using Scampion.Tests.Support;

namespace Scampion.Tests.Objects;

public sealed class ContactTests : IDisposable
{
    private sealed class Recorder : IContactReceiver
    {
        public List<string> Log { get; } = new();
        public void CollisionStarted(LevelGameObject a, LevelGameObject b, int tagA, int tagB) => Log.Add($"start {a.Identifier}:{tagA} {b.Identifier}:{tagB}");
        public void CollisionEnded(LevelGameObject a, LevelGameObject b, int tagA, int tagB) => Log.Add($"end {a.Identifier}:{tagA} {b.Identifier}:{tagB}");
    }

    private readonly Recorder _recorder = new();
    private readonly World _world = TestWorld.Create();

    /// <summary>
    /// xUnit builds a new instance for each test, so world and log start fresh and the recorder is
    /// in place before any object exists.
    /// </summary>
    public ContactTests() => _world.SessionBindings().ContactReceiver = _recorder;

    public void Dispose() => _world.End();

    private T Named<T>(ObjectTemplate template, string id) where T : LevelGameObject
    {
        // The identifier is set by hand because no level entry is read here, and the log lines are
        // built from it.
        var obj = template.Instantiate(_world).GetComponent<T>()!;
        obj.Identifier = id;
        return obj;
    }

    [Fact]
    public void Both_partners_report_a_contact_naming_themselves_first_with_the_areas_sub_tags()
    {
        var mouse = Named<Player>(PlayerTemplate.Player, "mouse");
        var flip = Named<FlipFlopCheese>(CheeseTemplates.FlipFlop, "flip");
        // the mouse's top just inside the lower edge of the cheese's bottom half
        var bottom = flip.GameObject.GetComponentsInChildren<GameObjectProxy>().Single(p => p.SubTag == 2).GetComponent<BoxCollider2D>()!;
        var body = (BoxCollider2D)mouse.Bodies.AnimationBody!.RegularCollider!;
        // Solves y + body offset + half the body's height = the area's lower edge + 0.05, a slight
        // overlap.
        float y = bottom.Offset.Y - bottom.Size.Y / 2f - body.Offset.Y - body.Size.Y / 2f + 0.05f;
        mouse.PlacedTransform.LocalPosition = new Vector3(0f, y, 0f);

        _world.Step();

        // Sorted, so the test does not depend on which partner reports first.
        Assert.Equal(new[] { "start flip:2 mouse:0", "start mouse:0 flip:2" }, _recorder.Log.OrderBy(l => l));

        _recorder.Log.Clear();
        mouse.PlacedTransform.LocalPosition = new Vector3(10f, 0f, 0f);
        _world.Step();

        Assert.Equal(new[] { "end flip:2 mouse:0", "end mouse:0 flip:2" }, _recorder.Log.OrderBy(l => l));
    }

    [Fact]
    public void A_proxy_whose_main_object_is_gone_reports_nothing()
    {
        var mouse = Named<Player>(PlayerTemplate.Player, "mouse");
        var wire = Named<ElectricWire>(HazardTemplates.ElectricWire, "wire");
        var spark = wire.Electric!.GetComponent<GameObjectProxy>()!;
        Component.Destroy(wire);
        // The step carries out the destruction; the log is then cleared so that only the direct
        // call below can fill it.
        _world.Step();
        _recorder.Log.Clear();

        Assert.Null(spark.MainObject);
        mouse.RegisterTriggerEnter(spark.GetComponent<Collider2D>()!, 0);
        Assert.Empty(_recorder.Log);
    }

    [Fact]
    public void An_area_of_no_level_object_is_ignored()
    {
        var mouse = Named<Player>(PlayerTemplate.Player, "mouse");
        var plain = _world.CreateObject("plain").AddComponent<BoxCollider2D>();

        mouse.RegisterTriggerEnter(plain, 0);
        mouse.RegisterTriggerExit(plain, 0);

        Assert.Empty(_recorder.Log);
    }
}
