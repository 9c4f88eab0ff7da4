/*
 * Takes a loaded level from set-up to running. BeginSession binds the mouse and the game state,
 * then raises flags for whatever must finish first. OnTransitionInEnded and EntryComplete may
 * arrive in either order and share those flags. Without a pop-up hold the end of the transition
 * alone starts the level; with one, EntryAndTransitionInEnded waits for the reveal as well.
 * StartLevel can still put the start off until the player's first move.
 */
using Scampion.Engine;

namespace Scampion;

// The start of a level: the state, the mouse and the gates (scene transition, entry reveal, the
// information pop-up) that must all have opened before play begins.
public sealed partial class GameController
{
    private UIController? _uiController;

    /// <summary>The rest of the scene start, once the level is loaded.</summary>
    private void BeginSession()
    {
        _uiController = UIController.For(World);
        AudioManager.For(World).StartGameBackgroundMusic();
        Player = LevelContainer!.Player as Player;
        if (Player == null) Log.Warning($"GameController: {LevelName()} has no Player (the mouse); it opens, but nothing can be played");
        else if (World.SessionBindings().MouseFactory is { } makeMouse) Mouse = makeMouse(Player, this);
        if (LevelContainer.ExitDoor == null && !HasMovingExitDoor())
            Log.Warning($"GameController: {LevelName()} has no exit door (ExitDoor or MovingExitDoor); it can be played, but not won");

        Gsm = World.SessionBindings().GameStateFactory?.Invoke(this);
        // Returning here leaves the transition handler unsubscribed, so SceneTransitionEnded is
        // not set by it and the level's objects stay still.
        if (Gsm == null)
        {
            Log.Error("GameController: no game state is bound; the level cannot start");
            return;
        }
        // Carries over a state set through GameState before Gsm was bound; from now on that
        // property reads Gsm instead of the field.
        Gsm.GameState = _gameStateWithoutManager;
        // A Valentine level whose room has no RoseTemplate does not ask for a key here.
        if (World.LevelLaunch().ActiveSetID == SetID.Valentine && GameResources?.RoseTemplate != null)
            Gsm.DoorRequiresKey = true;
        // Must come before the input and pop-up steps below, which read the mode and the jumps
        // left for the launched level.
        Gsm.Init(LevelContainer);
        if (UserInput != null)
        {
            UserInput.UserInputReceiver = this;
            UserInput.Init((Gsm as GameStateManagerSession)?.Manager);
            if (Gsm.GameMode == GameMode.Puzzle) UserInput.UpdatePuzzleJumpsLeft(Gsm.PuzzleJumpsLeft);
        }
        if (TutorialHelper != null)
        {
            TutorialHelper.Init(ActiveLevel, Gsm, this);
            if (TutorialHelper.InitDisableTurboButton) UserInput?.DisableTurboButton();
        }

        if (_uiController.WearingHelmet) Mouse?.AddHelmet(false, 0f);

        // A repeated attempt skips both the entry reveal and the puzzle information.
        if (_uiController.PopSuppressLevelStartAnimationStatus())
        {
            RepeatAttempt = true;
        }
        else
        {
            // Set before the animation starts, so that an EntryComplete arriving at once is not
            // overwritten. Without a player no reveal runs to clear the flag, so it must be false
            // or a held start would wait forever.
            WillPlayLevelStartAnimation = Player != null;
            if (Player != null)
            {
                EntryLayer ??= GameEntryLayer.Create(World);
                EntryLayer.StartGameEntryAnim(Player, this);
            }
            if (Gsm.GameMode == GameMode.Puzzle && World.LevelLaunch().ActiveLevelIndex == 0 && World.LevelLaunch().ActiveSet?.SetIndex == 0)
            {
                PreventAutoLevelStartForPopUps = true;
                ShowPuzzleInfoPopUpValue = true;
            }
        }

        // Input stays off until EntryAndTransitionInEnded turns it on again.
        if (PreventAutoLevelStartForPopUps) UserInput?.SetUserInputEnabled(false);
        if (_uiController.IsSceneTransitionRunning) World.Events().OnSceneTransitionEnded += OnTransitionInEnded;
        else OnTransitionInEnded();
    }

    /// <summary>The entry reveal round the mouse, made when the level starts with it.</summary>
    public GameEntryLayer? EntryLayer { get; set; }

    private string LevelName()
    {
        var level = ActiveLevel;
        if (level == null) return "the level";
        return level.ParentSet?.SourceName is { } file ? $"{file}: {level}" : level.ToString();
    }

    /// <summary>
    /// Looks for the first MovingExitDoor among the level's objects, so that a level with only a
    /// moving door gets no warning. LevelContainer must be set.
    /// </summary>
    private bool HasMovingExitDoor()
    {
        var objects = LevelContainer!.GameObjects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i] is MovingExitDoor) return true;
        return false;
    }

    public void OnTransitionInEnded()
    {
        SceneTransitionEnded = true;
        // Removing the handler does nothing when BeginSession called this method directly.
        World.Events().OnSceneTransitionEnded -= OnTransitionInEnded;
        if (!PreventAutoLevelStartForPopUps) TransitionInEndedAndNoMorePopUps();
        // With the reveal still pending, EntryComplete makes this call later; if the reveal ended
        // first, the flag is already false and it is made here.
        if (!WillPlayLevelStartAnimation) EntryAndTransitionInEnded();
    }

    /// <summary>The entry reveal has ended.</summary>
    public void EntryComplete()
    {
        WillPlayLevelStartAnimation = false;
        if (SceneTransitionEnded) EntryAndTransitionInEnded();
    }

    private void EntryAndTransitionInEnded()
    {
        // Without a pop-up hold the end of the transition has already started the level, so going
        // on would start it twice.
        if (!PreventAutoLevelStartForPopUps || _hold != PopUpHold.None) return;
        UserInput?.SetUserInputEnabled(true);
        if (ShowPuzzleInfoPopUpValue)
        {
            // the start waits until the information has gone (see GameController.Hints)
            ShowPuzzleInfoPopUp();
            return;
        }
        PreventAutoLevelStartForPopUps = false;
        TransitionInEndedAndNoMorePopUps();
    }

    private void TransitionInEndedAndNoMorePopUps()
    {
        // The tutorial hears of the scene first, so a wait flag raised there would still count in
        // StartLevel.
        TutorialHelper?.GameSceneStarted();
        StartLevel();
    }

    public void StartLevel()
    {
        if (Gsm == null) return;
        if (Gsm.GameState != GameState.NotStarted || GameOver)
            Log.Error("StartLevel called in gameState: " + Gsm.GameState.ToStoredName() + ", gameOver: " + (GameOver ? "True" : "False"));
        // The level stays NotStarted until PlayerShouldStartMoving clears this flag and calls
        // again.
        if (Gsm.WaitForPlayerStartStartLevel) return;
        GameEventManager.LevelWillStart();
        Gsm.GameState = GameState.Running;
    }

    /// <summary>The first tap or turbo press.</summary>
    public void PlayerShouldStartMoving()
    {
        if (Player == null || Player.DidStartMoving) return;
        if (Gsm != null && Gsm.WaitForPlayerStartStartLevel)
        {
            // Cleared before the call, or StartLevel would return early once more.
            Gsm.WaitForPlayerStartStartLevel = false;
            StartLevel();
        }
        GameEventManager.PlayerMoveWillStart();
        UserInput?.PlayerDidStartMoving();
    }

    /// <summary>The mouse tells of its start; nothing follows from it.</summary>
    public void PlayerDidStartMoving() { }

    /// <summary>The mouse went through a portal.</summary>
    public void PlayerDidGoThroughPortal() => Gsm?.PlayerDidGoThroughPortal();
}
