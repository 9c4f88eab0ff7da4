using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Rooms;

namespace Scampion.Objects.Platforms;

/// <summary>
/// Draws a platform once, when its object is prepared: the body in the platform's shape showing a random
/// part of the room's body texture, lit or shadowed strips along the straight pieces and shaded pieces at
/// the corners. The parts are photographed into one picture at the screen's own density (so it is drawn one
/// texel to a pixel) and replaced by a single quad showing it, so a level draws one quad per platform during play and nothing is redrawn later.
/// </summary>
public sealed partial class PlatformRenderer : Component
{
    /// <summary>The picture covers a little more than the bounds, so that the outline's outer half is kept.</summary>
    public const float ImageMargin = 1.01f;
    public const string RenderedPartsName = "RenderedParts";
    public const string RenderedImageName = "RenderedImage";
    public const string MainBodyName = "PlatformMainBody";
    public const string BevelEmbossName = "BevelEmboss";

    internal const string NoResourcesWarning = "PlatformRenderer: the scene has no room resources; platforms are drawn without their pictures";
    internal const string NoAreaWarning = "PlatformRenderer: the platform has no area; nothing is drawn";

    public Platform? Platform { get; set; }
    public GameResources? GameResources { get; set; }
    /// <summary>Parent of the edge strips and corner edges.</summary>
    public GameObject? BevelEmbossParent { get; set; }
    /// <summary>Shows the baked picture; the only part left after baking.</summary>
    public GameObject? RenderedImage { get; set; }
    /// <summary>Parent of everything that is baked; destroyed straight after.</summary>
    public GameObject? RenderedParts { get; set; }
    /// <summary>The view that is baked: centred on the bounds, half as high as them (with the margin).</summary>
    public Camera TempCamera { get; set; } = new();
    /// <summary>The filled body polygon.</summary>
    public GameObject? PlatformMainBody { get; set; }
    /// <summary>The body's renderer; it shows the room's body texture, clipped to the body by its own shape.</summary>
    public MeshRenderer? PlatformBodyTexture { get; set; }
    /// <summary>The body polygon's corners, platform-local, in path order.</summary>
    public List<Vector2> InnerPoints { get; } = new(16);
    public Vector3 GlobalPos { get; set; }
    /// <summary>Where the middle of the body texture lies, platform-local: another part of it shows on each platform.</summary>
    public Vector2 TextureCenter { get; set; }
    /// <summary>The baked picture, owned: released when the platform goes.</summary>
    public RenderTexture? RenderedTexture { get; set; }

    /// <summary>Builds the parts, bakes them into one picture and leaves only the quad that shows it.</summary>
    public void Init(Platform aPlatform, Vector3 aGlobalPos)
    {
        GameResources = GameObjectFactory.FindRoomResources(GameObject);
        if (GameResources == null) Log.Warning(NoResourcesWarning);
        EnsureParts();
        PlatformBodyTexture!.Material = GameResources?.PlatformBodyMaskMaterial;

        Platform = aPlatform;
        GlobalPos = aGlobalPos;
        ConstructPlatform();

        var bounds = Platform.Bounds;
        float w = bounds.Width, h = bounds.Height;
        var center = bounds.Center;
        TempCamera.OrthographicSize = h * ImageMargin * 0.5f;
        TempCamera.Position = center;

        var texSize = GameResources?.PlatformBodyMaskMaterial?.MainTexture?.WorldSize ?? Vector2.Zero;
        var random = World.Random;
        float r1 = random.Range(-0.5f, 0.5f), r2 = random.Range(-0.5f, 0.5f);
        TextureCenter = new Vector2(center.X + (texSize.X - w) * r1, center.Y + (texSize.Y - h) * r2);
        MapBodyTexture(texSize);

        float density = World.Graphics.PixelsPerUnit;
        int pixelsWide = (int)(w * density), pixelsHigh = (int)(h * density);
        if (pixelsWide <= 0 || pixelsHigh <= 0)
        {
            Log.Warning(NoAreaWarning);
            DestroyParts();
            return;
        }

        // the parts sit where the platform's origin is; the view is found in world space from there
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = aGlobalPos;
        Bake(pixelsWide, pixelsHigh, w, h);
        DestroyParts();
        Transform.LocalPosition = new Vector3(center.X + aGlobalPos.X, center.Y + aGlobalPos.Y, aGlobalPos.Z);
    }

    /// <summary>Kept for the platform object's interface: the picture needs no correction once placed.</summary>
    public void CorrectGlobalPosition() { }

    private void Bake(int pixelsWide, int pixelsHigh, float w, float h)
    {
        var graphics = World.Graphics;
        var viewHalf = new Vector2(TempCamera.OrthographicSize * w / h, TempCamera.OrthographicSize);
        var parts = RenderedParts!.Transform;
        var min = parts.TransformPoint(TempCamera.Position - viewHalf);
        var max = parts.TransformPoint(TempCamera.Position + viewHalf);
        var area = Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));

        if (RenderedTexture != null) graphics.Release(RenderedTexture);
        RenderedTexture = graphics.CreateRenderTexture($"Platform {GetComponent<LevelObject>()?.Identifier}", pixelsWide, pixelsHigh);
        graphics.RenderToTexture(RenderedTexture, RenderedParts!, area, Color.Clear);

        var image = RenderedImage!.GetComponent<MeshRenderer>() ?? RenderedImage.AddComponent<MeshRenderer>();
        image.Material = new Material("PlatformImage") { MainTexture = RenderedTexture };
        float a = w * ImageMargin / 2f, b = h * ImageMargin / 2f;
        image.Mesh = new Mesh
        {
            Vertices = new[] { new Vector3(-a, -b, 0), new Vector3(a, -b, 0), new Vector3(-a, b, 0), new Vector3(a, b, 0) },
            Triangles = new[] { 0, 2, 1, 2, 3, 1 },
            Uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1), new Vector2(1, 1) },
        };
        RenderedImage.Transform.LocalPosition = Vector3.Zero;
    }

    private void DestroyParts()
    {
        if (RenderedParts == null) return;
        // off the platform at once, even when the engine destroys it only at the end of the step
        RenderedParts.SetActive(false);
        RenderedParts.Transform.SetParent(null);
        GameObject.Destroy(RenderedParts);
        RenderedParts = null;
        BevelEmbossParent = null;
        PlatformMainBody = null;
        PlatformBodyTexture = null;
    }

    protected override void OnDestroy()
    {
        if (RenderedTexture == null) return;
        World.Graphics.Release(RenderedTexture);
        RenderedTexture = null;
    }
}
