using System.Numerics;

namespace Scampion.Engine;

/// <summary>Triangles in local space with texture coordinates (and optional per-vertex colours).</summary>
public sealed class Mesh
{
    private Vector3[] _vertices = Array.Empty<Vector3>();

    public Vector3[] Vertices
    {
        get => _vertices;
        set { _vertices = value; RecalculateBounds(); Version++; }
    }
    public int[] Triangles { get; set; } = Array.Empty<int>();
    public Vector2[] Uv { get; set; } = Array.Empty<Vector2>();
    public Color[]? Colors { get; set; }
    public Rect Bounds { get; private set; }
    /// <summary>Bumped when the geometry changes so that hosts can rebuild cached buffers.</summary>
    public int Version { get; private set; }

    public void MarkChanged() { RecalculateBounds(); Version++; }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0) { Bounds = default; return; }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in _vertices)
        {
            min = Vector2.Min(min, new Vector2(v.X, v.Y));
            max = Vector2.Max(max, new Vector2(v.X, v.Y));
        }
        Bounds = Rect.FromMinMax(min, max);
    }
}

/// <summary>How a mesh is drawn: a main texture (none means plain colour) tinted by a colour.</summary>
public sealed class Material
{
    public Material(string name = "Material") => Name = name;
    public string Name { get; set; }
    public Texture? MainTexture { get; set; }
    public Color Color { get; set; } = Color.White;
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Material Clone() => (Material)MemberwiseClone();
}

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }
    public override Rect LocalBounds => Mesh?.Bounds ?? default;
}
