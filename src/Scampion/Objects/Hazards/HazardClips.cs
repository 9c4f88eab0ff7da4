namespace Scampion.Objects.Hazards;

/// <summary>How loud the hazards' loops play.</summary>
public static class HazardClips
{
    /// <summary>The cat purrs from the level's start, barely above silence.</summary>
    public const float CatSoundVolume = 0.01f;
    public const float ElectricitySoundVolume = 1f;
}
