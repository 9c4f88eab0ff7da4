using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// A ring sector drawn by the MeshRenderer on the same object (added when missing). Angles are in degrees,
/// 0 at twelve o'clock and growing clockwise; the sector runs clockwise from StartAngle to EndAngle (at most a
/// full turn; an end before the start wraps round). Segments is the number of elements a full circle would
/// have. The mesh keeps one size per Segments value, unused elements folded onto the sector's end, so that
/// a ring redrawn every step (a countdown) allocates nothing; it is rebuilt only after a value changes.
/// </summary>
public sealed class RingMesh : Component
{
    private float _innerRadius = 0.4f, _width = 0.1f, _start, _end = 360;
    private int _segments = 64;
    private bool _dirty = true;
    private MeshRenderer? _renderer;
    private readonly Mesh _mesh = new();

    public float InnerRadius { get => _innerRadius; set => Change(ref _innerRadius, value); }
    public float Width { get => _width; set => Change(ref _width, value); }
    public float StartAngle { get => _start; set => Change(ref _start, value); }
    public float EndAngle { get => _end; set => Change(ref _end, value); }

    public int Segments
    {
        get => _segments;
        set
        {
            if (value < 3) throw new ArgumentOutOfRangeException(nameof(value), value, "a ring needs at least 3 segments per circle");
            if (_segments != value) { _segments = value; _dirty = true; }
        }
    }

    public Color Color
    {
        get => Renderer.Color;
        set => Renderer.Color = value;
    }

    public MeshRenderer Renderer => _renderer ??= GameObject.GetComponent<MeshRenderer>() ?? GameObject.AddComponent<MeshRenderer>();

    /// <summary>The sector's clockwise sweep in degrees, 0 to 360.</summary>
    public float Sweep
    {
        get
        {
            float sweep = _end - _start;
            if (sweep >= 0) return System.Math.Min(sweep, 360);
            float wrapped = sweep % 360 + 360;
            return wrapped >= 360 ? 0 : wrapped;
        }
    }

    /// <summary>Elements the current sector uses (the rest of the mesh is folded away).</summary>
    public int ElementCount => Sweep <= 0 ? 0 : System.Math.Max(1, (int)MathF.Ceiling(_segments * Sweep / 360f - 1e-4f));

    /// <summary>The built mesh, up to date.</summary>
    public Mesh Mesh { get { Rebuild(); return _mesh; } }

    protected internal override void Awake()
    {
        Renderer.Mesh = _mesh;
        Rebuild();
    }

    protected internal override void LateUpdate() => Rebuild();

    private void Change(ref float field, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "ring values must be finite numbers");
        if (field == value) return;
        field = value;
        _dirty = true;
    }

    /// <summary>Builds the mesh now if a value changed since the last build.</summary>
    public void Rebuild()
    {
        if (!_dirty) return;
        _dirty = false;
        int slots = _segments;
        int vertexCount = (slots + 1) * 2;
        if (_mesh.Vertices.Length != vertexCount)
        {
            _mesh.Vertices = new Vector3[vertexCount];
            _mesh.Uv = new Vector2[vertexCount];
            var tris = new int[slots * 6];
            for (int i = 0; i < slots; i++)
            {
                int a = i * 2, b = a + 1, c = a + 2, d = a + 3; // inner/outer at this edge, then at the next
                tris[i * 6 + 0] = a; tris[i * 6 + 1] = c; tris[i * 6 + 2] = d;
                tris[i * 6 + 3] = a; tris[i * 6 + 4] = d; tris[i * 6 + 5] = b;
            }
            _mesh.Triangles = tris;
        }
        var verts = _mesh.Vertices;
        var uv = _mesh.Uv;
        int used = ElementCount;
        float sweep = Sweep, outer = _innerRadius + _width;
        for (int k = 0; k <= slots; k++)
        {
            float f = used == 0 ? 0 : System.Math.Min(k, used) / (float)used;
            float angle = (_start + sweep * f) * Mathf.Deg2Rad;
            float sx = MathF.Sin(angle), cy = MathF.Cos(angle);
            // with nothing to show every vertex sits on one point: no area, and bounds of a point
            float inner = used == 0 ? 0 : _innerRadius, outerR = used == 0 ? 0 : outer;
            verts[k * 2] = new Vector3(inner * sx, inner * cy, 0);
            verts[k * 2 + 1] = new Vector3(outerR * sx, outerR * cy, 0);
            uv[k * 2] = new Vector2(f, 0);
            uv[k * 2 + 1] = new Vector2(f, 1);
        }
        _mesh.MarkChanged();
    }
}
