/*
 * Pauses a real run, flips the Music and Sound switches through their button methods, and compares
 * the sprites on show with the flags in DataCenter and with the AudioManager. The run is then
 * resumed and paused a second time, so that the new pop-up has to take its sprites from the stored
 * settings.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Replay;
using Scampion.Screens.PopUps;
using Scampion.Tests.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.PopUps;

/// <summary>The pause pop-up's Music and Sound switches write the player's settings and show what is stored.</summary>
public sealed class PauseTogglesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-pause-toggles-").FullName;

    public void Dispose()
    {
        Directory.Delete(_dir, recursive: true);
    }

    private static PausePopUp Pause(LevelRun run)
    {
        // Waits at most two seconds of steps for the level to run; on a second pause it is running
        // already and the loop ends at once.
        for (int i = 0; i < 2 * LevelRun.StepsPerSecond && run.Controller.GameState != GameState.Running; i++) run.Advance();
        run.World.Commands.Press(Command.Pause);
        run.Advance();
        run.World.Commands.Release(Command.Pause);
        // One second lets the card grow in before a test uses it.
        for (int i = 0; i < LevelRun.StepsPerSecond; i++) run.Advance();
        return run.Controller.PlayerCommands.PausePopUp ?? throw new Xunit.Sdk.XunitException("no pause pop-up");
    }

    [Fact]
    public void The_switches_flip_the_stored_settings_and_the_next_pause_shows_them()
    {
        using var run = new LevelRun(HelmetRewardTests.DoorAhead(_dir, 3), GameMode.Casual, []);
        var dataCenter = DataCenter.In(run.World)!;
        // The presses below flip the settings, so the expected values hold only if both start
        // switched on.
        Assert.True(dataCenter.MusicOn && dataCenter.SoundOn);
        var popup = Pause(run);
        Assert.Same(popup.MusicOnSprite, popup.MusicButton!.Sprite);

        popup.MusicButtonPressed();
        popup.SoundButtonPressed();
        Assert.False(dataCenter.MusicOn);
        Assert.False(dataCenter.SoundOn);
        Assert.Same(popup.MusicOffSprite, popup.MusicButton.Sprite);
        Assert.Same(popup.SoundOffSprite, popup.SoundButton!.Sprite);
        // the game's sound follows the switches
        Assert.False(AudioManager.For(run.World).SoundOn);

        popup.ResumeButtonPressed();
        // Lets the first pop-up close completely, since a pause key pressed while it is open would
        // act on it and open no new one.
        for (int i = 0; i < LevelRun.StepsPerSecond; i++) run.Advance();
        var again = Pause(run);
        Assert.Same(again.MusicOffSprite, again.MusicButton!.Sprite);
        Assert.Same(again.SoundOffSprite, again.SoundButton!.Sprite);
        // Flipping only the sound back shows that a switch works in both directions.
        again.SoundButtonPressed();
        Assert.True(dataCenter.SoundOn);
        Assert.Same(again.SoundOnSprite, again.SoundButton.Sprite);
    }
}
