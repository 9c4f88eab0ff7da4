/*
 * Checks which renderers a world puts on its draw list and in which order. The tests create
 * objects with a SpriteRenderer, call CollectDrawList and compare the names, without a step or any
 * drawing. The sort keys apply in turn, a later one deciding only when the earlier ones are equal.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Rendering;

public class DrawOrderTests
{
    // each renderer, in creation order: name, sorting layer, world z, sorting order; the list expected far first
    public static TheoryData<string, (string Name, int Layer, float Z, int Order)[], string> Lists => new()
    {
        { "layer first", [("a", 2, 0, 0), ("b", 1, 0, 0), ("c", 1, 5, 9)], "c b a" },
        { "then z, far first", [("a", 0, -1, 0), ("b", 0, 3, 0), ("c", 0, 0, 0)], "b c a" },
        { "then sorting order", [("a", 0, 1, 5), ("b", 0, 1, -2), ("c", 0, 1, 0)], "b c a" },
        { "then creation", [("a", 0, 0, 0), ("b", 0, 0, 0), ("c", 0, 0, 0), ("d", 0, 2, 0)], "d a b c" },
        { "all at once", [("a", 1, 0, 0), ("b", 0, 0, 1), ("c", 0, 0, 0), ("d", 0, 0.5f, 3), ("e", 1, 0, 0)], "d c b a e" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_draw_list_runs_by_layer_then_far_z_then_sorting_order_then_creation(string name, (string Name, int Layer, float Z, int Order)[] renderers, string expected)
    {
        // In the row "all at once", layer 0 comes first: d at z = 0.5 is farthest, then c with
        // order 0 and b with order 1. Layer 1 follows with a and e, which differ only in creation.
        var world = new World();
        foreach (var (n, layer, z, order) in renderers)
        {
            var obj = world.CreateObject(n);
            obj.Transform.LocalPosition = new Vector3(0, 0, z);
            var r = obj.AddComponent<SpriteRenderer>();
            r.SortingLayer = layer;
            r.SortingOrder = order;
        }
        var list = new List<Renderer>();
        // twice: the list is built afresh each frame
        for (int i = 0; i < 2; i++)
        {
            // The same list is passed again, so the call has to empty it first; otherwise the
            // second round would show the names twice.
            world.CollectDrawList(list);
            Assert.True(expected == string.Join(" ", list.Select(r => r.GameObject.Name)), $"{name}: {string.Join(" ", list.Select(r => r.GameObject.Name))}");
        }
    }

    [Fact]
    public void A_z_given_by_the_parent_counts_and_transparent_or_unseen_renderers_are_left_out()
    {
        var world = new World();
        var parent = world.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(0, 0, 4);
        var child = world.CreateObject("child");
        // The child's own z is 0 but its world z is 4. Sorting by the local value would put it
        // after near, which lies at 3.
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<SpriteRenderer>();
        var near = world.CreateObject("near");
        near.Transform.LocalPosition = new Vector3(0, 0, 3);
        near.AddComponent<SpriteRenderer>();
        world.CreateObject("clear").AddComponent<SpriteRenderer>().Alpha = 0;
        var far = world.CreateObject("far away");
        // Lies far outside the view rectangle passed below, so only its position keeps it off the
        // list.
        far.Transform.LocalPosition = new Vector3(100, 0, 0);
        far.AddComponent<SpriteRenderer>();
        var list = new List<Renderer>();
        world.CollectDrawList(list, new Rect(-5, -5, 10, 10));
        Assert.Equal(["child", "near"], list.Select(r => r.GameObject.Name));
    }
}
