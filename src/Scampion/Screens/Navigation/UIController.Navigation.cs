using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Screens.Navigation;

// The navigation operations: each sets what the next scene must know, then fades to it. Every one is
// refused while a switch runs, and a scene this game does not have is refused rather than half entered.
public sealed partial class UIController
{
    public void BeginWithMainMenuScene() => SwitchTo(Scenes.MainMenuScene, nameof(BeginWithMainMenuScene));

    public void SwitchToSetSelectSceneFromMainMenu()
    {
        if (!Ready(Scenes.SetSelectScene, nameof(SwitchToSetSelectSceneFromMainMenu))) return;
        SwitchedToLevelSelectSceneFromMainMenuOrParty = false;
        TransitioningFromMainMenu = true;
        Go(Scenes.SetSelectScene);
    }

    public void SwitchToPartyFromMainMenu() => SwitchTo(Scenes.PartyScene, nameof(SwitchToPartyFromMainMenu));

    public void SwitchToSelectLevelForSet(Set forSet)
    {
        if (!Ready(Scenes.LevelSelectScene, nameof(SwitchToSelectLevelForSet))) return;
        EnterSet(forSet);
        Go(Scenes.LevelSelectScene);
    }

    public void SwitchToSelectLevelFromMainMenuOrParty(Set forSet)
    {
        if (!Ready(Scenes.LevelSelectScene, nameof(SwitchToSelectLevelFromMainMenuOrParty))) return;
        EnterSet(forSet);
        SwitchedToLevelSelectSceneFromMainMenuOrParty = true;
        Go(Scenes.LevelSelectScene);
    }

    public void BackToMainMenuScene(bool backToPartyIfExists)
    {
        int target = backToPartyIfExists ? Scenes.PartyScene : Scenes.MainMenuScene;
        if (!Ready(target, nameof(BackToMainMenuScene))) return;
        SwitchedToLevelSelectSceneFromMainMenuOrParty = false;
        Go(target);
    }

    public void BackToSetSelectScene(bool animateToNextPage)
    {
        if (!Ready(Scenes.SetSelectScene, nameof(BackToSetSelectScene))) return;
        AnimateSetLayerToNextSet = animateToNextPage;
        TransitioningFromMainMenu = false;
        Go(Scenes.SetSelectScene);
    }

    public void ExitToLevelSelectScene() => SwitchTo(Scenes.LevelSelectScene, nameof(ExitToLevelSelectScene));

    public void OpenLevelSelectSceneFromSpecialFinaleScene() =>
        SwitchTo(Scenes.LevelSelectScene, nameof(OpenLevelSelectSceneFromSpecialFinaleScene));

    /// <summary>Plays level levelNumber (counted from 1) of the active set; a number the set does not have refuses.</summary>
    public void StartLevel(int levelNumber)
    {
        if (ActiveSet is not { } set) return;
        if (!Ready(Scenes.GameScene, nameof(StartLevel))) return;
        if (set.GetLevel(levelNumber) is not { } level)
        {
            Log.Error($"UIController: StartLevel({levelNumber}) refused, {set} has levels 1 to {set.Levels.Count}");
            Flow?.Raise(FlowEventKind.SwitchRefused, nameof(StartLevel), detail: $"no level {levelNumber} in {set}");
            return;
        }
        World.LevelLaunch().Select(level, World.LevelLaunch().GameMode);
        Go(Scenes.GameScene);
    }

    /// <summary>Plays a level from its entry reveal.</summary>
    public void StartLevel(Level level)
    {
        if (!Ready(Scenes.GameScene, nameof(StartLevel))) return;
        World.LevelLaunch().Select(level, World.LevelLaunch().GameMode);
        Go(Scenes.GameScene);
    }

    /// <summary>
    /// The restart's white flash; with reduced flashing the warm dark of the room's outlines instead, which the
    /// scene dims to and back from like any other switch.
    /// </summary>
    private Color RestartFlash => World.Settings().Current.ReducedFlashing ? SoftRestartColor : new Color(1, 1, 1, 1);

    public static readonly Color SoftRestartColor = Color.From255(59, 42, 32);

    /// <summary>Plays the level again; the new scene skips its entry reveal. Quick is the restart's white flash, else black.</summary>
    public void ReloadLevel(Level level, bool quickVersion)
    {
        if (!Ready(Scenes.GameScene, nameof(ReloadLevel))) return;
        // the active level stays as it is: callers pass it
        if (!ReferenceEquals(level, World.LevelLaunch().ActiveLevel)) Log.Warning("UIController: ReloadLevel was given a level other than the active one");
        _suppressLevelStartAnimation = true;
        Go(Scenes.GameScene, quickVersion ? RestartFlash : Color.Black);
        if (quickVersion) _sceneSwitchDuration = DefaultSceneSwitchDuration;
    }

    /// <summary>A retry during a loss: the quickest flash there is, so the level's first frame follows the tap at once.</summary>
    public void RetryLevelAtOnce(Level level)
    {
        if (!Ready(Scenes.GameScene, nameof(RetryLevelAtOnce))) return;
        _suppressLevelStartAnimation = true;
        Go(Scenes.GameScene, RestartFlash);
        _sceneSwitchDuration = QuickRetrySwitchDuration;
    }

    /// <summary>Seconds of a quick retry's flash, out and back: a blink that says the level began again.</summary>
    public const float QuickRetrySwitchDuration = 0.06f;

    public void OpenFinaleScene()
    {
        if (!Ready(Scenes.FinaleScene, nameof(OpenFinaleScene))) return;
        TransitioningFromMainMenu = false;
        _sceneSwitchDuration = FinaleSwitchDuration;
        Go(Scenes.FinaleScene);
    }

    public void OpenSetSelectSceneAfterFinaleLayer()
    {
        if (!Ready(Scenes.SetSelectScene, nameof(OpenSetSelectSceneAfterFinaleLayer))) return;
        if (World.LevelLaunch().Catalogue?.GetSetAtIndex(0) is { } first) World.LevelLaunch().ActiveSet = first;
        TransitioningFromMainMenu = false;
        _sceneSwitchDuration = FinaleSwitchDuration;
        Go(Scenes.SetSelectScene);
    }

    /// <summary>The intro video; the player's sound and music settings are theirs, and stay as they are.</summary>
    public void SwitchToVideoScene()
    {
        if (!Ready(Scenes.FullScreenVideoScene, nameof(SwitchToVideoScene))) return;
        AudioManager.For(World).StartGameBackgroundMusic();
        Go(Scenes.FullScreenVideoScene);
    }

    public void IntroVideoFinished() => StartLevel(1);

    private void SwitchTo(int scene, string operation)
    {
        if (Ready(scene, operation)) Go(scene);
    }

    private bool Ready(int scene, string operation) => MayNavigate(operation) && CanSwitchTo(scene, operation);

    /// <summary>Entering a set's levels: a Puzzle mode the set has not opened yet falls back to Casual.</summary>
    private void EnterSet(Set forSet)
    {
        var launch = World.LevelLaunch();
        var data = DataCenter.In(World);
        if (launch.GameMode != GameMode.Casual && data != null && data.GameData.IsPuzzleModeLocked(forSet))
        {
            launch.GameMode = GameMode.Casual;
            data.SetGameMode(GameMode.Casual);
        }
        launch.ActiveSet = forSet;
    }

    private void Go(int scene) => Go(scene, Color.Black);

    private void Go(int scene, Color color)
    {
        SceneSwitchColor = color;
        SceneToSwitchTo = scene;
        FinalExecuteSceneTransition();
    }
}
