/*
 * Checks how key and gamepad bindings pass through the settings file in both directions. One test
 * saves rebound controls, looks at the raw text and loads them again. The others write JSON by
 * hand, load it, and look at the bindings that come out and, where a name is bad, at the captured
 * log as well. xUnit builds a new instance for each test case and disposes it afterwards, so every
 * case works in a temporary folder of its own.
 */
using Scampion.Controls;
using Scampion.Engine;
using Scampion.Settings;

namespace Scampion.Tests.Settings;

/// <summary>The bindings in the settings file: kept across a restart, and a bad name costs only itself, action by action.</summary>
public sealed class ControlsSettingsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scampion-controls-");
    private string PathInFolder => SettingsFile.PathIn(_folder.FullName);

    public void Dispose() => _folder.Delete(true);

    /// <summary>
    /// Rebind hands back a result rather than changing the bindings it is called on, so each step
    /// must go on from the Bindings of the one before. Two keys and two pad buttons are changed, so
    /// both the keyboard and the gamepad section are exercised.
    /// </summary>
    private static ControlBindings Rebound() => ControlBindings.Defaults
        .Rebind(ControlAction.Tap, Key.J).Bindings
        .Rebind(ControlAction.Pause, Key.Digit1).Bindings
        .Rebind(ControlAction.Helmet, PadButton.Y).Bindings
        .Rebind(ControlAction.Confirm, PadButton.RightBumper).Bindings;

    [Fact]
    public void Rebound_controls_survive_a_restart_in_readable_names()
    {
        var settings = GameSettings.Defaults with { Controls = Rebound() };
        Assert.True(SettingsFile.Save(PathInFolder, settings));
        var text = File.ReadAllText(PathInFolder);
        // The file calls ControlAction.Tap "jump". Its list must hold J alone, so rebinding has
        // replaced the default Space and Up instead of adding to them. Line endings are evened out
        // first because the expected text spans several lines.
        Assert.Contains("\"jump\": [\n        \"J\"\n      ]", text.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Contains("\"Digit1\"", text, StringComparison.Ordinal);
        Assert.Contains("\"RightBumper\"", text, StringComparison.Ordinal);
        Assert.Equal(settings, SettingsFile.Load(PathInFolder));
    }

    /// <summary>
    /// The last column joins names with commas, keys before the bar and buttons after it. A list
    /// that keeps one good name gets no defaults back: Select and Home for pause leave Select,
    /// without the default Start. A list with nothing left gets its defaults: Escape alone for
    /// pause gives P again.
    /// </summary>
    public static TheoryData<string, string, string, string> BadControls => new()
    {
        // the controls section; what the log says; the action looked at; its keys|buttons after the load
        { """{"keyboard": {"jump": ["J", "Nope"]}}""", "\"Nope\" is not a key name", "jump", "J|" },
        { """{"keyboard": {"jump": ["Nope"]}}""", "\"jump\" has no key left; using its default keys", "jump", "Space,Up|" },
        { """{"keyboard": {"jump": []}}""", "\"jump\" has no key left", "jump", "Space,Up|" },
        { """{"keyboard": {"fly": ["F"], "helmet": ["G"]}}""", "\"fly\" is not an action", "helmet", "G|" },
        { """{"keyboard": {"jump": "J"}}""", "is not a list of names", "jump", "Space,Up|" },
        { """{"keyboard": {"jump": [7, "K"]}}""", "7 is not a key name", "jump", "K|" },
        { """{"keyboard": ["J"]}""", "\"keyboard\" is not an object", "jump", "Space,Up|" },
        { """{"keyboard": {"jump": ["Escape", "J"]}}""", "Escape belongs to the game", "jump", "J|" },
        { """{"keyboard": {"pause": ["Escape"]}}""", "\"pause\" has no key left", "pause", "P|Start" },
        { """{"gamepad": {"pause": ["Select", "Home"]}}""", "\"Home\" is not a gamepad button name", "pause", "P|Select" },
        { """{"gamepad": {"pause": []}}""", "\"pause\" has no gamepad button left", "pause", "P|Start" },
        { """{"mouse": {}}""", "\"mouse\" is neither", "jump", "Space,Up|" },
        { "true", "\"controls\" is true, not an object", "jump", "Space,Up|" },
    };

    [Theory]
    [MemberData(nameof(BadControls))]
    public void A_bad_name_is_dropped_with_a_log_line_and_an_action_left_with_nothing_gets_its_default(
        string section, string logged, string actionName, string expected)
    {
        // With two dollar signs only the doubled braces are filled in, so single braces stay
        // literal JSON. The section goes in unquoted, which lets a row replace the whole object,
        // as "true" does.
        File.WriteAllText(PathInFolder, $$"""{"frameCap": 144, "controls": {{section}}}""");
        using var log = Log.Capture();
        var loaded = SettingsFile.Load(PathInFolder);
        Assert.True(log.Contains(logged), string.Join("\n", log.Lines.Select(l => l.Message)));
        // the rest of the file is kept
        Assert.Equal(144, loaded.FrameCap);
        Assert.True(ControlNames.TryParseAction(actionName, out var action));
        var lists = expected.Split('|');
        // Names are compared in list order, so a load that kept the right keys but shuffled them
        // would fail too.
        Assert.Equal(lists[0], string.Join(",", loaded.Controls.KeysOf(action).Select(ControlNames.Name)));
        Assert.Equal(lists[1], string.Join(",", loaded.Controls.ButtonsOf(action).Select(ControlNames.Name)));
        // every other action as it was
        foreach (var other in ControlNames.Actions.Where(a => a != action && a != ControlAction.Helmet))
            Assert.Equal(ControlBindings.Defaults.KeysOf(other), loaded.Controls.KeysOf(other));
    }

    [Fact]
    public void Names_are_read_in_any_case_and_a_hand_made_conflict_is_kept_and_shown()
    {
        File.WriteAllText(PathInFolder, """{"controls": {"keyboard": {"JUMP": ["j"], "helmet": ["J"]}}}""");
        var loaded = SettingsFile.Load(PathInFolder).Controls;
        Assert.Equal([Key.J], loaded.KeysOf(ControlAction.Tap));
        // Both actions keep J, and the clash is reported as one pair with Tap first; a second
        // entry for the same pair the other way round would fail here. The key comes out as "J"
        // although jump was written with "j".
        var conflict = Assert.Single(loaded.Conflicts());
        Assert.Equal(new BindingConflict(ControlAction.Tap, ControlAction.Helmet, "J", OnKeyboard: true), conflict);
    }
}
