namespace Scampion.Audio;

/// <summary>How the game plays a clip role.</summary>
public enum ClipPlayKind
{
    /// <summary>Once, on the one-shot source; several may overlap.</summary>
    OneShot = 0,
    /// <summary>Looped on a source shared by every object that wants it, counted per user.</summary>
    Loop = 1,
    /// <summary>On the stoppable source, which fades it out when its owner stops it.</summary>
    Stoppable = 2,
    /// <summary>A background music track.</summary>
    Music = 3,
}

/// <summary>
/// The names of the sound roles in content/audio/clips.json, for the objects that ask the audio manager
/// for their clips by role (a misspelt role would otherwise stay silent without a word).
/// </summary>
public static class ClipRoles
{
    public const string MenuBgMusic = "menuBgMusic";
    public const string GameBgMusic = "gameBgMusic";
    public const string LivingRoomBgMusic = "livingRoomBgMusic";
    public const string GarageBgMusic = "garageBgMusic";
    public const string FitnessRoomBgMusic = "fitnessRoomBgMusic";
    public const string GameRoomBgMusic = "gameRoomBgMusic";
    public const string ButtonSound = "buttonSound";
    public const string GameEndCheese1 = "gameEndCheese1";
    public const string GameEndCheese2 = "gameEndCheese2";
    public const string GameEndCheese3 = "gameEndCheese3";
    public const string HighScoreBadge = "highScoreBadge";
    public const string ScoreTick = "scoreTick";
    public const string SetsLayerSwoosh = "setsLayerSwoosh";
    public const string SetUnlockSound = "setUnlockSound";
    public const string PuzzleModeTicTocSound = "puzzleModeTicTocSound";
    public const string RewardSound = "rewardSound";
    public const string OutOfJumpsSound = "outOfJumpsSound";
    public const string MouseGrowl = "mouseGrowl";
    public const string WalkSound = "walkSound";
    public const string RunSound = "runSound";
    public const string JumpClip1 = "jumpClip1";
    public const string JumpClip2 = "jumpClip2";
    public const string JumpClip3 = "jumpClip3";
    public const string LandSound = "landSound";
    public const string HelmetOnSound = "helmetOnSound";
    public const string HelmetBreakSound = "helmetBreakSound";
    public const string CollectCheeseSound = "collectCheeseSound";
    public const string CollectBadCheeseSound = "collectBadCheeseSound";
    public const string SickSound = "sickSound";
    public const string ExitWinSound = "exitWinSound";
    public const string TrapCrashSound = "trapCrashSound";
    public const string ElectrocuteSound = "electrocuteSound";
    public const string CatFightSound = "catFightSound";
    public const string CatSound = "catSound";
    public const string ElectricitySound = "electricitySound";
    public const string OneWayCheeseSound = "oneWayCheeseSound";
    public const string FlipFlopCheeseFlipSound = "flipFlopCheeseFlipSound";
    public const string GlassCheeseBreak = "glassCheeseBreak";
    public const string GlassCheeseFall = "glassCheeseFall";
    public const string StackedCheeseSound = "stackedCheeseSound";
    public const string TimedCheeseRotSound = "timedCheeseRotSound";
    public const string BubblePop = "bubblePop";
    public const string OpenSoundClip = "openSoundClip";
    public const string PortalEnterSound = "portalEnterSound";
    public const string PortalExitSound = "portalExitSound";
    public const string KeyPickupSound = "keyPickupSound";
    public const string HalloweenBgMusic = "halloweenBgMusic";
    public const string ChristmasBgMusic = "christmasBgMusic";
    public const string RosePickupSound = "rosePickupSound";
    public const string LadyDoorOpenSound = "ladyDoorOpenSound";
    public const string ValentineBgMusic = "valentineBgMusic";
    public const string SummerBgMusic = "summerBgMusic";
    public const string GhostAppearSound = "ghostAppearSound";
    public const string QuickRetrySound = "quickRetrySound";
    public const string ShowWaySound = "showWaySound";

    /// <summary>Every role above, in the catalogue's order.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        MenuBgMusic, GameBgMusic, LivingRoomBgMusic, GarageBgMusic, FitnessRoomBgMusic, GameRoomBgMusic, ButtonSound, GameEndCheese1, GameEndCheese2, GameEndCheese3, HighScoreBadge,
        ScoreTick, SetsLayerSwoosh, SetUnlockSound, PuzzleModeTicTocSound, RewardSound, OutOfJumpsSound, MouseGrowl, WalkSound,
        RunSound, JumpClip1, JumpClip2, JumpClip3, LandSound, HelmetOnSound, HelmetBreakSound, CollectCheeseSound,
        CollectBadCheeseSound, SickSound, ExitWinSound, TrapCrashSound, ElectrocuteSound, CatFightSound, CatSound,
        ElectricitySound, OneWayCheeseSound, FlipFlopCheeseFlipSound, GlassCheeseBreak, GlassCheeseFall,
        StackedCheeseSound, TimedCheeseRotSound, BubblePop, OpenSoundClip, PortalEnterSound, PortalExitSound,
        KeyPickupSound, HalloweenBgMusic, ChristmasBgMusic, RosePickupSound, LadyDoorOpenSound, ValentineBgMusic, SummerBgMusic,
        GhostAppearSound, QuickRetrySound, ShowWaySound,
    ];

    /// <summary>How the game plays a role; a role it does not know is taken as a one-shot.</summary>
    public static ClipPlayKind KindOf(string role) => role switch
    {
        MenuBgMusic or GameBgMusic or GameRoomBgMusic => ClipPlayKind.Music,
        WalkSound or RunSound or CatSound or ElectricitySound => ClipPlayKind.Loop,
        PuzzleModeTicTocSound or MouseGrowl => ClipPlayKind.Stoppable,
        _ => ClipPlayKind.OneShot,
    };
}
