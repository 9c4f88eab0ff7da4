/*
 * Looks at the platform's parts as ConstructPlatform lays them out, before any baking merges them.
 * Composed creates a renderer from the template, gives it a platform and a room, and builds the
 * parts; loading and Prepare are left out, so strips, corner sprites and the body mesh can still
 * be inspected one by one. The edge art hangs under BevelEmbossParent and the body art under
 * PlatformMainBody, and both follow the order of the platform's pieces. Expected positions are
 * worked out from those pieces or from the rounded rectangle's known points.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Rooms;
using Scampion.Tests.Platforms;
using Scampion.Vocabulary;
using static Scampion.Tests.PlatformObjects.PlatformObjectFixtures;

namespace Scampion.Tests.PlatformObjects;

/// <summary>The parts as composed before baking, in platform-local coordinates.</summary>
public class PlatformRendererTests
{
    private static PlatformRenderer Composed(Platform platform, GameResources? room)
    {
        var world = room?.World ?? NewWorld();
        var renderer = PlatformTemplate.Create("Platform", world, null).GetComponent<PlatformRenderer>()!;
        // Platform and resources must be assigned before ConstructPlatform, which reads both.
        renderer.Platform = platform;
        renderer.GameResources = room;
        renderer.ConstructPlatform();
        return renderer;
    }

    private static PlatformRenderer Composed(Vector2[] points, bool disableRight = false)
    {
        var world = NewWorld();
        return Composed(PlatformFixtures.Build(points), world.Room(disableRight));
    }

    /// <summary>
    /// Strips share their parent with the corner edges, so they are picked out by name; child order
    /// is kept and matches the straight pieces.
    /// </summary>
    private static List<Transform> Strips(PlatformRenderer r) =>
        r.BevelEmbossParent!.Transform.Children.Where(c => c.GameObject.Name == "EdgeStrip").ToList();

    /// <summary>
    /// Children without a sprite, such as the strips, yield null here and are dropped by OfType.
    /// </summary>
    private static List<SpriteRenderer> Sprites(GameObject parent) =>
        parent.Transform.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();

    [Fact]
    public void The_rounded_rectangle_gives_twelve_body_points_in_path_order()
    {
        var r = Composed(PlatformFixtures.RoundedRectangle);

        // The eight joints between pieces are joined by the inner point of each of the four
        // corners. At the top right the outline goes (4, 0), (4, -0.3), (4.3, -0.3), leaving a
        // notch of 0.3 × 0.3 that the corner sprite fills.
        var expected = new Vector2[]
        {
            new(0, 0), new(4, 0), new(4, -0.3f), new(4.3f, -0.3f), new(4.3f, -2), new(4, -2),
            new(4, -2.3f), new(0, -2.3f), new(0, -2), new(-0.3f, -2), new(-0.3f, -0.3f), new(0, -0.3f),
        };
        Assert.Equal(expected.Length, r.InnerPoints.Count);
        for (int i = 0; i < expected.Length; i++) PlatformFixtures.AssertNear(expected[i], r.InnerPoints[i]);

        var mesh = r.PlatformBodyTexture!.Mesh!;
        Assert.Equal(12, mesh.Vertices.Length);
        Assert.NotEmpty(mesh.Triangles);
        Assert.All(mesh.Vertices, v => Assert.Equal(0, v.Z));
    }

    [Fact]
    public void Its_corners_turn_in_path_order_and_each_has_an_edge_and_a_body_sprite()
    {
        var r = Composed(PlatformFixtures.RoundedRectangle);

        var edges = Sprites(r.BevelEmbossParent!);
        var bodies = Sprites(r.PlatformMainBody!);
        // The path runs clockwise from the top left, so each corner turns a further -90 degrees
        // from the top-right art, with -180 written as 180 and -270 as 90.
        Assert.Equal(new[] { 0f, -90f, 180f, 90f }, edges.Select(e => e.Transform.LocalRotation));
        Assert.Equal(new[] { 0f, -90f, 180f, 90f }, bodies.Select(e => e.Transform.LocalRotation));
        // light falls from the upper right: the top-right corner is lit, the bottom-left one in shadow
        Assert.Equal(new[] { "convexLight", "convexLightToDark", "convexDark", "convexDarkToLight" }, edges.Select(e => e.Sprite!.Name));
        Assert.All(bodies, b => Assert.Equal("convexCorner", b.Sprite!.Name));
        var corners = r.Platform!.Pieces.Where(p => p.IsCircular).Select(p => new Vector3(p.InnerPoint, 0)).ToList();
        Assert.Equal(corners, edges.Select(e => e.Transform.LocalPosition));
        // the bodies sit at the same point, tucked a hair towards the inside of the corner along both sides
        for (int i = 0; i < corners.Count; i++)
        {
            var local = bodies[i].Transform.LocalPosition - corners[i];
            // Turning the offset back by the sprite's own angle puts all four corners in the
            // position of the top-right one, where inwards means left and down, so one expected
            // value serves them all.
            var unturned = Vector2.Transform(new Vector2(local.X, local.Y), Matrix3x2.CreateRotation(-bodies[i].Transform.LocalRotation * MathF.PI / 180f));
            PlatformFixtures.AssertNear(new Vector2(-PlatformRenderer.SeamOverlap), unturned);
        }
    }

    [Fact]
    public void Each_straight_piece_gets_a_strip_whose_top_edge_lies_on_its_surface()
    {
        var r = Composed(PlatformFixtures.RoundedRectangle);
        var straight = r.Platform!.Pieces.Where(p => p.IsStraight).ToList();
        var strips = Strips(r);

        Assert.Equal(4, strips.Count);
        Assert.Equal(new[] { 0f, -90f, 180f, 90f }, strips.Select(s => s.LocalRotation));
        var parts = r.RenderedParts!.Transform;
        for (int i = 0; i < strips.Count; i++)
        {
            var piece = straight[i];
            // The quad is a child of the strip, so the strip holds the rotation while the quad
            // holds the mesh.
            var quad = strips[i].GetChild(0);
            var renderer = quad.GameObject.GetComponent<MeshRenderer>()!;
            Assert.Same(piece.LightType == LightType.Dark ? r.GameResources!.LineShadow : r.GameResources!.LineLight, renderer.Material);
            var v = renderer.Mesh!.Vertices;
            // vertices 2 and 3 are the top edge: along the piece, reaching a hair past both its ends
            var top = new[] { Local(quad, parts, v[2]), Local(quad, parts, v[3]) };
            // The overlap runs along the piece, so it lengthens the strip at both ends without
            // lifting it off the surface.
            var along = Vector2.Normalize(piece.End - piece.Start) * PlatformRenderer.SeamOverlap;
            // Either top vertex may match, because the test does not fix which end of the strip
            // lies at the piece's start.
            Assert.Contains(top, p => Vector2.Distance(p, piece.Start - along) < 1e-5f);
            Assert.Contains(top, p => Vector2.Distance(p, piece.End + along) < 1e-5f);
            // the strip reaches 0.30 into the body: 0.32 of art less the bitten-off eighth
            var bottom = Local(quad, parts, v[0]);
            // Points from the nearest top vertex straight down the strip's side; the other top
            // vertex would give a slanted line and too great a length.
            var inward = Vector2.Normalize(bottom - top.OrderBy(p => Vector2.Distance(p, bottom)).First());
            AssertNear(0.30f, Vector2.Distance(bottom, top.OrderBy(p => Vector2.Distance(p, bottom)).First()), 1e-4f);
            // The facing direction points out of the body, so a strip that reaches inwards gives a
            // dot product close to -1.
            Assert.True(Vector2.Dot(inward, Facing(piece.FacingDirection)) < -0.99f, $"strip {i} does not reach into the body");
        }
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void The_room_switch_leaves_right_facing_walls_without_a_strip_but_keeps_their_points(bool disableRight, int strips)
    {
        var r = Composed(PlatformFixtures.RoundedRectangle, disableRight);

        Assert.Equal(strips, Strips(r).Count);
        // A right-facing wall has its strip at -90 degrees; the condition on the switch lets the
        // first case keep that strip.
        Assert.DoesNotContain(Strips(r), s => s.LocalRotation == -90f && disableRight);
        // The outline must not lose points with the strip, or the body would be cut short at the
        // right wall.
        Assert.Equal(12, r.InnerPoints.Count);
    }

    [Fact]
    public void A_concave_corner_uses_the_concave_art_at_its_sharp_inner_point()
    {
        var r = Composed(PlatformFixtures.InnerCornerL);
        var concave = r.Platform!.Pieces.Single(p => p.IsCircular && !p.IsConvex);

        // Edges are found by the start of their name since four concave pictures exist, while the
        // body has a single concave picture.
        var edge = Sprites(r.BevelEmbossParent!).Single(s => s.Sprite!.Name.StartsWith("concave", StringComparison.Ordinal));
        var body = Sprites(r.PlatformMainBody!).Single(s => s.Sprite!.Name == "concaveCorner");

        Assert.Equal("concaveDarkToLight", edge.Sprite!.Name);
        Assert.Equal(90f, edge.Transform.LocalRotation);
        Assert.Equal(90f, body.Transform.LocalRotation);
        Assert.Equal(new Vector3(concave.InnerPoint, 0), edge.Transform.LocalPosition);
        PlatformFixtures.AssertNear(new Vector2(2.1f, 0), concave.InnerPoint);
        // The inner point belongs to the body's outline, so the body reaches right into the
        // concave corner.
        Assert.Contains(concave.InnerPoint, r.InnerPoints);
    }

    [Fact]
    public void A_corner_whose_light_was_never_worked_out_gets_a_body_sprite_but_no_edge()
    {
        var platform = PlatformFixtures.Build(PlatformFixtures.SharpBox);
        // a turn without a sideways step leaves the corner's facing and light undecided
        var last = platform.Pieces[^1];
        var corner = new PlatformPiece(platform);
        // The end lies straight above the start, with no change in x, and InitCircular still
        // accepts it; only the light stays undecided.
        Assert.True(corner.InitCircular(last.End, last.End + new Vector2(0, 1), last));
        platform.Pieces.Add(corner);
        Assert.Equal(LightType.NotCalculated, corner.LightType);

        var r = Composed(platform, NewWorld().Room());

        // The box has sharp corners and so brings no sprites of its own, which makes the added
        // corner the only source of any found here.
        Assert.Empty(Sprites(r.BevelEmbossParent!));
        Assert.Single(Sprites(r.PlatformMainBody!));
    }

    /// <summary>
    /// Each of the four light values picks a different picture for convex and for concave corners;
    /// an undecided light gives null, which the caller must take as no edge.
    /// </summary>
    [Theory]
    [InlineData(LightType.Light, true, "convexLight")]
    [InlineData(LightType.Dark, true, "convexDark")]
    [InlineData(LightType.LightToDark, true, "convexLightToDark")]
    [InlineData(LightType.DarkToLight, true, "convexDarkToLight")]
    [InlineData(LightType.Light, false, "concaveLight")]
    [InlineData(LightType.Dark, false, "concaveDark")]
    [InlineData(LightType.LightToDark, false, "concaveLightToDark")]
    [InlineData(LightType.DarkToLight, false, "concaveDarkToLight")]
    [InlineData(LightType.NotCalculated, true, null)]
    [InlineData(LightType.NotCalculated, false, null)]
    public void Corner_edges_are_chosen_by_light_and_convexity(LightType light, bool convex, string? sprite)
    {
        var world = NewWorld();
        Assert.Equal(sprite, PlatformRenderer.CornerEdgeSprite(world.Room(), light, convex)?.Name);
    }

    [Fact]
    public void Parts_lie_at_their_depths_with_the_edges_nearest()
    {
        var r = Composed(PlatformFixtures.RoundedRectangle);

        // Smaller Z is nearer to the viewer, so the edges at -0.5 cover the body corners at -0.25.
        Assert.Equal(-0.5f, r.BevelEmbossParent!.Transform.LocalPosition.Z);
        Assert.Equal(-0.25f, r.PlatformMainBody!.Transform.LocalPosition.Z);
        Assert.Equal("BevelEmboss", r.BevelEmbossParent.Name);
        Assert.True(r.RenderedParts!.Transform.IsChildOf(r.Transform));
        // The quad for the baked picture must sit outside the parts, or it would vanish with them
        // when baking clears them away.
        Assert.False(r.RenderedImage!.Transform.IsChildOf(r.RenderedParts.Transform));
    }

    /// <summary>
    /// Goes through world space, from the quad's coordinates to those of the parts' root, which are
    /// the ones the pieces use. This takes in the strip's rotation and position.
    /// </summary>
    private static Vector2 Local(Transform quad, Transform parts, Vector3 v)
    {
        var world = quad.TransformPoint(new Vector2(v.X, v.Y));
        return parts.InverseTransformPoint(world);
    }

    /// <summary>
    /// Gives the outward unit vector of a side; whatever is not up, down or right counts as left.
    /// </summary>
    private static Vector2 Facing(Direction d) => d switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        Direction.Right => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };
}
