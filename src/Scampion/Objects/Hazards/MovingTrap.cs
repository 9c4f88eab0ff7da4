using Scampion.Engine;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Objects.Hazards;

/// <summary>A trap that shuttles along its platform between two coordinates at the common speed.</summary>
public sealed class MovingTrap : AttachableObject
{
    /// <summary>Level units travelled per full turn of a wheel (its circumference as drawn).</summary>
    public const float WheelCircumference = 0.33f;

    /// <summary>Platform coordinates bounding its path, level units.</summary>
    public float StartValue { get; set; }
    public float EndValue { get; set; }
    /// <summary>+1 or −1.</summary>
    public float MovementDir { get; set; }
    /// <summary>Its coordinate, unwrapped.</summary>
    public double TrapCoord { get; set; }
    public float PlatformSpeed { get; set; }
    /// <summary>The wheels, turned as it rolls.</summary>
    public Transform[] Wheels { get; set; } = Array.Empty<Transform>();
    public ObjectTemplate? SnapTemplate { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        Fatal = true;
    }

    public override void Prepare()
    {
        var cfg = AttachableConfig;
        TrapCoord = cfg.PlatformCoordinate;
        StartValue = cfg.StartValue * (float)AttachableObjectConfig.LevelUnitsPerFileUnit;
        EndValue = cfg.EndValue * (float)AttachableObjectConfig.LevelUnitsPerFileUnit;
        PlatformSpeed = Constants.CommonSpeed;
        MovementDir = cfg.ValueInitiallyIncreasing ? 1f : -1f;
        base.Prepare();
    }

    /// <summary>Shuttles between its two coordinates, reflecting any overshoot within the frame.</summary>
    public override void UpdateWithDelta(float delta)
    {
        double before = TrapCoord;
        float direction = MovementDir;
        TrapCoord = Shuttle.Reflect(TrapCoord + delta * MovementDir * PlatformSpeed, ref direction, StartValue, EndValue);
        MovementDir = direction;
        SetPlatformCoordinateMod(TrapCoord);
        UpdatePostureFromAttachement(Transform);
        TurnWheels((float)(TrapCoord - before));
    }

    /// <summary>
    /// Rolls the wheels by the distance moved. The picture faces decreasing coordinate, so growing coordinate
    /// is its local +x unless it is mirrored; rolling towards local +x turns a wheel clockwise.
    /// </summary>
    private void TurnWheels(float moved)
    {
        float localDx = ClockwiseDirection ? -moved : moved;
        float degrees = -localDx / WheelCircumference * 360f;
        for (int i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            wheel.LocalRotation = (wheel.LocalRotation + degrees) % 360f;
        }
    }

    public override void SetVisible(bool isVisible)
    {
        if (!isVisible && GameObject.ActiveSelf) TrapSnap.LeaveFor(this, SnapTemplate, carriedAway: false);
        base.SetVisible(isVisible);
    }

    public override void WillRemove() => TrapSnap.LeaveFor(this, SnapTemplate, carriedAway: true);
}
