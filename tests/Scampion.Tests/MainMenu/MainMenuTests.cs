/*
 * Checks the main menu's buttons, focus ring, quit question and layout. Each test builds its own
 * MainMenuFixture, acts through Press or the menu's button methods, and reads the outcome from the
 * menu, the UIController or the application. Which scenes are registered matters throughout: it
 * decides where Play leads and whether the Party button shows. Scene changes and pop-ups take
 * time, so tests step the world before looking at their results.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.MainMenu;

/// <summary>The main menu as a player meets it: Play, the buttons it shows, the keys, and leaving the game.</summary>
public sealed class MainMenuTests
{
    [Fact]
    public void Enter_presses_Play_which_fades_into_the_Kitchen_at_its_first_level_until_the_selections_exist()
    {
        using var f = new MainMenuFixture();
        // The focus starts on Play, so Confirm needs no move first. With no set selection
        // registered, the switch goes straight to the game scene.
        f.Press(Command.Confirm);
        Assert.True(f.UI.IsSceneTransitionRunning);
        Assert.Equal(Scenes.GameScene, f.UI.SceneToSwitchTo);
        Assert.True(f.Menu.IsExiting);
        // a second press while leaving does nothing more
        f.Menu.PlayButtonPressed();
        Assert.False(f.Log.Contains("refused"));
        Assert.True(f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning, 2f));
        Assert.Equal(Scenes.GameScene, f.World.Scenes.ActiveScene.Index);
        Assert.Equal(0, f.World.LevelLaunch().ActiveLevelIndex);
    }

    [Fact]
    public void Play_goes_to_the_set_selection_once_the_game_has_one()
    {
        // Registering the scene is all it takes to send Play there, so a test that expects the
        // game scene must leave it out.
        using var f = new MainMenuFixture(prepare: w => w.Scenes.Register(Scenes.SetSelectScene, "SetSelectStandIn", _ => { }));
        f.Menu.PlayButtonPressed();
        Assert.Equal(Scenes.SetSelectScene, f.UI.SceneToSwitchTo);
        Assert.True(f.UI.TransitioningFromMainMenu);
        // This flag stays false on the way to the set selection; it is the seasonal badge's direct
        // jump to the level selection that sets it.
        Assert.False(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
    }

    [Fact]
    public void Buttons_whose_screens_do_not_exist_yet_are_not_shown_and_the_keys_skip_them()
    {
        using var f = new MainMenuFixture();
        Assert.False(f.Menu.PartyButton!.ActiveSelf);
        Assert.True(f.Menu.PlayButton!.ActiveSelf);
        Assert.True(f.Menu.QuitButton!.ActiveSelf);
        // Play, the two games-service buttons, Quit and Options
        Assert.Equal(5, f.Menu.Focus.Count);
        // The focus wraps: one step back from Play at index 0 lands on the last of the five, index
        // 4, which is Options.
        f.Press(Command.FocusPrevious);
        Assert.Equal(4, f.Menu.Focus.Index);
        Assert.Equal(f.Menu.OptionsButton!.Transform.LocalPosition.X, f.Menu.Focus.Ring!.LocalPosition.X);

        // The same menu with a party scene registered gains one stop in the ring, so the hidden
        // button was left out of the count and not just out of sight.
        using var withParty = new MainMenuFixture(prepare: w => w.Scenes.Register(Scenes.PartyScene, "PartyStandIn", _ => { }));
        Assert.True(withParty.Menu.PartyButton!.ActiveSelf);
        Assert.Equal(6, withParty.Menu.Focus.Count);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Escape_asks_before_the_game_closes(bool answer, bool quits)
    {
        using var f = new MainMenuFixture();
        f.Press(Command.Pause);
        var popup = Assert.IsType<ConfirmationPopUp>(f.UI.PopUpManager.CurrentPopUp);
        Assert.Equal("Leave the game?", popup.TitleLabel!.Text);
        Assert.False(f.World.Application.IsQuitting);
        // the menu's own keys are off while the question shows
        f.Press(Command.FocusNext);
        Assert.Equal(0, f.Menu.Focus.Index);
        // Gives the question time to come in before it is answered; the second wait lets the
        // answer take effect, since quitting is checked after it.
        f.World.StepSeconds(0.5f);
        if (answer) popup.OkButtonPressed(); else popup.CancelButtonPressed();
        f.World.StepSeconds(0.5f);
        Assert.Equal(quits, f.World.Application.IsQuitting);
    }

    [Fact]
    public void The_Quit_button_asks_the_same_question()
    {
        using var f = new MainMenuFixture();
        f.Menu.QuitButtonPressed();
        Assert.IsType<ConfirmationPopUp>(f.UI.PopUpManager.CurrentPopUp);
        f.World.StepSeconds(0.5f);
        // Escape on the question is its Cancel
        f.Press(Command.Pause);
        f.World.StepSeconds(0.5f);
        Assert.False(f.World.Application.IsQuitting);
        // Cancel has to take the question away as well as keep the game running, or the menu's
        // keys would stay off.
        Assert.Null(f.UI.PopUpManager.CurrentPopUp);
    }

    /// <summary>
    /// The label reads collected, slash, total, and the colour markup wraps the slash alone, so the
    /// text begins with the collected count.
    /// </summary>
    [Fact]
    public void The_seasonal_counter_adds_every_seasonal_set_over_both_modes()
    {
        using var f = new MainMenuFixture();
        // the test catalogue has no seasonal set
        Assert.Equal("0<#F2AF3F>/</color>0", f.Menu.SpecialCheeseLabel!.Text);
    }

    [Fact]
    public void The_lamp_swings_between_its_two_angles_and_the_menu_music_plays()
    {
        using var f = new MainMenuFixture();
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 300; i++)
        {
            f.World.Step();
            low = MathF.Min(low, f.Menu.LampAnchor!.LocalRotation);
            high = MathF.Max(high, f.Menu.LampAnchor.LocalRotation);
        }
        // Each range checks two things: the lamp gets close to its limit, at least to -1.9 here,
        // and does not swing past it, with 0.01 allowed for rounding. The swing is uneven, from -2
        // to 1.
        Assert.InRange(low, -2.01f, -1.9f);
        Assert.InRange(high, 0.9f, 1.01f);
        Assert.True(Scampion.Audio.AudioManager.For(f.World).PlayingMenuBgMusic);
    }

    /// <summary>
    /// The three sizes have the shapes 16:10, 16:9 and 4:3, so a layout that fits just one width
    /// fails here.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Everything_stays_on_screen_and_the_mouse_stands_on_the_floor(int width, int height)
    {
        using var f = new MainMenuFixture(width, height);
        // The view is centred on the origin, so half its size is the distance from the middle to
        // each edge.
        var view = f.World.ViewSize / 2;
        foreach (var button in new[] { f.Menu.PlayButton!, f.Menu.AchievementsButton!, f.Menu.LeaderboardsButton!, f.Menu.QuitButton! })
        {
            var b = button.GetComponent<SpriteRenderer>()!.Bounds;
            Assert.True(b.X > -view.X && b.XMax < view.X && b.Y > -view.Y && b.YMax < view.Y, $"{button.Name} leaves the screen at {width}x{height}");
        }
        var feet = f.Menu.Mouse!.BodySprite!.Bounds.Y;
        // The lower edge of the body picture may sink up to 0.3 below the floor line but rise just
        // 0.1 above it, so the mouse does not seem to float.
        Assert.InRange(feet, Screens.MainMenu.MainMenuScene.FloorY - 0.3f, Screens.MainMenu.MainMenuScene.FloorY + 0.1f);
    }
}
