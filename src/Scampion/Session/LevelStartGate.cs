using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Objects.Props;
using Scampion.Screens.Hud;
using Scampion.Screens.Navigation;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The start of a level: the state, the mouse and the gates (scene transition, entry reveal, the
/// information pop-up) that must all have opened before play begins, then the first tap or turbo press.
/// </summary>
public sealed class LevelStartGate
{
    private readonly GameController _controller;

    public LevelStartGate(GameController controller) => _controller = controller;

    private World World => _controller.World;

    public bool WillShowPuzzleInfoPopUp { get; set; }
    public bool WillPlayLevelStartAnimation { get; set; }
    public bool PreventAutoLevelStartForPopUps { get; set; }
    /// <summary>The level was restarted after a loss and so opens without its entry reveal.</summary>
    public bool RepeatAttempt { get; set; }

    /// <summary>The entry reveal round the mouse, made when the level starts with it.</summary>
    public GameEntryLayer? EntryLayer { get; set; }

    /// <summary>The rest of the scene start, once the level is loaded.</summary>
    public void BeginSession()
    {
        var c = _controller;
        var ui = UIController.For(World);
        c.UI = ui;
        AudioManager.For(World).StartGameBackgroundMusic(c.GameResources?.BackgroundMusic);
        c.Player = c.LevelContainer!.Player as Player;
        if (c.Player == null) Log.Warning($"GameController: {LevelName()} has no Player (the mouse); it opens, but nothing can be played");
        else if (World.SessionBindings().MouseFactory is { } makeMouse) c.Mouse = makeMouse(c.Player, c);
        if (c.LevelContainer.ExitDoor == null && !HasMovingExitDoor())
            Log.Warning($"GameController: {LevelName()} has no exit door (ExitDoor or MovingExitDoor); it can be played, but not won");

        c.Gsm = World.SessionBindings().GameStateFactory?.Invoke(c);
        var gsm = c.Gsm;
        if (gsm == null)
        {
            Log.Error("GameController: no game state is bound; the level cannot start");
            return;
        }
        gsm.GameState = c.GameStateWithoutManager;
        if (World.LevelLaunch().ActiveSetID == SetID.Valentine && c.GameResources?.RoseTemplate != null)
        {
            gsm.DoorRequiresKey = true;
            // the door waits for a rose the level does not hold: say so, since it can then never be won
            if (!HasDoorKey())
                Log.Warning($"GameController: {LevelName()} is in the Valentine set but holds no rose (a yellow portal); its door never opens");
        }
        gsm.Init(c.LevelContainer);
        if (c.UserInput != null)
        {
            c.UserInput.UserInputReceiver = c;
            c.UserInput.Init((gsm as GameStateManagerSession)?.Manager);
            if (gsm.GameMode == GameMode.Puzzle) c.UserInput.UpdatePuzzleJumpsLeft(gsm.PuzzleJumpsLeft);
            if (gsm.DoorRequiresKey) c.KeySlot = KeySlot.Create(c.UserInput);
        }
        if (c.TutorialHelper != null)
        {
            c.TutorialHelper.Init(c.ActiveLevel, gsm, c);
            if (c.TutorialHelper.InitDisableTurboButton) c.UserInput?.DisableTurboButton();
        }

        if (ui.WearingHelmet) c.Mouse?.AddHelmet(false, 0f);

        if (ui.PopSuppressLevelStartAnimationStatus())
        {
            RepeatAttempt = true;
        }
        else
        {
            WillPlayLevelStartAnimation = c.Player != null;
            if (c.Player != null)
            {
                EntryLayer ??= GameEntryLayer.Create(World);
                EntryLayer.StartGameEntryAnim(c.Player, c);
            }
            if (gsm.GameMode == GameMode.Puzzle && World.LevelLaunch().ActiveLevelIndex == 0 && World.LevelLaunch().ActiveSet?.SetIndex == 0)
            {
                PreventAutoLevelStartForPopUps = true;
                WillShowPuzzleInfoPopUp = true;
            }
        }

        if (PreventAutoLevelStartForPopUps) c.UserInput?.SetUserInputEnabled(false);
        if (ui.IsSceneTransitionRunning) World.Events().OnSceneTransitionEnded += OnTransitionInEnded;
        else OnTransitionInEnded();
    }

    /// <summary>The scene is going: the transition's end must no longer reach it.</summary>
    public void StopWaitingForTransition() => World.Events().OnSceneTransitionEnded -= OnTransitionInEnded;

    private string LevelName()
    {
        var level = _controller.ActiveLevel;
        if (level == null) return "the level";
        return level.ParentSet?.SourceName is { } file ? $"{file}: {level}" : level.ToString();
    }

    private bool HasDoorKey()
    {
        foreach (var o in _controller.LevelContainer!.GameObjects)
            if (o.Type == ObjectType.DoorKey) return true;
        return false;
    }

    private bool HasMovingExitDoor()
    {
        var objects = _controller.LevelContainer!.GameObjects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i] is MovingExitDoor) return true;
        return false;
    }

    public void OnTransitionInEnded()
    {
        _controller.SceneTransitionEnded = true;
        World.Events().OnSceneTransitionEnded -= OnTransitionInEnded;
        if (!RepeatAttempt) ShowTitleCard();
        if (!PreventAutoLevelStartForPopUps) TransitionInEndedAndNoMorePopUps();
        if (!WillPlayLevelStartAnimation) EntryAndTransitionInEnded();
    }

    /// <summary>The room and the level's number as the level comes in; a level started again after a loss or a restart goes without.</summary>
    private void ShowTitleCard()
    {
        var c = _controller;
        if (c.UserInput == null || c.ActiveLevel == null) return;
        var (room, number) = HudCards.TitleText(c.ActiveLevel, World.LevelLaunch().ActiveSetID, World.Terms());
        c.UserInput.ShowTitleCard(room, number);
    }

    /// <summary>The entry reveal has ended.</summary>
    public void EntryComplete()
    {
        WillPlayLevelStartAnimation = false;
        if (_controller.SceneTransitionEnded) EntryAndTransitionInEnded();
    }

    private void EntryAndTransitionInEnded()
    {
        if (!PreventAutoLevelStartForPopUps || _controller.Hints.Hold != PopUpHold.None) return;
        _controller.UserInput?.SetUserInputEnabled(true);
        if (WillShowPuzzleInfoPopUp)
        {
            // the start waits until the information has gone (see HintPopUps)
            _controller.Hints.ShowPuzzleInfoPopUp();
            return;
        }
        PreventAutoLevelStartForPopUps = false;
        TransitionInEndedAndNoMorePopUps();
    }

    /// <summary>The Casual/Puzzle information has gone: the start it held back goes ahead.</summary>
    public void PuzzleInfoClosed()
    {
        PreventAutoLevelStartForPopUps = false;
        WillShowPuzzleInfoPopUp = false;
        TransitionInEndedAndNoMorePopUps();
    }

    private void TransitionInEndedAndNoMorePopUps()
    {
        _controller.TutorialHelper?.GameSceneStarted();
        StartLevel();
    }

    public void StartLevel()
    {
        var gsm = _controller.Gsm;
        if (gsm == null) return;
        if (gsm.GameState != GameState.NotStarted || _controller.GameOver)
            Log.Error("StartLevel called in gameState: " + gsm.GameState.ToStoredName() + ", gameOver: " + (_controller.GameOver ? "True" : "False"));
        if (gsm.WaitForPlayerStartStartLevel) return;
        _controller.GameEventManager.LevelWillStart();
        gsm.GameState = GameState.Running;
    }

    /// <summary>The first tap or turbo press.</summary>
    public void PlayerShouldStartMoving()
    {
        var c = _controller;
        if (c.Player == null || c.Player.DidStartMoving) return;
        if (c.Gsm != null && c.Gsm.WaitForPlayerStartStartLevel)
        {
            c.Gsm.WaitForPlayerStartStartLevel = false;
            StartLevel();
        }
        c.GameEventManager.PlayerMoveWillStart();
        c.UserInput?.PlayerDidStartMoving();
    }
}
