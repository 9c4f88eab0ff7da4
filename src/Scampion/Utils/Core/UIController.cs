using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The application's navigation between scenes, kept under the persistent root. This part holds what
/// the level session calls: the level being played, the helmet carried into the next level, and the
/// reload after a loss or a restart.
/// </summary>
public sealed partial class UIController : Component
{
    /// <summary>The mouse starts the next level wearing a helmet.</summary>
    public bool wearingHelmet;
    /// <summary>1 while a scene switch is running, 0 otherwise.</summary>
    public int numSceneTransitions;
    public int sceneToSwitchTo = -1;
    public Color sceneSwitchColor = Color.Black;
    private float _sceneSwitchDuration = kDefaultSceneSwitchDuration;
    private bool _suppressLevelStartAnimation;

    public const float kDefaultSceneSwitchDuration = 0.5f;

    /// <summary>The world's UI controller, made on a persistent object of its own when first asked for.</summary>
    public static UIController For(World world)
    {
        if (world.Services.Find<UIController>() is { } live) return live;
        var root = world.CreateObject("UIController");
        GameObject.DontDestroyOnLoad(root);
        return world.Services.Register(root.AddComponent<UIController>());
    }

    public ScLevel? activeLevel => World.LevelLaunch().activeLevel;

    public ScSet? activeSet => World.LevelLaunch().activeSet;

    public GameMode activeGameMode => World.LevelLaunch().gameMode;

    public bool isSceneTransitionRunning => numSceneTransitions > 0;

    /// <summary>Plays the level again; the new scene skips its entry reveal. Quick is the restart's white flash, else black.</summary>
    public void ReloadLevel(ScLevel level, bool quickVersion)
    {
        sceneSwitchColor = quickVersion ? new Color(1, 1, 1, 1) : Color.Black;
        if (quickVersion) _sceneSwitchDuration = kDefaultSceneSwitchDuration;
        _suppressLevelStartAnimation = true;
        // the active level stays as it is: callers pass it
        if (!ReferenceEquals(level, World.LevelLaunch().activeLevel)) Log.Warning("UIController: ReloadLevel was given a level other than the active one");
        sceneToSwitchTo = Scenes.GameScene;
        FinalExecuteSceneTransition();
    }

    /// <summary>Plays a level from its entry reveal.</summary>
    public void StartLevel(ScLevel level)
    {
        World.LevelLaunch().Select(level, World.LevelLaunch().gameMode);
        sceneSwitchColor = Color.Black;
        sceneToSwitchTo = Scenes.GameScene;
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
        _sceneSwitchDuration = kDefaultSceneSwitchDuration;
        return duration;
    }

    /// <summary>
    /// Switches to the target scene. The fading transition scene is not built yet, so the switch is a
    /// direct load; its colour and duration are kept for it.
    /// </summary>
    private void FinalExecuteSceneTransition()
    {
        World.Scenes.LoadSceneAsync(sceneToSwitchTo);
    }

    protected override void OnDestroy()
    {
        World.Services.Unregister(this);
    }
}
