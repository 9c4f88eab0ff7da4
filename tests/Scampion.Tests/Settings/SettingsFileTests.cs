/*
 * Checks saving and loading of the whole settings record through SettingsFile, in a temporary
 * folder made for each test case. EveryOptionChanged is the common starting point: it differs from
 * the defaults in every public property, so a value lost on the way shows up as a default. The
 * tests damage a saved file in one place, replace it with garbage, or leave a temporary file
 * beside it, and then compare what Load returns.
 */
using System.Text;
using Scampion.Engine;
using Scampion.Settings;

namespace Scampion.Tests.Settings;

/// <summary>The settings file: what is set is found again after a restart, and a damaged file loses only its bad values.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scampion-settings-");
    private string PathInFolder => SettingsFile.PathIn(_folder.FullName);

    public void Dispose() => _folder.Delete(true);

    /// <summary>
    /// A property added to GameSettings needs a non-default value here as well, because the restart
    /// test walks all public properties by reflection and fails on one that equals its default. The
    /// tests share this instance and derive variants using "with".
    /// </summary>
    private static readonly GameSettings EveryOptionChanged = new()
    {
        MusicVolume = 0.25,
        EffectsVolume = 0,
        Language = "en",
        DisplayMode = DisplayMode.Borderless,
        WindowWidth = 1024,
        WindowHeight = 768,
        WindowX = -40,
        WindowY = 120,
        VSync = false,
        FrameCap = 144,
        Controls = Scampion.Controls.ControlBindings.Defaults.Rebind(Scampion.Controls.ControlAction.Tap, Scampion.Controls.Key.J).Bindings,
        LandingMarkerAlways = true,
        ReducedFlashing = true,
        GameSpeed = 85,
        SyncFolder = "/home/player/Sync folder",
        Ghost = true,
    };

    [Fact]
    public void Every_option_survives_a_restart_and_a_missing_file_gives_the_defaults()
    {
        // Nothing has been saved yet, so this load meets a folder without a settings file.
        Assert.Equal(GameSettings.Defaults, SettingsFile.Load(PathInFolder));
        Assert.True(SettingsFile.Save(PathInFolder, EveryOptionChanged));
        Assert.Equal(EveryOptionChanged, SettingsFile.Load(PathInFolder));
        // each option really is in the file, not merely its default
        foreach (var property in typeof(GameSettings).GetProperties(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public))
            Assert.NotEqual(property.GetValue(GameSettings.Defaults), property.GetValue(EveryOptionChanged));
        Assert.False(File.Exists(DurableFile.TemporaryPathFor(PathInFolder)));

        // the window left to the system's placing comes back so too, as do no frame cap and the slowest speed
        var placed = EveryOptionChanged with { WindowX = null, WindowY = null, Language = null, FrameCap = GameSettings.Unlimited, GameSpeed = 70 };
        // Saving to the same path again must replace the first file entirely: had the old frame
        // cap survived, 144 would come back in place of Unlimited.
        SettingsFile.Save(PathInFolder, placed);
        Assert.Equal(placed, SettingsFile.Load(PathInFolder));
    }

    /// <summary>
    /// Each row holds the key in the file, the raw JSON put in place of its value, and the name the
    /// warning must quote. Some values are near misses: 90 lies outside the accepted speeds, 85.0
    /// is refused although 85 is accepted, and 4294967381 is 2^32 + 85, which would turn into a
    /// valid 85 if it were cut to 32 bits.
    /// </summary>
    public static TheoryData<string, string, string> BadValues => new()
    {
        { "musicVolume", "1.5", "musicVolume" },
        { "musicVolume", "\"loud\"", "musicVolume" },
        { "effectsVolume", "-0.1", "effectsVolume" },
        { "language", "\"xx\"", "language" },
        { "language", "7", "language" },
        { "displayMode", "\"Fullscreen \"", "displayMode" },
        { "windowWidth", "20", "windowWidth" },
        { "windowHeight", "800.5", "windowHeight" },
        { "windowX", "1e9", "windowX" },
        { "windowY", "true", "windowY" },
        { "vsync", "\"yes\"", "vsync" },
        { "frameCap", "0", "frameCap" },
        { "frameCap", "99999", "frameCap" },
        { "frameCap", "\"none\"", "frameCap" },
        { "landingMarkerAlways", "1", "landingMarkerAlways" },
        { "reducedFlashing", "null", "reducedFlashing" },
        { "gameSpeed", "90", "gameSpeed" },
        { "gameSpeed", "85.0", "gameSpeed" },
        { "gameSpeed", "\"85\"", "gameSpeed" },
        { "gameSpeed", "4294967381", "gameSpeed" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_falls_back_to_its_default_with_a_log_line_and_the_rest_are_kept(string key, string badJson, string logged)
    {
        SettingsFile.Save(PathInFolder, EveryOptionChanged);
        var text = File.ReadAllText(PathInFolder);
        // The search needs the key spelled as the writer spells it, followed by a colon and one
        // space.
        int at = text.IndexOf("\"" + key + "\": ", StringComparison.Ordinal);
        // The quotes, colon and space add four characters to the key, so for "musicVolume" the
        // value starts 15 characters after the match. It ends at the next comma or line break,
        // which suits plain one-line values but not lists or text containing a comma.
        int valueStart = at + key.Length + 4, valueEnd = text.IndexOfAny([',', '\n'], valueStart);
        File.WriteAllText(PathInFolder, text[..valueStart] + badJson + text[valueEnd..]);

        using var log = Log.Capture();
        var loaded = SettingsFile.Load(PathInFolder);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"" + logged + "\"", StringComparison.Ordinal));
        // Raising the first letter turns "musicVolume" into MusicVolume. GetProperty is
        // case-sensitive, so "vsync" becomes "Vsync", finds nothing and takes the fallback.
        var property = typeof(GameSettings).GetProperty(char.ToUpperInvariant(key[0]) + key[1..])
            ?? typeof(GameSettings).GetProperty("VSync")!;
        // Only the damaged option may be back at its default. As no changed value equals its
        // default, neither a lost neighbour nor an ignored fallback can pass unnoticed.
        foreach (var p in typeof(GameSettings).GetProperties(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public))
            Assert.Equal(p == property ? p.GetValue(GameSettings.Defaults) : p.GetValue(EveryOptionChanged), p.GetValue(loaded));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, an array at the root and a repeated key. In the
    /// last, 0.5 and 0.6 are both in range, yet the whole file is given up, unlike a single bad
    /// value, which costs only itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"musicVolume\": 0.5,")]
    [InlineData("[1, 2]")]
    [InlineData("{\"musicVolume\": 0.5, \"musicVolume\": 0.6}")]
    public void A_garbled_file_gives_the_defaults_with_a_log_line_and_never_throws(string content)
    {
        File.WriteAllBytes(PathInFolder, Encoding.UTF8.GetBytes(content));
        using var log = Log.Capture();
        Assert.Equal(GameSettings.Defaults, SettingsFile.Load(PathInFolder));
        Assert.True(log.Contains("settings: "));
    }

    [Fact]
    public void A_leftover_temporary_file_is_never_read_and_is_replaced_by_the_next_save()
    {
        // The leftover is well-formed JSON, so no parse error would hide a loader that wrongly
        // picked it up.
        File.WriteAllText(DurableFile.TemporaryPathFor(PathInFolder), "{\"frameCap\": 31}");
        Assert.Equal(GameSettings.Defaults, SettingsFile.Load(PathInFolder));
        Assert.True(SettingsFile.Save(PathInFolder, EveryOptionChanged));
        Assert.Equal(EveryOptionChanged, SettingsFile.Load(PathInFolder));
        Assert.False(File.Exists(DurableFile.TemporaryPathFor(PathInFolder)));
    }
}
