/*
 * Holds fixed numbers, colours, scene indexes and string keys for other code to read by name;
 * nothing here keeps changing state. The numbers and strings are const, so the compiler copies
 * them into each assembly that uses them, and a changed value reaches such an assembly only after
 * a rebuild. The four colours are built at run time by Color.From255 and have no setter.
 */
using Scampion.Engine;

namespace Scampion.Vocabulary;

/// <summary>Tuning constants of the game. Lengths and speeds are in level units (per second for speeds).</summary>
public static class Constants
{
    public const float ConcaveQuarterCircleRadius = 0.1f;
    public const float ConvexQuarterCircleRadius = 0.3f;
    public const float ConvexCornerSpeedMultiplier = 0.8f;
    public const float ConcaveCornerSpeedMultiplier = 0.7f;
    public const float CommonSpeed = 2.8f;
    public const float MobilePlatformSpeed = 1.6f;
    public const float PortalCollisionDistance = 1.0f;
    public const float JumpMaxDistance = 1.6f;
    public const float JumpLeap = 0.6f;
    public const float JumpDuration = 0.1f;
    public const float JumpTryTime = 0.25f;
    public const float TimeAfterPuzzleJumpsFinished = 5.0f;
    public const float TimeDelayBeforePuzzleJumpsFinishedCountdown = 0.5f;
    /// <summary>
    /// 0.0256 is 0.16 squared: compare it with a squared distance, which spares the square root,
    /// and square any new limit before writing it here.
    /// </summary>
    public const float SetsLayerMaxViableTouchDistanceSq = 0.0256f;
    public const float LevelsLayerMaxViableTouchDistanceSq = 0.0256f;
    public const float PixelsPerUnit = 100.0f;

    public static Color Orange { get; } = Color.From255(242, 175, 63, 255);
    public static Color Yellow { get; } = Color.From255(251, 217, 29, 255);
    public static Color White { get; } = Color.From255(255, 255, 255, 255);
    public static Color SickGreen { get; } = Color.From255(120, 230, 60, 255);

    /// <summary>
    /// The tags repeat the red, green and blue of the colours above in hexadecimal, F2 AF 3F being
    /// 242, 175, 63, so a colour and its tag must change together. SickGreen has no tag.
    /// </summary>
    public const string OrangeColorTag = "<#F2AF3F>";
    public const string YellowColorTag = "<#FBD91D>";
    public const string WhiteColorTag = "<#FFFFFF>";

    public const float MouseMoodEnemyScaredDistance = 2.8f;
    public const float MouseMoodExitHappyDistance = 2.8f;
    public const float MouseMoodMouthOpenDistance = 2.8f;
    public const float SickSoundEffectDelay = 0.3f;
    public const int HelmetAwardLevelIndex = 14;
    public const int HelmetUnlockLevelIndex = 2;
    public const float IPadScaleMultiplier = 0.83334f;
    public const float IPhoneXScaleMultiplier = 1.22f;
}

/// <summary>Scene indexes, in the order of the application's scenes.</summary>
public static class Scenes
{
    /// <summary>
    /// The indexes run from 0 to 8 without a gap, while the gallery's 100 lies well apart from
    /// them.
    /// </summary>
    public const int MainMenuScene = 0;
    public const int TransitionScene = 1;
    public const int SetSelectScene = 2;
    public const int LevelSelectScene = 3;
    public const int GameScene = 4;
    public const int FinaleScene = 5;
    public const int FullScreenVideoScene = 6;
    public const int PartyScene = 7;
    /// <summary>The splash the game opens on.</summary>
    public const int SplashScene = 8;
    /// <summary>The developer's component gallery (--gallery).</summary>
    public const int GalleryScene = 100;
}

public static class SpecialTags
{
    public const string TouchBlocker = "TouchBlocker";
}

public static class AnimatorVariables
{
    public const string Running = "Running";
}
