using Scampion.Engine;
using Scampion.Tests.Gallery;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

public sealed class SoundBoardTests
{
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
        var catalogue = ScAudioManager.For(g.World).catalogue;
        var labels = g.Pager.CurrentPage!.GetComponentsInChildren<TextLabel>().Select(l => l.Text).ToList();
        foreach (var role in catalogue.roles)
        {
            var pad = Pad(g, role);
            Assert.Equal(catalogue.NameOf(role), pad.Clip?.Name);
            Assert.Contains(labels, text => text.StartsWith(role, StringComparison.Ordinal));
        }

        var oneShots = catalogue.roles.Where(r => ScClipRoles.KindOf(r) == ScClipPlayKind.OneShot && r != ScClipRoles.buttonSound).ToList();
        foreach (var role in oneShots) g.Tap(g.Find(role));
        // each press is the button's click and then the clip
        var played = g.Audio.OneShots.Where(n => n != catalogue.NameOf(ScClipRoles.buttonSound)).ToList();
        Assert.Equal(oneShots.Select(catalogue.NameOf), played);
        Assert.Empty(g.Problems());
    }

    [Fact]
    public void A_loop_pad_starts_its_loop_on_one_press_and_stops_it_on_the_next()
    {
        using var g = OpenBoard();
        var manager = ScAudioManager.For(g.World);
        var clip = Pad(g, ScClipRoles.walkSound).Clip;
        var idle = Icon(g, ScClipRoles.walkSound);

        g.Tap(g.Find(ScClipRoles.walkSound));
        Assert.Equal(1, manager.LoopUsers(clip));
        Assert.True(manager.sourceTrackers[clip!.Name].audioSource.IsPlaying);
        Assert.NotSame(idle, Icon(g, ScClipRoles.walkSound));

        g.Tap(g.Find(ScClipRoles.walkSound));
        Assert.Equal(0, manager.LoopUsers(clip));
        Assert.False(manager.sourceTrackers[clip.Name].audioSource.IsPlaying);
        Assert.Same(idle, Icon(g, ScClipRoles.walkSound));
    }

    [Fact]
    public void The_music_pads_switch_tracks_and_stop_them_and_leaving_the_page_silences_what_it_started()
    {
        using var g = OpenBoard();
        var manager = ScAudioManager.For(g.World);
        g.Tap(g.Find(ScClipRoles.menuBgMusic));
        Assert.True(manager.playingMenuBgMusic);
        g.Tap(g.Find(ScClipRoles.gameBgMusic));
        Assert.Equal((false, true), (manager.playingMenuBgMusic, manager.playingGameBgMusic));
        Assert.Same(manager.gameBgMusic, manager.musicAudioSource.Clip);
        g.Tap(g.Find(ScClipRoles.gameBgMusic));
        Assert.False(manager.musicAudioSource.IsPlaying);

        g.Tap(g.Find(ScClipRoles.catSound));
        g.Tap(g.Find(ScClipRoles.puzzleModeTicTocSound));
        g.Tap(g.Find(ScClipRoles.menuBgMusic));
        Assert.True(manager.stoppableSFXAudioSource.IsPlaying);
        g.Pager.NextPage();
        g.World.StepSeconds(0.5f);

        Assert.Equal(0, manager.LoopUsers(manager.GetClip(ScClipRoles.catSound)));
        Assert.False(manager.stoppableSFXAudioSource.IsPlaying);
        Assert.False(manager.playingMenuBgMusic);
        Assert.Empty(g.Problems());
    }
}
