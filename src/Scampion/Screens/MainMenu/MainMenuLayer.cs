using System.Numerics;
using Scampion.Achievements;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.GamesService;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;
using Scampion.UI.Animation;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.MainMenu;

/// <summary>
/// The main menu: the kitchen with its swinging lamp and the mouse, the logo, Play, the games-service
/// buttons, Options, Quit and, in a season, that season's badge. A button whose screen this game does not
/// have is not shown at all. Escape, like the Quit button, asks before the game closes. Keys move a ring from
/// button to button; Enter presses the one inside it.
/// </summary>
public sealed class MainMenuLayer : TransitionableLayer, IScreenRelayout
{
    public const float LampFrom = -2f;
    public const float LampTo = 1f;
    public const float LampSwingSeconds = 1f;
    public const float LampEaseRate = 1.5f;

    public SpriteRenderer? Fridge { get; set; }
    public Transform? LampAnchor { get; set; }
    public SpriteRenderer? Lamp { get; set; }
    public SpriteRenderer? Background { get; set; }
    public HomeMouse? Mouse { get; set; }
    public GameObject? MouseShadow { get; set; }
    public GameObject? PlayButton { get; set; }
    public GameObject? PartyButton { get; set; }
    public GameObject? OptionsButton { get; set; }
    public GameObject? AchievementsButton { get; set; }
    public GameObject? LeaderboardsButton { get; set; }
    public GameObject? QuitButton { get; set; }
    public TextLabel? SpecialCheeseLabel { get; set; }
    /// <summary>The badge of the season under way; it hides itself between seasons.</summary>
    public SeasonalEventButton? SeasonalButton { get; set; }
    /// <summary>The options layer; without it the Options button is not shown.</summary>
    public TransitionableLayer? OptionsLayer { get; set; }
    public PopUpFocus Focus { get; } = new();
    /// <summary>The ring round a wide button and round a round one.</summary>
    public (Sprite? Wide, Sprite? Round) FocusRingSprites { get; set; }

    private readonly List<(GameObject Button, bool Wide, Action Press)> _focusables = new(6);
    private readonly List<bool> _focusWide = new(6);

    private Action<Command>? _onCommand;
    private EventManager.Notification? _onBack;
    private EventManager.Notification? _onReset;

    protected override void Start()
    {
        SwingLamp();
        PlaceForScreen();
        AudioManager.For(World).StartMenuBackgroundMusic();
        var ui = UIController.For(World);
        ui.InitialEntryToMainMenuHappened = true;
        ShowOnlyButtonsWithScreens();
        SeasonalButton?.Setup();
        UpdateSeasonalCounter();
        _onCommand = OnCommand;
        World.Commands.Pressed += _onCommand;
        _onBack = OnBackWithNoPopUp;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
        _onReset = UpdateSeasonalCounter;
        World.Events().OnGameProgressReset += _onReset;
        foreach (var (button, wide, press) in _focusables)
        {
            if (!button.ActiveSelf) continue;
            Focus.Add(button.Transform, press);
            _focusWide.Add(wide);
        }
        Focus.Focus(0);
        ShowRing();
        World.Services.Register<IScreenRelayout>(this);
        Options.LegacyDataNotice.ShowIfPending(World);
    }

    /// <summary>The menu keeps nothing of its own, so a new window shape simply builds it again for that shape.</summary>
    public bool Relayout()
    {
        if (!TakesPresses || UIController.For(World).IsSceneTransitionRunning) return false;
        World.Scenes.LoadSceneAsync(Scenes.MainMenuScene);
        return true;
    }

    /// <summary>Puts a button in the keys' order (shown ones only, taken when the menu starts).</summary>
    public void AddFocus(GameObject button, bool wide, Action press) => _focusables.Add((button, wide, press));

    private void ShowRing()
    {
        if (Focus.Ring?.GameObject.GetComponent<SpriteRenderer>() is not { } ring || _focusWide.Count == 0) return;
        ring.Sprite = _focusWide[Focus.Index] ? FocusRingSprites.Wide : FocusRingSprites.Round;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(World.Services.Find<IScreenRelayout>(), this)) World.Services.Unregister<IScreenRelayout>(this);
        if (_onCommand != null) World.Commands.Pressed -= _onCommand;
        if (_onBack != null) World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
        if (_onReset != null) World.Events().OnGameProgressReset -= _onReset;
    }

    private void SwingLamp()
    {
        if (LampAnchor == null) return;
        var tweens = World.Tweens;
        LampAnchor.LocalRotation = LampFrom;
        tweens.Sequence()
            .Append(tweens.Rotate(LampAnchor, LampTo, LampSwingSeconds).SetEase(CustomEase.CCEaseInOut, 0, LampEaseRate))
            .Append(tweens.Rotate(LampAnchor, LampFrom, LampSwingSeconds).SetEase(CustomEase.CCEaseInOut, 0, LampEaseRate))
            .SetLoops(-1).SetUpdate(true).SetTarget(LampAnchor);
    }

    /// <summary>On a tablet-shaped screen the mouse and the lamp come in a little, and the shadow goes.</summary>
    private void PlaceForScreen()
    {
        var device = Device.Of(World);
        const float m = Constants.IPadScaleMultiplier;
        if (device.HdMode)
        {
            if (Mouse != null) Mouse.Transform.LocalPosition = new Vector3(m * -3.52f, m * -0.42f, -0.01f);
            if (Fridge != null) Fridge.Transform.LocalPosition = new Vector3(3.17f, -0.54f, -0.01f);
            if (LampAnchor != null) LampAnchor.LocalPosition = new Vector3(m * MainMenuScene.LampX, LampAnchor.LocalPosition.Y, -0.5f);
            MouseShadow?.SetActive(false);
        }
        else if (Mouse != null)
        {
            Mouse.Transform.LocalPosition = new Vector3(-3.44f, -0.42f, -0.01f);
        }
        if (Mouse != null) Mouse.Transform.LocalRotation = 6f;
        if (Background?.Sprite is { } bg && bg.Size.X > 0 && bg.Size.Y > 0)
        {
            var view = World.ViewSize;
            float cover = MathF.Max(view.X / bg.Size.X, view.Y / bg.Size.Y);
            Background.Transform.LocalScale = new Vector3(cover, cover, 1);
        }
    }

    private void ShowOnlyButtonsWithScreens()
    {
        PartyButton?.SetActive(World.Scenes.IsRegistered(Scenes.PartyScene));
        OptionsButton?.SetActive(OptionsLayer != null);
    }

    /// <summary>The seasonal sets' cheeses over both modes: obtained, an orange slash, total.</summary>
    public void UpdateSeasonalCounter()
    {
        if (SpecialCheeseLabel == null) return;
        var info = SeasonalCheeses();
        SpecialCheeseLabel.Text = $"{info.ObtainedCheeses}{Constants.OrangeColorTag}/</color>{info.TotalCheeses}";
    }

    public CheeseInfo SeasonalCheeses()
    {
        var catalogue = World.LevelLaunch().Catalogue;
        var data = DataCenter.In(World);
        var info = CheeseInfo.Zero;
        if (catalogue == null || data == null) return info;
        foreach (var set in (ReadOnlySpan<Levels.Set?>)[catalogue.ValentineSet, catalogue.HalloweenSet, catalogue.ChristmasSet, catalogue.SummerSet])
            if (set != null) info += data.GameData.CheeseInfoForCasualPlusPuzzleMode(set);
        return info;
    }

    private bool TakesPresses => LayerReady && !PopUpManager.IsShowingIn(World) && GamesServiceScreen.OpenIn(World) == null;

    private void OnCommand(Command command)
    {
        if (!TakesPresses) return;
        switch (command)
        {
            case Command.Pause: AskToQuit(); break;
            case Command.FocusNext or Command.FocusPrevious or Command.Confirm:
                Focus.Handle(command);
                ShowRing();
                break;
        }
    }

    private void OnBackWithNoPopUp()
    {
        if (TakesPresses) AskToQuit();
    }

    // what the buttons call
    public void PlayButtonPressed()
    {
        if (!LayerReady) return;
        IsExiting = true;
        var ui = UIController.For(World);
        if (World.Scenes.IsRegistered(Scenes.SetSelectScene))
        {
            ui.SwitchToSetSelectSceneFromMainMenu();
            return;
        }
        // until the set and level selections are in, Play picks the Kitchen up at its first unfinished level
        var launch = World.LevelLaunch();
        if (DataCenter.In(World) is { } data) launch.ContinueSet(data.GameData, launch.GameMode);
        if (launch.ActiveLevel is { } level) ui.StartLevel(level);
        else
        {
            Log.Error("MainMenu: Play has no level to start (the level catalogue did not load)");
            IsExiting = false;
        }
    }

    public void PartyButtonPressed()
    {
        if (!TakesPresses) return;
        var ui = UIController.For(World);
        ui.SwitchToPartyFromMainMenu();
        IsExiting = ui.IsSceneTransitionRunning;
    }

    /// <summary>The season's badge opens its set's levels; a set that is not there leaves the menu as it was.</summary>
    public void SeasonalEventButtonPressed()
    {
        if (!TakesPresses) return;
        if (SeasonalButton?.SeasonSet is not { } set)
        {
            Log.Error(SeasonalButton?.Season?.MissingSetMessage ?? "MainMenu: the seasonal button has no set to open");
            return;
        }
        var ui = UIController.For(World);
        ui.SwitchToSelectLevelFromMainMenuOrParty(set);
        // only a switch that has begun leaves the menu; a refused one keeps it answering
        IsExiting = ui.IsSceneTransitionRunning;
    }

    public void OptionsButtonPressed()
    {
        if (TakesPresses && OptionsLayer is Options.OptionsLayer options) options.TransitionFromOwner(this);
    }

    public void AchievementsButtonPressed()
    {
        if (TakesPresses) AchievementManager.In(World)?.ShowAchievements();
    }

    public void LeaderboardButtonPressed()
    {
        if (TakesPresses) AchievementManager.In(World)?.ShowLeaderboards();
    }

    public void QuitButtonPressed()
    {
        if (TakesPresses) AskToQuit();
    }

    /// <summary>Closing the game is never one stray key away: the player confirms first.</summary>
    public void AskToQuit()
    {
        var terms = World.Terms();
        UIController.For(World).PopUpManager.ShowConfirmationPopUp(terms.Get("MENU_QUIT_TITLE"), terms.Get("MENU_QUIT_TEXT"), OnQuitAnswer, null);
    }

    private void OnQuitAnswer(bool quit)
    {
        if (!quit) return;
        Log.Info("MainMenu: the player chose to quit");
        World.Application.RaiseQuit();
    }
}
