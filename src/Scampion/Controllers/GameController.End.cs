using Scampion.Engine;

namespace Scampion;

// The end of a level: the countdown's ticking, the win after the exit walk, the loss and its reload.
public sealed partial class GameController
{
    private SoundSource? _ticToc;

    public void PlayPuzzleCountDownTicTocWithDelay(float delay)
    {
        if (playingTicTocSound) return;
        playingTicTocSound = true;
        Invoke(PlayPuzzleCountDownTicToc, delay);
    }

    private void PlayPuzzleCountDownTicToc()
    {
        if (puzzleModeTicTocSound == null) return;
        _ticToc ??= AddComponent<SoundSource>();
        _ticToc.Clip = puzzleModeTicTocSound;
        _ticToc.Play();
    }

    public void StopPuzzleCountDownTicToc()
    {
        if (!playingTicTocSound) return;
        CancelInvoke(PlayPuzzleCountDownTicToc);
        playingTicTocSound = false;
        _ticToc?.Stop();
    }

    /// <summary>The mouse has walked out through the door.</summary>
    public void LevelWonPlayerDidExit()
    {
        if (ScDataCenter.In(World) is { } dataCenter
            && (ScConfig.ALWAYS_GIVE_HELMET_REWARD || activeLevel?.levelIndex == Constants.kHelmetAwardLevelIndex && !dataCenter.didReceivePresentHelmets))
        {
            // the reward pop-up counts the helmets into the button when they arrive, not before
            // the win is stored first: a game closed while the gift is on show must not lose it
            ReportLevelWon();
            var button = userInput?.helmetButton is { IsDestroyed: false } b && b.GameObject.ActiveInHierarchy ? b : null;
            button?.DisableAutoHelmetUpdate();
            if (!dataCenter.AwardPresentHelmets()) dataCenter.SetNumHelmets(dataCenter.numHelmets + ScDataCenter.kPresentHelmets);
            (uiController ?? UIController.For(World)).popUpManager.ShowHelmetRewardPopUp(ScDataCenter.kPresentHelmets, ShowGameEndLayerAfterReward, button);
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
        gsm?.ReportLevelWon();
        if (activeLevel != null) World.GameEndHandover().Reported(activeLevel, this);
    }

    private void ShowGameEndLayerAfterReward()
    {
        if (!IsDestroyed) ShowGameEndLayer();
    }

    private void ShowGameEndLayer()
    {
        StopLevelAudio();
        if (activeLevel != null) World.GameEndHandover().Show(activeLevel, this);
    }

    /// <summary>The mouse's death animation has ended.</summary>
    public void ChangeSceneAfterLevelLost()
    {
        StopLevelAudio();
        if (activeLevel != null) (uiController ?? UIController.For(World)).ReloadLevel(activeLevel, false);
    }

    private void LevelLostFromPuzzleCountdownFinished()
    {
        gsm?.LevelLostByPuzzleCountdown();
        gameOver = true;
        ChangeSceneAfterLevelLost();
    }

    /// <summary>Every effect of the level stops: the countdown's ticking and whatever the mouse was playing.</summary>
    private void StopLevelAudio()
    {
        StopPuzzleCountDownTicToc();
        _ticToc?.Stop();
    }
}
