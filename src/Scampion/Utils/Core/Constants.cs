/*
 * Holds the fixed numbers, colours, scene indexes and name strings that other code reads; the only
 * thing built at run time is the four colours. The layout components multiply scales by the tablet
 * factor, the label helpers put the colour tags in front of text, and UIController hands the scene
 * indexes to the scene loader. Orange, yellow and white exist twice, as a colour and as a text
 * tag, so each pair has to be changed together.
 */
using Scampion.Engine;

namespace Scampion;

/// <summary>Tuning constants of the game. Lengths and speeds are in level units (per second for speeds).</summary>
public static class Constants
{
    public const float kConcaveQuarterCircleRadius = 0.1f;
    public const float kConvexQuarterCircleRadius = 0.3f;
    public const float kConvexCornerSpeedMultiplier = 0.8f;
    public const float kConcaveCornerSpeedMultiplier = 0.7f;
    public const float kCommonSpeed = 2.8f;
    public const float kMobilePlatformSpeed = 1.6f;
    public const float kPortalCollisionDistance = 1.0f;
    public const float kJumpMaxDistance = 1.6f;
    public const float kJumpLeap = 0.6f;
    public const float kJumpDuration = 0.1f;
    public const float kJumpTryTime = 0.25f;
    public const float kTimeAfterPuzzleJumpsFinished = 5.0f;
    public const float kTimeDelayBeforePuzzleJumpsFinishedCountdown = 0.5f;
    /// <summary>
    /// A squared distance, to be compared with a squared length: 0.0256 is 0.16 × 0.16, a reach of
    /// 0.16.
    /// </summary>
    public const float setsLayerMaxViableTouchDistanceSq = 0.0256f;
    public const float levelsLayerMaxViableTouchDistanceSq = 0.0256f;
    public const float PixelsPerUnit = 100.0f;

    public static readonly Color ScOrange = Color.From255(242, 175, 63, 255);
    public static readonly Color ScYellow = Color.From255(251, 217, 29, 255);
    public static readonly Color ScWhite = Color.From255(255, 255, 255, 255);
    public static readonly Color ScSickGreen = Color.From255(120, 230, 60, 255);

    /// <summary>
    /// ScOrange in hexadecimal: 242, 175, 63 is F2, AF, 3F. It only opens the colour; the label
    /// helpers append the closing tag.
    /// </summary>
    public const string ScOrangeColorTag = "<#F2AF3F>";
    public const string ScYellowColorTag = "<#FBD91D>";
    public const string ScWhiteColorTag = "<#FFFFFF>";

    public const float kMouseMoodEnemyScaredDistance = 2.8f;
    public const float kMouseMoodExitHappyDistance = 2.8f;
    public const float kMouseMoodMouthOpenDistance = 2.8f;
    public const float kSickSoundEffectDelay = 0.3f;
    public const int kHelmetAwardLevelIndex = 14;
    public const int kHelmetUnlockLevelIndex = 2;
    /// <summary>
    /// Multiplies the x and y scale in the HD layout and leaves z alone, so a scale of 1.2 becomes
    /// about 1.0.
    /// </summary>
    public const float iPadScaleMultiplier = 0.83334f;
    public const float iPhoneXScaleMultiplier = 1.22f;
}

/// <summary>Scene indexes, in the order of the application's scenes.</summary>
public static class Scenes
{
    public const int MainMenuScene = 0;
    public const int TransitionScene = 1;
    public const int SetSelectScene = 2;
    public const int LevelSelectScene = 3;
    /// <summary>
    /// The scene that UIController loads both to start a level and to reload it.
    /// </summary>
    public const int GameScene = 4;
    public const int FinaleScene = 5;
    public const int FullScreenVideoScene = 6;
    public const int PartyScene = 7;
    /// <summary>The developer's component gallery (--gallery).</summary>
    public const int GalleryScene = 100;
}

public static class SpecialTags
{
    public const string TouchBlocker = "TouchBlocker";
}

public static class AnimatorVariables
{
    public const string BOOL_RUNNING = "Running";
}
