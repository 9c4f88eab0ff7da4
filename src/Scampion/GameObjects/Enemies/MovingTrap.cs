using Scampion.Engine;

namespace Scampion;

/// <summary>A trap that shuttles along its platform between two coordinates at the common speed.</summary>
public sealed class MovingTrap : ScAttachableObject
{
    /// <summary>Level units travelled per full turn of a wheel (its circumference as drawn).</summary>
    public const float kWheelCircumference = 0.33f;

    /// <summary>Platform coordinates bounding its path, level units.</summary>
    public float startValue;
    public float endValue;
    /// <summary>+1 or −1.</summary>
    public float movementDir;
    /// <summary>Its coordinate, unwrapped.</summary>
    public double trapCoord;
    public float platformSpeed;
    /// <summary>The wheels, turned as it rolls.</summary>
    public Transform[] wheels = Array.Empty<Transform>();
    public ObjectTemplate? snapTemplate;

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

    /// <summary>Shuttles between its two coordinates, reflecting any overshoot within the frame.</summary>
    public override void UpdateWithDelta(float delta)
    {
        double before = trapCoord;
        trapCoord = Shuttle.Reflect(trapCoord + delta * movementDir * platformSpeed, ref movementDir, startValue, endValue);
        SetPlatformCoordinateMod(trapCoord);
        UpdatePostureFromAttachement(Transform);
        TurnWheels((float)(trapCoord - before));
    }

    /// <summary>
    /// Rolls the wheels by the distance moved. The picture faces decreasing coordinate, so growing coordinate
    /// is its local +x unless it is mirrored; rolling towards local +x turns a wheel clockwise.
    /// </summary>
    private void TurnWheels(float moved)
    {
        float localDx = clockwiseDirection ? -moved : moved;
        float degrees = -localDx / kWheelCircumference * 360f;
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            wheel.LocalRotation = (wheel.LocalRotation + degrees) % 360f;
        }
    }

    public override void SetVisible(bool isVisible)
    {
        if (!isVisible && GameObject.ActiveSelf) TrapSnap.LeaveFor(this, snapTemplate, carriedAway: false);
        base.SetVisible(isVisible);
    }

    public override void WillRemove() => TrapSnap.LeaveFor(this, snapTemplate, carriedAway: true);
}
