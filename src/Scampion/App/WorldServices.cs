using Scampion.Engine;
using Scampion.Localization;
using Scampion.Objects;
using Scampion.Screens.GameEnd;
using Scampion.Screens.SetSelection;
using Scampion.Session;

namespace Scampion.App;

/// <summary>Typed ways to the game's services of a world.</summary>
public static class WorldServices
{
    /// <summary>The world's notification hub.</summary>
    public static EventManager Events(this World world) => world.Services.Get<EventManager>();

    /// <summary>What the world's level session drives: its game state, mouse, helmets and contacts.</summary>
    public static LevelSessionBindings SessionBindings(this World world) => world.Services.Get<LevelSessionBindings>();

    /// <summary>The level the world's game scene plays.</summary>
    public static LevelLaunch LevelLaunch(this World world) => world.Services.Get<LevelLaunch>();

    /// <summary>Where the world's game-end screen leads.</summary>
    public static GameEndNavigation GameEndNavigation(this World world) => world.Services.Get<GameEndNavigation>();

    /// <summary>The world's words in the player's language.</summary>
    public static Terms Terms(this World world) => world.Services.Get<Terms>();

    /// <summary>What the set selection keeps between visits, made when first asked for.</summary>
    public static SetSelectionMemory SetSelectionMemory(this World world) => world.Services.GetOrAdd(() => new SetSelectionMemory());

    /// <summary>The object templates the world's game scene builds its level objects and rooms from.</summary>
    public static GameTemplates Templates(this World world) => world.Services.Get<GameTemplates>();

    /// <summary>Where the world's won level goes after the exit walk.</summary>
    public static GameEndHandover GameEndHandover(this World world) => world.Services.Get<GameEndHandover>();

    /// <summary>The system's handler for web and mail addresses, where the host gives one.</summary>
    public static IUrlOpener? UrlOpener(this World world) => world.Services.Find<IUrlOpener>();

    /// <summary>The player's settings; a world without a settings file of its own keeps them for the run.</summary>
    public static Settings.SettingsStore Settings(this World world) =>
        world.Services.GetOrAdd(() => new Settings.SettingsStore(null, Scampion.Settings.GameSettings.Defaults));

    /// <summary>The world's calendar: the machine's clock unless a test or the command line fixed the day.</summary>
    public static GameClock Clock(this World world) => world.Services.GetOrAdd(() => new GameClock());
    /// <summary>The way shown to a player stuck on a level, and the losses that offer it.</summary>
    public static Help.StuckHelp StuckHelp(this World world) => world.Services.GetOrAdd(() => new Help.StuckHelp());
    /// <summary>The controls screen's wait for the next key or button to bind, heard by whoever reads the keys.</summary>
    public static Controls.BindingCapture BindingCapture(this World world) => world.Services.GetOrAdd(() => new Controls.BindingCapture());
    /// <summary>The system's clipboard, where the host gives one.</summary>
    public static IClipboard? Clipboard(this World world) => world.Services.Find<IClipboard>();
}
