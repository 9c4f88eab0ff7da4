/*
 * Checks the step that turns a platform's many parts into one picture on one quad. Prepared loads
 * and prepares a platform in a world whose graphics are a RecordingGraphics, which draws nothing
 * but notes each request, so a test can compare picture size, area and renderer count with the
 * platform's bounds. Other tests look at what is left in the hierarchy, at the texture coordinates
 * of the body, and at the release of the picture when the platform is destroyed. The bounds of the
 * standard shape, 4.6 × 2.3 units, lie behind most of the numbers.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Platforms;
using static Scampion.Tests.PlatformObjects.PlatformObjectFixtures;

namespace Scampion.Tests.PlatformObjects;

/// <summary>Preparing a platform bakes its parts into one picture and leaves one quad showing it.</summary>
public class PlatformBakeTests
{
    /// <summary>Notes what was asked to be drawn at the moment of asking, as the desktop host captures it.</summary>
    private sealed class RecordingGraphics : IGraphics
    {
        public List<(RenderTexture Target, int Renderers, Rect Area, Color Clear)> Renders { get; } = new();
        public List<Texture> Released { get; } = new();
        public float PixelsPerUnit { get; set; } = 200f;

        public RenderTexture CreateRenderTexture(string name, int width, int height) => new(name, width, height);

        public void RenderToTexture(RenderTexture target, GameObject root, Rect worldArea, Color clear)
        {
            // Counted during the call because the parts are gone once baking is done; keeping only
            // the root would leave nothing to count later.
            var drawn = root.GetComponentsInChildren<Renderer>().Count(r => r.IsActiveAndEnabled);
            Renders.Add((target, drawn, worldArea, clear));
            // Marks the target as filled, although no pixel is drawn.
            target.IsRendered = true;
        }

        public void Release(Texture texture) => Released.Add(texture);
    }

    private static (PlatformObject Obj, RecordingGraphics Graphics) Prepared(string extra = "", float pixelsPerUnit = 200f)
    {
        // The graphics must be in the world before Prepare, which asks for the render texture and
        // the drawing.
        var graphics = new RecordingGraphics { PixelsPerUnit = pixelsPerUnit };
        var world = NewWorld(graphics);
        world.Room();
        var obj = world.Load(Entry(extra: extra));
        obj.FinalizeLoadingWithLevelObjectsDictionary(new Dictionary<string, LevelObject>());
        obj.Prepare();
        return (obj, graphics);
    }

    /// <summary>
    /// The size is the bounds times the density, without the margin: 4.6 × 200 = 920 and 2.3 × 200
    /// = 460. At 67.5 the products 310.5 and 155.25 come out as whole pixels, 310 and 155.
    /// </summary>
    [Theory]
    [InlineData(200f, 920, 460)]
    [InlineData(100f, 460, 230)]
    [InlineData(67.5f, 310, 155)]
    public void The_picture_has_the_screens_density_and_sees_the_bounds_with_a_margin(float pixelsPerUnit, int wide, int high)
    {
        var (obj, graphics) = Prepared(pixelsPerUnit: pixelsPerUnit);

        var (target, renderers, area, clear) = Assert.Single(graphics.Renders);
        Assert.Equal((wide, high), (target.Width, target.Height));
        // four strips, four corner edges, four corner bodies and the body
        Assert.Equal(13, renderers);
        Assert.Equal(Color.Clear, clear);
        // bounds (-0.3, -2.3) 4.6 × 2.3 around the origin at (2, 4): centre (4, 2.85)
        var expected = Rect.FromCenter(new Vector2(4f, 2.85f), new Vector2(4.6f * 1.01f, 2.3f * 1.01f));
        AssertNear(new Vector3(expected.Center, 0), new Vector3(area.Center, 0));
        AssertNear(new Vector3(expected.Size, 0), new Vector3(area.Size, 0));
    }

    [Fact]
    public void After_baking_only_the_quad_remains_centred_on_the_bounds()
    {
        var (obj, _) = Prepared();
        obj.World.Step();

        var child = Assert.Single(obj.Transform.Children);
        Assert.Equal(PlatformRenderer.RenderedImageName, child.GameObject.Name);
        AssertNear(new Vector3(4f, 2.85f, 0), obj.Transform.LocalPosition);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);

        var image = child.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Same(obj.PlatformRenderer!.RenderedTexture, image.Material!.MainTexture);
        // Half the widened size, about 2.323 × 1.1615, because the quad's vertices are laid out
        // around its own centre.
        float a = 4.6f * 1.01f / 2, b = 2.3f * 1.01f / 2;
        var expected = new[] { new Vector3(-a, -b, 0), new Vector3(a, -b, 0), new Vector3(-a, b, 0), new Vector3(a, b, 0) };
        for (int i = 0; i < 4; i++) AssertNear(expected[i], image.Mesh!.Vertices[i]);
        // The coordinates run in the vertices' order: bottom left, bottom right, top left, top
        // right. A different order would mirror or twist the picture.
        Assert.Equal(new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }, image.Mesh!.Uv);
        // The search includes inactive objects, so corner sprites that were merely hidden would
        // fail this too.
        Assert.Empty(obj.GetComponentsInChildrenOf<SpriteRenderer>());
    }

    [Fact]
    public void The_body_shows_a_random_part_of_the_texture_that_covers_it()
    {
        var (obj, _) = Prepared();
        var r = obj.PlatformRenderer!;

        // the texture (12 × 8) may move by half its excess over the bounds (4.6 × 2.3) either way
        var centre = obj.Platform.Bounds.Center;
        // Half the excess is (12 - 4.6) / 2 = 3.7 across and (8 - 2.3) / 2 = 2.85 up. A centre
        // further out would let the body reach past the texture's edge.
        Assert.InRange(r.TextureCenter.X, centre.X - 3.7f, centre.X + 3.7f);
        Assert.InRange(r.TextureCenter.Y, centre.Y - 2.85f, centre.Y + 2.85f);
    }

    [Fact]
    public void Body_texture_coordinates_follow_the_positions_and_stay_inside_the_texture()
    {
        var world = NewWorld();
        var room = world.Room();
        var obj = world.Load(Entry());
        // the body's renderer, kept hold of before baking takes the parts away
        var body = obj.GetComponent<PlatformRenderer>()!.PlatformBodyTexture!;

        obj.Prepare();

        Assert.Same(room.PlatformBodyMaskMaterial, body.Material);
        var uv = body.Mesh!.Uv;
        var v = body.Mesh.Vertices;
        Assert.All(uv, p => { Assert.InRange(p.X, 0f, 1f); Assert.InRange(p.Y, 0f, 1f); });
        // one level unit is 1/12 of the texture across and 1/8 up
        for (int i = 1; i < v.Length; i++)
        {
            // Differences from the first vertex cancel the random shift, which leaves the scale
            // alone to be compared.
            var du = (uv[i] - uv[0]) * new Vector2(12, 8);
            AssertNear(new Vector3(v[i].X - v[0].X, v[i].Y - v[0].Y, 0), new Vector3(du, 0), 1e-4f);
        }
        // The texture must not repeat, which works because the coordinates were just shown to stay
        // between 0 and 1.
        Assert.False(room.PlatformBodyMaskMaterial!.MainTexture!.Repeat);
    }

    [Fact]
    public void Two_platforms_show_different_parts_of_the_texture()
    {
        var graphics = new RecordingGraphics();
        var world = NewWorld(graphics);
        world.Room();
        var first = world.Load(Entry(identifier: "a"));
        var second = world.Load(Entry(identifier: "b"));
        first.Prepare();
        second.Prepare();

        // Both platforms use the room's one body texture, so the difference has to come from the
        // centre each picks for itself.
        Assert.NotEqual(first.PlatformRenderer!.TextureCenter, second.PlatformRenderer!.TextureCenter);
        Assert.Equal(2, graphics.Renders.Count);
        Assert.NotSame(graphics.Renders[0].Target, graphics.Renders[1].Target);
    }

    [Fact]
    public void Destroying_the_platform_releases_its_picture()
    {
        var (obj, graphics) = Prepared();
        var picture = obj.PlatformRenderer!.RenderedTexture!;

        GameObject.Destroy(obj.GameObject);

        // Comparing the whole list shows that the picture is released once and nothing else is
        // released with it.
        Assert.Equal(new Texture[] { picture }, graphics.Released);
    }

    [Fact]
    public void Without_room_resources_the_platform_is_still_baked_and_the_fault_is_logged()
    {
        var graphics = new RecordingGraphics();
        // No Room call follows, so Prepare finds no resources; the log is captured before loading
        // so that the warning cannot be missed.
        var world = NewWorld(graphics);
        using var log = Log.Capture();
        var obj = world.Load(Entry());

        obj.Prepare();

        Assert.True(log.Contains(PlatformRenderer.NoResourcesWarning));
        Assert.Single(graphics.Renders);
        Assert.Equal(PlatformRenderer.RenderedImageName, Assert.Single(obj.Transform.Children).GameObject.Name);
    }
}

internal static class HierarchyExtensions
{
    /// <summary>
    /// Inactive objects count as well, so an empty result means that no such component exists
    /// below, not just that none is showing.
    /// </summary>
    public static List<T> GetComponentsInChildrenOf<T>(this Component c) where T : class =>
        c.GameObject.GetComponentsInChildren<T>(includeInactive: true);
}
