/*
 * Checks when trigger messages are sent, to whom and in which order. A test builds objects with
 * the Scene2D helpers, runs world.Step and compares the shared log with the expected lines. In a
 * step the updates run first; the contact pass then finds the touching pairs and reports ended
 * contacts before new ones, in the creation order of the colliders. Mover, SwitchOff and Destroyer
 * act from inside the callbacks, so that positions change before the pass and colliders or
 * components drop out in the middle of it.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Physics;

public class TriggerContactTests
{
    private sealed class Mover : Component
    {
        public List<string> Log { get; set; } = null!;
        public Vector2 Velocity { get; set; }
        protected internal override void Update()
        {
            // Moves by a fixed amount per update whatever the time step, which keeps the step
            // numbers of the contacts predictable.
            Transform.LocalPosition += new Vector3(Velocity, 0);
            Log.Add("update");
        }
    }

    private sealed class SwitchOff : Component
    {
        public Collider2D? Victim { get; set; }
        protected internal override void OnTriggerEnter2D(Collider2D other) { if (Victim != null) Victim.Enabled = false; }
    }

    [Fact]
    public void A_circle_passing_through_a_box_begins_and_ends_once_on_both_sides_after_the_updates()
    {
        var world = new World();
        var log = new List<string>();
        Scene2D.Box(world, "box", Vector2.Zero, new Vector2(1, 1), log: log);
        var ball = Scene2D.Circle(world, "ball", new Vector2(-2f, 0), 0.25f, log);
        ball.AddComponent(new Mover { Log = log, Velocity = new Vector2(0.1f, 0) });

        var stepsWithContacts = new List<(int Step, string Event)>();
        for (int step = 1; step <= 40; step++)
        {
            log.Clear();
            world.Step();
            foreach (var e in log)
                if (e != "update") stepsWithContacts.Add((step, e));
            // More than one line means that a contact was reported in this step, and the update
            // has to stand before it.
            if (log.Count > 1) Assert.Equal("update", log[0]);
        }

        // the ball's right edge reaches x = -0.5 after 12.5 moves, its left edge leaves x = 0.5 after 27.5
        Assert.Equal(new[] { (13, "box>enter:ball"), (13, "ball>enter:box"), (28, "box>exit:ball"), (28, "ball>exit:box") },
            stepsWithContacts);
        Assert.Equal(0, world.Physics.ContactCount);
    }

    private sealed class Destroyer : Component
    {
        public Component? Victim { get; set; }
        protected internal override void OnTriggerEnter2D(Collider2D other) { if (Victim != null) Destroy(Victim); }
    }

    [Fact]
    public void Only_enabled_live_components_hear_a_contact_even_when_an_earlier_handler_destroys_one()
    {
        var world = new World();
        var log = new List<string>();
        var obj = Scene2D.Box(world, "obj", Vector2.Zero, Vector2.One);
        // Added before its victim, so it hears the contact first and the victim is destroyed
        // before its own turn comes.
        var destroyer = obj.AddComponent(new Destroyer());
        var doomed = obj.AddComponent(new ContactLog { Log = log, Label = "doomed" });
        destroyer.Victim = doomed;
        obj.AddComponent(new ContactLog { Log = log, Label = "off" }).Enabled = false;
        obj.AddComponent(new ContactLog { Log = log, Label = "on" });
        Scene2D.Circle(world, "ball", Vector2.Zero, 0.2f);

        world.Step();

        Assert.True(doomed.IsDestroyed);
        // The destroyed and the switched off listener stay silent, and losing one in the middle
        // does not stop delivery to the component after them.
        Assert.Equal(new[] { "on>enter:ball" }, log);
    }

    [Fact]
    public void Colliders_of_one_object_never_touch_but_a_child_object_touches_its_parent()
    {
        var world = new World();
        var log = new List<string>();
        var body = Scene2D.Box(world, "body", Vector2.Zero, new Vector2(1, 1), log: log);
        // This circle overlaps the box on the same object, which must not count. The child's
        // circle meets both, so there are two contacts and the body hears two enters; the child
        // has no listener of its own.
        body.AddComponent(new CircleCollider2D { Radius = 0.5f, SubTag = 1 });
        var part = world.CreateObject("part", body.Transform);
        part.AddComponent(new CircleCollider2D { Radius = 0.2f, SubTag = 2 });

        world.Step();

        Assert.Equal(new[] { "body>enter:part", "body>enter:part" }, log);
        Assert.Equal(2, world.Physics.ContactCount);
    }

    [Fact]
    public void Two_solid_colliders_report_nothing_while_a_solid_and_a_trigger_do()
    {
        var world = new World();
        var log = new List<string>();
        var a = Scene2D.Box(world, "a", Vector2.Zero, Vector2.One, log: log);
        var b = Scene2D.Box(world, "b", new Vector2(0.5f, 0), Vector2.One, log: log);
        // The boxes overlap by 0.5 from the start, so the flags alone decide whether there is a
        // contact.
        a.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        b.GetComponent<BoxCollider2D>()!.IsTrigger = false;
        world.Step();
        Assert.Empty(log);

        // One trigger in the pair is enough, and turning the flag on begins the contact without
        // either box moving.
        b.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        world.Step();
        Assert.Equal(new[] { "a>enter:b", "b>enter:a" }, log);
    }

    [Fact]
    public void Contacts_are_reported_in_the_creation_order_of_their_colliders_ends_before_begins()
    {
        var world = new World();
        var log = new List<string>();
        // created right to left, so the sweep along x meets them in the opposite order
        var hub = Scene2D.Box(world, "hub", new Vector2(3, 0), new Vector2(0.5f, 0.5f), log: log);
        var c = Scene2D.Circle(world, "c", new Vector2(3.2f, 0), 0.3f, log);
        var b = Scene2D.Circle(world, "b", new Vector2(0, 0), 0.3f, log);
        var a = Scene2D.Circle(world, "a", new Vector2(-3, 0), 0.3f, log);
        world.Step();
        Assert.Equal(new[] { "hub>enter:c", "c>enter:hub" }, log);

        log.Clear();
        c.MoveTo(10, 0);
        a.MoveTo(2.8f, 0);
        // a and b land 0.32 apart, less than their radii together (0.6), and both touch the hub,
        // so three contacts begin while the one with c ends.
        b.MoveTo(3.1f, 0.1f);
        world.Step();
        // Pairs are ordered by their older collider and then by the younger one, and the older
        // side hears first. That puts hub with b before hub with a, although a now lies further
        // left.
        Assert.Equal(new[]
        {
            "hub>exit:c", "c>exit:hub",
            "hub>enter:b", "b>enter:hub",
            "hub>enter:a", "a>enter:hub",
            "b>enter:a", "a>enter:b",
        }, log);
    }

    /// <summary>
    /// The first two leave the object and its listener active, so it still hears the end; the last
    /// two silence the whole object.
    /// </summary>
    public enum Ending { DisableCollider, DestroyCollider, DeactivateObject, DestroyObject }

    [Theory]
    [InlineData(Ending.DisableCollider, true)]
    [InlineData(Ending.DestroyCollider, true)]
    [InlineData(Ending.DeactivateObject, false)]
    [InlineData(Ending.DestroyObject, false)]
    public void Switching_a_touching_collider_off_ends_its_contact_at_the_next_pass(Ending how, bool ownSideHears)
    {
        var world = new World();
        var log = new List<string>();
        Scene2D.Box(world, "stay", Vector2.Zero, Vector2.One, log: log);
        var going = Scene2D.Circle(world, "going", new Vector2(0.5f, 0), 0.3f, log);
        world.Step();
        log.Clear();

        var collider = going.GetComponent<CircleCollider2D>()!;
        switch (how)
        {
            case Ending.DisableCollider: collider.Enabled = false; break;
            case Ending.DestroyCollider: Component.Destroy(collider); break;
            case Ending.DeactivateObject: going.SetActive(false); break;
            case Ending.DestroyObject: GameObject.Destroy(going); break;
        }
        // The switch itself sends nothing; the end waits for the next pass.
        Assert.Empty(log);
        world.Step();

        var expected = new List<string> { "stay>exit:going" };
        if (ownSideHears) expected.Add("going>exit:stay");
        Assert.Equal(expected, log);
        Assert.Equal(0, world.Physics.ContactCount);

        // A further step shows that the end is not reported a second time.
        log.Clear();
        world.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void A_collider_switched_off_and_on_between_passes_ends_and_begins_its_contact_again()
    {
        var world = new World();
        var log = new List<string>();
        Scene2D.Box(world, "stay", Vector2.Zero, Vector2.One, log: log);
        var blink = Scene2D.Circle(world, "blink", new Vector2(0.5f, 0), 0.3f, log);
        world.Step();
        log.Clear();

        // The shapes overlap at both passes, so comparing overlaps alone would see an unbroken
        // contact. Going inactive in between has to end it all the same.
        blink.SetActive(false);
        blink.SetActive(true);
        world.Step();

        // blink is active again when the pass reports, so it hears its old contact end as well
        Assert.Equal(new[] { "stay>exit:blink", "blink>exit:stay", "stay>enter:blink", "blink>enter:stay" }, log);
        Assert.Equal(1, world.Physics.ContactCount);
    }

    [Fact]
    public void A_contact_whose_collider_a_handler_switches_off_in_the_same_pass_is_never_reported()
    {
        var world = new World();
        var log = new List<string>();
        var first = Scene2D.Circle(world, "first", Vector2.Zero, 0.5f, log);
        Scene2D.Circle(world, "second", new Vector2(0.6f, 0), 0.5f, log);
        var third = Scene2D.Circle(world, "third", new Vector2(-0.6f, 0), 0.5f, log);
        // Pairs are reported in creation order, so first hears of second before third. The handler
        // then disables third while its contact with first is still waiting to be reported.
        first.AddComponent(new SwitchOff { Victim = third.GetComponent<CircleCollider2D>() });

        world.Step();
        // The second step shows that a contact whose begin was never sent does not send an end
        // either.
        world.Step();

        Assert.Equal(new[] { "first>enter:second", "second>enter:first" }, log);
        Assert.Equal(1, world.Physics.ContactCount);
    }

    [Fact]
    public void Many_colliders_moving_about_agree_with_a_brute_force_check_every_step()
    {
        var world = new World();
        // The fixed seed repeats the same layout and moves on each run, so a failure can be
        // reproduced.
        var rng = new Random(7);
        var objects = new List<GameObject>();
        for (int i = 0; i < 60; i++)
        {
            var at = new Vector2(rng.NextSingle() * 8 - 4, rng.NextSingle() * 6 - 3);
            objects.Add(i % 2 == 0
                ? Scene2D.Box(world, $"o{i}", at, new Vector2(0.3f + rng.NextSingle(), 0.2f + rng.NextSingle() * 0.5f), rng.NextSingle() * 360)
                : Scene2D.Circle(world, $"o{i}", at, 0.1f + rng.NextSingle() * 0.4f));
        }
        var colliders = objects.Select(o => o.GetComponent<Collider2D>()!).ToList();
        var probe = new List<Collider2D>();

        for (int step = 0; step < 50; step++)
        {
            foreach (var o in objects)
            {
                o.Transform.LocalPosition += new Vector3(rng.NextSingle() * 0.2f - 0.1f, rng.NextSingle() * 0.2f - 0.1f, 0);
                o.Transform.LocalRotation += 7;
            }
            // Nothing moves between the step and the count below, so the brute force check sees
            // the same positions as the pass did.
            world.Step();
            int expected = 0;
            // Starting j after i counts each of the 60 * 59 / 2 = 1770 pairs once. No pair has to
            // be filtered out, since the objects have one collider each and keep the trigger and
            // seeking flags they were created with.
            for (int i = 0; i < colliders.Count; i++)
                for (int j = i + 1; j < colliders.Count; j++)
                    if (WorldShape.Overlap(colliders[i].GetWorldShape(), colliders[j].GetWorldShape())) expected++;
            Assert.Equal(expected, world.Physics.ContactCount);
        }
        // 50 steps of at most 0.1 shift an object by no more than 5 on an axis, so a radius of 100
        // still covers them all.
        Assert.True(world.Physics.OverlapCircle(Vector2.Zero, 100, probe) == colliders.Count);
    }
}
