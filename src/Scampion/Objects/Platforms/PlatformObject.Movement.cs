using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Platforms;

public partial class PlatformObject
{
    /// <summary>
    /// Moving platforms move whatever the game state is (before the mouse starts running too) and stop only
    /// once the level is over.
    /// </summary>
    protected override void Update()
    {
        if (GameController is { IsDestroyed: false, GameOver: true }) return;
        UpdateWithDelta(World.Time.DeltaTime);
    }

    /// <summary>Slides a moving platform along its axis, turning at the ends of its range; a fixed one stays.</summary>
    public virtual void UpdateWithDelta(float deltaTime)
    {
        if (Type != ObjectType.MobilePlatform) return;

        CurrentValue += PositionValueDirection * Constants.MobilePlatformSpeed * deltaTime;
        // the overshoot is reflected back into the range in the same frame
        if (CurrentValue > EndValue)
        {
            CurrentValue = 2f * EndValue - CurrentValue;
            PositionValueDirection = -1f;
        }
        else if (CurrentValue < StartValue)
        {
            CurrentValue = 2f * StartValue - CurrentValue;
            PositionValueDirection = 1f;
        }
        // A range given the wrong way round (or a start far outside it) would make every reflection overshoot
        // further than the last, and the platform would fly off: keep it between the two ends instead.
        CurrentValue = Math.Clamp(CurrentValue, MathF.Min(StartValue, EndValue), MathF.Max(StartValue, EndValue));

        var pos = GlobalPos;
        pos.Z = Transform.LocalPosition.Z;
        if (VerticalMoving) pos.Y = CurrentValue;
        else pos.X = CurrentValue;
        GlobalPos = pos;

        var b = Platform.Bounds;
        Transform.LocalPosition = new Vector3(GlobalPos.X + b.X + b.Width / 2f, GlobalPos.Y + b.Y + b.Height / 2f, GlobalPos.Z);

        CarryRiders(AttachedObjects);
        CarryRiders(AttachedStickers);
    }

    private static void CarryRiders(List<LevelObject> riders)
    {
        for (int i = 0; i < riders.Count; i++)
        {
            var rider = riders[i];
            // a destroyed object (a trap taken by a helmet, say) counts as absent
            if (rider.IsDestroyed || rider is not IPlatformRider carried) continue;
            carried.UpdatePostureFromAttachement(rider.Transform);
        }
    }
}
