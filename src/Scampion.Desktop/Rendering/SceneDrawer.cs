using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Draws renderers (sprites, meshes, text labels) into the current view of a DrawBatch. Each draw takes
/// the world matrix and colour explicitly so that off-screen requests can draw what they captured.
/// </summary>
public sealed class SceneDrawer
{
    private readonly DesktopAssets _assets;
    private readonly TextDrawer _text;

    public SceneDrawer(DesktopAssets assets, FontLibrary fonts)
    {
        _assets = assets;
        _text = new TextDrawer(fonts, Batch);
    }

    public DrawBatch Batch { get; } = new();

    /// <summary>Screen pixels per world unit of the current view (text picks its glyph size from it).</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    public void Draw(Renderer renderer, in Matrix3x2 world, Engine.Color color)
    {
        switch (renderer)
        {
            case SpriteRenderer s: DrawSprite(s, world, color); break;
            case MeshRenderer m: DrawMesh(m, world, color); break;
            case TextLabel t: _text.Draw(t, world, color, PixelsPerUnit); break;
            case ParticleEmitter p: DrawParticles(p, color); break;
        }
    }

    /// <summary>Each live particle as its sprite on a square of its size, tinted by its colour and the emitter's.</summary>
    private void DrawParticles(ParticleEmitter emitter, Engine.Color color)
    {
        var sprite = emitter.Sprite;
        if (sprite?.Texture.Handle is not TextureSlot { Ready: true } slot) return;
        var reg = sprite.Region;
        slot.ToPage(reg.X, reg.Y, out float s0, out float t0);
        slot.ToPage(reg.X + reg.Width, reg.Y + reg.Height, out float s1, out float t1);
        // keep the picture's proportions: Size is the longer side
        float aspect = reg.Height == 0 ? 1 : reg.Width / (float)reg.Height;
        var particles = emitter.Particles;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            float hw = aspect >= 1 ? p.Size / 2 : p.Size * aspect / 2;
            float hh = aspect >= 1 ? p.Size / aspect / 2 : p.Size / 2;
            var m = Matrix3x2.CreateRotation(p.Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(p.Position.X, p.Position.Y);
            Batch.Quad(slot.TextureId, DrawBatch.Premultiplied(p.Color * color),
                Vector2.Transform(new Vector2(-hw, hh), m), Vector2.Transform(new Vector2(-hw, -hh), m),
                Vector2.Transform(new Vector2(hw, -hh), m), Vector2.Transform(new Vector2(hw, hh), m),
                new Vector2(s0, t0), new Vector2(s0, t1), new Vector2(s1, t1), new Vector2(s1, t0));
        }
    }

    private void DrawSprite(SpriteRenderer r, in Matrix3x2 m, Engine.Color color)
    {
        var sprite = r.Sprite;
        if (sprite?.Texture.Handle is not TextureSlot { Ready: true } slot) return;
        var b = sprite.LocalBounds;
        float x0 = b.X, x1 = b.XMax, y0 = b.Y, y1 = b.YMax;
        // mirroring turns the picture over about its pivot
        if (r.FlipX) { x0 = -x0; x1 = -x1; }
        if (r.FlipY) { y0 = -y0; y1 = -y1; }
        var reg = sprite.Region;
        slot.ToPage(reg.X, reg.Y, out float s0, out float t0);
        slot.ToPage(reg.X + reg.Width, reg.Y + reg.Height, out float s1, out float t1);
        Batch.Quad(slot.TextureId, DrawBatch.Premultiplied(color),
            Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x0, y0), m),
            Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x1, y1), m),
            new Vector2(s0, t0), new Vector2(s0, t1), new Vector2(s1, t1), new Vector2(s1, t0), opaque: slot.Opaque);
    }

    /// <summary>
    /// The drawing state a renderer would be drawn with (texture, primitive, blending) as one key, and the
    /// world box it paints in; Alone where either is not known before drawing.
    /// </summary>
    public long BatchKey(Renderer renderer, in Matrix3x2 world, Engine.Color color, out Rect box)
    {
        box = default;
        switch (renderer)
        {
            case SpriteRenderer { Sprite: not null } s:
                box = WorldBox(SpriteBox(s), world);
                return BatchKey(renderer, color);
            case MeshRenderer { Mesh: { } mesh }:
                box = WorldBox(mesh.Bounds, world);
                return BatchKey(renderer, color);
            default:
                return DrawGrouping.Alone;
        }
    }

    /// <summary>The drawing state as one key, for a renderer whose drawn box is already known (see DrawnBox).</summary>
    public static long BatchKey(Renderer renderer, Engine.Color color)
    {
        switch (renderer)
        {
            case SpriteRenderer s when s.Sprite?.Texture.Handle is TextureSlot { Ready: true } slot:
            {
                bool blend = !slot.Opaque || DrawBatch.Premultiplied(color).A < 255;
                return Key(slot.TextureId, DrawBatch.Quads, blend);
            }
            case MeshRenderer m when m.Mesh is { } mesh && MeshTexture(m, out uint textureId):
                return Key(textureId, QuadOrder(mesh, out _) ? DrawBatch.Quads : DrawBatch.Triangles, true);
            default:
                return DrawGrouping.Alone;
        }
    }

    /// <summary>
    /// The world box a renderer paints in: a sprite's or mesh's picture, a label's lines with room for outlines
    /// and glyphs that reach past them, an emitter's live particles; <see cref="Nothing"/> for a renderer with
    /// nothing to draw. False where it is not known.
    /// </summary>
    public static bool DrawnBox(Renderer renderer, out Rect box)
    {
        switch (renderer)
        {
            case SpriteRenderer { Sprite: null } or MeshRenderer { Mesh: null }:
                box = Nothing;
                return true;
            case SpriteRenderer { Sprite: not null } s:
                box = WorldBox(SpriteBox(s), s.Transform.LocalToWorld);
                return true;
            case MeshRenderer { Mesh: { } mesh } m:
                box = WorldBox(mesh.Bounds, m.Transform.LocalToWorld);
                return true;
            case TextLabel t:
            {
                var b = t.Bounds;
                box = Rect.FromCenter(b.Center, b.Size + new Vector2(2 * DesktopGraphics.CullMargin));
                return true;
            }
            case ParticleEmitter p:
                box = p.Bounds;
                return true;
            default:
                box = default;
                return false;
        }
    }

    /// <summary>The box of a renderer that paints no pixel: it meets no other box.</summary>
    public static readonly Rect Nothing = new(float.NaN, float.NaN, 0, 0);

    private static long Key(uint texture, int mode, bool blend) => texture | ((long)mode << 32) | (blend ? 1L << 40 : 0);

    private static Rect WorldBox(Rect local, in Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    // mirroring turns the picture over about its pivot
    private static Rect SpriteBox(SpriteRenderer r)
    {
        var b = r.Sprite!.LocalBounds;
        float x0 = b.X, x1 = b.XMax, y0 = b.Y, y1 = b.YMax;
        if (r.FlipX) { x0 = -x1; x1 = -b.X; }
        if (r.FlipY) { y0 = -y1; y1 = -b.Y; }
        return Rect.FromMinMax(new Vector2(x0, y0), new Vector2(x1, y1));
    }

    // The texture a mesh is drawn with, when known without drawing it (a repeating picture is first moved
    // to a texture of its own, at its first draw).
    private static bool MeshTexture(MeshRenderer r, out uint textureId)
    {
        textureId = 0;
        var texture = r.Material?.MainTexture;
        if (texture == null)
        {
            textureId = Rlgl.GetTextureIdDefault();
            return true;
        }
        if (texture.Handle is not TextureSlot { Ready: true } slot || (texture.Repeat && !slot.Standalone)) return false;
        textureId = slot.TextureId;
        return true;
    }

    /// <summary>
    /// A mesh of four uncoloured corners in two triangles sharing an edge, as the corners of a quad whose
    /// first and third corners are that edge (the diagonal the quad is split along), so it is drawn as the
    /// same two triangles.
    /// </summary>
    public static bool QuadOrder(Engine.Mesh mesh, out (int A, int B, int C, int D) corners)
    {
        corners = default;
        var t = mesh.Triangles;
        if (mesh.Vertices.Length != 4 || t.Length != 6 || mesh.Colors != null) return false;
        for (int i = 0; i < 6; i++)
            if ((uint)t[i] >= 4u) return false;
        // the corner of each triangle that the other lacks
        int first = -1, second = -1;
        for (int i = 0; i < 3; i++)
            if (t[i] != t[3] && t[i] != t[4] && t[i] != t[5]) { if (first >= 0) return false; first = t[i]; }
        for (int i = 3; i < 6; i++)
            if (t[i] != t[0] && t[i] != t[1] && t[i] != t[2]) { if (second >= 0) return false; second = t[i]; }
        if (first < 0 || second < 0 || t[0] == t[1] || t[1] == t[2] || t[0] == t[2]) return false;
        int d1 = -1, d2 = -1;
        for (int i = 0; i < 3; i++)
        {
            if (t[i] == first) continue;
            if (d1 < 0) d1 = t[i]; else d2 = t[i];
        }
        corners = (d1, first, d2, second);
        return true;
    }

    private void DrawMesh(MeshRenderer r, in Matrix3x2 m, Engine.Color color)
    {
        var mesh = r.Mesh;
        if (mesh == null) return;
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        if (vertices.Length == 0 || triangles.Length < 3) return;
        var material = r.Material;
        var tint = material == null ? color : material.Color * color;
        var texture = material?.MainTexture;
        TextureSlot? slot = null;
        if (texture != null)
        {
            if (texture.Repeat && texture.Handle is TextureSlot { Ready: true, Standalone: false }) _assets.MakeStandalone(texture);
            slot = texture.Handle as TextureSlot;
            if (slot is not { Ready: true }) return;
        }
        uint textureId = slot?.TextureId ?? Rlgl.GetTextureIdDefault();
        var uvs = mesh.Uv;
        var colors = mesh.Colors;
        var offset = material?.TextureOffset ?? Vector2.Zero;
        var scale = material?.TextureScale ?? Vector2.One;
        bool clamp = texture is { Repeat: false } || slot is { Standalone: false };
        var flat = DrawBatch.Premultiplied(tint);
        if (QuadOrder(mesh, out var q))
        {
            Batch.Quad(textureId, flat,
                Corner(vertices, q.A, m), Corner(vertices, q.B, m), Corner(vertices, q.C, m), Corner(vertices, q.D, m),
                MeshUv(slot, texture, uvs, q.A, scale, offset, clamp), MeshUv(slot, texture, uvs, q.B, scale, offset, clamp),
                MeshUv(slot, texture, uvs, q.C, scale, offset, clamp), MeshUv(slot, texture, uvs, q.D, scale, offset, clamp));
            return;
        }
        int count = triangles.Length - triangles.Length % 3;
        const int chunk = 3 * 1024;
        for (int start = 0; start < count; start += chunk)
        {
            int end = Math.Min(count, start + chunk);
            Batch.BeginTriangles(textureId, end - start);
            for (int i = start; i < end; i++)
            {
                int v = triangles[i];
                if ((uint)v >= (uint)vertices.Length) v = 0;
                var p = Vector2.Transform(new Vector2(vertices[v].X, vertices[v].Y), m);
                var c = colors != null && v < colors.Length ? DrawBatch.Premultiplied(colors[v] * tint) : flat;
                DrawBatch.Vertex(p, MeshUv(slot, texture, uvs, v, scale, offset, clamp), c);
            }
            DrawBatch.EndPrimitive();
        }
    }

    private static Vector2 Corner(Vector3[] vertices, int v, in Matrix3x2 m) => Vector2.Transform(new Vector2(vertices[v].X, vertices[v].Y), m);

    private static Vector2 MeshUv(TextureSlot? slot, Engine.Texture? texture, Vector2[] uvs, int v, Vector2 scale, Vector2 offset, bool clamp)
    {
        if (slot == null || v >= uvs.Length) return Vector2.Zero;
        var u = uvs[v] * scale + offset;
        if (clamp) u = Vector2.Clamp(u, Vector2.Zero, Vector2.One);
        // engine texture coordinates have v up; pictures store rows top first
        slot.ToPage(u.X * texture!.Width, (1 - u.Y) * texture.Height, out float s, out float t);
        return new Vector2(s, t);
    }
}
