/*
 * Covers InputScript in both directions: Parse turns JSON text into a list of ScriptedInput, each
 * a step number and an action, and Write turns such a list back into text. Times in a script are
 * seconds, and the step length passed in converts them. Refusals arrive as InputScriptException,
 * whose message begins with the option and the script's name so that a user can find the mistake.
 */
using Scampion.Desktop.Hosting;
using Scampion.Replay;
using Scampion.Screens.Hud;

namespace Scampion.Desktop.Tests.Runner;

/// <summary>Reading and writing input scripts: what is played at which step, and how a bad script is refused.</summary>
public sealed class InputScriptTests
{
    /// <summary>
    /// At 120 steps a second, a script time of 0.5 becomes step 60.
    /// </summary>
    private const float Step = 1f / 120f;

    [Fact]
    public void A_good_script_plays_each_action_at_its_nearest_step()
    {
        var script = InputScript.Parse("""
            [
              {"t": 0, "action": "tap"},
              {"t": 0.5, "action": "turbo-down"},
              {"action": "turbo-up", "t": 0.504},
              {"t": 0.5042, "action": "pause"},
              {"t": 2, "action": "resume"},
              {"t": 2, "action": "helmet"},
              {"t": 10.25, "action": "restart"}
            ]
            """, "s.json", Step);
        // Times round to the nearest step: 0.504 * 120 = 60.48 gives 60, while 0.5042 * 120 =
        // 60.504 gives 61. Inputs that land on the same step keep their order in the script.
        Assert.Equal(
        [
            new ScriptedInput(0, UserInputAction.Tap),
            new ScriptedInput(60, UserInputAction.TurboDown),
            new ScriptedInput(60, UserInputAction.TurboUp),
            new ScriptedInput(61, UserInputAction.Pause),
            new ScriptedInput(240, UserInputAction.Resume),
            new ScriptedInput(240, UserInputAction.Helmet),
            new ScriptedInput(1230, UserInputAction.Restart),
        ], script);
    }

    /// <summary>
    /// Lines and items are both counted from 1, and blank lines count, so an item after an empty
    /// line reports its true line in the file. The expected text is only a part of the message.
    /// </summary>
    [Theory]
    [InlineData("", "line 1: not valid JSON")]
    [InlineData("[\n {\"t\": 1, \"action\": \"tap\"},\n {\"t\": 2 \"action\": \"tap\"}\n]", "line 3: not valid JSON")]
    [InlineData("[\n {\"t\": 1, \"action\": \"tap\"}\n", "line 3: not valid JSON")]
    [InlineData("{\"t\": 1, \"action\": \"tap\"}", "line 1: the script must be a JSON list")]
    [InlineData("[\n {\"t\": 1, \"action\": \"tap\"},\n\n {\"t\": 2, \"action\": \"jump\"}\n]", "line 4, item 2: unknown action \"jump\" (one of tap, turbo-down")]
    [InlineData("[{\"t\": 1, \"action\": 3}]", "line 1, item 1: unknown action (a number)")]
    [InlineData("[{\"t\": 1, \"action\": \"Tap\"}]", "item 1: unknown action \"Tap\"")]
    [InlineData("[{\"t\": -0.5, \"action\": \"tap\"}]", "line 1, item 1: \"t\" is -0.5; times start at 0")]
    [InlineData("[{\"t\": 2, \"action\": \"tap\"},\n {\"t\": 1, \"action\": \"tap\"}]", "line 2, item 2: time 1 comes before the previous item's 2")]
    [InlineData("[{\"t\": \"1\", \"action\": \"tap\"}]", "item 1: \"t\" must be a number of seconds")]
    [InlineData("[{\"action\": \"tap\"}]", "item 1: \"t\" is missing")]
    [InlineData("[{\"t\": 1}]", "item 1: \"action\" is missing")]
    [InlineData("[{\"t\": 1, \"t\": 2, \"action\": \"tap\"}]", "item 1: \"t\" is given twice")]
    [InlineData("[{\"t\": 1, \"action\": \"tap\", \"finger\": 0}]", "item 1: unknown key \"finger\"")]
    [InlineData("[1, 2]", "line 1, item 1: expected an object")]
    [InlineData("[{\"t\": 1e300, \"action\": \"tap\"}]", "item 1: \"t\" is")]
    [InlineData("[] []", "line 1: not valid JSON")]
    public void A_bad_script_is_refused_with_its_line_and_item(string text, string expected)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "s.json", Step));
        Assert.StartsWith("--inputs s.json: ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_written_script_reads_back_to_the_same_steps()
    {
        var played = new List<ScriptedInput>();
        // Going up by 37 moves s % 7 through 1, 3, 5, 0, 2, 4, 6, so all seven action values are
        // written. The many different steps test that a time written as seconds rounds back to the
        // step it came from.
        for (long s = 1; s < 5000; s += 37) played.Add(new ScriptedInput(s, (UserInputAction)(s % 7)));
        var text = InputScript.Write(played, Step);
        Assert.Equal(played, InputScript.Parse(text, "r.json", Step));
        // An empty recording must still be written as a valid, empty list.
        Assert.Empty(InputScript.Parse(InputScript.Write([], Step), "r.json", Step));
    }

    [Fact]
    public void A_missing_file_is_refused_by_name()
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.ReadFile("/no/such/script.json", Step));
        Assert.StartsWith("--inputs /no/such/script.json: cannot be read", e.Message);
    }
}
