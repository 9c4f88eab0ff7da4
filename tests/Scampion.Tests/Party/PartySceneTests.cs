/*
 * Drives the party screen through a running game world and checks what the player would see. Each
 * test builds its own PartyFixture, calls WaitReady before touching the layer, and then acts by
 * finger, by command or by a direct call on the layer. The outcome is read from the cards and from
 * the UI's transition state: SceneToSwitchTo names the scene asked for at once, while the active
 * scene changes only after the world has been stepped. Page turns and scene changes therefore wait
 * in StepUntil, with a limit of 3, before the next step relies on them.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Party;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Party;

/// <summary>The party scene as a player meets it: the seasons and their counters, choosing one, the keys, and Back.</summary>
public sealed class PartySceneTests
{
    [Fact]
    public void The_four_seasons_stand_two_a_page_with_their_cheeses_and_levels_finished()
    {
        using var f = new PartyFixture(progress: p =>
        {
            var halloween = p.Catalogue.HalloweenSet!;
            // The three results give 3 + 2 + 1 = 6 cheeses. Level 0 is entered in both modes, so
            // the cheese counter has to add up the modes while the level counter has to leave
            // Puzzle out.
            p.Data.RegisterLevelComplete(3, 1000, halloween.Levels[0], GameMode.Casual);
            p.Data.RegisterLevelComplete(2, 1000, halloween.Levels[1], GameMode.Casual);
            p.Data.RegisterLevelComplete(1, 1000, halloween.Levels[0], GameMode.Puzzle);
        });
        f.WaitReady();
        Assert.Equal(2, f.Layer.Pages.Count);
        Assert.Equal([SetID.Halloween, SetID.Christmas], f.Layer.Pages[0].Cards.Select(c => c.Season.SetID));
        Assert.Equal([SetID.Valentine, SetID.Summer], f.Layer.Pages[1].Cards.Select(c => c.Season.SetID));
        Assert.Equal(2, f.Layer.PagerControl!.Dots!.NumberOfPages);

        var halloweenCard = f.Card(SetID.Halloween);
        // both modes' cheeses over both modes' total; levels finished in Casual
        Assert.Equal($"6{Constants.OrangeColorTag}/</color>18", halloweenCard.CheeseLabel!.Text);
        // Levels 0 and 1 are finished in Casual, which makes 2 of 3. With 3 levels in two modes,
        // the total of 18 cheeses above comes to 3 for a level in one mode.
        Assert.Equal($"2{Constants.OrangeColorTag}/</color>3", halloweenCard.LevelsLabel!.Text);
        // A season without results still shows its full total, so progress in Halloween must not
        // leak into another card.
        Assert.Equal($"0{Constants.OrangeColorTag}/</color>18", f.Card(SetID.Summer).CheeseLabel!.Text);
        Assert.Equal("Halloween", halloweenCard.NameLabel!.Text);
        Assert.Equal("party/halloween", halloweenCard.Picture!.Sprite!.Name);
        Assert.False(halloweenCard.Sign!.GameObject.ActiveSelf);
        Assert.True(f.Log.Contains("PartySceneWillStart"));
    }

    [Fact]
    public void A_tap_on_a_season_opens_its_levels_whose_Back_returns_to_its_page()
    {
        using var f = new PartyFixture();
        f.WaitReady();
        var summer = f.Card(SetID.Summer);
        // the second page is dragged in, then the season tapped
        var finger = new Finger(f.World);
        finger.Down(3, 0);
        // The drag runs left from 3 to -4 in half-unit moves, so the pager sees a gradual swipe
        // and not one jump that could pass for a tap.
        for (float x = 3; x >= -4; x -= 0.5f) finger.Move(x, 0);
        finger.Up(-4, 0);
        // The card travels with its page, so its position may only be read once the page is at
        // rest; a centre taken earlier would send the tap to the wrong place.
        Assert.True(f.World.StepUntil(() => f.Layer.PagerControl!.LastFixedPage == 1, 3f));
        var at = summer.Picture!.Bounds.Center;
        // Pressing and releasing on the same point, with no move between, is what makes this a tap
        // and not another drag.
        finger.Down(at.X, at.Y);
        finger.Up(at.X, at.Y);

        Assert.Equal(Scenes.LevelSelectScene, f.UI.SceneToSwitchTo);
        Assert.Same(f.Catalogue.SummerSet, f.World.LevelLaunch().ActiveSet);
        Assert.True(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
        Assert.True(f.Layer.IsExiting);
        // The checks above hold as soon as the switch is requested. The active scene is replaced
        // only when the transition has run out, so it has to be waited for.
        Assert.True(f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning, 3f));
        Assert.Equal(Scenes.LevelSelectScene, f.World.Scenes.ActiveScene.Index);

        // the level selection's Back leads here again, on the page and the season left
        f.UI.BackToMainMenuScene(true);
        Assert.True(f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning, 3f));
        Assert.Equal(Scenes.PartyScene, f.World.Scenes.ActiveScene.Index);
        // The party scene has been entered anew, so its layer must become ready again before page
        // and focus can be read.
        f.WaitReady();
        Assert.Equal(1, f.Layer.PagerControl!.CurrentPage);
        // Focus index 0 is Back and 1 to 4 are the seasons in page order, which makes Summer 4.
        Assert.Equal(4, f.Layer.Focus.Index);
        Assert.True(f.Card(SetID.Summer).Glow!.ActiveSelf);
    }

    [Fact]
    public void The_keys_go_round_the_seasons_and_Back_turning_the_pages_and_Enter_opens_the_one_in_focus()
    {
        using var f = new PartyFixture();
        f.WaitReady();
        // The focus starts on the first season, not on Back, which holds index 0.
        Assert.Equal(1, f.Layer.Focus.Index);
        Assert.True(f.Card(SetID.Halloween).Glow!.ActiveSelf);
        f.Press(Command.FocusNext);
        f.Press(Command.FocusNext);
        // the focus reached the second page: it turns in, and Enter waits until it is at rest
        Assert.Equal(3, f.Layer.Focus.Index);
        Assert.True(f.Layer.PagerControl!.AnimationInProgress);
        Assert.True(f.Card(SetID.Valentine).Glow!.ActiveSelf);
        Assert.False(f.Card(SetID.Christmas).Glow!.ActiveSelf);
        // The pager has to settle on the second page first, because a Confirm during the turn
        // would not open a season yet.
        Assert.True(f.World.StepUntil(() => f.Layer.PagerControl.LastFixedPage == 1, 3f));
        // Two more steps go from 3 to 4 and then wrap to 0, the Back button. The step back below
        // wraps the other way, from 0 to 4.
        f.Press(Command.FocusNext);
        f.Press(Command.FocusNext);
        Assert.Equal(0, f.Layer.Focus.Index);
        Assert.True(f.Layer.Focus.BackRing!.ActiveSelf);
        f.Press(Command.FocusPrevious);
        Assert.Equal(4, f.Layer.Focus.Index);
        // No wait is needed here: the pager came to rest on the second page earlier, and Summer is
        // on that page.
        f.Press(Command.Confirm);
        Assert.Equal(Scenes.LevelSelectScene, f.UI.SceneToSwitchTo);
        Assert.Same(f.Catalogue.SummerSet, f.World.LevelLaunch().ActiveSet);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("button")]
    [InlineData("system back")]
    public void Back_returns_to_the_main_menu(string how)
    {
        using var f = new PartyFixture();
        f.WaitReady();
        switch (how)
        {
            case "escape": f.Press(Command.Pause); break;
            case "button": f.Layer.BackButtonPressed(); break;
            // The "system back" case arrives here through default, as would any new case word that
            // has no branch of its own.
            default: f.World.Events().AndroidBackButtonPressedWithNoPopUp(); break;
        }
        Assert.Equal(Scenes.MainMenuScene, f.UI.SceneToSwitchTo);
        // The flag is set when a season opens the level selection, so leaving for the main menu
        // must not set it.
        Assert.False(f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty);
        Assert.True(f.Layer.IsExiting);
        // leaving already, a season's press does nothing more
        f.Layer.PressCard(f.Card(SetID.Halloween));
        Assert.False(f.Log.Contains("refused"));
    }

    [Fact]
    public void A_season_whose_set_is_missing_is_grey_and_refuses_and_the_scene_still_answers()
    {
        // The list names the sets the catalogue is to hold; leaving Christmas out is what makes
        // its card the locked one.
        using var f = new PartyFixture([SetID.Halloween, SetID.Valentine, SetID.Summer]);
        f.WaitReady();
        var christmas = f.Card(SetID.Christmas);
        Assert.Equal("party/christmas-locked", christmas.Picture!.Sprite!.Name);
        Assert.True(christmas.Sign!.GameObject.ActiveSelf);
        Assert.False(christmas.Counters!.ActiveSelf);
        Assert.False(christmas.Opens);

        // One step moves the focus from Halloween at 1 to Christmas at 2, so a locked season can
        // still be reached by the keys and must refuse by itself.
        f.Press(Command.FocusNext);
        f.Press(Command.Confirm);
        Assert.True(f.Log.Contains("No Christmas set found!!"));
        Assert.False(f.UI.IsSceneTransitionRunning);
        Assert.False(f.Layer.IsExiting);
        // The direct button call must refuse just as the key did. Were IsExiting set by a refusal,
        // later presses would be ignored and the player could not leave the scene.
        f.Layer.ChristmasButtonPressed();
        Assert.False(f.Layer.IsExiting);

        // the scene is not stuck: the other seasons and Back still work
        f.Layer.HalloweenButtonPressed();
        Assert.Equal(Scenes.LevelSelectScene, f.UI.SceneToSwitchTo);
        Assert.Same(f.Catalogue.HalloweenSet, f.World.LevelLaunch().ActiveSet);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1280)]
    [InlineData(1024, 768)]
    public void Each_page_fits_its_two_seasons_in_the_window_without_overlap(int width, int height)
    {
        using var f = new PartyFixture(width: width, height: height);
        f.WaitReady();
        var view = f.World.ViewSize;
        // The view is centred on the origin, so its edges lie half its size away on either side.
        var screen = Rect.FromMinMax(-view / 2, view / 2);
        var cards = f.Layer.Pages[0].Cards;
        var boxes = cards.Select(Box).ToArray();
        foreach (var box in boxes)
        {
            // Two opposite corners are enough for an upright rectangle: if both lie in the screen,
            // the whole box does.
            Assert.True(screen.Contains(new Vector2(box.X, box.Y)) && screen.Contains(new Vector2(box.XMax, box.YMax)), $"{box} leaves the {view} view");
            // clear of the title and Back above and of the dots below
            Assert.True(box.YMax <= view.Y / 2 - 1f, $"{box} reaches the title");
            Assert.True(box.Y >= -view.Y / 2 + 0.5f, $"{box} reaches the dots");
        }
        Assert.False(boxes[0].Overlaps(boxes[1]), $"{boxes[0]} and {boxes[1]} overlap");
        // Tiny cards would pass all the checks above, so a least width is set too. Half the view
        // is one card's share, capped at 5.6, so on wide views the picture must be at least 0.55 *
        // 5.6 = 3.08 wide.
        Assert.True(cards[0].Picture!.Bounds.Size.X >= 0.55f * Math.Min(view.X / 2, 5.6f), "the pictures are drawn too small to read");
    }

    /// <summary>The card's picture with its name and counters under it.</summary>
    private static Rect Box(PartyCard card)
    {
        var picture = card.Picture!.Bounds;
        // The part of the card not taken by the picture is measured down from the card's position.
        // It is multiplied by BaseScale because the constants are unscaled, while the picture's
        // bounds come from the laid-out card.
        float bottom = card.Transform.Position2D.Y - (PartyScene.CardHeight - PartyScene.PictureHeight) * card.BaseScale;
        return Rect.FromMinMax(new Vector2(picture.X, bottom), new Vector2(picture.XMax, picture.YMax));
    }
}
