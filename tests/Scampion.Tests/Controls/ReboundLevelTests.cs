using Scampion.App;
using Scampion.Controls;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;

namespace Scampion.Tests.Controls;

/// <summary>A level played on the keyboard through rebound controls, the stored solution's taps pressed on the new key.</summary>
public sealed class ReboundLevelTests
{
    private const int MaxSteps = 60 * LevelRun.StepsPerSecond;

    /// <summary>Plays the solution with each tap a press of the key, held one step, through the world's bindings of the moment.</summary>
    internal static (LevelRun Run, RunResult? Result) PlayOnKey(string name, Key key, ControlBindings bindings)
    {
        var level = ShippedLevels.Named(name);
        var inputs = InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);
        Assert.All(inputs, i => Assert.Equal(UserInputAction.Tap, i.Action));
        var run = new LevelRun(level.Level, GameMode.Casual, []);
        var settings = run.World.Settings();
        settings.Change(settings.Current with { Controls = bindings });
        var resolver = new CommandResolver();
        var held = new HeldControls();
        int next = 0;
        while (run.Step < MaxSteps && run.Outcome == RunOutcome.Unfinished)
        {
            held.Clear();
            // as the script does: an input of step s goes in at the end of step s - 1
            if (next < inputs.Count && inputs[next].Step <= run.Step + 1)
            {
                held.Set(key, true);
                next++;
            }
            resolver.Apply(held, run.World.Settings().Current.Controls, run.World.Commands, run.World.BindingCapture());
            run.Advance();
        }
        if (run.Outcome == RunOutcome.Won) run.RunToReport();
        return (run, run.Result);
    }

    [Fact]
    public void With_the_jump_on_J_the_stored_kitchen_solution_pressed_on_J_wins_as_the_script_does_and_Space_no_longer_jumps()
    {
        var level = ShippedLevels.Named("kitchen/0");
        var scripted = PlayedRun.Play(level.Level, GameMode.Casual,
            InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds), MaxSteps);
        Assert.Equal(RunOutcome.Won, scripted.Outcome);

        var onJ = ControlBindings.Defaults.Rebind(ControlAction.Tap, Key.J).Bindings;
        var (run, result) = PlayOnKey("kitchen/0", Key.J, onJ);
        using (run)
        {
            Assert.Equal(RunOutcome.Won, run.Outcome);
            Assert.Equal(3, run.NumCheese);
            // the very same run, to the step, as the stored script's
            Assert.Equal(scripted.ToJson(), result!.ToJson());
        }

        var (spaceRun, _) = PlayOnKey("kitchen/0", Key.Space, onJ);
        using (spaceRun)
        {
            Assert.NotEqual(RunOutcome.Won, spaceRun.Outcome);
            Assert.Equal(0, spaceRun.NumJumps);
        }
    }
}
