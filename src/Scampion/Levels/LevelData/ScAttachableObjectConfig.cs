namespace Scampion;

/// <summary>The keys of an object that sits on a platform.</summary>
public class ScAttachableObjectConfig : ScGameObjectConfig
{
    /// <summary>File units to level units; only the coordinate is converted in the record itself.</summary>
    public const double kLevelUnitsPerFileUnit = 0.02;

    public string attachedPlatform = "";
    /// <summary>Level units along the platform (already converted).</summary>
    public double platformCoordinate;
    public bool clockwiseDirection;

    /// <summary>"attachedPlatform" is required: an object on no platform cannot be placed.</summary>
    public override ScGameObjectConfig Init(Dictionary<string, object?> dict)
    {
        base.Init(dict);
        attachedPlatform = LevelKeys.RequiredString(dict, "attachedPlatform");
        InitDouble(dict, "platformCoordinate", out platformCoordinate, 0);
        platformCoordinate *= kLevelUnitsPerFileUnit;
        InitBool(dict, "clockwiseDirection", out clockwiseDirection, false);
        return this;
    }
}
