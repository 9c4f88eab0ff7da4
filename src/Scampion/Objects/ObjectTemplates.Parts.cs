using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects;

// The pieces every object template is made of: the object with its level-object component, pictures on
// children (so that an object's own mirroring and an animation's squash never fight over one scale), and
// trigger areas sized to the pictures.
public static partial class ObjectTemplates
{
    /// <summary>Hazards hit a little inside their outline, so that a near miss looks like a miss.</summary>
    public const float HazardHitFraction = 0.85f;

    internal static T NewObject<T>(string name, World world, Transform? parent, out GameObject obj) where T : LevelObject, new()
    {
        obj = world.CreateObject(name, parent);
        return obj.AddComponent<T>();
    }

    internal static Sprite SpriteOf(GameObject owner, string art) => owner.World.Assets.GetSprite(art);

    /// <summary>A child showing a picture, standing at the given local position.</summary>
    internal static SpriteRenderer Picture(Transform parent, string art, string name, Vector3 localPosition = default)
    {
        var child = new GameObject(name, parent);
        child.Transform.LocalPosition = localPosition;
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = SpriteOf(child, art);
        return renderer;
    }

    /// <summary>The picture's rectangle in the space of <paramref name="space"/> (an ancestor; no rotation between).</summary>
    internal static Rect BoundsIn(SpriteRenderer picture, Transform space)
    {
        var b = picture.LocalBounds;
        Vector2 offset = Vector2.Zero, scale = Vector2.One;
        for (var t = picture.Transform; t != space && t != null; t = t.Parent)
        {
            var s = new Vector2(t.LocalScale.X, t.LocalScale.Y);
            offset = offset * s + new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
            scale *= s;
        }
        var min = new Vector2(b.X, b.Y) * scale + offset;
        var max = new Vector2(b.XMax, b.YMax) * scale + offset;
        return Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    internal static BoxCollider2D BoxOver(GameObject obj, Rect area, float fraction = 1f)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.SeeksContacts = false; // level objects only meet the mouse, whose areas look for them
        box.Offset = area.Center;
        box.Size = area.Size * fraction;
        return box;
    }

    internal static CircleCollider2D CircleOver(GameObject obj, Rect area, float fraction = 1f)
    {
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.SeeksContacts = false;
        circle.Offset = area.Center;
        circle.Radius = MathF.Min(area.Width, area.Height) / 2f * fraction;
        return circle;
    }

    /// <summary>A secondary trigger area that reports on the main object's behalf with its sub-tag.</summary>
    internal static GameObjectProxy Proxy(LevelGameObject main, string name, int subTag)
    {
        var child = new GameObject(name, main.Transform);
        var proxy = child.AddComponent<GameObjectProxy>();
        proxy.MainObject = main;
        proxy.SubTag = subTag;
        return proxy;
    }

    /// <summary>A unit quad centred on its origin, showing the whole texture (mirrored left to right when asked).</summary>
    internal static Mesh UnitQuad(bool mirrorU = false)
    {
        float left = mirrorU ? 1f : 0f, right = 1f - left;
        var mesh = new Mesh
        {
            Triangles = new[] { 0, 2, 1, 2, 3, 1 },
            Uv = new[] { new Vector2(left, 0), new Vector2(right, 0), new Vector2(left, 1), new Vector2(right, 1) },
        };
        SpriteObjects.SetSkewX(0f, mesh);
        return mesh;
    }

    internal static SpriteAnimation StillAnimation(Sprite sprite) => new() { Frames = new[] { sprite }, FrameTime = 1f };

    /// <summary>The clip the game plays for a role, from the world's audio manager.</summary>
    internal static AudioClip? Clip(GameObject owner, string role) => AudioManager.For(owner.World).GetClip(role);
}
