using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The end of a level: the countdown's ticking, the win after the exit walk and its handover to the
/// game-end screen, the loss and its reload. Its delayed calls belong to the controller, so that they
/// go with the scene.
/// </summary>
public sealed class LevelEnding
{
    private readonly GameController _controller;
    private SoundSource? _ticToc;

    public LevelEnding(GameController controller) => _controller = controller;

    private World World => _controller.World;

    /// <summary>Plays the countdown's ticking; absent when the room has no such sound.</summary>
    public AudioClip? PuzzleModeTicTocSound { get; set; }
    public bool PlayingTicTocSound { get; private set; }

    public void PlayPuzzleCountDownTicTocWithDelay(float delay)
    {
        if (PlayingTicTocSound) return;
        PlayingTicTocSound = true;
        _controller.Invoke(PlayPuzzleCountDownTicToc, delay);
    }

    private void PlayPuzzleCountDownTicToc()
    {
        if (PuzzleModeTicTocSound == null) return;
        _ticToc ??= _controller.AddComponent<SoundSource>();
        _ticToc.Clip = PuzzleModeTicTocSound;
        _ticToc.Play();
    }

    public void StopPuzzleCountDownTicToc()
    {
        if (!PlayingTicTocSound) return;
        _controller.CancelInvoke(PlayPuzzleCountDownTicToc);
        PlayingTicTocSound = false;
        _ticToc?.Stop();
    }

    /// <summary>The mouse has walked out through the door.</summary>
    public void LevelWonPlayerDidExit()
    {
        var c = _controller;
        if (DataCenter.In(World) is { } dataCenter
            && (Config.AlwaysGiveHelmetReward || c.ActiveLevel?.LevelIndex == Constants.HelmetAwardLevelIndex && !dataCenter.DidReceivePresentHelmets))
        {
            // the reward pop-up counts the helmets into the button when they arrive, not before
            // the win is stored first: a game closed while the gift is on show must not lose it
            ReportLevelWon();
            var button = c.UserInput?.HelmetButton is { IsDestroyed: false } b && b.GameObject.ActiveInHierarchy ? b : null;
            button?.DisableAutoHelmetUpdate();
            if (!dataCenter.AwardPresentHelmets()) dataCenter.SetNumHelmets(dataCenter.NumHelmets + DataCenter.PresentHelmets);
            (c.UI ?? UIController.For(World)).PopUpManager.ShowHelmetRewardPopUp(DataCenter.PresentHelmets, ShowGameEndLayerAfterReward, button);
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
        _controller.Gsm?.ReportLevelWon();
        if (_controller.ActiveLevel != null) World.GameEndHandover().Reported(_controller.ActiveLevel, _controller);
    }

    private void ShowGameEndLayerAfterReward()
    {
        if (!_controller.IsDestroyed) ShowGameEndLayer();
    }

    private void ShowGameEndLayer()
    {
        StopLevelAudio();
        if (_controller.ActiveLevel != null) World.GameEndHandover().Show(_controller.ActiveLevel, _controller);
    }

    /// <summary>The mouse's death animation has ended.</summary>
    public void ChangeSceneAfterLevelLost()
    {
        StopLevelAudio();
        if (_controller.ActiveLevel != null) (_controller.UI ?? UIController.For(World)).ReloadLevel(_controller.ActiveLevel, false);
    }

    /// <summary>The puzzle countdown has run out: the level is lost a second later.</summary>
    public void ScheduleCountdownLoss() => _controller.Invoke(LevelLostFromPuzzleCountdownFinished, 1f);

    private void LevelLostFromPuzzleCountdownFinished()
    {
        _controller.Gsm?.LevelLostByPuzzleCountdown();
        _controller.GameOver = true;
        ChangeSceneAfterLevelLost();
    }

    /// <summary>Every effect of the level stops: the countdown's ticking and whatever the mouse was playing.</summary>
    public void StopLevelAudio()
    {
        StopPuzzleCountDownTicToc();
        _ticToc?.Stop();
    }
}
