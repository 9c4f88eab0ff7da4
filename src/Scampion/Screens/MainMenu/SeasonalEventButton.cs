using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Party;

namespace Scampion.Screens.MainMenu;

/// <summary>
/// The main menu's badge for the season under way: shown on the days of a season's event in any year, with
/// the season's name and its set's cheeses over both modes; hidden between seasons, when events are off, and
/// when the season's set did not load, so that it can never lead nowhere. Pressing it opens that set's levels.
/// </summary>
public sealed class SeasonalEventButton : Component
{
    public TextLabel? ButtonLabel { get; set; }
    public TextLabel? CheeseLabel { get; set; }
    /// <summary>The badge's picture; it changes with the season.</summary>
    public SpriteRenderer? Badge { get; set; }

    /// <summary>The season shown, or null when the button is hidden.</summary>
    public Season? Season { get; private set; }
    public Set? SeasonSet { get; private set; }

    private EventManager.Notification? _onLanguage;
    private EventManager.Notification? _onReset;

    /// <summary>Decides whether the button shows today, and what it says.</summary>
    public void Setup()
    {
        Season = null;
        SeasonSet = null;
        var season = Config.SpecialEventsEnabled ? ActiveSeason(World.Clock().Today) : null;
        var set = season?.SetIn(World.LevelLaunch().Catalogue);
        if (season != null && set == null) Log.Info($"MainMenu: the {season.ArtName} season is on, but its set is not here; its button stays hidden");
        if (set == null)
        {
            GameObject.SetActive(false);
            return;
        }
        Season = season;
        SeasonSet = set;
        GameObject.SetActive(true);
        if (Badge != null) Badge.Sprite = World.Assets.GetSprite($"party/event-{season!.ArtName}");
        UpdateCheeses();
        UpdateLabel();
        if (_onLanguage == null)
        {
            _onLanguage = UpdateLabel;
            World.Events().OnLanguageChanged += _onLanguage;
            // a reset from the options leaves the menu in place: its count starts again from nothing
            _onReset = UpdateCheeses;
            World.Events().OnGameProgressReset += _onReset;
        }
    }

    /// <summary>A build switch may hold a season's event on all year; otherwise the calendar decides.</summary>
    public static Season? ActiveSeason(DateOnly today) =>
        Config.HalloweenEventEnabled ? Party.Season.Halloween
        : Config.ChristmasEventEnabled ? Party.Season.Christmas
        : Config.ValentineEventEnabled ? Party.Season.Valentine
        : Party.Season.On(today);

    private void UpdateCheeses()
    {
        if (CheeseLabel == null || SeasonSet == null) return;
        var info = DataCenter.In(World)?.GameData.CheeseInfoForCasualPlusPuzzleMode(SeasonSet) ?? CheeseInfo.Zero;
        CheeseLabel.Text = $"{info.ObtainedCheeses}/{info.TotalCheeses}";
    }

    private void UpdateLabel()
    {
        if (ButtonLabel != null && Season != null) ButtonLabel.Text = Season.DisplayName(World.Terms());
    }

    protected override void OnDestroy()
    {
        if (_onLanguage != null) World.Events().OnLanguageChanged -= _onLanguage;
        if (_onReset != null) World.Events().OnGameProgressReset -= _onReset;
    }
}
