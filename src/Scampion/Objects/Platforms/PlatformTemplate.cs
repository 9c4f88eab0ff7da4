using Scampion.Engine;

namespace Scampion.Objects.Platforms;

/// <summary>
/// The scene object of a platform, fixed or moving: the platform object with its renderer, the parts that
/// are baked into one picture (edges, body) and the quad that shows the picture afterwards.
/// </summary>
public static class PlatformTemplate
{
    public static ObjectTemplate Platform { get; } = new("Platform", (world, parent) => Create("Platform", world, parent));
    public static ObjectTemplate MobilePlatform { get; } = new("MobilePlatform", (world, parent) => Create("MobilePlatform", world, parent));

    public static GameObject Create(string name, World world, Transform? parent)
    {
        var obj = world.CreateObject(name, parent);
        obj.AddComponent<PlatformObject>();
        var renderer = obj.AddComponent<PlatformRenderer>();

        var parts = new GameObject(PlatformRenderer.RenderedPartsName, obj.Transform);
        var bevel = new GameObject(PlatformRenderer.BevelEmbossName, parts.Transform);
        var body = new GameObject(PlatformRenderer.MainBodyName, parts.Transform);
        var image = new GameObject(PlatformRenderer.RenderedImageName, obj.Transform);

        renderer.RenderedParts = parts;
        renderer.BevelEmbossParent = bevel;
        renderer.PlatformMainBody = body;
        renderer.PlatformBodyTexture = body.AddComponent<MeshRenderer>();
        renderer.RenderedImage = image;
        image.AddComponent<MeshRenderer>();
        return obj;
    }
}
