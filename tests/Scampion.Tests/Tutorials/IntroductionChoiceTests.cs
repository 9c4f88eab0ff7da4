using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Progress.Storage;
using Scampion.Tutorials;
using Scampion.Tutorials.Introductions;
using Scampion.Vocabulary;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Tutorials;

/// <summary>
/// Which first-meeting cards a level start brings: what the level holds and shows, less what the player has
/// met, either by a card already shown or, for progress kept before cards were, by a finished level.
/// </summary>
public sealed class IntroductionChoiceTests
{
    private static readonly SetLevelData Shipped = LevelCatalogueFiles.Load(ShippedLevelsFolder());
    private static Level Kitchen(int index) => Shipped.RegularSets[0].Levels.Single(l => l.LevelIndex == index);

    private static DataCenter FreshProgress() => DataCenter.ForStore(new MemoryKeyValueStore(), setLevelData: Shipped);

    public static TheoryData<int, GameMode, bool, bool, Introduction[]> Starts => new()
    {
        // the first cat, with turbo shown and no lesson for it, and the helmet button
        { 15, GameMode.Casual, true, true, [Introduction.Cat, Introduction.Turbo] },
        // turbo is taught by its own lesson on the eleventh level: no card for it there
        { 10, GameMode.Casual, true, true, [Introduction.TimedCheese, Introduction.Helmet] },
        // the marker goes after the fourth level: a word for it on the fifth comes first, in Casual only
        { 4, GameMode.Casual, false, true, [Introduction.OnYourOwn, Introduction.Trap] },
        { 4, GameMode.Puzzle, false, false, [Introduction.Trap] },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_fresh_player_gets_the_cards_of_what_the_level_brings_at_most_two(int index, GameMode mode, bool turbo, bool helmet,
        Introduction[] expected)
    {
        var level = Kitchen(index);
        var panel = TutorialHelper.Choose(mode, level.ParentSet, index, 0).Panel;
        var present = TutorialHelper.Present(level, mode, panel, turbo, helmet);
        var chosen = TutorialHelper.Choose(present, TutorialHelper.Met(FreshProgress(), Shipped));
        Assert.Equal(expected, chosen);
    }

    [Fact]
    public void A_card_shown_is_remembered_in_the_stored_progress_and_not_shown_again()
    {
        var store = new MemoryKeyValueStore();
        var dc = DataCenter.ForStore(store, setLevelData: Shipped);
        dc.MeetIntroduction(nameof(Introduction.Cat));

        var again = DataCenter.ForStore(store, setLevelData: Shipped);
        var met = TutorialHelper.Met(again, Shipped);
        Assert.Contains(Introduction.Cat, met);
        var present = TutorialHelper.Present(Kitchen(15), GameMode.Casual, TutorialPanel.None, true, true);
        Assert.Equal([Introduction.Turbo, Introduction.Helmet], TutorialHelper.Choose(present, met));
    }

    [Fact]
    public void Progress_from_before_the_cards_counts_what_its_finished_levels_held_and_taught_as_met()
    {
        // an older file: no cards stored, the kitchen finished up to its sixteenth level in Casual
        var dc = FreshProgress();
        for (int i = 0; i <= 15; i++) dc.GameData.RegisterLevelComplete(3, 1000, Kitchen(i), GameMode.Casual);
        Assert.Empty(dc.MetIntroductions());

        var met = TutorialHelper.Met(dc, Shipped);
        Assert.Contains(Introduction.Cat, met);
        Assert.Contains(Introduction.Helmet, met);
        Assert.Contains(Introduction.Turbo, met);
        Assert.Contains(Introduction.OnYourOwn, met);
        foreach (var i in Enumerable.Range(0, 16))
        {
            var level = Kitchen(i);
            var present = TutorialHelper.Present(level, GameMode.Casual, TutorialHelper.Choose(GameMode.Casual, level.ParentSet, i, 0).Panel, true, true);
            Assert.Empty(TutorialHelper.Choose(present, met));
        }
    }

    [Fact]
    public void A_damaged_or_unknown_stored_entry_is_not_taken_as_met()
    {
        var dc = FreshProgress();
        LocalSaveManager.SetDictionary(dc.Store, GDConstants.MetIntroductionsKey,
            new Dictionary<string, object?> { ["Cat"] = "yes", ["Dragon"] = true, ["Trap"] = true });
        Assert.Equal([Introduction.Trap], TutorialHelper.Met(dc, Shipped));
    }

    [Fact]
    public void Every_card_has_its_two_lines_in_English_and_a_picture_that_exists()
    {
        var terms = new Localization.Terms();
        var art = ContentPaths.Find()!.Art;
        foreach (var kind in Enum.GetValues<Introduction>())
        {
            string term = Introductions.Term(kind);
            Assert.NotEqual(term + "_1", terms.Get(term + "_1"));
            Assert.NotEqual(term + "_2", terms.Get(term + "_2"));
            Assert.True(File.Exists(Path.Combine(art, Introductions.Picture(kind) + ".svg")), Introductions.Picture(kind));
        }
    }

    [Theory]
    [InlineData(null, -1.6f)]      // nothing known: below the middle
    [InlineData(1.2f, -1.6f)]      // the mouse waits above: the card goes below
    [InlineData(-2.5f, 1.6f)]      // the mouse waits below: the card goes above, off it
    [InlineData(-0.01f, 1.6f)]
    public void The_card_keeps_off_the_waiting_mouse(float? mouseY, float expected)
    {
        System.Numerics.Vector2? mouse = mouseY is { } y ? new System.Numerics.Vector2(3f, y) : null;
        Assert.Equal(expected, IntroCard.CentreOffset(8f, mouse), 3);
    }
}
