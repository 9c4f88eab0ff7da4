/*
 * Builds the scene objects of the exits, portal, direction switch, treadmill, door keys and
 * stickers. Each builder asks NewObject for a root object with its one component, hangs pictures
 * and helper nodes below the root, and stores references to them in the component's fields.
 * Trigger areas come last, because their shape is taken from art that must already be loaded or
 * placed. The builders share no state, so each call yields an independent object.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

public static partial class ObjectTemplates
{
    /// <summary>How high a key floats over the surface at rest.</summary>
    public const float kKeyFloatHeight = 0.22f;

    private static GameObject BuildExitDoor(Transform? parent)
    {
        var door = NewObject<ExitDoor>("ExitDoor", parent, out var obj);
        door.closedSprite = SpriteOf(obj, Art.DoorClosed);
        door.openSprite = SpriteOf(obj, Art.DoorOpen);
        door.arrowSprite = SpriteOf(obj, Art.DoorArrow);
        door.doorSpriteRenderer = Picture(obj.Transform, Art.DoorClosed, "Door");
        // The box is measured from the door picture in the root's space, so the picture must exist
        // first, and new art with another size changes the box too.
        BoxOver(obj, BoundsIn(door.doorSpriteRenderer, obj.Transform), 0.6f);
        return obj;
    }

    private static GameObject BuildMovingExitDoor(Transform? parent)
    {
        var door = NewObject<MovingExitDoor>("MovingExitDoor", parent, out var obj);
        door.exitMobileSprite = SpriteOf(obj, Art.DoorClosed);
        door.openSprite = SpriteOf(obj, Art.DoorOpen);
        door.doorSr = Picture(obj.Transform, Art.DoorClosed, "Door");
        BoxOver(obj, BoundsIn(door.doorSr, obj.Transform), 0.6f);
        return obj;
    }

    private static GameObject BuildPortal(Transform? parent)
    {
        var portal = NewObject<Portal>("Portal", parent, out var obj);
        // This node stands between root and picture, so moving it moves the picture while the
        // portal's root keeps its place.
        var bounce = new GameObject("Bounce", obj.Transform);
        portal.bounceObject = bounce.Transform;
        var picture = Picture(bounce.Transform, Art.PortalRed, "Picture");
        var animator = picture.GameObject.AddComponent<ScAnimator>();
        animator.spriteRenderer = picture;
        portal.scAnimator = animator;
        // Each colour is wrapped as an animation of one still sprite, so a colour change goes
        // through the animator like any other animation.
        portal.redAnimation = StillAnimation(SpriteOf(obj, Art.PortalRed));
        portal.greenAnimation = StillAnimation(SpriteOf(obj, Art.PortalGreen));
        portal.yellowAnimation = StillAnimation(SpriteOf(obj, Art.PortalYellow));
        // passage goes by distance along the platform, not by contact: no trigger area
        return obj;
    }

    private static GameObject BuildDirectionSwitch(Transform? parent)
    {
        var directionSwitch = NewObject<DirectionSwitch>("DirectionSwitch", parent, out var obj);
        var sprite = SpriteOf(obj, Art.Switch);

        var quad = new GameObject("Quad", obj.Transform);
        var renderer = quad.AddComponent<MeshRenderer>();
        // A new material is made on each call, so changing one switch's material leaves the other
        // switches alone.
        renderer.Material = new Material("Switch") { MainTexture = sprite.Texture };
        // the switch mirrors its quad in x when it is placed; our pictures face left already, so the
        // quad shows its picture mirrored and the two mirrorings cancel
        renderer.Mesh = UnitQuad(mirrorU: true);
        directionSwitch.meshRenderer = renderer;
        directionSwitch.quadSize = sprite.Size;

        var singleUse = Picture(obj.Transform, Art.Switch, "SingleUse");
        // the single-use sign is paler: it works only once
        singleUse.Color = new Color(1f, 1f, 1f, 0.8f);
        directionSwitch.singleUseSpriteRenderer = singleUse;

        // The rectangle is centred on the root in x and rises from it in y: a sprite of 1 by 0.8
        // gives x from -0.5 to 0.5 and y from 0 to 0.8.
        BoxOver(obj, new Rect(-sprite.Size.X / 2f, 0f, sprite.Size.X, sprite.Size.Y), 0.8f);
        return obj;
    }

    private static GameObject BuildTreadmill(Transform? parent)
    {
        var treadmill = NewObject<Treadmill>("Treadmill", parent, out var obj);
        var body = new GameObject("Body", obj.Transform);
        treadmill.treadmillBody = body;
        treadmill.treadmillMat = new Material("Treadmill") { MainTexture = SpriteOf(obj, Art.Treadmill).Texture };
        // Both ends use the same art, and only their transforms are kept, which is enough to place
        // them.
        treadmill.leftDelimiter = Picture(obj.Transform, Art.TreadmillEnd, "LeftEnd").Transform;
        treadmill.rightDelimiter = Picture(obj.Transform, Art.TreadmillEnd, "RightEnd").Transform;
        // treadmills act by distance along the platform: no trigger area
        return obj;
    }

    private static GameObject BuildDoorKey(string name, string art, Transform? parent)
    {
        var key = NewObject<DoorKey>(name, parent, out var obj);
        var image = new GameObject("Image", obj.Transform);
        // Only the image is lifted; the root stays on the surface, so the object's own position is
        // not the picture's.
        image.Transform.LocalPosition = new Vector3(0f, kKeyFloatHeight, 0f);
        var picture = Picture(image.Transform, art, "Picture");
        key.imageObject = image.Transform;
        // Measured after the lift and in the root's space, so the circle surrounds the floating
        // picture; measured before it, the circle would sit 0.22 too low.
        CircleOver(obj, BoundsIn(picture, obj.Transform));
        return obj;
    }

    /// <summary>
    /// The Sticker constraint guarantees the spriteRenderer field, so one builder serves derived
    /// stickers as well.
    /// </summary>
    private static GameObject BuildSticker<T>(string name, Transform? parent) where T : Sticker, new()
    {
        var sticker = NewObject<T>(name, parent, out var obj);
        // The renderer sits on the root itself and gets no sprite here.
        sticker.spriteRenderer = obj.AddComponent<SpriteRenderer>();
        return obj;
    }
}
