using System.Numerics;
using System.Runtime.InteropServices;
using Scampion.Engine;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Rooms;
using Scampion.Vocabulary;

namespace Scampion.Objects.Platforms;

public sealed partial class PlatformRenderer
{
    public const float BevelEmbossDepth = -0.5f;
    public const float MainBodyDepth = -0.25f;
    /// <summary>How much of the strip picture's bottom is cut away; its top edge lies on the surface line.</summary>
    public const float StripBiteFromBottom = 0.125f;
    /// <summary>
    /// How far strips and corner bodies reach under their neighbours (one art pixel). Pictures fade out over
    /// their outermost pixel, so parts that merely touched would let a faint seam through at every joint.
    /// </summary>
    public const float SeamOverlap = 0.01f;

    /// <summary>
    /// Builds the parts in platform-local coordinates: a strip along each straight piece, an edge and a body
    /// piece at each corner, and the body polygon through the pieces' ends and the corners' inner points.
    /// </summary>
    public void ConstructPlatform()
    {
        EnsureParts();
        BevelEmbossParent!.Name = BevelEmbossName;
        BevelEmbossParent.Transform.LocalPosition = new Vector3(0, 0, BevelEmbossDepth);
        PlatformMainBody!.Transform.LocalPosition = new Vector3(0, 0, MainBodyDepth);
        int layer = PlatformBodyTexture!.SortingLayer;
        InnerPoints.Clear();
        if (Platform == null) return;

        foreach (var piece in Platform.Pieces)
        {
            if (piece.IsStraight)
            {
                InnerPoints.Add(piece.Start);
                InnerPoints.Add(piece.End);
                bool skipped = GameResources is { DisableRightStraightBevelEmboss: true } && piece.FacingDirection == Direction.Right;
                if (!skipped) AddEdgeStrip(piece, layer);
            }
            else
            {
                InnerPoints.Add(piece.InnerPoint);
                AddCorner(piece, layer);
            }
        }

        BuildBody();
    }

    /// <summary>The corner artwork is drawn for a corner from a top surface to a right-facing one.</summary>
    public static float CornerRotation(Direction facing) => facing switch
    {
        Direction.LeftUp => 90f,
        Direction.RightUp => 0f,
        Direction.RightDown => -90f,
        Direction.LeftDown => 180f,
        _ => 0f,
    };

    /// <summary>The strip artwork is drawn for an upward-facing surface.</summary>
    public static float StripRotation(Direction facing) => facing switch
    {
        Direction.Up => 0f,
        Direction.Left => 90f,
        Direction.Right => -90f,
        Direction.Down => 180f,
        _ => 0f,
    };

    /// <summary>The room's corner edge sprite for a corner of this light and convexity, or none.</summary>
    public static Sprite? CornerEdgeSprite(GameResources? resources, LightType light, bool convex)
    {
        if (resources == null) return null;
        return light switch
        {
            LightType.Light => convex ? resources.ConvexLight : resources.ConcaveLight,
            LightType.Dark => convex ? resources.ConvexDark : resources.ConcaveDark,
            LightType.LightToDark => convex ? resources.ConvexLightToDark : resources.ConcaveLightToDark,
            LightType.DarkToLight => convex ? resources.ConvexDarkToLight : resources.ConcaveDarkToLight,
            _ => null,
        };
    }

    private void AddCorner(PlatformPiece piece, int layer)
    {
        float rotation = CornerRotation(piece.FacingDirection);
        var point = new Vector3(piece.InnerPoint, 0);

        var edgeSprite = CornerEdgeSprite(GameResources, piece.LightType, piece.IsConvex);
        if (edgeSprite != null)
        {
            var edge = SpriteObjects.GameObjectWithSprite(edgeSprite, BevelEmbossParent!.Transform);
            Place(edge, point, rotation, layer);
        }

        var body = SpriteObjects.GameObjectWithSprite(piece.IsConvex ? GameResources?.ConvexCorner : GameResources?.ConcaveCorner,
            PlatformMainBody!.Transform);
        // its straight sides tuck under the body polygon; the arc side stays under the corner's edge sprite
        var tuck = Vector2.Transform(new Vector2(-SeamOverlap), Matrix3x2.CreateRotation(rotation * MathF.PI / 180f));
        Place(body, point + new Vector3(tuck, 0), rotation, layer);
    }

    private void AddEdgeStrip(PlatformPiece piece, int layer)
    {
        var material = piece.LightType == LightType.Dark ? GameResources?.LineShadow : GameResources?.LineLight;
        if (material?.MainTexture == null) return;
        float height = material.MainTexture.WorldSize.Y;

        var holder = new GameObject("EdgeStrip", BevelEmbossParent!.Transform);
        holder.Transform.LocalPosition = new Vector3((piece.Start + piece.End) / 2f, 0);
        holder.Transform.LocalRotation = StripRotation(piece.FacingDirection);

        float length = (float)piece.CoordLength + 2 * SeamOverlap;
        var quad = SpriteObjects.GameObjectWithTexture(World, null, material, new Vector2(length, height), StripBiteFromBottom);
        quad.Transform.SetParent(holder.Transform);
        quad.Transform.LocalPosition = new Vector3(0, -height / 2f, 0);
        quad.GetComponent<MeshRenderer>()!.SortingLayer = layer;
    }

    private static void Place(GameObject obj, Vector3 localPosition, float rotation, int layer)
    {
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalRotation = rotation;
        obj.GetComponent<SpriteRenderer>()!.SortingLayer = layer;
    }

    private void BuildBody()
    {
        var points = CollectionsMarshal.AsSpan(InnerPoints);
        var vertices = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++) vertices[i] = new Vector3(points[i], 0);
        PlatformBodyTexture!.Mesh = new Mesh
        {
            Vertices = vertices,
            Triangles = Triangulator.Triangulate(points),
            Uv = new Vector2[points.Length],
        };
    }

    /// <summary>
    /// Maps the body texture onto the body so that the texture's middle lies at <see cref="TextureCenter"/>:
    /// the same picture as a texture placed behind a mask of the body's shape.
    /// </summary>
    private void MapBodyTexture(Vector2 textureSize)
    {
        var mesh = PlatformBodyTexture?.Mesh;
        if (mesh == null || textureSize.X <= 0 || textureSize.Y <= 0) return;
        var corner = TextureCenter - textureSize / 2f;
        var uv = new Vector2[mesh.Vertices.Length];
        bool beyond = false;
        for (int i = 0; i < uv.Length; i++)
        {
            var p = new Vector2(mesh.Vertices[i].X, mesh.Vertices[i].Y);
            uv[i] = (p - corner) / textureSize;
            beyond |= uv[i].X < 0 || uv[i].X > 1 || uv[i].Y < 0 || uv[i].Y > 1;
        }
        mesh.Uv = uv;
        // a platform larger than the texture tiles it rather than smearing its edge pixels
        var texture = PlatformBodyTexture!.Material?.MainTexture;
        if (beyond && texture != null) texture.Repeat = true;
    }

    /// <summary>Uses the parts the template supplied, and makes whichever are missing.</summary>
    private void EnsureParts()
    {
        RenderedParts ??= Child(Transform, RenderedPartsName);
        BevelEmbossParent ??= Child(RenderedParts.Transform, BevelEmbossName);
        PlatformMainBody ??= Child(RenderedParts.Transform, MainBodyName);
        PlatformBodyTexture ??= PlatformMainBody.GetComponent<MeshRenderer>() ?? PlatformMainBody.AddComponent<MeshRenderer>();
        RenderedImage ??= Child(Transform, RenderedImageName);
    }

    private static GameObject Child(Transform parent, string name) =>
        parent.Find(name)?.GameObject ?? new GameObject(name, parent);
}
