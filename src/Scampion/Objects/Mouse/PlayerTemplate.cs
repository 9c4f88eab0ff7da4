using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse.Body;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse;

/// <summary>
/// The mouse: its running body of parts, its animated body with the waiting, jump, shock, cat-fight and
/// exit animations, its head with the moods, the helmet and its effects, the turbo look, its trigger areas
/// and the helmet's break (the landing marker is made beside it). The mouse's own object stays at the level's
/// origin; the animated body carries its place and the parts are placed on the path around it.
/// </summary>
public static partial class PlayerTemplate
{
    public static ObjectTemplate Player { get; } = new("Player", Build);

    /// <summary>The running mouse's trigger area, a little inside its outline, from its feet up.</summary>
    public static Vector2 RegularColliderSize { get; } = new(0.54f, 0.4f);
    public static Vector2 RegularColliderOffset { get; } = new(0f, 0.21f);
    /// <summary>The leaping mouse, stretched out round the middle of its path.</summary>
    public static Vector2 JumpingColliderSize { get; } = new(0.7f, 0.5f);

    public static GameObject Build(World world, Transform? parent)
    {
        var obj = world.CreateObject("Player", parent);
        var mouse = obj.AddComponent<Player>();
        var assets = obj.World.Assets;

        var animation = BuildAnimationBody(obj, mouse, assets);
        mouse.Bodies.AnimationBody = animation;
        mouse.AnimationBodyTransform = animation.Transform;

        var regular = BuildRegularBody(obj.Transform, assets, out var head);
        mouse.Bodies.RegularBody = regular;
        mouse.Bodies.HeadSprite = head;

        mouse.Bodies.JumpIndicatorTemplate = IndicatorTemplate.JumpIndicator;
        mouse.JumpPromptPause.JumpPathIndicatorTemplate = IndicatorTemplate.JumpPath;
        mouse.Bodies.HelmetCrashAnimation = BuildHelmetCrash(obj.Transform, assets);
        return obj;
    }

    private static PlayerAnimationBody BuildAnimationBody(GameObject owner, Player mouse, IAssets assets)
    {
        var bodyObj = new GameObject("AnimationBody", owner.Transform);
        var body = bodyObj.AddComponent<PlayerAnimationBody>();
        body.MainObject = owner;
        body.SpriteParent = bodyObj;

        var spriteObj = new GameObject("Sprite", bodyObj.Transform);
        var sprite = spriteObj.AddComponent<SpriteRenderer>();
        body.Sprite = sprite;
        body.FrameAnimator = spriteObj.AddComponent<Animator>();
        body.AnimatorCallback = spriteObj.AddComponent<PlayerAnimatorCallback>();
        FillAnimations(body, assets);
        sprite.Sprite = body.MouseStartAnim1?.Frames[0];
        sprite.Enabled = false;

        body.RegularCollider = Trigger(bodyObj, mouse, "RegularCollider", RegularColliderSize, RegularColliderOffset);
        body.JumpingCollider = Trigger(bodyObj, mouse, "JumpingCollider", JumpingColliderSize, Vector2.Zero);
        body.JumpingCollider.Enabled = false;
        body.SetAnchorPoint(0.5f, 0f);
        return body;
    }

    /// <summary>A trigger area on its own child, reporting for the mouse.</summary>
    private static BoxCollider2D Trigger(GameObject parent, Player mouse, string name, Vector2 size, Vector2 offset)
    {
        var child = new GameObject(name, parent.Transform);
        var box = child.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        child.AddComponent<GameObjectProxy>().MainObject = mouse;
        return box;
    }

    private static HelmetCrashAnimation BuildHelmetCrash(Transform parent, IAssets assets)
    {
        var obj = new GameObject("HelmetCrash", parent);
        var crash = obj.AddComponent<HelmetCrashAnimation>();
        for (int i = 0; i < MouseArt.ShardPlaces.Length; i++)
        {
            var place = MouseArt.ShardPlaces[i];
            var rest = new Vector3(place.X, place.Y, -0.001f * i);
            var shard = Part(obj.Transform, assets, MouseArt.HelmetShard + (i + 1), "Shard" + (i + 1), rest);
            crash.Shards.Add(shard);
            crash.ShardRest.Add(rest);
        }
        obj.SetActive(false);
        return crash;
    }

    /// <summary>A part picture on its own child, its joint at the given local position.</summary>
    internal static SpriteRenderer Part(Transform parent, IAssets assets, string art, string name, Vector3 at)
    {
        var child = new GameObject(name, parent);
        child.Transform.LocalPosition = at;
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = assets.GetSprite(art);
        return renderer;
    }
}
