using System.Numerics;
using Scampion.Engine;

namespace Scampion;

public partial class PlatformObject
{
    /// <summary>
    /// Moving platforms move whatever the game state is (before the mouse starts running too) and stop only
    /// once the level is over.
    /// </summary>
    protected override void Update()
    {
        if (gameController is { IsDestroyed: false, gameOver: true }) return;
        UpdateWithDelta(World.Time.DeltaTime);
    }

    /// <summary>Slides a moving platform along its axis, turning at the ends of its range; a fixed one stays.</summary>
    public virtual void UpdateWithDelta(float deltaTime)
    {
        if (type != ScObjectType.MobilePlatform) return;

        currentValue += positionValueDirection * Constants.kMobilePlatformSpeed * deltaTime;
        // the overshoot is reflected back into the range in the same frame
        if (currentValue > endValue)
        {
            currentValue = 2f * endValue - currentValue;
            positionValueDirection = -1f;
        }
        else if (currentValue < startValue)
        {
            currentValue = 2f * startValue - currentValue;
            positionValueDirection = 1f;
        }
        // A range given the wrong way round (or a start far outside it) would make every reflection overshoot
        // further than the last, and the platform would fly off: keep it between the two ends instead.
        currentValue = Math.Clamp(currentValue, MathF.Min(startValue, endValue), MathF.Max(startValue, endValue));

        globalPos.Z = Transform.LocalPosition.Z;
        if (verticalMoving) globalPos.Y = currentValue;
        else globalPos.X = currentValue;

        var b = platform.bounds;
        Transform.LocalPosition = new Vector3(globalPos.X + b.X + b.Width / 2f, globalPos.Y + b.Y + b.Height / 2f, globalPos.Z);

        CarryRiders(attachedObjects);
        CarryRiders(attachedStickers);
    }

    private static void CarryRiders(List<ScObject> riders)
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
