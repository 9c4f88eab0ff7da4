using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Turns one object entry of a level into a live level object: picks the template by the entry's "class",
/// lets the room swap in its themed templates, instantiates it and hands the entry to the object's Init.
/// One per game scene; the room resources must exist before it comes alive, because it looks them up then.
/// </summary>
public sealed class ScGameObjectFactory : Component
{
    // the slots in the order of ScObjectType, Player (0) to Treadmill (21); there is no DoorKey slot
    public ObjectTemplate? player;
    public ObjectTemplate? platform;
    public ObjectTemplate? mobilePlatform;
    public ObjectTemplate? sticker;
    public ObjectTemplate? attachableSticker;
    public ObjectTemplate? electricWire;
    public ObjectTemplate? cheese;
    public ObjectTemplate? directionalCheese;
    public ObjectTemplate? movingCheese;
    public ObjectTemplate? timedCheese;
    public ObjectTemplate? stackedCheese;
    public ObjectTemplate? flipFlopCheese;
    public ObjectTemplate? glassCheese;
    public ObjectTemplate? exitDoor;
    public ObjectTemplate? movingExitDoor;
    public ObjectTemplate? trap;
    public ObjectTemplate? movingTrap;
    public ObjectTemplate? verticalTrap;
    public ObjectTemplate? movingEnemy;
    public ObjectTemplate? directionSwitch;
    public ObjectTemplate? portal;
    public ObjectTemplate? treadmill;

    /// <summary>The object factory of the level scene in a world, or none.</summary>
    public static ScGameObjectFactory? In(World world) => world.Services.Find<ScGameObjectFactory>();

    public GameResources? gameResources;
    public readonly Dictionary<ScObjectType, ObjectTemplate?> templatesDict = new(22);

    /// <summary>The set being played, for the Valentine rule; the level launch's set unless a test sets it.</summary>
    public ScSetID? activeSetIdOverride;

    public ScSetID activeSetID => activeSetIdOverride ?? World.LevelLaunch().activeSetID;

    protected override void Awake()
    {
        World.Services.Register(this);
        ObjectTemplate?[] slots =
        {
            player, platform, mobilePlatform, sticker, attachableSticker, electricWire, cheese, directionalCheese,
            movingCheese, timedCheese, stackedCheese, flipFlopCheese, glassCheese, exitDoor, movingExitDoor, trap,
            movingTrap, verticalTrap, movingEnemy, directionSwitch, portal, treadmill,
        };
        templatesDict.Clear();
        for (int i = 0; i < slots.Length; i++) templatesDict[(ScObjectType)i] = slots[i];
        gameResources = FindRoomResources(GameObject);
    }

    protected override void OnDestroy()
    {
        World.Services.Unregister(this);
    }

    /// <summary>The room resources anywhere in the scene of the given object, or null.</summary>
    public static GameResources? FindRoomResources(GameObject inScene)
    {
        var scene = inScene.RootScene;
        if (scene == null) return null;
        foreach (var root in scene.RootObjects)
        {
            var found = root.GetComponentInChildren<GameResources>(includeInactive: true);
            if (found != null) return found;
        }
        return null;
    }

    public static void InitInt(Dictionary<string, object?> dict, string key, out int toSet, int defaultValue) =>
        toSet = LevelKeys.OptionalRoundedInt(dict, key, defaultValue);

    /// <summary>
    /// The new object, or null when its kind has no template. A missing or unknown "class", and a kind that
    /// can never have a template (a "DoorKey" written in a file), are content errors.
    /// </summary>
    public ScObject? GetGameObjectFromDictionary(Dictionary<string, object?> objectDictionary)
    {
        var type = LevelObjectFamilies.ReadClass(objectDictionary);
        var template = ChooseTemplate(objectDictionary, ref type);
        if (template == null) return null;

        var created = template.Instantiate(World);
        var scObject = created.GetComponent<ScObject>()
            ?? throw new InvalidOperationException($"template '{template.Name}' carries no level object component");
        return scObject.Init(objectDictionary, type);
    }

    /// <summary>The template for the entry; may turn the type into DoorKey (a yellow portal in the Valentine set).</summary>
    public ObjectTemplate? ChooseTemplate(Dictionary<string, object?> objectDictionary, ref ScObjectType type)
    {
        ObjectTemplate? template = null;
        if (type == ScObjectType.MovingEnemy && gameResources?.catWithHatTemplate != null)
            template = gameResources.catWithHatTemplate;

        if (activeSetID == ScSetID.ScSetIDValentine)
        {
            if (type == ScObjectType.ExitDoor && gameResources?.exitDoorTemplate != null)
                template = gameResources.exitDoorTemplate;
            else if (type == ScObjectType.Portal && gameResources?.roseTemplate != null)
            {
                InitInt(objectDictionary, "portalType", out int portalType, -1);
                if (portalType == (int)PortalType.Yellow)
                {
                    type = ScObjectType.DoorKey;
                    template = gameResources.roseTemplate;
                }
            }
        }

        if (template != null) return template;
        if (!templatesDict.TryGetValue(type, out template))
            throw new LevelContentException($"cannot be \"{type}\" in a level file", "class");
        return template;
    }
}
