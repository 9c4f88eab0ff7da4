/*
 * Checks when RateUsPrompt asks the player for a review and what each answer leaves behind. Tests
 * play completions through PromptedAt, which calls RateUsPrompt.LevelCompleted until a ChoicePopUp
 * comes, in a MainMenuFixture whose world runs on a clock moved by hand. The countdown, the last
 * prompt's time and the never-again answer are all read back from the world's store, so the order
 * of completions, answers and clock moves within a test matters. The last two tests pin how the
 * prompt's time is stored and read.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Links;
using Scampion.Progress;
using Scampion.Screens.PopUps;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Links;

/// <summary>The rate-us prompt comes after enough good completions, as a pop-up, and "No, thanks" ends it for good.</summary>
public sealed class RateUsPromptTests
{
    /// <summary>
    /// Stepping the world does not move this clock, so a test decides exactly how long ago the last
    /// prompt was.
    /// </summary>
    private sealed class ManualClock : IClock
    {
        public DateTime UtcNow { get; set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
    }

    private static (MainMenuFixture F, ManualClock Clock) Fixture()
    {
        var f = new MainMenuFixture();
        var clock = new ManualClock();
        f.World.Clock = clock;
        return (f, clock);
    }

    /// <summary>Completions with these cheese counts; the number of the first that brought the prompt, or 0.</summary>
    private static int PromptedAt(World world, params int[] cheeses)
    {
        // Stops at the first prompt, so any counts left in the array are not played and the
        // countdown is read just as that prompt left it.
        for (int i = 0; i < cheeses.Length; i++)
        {
            if (!RateUsPrompt.LevelCompleted(world, cheeses[i])) continue;
            Assert.IsType<ChoicePopUp>(UIControllerPopUp(world));
            return i + 1;
        }
        return 0;
    }

    private static PopUp? UIControllerPopUp(World world) => Scampion.Screens.Navigation.UIController.For(world).PopUpManager.CurrentPopUp;

    /// <summary>
    /// Completions with fewer cheeses count down too but bring no prompt: after fifteen two-cheese
    /// ones the wait is used up, and the next three-cheese one, the sixteenth, asks at once.
    /// </summary>
    public static TheoryData<string, int[], int> Counting => new()
    {
        { "fourteen three-cheese completions ask nothing", Enumerable.Repeat(3, 14).ToArray(), 0 },
        { "the fifteenth asks", Enumerable.Repeat(3, 15).ToArray(), 15 },
        { "fifteen two-cheese completions ask nothing, the next three-cheese one does", [.. Enumerable.Repeat(2, 15), 3], 16 },
        { "below zero a three-cheese completion still asks", [.. Enumerable.Repeat(1, 20), 3], 21 },
    };

    [Theory]
    [MemberData(nameof(Counting))]
    public void The_prompt_comes_after_enough_good_completions(string what, int[] cheeses, int expected)
    {
        var (f, _) = Fixture();
        using (f)
        {
            Assert.True(expected == PromptedAt(f.World, cheeses), what);
            if (expected > 0) Assert.Equal(RateUsPrompt.CompletesBetween, RateUsPrompt.CompletesBeforeNext(f.World.Store));
        }
    }

    [Fact]
    public void Within_a_day_of_the_last_prompt_none_comes_and_the_count_keeps_falling()
    {
        var (f, clock) = Fixture();
        // A deconstructed variable cannot itself be declared with using, so this second name makes
        // the scope dispose the fixture.
        using var _ = f;
        Assert.Equal(15, PromptedAt(f.World, Enumerable.Repeat(3, 15).ToArray()));
        ((ChoicePopUp)UIControllerPopUp(f.World)!).BottomButtonPressed();
        // The first pop-up has to be gone before completions go on, or PromptedAt could take it
        // for a new one.
        Assert.True(f.World.StepUntil(() => !PopUpManager.IsShowingIn(f.World), 2f));

        clock.UtcNow += TimeSpan.FromHours(23);
        // The prompt set the countdown to 6, so eight completions inside the day bring it to 6 - 8
        // = -2 without asking.
        Assert.Equal(0, PromptedAt(f.World, Enumerable.Repeat(3, 8).ToArray()));
        Assert.Equal(-2, RateUsPrompt.CompletesBeforeNext(f.World.Store));
        clock.UtcNow += TimeSpan.FromHours(2);
        // Now 25 hours have passed and the countdown is already below zero, so a single
        // three-cheese completion is enough.
        Assert.Equal(1, PromptedAt(f.World, 3));
    }

    [Theory]
    [InlineData("left", true, 0)]
    [InlineData("right", false, 1)]
    [InlineData("bottom", false, 0)]
    public void No_thanks_ends_it_for_good_and_Rate_it_opens_the_configured_page(string button, bool never, int opened)
    {
        var (f, clock) = Fixture();
        using var _ = f;
        var opener = new RecordingUrlOpener();
        f.World.Services.Register<IUrlOpener>(opener);
        Assert.True(RateUsPrompt.Show(f.World));
        var popup = (ChoicePopUp)UIControllerPopUp(f.World)!;
        Assert.Equal("Enjoying Scampion?", popup.TitleLabel!.Text);
        Assert.True(f.World.StepUntil(() => popup.Entered, 2f));
        if (button == "left") popup.LeftButtonPressed();
        else if (button == "right") popup.RightButtonPressed();
        else popup.BottomButtonPressed();
        Assert.Equal(never, RateUsPrompt.NeverShowAgain(f.World.Store));
        // Repeating the link zero times gives an empty list, so the other two buttons must open
        // nothing.
        Assert.Equal(Enumerable.Repeat(Config.ReviewLink, opened), opener.Opened);
        Assert.True(f.World.StepUntil(() => !PopUpManager.IsShowingIn(f.World), 2f));

        // Three days clear the one-day limit, which leaves the never-again answer as the one thing
        // that can hold the prompt back; otherwise it returns at the sixth completion.
        clock.UtcNow += TimeSpan.FromDays(3);
        Assert.Equal(never ? 0 : 6, PromptedAt(f.World, Enumerable.Repeat(3, 6).ToArray()));
    }

    /// <summary>
    /// The long number parses, but its ticks lie beyond DateTime.MaxValue, so a successful parse
    /// alone does not make a usable date.
    /// </summary>
    [Theory]
    [InlineData("not a number")]
    [InlineData("9223372036854775807")]
    [InlineData("")]
    public void A_stored_prompt_time_that_does_not_read_counts_as_never(string stored)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(GDConstants.LastRatePopUpTimeKey, stored);
        Assert.Equal(DateTime.MinValue, RateUsPrompt.LastPromptDate(store));
    }

    [Fact]
    public void The_stored_prompt_time_is_the_instant_s_ticks_marked_as_UTC()
    {
        var (f, clock) = Fixture();
        using var _ = f;
        RateUsPrompt.Show(f.World);
        long stored = long.Parse(f.World.Store.GetString(GDConstants.LastRatePopUpTimeKey), System.Globalization.CultureInfo.InvariantCulture);
        // Bit 62 is how DateTime's binary form marks UTC; the ticks sit in the bits below it.
        Assert.Equal(clock.UtcNow.Ticks | (1L << 62), stored);
        Assert.Equal(clock.UtcNow, RateUsPrompt.LastPromptDate(f.World.Store));
    }
}
