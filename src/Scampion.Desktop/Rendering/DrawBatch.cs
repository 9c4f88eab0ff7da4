using System.Numerics;
using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Vertices into Raylib's batch in world coordinates (y up) through an orthographic view. Raylib keeps one
/// draw while the texture and primitive stay the same; DrawCalls counts the changes. Pictures are
/// premultiplied, so colours are premultiplied here too; text switches to straight alpha.
/// </summary>
public sealed class DrawBatch
{
    public const int Lines = 0x0001, Triangles = 0x0004, Quads = 0x0007;
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    private uint _texture = uint.MaxValue;
    private int _mode = -1;
    private bool _straightAlpha;
    private bool _blending = true;
    private Matrix4x4 _savedProjection;

    public int DrawCalls { get; private set; }
    public int Primitives { get; private set; }

    /// <summary>Starts drawing the world area into the viewport (OpenGL pixels, origin bottom-left).</summary>
    public void Begin(Rect worldArea, int viewX, int viewYFromBottom, int viewWidth, int viewHeight)
    {
        Rlgl.DrawRenderBatchActive();
        _savedProjection = Rlgl.GetMatrixProjection();
        Rlgl.Viewport(viewX, viewYFromBottom, viewWidth, viewHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixProjection(Ortho(worldArea));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // mirrored sprites and meshes of either winding must all show
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        _blending = true;
        _straightAlpha = false;
        _texture = uint.MaxValue;
        _mode = -1;
    }

    /// <summary>Flushes and puts back Raylib's own screen set-up.</summary>
    public void End(int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        _blending = true;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixProjection(_savedProjection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        _texture = uint.MaxValue;
        _mode = -1;
    }

    public void ResetCounts() { DrawCalls = 0; Primitives = 0; }

    /// <summary>Raylib's projection for a y-up world rectangle (its matrices are stored transposed).</summary>
    public static Matrix4x4 Ortho(Rect area)
    {
        float l = area.X, r = area.XMax, b = area.Y, t = area.YMax, n = -10f, f = 10f;
        var m = new Matrix4x4
        {
            M11 = 2 / (r - l),
            M22 = 2 / (t - b),
            M33 = -2 / (f - n),
            M14 = -(r + l) / (r - l),
            M24 = -(t + b) / (t - b),
            M34 = -(f + n) / (f - n),
            M44 = 1,
        };
        return m;
    }

    /// <summary>Text pictures carry straight alpha; everything else premultiplied.</summary>
    public void UseStraightAlpha(bool straight)
    {
        if (straight == _straightAlpha) return;
        _straightAlpha = straight;
        if (straight)
        {
            // colour blends by alpha; alpha accumulates as premultiplied, right for off-screen targets too
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
        else Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _texture = uint.MaxValue;
    }

    // Rlgl's Begin resets the draw's texture to the default one whenever the primitive kind changes, so
    // the drawing calls set the texture again once begun; setting it first as well starts a new draw.
    private void Use(uint texture, int mode, bool blend = true)
    {
        if (blend != _blending)
        {
            // what was batched so far is drawn with the blending it was queued under
            Rlgl.DrawRenderBatchActive();
            if (blend) Rlgl.EnableColorBlend();
            else Rlgl.DisableColorBlend();
            _blending = blend;
            _texture = uint.MaxValue;
        }
        if (texture != _texture || mode != _mode)
        {
            DrawCalls++;
            _texture = texture;
            _mode = mode;
            Rlgl.SetTexture(texture);
        }
        Primitives++;
    }

    public static (byte R, byte G, byte B, byte A) Premultiplied(Engine.Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return (To255(c.R * a), To255(c.G * a), To255(c.B * a), To255(a));
    }

    public static (byte R, byte G, byte B, byte A) Straight(Engine.Color c) => (To255(c.R), To255(c.G), To255(c.B), To255(c.A));

    private static byte To255(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    /// <summary>
    /// A textured quad: corners in order top-left, bottom-left, bottom-right, top-right. An opaque picture drawn
    /// at full alpha covers what is behind it whatever the blending, so it is written without (far cheaper
    /// for a picture that fills the screen).
    /// </summary>
    public void Quad(uint texture, (byte R, byte G, byte B, byte A) color,
        Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, bool opaque = false)
    {
        Use(texture, Quads, blend: !opaque || color.A < 255);
        Rlgl.Begin(Quads);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(t0.X, t0.Y); Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(t1.X, t1.Y); Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(t2.X, t2.Y); Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(t3.X, t3.Y); Rlgl.Vertex2f(p3.X, p3.Y);
        Rlgl.End();
    }

    /// <summary>Starts a run of triangles (vertices follow through Vertex), at most count vertices.</summary>
    public void BeginTriangles(uint texture, int count)
    {
        Use(texture, Triangles);
        Rlgl.CheckRenderBatchLimit(count);
        Rlgl.Begin(Triangles);
        Rlgl.SetTexture(texture);
    }

    public static void Vertex(Vector2 p, Vector2 uv, (byte R, byte G, byte B, byte A) c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public static void EndPrimitive() => Rlgl.End();

    public void Line(Vector2 a, Vector2 b, (byte R, byte G, byte B, byte A) c)
    {
        Use(Rlgl.GetTextureIdDefault(), Lines);
        Rlgl.Begin(Lines);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.End();
    }
}
