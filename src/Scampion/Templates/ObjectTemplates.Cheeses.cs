/*
 * Builds the level's cheeses, one method for each kind. They follow one path: NewObject gives the
 * cheese component and its object, Picture adds the sprite, BoundsIn measures that sprite in the
 * object's own space, and CircleOver or BoxOver lays the touch area over the result. In between, a
 * method wires up the child objects and frames its component works with. The picture has to exist
 * before the area, whose size comes from it.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// Cheeses are picked up generously: their trigger areas cover the whole picture.
public static partial class ObjectTemplates
{
    private static GameObject BuildCheese(Transform? parent)
    {
        var cheese = NewObject<Cheese>("Cheese", parent, out var obj);
        cheese.body = Body(obj);
        // The picture hangs under the body, but is measured against the root because the circle
        // goes there, apart from the child that moves.
        CircleOver(obj, BoundsIn(Picture(cheese.body, Art.Cheese, "Picture"), obj.Transform));
        return obj;
    }

    private static GameObject BuildDirectionalCheese(Transform? parent)
    {
        var cheese = NewObject<DirectionalCheese>("DirectionalCheese", parent, out var obj);
        var picture = Picture(obj.Transform, Art.CheeseDirectional, "CheesePart");
        // it turns away about the point where it stands
        cheese.cheesePart = picture.Transform;
        // The circle sits on the root and not on the part that turns.
        CircleOver(obj, BoundsIn(picture, obj.Transform));
        return obj;
    }

    private static GameObject BuildMovingCheese(Transform? parent)
    {
        // The component needs no wiring here, so only the object is kept.
        NewObject<MovingCheese>("MovingCheese", parent, out var obj);
        CircleOver(obj, BoundsIn(Picture(obj.Transform, Art.CheeseMoving, "Picture"), obj.Transform));
        return obj;
    }

    private static GameObject BuildTimedCheese(Transform? parent)
    {
        var cheese = NewObject<TimedCheese>("TimedCheese", parent, out var obj);
        var picture = Picture(obj.Transform, Art.CheeseTimed, "Picture");
        var animator = picture.GameObject.AddComponent<ScAnimator>();
        animator.spriteRenderer = picture;
        cheese.scAnimator = animator;
        cheese.rotAnimation = StillAnimation(SpriteOf(obj, Art.CheeseTimedRotten));
        var area = BoundsIn(picture, obj.Transform);

        // the ring of time left goes round the cheese, just in front of it
        var ringObject = new GameObject("TimeRing", obj.Transform);
        // Centred on the picture's bounds, which need not lie on the object's origin.
        ringObject.Transform.LocalPosition = new Vector3(area.Center, -0.01f);
        var ring = ringObject.AddComponent<RingMesh>();
        // The longer side decides, so the ring clears the picture both ways: 0.6 by 0.5 gives
        // radius 0.3 and an inner edge at 0.32.
        float radius = MathF.Max(area.Width, area.Height) / 2f;
        ring.InnerRadius = radius + 0.02f;
        ring.Width = 0.045f;
        ring.Segments = 48;
        ring.Color = Constants.ScOrange;
        var progress = ringObject.AddComponent<CircularProgress>();
        progress.circle = ring;
        cheese.cheeseTime = progress;

        // Uses the bounds of the picture alone, so the wider ring does not enlarge the touch area.
        CircleOver(obj, area);
        return obj;
    }

    private static GameObject BuildStackedCheese(Transform? parent)
    {
        var cheese = NewObject<StackedCheese>("StackedCheese", parent, out var obj);
        cheese.spriteRenderer = Picture(obj.Transform, Art.CheeseStacked, "Picture");
        // the last slice fades out as the stack goes
        cheese.emptyFrame = SpriteOf(obj, Art.CheeseStacked1);
        BoxOver(obj, BoundsIn(cheese.spriteRenderer, obj.Transform));
        return obj;
    }

    private static GameObject BuildFlipFlopCheese(Transform? parent)
    {
        var cheese = NewObject<FlipFlopCheese>("FlipFlopCheese", parent, out var obj);
        var picture = Picture(obj.Transform, Art.CheeseFlipFlop, "Picture");
        cheese.flipFlopCheeseSprite = picture;
        // Both frames start as the same sprite, the one the picture was made with.
        cheese.firstFrame = picture.Sprite;
        cheese.cleanFrame = picture.Sprite;
        var area = BoundsIn(picture, obj.Transform);

        // the top half eats, the bottom half flips: two areas on proxies, none on the cheese itself
        float half = area.Height / 2f;
        var top = Proxy(cheese, "Top", FlipFlopCheese.kFlipFlopCheeseTopTag);
        var bottom = Proxy(cheese, "Bottom", FlipFlopCheese.kFlipFlopCheeseBottomTag);
        // Y is the lower edge: with Y -0.3 and height 0.6 the top half starts at 0 and the bottom
        // one at -0.3. Only the top collider is handed to the cheese.
        cheese.cheeseCollider = BoxOver(top.GameObject, new Rect(area.X, area.Y + half, area.Width, half));
        BoxOver(bottom.GameObject, new Rect(area.X, area.Y, area.Width, half));
        return obj;
    }

    private static GameObject BuildGlassCheese(Transform? parent)
    {
        var cheese = NewObject<GlassCheese>("GlassCheese", parent, out var obj);
        cheese.body = Body(obj);
        var picture = Picture(cheese.body, Art.CheeseGlass, "Picture");
        BoxOver(obj, BoundsIn(picture, obj.Transform));
        return obj;
    }

    /// <summary>The child that breathes while a cheese waits.</summary>
    private static Transform Body(GameObject obj) => new GameObject("Body", obj.Transform).Transform;
}
