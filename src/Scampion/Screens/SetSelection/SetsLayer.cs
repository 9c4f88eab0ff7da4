/*
 * Runs the room-choosing screen: it sets up the pages as locked or open, listens to the pager, and
 * turns taps, keys and Back into leaving for a room's levels or the main menu. SetupPages, called
 * from Start, picks the opening page and any automatic scroll. From then on the pager reports
 * through three callbacks: a ratio as the pages move, the start of the bounce when a scroll
 * arrives, and a page coming to rest. Only the last changes CurrentCenterPage, which presses,
 * title and focus depend on. Input passes through TakesInput, and IsExiting lets a single exit
 * begin.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;
using Scampion.UI;
using Scampion.UI.Paging;
using Scampion.Vocabulary;

namespace Scampion.Screens.SetSelection;

/// <summary>
/// The set selection: the rooms of the house on a turning cheese wheel, one page each, with the empty page
/// before the Kitchen (where the screen is entered from the main menu) and the coming-soon room after the Game
/// room. A room the player has not earned the cheeses for is grey and locked; the first time it comes to rest
/// after its cheeses were earned, the lock falls away. Tapping an open room opens its levels.
/// </summary>
public sealed class SetsLayer : TransitionableLayer, IPagerListener
{
    public const float MaxViableTouchDistanceSq = Constants.SetsLayerMaxViableTouchDistanceSq;
    public const float NextSetDelaySeconds = 0.5f;
    public const float TitleInSeconds = 0.5f;

    private readonly List<SetPage> _pages = new(8);
    private TouchListener? _touches;
    /// <summary>
    /// The delegates are kept in fields so that OnDestroy removes the very ones Start added; they
    /// stay null if Start never ran.
    /// </summary>
    private Action<Command>? _onCommand;
    private EventManager.Notification? _onBack;
    private bool _touchEnabled = true;
    private PagerTaps<SetPage>? _taps;
    /// <summary>
    /// NaN differs from 0, so a first report with a ratio of exactly 0 still counts as an arrival
    /// and lights the page.
    /// </summary>
    private float _currentCenterPageRatio = float.NaN;
    /// <summary>
    /// Pages lit early by BounceAnimationStartedForPage, before they are at rest.
    /// CenterPageGotInPlace puts them out again if a different page is the one that settles.
    /// </summary>
    private SetPage? _lampPage, _timelinePage;
    private Tween? _titleTween;

    public PagerControl? PagerControl { get; set; }
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? CheeseCountLabel { get; set; }
    public GameObject? BackButton { get; set; }
    public SetPage? CurrentCenterPage { get; private set; }
    public IReadOnlyList<SetPage> Pages => _pages;
    public bool TouchEnabled => _touchEnabled;
    public bool TransitionFromMainMenu { get; private set; }
    public bool AnimateToPage { get; private set; }
    /// <summary>
    /// The remembered page plus one, not yet capped; ScrollToNextSet applies the limit.
    /// </summary>
    public float AnimateToPageNumber { get; private set; }
    /// <summary>The wheel the rooms stand on; it turns with the pages.</summary>
    public Transform? Wheel { get; set; }
    public SetSelectionEntry Entry { get; } = new();
    public SetSelectionFocus Focus { get; } = new();
    public SetSelectionLayout Layout { get; } = new();

    public void AddPage(SetPage page) => _pages.Add(page);

    protected override void Awake() => TransitionFromMainMenu = UIController.For(World).TransitioningFromMainMenu;

    protected override void Start()
    {
        AudioManager.For(World).StartMenuBackgroundMusic();
        SetupPages();
        Layout.Place(World);
        _onBack = OnBackWithNoPopUp;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
        _onCommand = OnCommand;
        World.Commands.Pressed += _onCommand;
    }

    protected override void OnDestroy()
    {
        if (_onBack != null) World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
        if (_onCommand != null) World.Commands.Pressed -= _onCommand;
        _touches?.Stop();
    }

    private void SetupPages()
    {
        var ui = UIController.For(World);
        var memory = World.SetSelectionMemory();
        var data = DataCenter.In(World);
        UpdateCheeseCounter(data);
        var pager = PagerControl!;
        pager.BounceEnabled = true;
        pager.Listener = this;
        foreach (var page in _pages)
        {
            pager.AddPage(page);
            // Pages without a set, such as the empty ones, and pages shown while there is no
            // player data get neither a lock nor the unlocked setup.
            if (page.RepresentsSet is not { } set || data == null) continue;
            var state = SetLockState.For(set, data.GameData, data);
            if (state.Locked) page.AddLockWithNumRequiredCheese(state.RequiredCheese);
            else page.SetupUnlocked();
        }
        // With eight pages the range is 0.75 to 6.25: pages 1 to 6 can be centred, with a quarter
        // page of pull beyond each end. Page 0 lies outside it, which is why the entry places the
        // pager there with ForceSetCurrentPage.
        pager.SetMinMaxPage(0.75f, _pages.Count - 1 - 0.75f);
        if (ui.AnimateSetLayerToNextSet)
        {
            AnimateToPage = true;
            AnimateToPageNumber = memory.CurrentPage + 1;
        }
        // The entry from the main menu starts at page 0 and scrolls to page 1 by itself, so the
        // remembered page and the scroll to the next set are used only in the other branch.
        if (TransitionFromMainMenu) Entry.Play(this);
        else
        {
            pager.CurrentPage = OpeningPage(memory);
            if (AnimateToPage)
            {
                // touch comes back when the scroll has arrived (BounceAnimationStartedForPage), not on a timer
                SetTouchEnabled(false);
                Invoke(ScrollToNextSet, NextSetDelaySeconds);
            }
        }
        // The request is good for one visit; left set, it would scroll onward again next time.
        ui.AnimateSetLayerToNextSet = false;
        RegisterTouches();
        // Comes after the opening page is chosen, because the focus starts from the remembered
        // page that OpeningPage may have just changed.
        Focus.Start(this);
    }

    /// <summary>The page of the set last played when it is a room of the house, else the page last at rest.</summary>
    private float OpeningPage(SetSelectionMemory memory)
    {
        // A match is by reference and is written to the memory as well as returned. With no active
        // set, one of another type, or one that no page shows, the remembered page stands.
        if (World.LevelLaunch().ActiveSet is { SetType: SetType.RegularSet } set)
            for (int i = 0; i < _pages.Count; i++)
                if (ReferenceEquals(_pages[i].RepresentsSet, set)) memory.CurrentPage = i;
        return memory.CurrentPage;
    }

    /// <summary>
    /// The cap keeps the scroll off the empty right page: with a limit of 6.25, a target of 7
    /// becomes 6, the coming-soon page.
    /// </summary>
    private void ScrollToNextSet() => PagerControl?.AnimateToPage(Math.Min(AnimateToPageNumber, MathF.Floor(PagerControl.MaxPage)));

    public void UpdateCheeseCounter(DataCenter? data)
    {
        if (CheeseCountLabel == null || data == null) return;
        // The totals run over every regular set in the catalogue, not just the rooms with a page;
        // without a catalogue the starting zero is shown. The colour tag wraps the slash alone.
        var info = CheeseInfo.Zero;
        if (World.LevelLaunch().Catalogue is { } catalogue)
            foreach (var set in catalogue.RegularSets) info += data.GameData.CheeseInfoForCasualPlusPuzzleMode(set);
        CheeseCountLabel.Text = $"{info.ObtainedCheeses}{Constants.OrangeColorTag}/</color>{info.TotalCheeses}";
    }

    // ---- the pager's news -------------------------------------------------------------------------

    public void CenterPageUpdatedWithRatio(Page centerPage, float ratio)
    {
        // The wheel is upright at page 1, so page 3 turns it by two pages' worth of degrees.
        if (Wheel != null && PagerControl != null) Wheel.LocalRotation = (PagerControl.CurrentPage - 1) * SetPage.DegreesPerPage;
        if (centerPage is not SetPage page) return;
        // The pager's centre can change halfway through a drag, while CurrentCenterPage waits for
        // a page to settle. Until then the old title is hidden and the old room's lamp and
        // timeline are played out.
        if (!ReferenceEquals(page, CurrentCenterPage))
        {
            TitleLabel?.GameObject.SetActive(false);
            CurrentCenterPage?.PlayLampExitAnimation();
            CurrentCenterPage?.PlayExitTimeline();
        }
        else
        {
            TitleLabel?.GameObject.SetActive(true);
            float r = MathF.Abs(ratio);
            // pulled outward at either end the page stays lit
            bool pulledOutward = (ratio < 0 && page.PageIndex == 1) || (ratio > 0 && page.PageIndex == _pages.Count - 2);
            if (r >= 0.075f && !pulledOutward)
            {
                page.PlayLampExitAnimation();
                page.PlayExitTimeline();
            }
            else if (ratio == 0 && _currentCenterPageRatio != 0)
            {
                page.PlayLampEnterAnimation();
                page.PlayEnterTimeline();
            }
            // The title fades as the page leaves the centre: fully opaque at 0, half at 0.25, gone
            // from 0.5 on. While the title is still growing in, its colour is left alone.
            if (TitleLabel != null && _titleTween is not { IsComplete: false })
                TitleLabel.Color = new Color(1, 1, 1, r <= 0.5f ? (0.5f - r) * 2 : 0);
        }
        _currentCenterPageRatio = ratio;
    }

    public void CenterPageGotInPlace(Page centerPage, bool withBounce)
    {
        if (centerPage is not SetPage page)
        {
            Log.Warning("SetsLayer - CenterPageUpdatedWithRatio called with ! (aCenterPage is SetPage)");
            return;
        }
        page.PlayLampEnterAnimation();
        page.PlayEnterTimeline();
        // A page that was pulled a little and fell back is still the current one, so its title,
        // unlock check and focus are not run again.
        if (!ReferenceEquals(page, CurrentCenterPage))
        {
            World.SetSelectionMemory().CurrentPage = page.PageIndex;
            CurrentCenterPage = page;
            // The page still shows its lock from setup while the player's data says the set is
            // unlocked: that difference is what plays the lock's fall, and the data is then told
            // it has been displayed.
            if (page.Locked && page.RepresentsSet is { } set && DataCenter.In(World) is { } data && data.GameData.GetSetUnlockStatus(set).IsUnlocked)
            {
                page.AnimateUnlock();
                data.UnlockDisplayedForSet(set);
            }
            SwitchToTitleLabel(page.TitleString);
            Focus.Follow(this, page);
        }
        if (_lampPage != null && !ReferenceEquals(_lampPage, page))
        {
            _lampPage.PlayLampExitAnimation();
            _lampPage = null;
        }
        if (_timelinePage != null && !ReferenceEquals(_timelinePage, page))
        {
            _timelinePage.PlayExitTimeline();
            _timelinePage = null;
        }
    }

    public void BounceAnimationStartedForPage(Page centerPageToBe)
    {
        // an automatic scroll has arrived: the pages are the player's again
        Entry.Arrived();
        // Done before the type check, so touch returns whatever kind of page the scroll reached.
        SetTouchEnabled(true);
        if (centerPageToBe is not SetPage page)
        {
            Log.Warning("SetsLayer - BounceAnimationStartedForPage called for non SetPage");
            return;
        }
        if (!page.Locked && page.Lamp != null)
        {
            page.ResetLamp();
            page.PlayLampEnterAnimation();
            _lampPage = page;
        }
        if (page.PlaysEnterExitTimelines)
        {
            page.PlayEnterTimeline();
            _timelinePage = page;
        }
    }

    public void SwitchToTitleLabel(string title)
    {
        if (TitleLabel == null) return;
        TitleLabel.Text = title;
        TitleLabel.GameObject.SetActive(true);
        TitleLabel.Color = Color.White;
        TitleLabel.Transform.LocalScale = new Vector3(0, 0, 1);
        // Two growing tweens would fight over the same scale, so the earlier one is stopped first.
        _titleTween?.Kill();
        _titleTween = World.Tweens.Scale(TitleLabel.Transform, Vector3.One, TitleInSeconds).SetEase(Ease.OutBack);
    }

    // ---- touches --------------------------------------------------------------------------------

    private void RegisterTouches()
    {
        // The tapped page is ignored in favour of the one centred when the tap completes.
        _taps ??= new PagerTaps<SetPage>(() => TakesInput, () => PagerControl, PressablePage,
            _ => { if (CurrentCenterPage is { } page) PressPage(page); }, MaxViableTouchDistanceSq);
        _touches = _taps.Listen(World.Touch);
    }

    public bool TakesInput => _touchEnabled && LayerReady && !PopUpManager.IsShowingIn(World);

    // a press counts on the centre room's own picture (in colour or not yet), and opens the room in the centre
    private SetPage? PressablePage(Gesture gesture)
    {
        var page = CurrentCenterPage;
        bool viable = page?.RepresentsSet != null && page.TouchSprite != null && gesture.PickedObject is { } picked
            && (ReferenceEquals(picked, page.TouchSprite.GameObject) || ReferenceEquals(picked, page.BlackAndWhiteSprite?.GameObject));
        return viable ? page : null;
    }

    public void SetTouchEnabled(bool enabled)
    {
        _touchEnabled = enabled;
        if (!enabled)
        {
            // A drag or press already under way is dropped, so it cannot finish as a scroll or tap
            // once the pages are disabled.
            PagerControl?.OnTouchCancel(default);
            _taps?.Forget();
        }
        BackButton?.GetComponent<Button>()?.SetActive(enabled);
    }

    /// <summary>What a tap on a centred room does: an open room opens its levels, a locked one refuses.</summary>
    public void PressPage(SetPage page)
    {
        // The coming-soon and empty pages have no set and do nothing; IsExiting swallows a second
        // press while the first is opening levels.
        if (IsExiting || page.RepresentsSet is not { } set) return;
        if (page.Locked)
        {
            page.Refuse();
            Layout.PulseCounter(World);
            return;
        }
        IsExiting = true;
        OpenLevels(set);
    }

    private void OpenLevels(Set set)
    {
        var ui = UIController.For(World);
        if (World.Scenes.IsRegistered(Scenes.LevelSelectScene))
        {
            ui.SwitchToSelectLevelForSet(set);
            return;
        }
        // until the level selection is in, a room picks its set up at the first unfinished level, as Play did
        var launch = World.LevelLaunch();
        var data = DataCenter.In(World);
        if (data != null && data.GameData.IsPuzzleModeLocked(set)) launch.GameMode = GameMode.Casual;
        launch.ActiveSet = set;
        if (data != null) launch.ContinueSet(data.GameData, launch.GameMode);
        // Continuing may leave no active level or one from another set, in which case the set's
        // first level is chosen.
        if (launch.ActiveLevel?.ParentSet != set && set.GetLevelAtIndex(0) is { } first) launch.Select(first, launch.GameMode);
        if (launch.ActiveLevel is { } level && level.ParentSet == set) ui.StartLevel(level);
        else
        {
            Log.Error($"SetsLayer: {set} has no level to start");
            // The exit did not happen, so the flag is cleared; otherwise further presses and Back
            // would be ignored.
            IsExiting = false;
        }
    }

    public void BackButtonPressed()
    {
        if (!LayerReady || IsExiting) return;
        IsExiting = true;
        UIController.For(World).BackToMainMenuScene(false);
    }

    protected override void Update()
    {
        Layout.Follow(World);
        Focus.Hover(this);
    }

    private void OnCommand(Command command)
    {
        // One gate for all keys: they are ignored during an automatic scroll, before the layer is
        // ready and under a pop-up.
        if (!TakesInput) return;
        switch (command)
        {
            case Command.Pause or Command.Back: BackButtonPressed(); break;
            case Command.FocusNext or Command.FocusPrevious or Command.Confirm: Focus.Handle(this, command); break;
        }
    }

    private void OnBackWithNoPopUp()
    {
        if (TakesInput) BackButtonPressed();
    }
}
