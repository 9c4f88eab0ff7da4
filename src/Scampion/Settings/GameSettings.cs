namespace Scampion.Settings;

public enum DisplayMode { Windowed, Fullscreen, Borderless }

/// <summary>
/// What a desktop player sets once and expects to find again: volumes, language, how the window shows, and
/// pacing. Kept in a file of its own in the data folder, apart from the progress. The Music and Sound switches
/// of the options stay in the progress store; off means silent whatever the volume here.
/// </summary>
public sealed record GameSettings
{
    public const int DefaultFrameCap = 60;
    public const int MinFrameCap = 30;
    public const int MaxFrameCap = 1000;
    public const int MinWindowSide = 320;
    public const int MaxWindowSide = 16384;
    /// <summary>Window positions beyond this, either way, are not a screen anyone has.</summary>
    public const int MaxWindowOffset = 100_000;
    /// <summary>A frame cap of none: as many frames as vsync (or the machine) allows.</summary>
    public const int Unlimited = 0;
    public const int FullSpeed = 100;

    /// <summary>The caps the options step through; a file may hold any other from the minimum to the maximum.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 144, 240, Unlimited];

    /// <summary>The game-speed assist's choices, in per cent of the real pace.</summary>
    public static readonly int[] GameSpeeds = [FullSpeed, 85, 70];

    /// <summary>0 silent to 1 full; full is the mix as it was made (music already under the effects).</summary>
    public double MusicVolume { get; init; } = 1.0;
    public double EffectsVolume { get; init; } = 1.0;
    /// <summary>A language code of the game's list, or null to follow the default.</summary>
    public string? Language { get; init; }
    public DisplayMode DisplayMode { get; init; } = DisplayMode.Windowed;
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 800;
    /// <summary>The window's top left corner on the desktop; null lets the system place it.</summary>
    public int? WindowX { get; init; }
    public int? WindowY { get; init; }
    public bool VSync { get; init; } = true;
    /// <summary>Frames a second at most, for when vsync is off or not honoured.</summary>
    public int FrameCap { get; init; } = DefaultFrameCap;
    /// <summary>Which keys and gamepad buttons do what.</summary>
    public Controls.ControlBindings Controls { get; init; } = Scampion.Controls.ControlBindings.Defaults;

    /// <summary>The landing marker on every level, not only on those that teach the jump.</summary>
    public bool LandingMarkerAlways { get; init; }
    /// <summary>The restart's flash and the wire's zap softened, for players whom quick bright changes hurt.</summary>
    public bool ReducedFlashing { get; init; }
    /// <summary>Per cent of the real pace the levels run at; below full speed a run earns no golden door and no leaderboard score.</summary>
    public int GameSpeed { get; init; } = FullSpeed;
    /// <summary>
    /// The ghost of the level's best run beside the mouse: on, off, or null for the game's choice, which leaves the
    /// first room (where the player learns to leap) to the mouse alone.
    /// </summary>
    public bool? Ghost { get; init; }

    /// <summary>Whether levels of the set show the ghost of their best run.</summary>
    public bool GhostShownIn(Vocabulary.SetID set) => Ghost ?? set != Vocabulary.SetID.Kitchen;

    /// <summary>Whether a run at this speed is an assisted one.</summary>
    public static bool IsAssisted(int gameSpeed) => gameSpeed < FullSpeed;

    /// <summary>A folder a file-sync service or a second machine shares, holding the cloud copy of the progress; null for none.</summary>
    public string? SyncFolder { get; init; }

    public static GameSettings Defaults { get; } = new();
}
