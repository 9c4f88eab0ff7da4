using System.Numerics;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Everything a sprite, mesh or label was last drawn from: where it is, its colour, its picture (or text and
/// font) and the pixels that picture lives in, its place in the draw order. The renderer draws the same pixels
/// as long as all of it stays the same. Particles have none (their look is their live particles), so an
/// emitter never counts as standing still. Compared in place, field by field: copying references costs.
/// </summary>
internal class DrawState
{
    private Matrix3x2 _world;
    private Engine.Color _color;
    private Engine.Color _tint;
    private Vector4 _placement;
    private object? _picture;
    private object? _slot;
    private object? _material;
    private object? _uv;
    private object? _colors;
    private object? _triangles;
    private object? _texture;
    private uint _textureId;
    private int _flags;
    private int _version;
    private int _layer;
    private int _order;
    private float _z;

    /// <summary>Whether the last look at the renderer found a state (a sprite, mesh or label).</summary>
    public bool Known { get; private set; }

    /// <summary>
    /// Looks at the renderer as it would be drawn now: true when it is known and the same as last time;
    /// otherwise the new state is kept and false returned.
    /// </summary>
    public bool Refresh(Renderer r)
    {
        var world = r.Transform.LocalToWorld;
        var color = r.Color;
        int layer = r.SortingLayer, order = r.SortingOrder;
        float z = r.Transform.Position.Z;
        object? picture, slot = null, material = null, uv = null, colors = null, triangles = null, texture = null;
        uint textureId = 0;
        int flags, version = 0;
        Engine.Color tint = default;
        Vector4 placement = default;
        switch (r)
        {
            case SpriteRenderer s:
            {
                var sprite = s.Sprite;
                var textureSlot = sprite?.Texture.Handle as TextureSlot;
                picture = sprite;
                slot = textureSlot;
                textureId = textureSlot?.TextureId ?? 0;
                flags = 1 | (s.FlipX ? 2 : 0) | (s.FlipY ? 4 : 0) | (textureSlot is { Opaque: true } ? 8 : 0);
                break;
            }
            case MeshRenderer m:
            {
                var mesh = m.Mesh;
                picture = mesh;
                uv = mesh?.Uv;
                colors = mesh?.Colors;
                triangles = mesh?.Triangles;
                version = mesh?.Version ?? 0;
                flags = 16;
                if (m.Material is { } mat)
                {
                    material = mat;
                    texture = mat.MainTexture;
                    tint = mat.Color;
                    placement = new Vector4(mat.TextureOffset, mat.TextureScale.X, mat.TextureScale.Y);
                    var textureSlot = mat.MainTexture?.Handle as TextureSlot;
                    slot = textureSlot;
                    textureId = textureSlot?.TextureId ?? 0;
                    if (mat.MainTexture is { Repeat: true }) flags |= 32;
                }
                break;
            }
            case TextLabel t:
            {
                // the layout first: its version counts every new layout
                picture = t.PlainText;
                material = t.Font;
                uv = t.Text;
                version = t.LayoutVersion;
                tint = t.OutlineColor;
                placement = new Vector4(t.ShownSize, t.OutlineWidth, t.LineSpacing, (int)t.Alignment);
                flags = 64;
                break;
            }
            default:
                Known = false;
                return false;
        }
        if (Known && _world == world && _color == color && _layer == layer && _order == order && _z.Equals(z)
            && _flags == flags && _textureId == textureId && _version == version && _tint == tint && _placement == placement
            && ReferenceEquals(_picture, picture) && ReferenceEquals(_slot, slot) && ReferenceEquals(_material, material)
            && ReferenceEquals(_uv, uv) && ReferenceEquals(_colors, colors) && ReferenceEquals(_triangles, triangles)
            && ReferenceEquals(_texture, texture))
            return true;
        Known = true;
        _world = world; _color = color; _layer = layer; _order = order; _z = z;
        _flags = flags; _textureId = textureId; _version = version; _tint = tint; _placement = placement;
        _picture = picture; _slot = slot; _material = material; _uv = uv; _colors = colors; _triangles = triangles; _texture = texture;
        return false;
    }
}
