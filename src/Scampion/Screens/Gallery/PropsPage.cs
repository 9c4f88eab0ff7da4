using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Objects.Platforms;
using Scampion.Objects.Props;
using Scampion.Rooms;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The props in each of their states, made from their real templates and run by their own code: portals
/// of three colours swirling and bouncing, the direction switches wobbling and popping, doors opening and
/// pointing the way, the key and the rose, belts running both ways, and stickers riding a moving platform.
/// </summary>
internal static class PropsPage
{
    private const float RowHeight = 2.6f;
    private const float TopRowY = 1.6f;
    private const float BottomRowY = -1.5f;
    private const float Scale = 1.5f;
    private const float CaptionY = -1.0f;

    public static void Build(GalleryKit kit)
    {
        // the room's pictures and the factory that finds them, as a level has them
        KitchenResources.Template.Instantiate(kit.Page).SetActive(false);
        kit.Object("Factory", Vector2.Zero).AddComponent<GameObjectFactory>();
        var driver = kit.Object("Driver", Vector2.Zero).AddComponent<PropsPageDriver>();

        BuildPortals(kit, driver, Card(kit, "Portals", new Vector2(-3.25f, TopRowY), 6.0f));
        BuildSwitches(kit, driver, Card(kit, "Direction switches", new Vector2(3.25f, TopRowY), 6.0f));
        BuildDoors(kit, driver, Card(kit, "Exit doors", new Vector2(-4.3f, BottomRowY), 3.9f));
        BuildKeys(kit, Card(kit, "Keys", new Vector2(-1.1f, BottomRowY), 2.3f));
        BuildBeltsAndStickers(kit, driver, Card(kit, "Treadmills and stickers", new Vector2(3.3f, BottomRowY), 5.9f));
    }

    private static Transform Card(GalleryKit kit, string heading, Vector2 at, float width)
    {
        var card = kit.Card(heading, at, new Vector2(width, RowHeight)).Transform;
        kit.Label("Heading", heading, new Vector2(-width / 2 + 0.2f, RowHeight / 2 - 0.2f), GalleryStyle.CaptionSize,
            GalleryStyle.SoftInk, card, alignment: TextAlignment.Left);
        return card;
    }

    /// <summary>A level object from its template, loaded off any platform and stood where the page wants it.</summary>
    private static T Made<T>(ObjectTemplate template, ObjectType type, Transform card, Vector2 at, float scale,
        params (string Key, object? Value)[] keys) where T : LevelObject
    {
        var entry = new Dictionary<string, object?> { ["identifier"] = template.Name, ["attachedPlatform"] = "" };
        foreach (var (key, value) in keys) entry[key] = value;
        var obj = template.Instantiate(card);
        var component = (T)obj.GetComponent<LevelObject>()!.Init(entry, type);
        component.FinalizeLoadingWithLevelObjectsDictionary(new Dictionary<string, LevelObject>());
        component.Prepare();
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return component;
    }

    private static void BuildPortals(GalleryKit kit, PropsPageDriver driver, Transform card)
    {
        (PortalType type, string caption, float x)[] portals =
        {
            (PortalType.Red, "red portal", -1.9f), (PortalType.Green, "green, bouncing", 0f), (PortalType.Yellow, "yellow portal", 1.9f),
        };
        foreach (var (type, caption, x) in portals)
        {
            var portal = Made<Portal>(PropTemplates.Portal, ObjectType.Portal, card, new Vector2(x, -0.75f), Scale,
                ("portalType", (long)type));
            if (type == PortalType.Green) driver.Every(1.6f, portal.Bounce);
            kit.Caption(caption, new Vector2(x, CaptionY), card);
        }
    }

    private static void BuildSwitches(GalleryKit kit, PropsPageDriver driver, Transform card)
    {
        var regular = Made<DirectionSwitch>(PropTemplates.Switch, ObjectType.DirectionSwitch, card, new Vector2(-1.9f, -0.75f), Scale);
        driver.Every(1.4f, regular.Shake);
        kit.Caption("wobbling", new Vector2(-1.9f, CaptionY), card);

        Made<DirectionSwitch>(PropTemplates.Switch, ObjectType.DirectionSwitch, card, new Vector2(0f, -0.75f), Scale,
            ("singleUse", true));
        kit.Caption("single use", new Vector2(0f, CaptionY), card);

        var popping = Made<DirectionSwitch>(PropTemplates.Switch, ObjectType.DirectionSwitch, card, new Vector2(1.9f, -0.75f), Scale,
            ("singleUse", true));
        driver.Every(1.8f, () => PopAgain(popping));
        kit.Caption("bubble popping", new Vector2(1.9f, CaptionY), card);
    }

    /// <summary>Gives the switch its bubble back and pops it again, so the burst can be watched over and over.</summary>
    private static void PopAgain(DirectionSwitch directionSwitch)
    {
        directionSwitch.DidPop = false;
        directionSwitch.SingleUseImage?.GameObject.SetActive(true);
        var burst = directionSwitch.BubblePopAnimator;
        if (burst != null)
        {
            // back to the whole bubble, held there until the next pop lets the burst play
            burst.Enabled = false;
            burst.Play("Pop");
        }
        directionSwitch.Invoke(directionSwitch.PopSingleUseBubble, 0.9f);
    }

    private static void BuildDoors(GalleryKit kit, PropsPageDriver driver, Transform card)
    {
        // mirrored, as a door met running clockwise is: its arrow stands on the side the mouse comes from
        var pointing = Made<ExitDoor>(PropTemplates.ExitDoor, ObjectType.ExitDoor, card, new Vector2(-1.3f, -0.8f), 1.4f);
        pointing.Transform.LocalScale = new Vector3(-1.4f, 1.4f, 1f);
        pointing.ShowExitArrow(true);
        kit.Caption("shut, with its arrow", new Vector2(-0.8f, CaptionY), card);

        var opening = Made<ExitDoor>(PropTemplates.ExitDoor, ObjectType.ExitDoor, card, new Vector2(1.1f, -0.8f), 1.4f);
        driver.Every(2.2f, () => OpenAgain(opening));
        kit.Caption("opening", new Vector2(1.1f, CaptionY), card);
    }

    private static void OpenAgain(ExitDoor door)
    {
        door.IsOpen = false;
        if (door.DoorOpenAnimator != null) door.DoorOpenAnimator.Enabled = false;
        door.Close();
        door.Invoke(() =>
        {
            door.Open();
            door.DoorOpenAnimator?.Play("Open");
        }, 0.8f);
    }

    private static void BuildKeys(GalleryKit kit, Transform card)
    {
        Made<DoorKey>(PropTemplates.DoorKey, ObjectType.DoorKey, card, new Vector2(-0.55f, -0.8f), 1.6f);
        kit.Caption("key", new Vector2(-0.55f, CaptionY), card);
        Made<DoorKey>(PropTemplates.Rose, ObjectType.DoorKey, card, new Vector2(0.55f, -0.8f), 1.6f);
        kit.Caption("rose", new Vector2(0.55f, CaptionY), card);
    }

    private static void BuildBeltsAndStickers(GalleryKit kit, PropsPageDriver driver, Transform card)
    {
        var forward = Made<Treadmill>(PropTemplates.Treadmill, ObjectType.Treadmill, card, new Vector2(-1.75f, 0.45f), 1f, ("length", 100L));
        var backward = Made<Treadmill>(PropTemplates.Treadmill, ObjectType.Treadmill, card, new Vector2(-1.75f, -0.35f), 1f, ("length", 100L));
        // a clockwise belt is mirrored, and its texture runs the other way on screen
        backward.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        driver.Run(forward);
        driver.Run(backward);
        kit.Caption("belts, both ways", new Vector2(-1.75f, CaptionY), card);

        // a little level: a moving platform carrying a sticker, a fixed sticker behind it
        var level = kit.Object("Level", new Vector2(1.45f, -0.2f), card);
        level.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var objects = new Dictionary<string, LevelObject>();
        var platform = (PlatformObject)PlatformTemplate.MobilePlatform.Instantiate(level.Transform).GetComponent<LevelObject>()!.Init(new Dictionary<string, object?>
        {
            ["identifier"] = "shelf",
            ["points"] = Points((50, 0), (62, -12), (62, -24), (50, -36), (0, -36), (-12, -24), (-12, -12), (0, 0)),
            ["globalPosition"] = Points((-25, 0))[0],
            ["startValue"] = -50L, ["endValue"] = 0L,
            ["valueInitiallyIncreasing"] = true,
            ["attachedStickers"] = new List<object?> { "riding" },
        }, ObjectType.MobilePlatform);
        objects["shelf"] = platform;
        objects["riding"] = Sticker(PropTemplates.AttachableSticker, ObjectType.AttachableSticker, level.Transform, "riding", "pot",
            ("relativePosition", "{25, 18}"), ("attachedPlatform", "shelf"), ("scaleX", 0.8), ("scaleY", 0.8), ("rotation", 0.0), ("zOrder", 1L));
        objects["fixed"] = Sticker(PropTemplates.Sticker, ObjectType.Sticker, level.Transform, "fixed", "wall-clock",
            ("scaleX", 0.7), ("scaleY", 0.7), ("rotation", 8.0), ("zOrder", 5L), ("initialScreenPosition", "{-30, 48}"));
        foreach (var o in objects.Values) o.FinalizeLoadingWithLevelObjectsDictionary(objects);
        foreach (var o in objects.Values) o.Prepare();
        kit.Caption("stickers on a moving platform", new Vector2(1.3f, CaptionY), card);
    }

    private static LevelObject Sticker(ObjectTemplate template, ObjectType type, Transform level, string id, string picture,
        params (string Key, object? Value)[] keys)
    {
        var entry = new Dictionary<string, object?> { ["identifier"] = id, ["spriteName"] = picture, ["initialScreenPosition"] = "{0, 0}" };
        foreach (var (key, value) in keys) entry[key] = value;
        return template.Instantiate(level).GetComponent<LevelObject>()!.Init(entry, type);
    }

    private static List<object?> Points(params (long X, long Y)[] points)
    {
        var list = new List<object?>(points.Length);
        foreach (var (x, y) in points) list.Add(new List<object?> { x, y });
        return list;
    }
}

/// <summary>
/// What a level's game controller would do for the page's props: steps the ones that advance each frame,
/// and replays their reactions now and then.
/// </summary>
internal sealed class PropsPageDriver : Component
{
    private readonly List<LevelGameObject> _running = new();

    public void Run(LevelGameObject obj) => _running.Add(obj);

    public void Every(float seconds, Action action) => InvokeRepeating(action, seconds / 2f, seconds);

    protected override void Update()
    {
        float delta = World.Time.DeltaTime;
        for (int i = 0; i < _running.Count; i++)
            if (!_running[i].IsDestroyed) _running[i].UpdateWithDelta(delta);
    }
}
