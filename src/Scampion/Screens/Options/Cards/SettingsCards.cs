/*
 * Declares the rows of two settings cards as data, each pairing a step that returns a changed copy
 * of the settings with functions that read the value back. SettingsCardBuilder.Build lays the rows
 * out in list order, which is also the keys' order. The layer then stores what a step returns and
 * redraws the rows through Describe or Level.
 */
using System.Globalization;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Settings;

namespace Scampion.Screens.Options.Cards;

/// <summary>The two cards of settings the options open: Display &amp; sound, and Assists.</summary>
public static class SettingsCards
{
    /// <summary>
    /// The arrows keep a volume on tenths, but SetLevel stores the groove's level as given: from
    /// 0.33 the next step lands on 0.4 or 0.3.
    /// </summary>
    public static SettingsCardLayer DisplayAndSound(World world) =>
        SettingsCardBuilder.Build(world, "DisplaySoundLayer", "OPTIONS_DISPLAY_SOUND",
        [
            new SettingRow("SETTINGS_MUSIC_VOLUME", SettingRowKind.Volume,
                (s, d) => s with { MusicVolume = SettingSteps.Volume(s.MusicVolume, d) }) { Level = s => s.MusicVolume, SetLevel = (s, v) => s with { MusicVolume = v } },
            new SettingRow("SETTINGS_EFFECTS_VOLUME", SettingRowKind.Volume,
                (s, d) => s with { EffectsVolume = SettingSteps.Volume(s.EffectsVolume, d) }) { Level = s => s.EffectsVolume, SetLevel = (s, v) => s with { EffectsVolume = v } },
            new SettingRow("SETTINGS_DISPLAY", SettingRowKind.Choice,
                (s, d) => s with { DisplayMode = SettingSteps.Display(s.DisplayMode, d) }) { Describe = (s, t) => t.Get(DisplayTerm(s.DisplayMode)) },
            new SettingRow("SETTINGS_VSYNC", SettingRowKind.Choice,
                (s, _) => s with { VSync = !s.VSync }) { Describe = (s, t) => OnOff(s.VSync, t) },
            new SettingRow("SETTINGS_FRAME_CAP", SettingRowKind.Choice,
                (s, d) => s with { FrameCap = SettingSteps.FrameCap(s.FrameCap, d) }) { Describe = (s, t) => FrameCapText(s.FrameCap, t) },
        ]);

    /// <summary>
    /// The two-value rows ignore direction, so either arrow flips them. GhostRow.Row is one shared
    /// object whose labels Build overwrites, so it shows on the card built last.
    /// </summary>
    public static SettingsCardLayer Assists(World world) =>
        SettingsCardBuilder.Build(world, "AssistsLayer", "OPTIONS_ASSISTS",
        [
            new SettingRow("SETTINGS_LANDING_MARKER", SettingRowKind.Choice,
                (s, _) => s with { LandingMarkerAlways = !s.LandingMarkerAlways }) { Describe = (s, t) => OnOff(s.LandingMarkerAlways, t) },
            new SettingRow("SETTINGS_REDUCED_FLASHING", SettingRowKind.Choice,
                (s, _) => s with { ReducedFlashing = !s.ReducedFlashing }) { Describe = (s, t) => OnOff(s.ReducedFlashing, t) },
            new SettingRow("SETTINGS_GAME_SPEED", SettingRowKind.Choice,
                (s, d) => s with { GameSpeed = SettingSteps.GameSpeed(s.GameSpeed, d) }) { Describe = (s, t) => Percent(s.GameSpeed, t) },
            GhostRow.Row,
        ], noteTerm: "SETTINGS_GAME_SPEED_NOTE");

    /// <summary>
    /// A mode without its own arm reads as windowed.
    /// </summary>
    public static string DisplayTerm(DisplayMode mode) => mode switch
    {
        DisplayMode.Fullscreen => "SETTINGS_FULLSCREEN",
        DisplayMode.Borderless => "SETTINGS_BORDERLESS",
        _ => "SETTINGS_WINDOWED",
    };

    /// <summary>
    /// Unlimited is a marker, so it is tested before the cap is formatted as a number.
    /// </summary>
    public static string FrameCapText(int cap, Terms terms) => cap == GameSettings.Unlimited
        ? terms.Get("SETTINGS_UNLIMITED")
        : string.Format(CultureInfo.InvariantCulture, terms.Get("SETTINGS_FPS"), cap);

    /// <summary>
    /// Takes whole percents: 80 is formatted as 80, not 0.8.
    /// </summary>
    public static string Percent(int percent, Terms terms) =>
        string.Format(CultureInfo.InvariantCulture, terms.Get("SETTINGS_PERCENT"), percent);

    /// <summary>
    /// GhostRow uses the same two terms, so the switches read alike.
    /// </summary>
    private static string OnOff(bool on, Terms terms) => terms.Get(on ? "SETTINGS_ON" : "SETTINGS_OFF");
}
