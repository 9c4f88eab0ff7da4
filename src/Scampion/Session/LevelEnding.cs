using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects.Mouse;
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

    // on the audio manager's stoppable source, which follows the Sound switch and the pause and fades when stopped
    private void PlayPuzzleCountDownTicToc()
    {
        if (AudioManager.ExistingIn(World) is not { } audio) return;
        audio.PlayStoppableSoundEffect(TicTocClip(audio));
    }

    public void StopPuzzleCountDownTicToc()
    {
        if (!PlayingTicTocSound) return;
        _controller.CancelInvoke(PlayPuzzleCountDownTicToc);
        PlayingTicTocSound = false;
        if (AudioManager.ExistingIn(World) is { } audio) audio.StopStoppableSoundEffect(TicTocClip(audio), false);
    }

    private AudioClip? TicTocClip(AudioManager audio) => PuzzleModeTicTocSound ??= audio.GetClip(ClipRoles.PuzzleModeTicTocSound);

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
        _controller.Recorder.Won();
        if (_controller.ActiveLevel is { } level) World.StuckHelp().LevelWon(level, World.LevelLaunch().GameMode);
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

    private bool _leaving;

    /// <summary>The mouse's death animation has ended (or the countdown's second has): the level loads again.</summary>
    public void ChangeSceneAfterLevelLost()
    {
        // a quick retry may already have left; the animation's end must not reload the level a second time
        if (_leaving) return;
        _leaving = true;
        StopLevelAudio();
        if (_controller.ActiveLevel is not { } level) return;
        var mode = World.LevelLaunch().GameMode;
        var help = World.StuckHelp();
        help.LevelLost(level, mode);
        var ui = _controller.UI ?? UIController.For(World);
        if (!help.Offers(level, mode))
        {
            ui.ReloadLevel(level, false);
            return;
        }
        // stuck: the loss asks before the level comes back, and the answer decides whether the way is shown
        var terms = World.Terms();
        ui.PopUpManager.ShowConfirmationPopUp(terms.Get("SHOW_ME_THE_WAY"), terms.Get("SHOW_ME_THE_WAY_ASK"), yes =>
        {
            if (!yes) return;
            help.ShowTheWay(level, mode);
            var audio = AudioManager.ExistingIn(World);
            audio?.PlayOneShotSFX(audio.GetClip(ClipRoles.ShowWaySound), 1f);
        }, _ =>
        {
            if (!_controller.IsDestroyed) ui.ReloadLevel(level, false);
        });
    }

    /// <summary>Whether the loss is on show now: the mouse's death animation playing, the level not yet left.</summary>
    public bool LossShowing => !_leaving && _controller.GameOver && _controller.Player is { IsDestroyed: false, Endings.DeathAnimationPlaying: true };

    /// <summary>A tap or R during the loss: the level again at once, behind the quickest flash; false when no loss is on show.</summary>
    public bool RetryAtOnce()
    {
        if (!LossShowing || _controller.ActiveLevel is not { } level) return false;
        _leaving = true;
        StopLevelAudio();
        var audio = AudioManager.ExistingIn(World);
        audio?.PlayOneShotSFX(audio.GetClip(ClipRoles.QuickRetrySound), 1f);
        World.StuckHelp().LevelLost(level, World.LevelLaunch().GameMode);
        (_controller.UI ?? UIController.For(World)).RetryLevelAtOnce(level);
        return true;
    }

    /// <summary>Seconds from the countdown's end to the loss and the level's reload.</summary>
    public const float CountdownLossDelay = 1f;

    /// <summary>Plays when the jumps and the time after them are spent; absent when the sound is missing.</summary>
    public AudioClip? OutOfJumpsSound { get; set; }

    /// <summary>Whether the out-of-jumps moment has been shown in this level.</summary>
    public bool OutOfJumpsShown { get; private set; }

    /// <summary>The puzzle countdown has run out: the player is told at once, and the level is lost a second later.</summary>
    public void ScheduleCountdownLoss()
    {
        ShowOutOfJumps();
        _controller.Invoke(LevelLostFromPuzzleCountdownFinished, CountdownLossDelay);
    }

    /// <summary>"Out of jumps!" with its sound, and the mouse's face falls; the mouse runs on as before.</summary>
    private void ShowOutOfJumps()
    {
        OutOfJumpsShown = true;
        StopPuzzleCountDownTicToc();
        var audio = AudioManager.ExistingIn(World);
        audio?.PlayOneShotSFX(OutOfJumpsSound ?? audio.GetClip(ClipRoles.OutOfJumpsSound), 1f);
        if (_controller.Player is { } mouse && mouse.Moods.CurrentMood != MouseMood.Sick)
        {
            mouse.Moods.ImmediateSwitchToRegularMood();
            mouse.Moods.SwitchToMood(MouseMood.Scared);
        }
        _controller.UserInput?.ShowOutOfJumps();
    }

    private void LevelLostFromPuzzleCountdownFinished()
    {
        _controller.Gsm?.LevelLostByPuzzleCountdown();
        _controller.GameOver = true;
        ChangeSceneAfterLevelLost();
    }

    /// <summary>Every effect of the level stops: the countdown's ticking and whatever the mouse was playing.</summary>
    public void StopLevelAudio() => StopPuzzleCountDownTicToc();
}
