using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Session;

namespace Scampion.Ghosts;

/// <summary>Builds the ghost mouse: the player's own mouse, see-through, over a pale wisp that trails behind it.</summary>
public static class GhostMouseTemplate
{
    public const string AuraPicture = "fx/ghost-wisp";

    /// <summary>A touch behind the live mouse, so the player's own mouse is always the one on top.</summary>
    public const float BehindMouse = 0.02f;

    public static GhostMouse Build(World world, Transform parent, GameController controller)
    {
        var obj = world.CreateObject("GhostMouse", parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, BehindMouse);
        var ghost = obj.AddComponent<GhostMouse>();
        ghost.Controller = controller;
        ghost.Aura = Sprite(world, "GhostWisp", AuraPicture, obj.Transform, new Vector3(0, 0, 0.001f), 0.7f);
        ghost.Body = Sprite(world, "GhostBody", ObjectTemplates.Art.Mouse, obj.Transform, Vector3.Zero, GhostMouse.Opacity);
        return ghost;
    }

    private static SpriteRenderer Sprite(World world, string name, string picture, Transform parent, Vector3 at, float alpha)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = world.Assets.GetSprite(picture);
        r.Alpha = alpha;
        r.Enabled = false;
        return r;
    }
}
