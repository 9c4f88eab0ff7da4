/*
 * Checks the table that maps sound roles to clip names, from the shipped file down to broken and
 * missing ones. Parse and Load do not throw on bad input: they log a warning or message and return
 * a catalogue holding whatever was usable, possibly nothing. The last test carries such an empty
 * catalogue into an audio manager, where a missing role has to mean silence and not a failure.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

public sealed class ClipCatalogueTests
{
    [Fact]
    public void The_shipped_table_names_a_clip_for_every_role_the_game_plays_and_no_other()
    {
        var shipped = ClipCatalogue.Shipped;
        // Both sides are sorted, so order is free, but a missing, extra or repeated role fails.
        Assert.Equal(ClipRoles.All.Order(), shipped.Roles.Order());
        Assert.All(ClipRoles.All, role => Assert.False(string.IsNullOrWhiteSpace(shipped.NameOf(role))));
    }

    [Fact]
    public void Entries_that_are_not_clip_names_are_logged_by_role_and_left_out()
    {
        using var log = Log.Capture();
        var catalogue = ClipCatalogue.Parse(
            """{ "walkSound": "sfx/mouse/walk", "catSound": 3, "runSound": " ", "bubblePop": null, "jumpClip1": " sfx/mouse/jump-1 " }""",
            "clips.json");

        // The usable roles keep the order of the JSON text, and the spaces around the jump clip's
        // name are trimmed. A name of spaces only counts as no name.
        Assert.Equal(["walkSound", "jumpClip1"], catalogue.Roles);
        Assert.Equal("sfx/mouse/jump-1", catalogue.NameOf("jumpClip1"));
        Assert.Null(catalogue.NameOf("catSound"));
        var warnings = log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToList();
        Assert.Equal(3, warnings.Count);
        Assert.Contains(warnings, w => w.Contains("\"catSound\"") && w.Contains("a number"));
        Assert.Contains(warnings, w => w.Contains("\"runSound\""));
        Assert.Contains(warnings, w => w.Contains("\"bubblePop\"") && w.Contains("null"));
    }

    /// <summary>
    /// The three texts are valid JSON of the wrong shape, an object that breaks off, and nothing at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("[\"sfx/mouse/walk\"]", "JSON object")]
    [InlineData("{ \"walkSound\": ", "cannot be read")]
    [InlineData("", "cannot be read")]
    public void A_table_that_cannot_be_read_is_empty_and_says_why(string text, string reason)
    {
        using var log = Log.Capture();
        var catalogue = ClipCatalogue.Parse(text, "clips.json");
        Assert.Equal(0, catalogue.Count);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("clips.json") && l.Message.Contains(reason));
    }

    [Fact]
    public void A_missing_file_gives_an_empty_table_and_the_manager_plays_on_without_those_sounds()
    {
        using var log = Log.Capture();
        var path = Path.Combine(Path.GetTempPath(), "scampion-no-such-folder", "clips.json");
        var catalogue = ClipCatalogue.Load(path);
        Assert.Equal(0, catalogue.Count);
        Assert.Contains(log.Lines, l => l.Message.Contains(path));

        var world = TestWorld.Create();
        // Registered before the manager is made, so that the manager works from this empty table
        // and not from the shipped one.
        world.Services.Register(catalogue);
        var manager = AudioManager.For(world);
        manager.PlayButtonSound();
        manager.StartMenuBackgroundMusic();
        // GetClip returns null for the missing role, so this and the removal below also check that
        // null is accepted and creates no tracker.
        manager.RegisterLoopedSoundSourceForEffect(manager.GetClip(ClipRoles.WalkSound), 0.45f);
        manager.RemoveLoopedSoundSourceForEffect(manager.GetClip(ClipRoles.WalkSound));
        Assert.False(manager.PlayingMenuBgMusic);
        Assert.Empty(manager.SourceTrackers);
        // each missing role is named once, however often it is asked for
        Assert.Single(log.Lines, l => l.Message.Contains("\"walkSound\""));
        GameObject.Destroy(manager.GameObject);
    }
}
