using Scampion.Achievements;
using Scampion.Engine;
using Scampion.Progress;

namespace Scampion.App;

/// <summary>
/// The object that lives for the whole run and carries the player's data: the data centre (progress,
/// settings, helmets) and the achievement manager. Created once at start-up, before the first scene, so
/// that every scene finds them through its world (<see cref="DataCenter.In"/>, <see cref="AchievementManager.In"/>).
/// It also turns the host's pause, resume and quit into the game's own notifications, which is when the
/// data centre and the achievements save.
/// </summary>
public sealed class PersistentRoot : Component
{
    public const string ObjectName = "UIParent";

    public DataCenter DataCenter { get; private set; } = null!;
    public AchievementManager AchievementManager { get; private set; } = null!;

    private ApplicationEvents? _application;

    /// <summary>The root of a world, or none.</summary>
    public static PersistentRoot? In(World world) => world.Services.Find<PersistentRoot>();

    /// <summary>Makes the root in this world, once; a second call gives the first root.</summary>
    public static PersistentRoot Create(World world)
    {
        GameComposition.Install(world);
        if (In(world) is { } existing) return existing;
        var obj = world.CreateObject(ObjectName);
        GameObject.DontDestroyOnLoad(obj);
        var root = obj.AddComponent<PersistentRoot>();
        root.DataCenter = obj.AddComponent<DataCenter>();
        root.AchievementManager = obj.AddComponent<AchievementManager>();
        return root;
    }

    protected override void Awake()
    {
        if (In(World) is { } first && first != this)
        {
            Destroy(this);
            return;
        }
        World.Services.Register(this);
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
        World.Services.Unregister(this);
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused) World.Events().AppMightQuit();
        else World.Events().AppWillResume();
    }

    // the host flushes the store right after this, whatever a listener does
    private void OnQuitting() => World.Events().AppMightQuit();
}
