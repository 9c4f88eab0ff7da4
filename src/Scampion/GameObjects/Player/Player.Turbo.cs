using Scampion.Engine;

namespace Scampion;

/// <summary>Turbo: half as fast again while the control is held, with the running sound instead of the walk.</summary>
public sealed partial class Player
{
    public const string TurboBeforeStartError = "Player - StartTurbo called with didStartMoving false";

    public void StartTurbo()
    {
        if (!DidStartMoving)
        {
            Log.Error(TurboBeforeStartError);
            return;
        }
        if (TurboSpeed) return;
        TurboSpeed = true;
        UpdatePlatformSpeed();
        RegularBody?.StartTurboMode();
        SetWalkSoundOn(false);
        SetRunSoundOn(true);
    }

    public void EndTurbo()
    {
        if (!TurboSpeed) return;
        TurboSpeed = false;
        UpdatePlatformSpeed();
        RegularBody?.EndTurboMode();
        SetWalkSoundOn(true);
        SetRunSoundOn(false);
    }
}
