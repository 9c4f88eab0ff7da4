namespace Scampion;

/// <summary>How the game plays a clip role.</summary>
public enum ScClipPlayKind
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
public static class ScClipRoles
{
    public const string menuBgMusic = nameof(menuBgMusic);
    public const string gameBgMusic = nameof(gameBgMusic);
    public const string buttonSound = nameof(buttonSound);
    public const string gameEndCheese1 = nameof(gameEndCheese1);
    public const string gameEndCheese2 = nameof(gameEndCheese2);
    public const string gameEndCheese3 = nameof(gameEndCheese3);
    public const string highScoreBadge = nameof(highScoreBadge);
    public const string scoreTick = nameof(scoreTick);
    public const string setsLayerSwoosh = nameof(setsLayerSwoosh);
    public const string setUnlockSound = nameof(setUnlockSound);
    public const string puzzleModeTicTocSound = nameof(puzzleModeTicTocSound);
    public const string rewardSound = nameof(rewardSound);
    public const string mouseGrowl = nameof(mouseGrowl);
    public const string walkSound = nameof(walkSound);
    public const string runSound = nameof(runSound);
    public const string jumpClip1 = nameof(jumpClip1);
    public const string jumpClip2 = nameof(jumpClip2);
    public const string jumpClip3 = nameof(jumpClip3);
    public const string landSound = nameof(landSound);
    public const string helmetOnSound = nameof(helmetOnSound);
    public const string helmetBreakSound = nameof(helmetBreakSound);
    public const string collectCheeseSound = nameof(collectCheeseSound);
    public const string collectBadCheeseSound = nameof(collectBadCheeseSound);
    public const string sickSound = nameof(sickSound);
    public const string exitWinSound = nameof(exitWinSound);
    public const string trapCrashSound = nameof(trapCrashSound);
    public const string electrocuteSound = nameof(electrocuteSound);
    public const string catFightSound = nameof(catFightSound);
    public const string catSound = nameof(catSound);
    public const string electricitySound = nameof(electricitySound);
    public const string oneWayCheeseSound = nameof(oneWayCheeseSound);
    public const string flipFlopCheeseFlipSound = nameof(flipFlopCheeseFlipSound);
    public const string glassCheeseBreak = nameof(glassCheeseBreak);
    public const string glassCheeseFall = nameof(glassCheeseFall);
    public const string stackedCheeseSound = nameof(stackedCheeseSound);
    public const string timedCheeseRotSound = nameof(timedCheeseRotSound);
    public const string bubblePop = nameof(bubblePop);
    public const string openSoundClip = nameof(openSoundClip);
    public const string portalEnterSound = nameof(portalEnterSound);
    public const string portalExitSound = nameof(portalExitSound);
    public const string keyPickupSound = nameof(keyPickupSound);

    /// <summary>Every role above, in the catalogue's order.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        menuBgMusic, gameBgMusic, buttonSound, gameEndCheese1, gameEndCheese2, gameEndCheese3, highScoreBadge,
        scoreTick, setsLayerSwoosh, setUnlockSound, puzzleModeTicTocSound, rewardSound, mouseGrowl, walkSound,
        runSound, jumpClip1, jumpClip2, jumpClip3, landSound, helmetOnSound, helmetBreakSound, collectCheeseSound,
        collectBadCheeseSound, sickSound, exitWinSound, trapCrashSound, electrocuteSound, catFightSound, catSound,
        electricitySound, oneWayCheeseSound, flipFlopCheeseFlipSound, glassCheeseBreak, glassCheeseFall,
        stackedCheeseSound, timedCheeseRotSound, bubblePop, openSoundClip, portalEnterSound, portalExitSound,
        keyPickupSound,
    ];

    /// <summary>How the game plays a role; a role it does not know is taken as a one-shot.</summary>
    public static ScClipPlayKind KindOf(string role) => role switch
    {
        menuBgMusic or gameBgMusic => ScClipPlayKind.Music,
        walkSound or runSound or catSound or electricitySound => ScClipPlayKind.Loop,
        puzzleModeTicTocSound or mouseGrowl => ScClipPlayKind.Stoppable,
        _ => ScClipPlayKind.OneShot,
    };
}
