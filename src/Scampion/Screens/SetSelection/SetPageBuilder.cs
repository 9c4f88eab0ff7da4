/*
 * Assembles each page as a chain of transforms: the page object, a RotationCenter at the wheel's
 * centre, and a Stand one wheel radius above that centre, which holds the pictures. Turning
 * RotationCenter therefore carries the whole room along the rim. Make builds the chain, and the
 * three page methods dress it and then call Init. One builder serves a whole row of pages, because
 * the depth counter and the Last properties carry over from call to call, so pages have to be
 * requested in order.
 */
using System.Numerics;
using Scampion.Localization;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Screens.SetSelection;

/// <summary>
/// Makes the set selection's pages. Each page turns about the wheel's centre; on it, at the floor line, stand the
/// floor, the room (in colour and grey), the lock 2.95 above the line, the lamp hanging from its hook 4.08 above
/// it, the glow round the room, and the cardboard tube on the rim joining the room to the one before.
/// </summary>
internal sealed class SetPageBuilder
{
    public const float LockHeight = 2.95f;
    public const float LampHook = 4.08f;
    public const float RoomWidth = 5.6f;
    public const float RoomHeight = 4.32f;
    private static readonly Color LockInk = Color.From255(59, 42, 32);

    private readonly World _world;
    private readonly Transform _parent;
    private readonly Vector3 _wheelCentre;
    /// <summary>
    /// Depth for the next page: the first gets -0.1, the second -0.11, and so on.
    /// </summary>
    private float _pageZ = -0.1f;

    public SetPageBuilder(World world, Transform parent, Vector3 wheelCentre)
    {
        _world = world;
        _parent = parent;
        _wheelCentre = wheelCentre;
    }

    /// <summary>
    /// Changes only when EmptyPage is asked for a door.
    /// </summary>
    public Transform? LastDoor { get; private set; }
    /// <summary>
    /// Overwritten by every page made, so read it straight after the page whose floor is wanted.
    /// </summary>
    public SpriteRenderer? LastFloor { get; private set; }
    /// <summary>
    /// Pages made without a connector leave this pointing at an earlier page's tube.
    /// </summary>
    public SpriteRenderer? LastConnector { get; private set; }

    /// <summary>
    /// With no set and no room picture, SetPage.Opens stays false for this page.
    /// </summary>
    public SetPage EmptyPage(string name, bool withDoor)
    {
        var (page, stand) = Make<SetPage>(name, connector: false);
        if (withDoor) LastDoor = Picture(_world, "EntryDoor", "setselect/entry-door", stand, new Vector3(0, 0, -0.01f)).Transform;
        page.Init(null, "");
        return page;
    }

    public SetPage RoomPage(SetID id, Set? set, string title)
    {
        string art = ArtName(id);
        SetPage page;
        Transform stand;
        // The living room needs its own type because LivingRoomPage.Start sets the cats bobbing.
        // Start goes through Cats once, so they must be added before it runs.
        if (id == SetID.LivingRoom)
        {
            var (living, s) = Make<LivingRoomPage>(art, connector: true);
            page = living;
            stand = s;
        }
        else (page, stand) = Make<SetPage>(art, connector: true);
        // The room pictures go in first: SetPage takes entry 0 of each list as TouchSprite and
        // BlackAndWhiteSprite.
        page.ColourParts.Add(Room(stand, $"setselect/room-{art}", "Room"));
        page.GreyParts.Add(Room(stand, $"setselect/room-{art}-locked", "RoomLocked"));
        if (page is LivingRoomPage livingRoom)
        {
            var tvAt = new Vector3(1.78f, 1.54f, -0.02f);
            // One pass for colour and one for grey, at identical positions, so that the grey TV
            // and cat fade out exactly over the coloured ones on unlocking.
            foreach (var (suffix, parts) in (ReadOnlySpan<(string, List<SpriteRenderer>)>)[("", page.ColourParts), ("-locked", page.GreyParts)])
            {
                var tv = Picture(_world, "TV" + suffix, "setselect/livingroom-tv" + suffix, stand, tvAt);
                var cat = Picture(_world, "Cat" + suffix, "setselect/livingroom-cat" + suffix, stand, tvAt + new Vector3(0, 0.75f, -0.01f));
                parts.Add(tv);
                parts.Add(cat);
                livingRoom.Cats.Add(cat.Transform);
            }
        }
        var lamp = Picture(_world, "Lamp", $"setselect/lamp-{art}", stand, new Vector3(0, LampHook, -0.05f));
        page.Lamp = lamp.GameObject;
        page.LampRenderer = lamp;
        var lockPicture = Picture(_world, "Lock", "setselect/lock", stand, new Vector3(0, LockHeight, -0.1f));
        var number = Label(_world, "RequiredCheese", lockPicture.Transform, new Vector3(-0.18f, -0.34f, -0.01f), 0.4f, LockInk);
        number.MaxWidth = 0.68f;
        page.LockObject = lockPicture.GameObject;
        page.RequiredCheeseLabel = number;
        // Only the lock is hidden here; both room pictures stay active until SetupUnlocked or
        // AddLockWithNumRequiredCheese chooses between them.
        lockPicture.GameObject.SetActive(false);
        page.Glow = Picture(_world, "Glow", "setselect/room-focus", stand, new Vector3(0, -0.1f, -0.03f)).GameObject;
        // Init comes after the lamp and glow are assigned, since it flattens the one and hides the
        // other, and skips whichever is still null.
        page.Init(set, title);
        return page;
    }

    public ComingSoonPage ComingSoonPage(string words)
    {
        var (page, stand) = Make<ComingSoonPage>("ComingSoonPage", connector: true);
        Picture(_world, "Room", "setselect/room-comingsoon", stand, new Vector3(0, 0, -0.01f));
        var sign = Picture(_world, "Sign", "setselect/comingsoon-sign", stand, new Vector3(0, 2.5f, -0.05f));
        var label = Label(_world, "Words", sign.Transform, new Vector3(0, -0.74f, -0.01f), 0.3f, LockInk);
        label.MaxWidth = 1.6f;
        label.Text = words;
        // Hidden until the enter timeline switches it on; the words are its child, so they swing
        // and vanish with it.
        sign.GameObject.SetActive(false);
        page.Sign = sign.Transform;
        // Without this flag PlayEnterTimeline returns at once and the sign would never appear.
        page.PlaysEnterExitTimelines = true;
        page.Init(null, "");
        return page;
    }

    private (T Page, Transform Stand) Make<T>(string name, bool connector) where T : SetPage, new()
    {
        var obj = _world.CreateObject(name, _parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, _pageZ);
        // later pages lie in front
        _pageZ -= 0.01f;
        var page = obj.AddComponent<T>();
        var centre = _world.CreateObject("RotationCenter", obj.Transform).Transform;
        centre.LocalPosition = _wheelCentre;
        page.RotationCenter = centre;
        var stand = _world.CreateObject("Stand", centre).Transform;
        stand.LocalPosition = new Vector3(0, SetSelectScene.WheelRadius, 0);
        LastFloor = Picture(_world, "Floor", "setselect/floor", stand, Vector3.Zero);
        if (connector)
        {
            // the tube on the rim between this room and the one before it, on the left
            float a = SetSelectScene.ConnectorAngle * MathF.PI / 180f;
            // The angle is measured from the top of the wheel towards the left: 0 would give (0,
            // radius), the stand's own place, and a larger angle moves the tube left and down
            // along the rim. Its depth of 0.01 puts it behind the floor.
            var tube = Picture(_world, "Connector", "setselect/connector", centre,
                new Vector3(-MathF.Sin(a) * SetSelectScene.WheelRadius, MathF.Cos(a) * SetSelectScene.WheelRadius, 0.01f));
            // The rotation takes the angle in degrees, not the radians used for the position.
            tube.Transform.LocalRotation = SetSelectScene.ConnectorAngle;
            LastConnector = tube;
        }
        return (page, stand);
    }

    private SpriteRenderer Room(Transform stand, string sprite, string name)
    {
        var room = Picture(_world, name, sprite, stand, new Vector3(0, 0, -0.01f));
        var box = room.GameObject.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(RoomWidth, RoomHeight);
        // Raised by half its height, 2.16, the box reaches from the floor line up to 4.32, and 2.8
        // to either side.
        box.Offset = new Vector2(0, RoomHeight / 2);
        return room;
    }

    /// <summary>
    /// Names the page object as well as its pictures. Any id not listed falls through to the
    /// kitchen's art.
    /// </summary>
    public static string ArtName(SetID id) => id switch
    {
        SetID.LivingRoom => "livingroom",
        SetID.FitnessRoom => "fitnessroom",
        SetID.Garage => "garage",
        SetID.GameRoom => "gameroom",
        _ => "kitchen",
    };

    public static SpriteRenderer Picture(World world, string name, string sprite, Transform parent, Vector3 at)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(sprite);
        return renderer;
    }

    /// <summary>
    /// Text and MaxWidth are left for the caller to set.
    /// </summary>
    public static TextLabel Label(World world, string name, Transform parent, Vector3 at, float size, Color color)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var label = obj.AddComponent<TextLabel>();
        label.Font = world.TextFont();
        label.FontSize = size;
        label.Color = color;
        return label;
    }
}
