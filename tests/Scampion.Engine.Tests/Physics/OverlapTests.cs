/*
 * Checks the exact geometry behind contacts and spatial queries, with shapes placed so that a
 * small shift decides between touching and missing. Contact tests build a scene, run world.Step
 * and read ContactCount. The tests of depth and of listing order call the queries without any
 * step, so the answers have to follow the transforms and enabled flags as they stand at the call.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Physics;

public class OverlapTests
{
    // Each row: a unit box at the origin (rotated by firstAngle) against a second shape placed at (x, y).
    // The "miss" rows all have overlapping bounds, so only the exact test can tell them apart.
    [Theory]
    [InlineData("edges meeting exactly", 0f, "box", 1f, 0f, 0f, true)]
    [InlineData("diamond corner into a square edge", 0f, "box", 1.2f, 0f, 45f, true)]
    [InlineData("square corner into a diamond edge", 0f, "box", 0.84f, 0.84f, 45f, true)]
    [InlineData("square corner short of a diamond edge", 0f, "box", 0.87f, 0.87f, 45f, false)]
    [InlineData("two diamonds edge to edge", 45f, "box", 0.68f, 0.68f, 45f, true)]
    [InlineData("two diamonds apart along the diagonal", 45f, "box", 0.74f, 0.74f, 45f, false)]
    [InlineData("circle over a square corner", 0f, "circle", 0.84f, 0.84f, 0f, true)]
    [InlineData("circle short of a square corner", 0f, "circle", 0.87f, 0.87f, 0f, false)]
    [InlineData("circle against a diamond's flank", 45f, "circle", 0.7f, 0.7f, 0f, true)]
    [InlineData("circle off a diamond's flank", 45f, "circle", 0.74f, 0.74f, 0f, false)]
    public void Rotated_boxes_and_circles_touch_exactly_when_their_shapes_meet(
        string name, float firstAngle, string second, float x, float y, float secondAngle, bool touch)
    {
        // The name only labels the row in the test output.
        _ = name;
        var world = new World();
        Scene2D.Box(world, "first", Vector2.Zero, Vector2.One, firstAngle);
        if (second == "box") Scene2D.Box(world, "second", new Vector2(x, y), Vector2.One, secondAngle);
        else Scene2D.Circle(world, "second", new Vector2(x, y), 0.5f);
        world.Step();
        // A single shared edge already counts, as the first row shows. For two diamonds at 0.68
        // the centres are 0.68 * 1.414 = 0.96 apart, less than the two half widths of 0.5
        // together; at 0.74 they are 1.05 apart. The square's corner at (0.5, 0.5) is 0.34 * 1.414
        // = 0.48 from a circle centred at 0.84, within its radius of 0.5, but 0.52 from one at
        // 0.87.
        Assert.Equal(touch ? 1 : 0, world.Physics.ContactCount);
    }

    [Fact]
    public void Boxes_turn_with_their_parent_and_circles_grow_with_the_larger_scale()
    {
        var world = new World();
        var parent = world.CreateObject("parent");
        parent.Transform.LocalRotation = 90;
        var bar = world.CreateObject("bar", parent.Transform);
        bar.AddComponent(new BoxCollider2D { Size = new Vector2(3, 0.2f) });
        // Upright, the bar reaches y = 1.5 and the circle starts at 1.3; lying flat it reaches
        // only 0.1.
        Scene2D.Circle(world, "above", new Vector2(0, 1.4f), 0.1f); // only a vertical bar reaches it

        var big = Scene2D.Circle(world, "big", new Vector2(5, 0), 0.5f);
        // The larger scale counts without its sign. The circle then reaches x = 6.5, past the
        // neighbour's left edge at 6.4, while at scale 1 it stops at 5.5.
        big.Transform.LocalScale = new Vector3(1, -3, 1); // world radius 1.5
        Scene2D.Box(world, "beside", new Vector2(6.9f, 0), Vector2.One);

        world.Step();
        Assert.Equal(2, world.Physics.ContactCount);

        parent.Transform.LocalRotation = 0;
        big.Transform.LocalScale = Vector3.One;
        world.Step();
        Assert.Equal(0, world.Physics.ContactCount);
    }

    [Fact]
    public void A_small_circle_deep_inside_a_mirrored_box_touches_it()
    {
        var world = new World();
        var box = Scene2D.Box(world, "box", Vector2.Zero, new Vector2(4, 4));
        // The mirrored width has to be used without its sign, or the box would get a negative
        // extent that contains nothing.
        box.Transform.LocalScale = new Vector3(-1, 1, 1);
        // The circle lies wholly inside and crosses no edge, so a test of edges alone would miss
        // it.
        Scene2D.Circle(world, "crumb", new Vector2(0.3f, 0.2f), 0.05f);
        world.Step();
        Assert.Equal(1, world.Physics.ContactCount);
        Assert.Same(box.GetComponent<BoxCollider2D>(), world.Physics.OverlapPoint(new Vector2(-1.9f, 1.9f)));
    }

    [Fact]
    public void A_point_finds_the_nearest_collider_then_the_newest_and_skips_switched_off_ones()
    {
        var world = new World();
        var back = Scene2D.Box(world, "back", Vector2.Zero, new Vector2(4, 4));
        back.Transform.LocalPosition = new Vector3(0, 0, 5);
        var front = Scene2D.Circle(world, "front", Vector2.Zero, 1);
        front.Transform.LocalPosition = new Vector3(0, 0, -1);
        var sameDepthNewer = Scene2D.Circle(world, "newer", new Vector2(1.5f, 1.5f), 0.4f);
        sameDepthNewer.Transform.LocalPosition = new Vector3(1.5f, 1.5f, 5);

        Assert.Same(front.GetComponent<Collider2D>(), world.Physics.OverlapPoint(new Vector2(0.2f, 0.2f)));
        // The smaller z is the nearer one, but this point is outside the front circle, so the box
        // behind answers.
        Assert.Same(back, world.Physics.Pick(new Vector2(1.9f, -1.9f)));
        // The box and the newer circle both lie at z = 5 here, so the one created later wins.
        Assert.Same(sameDepthNewer, world.Physics.Pick(new Vector2(1.5f, 1.5f)));
        Assert.Null(world.Physics.OverlapPoint(new Vector2(3, 3)));

        front.GetComponent<Collider2D>()!.Enabled = false;
        Assert.Same(back, world.Physics.Pick(new Vector2(0.2f, 0.2f)));
    }

    [Fact]
    public void Box_and_circle_queries_list_what_they_touch_in_creation_order()
    {
        var world = new World();
        var c = Scene2D.Circle(world, "c", new Vector2(2, 0), 0.5f).GetComponent<Collider2D>()!;
        var b = Scene2D.Box(world, "b", new Vector2(-2, 0), Vector2.One).GetComponent<Collider2D>()!;
        var a = Scene2D.Box(world, "a", new Vector2(0, 0), Vector2.One, 45).GetComponent<Collider2D>()!;
        var off = Scene2D.Circle(world, "off", new Vector2(0, 3), 0.5f);
        off.SetActive(false);
        // shuffle the registration list: it no longer follows creation order
        b.Enabled = false;
        b.Enabled = true;
        // Starts with a leftover entry to show that a query empties the list even when it finds
        // nothing.
        var found = new List<Collider2D> { a };

        // a thin bar just above the diamond's top corner touches nothing, one through the middle all three
        Assert.Equal(0, world.Physics.OverlapBox(new Vector2(0, 0.9f), new Vector2(6, 0.2f), 0, found));
        Assert.Empty(found);
        Assert.Equal(3, world.Physics.OverlapBox(Vector2.Zero, new Vector2(6, 0.2f), 0, found));
        Assert.Equal(new[] { c, b, a }, found);
        // the same bar turned upright through x = 2 meets c alone
        Assert.Equal(1, world.Physics.OverlapBox(new Vector2(2, 0), new Vector2(6, 0.2f), 90, found));
        Assert.Equal(new[] { c }, found);
        // The circle spans x from -1.6 to -0.4: b ends at -1.5 and a's left corner is at -0.71,
        // while c starts at 1.5.
        Assert.Equal(2, world.Physics.OverlapCircle(new Vector2(-1, 0), 0.6f, found));
        Assert.Equal(new[] { b, a }, found);
        // The query covers the spot of the deactivated circle, which must not be found.
        Assert.Equal(0, world.Physics.OverlapCircle(new Vector2(0, 3), 1, found));
    }
}
