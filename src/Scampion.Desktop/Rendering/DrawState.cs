using System.Numerics;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Everything a sprite or a mesh is drawn from: where it is, its colour, its picture and the pixels that picture
/// lives in, its place in the draw order. Two equal states draw the same pixels. Text and particles have none
/// (their look hangs on far more: laid-out glyphs, live particles), so they never count as standing still.
/// </summary>
internal readonly struct DrawState : IEquatable<DrawState>
{
    private readonly Matrix3x2 _world;
    private readonly Engine.Color _color;
    private readonly object? _picture;
    private readonly object? _slot;
    private readonly object? _material;
    private readonly object? _uv;
    private readonly object? _colors;
    private readonly object? _triangles;
    private readonly object? _texture;
    private readonly Engine.Color _tint;
    private readonly Vector4 _texturePlacement;
    private readonly uint _textureId;
    private readonly int _flags;
    private readonly int _version;
    private readonly int _layer;
    private readonly int _order;
    private readonly float _z;

    private DrawState(Renderer r, object? picture, object? slot, uint textureId, int flags)
    {
        _world = r.Transform.LocalToWorld;
        _color = r.Color;
        _picture = picture;
        _slot = slot;
        _textureId = textureId;
        _flags = flags;
        _layer = r.SortingLayer;
        _order = r.SortingOrder;
        _z = r.Transform.Position.Z;
        _material = null; _uv = null; _colors = null; _triangles = null; _texture = null;
        _tint = default; _texturePlacement = default; _version = 0;
    }

    private DrawState(MeshRenderer r, Mesh? mesh, TextureSlot? slot) : this(r, mesh, slot, slot?.TextureId ?? 0, 0)
    {
        var material = r.Material;
        _material = material;
        _uv = mesh?.Uv;
        _colors = mesh?.Colors;
        _triangles = mesh?.Triangles;
        _version = mesh?.Version ?? 0;
        if (material != null)
        {
            _texture = material.MainTexture;
            _tint = material.Color;
            _texturePlacement = new Vector4(material.TextureOffset, material.TextureScale.X, material.TextureScale.Y);
            if (material.MainTexture is { Repeat: true }) _flags |= 8;
        }
    }

    /// <summary>The state of a sprite or mesh (with or without a picture) as it would be drawn now; false for any other renderer.</summary>
    public static bool TryCapture(Renderer renderer, out DrawState state)
    {
        switch (renderer)
        {
            case SpriteRenderer s:
            {
                var sprite = s.Sprite;
                var slot = sprite?.Texture.Handle as TextureSlot;
                state = new DrawState(s, sprite, slot, slot?.TextureId ?? 0, (s.FlipX ? 1 : 0) | (s.FlipY ? 2 : 0) | (slot is { Opaque: true } ? 4 : 0));
                return true;
            }
            case MeshRenderer m:
                state = new DrawState(m, m.Mesh, m.Material?.MainTexture?.Handle as TextureSlot);
                return true;
            default:
                state = default;
                return false;
        }
    }

    public bool Equals(DrawState o) =>
        _world == o._world && _color == o._color && ReferenceEquals(_picture, o._picture) && ReferenceEquals(_slot, o._slot)
        && _textureId == o._textureId && _flags == o._flags && _layer == o._layer && _order == o._order && _z.Equals(o._z)
        && ReferenceEquals(_material, o._material) && ReferenceEquals(_uv, o._uv) && ReferenceEquals(_colors, o._colors)
        && ReferenceEquals(_triangles, o._triangles) && ReferenceEquals(_texture, o._texture) && _version == o._version
        && _tint == o._tint && _texturePlacement == o._texturePlacement;

    public override bool Equals(object? obj) => obj is DrawState o && Equals(o);

    public override int GetHashCode() => HashCode.Combine(_world, _picture, _textureId, _version);
}
