using Scampion.Engine;

namespace Scampion;

// The start of a level: the state, the mouse and the gates (scene transition, entry reveal, the
// information pop-up) that must all have opened before play begins.
public sealed partial class GameController
{
    private UIController? uiController;

    /// <summary>The rest of the scene start, once the level is loaded.</summary>
    private void BeginSession()
    {
        uiController = UIController.For(World);
        ScAudioManager.For(World).StartGameBackgroundMusic();
        player = levelContainer!.player as Player;
        if (player == null) Log.Warning($"GameController: {LevelName()} has no Player (the mouse); it opens, but nothing can be played");
        else if (World.SessionBindings().mouseFactory is { } makeMouse) mouse = makeMouse(player, this);
        if (levelContainer.exitDoor == null && !HasMovingExitDoor())
            Log.Warning($"GameController: {LevelName()} has no exit door (ExitDoor or MovingExitDoor); it can be played, but not won");

        gsm = World.SessionBindings().gameStateFactory?.Invoke(this);
        if (gsm == null)
        {
            Log.Error("GameController: no game state is bound; the level cannot start");
            return;
        }
        gsm.gameState = _gameStateWithoutManager;
        if (World.LevelLaunch().activeSetID == ScSetID.ScSetIDValentine && gameResources?.roseTemplate != null)
            gsm.doorRequiresKey = true;
        gsm.Init(levelContainer);
        if (userInput != null)
        {
            userInput.userInputReceiver = this;
            userInput.Init((gsm as GameStateManagerSession)?.manager);
            if (gsm.gameMode == GameMode.Puzzle) userInput.UpdatePuzzleJumpsLeft(gsm.puzzleJumpsLeft);
        }
        if (tutorialHelper != null)
        {
            tutorialHelper.Init(activeLevel, gsm, this);
            if (tutorialHelper.initDisableTurboButton) userInput?.DisableTurboButton();
        }

        if (uiController.wearingHelmet) mouse?.AddHelmet(false, 0f);

        if (uiController.PopSuppressLevelStartAnimationStatus())
        {
            repeatAttempt = true;
        }
        else
        {
            willPlayLevelStartAnimation = player != null;
            if (player != null)
            {
                entryLayer ??= GameEntryLayer.Create(World);
                entryLayer.StartGameEntryAnim(player, this);
            }
            if (gsm.gameMode == GameMode.Puzzle && World.LevelLaunch().activeLevelIndex == 0 && World.LevelLaunch().activeSet?.setIndex == 0)
            {
                preventAutoLevelStartForPopUps = true;
                showPuzzleInfoPopUp = true;
            }
        }

        if (preventAutoLevelStartForPopUps) userInput?.SetUserInputEnabled(false);
        if (uiController.isSceneTransitionRunning) World.Events().OnSceneTransitionEnded += OnTransitionInEnded;
        else OnTransitionInEnded();
    }

    /// <summary>The entry reveal round the mouse, made when the level starts with it.</summary>
    public GameEntryLayer? entryLayer;

    private string LevelName()
    {
        var level = activeLevel;
        if (level == null) return "the level";
        return level.parentSet?.sourceName is { } file ? $"{file}: {level}" : level.ToString();
    }

    private bool HasMovingExitDoor()
    {
        var objects = levelContainer!.gameObjects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i] is MovingExitDoor) return true;
        return false;
    }

    public void OnTransitionInEnded()
    {
        sceneTransitionEnded = true;
        World.Events().OnSceneTransitionEnded -= OnTransitionInEnded;
        if (!preventAutoLevelStartForPopUps) TransitionInEndedAndNoMorePopUps();
        if (!willPlayLevelStartAnimation) EntryAndTransitionInEnded();
    }

    /// <summary>The entry reveal has ended.</summary>
    public void EntryComplete()
    {
        willPlayLevelStartAnimation = false;
        if (sceneTransitionEnded) EntryAndTransitionInEnded();
    }

    private void EntryAndTransitionInEnded()
    {
        if (!preventAutoLevelStartForPopUps || _hold != PopUpHold.None) return;
        userInput?.SetUserInputEnabled(true);
        if (showPuzzleInfoPopUp)
        {
            // the start waits until the information has gone (see GameController.Hints)
            ShowPuzzleInfoPopUp();
            return;
        }
        preventAutoLevelStartForPopUps = false;
        TransitionInEndedAndNoMorePopUps();
    }

    private void TransitionInEndedAndNoMorePopUps()
    {
        tutorialHelper?.GameSceneStarted();
        StartLevel();
    }

    public void StartLevel()
    {
        if (gsm == null) return;
        if (gsm.gameState != GameState.GameStateNotStarted || gameOver)
            Log.Error("StartLevel called in gameState: " + gsm.gameState + ", gameOver: " + (gameOver ? "True" : "False"));
        if (gsm.waitForPlayerStartStartLevel) return;
        gameEventManager.LevelWillStart();
        gsm.gameState = GameState.GameStateRunning;
    }

    /// <summary>The first tap or turbo press.</summary>
    public void PlayerShouldStartMoving()
    {
        if (player == null || player.didStartMoving) return;
        if (gsm != null && gsm.waitForPlayerStartStartLevel)
        {
            gsm.waitForPlayerStartStartLevel = false;
            StartLevel();
        }
        gameEventManager.PlayerMoveWillStart();
        userInput?.PlayerDidStartMoving();
    }

    /// <summary>The mouse tells of its start; nothing follows from it.</summary>
    public void PlayerDidStartMoving() { }

    /// <summary>The mouse went through a portal.</summary>
    public void PlayerDidGoThroughPortal() => gsm?.PlayerDidGoThroughPortal();
}
