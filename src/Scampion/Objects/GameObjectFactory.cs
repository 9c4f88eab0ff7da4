using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Rooms;
using Scampion.Vocabulary;

namespace Scampion.Objects;

/// <summary>
/// Turns one object entry of a level into a live level object: picks the template by the entry's "class",
/// lets the room swap in its themed templates, instantiates it and hands the entry to the object's Init.
/// One per game scene; the room resources must exist before it comes alive, because it looks them up then.
/// </summary>
public sealed class GameObjectFactory : Component
{
    // the slots in the order of ScObjectType, Player (0) to Treadmill (21); there is no DoorKey slot
    public ObjectTemplate? Player { get; set; }
    public ObjectTemplate? Platform { get; set; }
    public ObjectTemplate? MobilePlatform { get; set; }
    public ObjectTemplate? Sticker { get; set; }
    public ObjectTemplate? AttachableSticker { get; set; }
    public ObjectTemplate? ElectricWire { get; set; }
    public ObjectTemplate? Cheese { get; set; }
    public ObjectTemplate? DirectionalCheese { get; set; }
    public ObjectTemplate? MovingCheese { get; set; }
    public ObjectTemplate? TimedCheese { get; set; }
    public ObjectTemplate? StackedCheese { get; set; }
    public ObjectTemplate? FlipFlopCheese { get; set; }
    public ObjectTemplate? GlassCheese { get; set; }
    public ObjectTemplate? ExitDoor { get; set; }
    public ObjectTemplate? MovingExitDoor { get; set; }
    public ObjectTemplate? Trap { get; set; }
    public ObjectTemplate? MovingTrap { get; set; }
    public ObjectTemplate? VerticalTrap { get; set; }
    public ObjectTemplate? MovingEnemy { get; set; }
    public ObjectTemplate? DirectionSwitch { get; set; }
    public ObjectTemplate? Portal { get; set; }
    public ObjectTemplate? Treadmill { get; set; }

    /// <summary>The object factory of the level scene in a world, or none.</summary>
    public static GameObjectFactory? In(World world) => world.Services.Find<GameObjectFactory>();

    public GameResources? GameResources { get; set; }
    public Dictionary<ObjectType, ObjectTemplate?> TemplatesDict { get; } = new(22);

    /// <summary>The set being played, for the Valentine rule; the level launch's set unless a test sets it.</summary>
    public SetID? ActiveSetIdOverride { get; set; }

    public SetID ActiveSetID => ActiveSetIdOverride ?? World.LevelLaunch().ActiveSetID;

    protected override void Awake()
    {
        World.Services.Register(this);
        ObjectTemplate?[] slots =
        {
            Player, Platform, MobilePlatform, Sticker, AttachableSticker, ElectricWire, Cheese, DirectionalCheese,
            MovingCheese, TimedCheese, StackedCheese, FlipFlopCheese, GlassCheese, ExitDoor, MovingExitDoor, Trap,
            MovingTrap, VerticalTrap, MovingEnemy, DirectionSwitch, Portal, Treadmill,
        };
        TemplatesDict.Clear();
        for (int i = 0; i < slots.Length; i++) TemplatesDict[(ObjectType)i] = slots[i];
        GameResources = FindRoomResources(GameObject);
    }

    protected override void OnDestroy()
    {
        World.Services.Unregister(this);
    }

    /// <summary>
    /// The room resources anywhere in the scene of the given object, or null. The scene is searched once:
    /// what was found is kept with the world's services while it stays alive in that scene, so that a level
    /// of many platforms does not walk the whole scene for each of them.
    /// </summary>
    public static GameResources? FindRoomResources(GameObject inScene)
    {
        var scene = inScene.RootScene;
        if (scene == null) return null;
        var services = inScene.World.Services;
        if (services.Find<GameResources>() is { IsDestroyed: false } known && known.GameObject.RootScene == scene) return known;
        foreach (var root in scene.RootObjects)
        {
            var found = root.GetComponentInChildren<GameResources>(includeInactive: true);
            if (found != null) return services.Register(found);
        }
        return null;
    }

    public static void InitInt(Dictionary<string, object?> dict, string key, out int toSet, int defaultValue) =>
        toSet = LevelKeys.OptionalRoundedInt(dict, key, defaultValue);

    /// <summary>
    /// The new object, or null when its kind has no template. A missing or unknown "class", and a kind that
    /// can never have a template (a "DoorKey" written in a file), are content errors.
    /// </summary>
    public LevelObject? GetGameObjectFromDictionary(Dictionary<string, object?> objectDictionary)
    {
        var type = LevelObjectFamilies.ReadClass(objectDictionary);
        var template = ChooseTemplate(objectDictionary, ref type);
        if (template == null) return null;

        var created = template.Instantiate(World);
        var scObject = created.GetComponent<LevelObject>()
            ?? throw new InvalidOperationException($"template '{template.Name}' carries no level object component");
        return scObject.Init(objectDictionary, type);
    }

    /// <summary>The template for the entry; may turn the type into DoorKey (a yellow portal in the Valentine set).</summary>
    public ObjectTemplate? ChooseTemplate(Dictionary<string, object?> objectDictionary, ref ObjectType type)
    {
        ObjectTemplate? template = null;
        if (type == ObjectType.MovingEnemy && GameResources?.CatWithHatTemplate != null)
            template = GameResources.CatWithHatTemplate;

        if (ActiveSetID == SetID.Valentine)
        {
            if (type == ObjectType.ExitDoor && GameResources?.ExitDoorTemplate != null)
                template = GameResources.ExitDoorTemplate;
            else if (type == ObjectType.Portal && GameResources?.RoseTemplate != null)
            {
                InitInt(objectDictionary, "portalType", out int portalType, -1);
                if (portalType == (int)PortalType.Yellow)
                {
                    type = ObjectType.DoorKey;
                    template = GameResources.RoseTemplate;
                }
            }
        }

        if (template != null) return template;
        if (!TemplatesDict.TryGetValue(type, out template))
            throw new LevelContentException($"cannot be \"{type}\" in a level file", "class");
        return template;
    }
}
