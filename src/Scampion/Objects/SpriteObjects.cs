using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects;

/// <summary>
/// Scene objects made of one sprite or one textured quad, and the shaping of those quads.
/// </summary>
public static class SpriteObjects
{
    /// <summary>A new object under parent showing the sprite.</summary>
    public static GameObject GameObjectWithSprite(Sprite? sprite, Transform parent)
    {
        var obj = new GameObject(sprite?.Name ?? "Sprite", parent);
        obj.AddComponent<SpriteRenderer>().Sprite = sprite;
        return obj;
    }

    /// <summary>Scales the sprite's object uniformly so that the sprite covers the whole area (backgrounds).</summary>
    public static void AspectFit(SpriteRenderer? spriteRenderer, Vector2 worldSize)
    {
        var size = spriteRenderer?.Sprite?.Size ?? Vector2.Zero;
        if (size.X <= 0 || size.Y <= 0) return;
        float s = MathF.Max(worldSize.X / size.X, worldSize.Y / size.Y);
        spriteRenderer!.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    public static GameObject GameObjectWithTexture(World world, Texture? tex, Material mat, Vector2 size, float yBiteFromBottom)
    {
        var obj = world.CreateObject(tex?.Name ?? mat.Name);
        AddTextureToGameObject(obj, tex, mat, size, yBiteFromBottom);
        return obj;
    }

    /// <summary>
    /// Gives the object a textured quad whose lower part (yBiteFromBottom of the height) is cut away.
    /// A negative width or height means the texture's own size; a quad wider than the texture repeats it.
    /// </summary>
    public static void AddTextureToGameObject(GameObject obj, Texture? tex, Material mat, Vector2 size, float yBiteFromBottom)
    {
        var renderer = obj.GetComponent<MeshRenderer>() ?? obj.AddComponent<MeshRenderer>();
        renderer.Material = mat;
        if (tex != null) mat.MainTexture = tex;
        else tex = mat.MainTexture;

        // the picture's size in world units: hosts may rasterize art denser than 100 pixels per unit
        float texW = tex != null ? tex.WorldSize.X : 0f;
        float texH = tex != null ? tex.WorldSize.Y : 0f;
        if (tex == null && (size.X < 0 || size.Y < 0))
            Log.Error($"AddTextureToGameObject: '{obj.Name}' has no texture to take its size from");
        float w = size.X < 0 ? texW : size.X;
        float h = size.Y < 0 ? texH : size.Y;
        float b = (1f - yBiteFromBottom) * (-h / 2f);
        float r = texW > 0 ? w / texW : 1f;
        if (tex != null && r > 1f) tex.Repeat = true;

        renderer.Mesh = new Mesh
        {
            Vertices = new[]
            {
                new Vector3(-w / 2f, b, 0f), new Vector3(w / 2f, b, 0f),
                new Vector3(-w / 2f, h / 2f, 0f), new Vector3(w / 2f, h / 2f, 0f),
            },
            Triangles = new[] { 0, 2, 1, 2, 3, 1 },
            Uv = new[]
            {
                new Vector2(0f, yBiteFromBottom), new Vector2(r, yBiteFromBottom),
                new Vector2(0f, 1f), new Vector2(r, 1f),
            },
        };
    }

    /// <summary>Moves a quad's four vertices so that the point at anchorPoint (fractions of its size) is the origin.</summary>
    public static void SetAnchorPointForQuad(GameObject? obj, Vector2 anchorPoint)
    {
        var mesh = obj?.GetComponent<MeshRenderer>()?.Mesh;
        if (mesh == null || mesh.Vertices.Length != 4)
        {
            Log.Error("SetAnchorPointForQuad called for invalid GameObject");
            return;
        }
        float w = mesh.Bounds.Width, h = mesh.Bounds.Height;
        float ax = anchorPoint.X, ay = anchorPoint.Y;
        mesh.Vertices = new[]
        {
            new Vector3(-ax * w, -ay * h, 0f), new Vector3((1f - ax) * w, -ay * h, 0f),
            new Vector3(-ax * w, (1f - ay) * h, 0f), new Vector3((1f - ax) * w, (1f - ay) * h, 0f),
        };
    }

    /// <summary>A unit square centred on the origin whose top edge is shifted sideways by skewX.</summary>
    public static void SetSkewX(float skewX, Mesh mesh)
    {
        var v = mesh.Vertices.Length == 4 ? mesh.Vertices : new Vector3[4];
        v[0] = new Vector3(-0.5f, -0.5f, 0f);
        v[1] = new Vector3(0.5f, -0.5f, 0f);
        v[2] = new Vector3(skewX - 0.5f, 0.5f, 0f);
        v[3] = new Vector3(skewX + 0.5f, 0.5f, 0f);
        mesh.Vertices = v;
    }
}
