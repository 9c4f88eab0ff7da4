/*
 * Feeds keys, finger, mouse and wheel into the level selection and checks the door, page or scene
 * that results. A test builds a LevelSelectFixture, lets it settle, sends input through Press, a
 * Finger or World.Touch, and steps the world long enough for the turn or switch to end.
 * GameScenesBuilt tells whether a door opened its level. The last tests cover the layout,
 * comparing the bounds of the drawn parts with the view at several window sizes.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.Screens.Navigation;
using Scampion.Vocabulary;

namespace Scampion.Tests.LevelSelection;

public sealed class LevelSelectInputTests
{
    /// <summary>
    /// Gives the freshly opened screen 0.2 s of game time before the first input.
    /// </summary>
    private static void Settle(LevelSelectFixture f) => f.World.StepSeconds(0.2f);

    [Fact]
    public void Enter_on_the_focused_door_opens_its_level_and_the_path_shows_it()
    {
        // Two finished levels put the focus on door 2, the next to play, so Enter must launch
        // exactly that level.
        using var f = new LevelSelectFixture(f => f.Finish(f.Kitchen, 2, GameMode.Casual));
        Settle(f);
        f.Press(Command.Confirm);
        f.World.StepUntil(() => f.GameScenesBuilt > 0, 2f);
        Assert.Equal(1, f.GameScenesBuilt);
        Assert.Same(f.Kitchen.Levels[2], f.World.LevelLaunch().ActiveLevel);
        Assert.Contains(f.Events, e => e.Kind == FlowEventKind.SceneSwitch && e.Name == "GameStandIn" && e.From == "LevelSelectScene");
    }

    [Fact]
    public void Walking_past_a_page_s_last_door_turns_the_page_and_a_locked_door_opens_nothing()
    {
        using var f = new LevelSelectFixture(f => f.Finish(f.Kitchen, 1, GameMode.Casual));
        Settle(f);
        Assert.Same(f.Layer.Doors[1], f.Layer.Focus.FocusedDoor);
        // Nine moves from door 1 lead to door 10, across the edge between the first page (0 to 9)
        // and the second.
        for (int i = 0; i < 9; i++) f.Press(Command.FocusNext);
        // The focus is already on the new page here, while the page turn itself is given 1.2 s to
        // finish.
        Assert.Same(f.Layer.Doors[10], f.Layer.Focus.FocusedDoor);
        f.World.StepSeconds(1.2f);
        Assert.Equal(1f, f.Layer.Pager!.CurrentPage);
        Assert.Contains(f.Events, e => e.Kind == FlowEventKind.PageTurned && e.Index == 1);
        // With one level finished, doors 0 and 1 are open, so the focused door 10 is locked and
        // Enter must build no game scene.
        f.Press(Command.Confirm);
        f.World.StepSeconds(0.6f);
        Assert.Equal(0, f.GameScenesBuilt);
        // and back across the edge
        f.Press(Command.FocusPrevious);
        Assert.Same(f.Layer.Doors[9], f.Layer.Focus.FocusedDoor);
        f.World.StepSeconds(1.2f);
        Assert.Equal(0f, f.Layer.Pager.CurrentPage);
    }

    [Fact]
    public void After_the_doors_the_keys_reach_the_slider_whose_lock_answers_Enter_with_its_notice()
    {
        using var f = new LevelSelectFixture(kitchenLevels: 3);
        Settle(f);
        // The focus starts on door 0, and three moves go over doors 1 and 2 to the slider. Both of
        // those doors are locked, so a lock does not keep a door out of the walk.
        for (int i = 0; i < 3; i++) f.Press(Command.FocusNext);
        Assert.Equal(Screens.LevelSelection.LevelSelectFocus.Control.Slider, f.Layer.Focus.FocusedControl);
        Assert.True(f.Layer.Focus.ControlRing!.GameObject.ActiveSelf);
        f.Press(Command.Confirm);
        f.World.Step();
        Assert.Equal("PuzzleModeLockedPopUp", f.UI.PopUpManager.CurrentPopUp?.GameObject.Name);
    }

    /// <summary>
    /// The distances are in world units: up to 0.15 the press still counts as a tap, while 0.6 is a
    /// drag. The finger comes up still well short of a page turn, so what is tested is whether the
    /// door opens.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.6f, false)]
    public void A_press_that_stays_put_opens_the_door_and_a_drag_only_scrolls(float moved, bool opens)
    {
        using var f = new LevelSelectFixture();
        Settle(f);
        var finger = new Finger(f.World);
        var at = f.DoorAt(0);
        finger.Down(at.X, at.Y);
        finger.Move(at.X - moved, at.Y);
        finger.Up(at.X - moved, at.Y);
        f.World.StepSeconds(0.7f);
        Assert.Equal(opens ? 1 : 0, f.GameScenesBuilt);
    }

    [Fact]
    public void A_drag_of_a_third_of_the_screen_turns_one_page_one_to_one_with_the_finger()
    {
        using var f = new LevelSelectFixture();
        Settle(f);
        var finger = new Finger(f.World);
        float w = f.World.ViewSize.X;
        finger.Down(2f, -0.3f);
        finger.Move(1.5f, -0.3f);
        finger.Move(2f - w / 3, -0.3f);
        // The position is measured from where the finger went down, so the first short move is
        // part of the third of a page.
        Assert.Equal(1f / 3, f.Layer.Pager!.CurrentPage, 2);
        finger.Up(2f - w / 3, -0.3f);
        f.World.StepSeconds(1f);
        Assert.Equal(1f, f.Layer.Pager.CurrentPage);
        // the focus follows onto the page shown
        Assert.Same(f.Layer.Doors[10], f.Layer.Focus.FocusedDoor);
    }

    [Fact]
    public void The_resting_mouse_lights_the_door_under_it_and_its_wheel_turns_the_pages()
    {
        using var f = new LevelSelectFixture();
        Settle(f);
        var touch = f.World.Touch;
        // Hover is fed in screen coordinates, so the door's world position is converted first.
        touch.FeedHover(touch.WorldToScreen(f.DoorAt(3)));
        f.World.Step();
        Assert.Same(f.Layer.Doors[3], f.Layer.Focus.FocusedDoor);
        Assert.True(f.Layer.Doors[3].FocusGlow!.ActiveSelf);
        Assert.False(f.Layer.Doors[0].FocusGlow!.ActiveSelf);
        // the keys move on from there while the pointer rests
        f.Press(Command.FocusNext);
        f.World.StepSeconds(0.1f);
        // The pointer still rests on door 3. Hover must take the focus when the pointer arrives
        // and not again on later steps, or the keys could not move away.
        Assert.Same(f.Layer.Doors[4], f.Layer.Focus.FocusedDoor);
        touch.FeedHover(null);
        // A negative wheel value goes forward one page, a positive one goes back.
        touch.FeedWheel(new Vector2(0, -1));
        f.World.StepSeconds(1f);
        Assert.Equal(1f, f.Layer.Pager!.CurrentPage);
        touch.FeedWheel(new Vector2(0, -1));
        f.World.StepSeconds(1f);
        touch.FeedWheel(new Vector2(0, -1));
        f.World.StepSeconds(1f);
        // the last page is the last: the wheel goes no further
        Assert.Equal(2f, f.Layer.Pager.CurrentPage);
        // A wheel value of 2 still turns a single page, from 2 to 1.
        touch.FeedWheel(new Vector2(0, 2));
        f.World.StepSeconds(1f);
        Assert.Equal(1f, f.Layer.Pager.CurrentPage);
    }

    /// <summary>
    /// The fixture registers no set selection, so both ways of having entered lead back to the main
    /// menu.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_goes_back_and_a_second_press_is_not_taken(bool enteredFromTheMenu)
    {
        using var f = new LevelSelectFixture();
        f.UI.SwitchedToLevelSelectSceneFromMainMenuOrParty = enteredFromTheMenu;
        Settle(f);
        f.Press(Command.Pause);
        f.Press(Command.Pause);
        f.World.StepSeconds(0.8f);
        Assert.Equal(Scenes.MainMenuScene, f.World.Scenes.ActiveScene.Index);
        // The second press has to be dropped before it asks for another switch; a request turned
        // down later would leave a SwitchRefused event.
        Assert.DoesNotContain(f.Events, e => e.Kind == FlowEventKind.SwitchRefused);
    }

    /// <summary>
    /// A comma as decimal sign, a negative number and a word all fall back to a scale of 1.
    /// </summary>
    [Theory]
    [InlineData("0.8", 0.8f)]
    [InlineData("1.25", 1.25f)]
    [InlineData("0,8", 1f)]
    [InlineData("-2", 1f)]
    [InlineData("small", 1f)]
    public void The_mode_names_scale_by_their_term_read_as_an_invariant_number(string term, float scale)
    {
        // The localizer is set in the progress callback so that it is in place when the screen is
        // built; other terms get null.
        using var f = new LevelSelectFixture(f => f.World.Terms().Localizer = t => t == "LEVELS_PUZZLE_SCALE" ? term : null);
        Settle(f);
        Assert.Equal(scale, f.Layer.CasualPuzzleSlider!.CasualLabel!.Transform.LocalScale.X, 4);
        Assert.Equal(scale, f.Layer.CasualPuzzleSlider.PuzzleLabel!.Transform.LocalScale.Y, 4);
    }

    /// <summary>
    /// The sizes have width to height ratios of 1.6, about 1.78 and about 1.33; the narrowest
    /// leaves the top row the least room.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void At_every_size_the_doors_and_the_top_row_stay_on_screen_and_clear_of_each_other(int width, int height)
    {
        using var f = new LevelSelectFixture(width: width, height: height);
        Settle(f);
        var view = f.World.ViewSize;
        // The view is centred on the origin, so its lower left corner lies at minus half its size.
        var screen = new Engine.Rect(-view.X / 2, -view.Y / 2, view.X, view.Y);
        var slider = f.Layer.CasualPuzzleSlider!.GetComponent<Engine.SpriteRenderer>()!.Bounds;
        var counter = f.Layer.CheeseCounter!.GetComponent<Engine.SpriteRenderer>()!.Bounds;
        var helmet = f.Layer.HelmetButton!.HelmetButtonBg!.Bounds;
        var info = f.Layer.CasualPuzzleSlider.InfoButton!.GetComponent<Engine.SpriteRenderer>()!.Bounds;
        foreach (var r in new[] { slider, counter, helmet, info }) Assert.True(Inside(screen, r), $"{r} leaves the screen {screen}");
        Assert.False(Overlap(info, counter), "the info button runs into the counter");
        Assert.False(Overlap(helmet, slider), "the helmet runs into the slider");
        // The first ten doors make up the page on view; the others stand off screen and would fail
        // the check.
        foreach (var door in f.Layer.Doors.Take(10))
        {
            var b = door.DoorRenderer!.Bounds;
            Assert.True(Inside(screen, b), $"door {door.LevelNumber} leaves the screen");
            Assert.False(Overlap(b, slider), $"door {door.LevelNumber} runs into the slider");
        }
    }

    [Fact]
    public void A_resized_window_moves_the_edge_parts_to_its_new_edges_and_keeps_the_page()
    {
        using var f = new LevelSelectFixture(f => f.Finish(f.Kitchen, 12, GameMode.Casual));
        Settle(f);
        f.World.Screen.Width = 1920;
        f.World.Screen.Height = 1080;
        f.World.Step();
        var view = f.World.ViewSize;
        var counter = f.Layer.CheeseCounter!.GetComponent<Engine.SpriteRenderer>()!.Bounds;
        // The counter is held by its right edge, 0.08 from the view's edge, and the back button by
        // its position, 0.62 from the left one. Both must be worked out again from the new width.
        Assert.Equal(view.X / 2 - 0.08f, counter.XMax, 2);
        Assert.Equal(-view.X / 2 + 0.62f, f.Layer.BackButton!.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, f.Layer.Pager!.CurrentPage);
        // the page in the centre stands centred at the new width
        Assert.Equal(0f, f.Layer.Pages[1].Transform.LocalPosition.X, 3);
        Assert.Equal(view.X, f.Layer.Pages[1].Transform.LocalPosition.X - f.Layer.Pages[0].Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// Edges that coincide still count as inside.
    /// </summary>
    private static bool Inside(Engine.Rect outer, Engine.Rect r) => r.X >= outer.X && r.XMax <= outer.XMax && r.Y >= outer.Y && r.YMax <= outer.YMax;

    /// <summary>
    /// The comparisons are strict, so parts that merely touch do not overlap.
    /// </summary>
    private static bool Overlap(Engine.Rect a, Engine.Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
