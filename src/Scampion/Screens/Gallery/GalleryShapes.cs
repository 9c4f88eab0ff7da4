using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>Flat-colour meshes for the gallery's cards and tracks: there is no picture to stretch for them.</summary>
internal static class GalleryShapes
{
    private const int CornerSegments = 6;

    /// <summary>A rectangle of the given size centred on its origin, with rounded corners of radius corner.</summary>
    public static Mesh RoundedRect(Vector2 size, float corner)
    {
        float hx = size.X / 2, hy = size.Y / 2;
        float r = MathF.Max(0, MathF.Min(corner, MathF.Min(hx, hy)));
        // the outline walks round the four corner arcs; a fan from the centre fills the convex shape
        var outline = new List<Vector3>(4 * (CornerSegments + 1));
        AddArc(outline, new Vector2(hx - r, hy - r), r, 0);
        AddArc(outline, new Vector2(-hx + r, hy - r), r, 90);
        AddArc(outline, new Vector2(-hx + r, -hy + r), r, 180);
        AddArc(outline, new Vector2(hx - r, -hy + r), r, 270);
        var vertices = new Vector3[outline.Count + 1];
        vertices[0] = Vector3.Zero;
        outline.CopyTo(vertices, 1);
        var triangles = new int[outline.Count * 3];
        for (int i = 0; i < outline.Count; i++)
        {
            triangles[i * 3] = 0;
            triangles[i * 3 + 1] = 1 + i;
            triangles[i * 3 + 2] = 1 + (i + 1) % outline.Count;
        }
        return new Mesh { Vertices = vertices, Triangles = triangles, Uv = new Vector2[vertices.Length] };
    }

    private static void AddArc(List<Vector3> into, Vector2 centre, float radius, float fromDegrees)
    {
        for (int s = 0; s <= CornerSegments; s++)
        {
            float a = (fromDegrees + 90f * s / CornerSegments) * Mathf.Deg2Rad;
            into.Add(new Vector3(centre.X + radius * MathF.Cos(a), centre.Y + radius * MathF.Sin(a), 0));
        }
    }
}
