/*
 * Checks the seasonal badge on the main menu: when it shows, what it counts and where it leads.
 * The Menu helpers build a MainMenuFixture with chosen seasonal sets, a fixed date and, unless
 * told otherwise, a level selection scene. The badge needs both a season on that date and that
 * season's set in the catalogue. Pressing it selects the set and switches to the level selection,
 * and the tests also cover what happens when the set or the scene is missing.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Tests.Party;
using Scampion.Vocabulary;

namespace Scampion.Tests.MainMenu;

/// <summary>The main menu's seasonal badge: on its season's days, with its set's cheeses, and never a way to nowhere.</summary>
public sealed class SeasonalButtonTests
{
    private static MainMenuFixture Menu(string day, params SetID[] seasons) => Menu(day, true, seasons);

    /// <summary>
    /// All of this goes through prepare, because the badge picks its season while the menu is
    /// built; a date fixed afterwards would come too late.
    /// </summary>
    private static MainMenuFixture Menu(string day, bool withLevelSelection, params SetID[] seasons) => new(prepare: w =>
    {
        PartyFixture.AddSeasons(w.LevelLaunch().Catalogue!, seasons);
        if (withLevelSelection) w.Scenes.Register(Scenes.LevelSelectScene, "LevelSelectStandIn", _ => { });
        w.Clock().FixedDate = DateOnly.ParseExact(day, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
    });

    private static readonly SetID[] AllSeasons = [SetID.Halloween, SetID.Christmas, SetID.Valentine, SetID.Summer];

    /// <summary>
    /// Christmas runs across the new year, so 31 December and 1 January give the same season, and 7
    /// January is past its end. The year itself does not matter, as the far-off one shows.
    /// </summary>
    public static TheoryData<string, SetID?> Days => new()
    {
        { "2027-10-31", SetID.Halloween },
        { "2027-12-31", SetID.Christmas },
        { "2028-01-01", SetID.Christmas },
        { "2028-01-07", null },
        { "2028-02-14", SetID.Valentine },
        { "2028-07-14", SetID.Summer },
        { "2028-04-01", null },
        { "3141-12-24", SetID.Christmas },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_badge_shows_the_season_of_the_day_and_is_reachable_by_the_keys(string day, SetID? season)
    {
        using var f = Menu(day, AllSeasons);
        var button = f.Menu.SeasonalButton!;
        Assert.Equal(season, button.Season?.SetID);
        Assert.Equal(season != null, button.GameObject.ActiveSelf);
        // Play, the two games-service buttons, Quit, Options, and the badge when it shows
        Assert.Equal(season != null ? 6 : 5, f.Menu.Focus.Count);
        // On a day without a season there is no badge to read or press, so the case ends here.
        if (season == null) return;
        // The total is three cheeses for each level in each of the two game modes.
        Assert.Equal($"0/{3 * 2 * PartyFixture.SeasonLevels}", button.CheeseLabel!.Text);
        Assert.Equal($"party/event-{button.Season!.ArtName}", button.Badge!.Sprite!.Name);
        // the badge is the last in the keys' round: one step back from Play
        f.Press(Command.FocusPrevious);
        f.Press(Command.Confirm);
        Assert.Equal(Scenes.LevelSelectScene, f.UI.SceneToSwitchTo);
        // The level selection opens on whatever set is active, so the press must select the
        // badge's own set as well as switch scenes.
        Assert.Same(button.SeasonSet, f.World.LevelLaunch().ActiveSet);
        Assert.True(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
        Assert.True(f.Menu.IsExiting);
    }

    [Fact]
    public void A_season_whose_set_is_missing_hides_the_badge_and_the_menu_still_goes_where_it_is_asked()
    {
        // The date is in the Christmas season but the catalogue holds just Halloween and
        // Valentine, so a season is found without a set to open.
        using var f = Menu("2027-12-25", SetID.Halloween, SetID.Valentine);
        Assert.False(f.Menu.SeasonalButton!.GameObject.ActiveSelf);
        Assert.Null(f.Menu.SeasonalButton.SeasonSet);
        Assert.Equal(5, f.Menu.Focus.Count);
        Assert.True(f.Log.Contains("its button stays hidden"));

        // a press that reaches it all the same (a stale click) leaves the menu answering
        f.Menu.SeasonalEventButtonPressed();
        Assert.False(f.Menu.IsExiting);
        Assert.False(f.UI.IsSceneTransitionRunning);

        // With the badge hidden, one step back from Play wraps to index 4, which is Options.
        // Stepping forward again returns to Play, which must still work after the ignored press.
        f.Press(Command.FocusPrevious);
        Assert.Equal(4, f.Menu.Focus.Index);
        f.Press(Command.FocusNext);
        f.Press(Command.Confirm);
        Assert.True(f.Menu.IsExiting);
        Assert.Equal(Scenes.GameScene, f.UI.SceneToSwitchTo);
    }

    [Fact]
    public void A_refused_switch_leaves_the_menu_answering_rather_than_stuck_exiting()
    {
        // this world has no level selection at all: the switch is refused
        using var f = Menu("2028-02-14", false, AllSeasons);
        Assert.True(f.Menu.SeasonalButton!.GameObject.ActiveSelf);
        f.Menu.SeasonalEventButtonPressed();
        Assert.True(f.Log.Contains("refused"));
        // IsExiting makes the menu ignore further presses, so a refused switch must not leave it
        // set; the Play press below proves the menu still answers.
        Assert.False(f.Menu.IsExiting);
        f.Menu.PlayButtonPressed();
        Assert.True(f.Menu.IsExiting);
    }

    [Fact]
    public void A_reset_from_the_options_brings_the_seasons_counts_back_to_nothing_on_the_menu()
    {
        using var f = Menu("2027-10-31", AllSeasons);
        var halloween = f.World.LevelLaunch().Catalogue!.HalloweenSet!;
        var data = Scampion.Progress.DataCenter.In(f.World)!;
        data.GameData.RegisterLevelComplete(3, 1000, halloween.Levels[0], GameMode.Casual);
        // The counts are refreshed by hand after the change to the game data. After the reset
        // below the labels are read with no such call, so the reset itself has to bring them up to
        // date.
        f.Menu.SeasonalButton!.Setup();
        f.Menu.UpdateSeasonalCounter();
        Assert.Equal($"3/{3 * 2 * PartyFixture.SeasonLevels}", f.Menu.SeasonalButton.CheeseLabel!.Text);
        Assert.StartsWith("3", f.Menu.SpecialCheeseLabel!.Text, StringComparison.Ordinal);

        Assert.True(Scampion.Screens.Options.ProgressReset.Reset(f.World));
        Assert.Equal($"0/{3 * 2 * PartyFixture.SeasonLevels}", f.Menu.SeasonalButton.CheeseLabel.Text);
        Assert.StartsWith("0", f.Menu.SpecialCheeseLabel.Text, StringComparison.Ordinal);
    }
}
