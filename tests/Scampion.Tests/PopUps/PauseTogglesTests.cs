using Scampion.Tests.Support;
using Scampion.Engine;
using Scampion.Levels.Play;
using Scampion.Tests.Session;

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
        for (int i = 0; i < 2 * LevelRun.StepsPerSecond && run.Controller.gameState != GameState.GameStateRunning; i++) run.Advance();
        run.World.Commands.Press(Command.Pause);
        run.Advance();
        run.World.Commands.Release(Command.Pause);
        for (int i = 0; i < LevelRun.StepsPerSecond; i++) run.Advance();
        return run.Controller.pausePopUp ?? throw new Xunit.Sdk.XunitException("no pause pop-up");
    }

    [Fact]
    public void The_switches_flip_the_stored_settings_and_the_next_pause_shows_them()
    {
        using var run = new LevelRun(HelmetRewardTests.DoorAhead(_dir, 3), GameMode.Casual, []);
        var dataCenter = ScDataCenter.In(run.World)!;
        Assert.True(dataCenter.musicOn && dataCenter.soundOn);
        var popup = Pause(run);
        Assert.Same(popup.musicOnSprite, popup.musicButton!.Sprite);

        popup.MusicButtonPressed();
        popup.SoundButtonPressed();
        Assert.False(dataCenter.musicOn);
        Assert.False(dataCenter.soundOn);
        Assert.Same(popup.musicOffSprite, popup.musicButton.Sprite);
        Assert.Same(popup.soundOffSprite, popup.soundButton!.Sprite);
        // the game's sound follows the switches
        Assert.False(ScAudioManager.For(run.World).soundOn);

        popup.ResumeButtonPressed();
        for (int i = 0; i < LevelRun.StepsPerSecond; i++) run.Advance();
        var again = Pause(run);
        Assert.Same(again.musicOffSprite, again.musicButton!.Sprite);
        Assert.Same(again.soundOffSprite, again.soundButton!.Sprite);
        again.SoundButtonPressed();
        Assert.True(dataCenter.soundOn);
        Assert.Same(again.soundOnSprite, again.soundButton.Sprite);
    }
}
