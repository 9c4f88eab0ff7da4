using Scampion.Engine;
using Scampion.Screens.GamesService;

namespace Scampion.Tests.MainMenu;

/// <summary>The achievements and leaderboards screens from the main menu, played with the keys alone.</summary>
public sealed class GamesServiceKeysTests
{
    [Fact]
    public void The_keys_open_the_achievements_switch_to_the_leaderboards_turn_the_pages_and_close_back_to_the_menu()
    {
        using var f = new MainMenuFixture();
        // Play, then the achievements button
        f.Press(Command.FocusNext);
        f.Press(Command.Confirm);
        var screen = GamesServiceScreen.OpenIn(f.World);
        Assert.NotNull(screen);
        Assert.Equal(GamesServiceScreen.Page.Achievements, screen.CurrentPage);
        // the ring starts on the next-page button: Enter turns the page
        Assert.Equal(screen.Focus.Count - 1, screen.Focus.Index);
        f.Press(Command.Confirm);
        Assert.Equal(1, screen.PageIndex);
        // round to the leaderboards tab: close, achievements, leaderboards
        f.Press(Command.FocusNext);
        f.Press(Command.FocusNext);
        f.Press(Command.FocusNext);
        Assert.Equal(screen.Transform.FindDeep("LeaderboardsTab")!.LocalPosition.X, screen.Focus.Ring!.LocalPosition.X);
        f.Press(Command.Confirm);
        Assert.Equal((GamesServiceScreen.Page.Leaderboards, 0), (screen.CurrentPage, screen.PageIndex));
        // the menu under it does not move while it is open
        Assert.Equal(1, f.Menu.Focus.Index);

        f.Press(Command.Pause);
        f.World.Step();
        Assert.Null(GamesServiceScreen.OpenIn(f.World));
        Assert.False(Scampion.Screens.PopUps.PopUpManager.IsShowingIn(f.World));
        f.Press(Command.FocusNext);
        Assert.Equal(2, f.Menu.Focus.Index);
    }
}
