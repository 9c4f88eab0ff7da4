/*
 * Checks how the contact pass chooses which colliders to pair and when it looks at a shape afresh.
 * Two colliders are paired only if at least one of them seeks contacts, and a changed size,
 * offset, radius or parent position takes effect at the next world.Step with no call to announce
 * it. The tests read the results from the shared log and from ContactCount.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Physics;

public class ContactSeekingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_heap_of_areas_that_do_not_seek_contacts_meets_only_the_one_that_does(bool heapAlongX)
    {
        var world = new World();
        var log = new List<string>();
        var heap = new List<GameObject>();
        for (int i = 0; i < 40; i++)
        {
            // all in one spot, or in a row whose members each overlap their neighbours (eight reach the seeker at 0)
            var at = heapAlongX ? new Vector2(i * 0.1f, 0) : Vector2.Zero;
            var box = Scene2D.Box(world, "heap" + i, at, new Vector2(1, 1), log: log);
            box.GetComponent<BoxCollider2D>()!.SeeksContacts = false;
            heap.Add(box);
        }
        var seeker = Scene2D.Circle(world, "seeker", new Vector2(-5, 0), 0.25f, log);

        world.Step();
        Assert.Empty(log);
        Assert.Equal(0, world.Physics.ContactCount);

        seeker.MoveTo(0, 0);
        world.Step();
        // In the row, box i starts at i * 0.1 - 0.5 and the seeker ends at 0.25, so boxes 0 to 7
        // are reached: box 7 starts at 0.2, box 8 at 0.3.
        Assert.Equal(heapAlongX ? 8 : 40, log.Count(e => e.StartsWith("seeker>enter:", StringComparison.Ordinal)));
        // A contact writes two lines, one for each side.
        Assert.Equal(log.Count / 2, world.Physics.ContactCount);
        Assert.All(log, e => Assert.Contains("seeker", e, StringComparison.Ordinal));

        // switching the flag back on lets the heap meet itself again
        log.Clear();
        // One seeking side is enough: heap1 still has the flag off and yet meets heap0.
        heap[0].GetComponent<BoxCollider2D>()!.SeeksContacts = true;
        world.Step();
        Assert.Contains("heap1>enter:heap0", log);
    }
}

public class ContactShapeChangeTests
{
    [Theory]
    [InlineData("size")]
    [InlineData("offset")]
    [InlineData("radius")]
    [InlineData("parent")]
    public void A_shape_changed_without_its_object_moving_is_seen_at_the_next_pass(string change)
    {
        var world = new World();
        var log = new List<string>();
        var holder = world.CreateObject("holder");
        var box = Scene2D.Box(world, "box", Vector2.Zero, new Vector2(1, 1), log: log);
        box.Transform.SetParent(holder.Transform);
        // The box ends at x = 0.5 and the ball starts at 0.3. Each case opens a gap: size moves
        // the box's edge to 0.1, offset and parent move it to -2.5, and radius moves the ball's
        // edge to 0.7.
        var ball = Scene2D.Circle(world, "ball", new Vector2(0.8f, 0), 0.5f, log);
        world.Step();
        Assert.Contains("ball>enter:box", log);

        log.Clear();
        switch (change)
        {
            case "size": box.GetComponent<BoxCollider2D>()!.Size = new Vector2(0.2f, 0.2f); break;
            case "offset": box.GetComponent<BoxCollider2D>()!.Offset = new Vector2(-3, 0); break;
            case "radius": ball.GetComponent<CircleCollider2D>()!.Radius = 0.1f; break;
            // The box's own local position stays as it was; only its world position changes.
            case "parent": holder.Transform.LocalPosition = new Vector3(-3, 0, 0); break;
        }
        world.Step();
        Assert.Contains("ball>exit:box", log);
    }
}
