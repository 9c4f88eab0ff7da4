namespace Scampion;

/// <summary>A trap that rises from and sinks towards the surface, drawn that far along the surface normal.</summary>
public sealed class VerticalTrap : ScAttachableObject
{
    public float timeToStartMovement;
    /// <summary>Bounds of its distance from the surface, level units.</summary>
    public float startValue;
    public float endValue;
    /// <summary>+1 away from the surface, −1 towards it.</summary>
    public float perpMovementDirection;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = true;
    }

    public override void Prepare()
    {
        var cfg = attachableConfig;
        const float toLevelUnits = (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit;
        perpCoordinate = cfg.initialValue * toLevelUnits;
        usePerpCoordinate = true;
        startValue = cfg.startValue * toLevelUnits;
        endValue = cfg.endValue * toLevelUnits;
        timeToStartMovement = cfg.timeFromLevelStart;
        perpMovementDirection = cfg.valueInitiallyIncreasing ? 1f : -1f;
        base.Prepare();
    }
}
