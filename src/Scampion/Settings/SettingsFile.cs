/*
 * Moves the game's settings between a GameSettings record and its JSON file. Load parses the file
 * into a dictionary and passes it to FromValues, which asks a SettingsValues reader for one key
 * after another, with the default and the accepted range beside it. Save turns the record into
 * bytes with ToJson before the file is written. FromValues and ToJson must agree on key names and
 * spellings, so a new setting needs a line in both.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Scampion.Engine;
using Scampion.Localization;

namespace Scampion.Settings;

/// <summary>
/// The settings file, settings.json in the data folder: readable JSON, read value by value so that one bad value
/// falls back to its default (with a log line) and the rest are kept. Written whole or not at all.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";
    /// <summary>
    /// 64 * 1024 is 65,536 bytes, passed to BoundedFile as the limit for one read.
    /// </summary>
    public const long MaxBytes = 64 * 1024;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>The settings in the file; a missing file gives the defaults, a damaged one as much of it as is good.</summary>
    public static GameSettings Load(string path)
    {
        // A missing file is normal on a first run, so it gives the defaults without a log line. A
        // file that vanishes after this test raises an IOException and is handled below, with a
        // warning.
        if (!File.Exists(path)) return GameSettings.Defaults;
        Dictionary<string, object?> root;
        try
        {
            var parsed = JsonData.Parse(BoundedFile.ReadAllText(path, MaxBytes), path);
            if (parsed is not Dictionary<string, object?> dict)
            {
                Log.Warning($"settings: {path} does not hold a JSON object; using the default settings");
                return GameSettings.Defaults;
            }
            root = dict;
        }
        catch (Exception e) when (e is JsonDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"settings: {path} cannot be read ({e.Message}); using the default settings");
            return GameSettings.Defaults;
        }
        // Called outside the try, so an exception raised while reading single values is not
        // reported as an unreadable file.
        return FromValues(root);
    }

    /// <summary>
    /// Values are checked independently: a musicVolume of 1.5 lies outside 0 to 1, is logged and
    /// becomes the default 1.0, while the other settings keep what the file gave them.
    /// </summary>
    public static GameSettings FromValues(IReadOnlyDictionary<string, object?> values)
    {
        var d = GameSettings.Defaults;
        var reader = new SettingsValues(values);
        var settings = new GameSettings
        {
            MusicVolume = reader.Number("musicVolume", d.MusicVolume, 0, 1),
            EffectsVolume = reader.Number("effectsVolume", d.EffectsVolume, 0, 1),
            Language = reader.Language("language", Terms.LanguageCodes),
            DisplayMode = reader.Choice("displayMode", d.DisplayMode),
            WindowWidth = reader.Integer("windowWidth", d.WindowWidth, GameSettings.MinWindowSide, GameSettings.MaxWindowSide),
            WindowHeight = reader.Integer("windowHeight", d.WindowHeight, GameSettings.MinWindowSide, GameSettings.MaxWindowSide),
            WindowX = reader.OptionalInteger("windowX", -GameSettings.MaxWindowOffset, GameSettings.MaxWindowOffset),
            WindowY = reader.OptionalInteger("windowY", -GameSettings.MaxWindowOffset, GameSettings.MaxWindowOffset),
            VSync = reader.Flag("vsync", d.VSync),
            FrameCap = reader.FrameCap("frameCap", d.FrameCap, GameSettings.MinFrameCap, GameSettings.MaxFrameCap),
            Controls = ControlsSection.Read(reader.Section("controls")),
            LandingMarkerAlways = reader.Flag("landingMarkerAlways", d.LandingMarkerAlways),
            ReducedFlashing = reader.Flag("reducedFlashing", d.ReducedFlashing),
            GameSpeed = reader.OneOf("gameSpeed", d.GameSpeed, GameSettings.GameSpeeds),
            SyncFolder = reader.Folder("syncFolder"),
            Ghost = reader.OptionalFlag("ghost"),
        };
        // Must come after the last read: the reader notes each key it is asked for and reports the
        // rest, so a key read later than this would be logged as unknown.
        reader.ReportUnknown();
        return settings;
    }

    /// <summary>Writes the settings; false (with a log line) when the folder will not take them, the old file kept.</summary>
    public static bool Save(string path, GameSettings settings)
    {
        try
        {
            DurableFile.Write(path, ToJson(settings));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // SettingsStore has already made the new settings current when it calls Save, so a
            // failed write costs their persistence, not their effect in this run.
            Log.Warning($"settings: {path} cannot be written ({e.Message}); the settings stay as they are for this run");
            return false;
        }
    }

    /// <summary>
    /// Null settings are written as null instead of being left out, which keeps their keys visible
    /// to someone editing the file. The reader treats null and a missing key alike for these.
    /// </summary>
    public static byte[] ToJson(GameSettings s)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("musicVolume", s.MusicVolume);
            json.WriteNumber("effectsVolume", s.EffectsVolume);
            if (s.Language != null) json.WriteString("language", s.Language);
            else json.WriteNull("language");
            // Lower case matters: the reader compares exactly, so "fullscreen" is accepted and
            // "Fullscreen" falls back to the default.
            json.WriteString("displayMode", Name(s.DisplayMode));
            json.WriteNumber("windowWidth", s.WindowWidth);
            json.WriteNumber("windowHeight", s.WindowHeight);
            WriteOptional(json, "windowX", s.WindowX);
            WriteOptional(json, "windowY", s.WindowY);
            json.WriteBoolean("vsync", s.VSync);
            // Unlimited is 0 inside the program, but as a number 0 would be refused on reading,
            // being under the minimum of 30. The word makes the round trip instead.
            if (s.FrameCap == GameSettings.Unlimited) json.WriteString("frameCap", SettingsValues.UnlimitedName);
            else json.WriteNumber("frameCap", s.FrameCap);
            ControlsSection.Write(json, "controls", s.Controls);
            json.WriteBoolean("landingMarkerAlways", s.LandingMarkerAlways);
            json.WriteBoolean("reducedFlashing", s.ReducedFlashing);
            json.WriteNumber("gameSpeed", s.GameSpeed);
            if (s.SyncFolder != null) json.WriteString("syncFolder", s.SyncFolder);
            else json.WriteNull("syncFolder");
            if (s.Ghost is { } ghost) json.WriteBoolean("ghost", ghost);
            else json.WriteNull("ghost");
            json.WriteEndObject();
        }
        // The writer holds output back until it is disposed, so the closing newline is added after
        // its block; written earlier, it could land ahead of the JSON.
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>How a display mode is spelt in the file.</summary>
    public static string Name(DisplayMode mode) => mode.ToString().ToLowerInvariant();

    private static void WriteOptional(Utf8JsonWriter json, string name, int? value)
    {
        if (value is { } v) json.WriteNumber(name, v);
        else json.WriteNull(name);
    }
}
