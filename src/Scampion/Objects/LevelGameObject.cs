using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Objects;

/// <summary>
/// A level object made from a game-object entry of the level (everything but platforms and stickers):
/// its configuration record, the flags the game's rules read, and the per-frame step that runs only
/// while the game controller lets the level's objects move.
/// </summary>
public partial class LevelGameObject : LevelObject
{
    public GameObjectConfig Config { get; set; } = new();
    /// <summary>Touching it kills the mouse (or costs a helmet).</summary>
    public bool Fatal { get; set; }
    /// <summary>Marks a cheese; no rule reads it.</summary>
    public bool IsCheese { get; set; }
    /// <summary>Treadmills act on it.</summary>
    public bool AffectedByMovementModifiers { get; set; }
    /// <summary>Marks an object that changes the movement of others; no rule reads it.</summary>
    public bool MovementModifier { get; set; }
    /// <summary>Portals act on it.</summary>
    public bool Teleportable { get; set; }
    private GameController? _gameController;

    /// <summary>The level's game controller, taken at Init; absent once it has been destroyed.</summary>
    public GameController? GameController
    {
        get => Alive(_gameController);
        set => _gameController = value;
    }

    public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType)
    {
        GameController = GameController.In(World);
        SetConfig(objectDictionary);
        Type = aType;
        Identifier = Config.Identifier;
        SetObjectProperties();
        return this;
    }

    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary) => this;

    public override void Prepare() { }

    /// <summary>Whether the mouse's mood logic counts it as food.</summary>
    public virtual bool IsEdible() => false;

    /// <summary>Sets the flags of the class; each class first applies its base class's settings.</summary>
    public virtual void SetObjectProperties() { }

    /// <summary>Builds the configuration record that suits the object from its level entry.</summary>
    public virtual void SetConfig(Dictionary<string, object?> objectDictionary) =>
        Config = new GameObjectConfig().Init(objectDictionary);

    public virtual Vector3 WorldPosition => Transform.Position;

    /// <summary>Shows or hides the whole object.</summary>
    public virtual void SetVisible(bool isVisible) => GameObject.SetActive(isVisible);

    /// <summary>The object's own behaviour for one frame of play.</summary>
    public virtual void UpdateWithDelta(float delta) { }

    /// <summary>Called when the object is destroyed.</summary>
    public virtual void CleanUp() { }

    /// <summary>Called by the game controller just before it destroys the object during play.</summary>
    public virtual void WillRemove() { }

    protected override void Update()
    {
        var controller = GameController;
        if (controller != null && controller.ShouldUpdateGameObjects) UpdateWithDelta(World.Time.DeltaTime);
    }

    protected override void OnDestroy() => CleanUp();

    /// <summary>References never own their targets: one to a destroyed component reads as absent.</summary>
    public static T? Alive<T>(T? component) where T : Component =>
        component is { IsDestroyed: false } ? component : null;
}
