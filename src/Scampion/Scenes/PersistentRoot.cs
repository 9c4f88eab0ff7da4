using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The object that lives for the whole run and carries the player's data: the data centre (progress,
/// settings, helmets) and the achievement manager. Created once at start-up, before the first scene, so
/// that every scene finds them through <see cref="ScDataCenter.shared"/> and <see cref="AchievementManager.Instance"/>.
/// It also turns the host's pause, resume and quit into the game's own notifications, which is when the
/// data centre and the achievements save.
/// </summary>
public sealed class PersistentRoot : Component
{
    public const string ObjectName = "UIParent";

    [ThreadStatic] private static PersistentRoot? _instance;

    public ScDataCenter dataCenter { get; private set; } = null!;
    public AchievementManager achievementManager { get; private set; } = null!;

    private ApplicationEvents? _application;

    /// <summary>The root of the current world, or none.</summary>
    public static PersistentRoot? Instance =>
        _instance is { IsDestroyed: false } root && ReferenceEquals(root.World, World.CurrentOrNull) ? root : null;

    /// <summary>Makes the root in this world, once; a second call gives the first root.</summary>
    public static PersistentRoot Create(World world)
    {
        world.MakeCurrent();
        GameComposition.Install(world);
        if (Instance is { } existing) return existing;
        var obj = world.CreateObject(ObjectName);
        GameObject.DontDestroyOnLoad(obj);
        var root = obj.AddComponent<PersistentRoot>();
        root.dataCenter = obj.AddComponent<ScDataCenter>();
        root.achievementManager = obj.AddComponent<AchievementManager>();
        return root;
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        _instance = this;
        _application = World.Application;
        _application.PauseChanged += OnPauseChanged;
        _application.Quitting += OnQuitting;
    }

    protected override void OnDestroy()
    {
        if (_application != null)
        {
            _application.PauseChanged -= OnPauseChanged;
            _application.Quitting -= OnQuitting;
            _application = null;
        }
        if (_instance == this) _instance = null;
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused) World.Events().AppMightQuit();
        else World.Events().AppWillResume();
    }

    // the host flushes the store right after this, whatever a listener does
    private void OnQuitting() => World.Events().AppMightQuit();
}
