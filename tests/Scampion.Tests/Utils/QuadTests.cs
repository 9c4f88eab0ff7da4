/*
 * Pins down the geometry SpriteObjects produces for textured quads, anchoring, skewing and sprite
 * fitting. Each test builds its own objects, calls a SpriteObjects method and reads the result
 * back from the mesh or transform that it changed. Expected corners are listed bottom-left,
 * bottom-right, top-left, top-right, and sizes rest on 100 texture pixels to one world unit.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Tests.Support;

namespace Scampion.Tests.Utils;

public class QuadTests
{
    [Fact]
    public void A_textured_quad_is_bitten_from_the_bottom_and_repeats_a_narrow_texture()
    {
        var world = TestWorld.Create();
        var tex = new Texture("strip", 200, 100);
        var mat = new Material();
        var obj = SpriteObjects.GameObjectWithTexture(world, tex, mat, new Vector2(4f, 2f), 0.25f);

        var r = obj.GetComponent<MeshRenderer>()!;
        Assert.Same(mat, r.Material);
        Assert.Same(tex, mat.MainTexture);
        var m = r.Mesh!;
        // b = (1 - 0.25) * -1
        Assert.Equal(new[] { new Vector3(-2, -0.75f, 0), new Vector3(2, -0.75f, 0), new Vector3(-2, 1, 0), new Vector3(2, 1, 0) }, m.Vertices);
        // Both triangles run clockwise with y up and share the diagonal between corners 1 and 2;
        // reordering one alone would turn its face the other way.
        Assert.Equal(new[] { 0, 2, 1, 2, 3, 1 }, m.Triangles);
        // The 200-pixel texture is 2 units wide, so a 4-unit quad holds it twice and u ends at 2.
        // That needs a repeating texture, hence the check on Repeat.
        Assert.Equal(new[] { new Vector2(0, 0.25f), new Vector2(2, 0.25f), new Vector2(0, 1), new Vector2(2, 1) }, m.Uv);
        Assert.True(tex.Repeat);
    }

    [Fact]
    public void A_negative_size_takes_the_materials_texture_size()
    {
        var world = TestWorld.Create();
        var mat = new Material { MainTexture = new Texture("t", 300, 50) };
        var obj = world.CreateObject();
        // With no texture passed, the size comes from the one already in the material: 300 by 50
        // pixels gives 3 by 0.5 units, centred on the origin.
        SpriteObjects.AddTextureToGameObject(obj, null, mat, new Vector2(-1, -1), 0f);
        var m = obj.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal(new Rect(-1.5f, -0.25f, 3f, 0.5f), m.Bounds);
        Assert.Equal(new Vector2(1, 1), m.Uv[3]);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0.25f)]
    public void Anchoring_a_quad_puts_the_anchor_fraction_at_the_origin(float ax, float ay)
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject();
        SpriteObjects.AddTextureToGameObject(obj, new Texture("t", 100, 100), new Material(), new Vector2(4, 2), 0f);
        SpriteObjects.SetAnchorPointForQuad(obj, new Vector2(ax, ay));
        var b = obj.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
        // The lower-left corner lands at minus anchor times size: for (1, 0.25) on a 4 by 2 quad
        // that is (-4, -0.5).
        Assert.Equal(new Rect(-ax * 4, -ay * 2, 4, 2), b);
    }

    [Fact]
    public void Anchoring_anything_but_a_quad_logs_and_changes_nothing()
    {
        var world = TestWorld.Create();
        var plain = world.CreateObject("plain");
        var tri = world.CreateObject("tri");
        var verts = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY };
        tri.AddComponent<MeshRenderer>().Mesh = new Mesh { Vertices = verts };
        using var log = Log.Capture();
        // Three ways to be no quad: an object given no renderer, a mesh of three vertices, and
        // null. Each must log one error rather than throw.
        SpriteObjects.SetAnchorPointForQuad(plain, Vector2.Zero);
        SpriteObjects.SetAnchorPointForQuad(tri, Vector2.Zero);
        SpriteObjects.SetAnchorPointForQuad(null, Vector2.Zero);
        Assert.Equal(3, log.Lines.Count(l => l is { Level: LogLevel.Error, Message: "SetAnchorPointForQuad called for invalid GameObject" }));
        Assert.Same(verts, tri.GetComponent<MeshRenderer>()!.Mesh!.Vertices);
    }

    [Fact]
    public void Skewing_shifts_only_the_top_edge_of_a_unit_square()
    {
        var mesh = new Mesh();
        SpriteObjects.SetSkewX(0.2f, mesh);
        // The corners are those of a unit square centred on the origin; a skew of 0.2 takes the
        // top x values from -0.5 and 0.5 to -0.3 and 0.7.
        Assert.Equal(new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(-0.3f, 0.5f, 0), new Vector3(0.7f, 0.5f, 0) }, mesh.Vertices);
    }

    [Fact]
    public void Aspect_fit_covers_the_area_with_a_uniform_scale()
    {
        var world = TestWorld.Create();
        var sprite = new Sprite("bg", new Texture("bg", 400, 200), new PixelRect(0, 0, 400, 200), 100f);
        var obj = SpriteObjects.GameObjectWithSprite(sprite, world.CreateObject("holder").Transform);
        var sr = obj.GetComponent<SpriteRenderer>()!;
        Assert.Same(sprite, sr.Sprite);
        // The sprite is 4 by 2 units, so filling 8 by 8 needs a factor of 2 across and 4 up. The
        // larger one is used for both axes, giving 16 by 8.
        SpriteObjects.AspectFit(sr, new Vector2(8f, 8f));
        Assert.Equal(new Vector3(4f, 4f, 1f), obj.Transform.LocalScale);
        Assert.True(sr.Bounds.Width >= 8f && sr.Bounds.Height >= 8f);
    }
}
