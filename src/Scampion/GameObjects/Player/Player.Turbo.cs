using Scampion.Engine;

namespace Scampion;

/// <summary>Turbo: half as fast again while the control is held, with the running sound instead of the walk.</summary>
public sealed partial class Player
{
    public const string kTurboBeforeStartError = "Player - StartTurbo called with didStartMoving false";

    public void StartTurbo()
    {
        if (!didStartMoving)
        {
            Log.Error(kTurboBeforeStartError);
            return;
        }
        if (turboSpeed) return;
        turboSpeed = true;
        UpdatePlatformSpeed();
        regularBody?.StartTurboMode();
        SetWalkSoundOn(false);
        SetRunSoundOn(true);
    }

    public void EndTurbo()
    {
        if (!turboSpeed) return;
        turboSpeed = false;
        UpdatePlatformSpeed();
        regularBody?.EndTurboMode();
        SetWalkSoundOn(true);
        SetRunSoundOn(false);
    }
}
