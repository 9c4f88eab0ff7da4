using System.Numerics;
using System.Runtime.InteropServices;
using Scampion.Engine;

namespace Scampion;

public sealed partial class PlatformRenderer
{
    public const float kBevelEmbossDepth = -0.5f;
    public const float kMainBodyDepth = -0.25f;
    /// <summary>How much of the strip picture's bottom is cut away; its top edge lies on the surface line.</summary>
    public const float kStripBiteFromBottom = 0.125f;
    /// <summary>
    /// How far strips and corner bodies reach under their neighbours (one art pixel). Pictures fade out over
    /// their outermost pixel, so parts that merely touched would let a faint seam through at every joint.
    /// </summary>
    public const float kSeamOverlap = 0.01f;

    /// <summary>
    /// Builds the parts in platform-local coordinates: a strip along each straight piece, an edge and a body
    /// piece at each corner, and the body polygon through the pieces' ends and the corners' inner points.
    /// </summary>
    public void ConstructPlatform()
    {
        EnsureParts();
        bevelEmbossParent!.Name = BevelEmbossName;
        bevelEmbossParent.Transform.LocalPosition = new Vector3(0, 0, kBevelEmbossDepth);
        platformMainBody!.Transform.LocalPosition = new Vector3(0, 0, kMainBodyDepth);
        int layer = platformBodyTexture!.SortingLayer;
        innerPoints.Clear();
        if (platform == null) return;

        foreach (var piece in platform.pieces)
        {
            if (piece.isStraight)
            {
                innerPoints.Add(piece.start);
                innerPoints.Add(piece.end);
                bool skipped = gameResources is { disableRightStraightBevelEmboss: true } && piece.facingDirection == ScDirection.ScRight;
                if (!skipped) AddEdgeStrip(piece, layer);
            }
            else
            {
                innerPoints.Add(piece.innerPoint);
                AddCorner(piece, layer);
            }
        }

        BuildBody();
    }

    /// <summary>The corner artwork is drawn for a corner from a top surface to a right-facing one.</summary>
    public static float CornerRotation(ScDirection facing) => facing switch
    {
        ScDirection.ScLeftUp => 90f,
        ScDirection.ScRightUp => 0f,
        ScDirection.ScRightDown => -90f,
        ScDirection.ScLeftDown => 180f,
        _ => 0f,
    };

    /// <summary>The strip artwork is drawn for an upward-facing surface.</summary>
    public static float StripRotation(ScDirection facing) => facing switch
    {
        ScDirection.ScUp => 0f,
        ScDirection.ScLeft => 90f,
        ScDirection.ScRight => -90f,
        ScDirection.ScDown => 180f,
        _ => 0f,
    };

    /// <summary>The room's corner edge sprite for a corner of this light and convexity, or none.</summary>
    public static Sprite? CornerEdgeSprite(GameResources? resources, ScLightType light, bool convex)
    {
        if (resources == null) return null;
        return light switch
        {
            ScLightType.ScLight => convex ? resources.convexLight : resources.concaveLight,
            ScLightType.ScDark => convex ? resources.convexDark : resources.concaveDark,
            ScLightType.ScLightToDark => convex ? resources.convexLightToDark : resources.concaveLightToDark,
            ScLightType.ScDarkToLight => convex ? resources.convexDarkToLight : resources.concaveDarkToLight,
            _ => null,
        };
    }

    private void AddCorner(PlatformPiece piece, int layer)
    {
        float rotation = CornerRotation(piece.facingDirection);
        var point = new Vector3(piece.innerPoint, 0);

        var edgeSprite = CornerEdgeSprite(gameResources, piece.lightType, piece.isConvex);
        if (edgeSprite != null)
        {
            var edge = Utils.GameObjectWithSprite(edgeSprite, bevelEmbossParent!.Transform);
            Place(edge, point, rotation, layer);
        }

        var body = Utils.GameObjectWithSprite(piece.isConvex ? gameResources?.convexCorner : gameResources?.concaveCorner,
            platformMainBody!.Transform);
        // its straight sides tuck under the body polygon; the arc side stays under the corner's edge sprite
        var tuck = Vector2.Transform(new Vector2(-kSeamOverlap), Matrix3x2.CreateRotation(rotation * MathF.PI / 180f));
        Place(body, point + new Vector3(tuck, 0), rotation, layer);
    }

    private void AddEdgeStrip(PlatformPiece piece, int layer)
    {
        var material = piece.lightType == ScLightType.ScDark ? gameResources?.lineShadow : gameResources?.lineLight;
        if (material?.MainTexture == null) return;
        float height = material.MainTexture.WorldSize.Y;

        var holder = new GameObject("EdgeStrip", bevelEmbossParent!.Transform);
        holder.Transform.LocalPosition = new Vector3((piece.start + piece.end) / 2f, 0);
        holder.Transform.LocalRotation = StripRotation(piece.facingDirection);

        float length = (float)piece.coordLength + 2 * kSeamOverlap;
        var quad = Utils.GameObjectWithTexture(World, null, material, new Vector2(length, height), kStripBiteFromBottom);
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
        var points = CollectionsMarshal.AsSpan(innerPoints);
        var vertices = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++) vertices[i] = new Vector3(points[i], 0);
        platformBodyTexture!.Mesh = new Mesh
        {
            Vertices = vertices,
            Triangles = Triangulator.Triangulate(points),
            Uv = new Vector2[points.Length],
        };
    }

    /// <summary>
    /// Maps the body texture onto the body so that the texture's middle lies at <see cref="textureCenter"/>:
    /// the same picture as a texture placed behind a mask of the body's shape.
    /// </summary>
    private void MapBodyTexture(Vector2 textureSize)
    {
        var mesh = platformBodyTexture?.Mesh;
        if (mesh == null || textureSize.X <= 0 || textureSize.Y <= 0) return;
        var corner = textureCenter - textureSize / 2f;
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
        var texture = platformBodyTexture!.Material?.MainTexture;
        if (beyond && texture != null) texture.Repeat = true;
    }

    /// <summary>Uses the parts the template supplied, and makes whichever are missing.</summary>
    private void EnsureParts()
    {
        renderedParts ??= Child(Transform, RenderedPartsName);
        bevelEmbossParent ??= Child(renderedParts.Transform, BevelEmbossName);
        platformMainBody ??= Child(renderedParts.Transform, MainBodyName);
        platformBodyTexture ??= platformMainBody.GetComponent<MeshRenderer>() ?? platformMainBody.AddComponent<MeshRenderer>();
        renderedImage ??= Child(Transform, RenderedImageName);
    }

    private static GameObject Child(Transform parent, string name) =>
        parent.Find(name)?.GameObject ?? new GameObject(name, parent);
}
