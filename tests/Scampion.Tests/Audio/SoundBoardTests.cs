/*
 * Opens the sound board page of the gallery in a test world, presses its pads and checks the
 * outcome against that world's AudioManager. Each test calls OpenBoard first, owns the fixture it
 * returns, and finds pads by the role names of the clip table. Presses go through the fixture's
 * Tap, while clips, loop user counts and audio sources are read back from the manager.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Screens.Gallery;
using Scampion.Tests.Gallery;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

public sealed class SoundBoardTests
{
    /// <summary>
    /// Finds the page by its Build delegate instead of a fixed index, so reordering the gallery
    /// does not break the tests. FindIndex gives -1 if the page is not listed. The caller disposes
    /// the fixture.
    /// </summary>
    private static GalleryFixture OpenBoard()
    {
        var g = new GalleryFixture();
        g.Pager.ShowPage(GalleryPages.All.ToList().FindIndex(p => p.Build == SoundBoardPage.Build));
        g.World.Step();
        return g;
    }

    private static SoundBoardPage.Pad Pad(GalleryFixture g, string role) => g.Find(role).GetComponent<SoundBoardPage.Pad>()!;

    private static Sprite? Icon(GalleryFixture g, string role) =>
        g.Find(role).Transform.FindDeep("Icon")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite;

    [Fact]
    public void Every_role_of_the_clip_table_has_a_pad_labelled_with_its_name_that_plays_it()
    {
        using var g = OpenBoard();
        var catalogue = AudioManager.For(g.World).Catalogue;
        var labels = g.Pager.CurrentPage!.GetComponentsInChildren<TextLabel>().Select(l => l.Text).ToList();
        foreach (var role in catalogue.Roles)
        {
            var pad = Pad(g, role);
            Assert.Equal(catalogue.NameOf(role), pad.Clip?.Name);
            Assert.Contains(labels, text => text.StartsWith(role, StringComparison.Ordinal));
        }

        // The button sound is left out because every press plays it: the filter below drops it by
        // name, so its own pad could not be told from the clicks.
        var oneShots = catalogue.Roles.Where(r => ClipRoles.KindOf(r) == ClipPlayKind.OneShot && r != ClipRoles.ButtonSound).ToList();
        foreach (var role in oneShots) g.Tap(g.Find(role));
        // each press is the button's click and then the clip
        var played = g.Audio.OneShots.Where(n => n != catalogue.NameOf(ClipRoles.ButtonSound)).ToList();
        // Compares order as well as content: one clip per pad, in the order the pads were pressed.
        Assert.Equal(oneShots.Select(catalogue.NameOf), played);
        Assert.Empty(g.Problems());
    }

    [Fact]
    public void A_loop_pad_starts_its_loop_on_one_press_and_stops_it_on_the_next()
    {
        using var g = OpenBoard();
        var manager = AudioManager.For(g.World);
        var clip = Pad(g, ClipRoles.WalkSound).Clip;
        // The sprite before any press is the baseline: the icon must differ from it while the loop
        // runs and be the same object again afterwards.
        var idle = Icon(g, ClipRoles.WalkSound);

        g.Tap(g.Find(ClipRoles.WalkSound));
        Assert.Equal(1, manager.LoopUsers(clip));
        Assert.True(manager.SourceTrackers[clip!.Name].AudioSource.IsPlaying);
        Assert.NotSame(idle, Icon(g, ClipRoles.WalkSound));

        g.Tap(g.Find(ClipRoles.WalkSound));
        Assert.Equal(0, manager.LoopUsers(clip));
        Assert.False(manager.SourceTrackers[clip.Name].AudioSource.IsPlaying);
        Assert.Same(idle, Icon(g, ClipRoles.WalkSound));
    }

    [Fact]
    public void The_music_pads_switch_tracks_and_stop_them_and_leaving_the_page_silences_what_it_started()
    {
        using var g = OpenBoard();
        var manager = AudioManager.For(g.World);
        g.Tap(g.Find(ClipRoles.MenuBgMusic));
        Assert.True(manager.PlayingMenuBgMusic);
        g.Tap(g.Find(ClipRoles.GameBgMusic));
        // Starting the game track must also clear the menu flag, since both tracks are played
        // through the one MusicAudioSource.
        Assert.Equal((false, true), (manager.PlayingMenuBgMusic, manager.PlayingGameBgMusic));
        Assert.Same(manager.GameBgMusic, manager.MusicAudioSource.Clip);
        g.Tap(g.Find(ClipRoles.GameBgMusic));
        Assert.False(manager.MusicAudioSource.IsPlaying);

        // Starts a loop, a stoppable effect and a music track together, so that leaving the page
        // has one of each kind to silence.
        g.Tap(g.Find(ClipRoles.CatSound));
        g.Tap(g.Find(ClipRoles.PuzzleModeTicTocSound));
        g.Tap(g.Find(ClipRoles.MenuBgMusic));
        Assert.True(manager.StoppableSFXAudioSource.IsPlaying);
        g.Pager.NextPage();
        // Half a second leaves room for a stoppable effect's quarter-second fade to finish before
        // its source is checked.
        g.World.StepSeconds(0.5f);

        Assert.Equal(0, manager.LoopUsers(manager.GetClip(ClipRoles.CatSound)));
        Assert.False(manager.StoppableSFXAudioSource.IsPlaying);
        Assert.False(manager.PlayingMenuBgMusic);
        Assert.Empty(g.Problems());
    }
}
