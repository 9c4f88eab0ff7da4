using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Props;

using static ObjectTemplates;

public static class PropTemplates
{
    public static ObjectTemplate Sticker { get; } = new("Sticker", (world, p) => BuildSticker<Sticker>("Sticker", world, p));
    public static ObjectTemplate AttachableSticker { get; } = new("AttachableSticker", (world, p) => BuildSticker<AttachableSticker>("AttachableSticker", world, p));
    public static ObjectTemplate ExitDoor { get; } = new("ExitDoor", BuildExitDoor);
    public static ObjectTemplate MovingExitDoor { get; } = new("MovingExitDoor", BuildMovingExitDoor);
    public static ObjectTemplate Switch { get; } = new("DirectionSwitch", BuildDirectionSwitch);
    public static ObjectTemplate Portal { get; } = new("Portal", BuildPortal);
    public static ObjectTemplate Treadmill { get; } = new("Treadmill", BuildTreadmill);
    /// <summary>The key that a locked exit needs.</summary>
    public static ObjectTemplate DoorKey { get; } = new("DoorKey", (world, p) => BuildDoorKey("DoorKey", Art.Key, ClipRoles.KeyPickupSound, world, p));
    /// <summary>The Valentine room's door key: a rose.</summary>
    public static ObjectTemplate Rose { get; } = new("Rose", (world, p) => BuildDoorKey("Rose", Art.Rose, ClipRoles.RosePickupSound, world, p));

    /// <summary>How high a key floats over the surface at rest.</summary>
    public const float KeyFloatHeight = 0.22f;

    private static GameObject BuildExitDoor(World world, Transform? parent)
    {
        var door = NewExitDoor("ExitDoor", Art.DoorClosed, Art.DoorOpen, ClipRoles.OpenSoundClip, world, parent, out var obj);
        door.DoorOpenAnimator = DoorOpening(obj, door.OpenSprite!);
        return obj;
    }

    /// <summary>An exit door with its two pictures, the arrow hint, its touch area and its opening sound.</summary>
    internal static ExitDoor NewExitDoor(string name, string closedArt, string openArt, string openSound, World world, Transform? parent,
        out GameObject obj)
    {
        var door = NewObject<ExitDoor>(name, world, parent, out obj);
        door.ClosedSprite = SpriteOf(obj, closedArt);
        door.OpenSprite = SpriteOf(obj, openArt);
        door.ArrowSprite = SpriteOf(obj, Art.DoorArrow);
        door.DoorSpriteRenderer = Picture(obj.Transform, closedArt, "Door");
        BoxOver(obj, BoundsIn(door.DoorSpriteRenderer, obj.Transform), 0.6f);
        door.OpenSoundClip = Clip(obj, openSound);
        return door;
    }

    /// <summary>
    /// The door swings in over three frames drawn on the open picture's canvas, and the frame gives a
    /// little bounce as it settles. Off until the door opens; it then holds its last pose, the open door.
    /// </summary>
    private static StateAnimator DoorOpening(GameObject door, Sprite openSprite)
    {
        const float frame = 1f / 12f;
        var clip = new AnimationClip("DoorOpen", 0.42f);
        clip.Track("Door", TrackProperty.Sprite)
            .Key(0f, SpriteOf(door, Art.DoorOpening1)).Key(frame, SpriteOf(door, Art.DoorOpening2)).Key(2 * frame, openSprite);
        clip.Track("Door", TrackProperty.LocalScaleY).Key(0f, 0.97f).Key(0.14f, 1.06f).Key(0.28f, 0.98f).Key(0.42f, 1f);
        clip.Track("Door", TrackProperty.LocalScaleX).Key(0f, 1.02f).Key(0.14f, 0.96f).Key(0.28f, 1.01f).Key(0.42f, 1f);
        var controller = new AnimatorController("ExitDoor");
        controller.AddState("Open", clip);
        var animator = door.AddComponent<StateAnimator>();
        animator.Controller = controller;
        animator.Enabled = false;
        return animator;
    }

    private static GameObject BuildMovingExitDoor(World world, Transform? parent)
    {
        var door = NewObject<MovingExitDoor>("MovingExitDoor", world, parent, out var obj);
        door.ExitMobileSprite = SpriteOf(obj, Art.DoorClosed);
        door.OpenSprite = SpriteOf(obj, Art.DoorOpen);
        door.DoorSr = Picture(obj.Transform, Art.DoorClosed, "Door");
        BoxOver(obj, BoundsIn(door.DoorSr, obj.Transform), 0.6f);
        return obj;
    }

    private static GameObject BuildPortal(World world, Transform? parent)
    {
        var portal = NewObject<Portal>("Portal", world, parent, out var obj);
        var bounce = new GameObject("Bounce", obj.Transform);
        portal.BounceObject = bounce.Transform;
        var picture = Picture(bounce.Transform, Art.PortalRed, "Picture");
        var animator = picture.GameObject.AddComponent<Animator>();
        animator.SpriteRenderer = picture;
        portal.SwirlAnimator = animator;
        animator.LoopType = AnimationLoopType.Looped;
        portal.RedAnimation = Swirl(obj, Art.PortalRed);
        portal.GreenAnimation = Swirl(obj, Art.PortalGreen);
        portal.YellowAnimation = Swirl(obj, Art.PortalYellow);
        portal.PortalEnterSound = Clip(obj, ClipRoles.PortalEnterSound);
        // passage goes by distance along the platform, not by contact: no trigger area
        return obj;
    }

    /// <summary>The swirl's arms turn a third of a turn over its frames, which the three arms make seamless.</summary>
    private static SpriteAnimation Swirl(GameObject owner, string art)
    {
        var frames = new Sprite[PortalFrames];
        for (int i = 0; i < frames.Length; i++) frames[i] = SpriteOf(owner, art + "-" + i);
        return new SpriteAnimation { Frames = frames, FrameTime = 1f / PortalFramesPerSecond };
    }

    public const int PortalFrames = 8;
    public const float PortalFramesPerSecond = 16f;

    private static GameObject BuildDirectionSwitch(World world, Transform? parent)
    {
        var directionSwitch = NewObject<DirectionSwitch>("DirectionSwitch", world, parent, out var obj);
        var sprite = SpriteOf(obj, Art.Switch);

        var quad = new GameObject("Quad", obj.Transform);
        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.Material = new Material("Switch") { MainTexture = sprite.Texture };
        // the switch mirrors its quad in x when it is placed; our pictures face left already, so the
        // quad shows its picture mirrored and the two mirrorings cancel
        renderer.Mesh = UnitQuad(mirrorU: true);
        directionSwitch.MeshRenderer = renderer;
        directionSwitch.QuadSize = sprite.Size;

        directionSwitch.SingleUseSpriteRenderer = Picture(obj.Transform, Art.SwitchSingleUse, "SingleUse");
        // the bubble wraps the sign's face; its holder bobs while the picture inside bursts
        var bubble = new GameObject("Bubble", obj.Transform);
        var bubblePicture = Picture(bubble.Transform, Art.SwitchBubble, "Picture", new Vector3(0f, SwitchFaceHeight, -0.002f));
        bubblePicture.Transform.LocalScale = new Vector3(BubbleScale, BubbleScale, 1f);
        directionSwitch.SingleUseImage = bubble.Transform;
        directionSwitch.BubblePopAnimator = BubbleBurst(obj);
        directionSwitch.BubblePop = Clip(obj, ClipRoles.BubblePop);

        BoxOver(obj, new Rect(-sprite.Size.X / 2f, 0f, sprite.Size.X, sprite.Size.Y), 0.8f);
        return obj;
    }

    /// <summary>Where the middle of the switch's sign face stands over the surface.</summary>
    public const float SwitchFaceHeight = 0.36f;
    private const float BubbleScale = 1.4f;

    /// <summary>The bubble swells, bursts into droplets and fades; off until the bubble pops.</summary>
    private static StateAnimator BubbleBurst(GameObject owner)
    {
        const float length = 0.25f;
        var clip = new AnimationClip("BubblePop", length);
        clip.Track("Bubble/Picture", TrackProperty.Sprite)
            .Key(0f, SpriteOf(owner, Art.SwitchBubble)).Key(0.05f, SpriteOf(owner, Art.SwitchBubblePop1)).Key(0.14f, SpriteOf(owner, Art.SwitchBubblePop2));
        clip.Track("Bubble/Picture", TrackProperty.LocalScaleX).Key(0f, BubbleScale).Key(0.05f, BubbleScale * 1.15f).Key(length, BubbleScale * 1.4f);
        clip.Track("Bubble/Picture", TrackProperty.LocalScaleY).Key(0f, BubbleScale).Key(0.05f, BubbleScale * 1.1f).Key(length, BubbleScale * 1.4f);
        clip.Track("Bubble/Picture", TrackProperty.Alpha).Key(0f, 1f).Key(0.12f, 0.9f).Key(length, 0f);
        clip.AddEvent(length, DirectionSwitch.BubblePopEndedEvent);
        var controller = new AnimatorController("DirectionSwitch");
        controller.AddState("Pop", clip);
        var animator = owner.AddComponent<StateAnimator>();
        animator.Controller = controller;
        animator.Enabled = false;
        return animator;
    }

    private static GameObject BuildTreadmill(World world, Transform? parent)
    {
        var treadmill = NewObject<Treadmill>("Treadmill", world, parent, out var obj);
        var body = new GameObject("Body", obj.Transform);
        treadmill.TreadmillBody = body;
        treadmill.TreadmillMat = new Material("Treadmill") { MainTexture = SpriteOf(obj, Art.Treadmill).Texture };
        treadmill.LeftDelimiter = Picture(obj.Transform, Art.TreadmillEnd, "LeftEnd").Transform;
        treadmill.RightDelimiter = Picture(obj.Transform, Art.TreadmillEnd, "RightEnd").Transform;
        // treadmills act by distance along the platform: no trigger area
        return obj;
    }

    private static GameObject BuildDoorKey(string name, string art, string pickupSound, World world, Transform? parent)
    {
        var key = NewObject<DoorKey>(name, world, parent, out var obj);
        var image = new GameObject("Image", obj.Transform);
        image.Transform.LocalPosition = new Vector3(0f, KeyFloatHeight, 0f);
        var picture = Picture(image.Transform, art, "Picture");
        key.ImageObject = image.Transform;
        key.PickupSound = Clip(obj, pickupSound);
        CircleOver(obj, BoundsIn(picture, obj.Transform));
        return obj;
    }

    private static GameObject BuildSticker<T>(string name, World world, Transform? parent) where T : Sticker, new()
    {
        var sticker = NewObject<T>(name, world, parent, out var obj);
        sticker.SpriteRenderer = obj.AddComponent<SpriteRenderer>();
        return obj;
    }

    /// <summary>A prop's clip, by its role in the game's clip table.</summary>
}
