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
                var uv = Vector2.Zero;
                if (slot != null && v < uvs.Length)
                {
                    var u = uvs[v] * scale + offset;
                    if (clamp) u = Vector2.Clamp(u, Vector2.Zero, Vector2.One);
                    // engine texture coordinates have v up; pictures store rows top first
                    slot.ToPage(u.X * texture!.Width, (1 - u.Y) * texture.Height, out float s, out float t);
                    uv = new Vector2(s, t);
                }
                DrawBatch.Vertex(p, uv, c);
            }
            DrawBatch.EndPrimitive();
        }
    }
}
