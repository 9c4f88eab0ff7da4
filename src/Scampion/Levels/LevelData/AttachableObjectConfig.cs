namespace Scampion;

/// <summary>The keys of an object that sits on a platform.</summary>
public class AttachableObjectConfig : GameObjectConfig
{
    /// <summary>File units to level units; only the coordinate is converted in the record itself.</summary>
    public const double LevelUnitsPerFileUnit = 0.02;

    public string AttachedPlatform { get; set; } = "";
    /// <summary>Level units along the platform (already converted).</summary>
    public double PlatformCoordinate;
    public bool ClockwiseDirection;

    /// <summary>"attachedPlatform" is required: an object on no platform cannot be placed.</summary>
    public override GameObjectConfig Init(Dictionary<string, object?> dict)
    {
        base.Init(dict);
        AttachedPlatform = LevelKeys.RequiredString(dict, "attachedPlatform");
        InitDouble(dict, "platformCoordinate", out PlatformCoordinate, 0);
        PlatformCoordinate *= LevelUnitsPerFileUnit;
        InitBool(dict, "clockwiseDirection", out ClockwiseDirection, false);
        return this;
    }
}
