using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Hud;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;
using Scampion.UI.Layout;
using Scampion.UI.Paging;
using Scampion.Vocabulary;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// The level selection: the active set's levels as doors, ten to a page, over the room's wall; the
/// Casual/Puzzle slider, the cheese counter and the helmet display at the top. A door opens its level
/// when pressed (a touch that stays put, a click, or Enter on the focused door alike); a drag turns the
/// pages. It always opens on the page of the first level still to be finished.
/// </summary>
public sealed class LevelsLayer : TransitionableLayer, IPagerListener
{
    /// <summary>A press that moves further than this (squared, world units) is a drag, not a door press.</summary>
    public const float MaxViableTouchDistanceSq = 0.0256f;
    public const float PagerOverscroll = 0.15f;

    public TextLabel? CheeseCountLabel { get; set; }
    public SpriteRenderer? CheeseCountIcon { get; set; }
    public (Sprite? Casual, Sprite? Puzzle) CheeseCountIcons { get; set; }
    public GameObject? CheeseCounter { get; set; }
    public CasualPuzzleSlider? CasualPuzzleSlider { get; set; }
    public PagerControl? Pager { get; set; }
    public PageDots? PagerDots { get; set; }
    public SpriteRenderer? BgSpriteRenderer { get; set; }
    public HelmetButton? HelmetButton { get; set; }
    public GameObject? BackButton { get; set; }
    public GameObject? PreviousPageButton { get; set; }
    public GameObject? NextPageButton { get; set; }
    /// <summary>Makes one door under a page.</summary>
    public Func<Transform, LevelDoor>? LevelDoorTemplate { get; set; }
    /// <summary>Makes a page under the layer.</summary>
    public Func<Transform, LevelsPage>? PageTemplate { get; set; }
    /// <summary>Puts the room of a set behind the doors: its wall, and the Christmas snow.</summary>
    public Action<LevelsLayer, Set>? DressRoom { get; set; }

    public List<LevelDoor> Doors { get; } = new(20);
    public List<LevelsPage> Pages { get; } = new(2);
    public Set? CurrentSet { get; private set; }
    public LevelSelectFocus Focus { get; }

    private Vector3 _touchBeginPoint;
    private bool _viablePress;
    private int _touchFinger = -1;
    private Vector2 _laidOutFor;
    private Vector2? _lastHover;
    private TouchListener? _touches;
    private Action<Command>? _onCommand;
    /// <summary>The page last announced or jumped to, so that a page is announced only when the pages come to rest elsewhere.</summary>
    private int _restingPage;
    private EventManager.Notification? _onBack;

    public LevelsLayer() => Focus = new LevelSelectFocus(this);

    public GameMode Mode => World.LevelLaunch().GameMode;

    private GameData? Data => DataCenter.In(World)?.GameData;

    protected override void Start()
    {
        if (World.LevelLaunch().ActiveSet is { } set) InitWithSet(set);
        else Log.Error("LevelsLayer: there is no active set to show");
        LayOut();
        if (HelmetButton != null) HelmetButton.InitWithSet(World.LevelLaunch().ActiveSetID, null);
        ShowModeOnSlider(false);
        UpdateCheeseCountLabel();
        AudioManager.For(World).StartMenuBackgroundMusic();
        SubscribeInput();
        Focus.FocusOpeningDoor();
    }

    public void InitWithSet(Set set)
    {
        if (Pager != null)
        {
            Pager.Init();
            Pager.Listener = this;
        }
        CurrentSet = set;
        DressRoom?.Invoke(this, set);
        PagerDots?.GameObject.SetActive(false);
        if (set.NumLevels <= 0 || LevelDoorTemplate == null || PageTemplate == null || Pager == null) return;
        var data = Data;
        LevelsPage? page = null;
        float viewHeight = World.ViewSize.Y;
        for (int i = 0; i < set.Levels.Count; i++)
        {
            if (i % LevelPages.DoorsPerPage == 0)
            {
                page = PageTemplate(Transform);
                Pages.Add(page);
                Pager.AddPage(page);
            }
            var level = set.Levels[i];
            var status = data != null ? LevelDoorStatus.Of(level, data) : new LevelDoorStatus(level.LevelIndex, level.LevelIndex > 0, true, 0, 0, false);
            var door = LevelDoorTemplate(page!.Transform);
            door.Level = level;
            door.Init(status, Mode, this);
            door.Transform.LocalPosition = new Vector3(LevelPages.DoorPosition(i, viewHeight), 0);
            Doors.Add(door);
        }
        Pager.SetMinMaxPage(-PagerOverscroll, Pager.PageCount - 1 + PagerOverscroll);
        // a single page needs no dots
        PagerDots?.GameObject.SetActive(Pager.PageCount > 1);
        UpdateCurrentPageFromActivePage(force: true);
    }

    /// <summary>The page of the first level still to finish in the mode shown.</summary>
    public int OpeningPage() => CurrentSet is { } set ? LevelPages.OpeningPage(HighestUnlockedIndex(), set.NumLevels) : 0;

    /// <summary>The first level still to finish in the mode shown; the level count when every one is done.</summary>
    public int HighestUnlockedIndex() => CurrentSet is { } set ? Data?.HighestUnlockedLevelIndexForSet(set, Mode) ?? 0 : 0;

    /// <summary>The whole page the pages rest on or are turning to.</summary>
    public int ShownPage => Pager is { } pager ? (int)pager.HeadingPage : 0;

    public void UpdateCurrentPageFromActivePage(bool force = false)
    {
        if (Pager is not { PageCount: > 0 } pager) return;
        int page = OpeningPage();
        if (force || page != ShownPage)
        {
            pager.ForceSetCurrentPage(page);
            // a turn under way ends where the jump lands
            if (pager.AnimationInProgress) pager.AnimateToPage(page);
        }
        _restingPage = page;
        UpdatePageButtons(page);
    }

    /// <summary>Seasonal sets count their own cheeses; the rooms count those of every room together.</summary>
    public void UpdateCheeseCountLabel()
    {
        if (CheeseCountIcon != null) CheeseCountIcon.Sprite = Mode == GameMode.Casual ? CheeseCountIcons.Casual : CheeseCountIcons.Puzzle;
        if (CheeseCountLabel == null || Data is not { } data || CurrentSet is not { } set) return;
        var info = set.SetType == SetType.SpecialEventSet ? data.CheeseInfoForSet(set, Mode) : data.OverAllCheeseInfoForGameMode(Mode);
        CheeseCountLabel.Text = $"{info.ObtainedCheeses}{Constants.OrangeColorTag}/</color>{info.TotalCheeses}";
    }

    private bool PuzzleLocked => CurrentSet != null && (Data?.IsPuzzleModeLocked(CurrentSet) ?? true);

    private void ShowModeOnSlider(bool animate)
    {
        if (CasualPuzzleSlider is not { } slider) return;
        if (Mode == GameMode.Puzzle) slider.SwitchToPuzzleMode(animate);
        else slider.SwitchToRegularMode(animate);
        if (PuzzleLocked) slider.LockSlider();
        else slider.UnlockSlider();
    }

    /// <summary>A door was pressed: its level starts, unless the press turned into a drag.</summary>
    public void OnLevelSelected(int levelNumber)
    {
        if (!_viablePress || !LayerReady || TakesNoPresses) return;
        var ui = UIController.For(World);
        AudioManager.For(World).StopBackgroundMusic();
        IsExiting = true;
        if (Config.IntroVideoEnabled && levelNumber == 1 && CurrentSet?.SetIndex == 0 && Mode == GameMode.Casual)
            ui.SwitchToVideoScene();
        else
            ui.StartLevel(levelNumber);
    }

    /// <summary>Enter on a door opens it exactly as a finger lifting on it does.</summary>
    public void PressDoorByKey(LevelDoor door)
    {
        if (Pager is { TouchInProgress: true }) return;
        _viablePress = true;
        door.OnLevelSelected();
    }

    public void CasualPuzzleModeSwitchButtonPressed()
    {
        if (!LayerReady || TakesNoPresses) return;
        if (PuzzleLocked)
        {
            CasualPuzzleSlider?.ShakeLock();
            UIController.For(World).PopUpManager.ShowPuzzleModeLockedPopUp();
            return;
        }
        var mode = Mode == GameMode.Casual ? GameMode.Puzzle : GameMode.Casual;
        World.LevelLaunch().GameMode = mode;
        DataCenter.In(World)?.SetGameMode(mode);
        ShowModeOnSlider(true);
        foreach (var door in Doors) door.PuzzleModeSwitched(mode);
        UpdateCheeseCountLabel();
        UpdateCurrentPageFromActivePage();
        Focus.FocusOpeningDoor();
    }

    public void InfoButtonPressed()
    {
        if (LayerReady && !TakesNoPresses) UIController.For(World).PopUpManager.ShowCasualPuzzleInfoPopUp(null);
    }

    public void BackButtonPressed()
    {
        if (!LayerReady || TakesNoPresses) return;
        var ui = UIController.For(World);
        IsExiting = true;
        // entered from the party scene's set: back there, or to the main menu while this game has no party scene
        if (ui.SwitchedToLevelSelectSceneFromMainMenuOrParty) ui.BackToMainMenuScene(World.Scenes.IsRegistered(Scenes.PartyScene));
        else if (World.Scenes.IsRegistered(Scenes.SetSelectScene)) ui.BackToSetSelectScene(false);
        else ui.BackToMainMenuScene(false);
    }

    public void PreviousPageButtonPressed() => TurnPage(-1);

    public void NextPageButtonPressed() => TurnPage(1);

    /// <summary>Turns one page either way; the focus goes to the first door of the page turned to.</summary>
    public void TurnPage(int by)
    {
        if (Pager is not { } pager || TakesNoPresses || !pager.TurnPages(by)) return;
        UpdatePageButtons(ShownPage);
        Focus.FocusDoor(ShownPage * LevelPages.DoorsPerPage);
    }

    /// <summary>The pages slide to the given one.</summary>
    public void ShowPage(int page)
    {
        if (Pager is not { PageCount: > 0 } pager) return;
        page = Math.Clamp(page, 0, pager.PageCount - 1);
        pager.AnimateToPage(page);
        UpdatePageButtons(page);
    }

    private bool TakesNoPresses => PopUpManager.IsShowingIn(World);

    private void UpdatePageButtons(int page)
    {
        PreviousPageButton?.SetActive(page > 0);
        NextPageButton?.SetActive(Pager != null && page < Pager.PageCount - 1);
    }

    /// <summary>The pages came to rest: a page other than the one shown before is announced, and the focus follows.</summary>
    public void CenterPageGotInPlace(Page centerPage, bool withBounce)
    {
        int page = centerPage.PageIndex;
        if (page == _restingPage) return;
        _restingPage = page;
        UpdatePageButtons(page);
        World.Services.Find<FlowEvents>()?.Raise(FlowEventKind.PageTurned, "LevelsPage", index: page,
            set: CurrentSet?.SetID.ToString(), mode: Mode.ToString());
        Focus.PageArrived(page);
    }

    // touches: the pages follow a drag; a press that stays put is a door's
    private void OnTouchStart(Gesture g)
    {
        if (TakesNoPresses || g.PickedObject?.CompareTag(SpecialTags.TouchBlocker) == true || _touchFinger >= 0) return;
        _touchFinger = g.FingerIndex;
        _touchBeginPoint = new Vector3(g.Position, 0);
        _viablePress = true;
        Pager?.OnTouchStart(g);
    }

    private void OnTouchDown(Gesture g)
    {
        if (g.FingerIndex != _touchFinger) return;
        if (_viablePress && Vector2.DistanceSquared(g.Position, new Vector2(_touchBeginPoint.X, _touchBeginPoint.Y)) > MaxViableTouchDistanceSq)
            _viablePress = false;
        if (!_viablePress) Pager?.OnTouchDown(g);
    }

    private void OnTouchUp(Gesture g)
    {
        if (g.FingerIndex != _touchFinger) return;
        _touchFinger = -1;
        if (Vector2.DistanceSquared(g.Position, new Vector2(_touchBeginPoint.X, _touchBeginPoint.Y)) > MaxViableTouchDistanceSq)
            _viablePress = false;
        if (_viablePress) Pager?.OnTouchCancel(g);
        else Pager?.OnTouchUp(g);
    }

    private void OnTouchCancel(Gesture g)
    {
        if (g.FingerIndex != _touchFinger) return;
        _touchFinger = -1;
        _viablePress = false;
        Pager?.OnTouchCancel(g);
    }

    private void OnCommand(Command command)
    {
        if (!LayerReady || TakesNoPresses) return;
        if (command is Command.Pause or Command.Back) BackButtonPressed();
        else Focus.Handle(command);
    }

    /// <summary>A notch away from the player turns back a page, towards the player on.</summary>
    private void OnWheel(Vector2 notches)
    {
        if (TakesNoPresses || !LayerReady || notches.Y == 0 || Pager is not { TouchInProgress: false }) return;
        TurnPage(notches.Y > 0 ? -1 : 1);
    }

    private void OnBackWithNoPopUp()
    {
        if (LayerReady && World.Touch.Enabled) BackButtonPressed();
    }

    protected override void Update()
    {
        if (World.ViewSize != _laidOutFor) LayOut();
        if (TakesNoPresses || !LayerReady) return;
        // the pointer takes the focus when it moves onto a door; resting there, it leaves the keys theirs
        var hover = World.Touch.HoverPosition;
        if (_touchFinger < 0 && hover != _lastHover)
        {
            _lastHover = hover;
            if (hover is { } at) Focus.HoverAt(at);
        }
    }

    /// <summary>Puts the edge-bound parts at the edges of the view as it is now; again whenever the window changes size.</summary>
    public void LayOut()
    {
        var view = World.ViewSize;
        _laidOutFor = view;
        float w = view.X, h = view.Y;
        var device = Device.Of(World);
        if (BgSpriteRenderer?.Sprite is { } bg && bg.Size.X > 0 && bg.Size.Y > 0)
        {
            float cover = MathF.Max(w / bg.Size.X, h / bg.Size.Y);
            BgSpriteRenderer.Transform.LocalScale = new Vector3(cover, cover, 1);
        }
        if (CasualPuzzleSlider != null) CasualPuzzleSlider.Transform.LocalPosition = new Vector3(0, h / 2 - 0.5f, -0.1f);
        if (HelmetButton != null)
        {
            float s = HelmetButton.GetSize().X;
            float left = device.IsIPhoneX() && device.LeftInset > 0 ? device.LeftInset : 0.08f;
            float top = device.IsIPhoneX() ? 0.16f : 0.08f;
            HelmetButton.Transform.LocalPosition = new Vector3(-w / 2 + left + s / 2, h / 2 - top - s / 2, -0.1f);
        }
        if (CheeseCounter != null) CheeseCounter.Transform.LocalPosition = new Vector3(w / 2 - 0.08f - 1.1f, h / 2 - 0.1f - 0.34f, -0.1f);
        if (BackButton != null) BackButton.Transform.LocalPosition = new Vector3(-w / 2 + 0.62f, -h / 2 + 0.62f, -0.1f);
        const float arrowInset = 0.55f;
        if (PreviousPageButton != null) PreviousPageButton.Transform.LocalPosition = new Vector3(-w / 2 + arrowInset, -0.35f, -0.1f);
        if (NextPageButton != null) NextPageButton.Transform.LocalPosition = new Vector3(w / 2 - arrowInset, -0.35f, -0.1f);
        // the dots keep to the bottom edge (above any inset there): lifted to a fixed height on a wide screen,
        // they would sit on the second row's cheese badges
        if (PagerDots != null) PagerDots.Transform.LocalPosition = new Vector3(0, 0.2f - h / 2 + device.BottomInset, -0.1f);
        foreach (var page in Pages) page.PageWidth = w;
        if (Pager is { } pager)
        {
            // the pages take the new width where they stand; a turn under way goes on to its page
            pager.PageWidth = w;
            if (pager.PageCount > 0) pager.ForceSetCurrentPage(pager.CurrentPage);
        }
        Focus.Refresh();
    }

    private void SubscribeInput()
    {
        _touches = new TouchListener(World.Touch, OnTouchStart, OnTouchDown, OnTouchUp, OnTouchCancel, OnWheel);
        _touches.Listen();
        _onCommand = OnCommand;
        World.Commands.Pressed += _onCommand;
        _onBack = OnBackWithNoPopUp;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
    }

    protected override void OnDestroy()
    {
        _touches?.Stop();
        if (_onCommand != null) World.Commands.Pressed -= _onCommand;
        if (_onBack != null) World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
    }
}
