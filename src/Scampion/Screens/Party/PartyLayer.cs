using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;
using Scampion.UI;
using Scampion.UI.Paging;
using Scampion.Vocabulary;

namespace Scampion.Screens.Party;

/// <summary>
/// The party scene: the seasonal sets on two pages the player drags, wheels or keys through, two seasons a page.
/// Tapping a season (or Enter on it) opens its levels, whose Back returns here; Back returns to the main menu.
/// A season whose set is not here is shown grey and refuses, and the scene stays as it was.
/// </summary>
public sealed class PartyLayer : TransitionableLayer, IPagerListener, IScreenRelayout
{
    public const float MaxViableTouchDistanceSq = Constants.SetsLayerMaxViableTouchDistanceSq;
    public const float MinPage = -0.15f;
    public const float PageTurnVolume = 0.6f;

    private readonly List<PartyPage> _pages = new(2);
    private TouchListener? _touches;
    private Action<Command>? _onCommand;
    private EventManager.Notification? _onBack;
    private PagerTaps<PartyCard>? _taps;
    private int _restingPage;

    public PagerControl? PagerControl { get; set; }
    public GameObject? BackButton { get; set; }
    public SpriteRenderer? Background { get; set; }
    public IReadOnlyList<PartyPage> Pages => _pages;
    public PartyFocus Focus { get; } = new();

    /// <summary>Every card, in the order of the pages.</summary>
    public IEnumerable<PartyCard> Cards => _pages.SelectMany(p => p.Cards);

    public void AddPage(PartyPage page) => _pages.Add(page);

    protected override void Start()
    {
        Log.Info("PartySceneWillStart");
        AudioManager.For(World).StartMenuBackgroundMusic();
        var data = DataCenter.In(World)?.GameData;
        foreach (var card in Cards) card.Show(data);
        var pager = PagerControl!;
        pager.Listener = this;
        foreach (var page in _pages) pager.AddPage(page);
        pager.SetMinMaxPage(MinPage, _pages.Count - 1 - MinPage);
        int opening = OpeningCard();
        pager.CurrentPage = opening / PartyScene.SeasonsPerPage;
        _restingPage = opening / PartyScene.SeasonsPerPage;
        // a card is pressed only on pages at rest
        _taps ??= new PagerTaps<PartyCard>(() => TakesInput, () => PagerControl,
            g => PagerControl is { AnimationInProgress: false } ? CardAt(g.Position) : null, PressCard, MaxViableTouchDistanceSq);
        _touches = _taps.Listen(World.Touch);
        _onBack = OnBackWithNoPopUp;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
        _onCommand = OnCommand;
        World.Commands.Pressed += _onCommand;
        Focus.Start(this, opening + 1);
        World.Services.Register<IScreenRelayout>(this);
        Log.Info("DidEndPartySceneStart");
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(World.Services.Find<IScreenRelayout>(), this)) World.Services.Unregister<IScreenRelayout>(this);
        if (_onBack != null) World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
        if (_onCommand != null) World.Commands.Pressed -= _onCommand;
        _touches?.Stop();
    }

    /// <summary>The scene is built for the window's shape, so a new shape builds it again.</summary>
    public bool Relayout()
    {
        if (!TakesInput || UIController.For(World).IsSceneTransitionRunning) return false;
        World.Scenes.LoadSceneAsync(Scenes.PartyScene);
        return true;
    }

    /// <summary>The card of the season last played, so that Back from its levels lands on it; else the first.</summary>
    private int OpeningCard()
    {
        int i = 0;
        foreach (var card in Cards)
        {
            if (card.SeasonSet != null && ReferenceEquals(card.SeasonSet, World.LevelLaunch().ActiveSet)) return i;
            i++;
        }
        return 0;
    }

    public bool TakesInput => LayerReady && !PopUpManager.IsShowingIn(World);

    // ---- the pager's news -------------------------------------------------------------------------

    public void CenterPageGotInPlace(Page centerPage, bool withBounce)
    {
        if (centerPage is not PartyPage page || page.PageIndex == _restingPage) return;
        // the page the scene opens on is simply there; a page turned to swishes in
        if (AudioManager.ExistingIn(World) is { } audio) audio.PlayOneShotSFX(audio.SetsLayerSwoosh, PageTurnVolume);
        _restingPage = page.PageIndex;
        foreach (var card in page.Cards) card.Arrive();
        Focus.Follow(this, page);
    }

    // ---- touches --------------------------------------------------------------------------------

    /// <summary>The card under a point on the page in the centre, if any.</summary>
    public PartyCard? CardAt(Vector2 point)
    {
        if (PagerControl == null) return null;
        int index = (int)PagerControl.TargetPage;
        if (index < 0 || index >= _pages.Count) return null;
        foreach (var card in _pages[index].Cards)
            if (card.Covers(point)) return card;
        return null;
    }

    // ---- what the buttons call ----------------------------------------------------------------------

    /// <summary>A season's card: its levels open; one whose set is not here refuses and leaves the scene answering.</summary>
    public void PressCard(PartyCard card)
    {
        if (IsExiting || !LayerReady) return;
        if (card.SeasonSet is not { } set)
        {
            Log.Error(card.Season.MissingSetMessage);
            card.Refuse();
            return;
        }
        AudioManager.ExistingIn(World)?.PlayButtonSound();
        var ui = UIController.For(World);
        ui.SwitchToSelectLevelFromMainMenuOrParty(set);
        IsExiting = ui.IsSceneTransitionRunning;
    }

    public void HalloweenButtonPressed() => PressSeason(Season.Halloween);
    public void ChristmasButtonPressed() => PressSeason(Season.Christmas);
    public void ValentineButtonPressed() => PressSeason(Season.Valentine);
    public void SummerButtonPressed() => PressSeason(Season.Summer);

    private void PressSeason(Season season)
    {
        foreach (var card in Cards)
            if (ReferenceEquals(card.Season, season)) PressCard(card);
    }

    public void BackButtonPressed()
    {
        if (IsExiting || !LayerReady) return;
        var ui = UIController.For(World);
        ui.BackToMainMenuScene(false);
        IsExiting = ui.IsSceneTransitionRunning;
    }

    protected override void Update() => Focus.Hover(this);

    private void OnCommand(Command command)
    {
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
