/*
 * Checks the flat ring that RingMesh builds from its radius, width and two angles. Angles are in
 * degrees, clockwise from twelve o'clock. Make sets up a ring of inner radius 1 and outer radius
 * 1.5, and Area measures the mesh while checking its winding. A changed angle reaches the mesh
 * when Mesh is first read or at a world step, and later rebuilds reuse the same arrays.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Animation;

public class RingMeshTests
{
    private static RingMesh Make(float start, float end, int segments = 8)
    {
        var world = new World();
        var obj = world.CreateObject("ring");
        var ring = obj.AddComponent<RingMesh>();
        ring.InnerRadius = 1;
        ring.Width = 0.5f;
        // Segments counts a full turn: 8 of them make 45° each, and a shorter sweep uses fewer.
        ring.Segments = segments;
        ring.StartAngle = start;
        ring.EndAngle = end;
        return ring;
    }

    private static float Area(Mesh m)
    {
        float area = 0;
        var v = m.Vertices;
        var t = m.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
            // Twice the signed area of the triangle; it is positive when the corners run
            // counter-clockwise and zero for a folded one.
            float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            Assert.True(cross >= -1e-5f); // all faces wound counter-clockwise
            area += cross / 2;
        }
        return area;
    }

    [Fact]
    public void A_quarter_from_twelve_to_three_oclock_lies_in_the_upper_right()
    {
        var ring = Make(0, 90);
        var mesh = ring.Mesh;
        Assert.Same(mesh, ring.GetComponent<MeshRenderer>()!.Mesh);
        Assert.Equal(2, ring.ElementCount);
        // Vertices come in pairs, inner then outer, one pair per edge: 0 and 1 at 0°, 2 and 3 at
        // 45°, 4 and 5 at 90°.
        Assert.Equal(new Vector3(0, 1, 0), mesh.Vertices[0]);
        Assert.Equal(new Vector3(0, 1.5f, 0), mesh.Vertices[1]);
        Assert.Equal(1.5f, mesh.Vertices[5].X, 4);   // the end edge, at three o'clock
        Assert.Equal(0, mesh.Vertices[5].Y, 4);
        Assert.Equal(1.5f * MathF.Sin(MathF.PI / 4), mesh.Vertices[3].X, 4);
        // the unused elements are folded onto the end edge
        Assert.Equal(mesh.Vertices[5], mesh.Vertices[^1]);
        var b = mesh.Bounds;
        Assert.Equal(0, b.X, 4);
        Assert.Equal(0, b.Y, 4);
        Assert.Equal(1.5f, b.XMax, 4);
        Assert.Equal(1.5f, b.YMax, 4);
        // two wedge elements of a 45° polygon ring: (R² − r²)·sin45°
        Assert.Equal((1.5f * 1.5f - 1) * MathF.Sin(MathF.PI / 4), Area(mesh), 3);
    }

    /// <summary>
    /// Elements are the sweep over 45°, rounded up: 10° still needs one. From -90 to 500 is 590°,
    /// held to a full 360. Equal angles give nothing, while 0 to 360 is a whole ring.
    /// </summary>
    [Theory]
    [InlineData(0, 360, 360, 8)]
    [InlineData(90, 270, 180, 4)]
    [InlineData(300, 30, 90, 2)]   // an end before the start wraps round clockwise
    [InlineData(45, 45, 0, 0)]
    [InlineData(0, 10, 10, 1)]
    [InlineData(-90, 500, 360, 8)]
    public void The_sweep_and_element_count_follow_the_angles(float start, float end, float sweep, int elements)
    {
        var ring = Make(start, end);
        Assert.Equal(sweep, ring.Sweep, 3);
        Assert.Equal(elements, ring.ElementCount);
        if (elements == 0) Assert.Equal(0, Area(ring.Mesh), 5);
    }

    [Fact]
    public void The_mesh_is_rebuilt_only_after_a_change_and_keeps_its_buffers()
    {
        var ring = Make(0, 180);
        var mesh = ring.Mesh;
        var vertices = mesh.Vertices;
        int version = mesh.Version;
        ring.World.Step();
        // Setting the value it already has must not count as a change.
        ring.EndAngle = 180;
        ring.World.Step();
        Assert.Equal(version, mesh.Version);
        ring.EndAngle = 90;
        ring.World.Step();
        Assert.True(mesh.Version > version);
        // The same array instance is refilled, so a reference taken earlier shows the new shape.
        Assert.Same(vertices, mesh.Vertices);
        // The half ring reached down to -1.5; the quarter stops at 0.
        Assert.Equal(0, mesh.Bounds.Y, 4);
        ring.Color = new Color(1, 0, 0);
        Assert.Equal(new Color(1, 0, 0), ring.GetComponent<MeshRenderer>()!.Color);
    }
}
