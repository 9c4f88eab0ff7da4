using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Transitions;
using Scampion.Vocabulary;

namespace Scampion.Screens.Navigation;

/// <summary>
/// The application's navigation between scenes, kept under the persistent root. It holds what must outlive
/// a scene (how the next screen was entered, the helmet carried into the next level) and performs every
/// switch through the fading transition scene. One switch at a time: a request made while a switch runs is
/// refused and logged, so a double press can never queue two scenes behind one fade.
/// </summary>
public sealed partial class UIController : Component
{
    /// <summary>The mouse starts the next level wearing a helmet.</summary>
    public bool WearingHelmet { get; set; }
    /// <summary>1 while a scene switch is running, 0 otherwise.</summary>
    public int NumSceneTransitions { get; set; }
    public int SceneToSwitchTo { get; set; } = -1;
    public Color SceneSwitchColor { get; set; } = Color.Black;
    /// <summary>The set selection was entered from the main menu (it then plays its entry).</summary>
    public bool TransitioningFromMainMenu { get; set; }
    /// <summary>The set selection scrolls on to the next set once it opens; the set selection clears it.</summary>
    public bool AnimateSetLayerToNextSet { get; set; }
    /// <summary>The level selection was entered from the main menu or the party scene: its Back leads there.</summary>
    public bool SwitchedToLevelSelectSceneFromMainMenuOrParty { get; set; }
    /// <summary>The main menu has been shown once since launch.</summary>
    public bool InitialEntryToMainMenuHappened { get; set; }

    private float _sceneSwitchDuration = DefaultSceneSwitchDuration;
    private bool _suppressLevelStartAnimation;
    private EventManager.Notification? _onTransitionEnded;

    public const float DefaultSceneSwitchDuration = 0.5f;
    public const float FinaleSwitchDuration = 0.75f;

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

    /// <summary>Whether a navigation may start now; a refused one is logged with what asked for it.</summary>
    private bool MayNavigate(string operation)
    {
        if (!IsSceneTransitionRunning) return true;
        string target = World.Scenes.NameOf(SceneToSwitchTo);
        Log.Warning($"UIController: {operation} refused, the switch to {target} is still running");
        Flow?.Raise(FlowEventKind.SwitchRefused, operation, detail: "a switch is running");
        return false;
    }

    /// <summary>Whether a scene can be switched to; one not built into this game refuses, with a log line.</summary>
    private bool CanSwitchTo(int scene, string operation)
    {
        if (World.Scenes.IsRegistered(scene)) return true;
        Log.Error($"UIController: {operation} refused, there is no scene {World.Scenes.NameOf(scene)} in this game");
        Flow?.Raise(FlowEventKind.SwitchRefused, operation, detail: "no such scene");
        return false;
    }

    private FlowEvents? Flow => World.Services.Find<FlowEvents>();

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

    /// <summary>Fades to the target scene through the transition scene laid over the current one.</summary>
    private void FinalExecuteSceneTransition()
    {
        if (!World.Scenes.IsRegistered(Scenes.TransitionScene)) TransitionScene.Register(World);
        NumSceneTransitions = 1;
        Flow?.Raise(FlowEventKind.SceneSwitch, World.Scenes.NameOf(SceneToSwitchTo), World.Scenes.ActiveScene.Name);
        World.Scenes.LoadSceneAsync(Scenes.TransitionScene, LoadSceneMode.Additive);
    }

    private void OnSceneTransitionEnded()
    {
        NumSceneTransitions = Math.Max(0, NumSceneTransitions - 1);
        Flow?.Raise(FlowEventKind.SceneShown, World.Scenes.ActiveScene.Name);
    }

    protected override void OnDestroy()
    {
        if (_onTransitionEnded != null) World.Events().OnSceneTransitionEnded -= _onTransitionEnded;
        World.Services.Unregister(this);
    }
}
