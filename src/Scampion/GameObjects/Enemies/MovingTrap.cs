namespace Scampion;

/// <summary>A trap that shuttles along its platform between two coordinates at the common speed.</summary>
public sealed class MovingTrap : ScAttachableObject
{
    /// <summary>Platform coordinates bounding its path, level units.</summary>
    public float startValue;
    public float endValue;
    /// <summary>+1 or −1.</summary>
    public float movementDir;
    /// <summary>Its coordinate, unwrapped.</summary>
    public double trapCoord;
    public float platformSpeed;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = true;
    }

    public override void Prepare()
    {
        var cfg = attachableConfig;
        trapCoord = cfg.platformCoordinate;
        startValue = cfg.startValue * (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit;
        endValue = cfg.endValue * (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit;
        platformSpeed = Constants.kCommonSpeed;
        movementDir = cfg.valueInitiallyIncreasing ? 1f : -1f;
        base.Prepare();
    }
}
