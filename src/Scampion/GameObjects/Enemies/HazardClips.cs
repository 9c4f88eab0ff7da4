namespace Scampion;

/// <summary>The hazards' own sounds, by their clip names under content/audio.</summary>
public static class HazardClips
{
    public const string kCatSound = "sfx/hazards/cat";
    public const string kElectricitySound = "sfx/hazards/electricity";
    /// <summary>The cat purrs from the level's start, barely above silence.</summary>
    public const float kCatSoundVolume = 0.01f;
    public const float kElectricitySoundVolume = 1f;
}
