/*
 * Checks the two steps that save draw calls: DrawGrouping, which reorders renderers so that those
 * of one texture follow each other, and SceneDrawer.QuadOrder, which turns a mesh of two triangles
 * into one quad. Grouping is tested with small hand-made lists and with random crowds held against
 * the ordering rules by brute force. A grouping is filled with Add in list order, read with
 * Arrange, and emptied with Clear before the next frame.
 */
using System.Numerics;
using Scampion.Desktop.Rendering;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Rendering;

public sealed class DrawGroupingTests
{
    /// <summary>
    /// Equal keys stand for one texture and may be drawn together. Alone is the exception: it joins
    /// nothing, and nothing may be moved across it.
    /// </summary>
    private const long A = 1, B = 2, C = 3, Alone = DrawGrouping.Alone;

    // each renderer: left edge (boxes are one unit square at y 0 unless wider), key, whether a new sort key starts
    public static TheoryData<string, (float X, float Width, long Key, bool Starts)[], int[]> Lists => new()
    {
        { "apart: one draw per texture", [(0, 1, A, false), (2, 1, B, false), (4, 1, A, false), (6, 1, B, false)], [0, 2, 1, 3] },
        { "each object on its own platform", [(0, 1, A, false), (0.5f, 1, B, false), (4, 1, A, false), (4.5f, 1, B, false)], [0, 2, 1, 3] },
        { "a sandwich keeps its layers", [(0, 1, A, false), (0.5f, 1, B, false), (0.8f, 1, A, false)], [0, 1, 2] },
        { "touching counts as meeting", [(8, 1, A, false), (1, 1, B, false), (2.0005f, 1, A, false)], [0, 1, 2] },
        { "a gap lets it join", [(8, 1, A, false), (1, 1, B, false), (2.01f, 1, A, false)], [0, 2, 1] },
        { "never across sort keys", [(0, 1, A, false), (2, 1, B, false), (4, 1, A, true), (6, 1, B, false)], [0, 1, 2, 3] },
        { "text stays between", [(0, 1, A, false), (2, 1, B, false), (9, 1, Alone, false), (4, 1, A, false), (6, 1, B, false)], [0, 1, 2, 3, 4] },
        { "grouped on each side of text", [(0, 1, A, false), (2, 1, B, false), (4, 1, A, false), (9, 1, Alone, false), (6, 1, B, false), (8, 1, A, false), (10, 1, B, false)], [0, 2, 1, 3, 5, 4, 6] },
        { "a wide one over all of them", [(0, 1, A, false), (2, 1, B, false), (4, 1, A, false), (-1, 9, C, false), (1, 1, A, false), (3, 1, B, false)], [0, 2, 1, 3, 4, 5] },
        { "same texture overlapping keeps its order", [(0, 1, A, false), (0.5f, 1, A, false), (3, 1, B, false), (0.2f, 1, A, false)], [0, 1, 3, 2] },
    };

    /// <summary>
    /// The expected arrays hold list indexes in drawing order. With B covering 1 to 2, an A at
    /// 2.0005 still counts as touching it and must stay behind, giving 0, 1, 2; at 2.01 it is clear
    /// of B and moves up to the first A, giving 0, 2, 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void Renderers_of_one_texture_are_drawn_together_unless_something_between_is_in_the_way(
        string name, (float X, float Width, long Key, bool Starts)[] list, int[] expected)
    {
        var grouping = new DrawGrouping();
        foreach (var (x, width, key, starts) in list) grouping.Add(new Rect(x, 0, width, 1), key, starts);
        Assert.True(expected.SequenceEqual(grouping.Arrange().ToArray()), $"{name}: {string.Join(",", grouping.Arrange().ToArray())}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_scattered_crowd_keeps_every_meeting_pair_in_order_and_switches_texture_no_more_often(int seed)
    {
        var rng = new Random(seed);
        var grouping = new DrawGrouping();
        var boxes = new List<Rect>();
        var keys = new List<long>();
        var runs = new List<int>();
        int run = 0;
        for (int i = 0; i < 600; i++)
        {
            bool starts = rng.Next(100) == 0;
            if (starts) run++;
            // Most boxes are at most 3 wide, but about one in fifty may reach 40 and so lie across
            // many others.
            var box = new Rect(rng.NextSingle() * 100, rng.NextSingle() * 60, rng.NextSingle() * (rng.Next(50) == 0 ? 40 : 3), rng.NextSingle() * 3);
            long key = rng.Next(40) == 0 ? Alone : rng.Next(4);
            boxes.Add(box); keys.Add(key); runs.Add(run);
            grouping.Add(box, key, starts);
        }
        // the same grouping is used again the next frame
        for (int frame = 0; frame < 2; frame++)
        {
            if (frame == 1)
            {
                grouping.Clear();
                // The flags are worked out again from where the run number changes. The first box
                // gets false, having nothing before it to be kept apart from.
                for (int i = 0; i < boxes.Count; i++) grouping.Add(boxes[i], keys[i], i > 0 && runs[i] != runs[i - 1]);
            }
            var order = grouping.Arrange().ToArray();
            // Sorted, the order must be 0 to 599: no renderer lost or drawn twice. The inversion
            // into position below relies on this.
            Assert.Equal(Enumerable.Range(0, boxes.Count), order.Order());
            var position = new int[order.Length];
            for (int p = 0; p < order.Length; p++) position[order[p]] = p;
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    // These pairs must keep their list order: different sort keys, either one
                    // Alone, or boxes that meet, even with the same texture. Any other pair may
                    // swap.
                    bool bound = runs[i] != runs[j] || keys[i] == Alone || keys[j] == Alone || Meet(boxes[i], boxes[j]);
                    if (bound) Assert.True(position[i] < position[j], $"{i} and {j} swapped");
                }
            }
            Assert.True(Switches(order.Select(i => keys[i])) <= Switches(keys), "more texture switches than before");
            // With four keys at random about three neighbours in four differ, so grouping that
            // works has plenty to gain and must at least halve the switches.
            Assert.True(Switches(order.Select(i => keys[i])) < Switches(keys) / 2, "hardly grouped");
        }
    }

    /// <summary>
    /// Edges count as meeting when up to Touch apart, on both axes. This has to agree with the
    /// grouping's own test, or the pairs checked would be the wrong ones.
    /// </summary>
    private static bool Meet(Rect a, Rect b) => a.X <= b.XMax + DrawGrouping.Touch && b.X <= a.XMax + DrawGrouping.Touch
        && a.Y <= b.YMax + DrawGrouping.Touch && b.Y <= a.YMax + DrawGrouping.Touch;

    /// <summary>
    /// Counts the draws a key order costs: one for each change of key, and one for each Alone even
    /// after another. A, A, Alone, Alone, A gives 4.
    /// </summary>
    private static int Switches(IEnumerable<long> keys)
    {
        int count = 0;
        long last = long.MinValue;
        foreach (var k in keys)
        {
            if (k != last || k == Alone) count++;
            last = k;
        }
        return count;
    }

    /// <summary>
    /// Null corners mean the mesh must stay as triangles. In the first row 0, 2, 1 and 2, 3, 1
    /// share the edge 1-2; the quad 2, 0, 1, 3 is drawn as (2, 0, 1) and (2, 1, 3), the same two
    /// triangles, because its first and third corners are the shared edge.
    /// </summary>
    public static TheoryData<string, int[], int[]?> Triangles => new()
    {
        { "split along 1-2", [0, 2, 1, 2, 3, 1], [2, 0, 1, 3] },
        { "split along 0-3", [0, 1, 3, 0, 3, 2], [0, 1, 3, 2] },
        { "the same triangle twice", [0, 1, 2, 0, 1, 2], null },
        { "a corner left out", [0, 1, 2, 0, 2, 1], null },
        { "a degenerate triangle", [0, 0, 1, 1, 2, 3], null },
        { "an index past the corners", [0, 1, 2, 1, 2, 4], null },
    };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void A_four_corner_mesh_is_drawn_as_a_quad_split_along_the_same_diagonal(string name, int[] triangles, int[]? corners)
    {
        var mesh = new Mesh { Vertices = new Vector3[4], Triangles = triangles };
        bool quad = SceneDrawer.QuadOrder(mesh, out var q);
        Assert.True(quad == (corners != null), name);
        if (corners == null) return;
        // a quad is drawn as its triangles (first, second, third) and (first, third, fourth)
        var drawn = new[] { new[] { q.A, q.B, q.C }, new[] { q.A, q.C, q.D } }.Select(t => string.Join(",", t.Order())).Order();
        // Corners are sorted within each triangle and then the triangles themselves, so a quad may
        // start at another corner or list its halves the other way round.
        var meant = new[] { triangles[..3], triangles[3..] }.Select(t => string.Join(",", t.Order())).Order();
        Assert.Equal(meant, drawn);
        Assert.Equal(corners.Order(), new[] { q.A, q.B, q.C, q.D }.Order());
    }

    [Fact]
    public void A_coloured_mesh_keeps_its_triangles()
    {
        // These are the triangles of the first accepted row above, so the colours alone cause the
        // refusal.
        var mesh = new Mesh { Vertices = new Vector3[4], Triangles = [0, 2, 1, 2, 3, 1], Colors = new Color[4] };
        Assert.False(SceneDrawer.QuadOrder(mesh, out _));
    }
}
