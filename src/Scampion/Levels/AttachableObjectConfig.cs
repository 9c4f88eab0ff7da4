namespace Scampion.Levels;

/// <summary>The keys of an object that sits on a platform.</summary>
public class AttachableObjectConfig : GameObjectConfig
{
    /// <summary>File units to level units; only the coordinate is converted in the record itself.</summary>
    public const double LevelUnitsPerFileUnit = 0.02;

    public string AttachedPlatform { get; set; } = "";
    /// <summary>Level units along the platform (already converted).</summary>
    public double PlatformCoordinate { get; set; }
    public bool ClockwiseDirection { get; set; }

    /// <summary>"attachedPlatform" is required: an object on no platform cannot be placed.</summary>
    public override GameObjectConfig Init(Dictionary<string, object?> dict)
    {
        base.Init(dict);
        AttachedPlatform = LevelKeys.RequiredString(dict, "attachedPlatform");
        PlatformCoordinate = ReadDouble(dict, "platformCoordinate", 0);
        PlatformCoordinate *= LevelUnitsPerFileUnit;
        ClockwiseDirection = ReadBool(dict, "clockwiseDirection", false);
        return this;
    }
}
