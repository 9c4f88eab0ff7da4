using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Draws a platform once, when its object is prepared: the body in the platform's shape showing a random
/// part of the room's body texture, lit or shadowed strips along the straight pieces and shaded pieces at
/// the corners. The parts are photographed into one picture at 200 pixels per level unit and replaced by a
/// single quad showing it, so a level draws one quad per platform during play and nothing is redrawn later.
/// </summary>
public sealed partial class PlatformRenderer : Component
{
    public const float kPixelsPerLevelUnit = 200f;
    /// <summary>The picture covers a little more than the bounds, so that the outline's outer half is kept.</summary>
    public const float kImageMargin = 1.01f;
    public const string RenderedPartsName = "RenderedParts";
    public const string RenderedImageName = "RenderedImage";
    public const string MainBodyName = "PlatformMainBody";
    public const string BevelEmbossName = "BevelEmboss";

    internal const string NoResourcesWarning = "PlatformRenderer: the scene has no room resources; platforms are drawn without their pictures";
    internal const string NoAreaWarning = "PlatformRenderer: the platform has no area; nothing is drawn";

    public Platform? platform;
    public GameResources? gameResources;
    /// <summary>Parent of the edge strips and corner edges.</summary>
    public GameObject? bevelEmbossParent;
    /// <summary>Shows the baked picture; the only part left after baking.</summary>
    public GameObject? renderedImage;
    /// <summary>Parent of everything that is baked; destroyed straight after.</summary>
    public GameObject? renderedParts;
    /// <summary>The view that is baked: centred on the bounds, half as high as them (with the margin).</summary>
    public Camera tempCamera = new();
    /// <summary>The filled body polygon.</summary>
    public GameObject? platformMainBody;
    /// <summary>The body's renderer; it shows the room's body texture, clipped to the body by its own shape.</summary>
    public MeshRenderer? platformBodyTexture;
    /// <summary>The body polygon's corners, platform-local, in path order.</summary>
    public readonly List<Vector2> innerPoints = new(16);
    public Vector3 globalPos;
    /// <summary>Where the middle of the body texture lies, platform-local: another part of it shows on each platform.</summary>
    public Vector2 textureCenter;
    /// <summary>The baked picture, owned: released when the platform goes.</summary>
    public RenderTexture? renderedTexture;

    /// <summary>Builds the parts, bakes them into one picture and leaves only the quad that shows it.</summary>
    public void Init(Platform aPlatform, Vector3 aGlobalPos)
    {
        gameResources = ScGameObjectFactory.FindRoomResources(GameObject);
        if (gameResources == null) Log.Warning(NoResourcesWarning);
        EnsureParts();
        platformBodyTexture!.Material = gameResources?.platformBodyMaskMaterial;

        platform = aPlatform;
        globalPos = aGlobalPos;
        ConstructPlatform();

        var bounds = platform.bounds;
        float w = bounds.Width, h = bounds.Height;
        var center = bounds.Center;
        tempCamera.OrthographicSize = h * kImageMargin * 0.5f;
        tempCamera.Position = center;

        var texSize = gameResources?.platformBodyMaskMaterial?.MainTexture?.WorldSize ?? Vector2.Zero;
        var random = World.Random;
        float r1 = random.Range(-0.5f, 0.5f), r2 = random.Range(-0.5f, 0.5f);
        textureCenter = new Vector2(center.X + (texSize.X - w) * r1, center.Y + (texSize.Y - h) * r2);
        MapBodyTexture(texSize);

        int pixelsWide = (int)(w * kPixelsPerLevelUnit), pixelsHigh = (int)(h * kPixelsPerLevelUnit);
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
        var viewHalf = new Vector2(tempCamera.OrthographicSize * w / h, tempCamera.OrthographicSize);
        var parts = renderedParts!.Transform;
        var min = parts.TransformPoint(tempCamera.Position - viewHalf);
        var max = parts.TransformPoint(tempCamera.Position + viewHalf);
        var area = Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));

        if (renderedTexture != null) graphics.Release(renderedTexture);
        renderedTexture = graphics.CreateRenderTexture($"Platform {GetComponent<ScObject>()?.identifier}", pixelsWide, pixelsHigh);
        graphics.RenderToTexture(renderedTexture, renderedParts!, area, Color.Clear);

        var image = renderedImage!.GetComponent<MeshRenderer>() ?? renderedImage.AddComponent<MeshRenderer>();
        image.Material = new Material("PlatformImage") { MainTexture = renderedTexture };
        float a = w * kImageMargin / 2f, b = h * kImageMargin / 2f;
        image.Mesh = new Mesh
        {
            Vertices = new[] { new Vector3(-a, -b, 0), new Vector3(a, -b, 0), new Vector3(-a, b, 0), new Vector3(a, b, 0) },
            Triangles = new[] { 0, 2, 1, 2, 3, 1 },
            Uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1), new Vector2(1, 1) },
        };
        renderedImage.Transform.LocalPosition = Vector3.Zero;
    }

    private void DestroyParts()
    {
        if (renderedParts == null) return;
        // off the platform at once, even when the engine destroys it only at the end of the step
        renderedParts.SetActive(false);
        renderedParts.Transform.SetParent(null);
        GameObject.Destroy(renderedParts);
        renderedParts = null;
        bevelEmbossParent = null;
        platformMainBody = null;
        platformBodyTexture = null;
    }

    protected override void OnDestroy()
    {
        if (renderedTexture == null) return;
        World.Graphics.Release(renderedTexture);
        renderedTexture = null;
    }
}
