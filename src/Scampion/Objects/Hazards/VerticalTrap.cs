using Scampion.Levels;

namespace Scampion.Objects.Hazards;

/// <summary>
/// A cleaver that rises from and sinks towards the surface, drawn that far along the surface normal. It
/// holds still until its delay from the level's start has run out, so that traps of one level can be set
/// out of step with each other.
/// </summary>
public sealed class VerticalTrap : AttachableObject
{
    /// <summary>Level units per second, both ways.</summary>
    public const float PerpSpeed = 1.4f;

    /// <summary>Seconds of play left before it starts to move.</summary>
    public float TimeToStartMovement { get; set; }
    /// <summary>Bounds of its distance from the surface, level units.</summary>
    public float StartValue { get; set; }
    public float EndValue { get; set; }
    /// <summary>+1 away from the surface, −1 towards it.</summary>
    public float PerpMovementDirection { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        Fatal = true;
    }

    public override void Prepare()
    {
        var cfg = AttachableConfig;
        const float toLevelUnits = (float)AttachableObjectConfig.LevelUnitsPerFileUnit;
        PerpCoordinate = cfg.InitialValue * toLevelUnits;
        UsePerpCoordinate = true;
        StartValue = cfg.StartValue * toLevelUnits;
        EndValue = cfg.EndValue * toLevelUnits;
        TimeToStartMovement = cfg.TimeFromLevelStart;
        PerpMovementDirection = cfg.ValueInitiallyIncreasing ? 1f : -1f;
        base.Prepare();
    }

    public override void UpdateWithDelta(float delta)
    {
        if (TimeToStartMovement > 0f)
        {
            // the frame that ends the wait moves only by the part of it left over
            TimeToStartMovement -= delta;
            if (TimeToStartMovement > 0f) return;
            delta = -TimeToStartMovement;
            TimeToStartMovement = 0f;
        }

        float direction = PerpMovementDirection;
        PerpCoordinate = (float)Shuttle.Reflect(PerpCoordinate + PerpMovementDirection * PerpSpeed * delta,
            ref direction, StartValue, EndValue);
        PerpMovementDirection = direction;
        UpdatePostureFromAttachement(Transform);
    }
}
