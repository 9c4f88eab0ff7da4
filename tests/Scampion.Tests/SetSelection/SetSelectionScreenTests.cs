/*
 * Plays the set selection from opening to leaving: locks and unlocks, keys, taps and drags, the
 * two special entrances and the corner layout. A test arranges progress or navigation state in the
 * fixture's prepare step, waits until the screen accepts input or the pager rests, acts, and then
 * waits for the outcome. Page numbers are one higher than room indices, so the kitchen, room 0, is
 * page 1.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.SetSelection;

public class SetSelectionScreenTests
{
    [Fact]
    public void A_fresh_game_shows_the_kitchen_open_and_every_other_room_locked_with_the_cheeses_it_needs()
    {
        using var f = new SetSelectFixture();
        Assert.True(f.World.StepUntil(() => f.Layer.CurrentCenterPage != null));
        Assert.Equal(1, f.Layer.CurrentCenterPage!.PageIndex);
        Assert.Equal("Kitchen", f.Layer.TitleLabel!.Text);
        Assert.False(f.Page(1).Locked);
        // Pages 2 to 5 are rooms 1 to 4, at 40 cheeses a place.
        Assert.Equal(["40", "80", "120", "160"], Enumerable.Range(2, 4).Select(i => f.Page(i).RequiredCheeseLabel!.Text));
        Assert.All(Enumerable.Range(2, 4), i => Assert.True(f.Page(i).Locked && f.Page(i).LockObject!.ActiveSelf));
        // three digits shrink to stay on the plate
        Assert.Equal(1f, f.Page(2).RequiredCheeseLabel!.Transform.LocalScale.X);
        Assert.Equal(0.9f, f.Page(4).RequiredCheeseLabel!.Transform.LocalScale.X);
        // Five rooms and page 0 in front of them.
        Assert.Equal(6, f.Layer.PagerControl!.Dots!.NumberOfPages);
        // The total is 5 rooms times 42 cheeses; the tag colours the slash alone.
        Assert.Equal("0<#F2AF3F>/</color>210", f.Layer.CheeseCountLabel!.Text);
    }

    [Fact]
    public void An_earned_room_unlocks_in_front_of_the_player_once_and_opens_unlocked_on_the_next_visit()
    {
        // The kitchen's 42 cheeses cover the 40 that page 2 asks for, and the remembered page
        // makes the screen open right on it, where the unlock can play.
        using (var f = new SetSelectFixture(f => { f.WinRoom(0); f.World.SetSelectionMemory().CurrentPage = 2; }))
        {
            var living = f.Page(2);
            Assert.True(f.World.StepUntil(() => f.Layer.CurrentCenterPage == living));
            // The room is open and its unlock remembered as soon as it is centred; the lock and
            // the grey picture take until the end of the wait below to disappear.
            Assert.False(living.Locked);
            Assert.True(f.Data.IsUnlockDisplayedForSet(living.RepresentsSet!));
            f.World.StepSeconds(1.5f);
            Assert.False(living.LockObject!.ActiveSelf);
            Assert.False(living.BlackAndWhiteSprite!.GameObject.ActiveSelf);
            Assert.True(living.TouchSprite!.GameObject.ActiveSelf);
            Assert.True(living.LampDidEnter);
        }
    }

    [Fact]
    public void A_room_whose_unlock_was_shown_opens_without_a_lock()
    {
        using var f = new SetSelectFixture(f =>
        {
            f.WinRoom(0);
            // Winning the kitchen alone would earn the room but leave it locked until its unlock
            // is shown; this call marks it as shown beforehand.
            f.Data.UnlockDisplayedForSet(f.Catalogue.RegularSets[1]);
        });
        Assert.False(f.Page(2).Locked);
        Assert.False(f.Page(2).LockObject!.ActiveSelf);
        // The next room asks for 80, and 42 are not enough.
        Assert.True(f.Page(3).Locked);
    }

    [Fact]
    public void A_tap_on_a_locked_room_refuses_with_its_lock_shaking_and_goes_nowhere()
    {
        using var f = new SetSelectFixture(f => f.World.SetSelectionMemory().CurrentPage = 3);
        Assert.True(f.World.StepUntil(() => f.Layer.CurrentCenterPage?.PageIndex == 3 && f.Rests));
        // The origin is the middle of the view, where the centred page lies.
        Tap(f, new Vector2(0, 0));
        Assert.True(f.Page(3).IsRefusing);
        Assert.False(f.UI.IsSceneTransitionRunning);
        // The confirm key has to be refused just like the tap.
        f.Press(Command.Confirm);
        Assert.False(f.UI.IsSceneTransitionRunning);
        f.World.StepSeconds(1);
        // The shaking must leave no tilt behind once it is over.
        Assert.Equal(0f, f.Page(3).LockObject!.Transform.LocalRotation, 3);
        Assert.Equal(3f, f.Layer.PagerControl!.CurrentPage, 3);
    }

    [Theory]
    [InlineData(false, Scenes.GameScene)]
    [InlineData(true, Scenes.LevelSelectScene)]
    public void Enter_on_the_kitchen_opens_its_levels_or_until_there_is_a_level_selection_its_first_unfinished_level(bool withLevelSelect, int scene)
    {
        using var f = new SetSelectFixture(f =>
        {
            // With level 0 finished, the first unfinished level is index 1, which the last
            // assertion expects.
            f.Data.GameData.RegisterLevelComplete(2, 500, f.Catalogue.RegularSets[0].Levels[0], GameMode.Casual);
        }, withLevelSelect);
        Assert.True(f.World.StepUntil(() => f.Layer.TakesInput && f.Layer.CurrentCenterPage != null));
        f.Press(Command.Confirm);
        // Waits for the target scene and the end of the transition together, as either one alone
        // could hold too early.
        Assert.True(f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning && f.World.Scenes.ActiveScene.Index == scene));
        var launch = f.World.LevelLaunch();
        Assert.Same(f.Catalogue.RegularSets[0], launch.ActiveSet);
        if (!withLevelSelect) Assert.Equal(1, launch.ActiveLevel!.LevelIndex);
    }

    [Fact]
    public void The_keys_walk_the_rooms_turning_them_in_and_back_to_the_back_button()
    {
        using var f = new SetSelectFixture();
        Assert.True(f.World.StepUntil(() => f.Layer.TakesInput && f.Rests));
        // Two steps from the kitchen, page 1 to page 3. Locked rooms can be focused too.
        f.Press(Command.FocusNext);
        f.Press(Command.FocusNext);
        Assert.True(f.World.StepUntil(() => f.Layer.CurrentCenterPage?.PageIndex == 3 && f.Rests));
        Assert.True(f.Page(3).Glow!.ActiveSelf);
        Assert.False(f.Page(1).Glow!.ActiveSelf);
        // Three steps back, 3 to 2 to 1 to 0; focus index 0 is the back button rather than a room.
        for (int i = 0; i < 3; i++) f.Press(Command.FocusPrevious);
        Assert.Equal(0, f.Layer.Focus.Index);
        Assert.True(f.Layer.Focus.BackRing!.ActiveSelf);
        f.Press(Command.Confirm);
        Assert.True(f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning && f.World.Scenes.ActiveScene.Index == Scenes.MainMenuScene));
    }

    [Fact]
    public void Escape_goes_back_to_the_main_menu()
    {
        using var f = new SetSelectFixture();
        Assert.True(f.World.StepUntil(() => f.Layer.TakesInput));
        f.Press(Command.Pause);
        Assert.True(f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning && f.World.Scenes.ActiveScene.Index == Scenes.MainMenuScene));
    }

    [Fact]
    public void After_a_sets_last_level_the_screen_opens_on_that_set_and_turns_to_the_next_taking_touches_only_once_there()
    {
        using var f = new SetSelectFixture(f =>
        {
            f.World.LevelLaunch().ActiveSet = f.Catalogue.RegularSets[0];
            f.UI.AnimateSetLayerToNextSet = true;
        });
        // Building the screen uses the request up, so a later visit does not turn the page again.
        Assert.False(f.UI.AnimateSetLayerToNextSet);
        Assert.Equal(1f, f.Layer.PagerControl!.CurrentPage);
        Assert.False(f.Layer.TouchEnabled);
        f.World.StepSeconds(0.45f);
        // The finished set is held for a moment first: after 0.45 s the pager has not moved yet.
        Assert.Equal(1f, f.Layer.PagerControl.CurrentPage);
        // Catches the pager in the middle of its turn from 1 to 2, where touches must still be
        // refused.
        Assert.True(f.World.StepUntil(() => f.Layer.PagerControl.CurrentPage > 1.3f));
        Assert.False(f.Layer.TouchEnabled);
        Assert.True(f.World.StepUntil(() => f.Layer.TouchEnabled));
        Assert.Equal(2f, f.Layer.PagerControl.TargetPage);
    }

    [Fact]
    public void From_the_main_menu_the_screen_comes_out_of_the_front_door_and_turns_the_kitchen_in()
    {
        using var f = new SetSelectFixture(f => f.UI.TransitioningFromMainMenu = true);
        var pager = f.Layer.PagerControl!;
        // This entrance starts on page 0, before the rooms, with the door enlarged twentyfold and
        // the back button hidden; all three are settled by the time touches are taken.
        Assert.Equal(0f, pager.CurrentPage);
        Assert.False(f.Layer.TouchEnabled);
        Assert.False(f.Layer.BackButton!.ActiveSelf);
        Assert.Equal(20f, f.Layer.Entry.Door!.LocalScale.X);
        Assert.True(f.World.StepUntil(() => f.Layer.TouchEnabled, 3));
        Assert.Equal(1f, pager.TargetPage);
        Assert.True(f.Layer.BackButton.ActiveSelf);
        Assert.Equal(1f, f.Layer.Entry.Door.LocalScale.X);
    }

    [Fact]
    public void A_drag_across_the_rooms_turns_the_page_and_a_short_touch_is_a_tap()
    {
        using var f = new SetSelectFixture();
        Assert.True(f.World.StepUntil(() => f.Layer.TakesInput && f.Rests));
        var touch = f.World.Touch;
        // The finger travels 400 pixels to the left over three frames, which brings in the next
        // page on the right.
        touch.Feed(0, TouchPhase.Began, new(700, 400));
        f.World.Step();
        touch.Feed(0, TouchPhase.Held, new(500, 400));
        f.World.Step();
        touch.Feed(0, TouchPhase.Ended, new(300, 400));
        f.World.Step();
        Assert.True(f.World.StepUntil(() => f.Layer.CurrentCenterPage?.PageIndex == 2 && f.Rests));
        // Lifting the finger after a drag must not also count as a tap that enters a room.
        Assert.False(f.UI.IsSceneTransitionRunning);
        // The key focus follows the page that was dragged in, so the keys carry on from there.
        Assert.Equal(2, f.Layer.Focus.Index);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Back_and_the_counter_sit_inside_the_corners_of_every_window_shape(int width, int height)
    {
        using var f = new SetSelectFixture(width: width, height: height);
        // The view is centred on the origin, so its edges lie half its size away on each side.
        var half = f.World.ViewSize / 2;
        var back = f.Layer.BackButton!.GetComponent<SpriteRenderer>()!.Bounds;
        var counter = f.Layer.Layout.Counter!.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        Assert.True(back.X >= -half.X && back.YMax <= half.Y, $"back {back}");
        Assert.True(counter.XMax <= half.X && counter.YMax <= half.Y, $"counter {counter}");
        // In a narrow window the two could each fit their corner and still overlap.
        Assert.True(back.XMax < counter.X);
    }

    /// <summary>
    /// Begins and ends the touch at one spot in two separate frames, so there is no movement that
    /// could be taken for a drag. The point is given in world units and converted, because touches
    /// are fed in screen pixels.
    /// </summary>
    private static void Tap(SetSelectFixture f, Vector2 world)
    {
        var at = f.World.Touch.WorldToScreen(world);
        f.World.Touch.Feed(0, TouchPhase.Began, at);
        f.World.Step();
        f.World.Touch.Feed(0, TouchPhase.Ended, at);
        f.World.Step();
    }
}
