/*
 * Builds a body with three parts and three pieces, seven sprite renderers in all, and hides and
 * shows it through the root alone. One unmeasured round comes first, then a second runs between
 * two readings of the thread's allocation counter.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Core;

/// <summary>Showing and hiding a part in play (the mouse swaps bodies this way) allocates nothing.</summary>
public class ActivationAllocationTests
{
    [Fact]
    public void Hiding_and_showing_a_hierarchy_again_allocates_nothing_and_reaches_every_renderer()
    {
        var world = new World();
        var root = world.CreateObject("body");
        var renderers = new List<SpriteRenderer> { root.AddComponent<SpriteRenderer>() };
        for (int i = 0; i < 3; i++)
        {
            var child = world.CreateObject($"part {i}");
            child.Transform.SetParent(root.Transform);
            renderers.Add(child.AddComponent<SpriteRenderer>());
            var grandchild = world.CreateObject($"piece {i}");
            grandchild.Transform.SetParent(child.Transform);
            renderers.Add(grandchild.AddComponent<SpriteRenderer>());
        }
        world.Step();
        // This round takes one-time costs, such as JIT compilation and list growth, out of the
        // measurement.
        root.SetActive(false);
        root.SetActive(true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        root.SetActive(false);
        bool allHidden = true;
        // A plain loop is used because a capturing lambda or an assert could itself allocate
        // between the two readings.
        for (int i = 0; i < renderers.Count; i++) allHidden &= !renderers[i].IsActiveAndEnabled;
        root.SetActive(true);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allHidden);
        Assert.True(renderers.TrueForAll(r => r.IsActiveAndEnabled));
        Assert.Equal(renderers.Count, world.Renderers.Count);
        Assert.Equal(0, allocated);
        world.End();
    }
}
