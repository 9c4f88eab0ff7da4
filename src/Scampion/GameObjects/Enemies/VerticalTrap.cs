namespace Scampion;

/// <summary>
/// A cleaver that rises from and sinks towards the surface, drawn that far along the surface normal. It
/// holds still until its delay from the level's start has run out, so that traps of one level can be set
/// out of step with each other.
/// </summary>
public sealed class VerticalTrap : ScAttachableObject
{
    /// <summary>Level units per second, both ways.</summary>
    public const float kPerpSpeed = 1.4f;

    /// <summary>Seconds of play left before it starts to move.</summary>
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

    public override void UpdateWithDelta(float delta)
    {
        if (timeToStartMovement > 0f)
        {
            // the frame that ends the wait moves only by the part of it left over
            timeToStartMovement -= delta;
            if (timeToStartMovement > 0f) return;
            delta = -timeToStartMovement;
            timeToStartMovement = 0f;
        }

        perpCoordinate = (float)Shuttle.Reflect(perpCoordinate + perpMovementDirection * kPerpSpeed * delta,
            ref perpMovementDirection, startValue, endValue);
        UpdatePostureFromAttachement(Transform);
    }
}
