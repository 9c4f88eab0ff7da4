/*
 * Drives a real PopUpManager in a test world, then checks which pop-up is current, what its
 * callback received and what was logged. xUnit builds a new instance for each case, so the
 * constructor's world and manager carry nothing over, and Dispose ends that world. Time passes as
 * the tests step the world: Tap does so for key presses, StepSeconds for animations. A dismissed
 * pop-up stops being current at once, but its result and destruction are checked only after the
 * leaving animation has had time to finish.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;

namespace Scampion.Tests.PopUps;

/// <summary>The one-pop-up-at-a-time rule, the Back key's way to the showing pop-up, and the animation on real time.</summary>
public sealed class PopUpManagerTests : IDisposable
{
    private readonly World _world = TestWorld.Create();
    private readonly PopUpManager _manager;

    public PopUpManagerTests()
    {
        var root = _world.CreateObject("Root");
        _manager = root.AddComponent<PopUpManager>();
        _world.Step();
    }

    public void Dispose() => _world.End();

    /// <summary>A pop-up that counts the Back presses it is given and stays up.</summary>
    private sealed class CountingPopUp : PopUp
    {
        public int BackPresses { get; set; }
        public override void AndroidBackButtonPressed() => BackPresses++;
    }

    private static readonly ObjectTemplate Counting = new("CountingPopUp", (world, parent) =>
    {
        var obj = world.CreateObject("CountingPopUp", parent);
        obj.AddComponent<CountingPopUp>();
        return obj;
    });

    /// <summary>
    /// A whole key press takes two steps, one with the key down and one after its release. A test
    /// that measures the time between presses has to count both.
    /// </summary>
    private void Tap(Command command)
    {
        _world.Commands.Press(command);
        _world.Step();
        _world.Commands.Release(command);
        _world.Step();
    }

    [Fact]
    public void A_second_pop_up_replaces_the_first_with_a_warning_and_the_first_still_reports_when_it_has_gone()
    {
        using var log = Log.Capture();
        var results = new List<string>();
        var first = _manager.ShowInfoPopUp("First", "text", r => results.Add("first " + r));
        var second = _manager.ShowInfoPopUp("Second", "text", r => results.Add("second " + r));

        Assert.Same(second, _manager.CurrentPopUp);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message == "ShowPopUp called when currentPopUp non-null: InfoPopUp");

        // the first one's going does not take the second one's place away
        first.Dismiss();
        Assert.Same(second, _manager.CurrentPopUp);
        // The extra 0.05 seconds carries the clock past the end of the leaving animation, so the
        // assertions do not hang on the exact step at which it ends.
        _world.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.Equal(["first 0"], results);
        Assert.True(first.IsDestroyed);

        second.Dismiss();
        // Checked before any further step: the manager lets go of a dismissed pop-up immediately,
        // while the result is read only after the wait below.
        Assert.Null(_manager.CurrentPopUp);
        _world.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.Equal(["first 0", "second 0"], results);
    }

    [Fact]
    public void An_error_is_shown_to_the_player_and_logged_and_over_another_pop_up_it_hands_the_keys_back()
    {
        using var log = Log.Capture();
        var alone = _manager.ShowErrorPopUp("Could not save", "The disk is full.");
        Assert.Same(alone, _manager.CurrentPopUp);
        Assert.Equal("Could not save", alone.TitleLabel!.Text);
        Assert.Equal("The disk is full.", alone.TextLabel!.Text);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("The disk is full.", StringComparison.Ordinal));
        alone.OkButtonPressed();
        Assert.Null(_manager.CurrentPopUp);
        _world.StepSeconds(PopUp.ScaleDuration + 0.05f);

        var beneath = _manager.ShowInfoPopUp("Paused", "text", null);
        var error = _manager.ShowErrorPopUp("Could not load", "text");
        Assert.Same(error, _manager.CurrentPopUp);
        Assert.Same(beneath, error.Covering);
        // The capture spans the whole test, so closing the lone error must have cleared the way
        // for "Paused", and the error shown over it must record it in Covering instead of warning.
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("ShowPopUp called", StringComparison.Ordinal));
        error.OkButtonPressed();
        Assert.Same(beneath, _manager.CurrentPopUp);
        _world.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.True(error.IsDestroyed);
        Assert.False(beneath.IsDestroyed);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.8f, 2)]
    public void Back_presses_closer_than_the_debounce_count_once(float secondsApart, int handled)
    {
        var popup = (CountingPopUp)_manager.ShowPopUpFromTemplate(Counting, null);
        _world.Step();
        Tap(Command.Back);
        // The first Tap has used two steps since its press, so they come off the wait and the
        // presses lie secondsApart apart. One press handled at 0.5 and two at 0.8 put the debounce
        // between those values.
        _world.StepSeconds(secondsApart - 2 * _world.Time.FixedDeltaTime);
        Tap(Command.Back);
        Assert.Equal(handled, popup.BackPresses);
    }

    [Theory]
    [InlineData(Command.Back, 1)]
    [InlineData(Command.Pause, 0)]
    public void With_no_pop_up_only_the_system_Back_key_is_broadcast_to_the_screens(Command key, int broadcasts)
    {
        int heard = 0;
        EventManager.Notification count = () => heard++;
        _world.Events().OnAndroidBackButtonPressedWithNoPopUp += count;
        try
        {
            Tap(key);
        }
        finally
        {
            _world.Events().OnAndroidBackButtonPressedWithNoPopUp -= count;
        }
        Assert.Equal(broadcasts, heard);
    }

    [Fact]
    public void The_pause_key_goes_to_the_showing_pop_up_but_not_in_the_step_that_showed_it()
    {
        // the level shows its pause pop-up from the same key press, as the game's display does
        CountingPopUp? popup = null;
        // The null check lets just the first press open a pop-up. Without it the second press
        // would show another and the count would be read from that one.
        Action<Command> pause = c => { if (c == Command.Pause && popup == null) popup = (CountingPopUp)_manager.ShowPopUpFromTemplate(Counting, null); };
        _world.Commands.Pressed += pause;
        Tap(Command.Pause);
        Assert.NotNull(popup);
        Assert.Equal(0, popup.BackPresses);
        // This press comes two steps after the opening one, inside the debounce, so it counts only
        // if the opening press did not start that wait.
        Tap(Command.Pause);
        _world.Commands.Pressed -= pause;
        Assert.Equal(1, popup.BackPresses);
    }

    [Theory]
    [InlineData("OkButton", true)]
    [InlineData("CancelButton", false)]
    public void A_tap_on_a_question_s_button_gives_that_button_s_answer_once(string button, bool answer)
    {
        var answers = new List<bool>();
        var popup = _manager.ShowConfirmationPopUp("Reset", "text", answers.Add, null);
        _world.StepSeconds(PopUp.ScaleDuration + 0.05f);
        var at = popup.Transform.FindDeep(button)!.Position2D;
        var finger = new Finger(_world);
        finger.Down(at.X, at.Y);
        finger.Up(at.X, at.Y);
        // a second tap while it leaves is no second answer
        finger.Down(at.X, at.Y);
        finger.Up(at.X, at.Y);
        Assert.Equal([answer], answers);
        Assert.True(popup.IsDismissing);
    }

    [Fact]
    public void A_pop_up_grows_in_and_leaves_while_the_game_is_frozen()
    {
        // At zero scale the game's time stands still, so the pop-up can finish growing only if its
        // animation ignores TimeScale.
        _world.Time.TimeScale = 0f;
        int? result = null;
        var popup = _manager.ShowInfoPopUp("Title", "text", r => result = r);
        Assert.True(IsShowingNow());
        _world.StepSeconds(PopUp.EnterDelay + PopUp.ScaleDuration + 0.05f);
        Assert.True(popup.Entered);
        Assert.Equal(Vector3.One, popup.MainBackground!.Transform.LocalScale);
        Assert.Equal(PopUp.DimAlpha, popup.BlackLayer!.Alpha, 3);

        // Called on the pop-up directly, so the manager's key handling and debounce play no part.
        // An info pop-up answers Back by dismissing itself with result 0.
        popup.AndroidBackButtonPressed();
        Assert.False(IsShowingNow());
        _world.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.Equal(0, result);
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// Asks through the world, not through _manager, so the static lookup is tested too.
    /// </summary>
    private bool IsShowingNow() => PopUpManager.IsShowingIn(_world);
}
