using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Chooses, when the game scene starts, which lesson a level of the first set gets in Casual mode, and
/// drives it from the level's events: the tap-to-start panel and the frozen jump prompt of the first
/// level, the landing marker of the next ones, the hidden turbo button until turbo is taught, the turbo
/// lesson and its reminder, the turning lesson. Nothing is remembered between plays but the data centre's
/// count of plays in a row without turbo, which brings the reminder back.
/// </summary>
public sealed partial class TutorialHelper : Component
{
    public const int kTurboTutorialLevelIndex = 10;
    public const int kUTurnLevelIndex = 12;
    /// <summary>The reminder comes back after more plays than this in a row without turbo.</summary>
    public const int kGamesWithoutTurboBeforeReminder = 4;
    public const float kJumpDetailsDuration = 6f;
    public const float kJumpDetailsFadeDuration = 1.5f;
    public const float kUTurnDuration = 18f;
    public const float kUTurnFadeDuration = 1.6f;

    public ScLevel? currentLevel;
    public ISessionGameState? gsm;
    public GameController? gameController;
    /// <summary>The panel on screen or waiting to begin.</summary>
    public TutorialBase? activeTutorial;
    public ObjectTemplate? tutorialTurboModeTemplate, tutorialTapToJumpTemplate, tutorialTapToStartTemplate, tutorialJumpDetailsTemplate, tutorialUTurn;
    /// <summary>The level must not start running before the mouse starts moving.</summary>
    public bool waitForPlayerStartStartLevel;
    public bool initDisableTurboButton;
    public bool showExitAfterThreeCheeseCollected;
    public bool screenTapAllowed = true;
    /// <summary>The game is frozen on the jump prompt.</summary>
    public bool playingTapToJumpTutorial;
    public bool playingTapToStartTutorial;
    public bool waitingForTapToJumpTutorial;
    public float jumpPromptTimer;
    public bool beginActiveTutorialOnPlayerMoveStart;
    public bool beginActiveTutorialOnGameSceneStart;
    public bool pausedForJumpPrompt;

    private GameEventManager? _events;
    private GameEventManager.LevelEvent? _onPlayerMoveWillStart;

    public void Init(ScLevel? level, ISessionGameState? gameStateManager, GameController aGameController)
    {
        currentLevel = level;
        gsm = gameStateManager;
        gameController = aGameController;
        _events = aGameController.gameEventManager;
        _onPlayerMoveWillStart = OnPlayerMoveWillStart;
        _events.OnPlayerMoveWillStart += _onPlayerMoveWillStart;

        var choice = Choose(gsm?.gameMode ?? GameMode.Casual, level?.parentSet, level?.levelIndex ?? 0, GamesWithoutTurbo());
        Apply(choice);
        if (waitForPlayerStartStartLevel && gsm != null) gsm.waitForPlayerStartStartLevel = true;
    }

    private int GamesWithoutTurbo() => ScDataCenter.In(World)?.numGamesWithoutTurbo ?? 0;

    protected override void OnDestroy()
    {
        if (_events != null && _onPlayerMoveWillStart != null) _events.OnPlayerMoveWillStart -= _onPlayerMoveWillStart;
        _events = null;
    }

    /// <summary>Play may start: the panel waiting for this begins.</summary>
    public void GameSceneStarted()
    {
        if (beginActiveTutorialOnGameSceneStart) activeTutorial?.Begin();
    }

    private void OnPlayerMoveWillStart()
    {
        if (beginActiveTutorialOnPlayerMoveStart)
        {
            beginActiveTutorialOnPlayerMoveStart = false;
            activeTutorial?.Begin();
        }
        if (!playingTapToStartTutorial) return;
        playingTapToStartTutorial = false;
        activeTutorial?.Finish();
        ArmJumpPrompt();
    }

    /// <summary>Turbo was pressed: a panel that teaches it is done.</summary>
    public void TurboModeStarted()
    {
        if (activeTutorial is { canBeDismissedWithTurbo: true } tutorial) tutorial.Finish();
    }

    public void TutorialFinished(TutorialBase tutorial)
    {
        if (ReferenceEquals(activeTutorial, tutorial)) activeTutorial = null;
    }

    public void TutorialHideTurboButton() => gameController?.userInput?.DisableTurboButton();
    public void TutorialEnableTurboButton() => gameController?.userInput?.EnableTurboButton();
    /// <summary>The turbo button glows until told to stop.</summary>
    public void TutorialShineTurboButton() => gameController?.userInput?.ShineTurboButton(0);
    public void TutorialStopShiningTurboButton() => gameController?.userInput?.StopShiningTurboButton();
    public void TutorialSetUserInputEnabled(bool enabled) => gameController?.userInput?.SetUserInputEnabled(enabled);
}
