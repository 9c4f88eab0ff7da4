using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Objects;

public sealed class ContactTests : IDisposable
{
    private sealed class Recorder : IScContactReceiver
    {
        public readonly List<string> log = new();
        public void CollisionStarted(ScGameObject a, ScGameObject b, int tagA, int tagB) => log.Add($"start {a.identifier}:{tagA} {b.identifier}:{tagB}");
        public void CollisionEnded(ScGameObject a, ScGameObject b, int tagA, int tagB) => log.Add($"end {a.identifier}:{tagA} {b.identifier}:{tagB}");
    }

    private readonly Recorder _recorder = new();
    private readonly World _world = TestWorld.Create();

    public ContactTests() => _world.SessionBindings().contactReceiver = _recorder;

    public void Dispose() => _world.End();

    private T Named<T>(ObjectTemplate template, string id) where T : ScGameObject
    {
        var obj = template.Instantiate(_world).GetComponent<T>()!;
        obj.identifier = id;
        return obj;
    }

    [Fact]
    public void Both_partners_report_a_contact_naming_themselves_first_with_the_areas_sub_tags()
    {
        var mouse = Named<Player>(ObjectTemplates.player, "mouse");
        var flip = Named<FlipFlopCheese>(ObjectTemplates.flipFlopCheese, "flip");
        // the mouse's top just inside the lower edge of the cheese's bottom half
        var bottom = flip.GameObject.GetComponentsInChildren<ScGameObjectProxy>().Single(p => p.subTag == 2).GetComponent<BoxCollider2D>()!;
        var body = (BoxCollider2D)mouse.animationBody!.regularCollider!;
        float y = bottom.Offset.Y - bottom.Size.Y / 2f - body.Offset.Y - body.Size.Y / 2f + 0.05f;
        mouse.placedTransform.LocalPosition = new Vector3(0f, y, 0f);

        _world.Step();

        Assert.Equal(new[] { "start flip:2 mouse:0", "start mouse:0 flip:2" }, _recorder.log.OrderBy(l => l));

        _recorder.log.Clear();
        mouse.placedTransform.LocalPosition = new Vector3(10f, 0f, 0f);
        _world.Step();

        Assert.Equal(new[] { "end flip:2 mouse:0", "end mouse:0 flip:2" }, _recorder.log.OrderBy(l => l));
    }

    [Fact]
    public void A_proxy_whose_main_object_is_gone_reports_nothing()
    {
        var mouse = Named<Player>(ObjectTemplates.player, "mouse");
        var wire = Named<ElectricWire>(ObjectTemplates.electricWire, "wire");
        var spark = wire.electric!.GetComponent<ScGameObjectProxy>()!;
        Component.Destroy(wire);
        _world.Step();
        _recorder.log.Clear();

        Assert.Null(spark.mainObject);
        mouse.RegisterTriggerEnter(spark.GetComponent<Collider2D>()!, 0);
        Assert.Empty(_recorder.log);
    }

    [Fact]
    public void An_area_of_no_level_object_is_ignored()
    {
        var mouse = Named<Player>(ObjectTemplates.player, "mouse");
        var plain = _world.CreateObject("plain").AddComponent<BoxCollider2D>();

        mouse.RegisterTriggerEnter(plain, 0);
        mouse.RegisterTriggerExit(plain, 0);

        Assert.Empty(_recorder.log);
    }
}
