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
        // the first win of the reward level gives the present helmets; the helmet button shows the new count
        // at once (the reward pop-up with the helmets flying to the button comes with the pop-ups)
        if (ScDataCenter.shared is { } dataCenter
            && (ScConfig.ALWAYS_GIVE_HELMET_REWARD || activeLevel?.levelIndex == Constants.kHelmetAwardLevelIndex && !dataCenter.didReceivePresentHelmets)
            && !dataCenter.AwardPresentHelmets())
            dataCenter.SetNumHelmets(dataCenter.numHelmets + ScDataCenter.kPresentHelmets);
        StartLevelWonSequence();
    }

    private void StartLevelWonSequence()
    {
        gsm?.ReportLevelWon();
        ShowGameEndLayer();
    }

    private void ShowGameEndLayer()
    {
        StopLevelAudio();
        if (activeLevel != null) GameEndHandover.Show(activeLevel, this);
    }

    /// <summary>The mouse's death animation has ended.</summary>
    public void ChangeSceneAfterLevelLost()
    {
        StopLevelAudio();
        if (activeLevel != null) (uiController ?? UIController.shared).ReloadLevel(activeLevel, false);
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
