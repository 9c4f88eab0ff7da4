using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI;

/// <summary>A picture placed in a screen scene: an object with a sprite renderer showing one of the game's sprites.</summary>
public static class ScenePicture
{
    public static SpriteRenderer Add(World world, string name, string sprite, Transform parent, Vector3 at)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(sprite);
        return renderer;
    }
}
