using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Screens.Navigation;

/// <summary>
/// The application's navigation between scenes, kept under the persistent root. This part holds what
/// the level session calls: the level being played, the helmet carried into the next level, and the
/// reload after a loss or a restart.
/// </summary>
public sealed partial class UIController : Component
{
    /// <summary>The mouse starts the next level wearing a helmet.</summary>
    public bool WearingHelmet { get; set; }
    /// <summary>1 while a scene switch is running, 0 otherwise.</summary>
    public int NumSceneTransitions { get; set; }
    public int SceneToSwitchTo { get; set; } = -1;
    public Color SceneSwitchColor { get; set; } = Color.Black;
    private float _sceneSwitchDuration = DefaultSceneSwitchDuration;
    private bool _suppressLevelStartAnimation;

    public const float DefaultSceneSwitchDuration = 0.5f;

    /// <summary>The world's UI controller, made on a persistent object of its own when first asked for.</summary>
    public static UIController For(World world)
    {
        if (world.Services.Find<UIController>() is { } live) return live;
        var root = world.CreateObject("UIController");
        GameObject.DontDestroyOnLoad(root);
        return world.Services.Register(root.AddComponent<UIController>());
    }

    public Level? ActiveLevel => World.LevelLaunch().ActiveLevel;

    public Set? ActiveSet => World.LevelLaunch().ActiveSet;

    public GameMode ActiveGameMode => World.LevelLaunch().GameMode;

    public bool IsSceneTransitionRunning => NumSceneTransitions > 0;

    /// <summary>Plays the level again; the new scene skips its entry reveal. Quick is the restart's white flash, else black.</summary>
    public void ReloadLevel(Level level, bool quickVersion)
    {
        SceneSwitchColor = quickVersion ? new Color(1, 1, 1, 1) : Color.Black;
        if (quickVersion) _sceneSwitchDuration = DefaultSceneSwitchDuration;
        _suppressLevelStartAnimation = true;
        // the active level stays as it is: callers pass it
        if (!ReferenceEquals(level, World.LevelLaunch().ActiveLevel)) Log.Warning("UIController: ReloadLevel was given a level other than the active one");
        SceneToSwitchTo = Scenes.GameScene;
        FinalExecuteSceneTransition();
    }

    /// <summary>Plays a level from its entry reveal.</summary>
    public void StartLevel(Level level)
    {
        World.LevelLaunch().Select(level, World.LevelLaunch().GameMode);
        SceneSwitchColor = Color.Black;
        SceneToSwitchTo = Scenes.GameScene;
        FinalExecuteSceneTransition();
    }

    /// <summary>Whether the game scene now starting skips its entry reveal; asked once per scene.</summary>
    public bool PopSuppressLevelStartAnimationStatus()
    {
        bool suppress = _suppressLevelStartAnimation;
        _suppressLevelStartAnimation = false;
        return suppress;
    }

    public float PopSceneSwitchDuration()
    {
        float duration = _sceneSwitchDuration;
        _sceneSwitchDuration = DefaultSceneSwitchDuration;
        return duration;
    }

    /// <summary>
    /// Switches to the target scene. The fading transition scene is not built yet, so the switch is a
    /// direct load; its colour and duration are kept for it.
    /// </summary>
    private void FinalExecuteSceneTransition()
    {
        World.Scenes.LoadSceneAsync(SceneToSwitchTo);
    }

    protected override void OnDestroy()
    {
        World.Services.Unregister(this);
    }
}
