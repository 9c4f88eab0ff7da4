using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.Transitions;

/// <summary>
/// A flat colour over the whole view, whatever its shape: the fades' black (or white) layer. It is made a
/// little larger than the view so that a window resized mid-fade shows no uncovered edge.
/// </summary>
public static class ScreenVeil
{
    public static MeshRenderer Create(World world, string name, Transform? parent, float z)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, z);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Quad(world.ViewSize * 1.5f);
        renderer.Color = Color.Clear;
        return renderer;
    }

    /// <summary>A rectangle of the given size round its centre.</summary>
    public static Mesh Quad(Vector2 size)
    {
        float hx = size.X / 2, hy = size.Y / 2;
        var mesh = new Mesh
        {
            Vertices = [new(-hx, -hy, 0), new(hx, -hy, 0), new(hx, hy, 0), new(-hx, hy, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
            Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        };
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>Sets the veil to a colour at an opacity (0 clear, 1 fully covered), following the camera.</summary>
    public static void Show(MeshRenderer veil, World world, Color color, float opacity)
    {
        veil.Color = new Color(color.R, color.G, color.B, Math.Clamp(opacity, 0, 1));
        var at = veil.Transform.LocalPosition;
        if (veil.Transform.Parent == null) veil.Transform.LocalPosition = new Vector3(world.MainCamera.Position, at.Z);
    }
}
