using Scampion.Controls;
using Scampion.Settings;

namespace Scampion.Desktop.Tests.Input;

/// <summary>The game itself, driven by keys from launch, rebinding on its controls screen and keeping it in its data folder.</summary>
public sealed class ControlsScreenRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-controls-run-").FullName;

    /// <summary>A day of no season, so that no seasonal button joins the menu's buttons the keys walk.</summary>
    private const string OffSeason = "2026-03-15";

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void Keys_from_launch_open_the_controls_bind_the_jump_to_J_and_the_settings_file_keeps_it()
    {
        // the menu's last button is Options; on the options, three steps back from the first is Controls
        // (Back, then Contact us, then Controls on the card's last row)
        var script = Path.Combine(_dir, "keys.json");
        File.WriteAllText(script, """
            [{"t": 3, "action": "key", "key": "left"}, {"t": 3.3, "action": "key", "key": "enter"},
             {"t": 4.5, "action": "key", "key": "left"}, {"t": 4.6, "action": "key", "key": "left"},
             {"t": 4.7, "action": "key", "key": "left"}, {"t": 4.8, "action": "key", "key": "enter"}, {"t": 6, "action": "key", "key": "enter"},
             {"t": 6.5, "action": "key", "key": "j"}, {"t": 7, "action": "key", "key": "escape"}]
            """);
        var data = Path.Combine(_dir, "data");
        using (var game = new GameProcess("--headless", "--data-dir", data, "--inputs", script, "--events", Path.Combine(_dir, "events.jsonl"),
            "--date", OffSeason))
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(120)) == 0, game.Err);
        var saved = SettingsFile.Load(SettingsFile.PathIn(data)).Controls;
        Assert.Equal([Key.J], saved.KeysOf(ControlAction.Tap));
        Assert.Equal(ControlBindings.Defaults.Rebind(ControlAction.Tap, Key.J).Bindings, saved);
    }
}
