/*
 * Checks the background music, which runs on a single source shared by the menu track and the game
 * tracks. Starting a game track sets the volume to zero and fades it up to 0.2, while the menu
 * track starts at 0.2 directly; asking for the game track that is already playing changes nothing.
 * Which track is chosen is kept apart from whether it sounds, so the Music switch only pauses and
 * resumes. The fixture's StepSeconds moves the fades along, and the last test checks that one
 * manager survives a scene load.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

public sealed class MusicTests
{
    [Fact]
    public void The_game_track_fades_in_from_silence_loops_and_is_not_restarted_when_asked_again()
    {
        using var a = new AudioFixture();
        var music = a.Manager.MusicAudioSource;
        // With the time scale at zero the fade can advance only if it runs on unscaled time.
        a.World.Time.TimeScale = 0; // a scene switch holds the game's time

        a.Manager.StartGameBackgroundMusic();
        Assert.Equal(0f, music.Volume);
        Assert.True(music.Loop);
        a.World.StepSeconds(0.25f);
        // Halfway through a fade of about half a second to 0.2 the volume is near 0.1; the range
        // leaves room for the step size.
        Assert.InRange(music.Volume, 0.08f, 0.12f);
        a.World.StepSeconds(0.3f);
        Assert.Equal(0.2f, music.Volume, 3);

        music.Volume = 0.15f; // a restart would set it to silence again
        a.Manager.StartGameBackgroundMusic();
        // The value set by hand survives, which shows that the second call neither restarted the
        // track nor began a new fade.
        Assert.Equal(0.15f, music.Volume);
        Assert.True(a.Manager.PlayingGameBgMusic);
        Assert.Same(a.Clip(ClipRoles.GameBgMusic), music.Clip);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_room_with_its_own_track_plays_it_and_a_room_without_one_or_with_a_missing_one_plays_the_game_track()
    {
        using var a = new AudioFixture();
        var music = a.Manager.MusicAudioSource;

        a.Manager.StartGameBackgroundMusic(ClipRoles.GameRoomBgMusic);
        Assert.Same(a.Clip(ClipRoles.GameRoomBgMusic), music.Clip);
        Assert.NotSame(a.Clip(ClipRoles.GameBgMusic), music.Clip);
        Assert.True(a.Manager.PlayingGameBgMusic);
        // Longer than the fade, so the volume has settled at 0.2 and a renewed fade would show up
        // as a drop to zero.
        a.World.StepSeconds(0.6f);

        // the next level in the same room goes on with the track, without fading it in again
        a.Manager.StartGameBackgroundMusic(ClipRoles.GameRoomBgMusic);
        Assert.Equal(0.2f, music.Volume, 3);

        // a room without a track of its own switches to the house's game track, from silence
        a.Manager.StartGameBackgroundMusic();
        Assert.Same(a.Clip(ClipRoles.GameBgMusic), music.Clip);
        Assert.Equal(0f, music.Volume);
        Assert.True(music.IsPlaying);

        // A role without a clip falls back to the game track, which is already playing here and
        // simply goes on.
        a.Manager.StartGameBackgroundMusic("noSuchTrack");
        Assert.Same(a.Clip(ClipRoles.GameBgMusic), music.Clip);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_menu_track_replaces_the_game_track_at_once_at_its_volume()
    {
        using var a = new AudioFixture();
        var music = a.Manager.MusicAudioSource;
        a.Manager.StartGameBackgroundMusic();
        // Stops in the middle of the game track's fade, so that the menu track has a running fade
        // to cancel.
        a.World.StepSeconds(0.1f);

        a.Manager.StartMenuBackgroundMusic();
        Assert.Equal(0.2f, music.Volume);
        a.World.StepSeconds(0.5f);
        // Still 0.2 after half a second: the game track's fade no longer writes to the shared
        // source.
        Assert.Equal(0.2f, music.Volume);
        Assert.Same(a.Clip(ClipRoles.MenuBgMusic), music.Clip);
        Assert.True(music.IsPlaying);
        Assert.Equal((true, false), (a.Manager.PlayingMenuBgMusic, a.Manager.PlayingGameBgMusic));

        a.Manager.StopBackgroundMusic();
        Assert.False(music.IsPlaying);
        Assert.Equal((false, false), (a.Manager.PlayingMenuBgMusic, a.Manager.PlayingGameBgMusic));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_off_holds_the_track_and_switching_it_on_brings_back_the_one_that_was_chosen(bool menu)
    {
        using var a = new AudioFixture();
        var music = a.Manager.MusicAudioSource;
        var track = a.Clip(menu ? ClipRoles.MenuBgMusic : ClipRoles.GameBgMusic);
        if (menu) a.Manager.StartMenuBackgroundMusic(); else a.Manager.StartGameBackgroundMusic();

        a.SetMusic(false);
        Assert.False(music.IsPlaying);
        // the track stays chosen while music is off
        Assert.Same(track, music.Clip);
        // The Playing flags tell which track is chosen, not whether it can be heard, and so stay
        // true while music is off.
        Assert.True(menu ? a.Manager.PlayingMenuBgMusic : a.Manager.PlayingGameBgMusic);

        a.SetMusic(true);
        Assert.True(music.IsPlaying);
        Assert.Same(track, music.Clip);
    }

    [Fact]
    public void A_track_started_while_music_is_off_waits_paused_and_plays_when_music_comes_on()
    {
        // The fixture sets the switch before it adds the manager, so the manager has to read the
        // stored value itself; no change is announced to it later.
        using var a = new AudioFixture(musicOn: false);
        var music = a.Manager.MusicAudioSource;
        a.Manager.StartMenuBackgroundMusic();
        Assert.True(music.IsPaused);

        a.SetMusic(true);
        Assert.True(music.IsPlaying);
        Assert.Same(a.Clip(ClipRoles.MenuBgMusic), music.Clip);
    }

    [Fact]
    public void Music_switched_on_with_no_track_chosen_stays_silent()
    {
        using var a = new AudioFixture(musicOn: false);
        a.SetMusic(true);
        // Resuming is a second way to start the source, and it too must do nothing while no clip
        // is chosen.
        a.Manager.Resume();
        Assert.False(a.Manager.MusicAudioSource.IsPlaying);
        Assert.Null(a.Manager.MusicAudioSource.Clip);
    }

    [Fact]
    public void The_manager_outlives_scene_loads_and_a_second_one_gives_way()
    {
        using var a = new AudioFixture();
        a.Manager.StartMenuBackgroundMusic();
        a.World.Scenes.Register(40, "Another", _ => { });
        a.World.Scenes.LoadSceneAsync(40);
        // The load is asynchronous, so the world has to step before the scene change can take
        // effect.
        a.World.StepSeconds(0.05f);

        var second = a.World.CreateObject("UIParent").AddComponent<AudioManager>();

        // No step lies in between: the newcomer finds the existing manager and is destroyed before
        // AddComponent returns.
        Assert.True(second.IsDestroyed);
        Assert.False(a.Manager.IsDestroyed);
        Assert.Same(a.Manager, AudioManager.ExistingIn(a.World));
        Assert.True(a.Manager.MusicAudioSource.IsPlaying);
    }
}
