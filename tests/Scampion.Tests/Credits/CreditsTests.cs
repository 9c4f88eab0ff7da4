/*
 * Opens the credits from the options menu in a stepped world and follows the roll, then checks the
 * text the credits are built from. The tests that need the layer go through Open, which leaves the
 * roll running, and then step time or send input and read the state of Scroll. The others need no
 * world: they call CreditsText.Build and PlainBlocks.From directly and compare the blocks with the
 * files in the content folder or with a markdown literal.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Screens.Credits;
using Scampion.Screens.Options;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Credits;

/// <summary>The credits as a player meets them from the options: they roll, stop, and give way.</summary>
public sealed class CreditsTests
{
    /// <summary>
    /// Takes the player's route, main menu to options to credits, and waits for each layer to
    /// report ready before the next press. A layer that needs more than a second fails here, not
    /// later in the calling test.
    /// </summary>
    private static (OptionsLayer Options, CreditsLayer Credits) Open(MainMenuFixture f)
    {
        var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
        f.Menu.OptionsButtonPressed();
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        var credits = options.CreditsLayer!;
        options.CreditsButtonPressed();
        Assert.True(f.World.StepUntil(() => credits.LayerReady, 1f));
        return (options, credits);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(800, 1280)]
    [InlineData(2560, 400)]
    public void The_roll_stops_by_itself_with_the_last_line_in_view_whatever_the_window(int width, int height)
    {
        // The sizes run from a tall portrait window to a very wide, low one, so the height of the
        // visible band differs greatly between the rows.
        using var f = new MainMenuFixture(width, height);
        var (_, credits) = Open(f);
        Assert.True(credits.Scroll.AutoScrolling);
        float before = credits.Scroll.Offset;
        f.World.StepSeconds(1f);
        Assert.True(credits.Scroll.Offset > before);

        // Time enough to roll the full content height, plus two seconds. The roll really covers
        // only the content height less the visible height, so the limit has room to spare: 1000
        // units at a speed of 50 would get 22 seconds.
        float seconds = credits.ContentHeight / CreditsScroll.Speed + 2;
        Assert.True(f.World.StepUntil(() => !credits.Scroll.AutoScrolling, seconds));
        // At this offset the bottom of the content meets the bottom of the visible band; rolling
        // further would show empty space.
        Assert.Equal(credits.ContentHeight - credits.VisibleHeight, credits.Scroll.Offset, 3);
        // the last block sits inside the band and is drawn; the first has rolled away
        Assert.True(credits.Blocks[^1].Enabled);
        Assert.False(credits.Blocks[0].Enabled);
    }

    /// <summary>
    /// These names are matched by the switch in the test below, where "wheel" is the default case:
    /// a new name without a case of its own would be run as the wheel.
    /// </summary>
    public static TheoryData<string> Inputs => ["key", "click", "wheel"];

    [Theory]
    [MemberData(nameof(Inputs))]
    public void Any_input_stops_the_roll_and_the_player_scrolls_it_within_its_ends(string input)
    {
        using var f = new MainMenuFixture();
        var (_, credits) = Open(f);
        // Lets the roll leave the top first, so that the place where it stops is not simply offset
        // 0.
        f.World.StepSeconds(0.5f);
        switch (input)
        {
            case "key": f.Press(Command.Confirm); break;
            case "click": new Finger(f.World).Down(0, 0); new Finger(f.World).Up(0, 0); break;
            // FeedWheel only hands in the movement; the step after it lets the world act on it.
            default: f.World.Touch.FeedWheel(new System.Numerics.Vector2(0, -1)); f.World.Step(); break;
        }
        Assert.False(credits.Scroll.AutoScrolling);
        float stopped = credits.Scroll.Offset;
        f.World.StepSeconds(1f);
        Assert.Equal(stopped, credits.Scroll.Offset, 3);

        // The first key press moves on from where the roll stopped, by exactly one KeyStep.
        f.Press(Command.FocusNext);
        Assert.Equal(stopped + CreditsLayer.KeyStep, credits.Scroll.Offset, 3);
        // Twenty steps back reach further than the way scrolled so far, so the offset must be held
        // at exactly 0 and not go negative.
        for (int i = 0; i < 20; i++) f.Press(Command.FocusPrevious);
        Assert.Equal(0, credits.Scroll.Offset);
    }

    [Fact]
    public void Escape_or_Back_returns_to_the_options_and_the_roll_starts_again_from_the_top_next_time()
    {
        using var f = new MainMenuFixture();
        var (options, credits) = Open(f);
        f.World.StepSeconds(1f);
        // The credits must be switched off by the time the options are ready again, not merely
        // covered by them.
        f.Press(Command.Pause);
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        Assert.False(credits.GameObject.ActiveSelf);

        options.CreditsButtonPressed();
        Assert.True(f.World.StepUntil(() => credits.LayerReady, 1f));
        Assert.True(credits.Scroll.AutoScrolling);
        // The first visit rolled for at least a second, so an offset kept from it would be about
        // Speed or more. A smaller one shows that the roll began again at the top.
        Assert.True(credits.Scroll.Offset < CreditsScroll.Speed);
        f.World.Events().AndroidBackButtonPressedWithNoPopUp();
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
    }

    [Fact]
    public void The_credits_carry_the_team_and_every_notice_and_licence_file_the_game_ships()
    {
        var content = ContentPaths.Find()!;
        // Both sides are turned into full paths, because some contain ".." and would otherwise not
        // compare equal as strings.
        var listed = CreditsText.Notices.Select(n => Path.GetFullPath(Path.Combine(content.Root, n.Path))).ToHashSet();
        var shipped = Directory.GetFiles(Path.Combine(content.Fonts, "LICENSES"))
            .Append(Path.Combine(content.Audio, "SOURCES.md"))
            .Append(Path.Combine(content.Root, "..", "NOTICE.md"))
            .Append(Path.Combine(content.Root, "..", "LICENSE"))
            .Select(Path.GetFullPath);
        // Checked in one direction: a licence file added to the fonts folder without an entry in
        // Notices fails, while an entry for some other file does not.
        Assert.All(shipped, file => Assert.Contains(file, listed));

        var text = string.Join("\n", CreditsText.Build(new Terms(), content).Select(b => b.Text));
        Assert.Contains("The Scampion team", text, StringComparison.Ordinal);
        Assert.Contains("SIL OPEN FONT LICENSE", text, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("Apache License", text, StringComparison.Ordinal);
        Assert.Contains("FluidR3_GM", text, StringComparison.Ordinal);
        Assert.DoesNotContain("CREDITS_", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_is_named_in_the_credits_instead_of_being_skipped()
    {
        var empty = Directory.CreateTempSubdirectory("scampion-credits-");
        try
        {
            // The content folder is never created inside the temporary one, so Build finds none of
            // its files and has to report them as blocks without throwing.
            var blocks = CreditsText.Build(new Terms(), new ContentPaths(Path.Combine(empty.FullName, "content")));
            Assert.Contains(blocks, b => b.Text == "Quicksand-OFL.txt is missing from this copy of the game.");
        }
        finally
        {
            empty.Delete(true);
        }
    }

    [Fact]
    public void Notice_files_become_paragraphs_a_label_can_wrap()
    {
        const string markdown = """
            # Fonts

            | role | file |
            |---|---|
            | main | `Quicksand-Bold.ttf` |

            A paragraph wrapped
            over two lines.
            - a list item
            1. a numbered one
            """;
        // The table's separator row gives no block, cells are joined by a middle dot and lose
        // their backticks, and wrapped lines are joined by a space. A list item starts its own
        // block even with no blank line before it.
        Assert.Equal(
            [
                new(CreditsBlockKind.Heading, "Fonts"),
                new(CreditsBlockKind.Text, "role · file"),
                new(CreditsBlockKind.Text, "main · Quicksand-Bold.ttf"),
                new(CreditsBlockKind.Text, "A paragraph wrapped over two lines."),
                new(CreditsBlockKind.Text, "- a list item"),
                new CreditsBlock(CreditsBlockKind.Text, "1. a numbered one"),
            ],
            PlainBlocks.From(markdown));
    }
}
