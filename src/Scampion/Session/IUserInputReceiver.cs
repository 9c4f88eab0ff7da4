namespace Scampion.Session;

/// <summary>The commands of the level's controls (touches, keyboard, gamepad, scripts); the game controller receives them.</summary>
public interface IUserInputReceiver
{
    void TurboStarted();
    void TurboEnded();
    void ReloadButtonPressed();
    void PauseButtonPressed();
    void ScreenTapped();
    void HelmetButtonPressed();
    void InternalPause();
    void InternalResume();
}
