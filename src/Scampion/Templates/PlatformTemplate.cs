using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The scene object of a platform, fixed or moving: the platform object with its renderer, the parts that
/// are baked into one picture (edges, body) and the quad that shows the picture afterwards.
/// </summary>
public static class PlatformTemplate
{
    public static readonly ObjectTemplate platform = new("Platform", (world, parent) => Create("Platform", world, parent));
    public static readonly ObjectTemplate mobilePlatform = new("MobilePlatform", (world, parent) => Create("MobilePlatform", world, parent));

    public static GameObject Create(string name, World world, Transform? parent)
    {
        var obj = world.CreateObject(name, parent);
        obj.AddComponent<PlatformObject>();
        var renderer = obj.AddComponent<PlatformRenderer>();

        var parts = new GameObject(PlatformRenderer.RenderedPartsName, obj.Transform);
        var bevel = new GameObject(PlatformRenderer.BevelEmbossName, parts.Transform);
        var body = new GameObject(PlatformRenderer.MainBodyName, parts.Transform);
        var image = new GameObject(PlatformRenderer.RenderedImageName, obj.Transform);

        renderer.renderedParts = parts;
        renderer.bevelEmbossParent = bevel;
        renderer.platformMainBody = body;
        renderer.platformBodyTexture = body.AddComponent<MeshRenderer>();
        renderer.renderedImage = image;
        image.AddComponent<MeshRenderer>();
        return obj;
    }
}
