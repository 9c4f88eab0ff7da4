using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A level object made from a game-object entry of the level (everything but platforms and stickers):
/// its configuration record, the flags the game's rules read, and the per-frame step that runs only
/// while the game controller lets the level's objects move.
/// </summary>
public partial class ScGameObject : ScObject
{
    public ScGameObjectConfig config = new();
    /// <summary>Touching it kills the mouse (or costs a helmet).</summary>
    public bool fatal;
    /// <summary>Marks a cheese; no rule reads it.</summary>
    public bool isCheese;
    /// <summary>Treadmills act on it.</summary>
    public bool affectedByMovementModifiers;
    /// <summary>Marks an object that changes the movement of others; no rule reads it.</summary>
    public bool movementModifier;
    /// <summary>Portals act on it.</summary>
    public bool teleportable;
    private GameController? _gameController;

    /// <summary>The level's game controller, taken at Init; absent once it has been destroyed.</summary>
    public GameController? gameController
    {
        get => Alive(_gameController);
        set => _gameController = value;
    }

    public override ScObject Init(Dictionary<string, object?> objectDictionary, ScObjectType aType)
    {
        gameController = GameController.In(World);
        SetConfig(objectDictionary);
        type = aType;
        identifier = config.identifier;
        SetObjectProperties();
        return this;
    }

    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary) => this;

    public override void Prepare() { }

    /// <summary>Whether the mouse's mood logic counts it as food.</summary>
    public virtual bool IsEdible() => false;

    /// <summary>Sets the flags of the class; each class first applies its base class's settings.</summary>
    public virtual void SetObjectProperties() { }

    /// <summary>Builds the configuration record that suits the object from its level entry.</summary>
    public virtual void SetConfig(Dictionary<string, object?> objectDictionary) =>
        config = new ScGameObjectConfig().Init(objectDictionary);

    public virtual Vector3 worldPosition => Transform.Position;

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
        var controller = gameController;
        if (controller != null && controller.shouldUpdateGameObjects) UpdateWithDelta(World.Time.DeltaTime);
    }

    protected override void OnDestroy() => CleanUp();

    /// <summary>References never own their targets: one to a destroyed component reads as absent.</summary>
    public static T? Alive<T>(T? component) where T : Component =>
        component is { IsDestroyed: false } ? component : null;
}
