using System.Numerics;
using Scampion.Engine;

namespace Scampion;

public static partial class ObjectTemplates
{
    /// <summary>Where a hat sits on the cat's picture (fractions of it from its lower left; the cat faces left).</summary>
    public static readonly Vector2 kCatHatPlace = new(0.2f, 0.86f);
    /// <summary>The wire's thickness as drawn, level units.</summary>
    public const float kWireThickness = 0.08f;

    private static GameObject BuildTrap<T>(string name, string art, Transform? parent) where T : ScAttachableObject, new()
    {
        NewObject<T>(name, parent, out var obj);
        BoxOver(obj, BoundsIn(Picture(obj.Transform, art, "Picture"), obj.Transform), kHazardHitFraction);
        return obj;
    }

    private static GameObject BuildCat(Transform? parent, string? hatArt)
    {
        NewObject<MovingEnemy>(hatArt == null ? "MovingEnemy" : "CatWithHat", parent, out var obj);
        var picture = Picture(obj.Transform, Art.Cat, "Picture");
        var area = BoundsIn(picture, obj.Transform);
        if (hatArt != null)
        {
            var at = new Vector2(area.X + kCatHatPlace.X * area.Width, area.Y + kCatHatPlace.Y * area.Height);
            Picture(obj.Transform, hatArt, "Hat", new Vector3(at, -0.001f));
        }
        BoxOver(obj, area, kHazardHitFraction);
        return obj;
    }

    private static GameObject BuildElectricWire(Transform? parent)
    {
        var wire = NewObject<ElectricWire>("ElectricWire", parent, out var obj);

        // the current: a quad one unit long in the wire's own (vertical) space, stretched to the wire's length
        var spark = new GameObject("Spark", obj.Transform);
        var renderer = spark.AddComponent<MeshRenderer>();
        var wireSprite = SpriteOf(obj, Art.Wire);
        renderer.Material = new Material("Wire") { MainTexture = wireSprite.Texture };
        renderer.Mesh = AlongY(UnitQuad(), kWireThickness);
        var hit = spark.AddComponent<BoxCollider2D>();
        hit.Size = new Vector2(kWireThickness, 1f);
        var proxy = spark.AddComponent<ScGameObjectProxy>();
        proxy.mainObject = wire;
        wire.electric = spark;

        var node = SpriteOf(obj, Art.WireNode);
        wire.offNodeSprite = node;
        // nodes in front of the current, which runs between their centres
        wire.leftDelimiter = Picture(obj.Transform, Art.WireNode, "LeftNode", new Vector3(0, 0, -0.01f)).Transform;
        wire.rightDelimiter = Picture(obj.Transform, Art.WireNode, "RightNode", new Vector3(0, 0, -0.01f)).Transform;
        return obj;
    }

    /// <summary>Turns a unit quad's texture a quarter turn, so that a horizontal picture runs along y, and narrows it.</summary>
    private static Mesh AlongY(Mesh quad, float width)
    {
        var v = quad.Vertices;
        for (int i = 0; i < v.Length; i++) v[i] = new Vector3(v[i].X * width, v[i].Y, 0f);
        quad.Vertices = v;
        quad.Uv = new[] { new Vector2(0, 1), new Vector2(0, 0), new Vector2(1, 1), new Vector2(1, 0) };
        return quad;
    }
}
