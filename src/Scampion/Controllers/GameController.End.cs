using Scampion.Engine;

namespace Scampion;

// The end of a level: the countdown's ticking, the win after the exit walk, the loss and its reload.
public sealed partial class GameController
{
    private SoundSource? _ticToc;

    public void PlayPuzzleCountDownTicTocWithDelay(float delay)
    {
        if (PlayingTicTocSound) return;
        PlayingTicTocSound = true;
        Invoke(PlayPuzzleCountDownTicToc, delay);
    }

    private void PlayPuzzleCountDownTicToc()
    {
        if (PuzzleModeTicTocSound == null) return;
        _ticToc ??= AddComponent<SoundSource>();
        _ticToc.Clip = PuzzleModeTicTocSound;
        _ticToc.Play();
    }

    public void StopPuzzleCountDownTicToc()
    {
        if (!PlayingTicTocSound) return;
        CancelInvoke(PlayPuzzleCountDownTicToc);
        PlayingTicTocSound = false;
        _ticToc?.Stop();
    }

    /// <summary>The mouse has walked out through the door.</summary>
    public void LevelWonPlayerDidExit()
    {
        if (DataCenter.In(World) is { } dataCenter
            && (Config.AlwaysGiveHelmetReward || ActiveLevel?.LevelIndex == Constants.HelmetAwardLevelIndex && !dataCenter.DidReceivePresentHelmets))
        {
            // the reward pop-up counts the helmets into the button when they arrive, not before
            // the win is stored first: a game closed while the gift is on show must not lose it
            ReportLevelWon();
            var button = UserInput?.HelmetButton is { IsDestroyed: false } b && b.GameObject.ActiveInHierarchy ? b : null;
            button?.DisableAutoHelmetUpdate();
            if (!dataCenter.AwardPresentHelmets()) dataCenter.SetNumHelmets(dataCenter.NumHelmets + DataCenter.PresentHelmets);
            (_uiController ?? UIController.For(World)).PopUpManager.ShowHelmetRewardPopUp(DataCenter.PresentHelmets, ShowGameEndLayerAfterReward, button);
            return;
        }
        StartLevelWonSequence();
    }

    private void StartLevelWonSequence()
    {
        ReportLevelWon();
        ShowGameEndLayer();
    }

    private void ReportLevelWon()
    {
        Gsm?.ReportLevelWon();
        if (ActiveLevel != null) World.GameEndHandover().Reported(ActiveLevel, this);
    }

    private void ShowGameEndLayerAfterReward()
    {
        if (!IsDestroyed) ShowGameEndLayer();
    }

    private void ShowGameEndLayer()
    {
        StopLevelAudio();
        if (ActiveLevel != null) World.GameEndHandover().Show(ActiveLevel, this);
    }

    /// <summary>The mouse's death animation has ended.</summary>
    public void ChangeSceneAfterLevelLost()
    {
        StopLevelAudio();
        if (ActiveLevel != null) (_uiController ?? UIController.For(World)).ReloadLevel(ActiveLevel, false);
    }

    private void LevelLostFromPuzzleCountdownFinished()
    {
        Gsm?.LevelLostByPuzzleCountdown();
        GameOver = true;
        ChangeSceneAfterLevelLost();
    }

    /// <summary>Every effect of the level stops: the countdown's ticking and whatever the mouse was playing.</summary>
    private void StopLevelAudio()
    {
        StopPuzzleCountDownTicToc();
        _ticToc?.Stop();
    }
}
