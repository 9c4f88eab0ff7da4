/*
 * Follows launch scripts from JSON text to events in the game. Parsing is tested alone first: each
 * item's time in seconds becomes a step number, and text that cannot be used ends in an
 * InputScriptException. The last test leaves the parser out, attaches ready-made LaunchInput items
 * to a World through LaunchScriptPlayer, steps that world by hand and records the step count at
 * which each command and touch arrives.
 */
using System.Numerics;
using Scampion.Desktop.Input;
using Scampion.Engine;
using Scampion.Replay;
using Scampion.Screens.Hud;

namespace Scampion.Desktop.Tests.Input;

/// <summary>Scripts that drive the game from launch: what they may say, and how each item reaches the game.</summary>
public sealed class LaunchScriptTests
{
    /// <summary>
    /// Seconds in one step, by which the parser turns times into step numbers: 1.5 s becomes step
    /// 180.
    /// </summary>
    private const float Step = 1f / 120;

    [Fact]
    public void Keys_clicks_and_level_actions_are_read_with_their_steps()
    {
        var script = LaunchScript.Parse("""
            [{"t": 1.5, "action": "key", "key": "enter"},
             {"t": 2, "action": "click", "x": 640, "y": 400},
             {"t": 2.004, "action": "tap"}]
            """, "s.json", Step);
        Assert.Equal(new LaunchInput(180, "enter", null, null), script[0]);
        Assert.Equal(new LaunchInput(240, null, new Vector2(640, 400), null), script[1]);
        // 2.004 s is 240.48 steps and lands on 240, the same step as the click before it, so two
        // items may share a step.
        Assert.Equal(new LaunchInput(240, null, null, UserInputAction.Tap), script[2]);
    }

    [Theory]
    [InlineData("{}", "must be a JSON list")]
    [InlineData("[{\"t\": 1, \"action\": \"key\", \"key\": \"f13\"}]", "item 1: \"key\" must be a key's name: enter, escape, left, right, up, down, tab, space")]
    [InlineData("[{\"t\": 1, \"action\": \"key\"}]", "\"key\" must be a key's name")]
    [InlineData("[{\"t\": 1, \"action\": \"click\", \"x\": 3}]", "a click needs \"x\" and \"y\"")]
    [InlineData("[{\"t\": 1, \"action\": \"click\", \"x\": -3, \"y\": 2}]", "is not in window pixels")]
    [InlineData("[{\"t\": 1, \"action\": \"tap\", \"key\": \"enter\"}]", "\"tap\" takes no \"key\"")]
    [InlineData("[{\"t\": 1, \"action\": \"fly\"}]", "unknown action \"fly\"")]
    [InlineData("[{\"t\": 2, \"action\": \"tap\"}, {\"t\": 1, \"action\": \"tap\"}]", "item 2: time 1 comes before the previous item's 2")]
    [InlineData("[{\"t\": 1, \"t\": 2, \"action\": \"tap\"}]", "\"t\" is given twice")]
    [InlineData("[{\"action\": \"tap\"}]", "\"t\" is missing")]
    [InlineData("[{\"t\": -1, \"action\": \"tap\"}]", "times run from 0")]
    [InlineData("[{\"t\": 1, \"action\": \"tap\", \"speed\": 2}]", "unknown key \"speed\"")]
    [InlineData("[{\"t\": 1, \"action\": \"tap\"", "not valid JSON")]
    public void A_script_that_cannot_be_played_is_refused_naming_the_item(string text, string reason)
    {
        var e = Assert.Throws<InputScriptException>(() => LaunchScript.Parse(text, "s.json", Step));
        // The message opens with the option and the file name, so the reader knows which script to
        // mend.
        Assert.StartsWith("--inputs s.json", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_key_is_held_for_one_step_through_the_keyboard_bindings_and_a_click_goes_down_and_up()
    {
        using var world = new World();
        var commands = new List<string>();
        world.Commands.Pressed += c => commands.Add($"+{c}@{world.Time.StepCount}");
        world.Commands.Released += c => commands.Add($"-{c}@{world.Time.StepCount}");
        var touches = new List<string>();
        world.Touch.TouchStart += g => touches.Add($"down@{world.Time.StepCount}");
        world.Touch.TouchUp += g => touches.Add($"up@{world.Time.StepCount}");
        // Must be attached before stepping begins. The last argument maps a click's position; here
        // it hands the point back unchanged.
        LaunchScriptPlayer.Attach(world, [new LaunchInput(3, "escape", null, null), new LaunchInput(6, null, new Vector2(10, 10), null)], p => p);
        for (int i = 0; i < 10; i++) world.Step();
        // Escape arrives as the Pause command, pressed at the item's own step and released one
        // step later.
        Assert.Equal(["+Pause@3", "-Pause@4"], commands);
        Assert.Equal(["down@6", "up@7"], touches);
    }
}
