/*
 * Plays a whole Casual run to its win and checks what stands between the stored result and the
 * game-end screen, then checks the choice of words and the reading of a scale term through static
 * calls on the pop-up. The run test puts a counter in the handover's Screen delegate, so "the
 * screen follows" means the counter goes from 0 to 1. Time passes only when a test steps the run,
 * which lets each stage of the helmets' flight be looked at in turn.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Progress;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Tests.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.PopUps;

/// <summary>The helmet reward between the win and the game-end screen, and the words it picks.</summary>
public sealed class HelmetRewardPopUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each data row, so what one row writes here is not seen by
    /// the next.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-reward-popup-").FullName;

    /// <summary>
    /// Runs after the test body, whose own using has by then disposed the run that was given this
    /// directory.
    /// </summary>
    public void Dispose()
    {
        Directory.Delete(_dir, recursive: true);
    }

    private static void Key(World world, Command command)
    {
        world.Commands.Press(command);
        world.Step();
        world.Commands.Release(command);
        world.Step();
    }

    private static void StepSeconds(LevelRun run, float seconds)
    {
        // The whole number i is compared with a float product, so a part of a step counts as a
        // full one: a product of 12.5 gives 13 steps, i from 0 to 12.
        for (int i = 0; i < seconds * LevelRun.StepsPerSecond; i++) run.Advance();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_win_shows_the_reward_and_the_game_end_screen_follows_once_the_helmets_reach_the_button(bool alreadyGiven)
    {
        using var run = new LevelRun(HelmetRewardTests.DoorAhead(_dir, 14), GameMode.Casual, [new ScriptedInput(1, UserInputAction.Tap)]);
        var dataCenter = DataCenter.In(run.World)!;
        // With the gift given before the run starts, the win has nothing left to hand out and no
        // pop-up is due.
        if (alreadyGiven) dataCenter.AwardPresentHelmets();
        int before = dataCenter.NumHelmets;
        int screens = 0;
        // Set before the run is played, so that a handover at any moment after the win is counted.
        run.World.GameEndHandover().Screen = (_, _) => screens++;
        var button = run.Controller.UserInput!.HelmetButton!;

        run.RunUntilOver(30 * LevelRun.StepsPerSecond);
        run.RunToReport();
        // the win is stored before any gift is on show
        Assert.NotNull(run.Completion);
        StepSeconds(run, 0.2f);
        var popup = UIController.For(run.World).PopUpManager.CurrentPopUp as HelmetRewardPopUp;
        // Without a gift the handover must come within the same 0.2 seconds, and the rest of the
        // test has nothing to look at.
        if (alreadyGiven)
        {
            Assert.Null(popup);
            Assert.Equal(1, screens);
            return;
        }
        Assert.NotNull(popup);
        Assert.Equal(0, screens);
        Assert.Equal(run.World.Terms().Get("REWARD_LINE_ONE"), popup.FreeHelmetLineOne!.Text);
        Assert.Equal(before + DataCenter.PresentHelmets, dataCenter.NumHelmets);
        // the button counts the helmets in when they arrive, not before
        Assert.Equal(before.ToString(System.Globalization.CultureInfo.InvariantCulture), button.NumHelmetsLabel!.Text);
        // Five seconds without input show that the pop-up waits for the player and does not time
        // out into the game-end screen.
        StepSeconds(run, 5f);
        Assert.Equal(0, screens);

        Key(run.World, Command.Confirm);
        // Waits out the flash and the flight plus 0.1 s. The screen must still be missing then, so
        // this relies on EndCallbackDelay being longer than that 0.1 s.
        StepSeconds(run, HelmetRewardPopUp.FlashFadeDuration + HelmetRewardPopUp.FlightMoveDuration + 0.1f);
        Assert.Equal((before + 3).ToString(System.Globalization.CultureInfo.InvariantCulture), button.NumHelmetsLabel.Text);
        Assert.Equal(0, screens);
        StepSeconds(run, HelmetRewardPopUp.EndCallbackDelay + 0.05f);
        Assert.Equal(1, screens);
        Assert.False(PopUpManager.IsShowingIn(run.World));
    }

    /// <summary>
    /// Two helmets have no line of their own: they fall back to the single-helmet term and log an
    /// error, while one and three pass silently.
    /// </summary>
    [Theory]
    [InlineData(3, "REWARD_LINE_ONE", false)]
    [InlineData(1, "REWARD_SINGLE_HELMET_LINE_ONE", false)]
    [InlineData(2, "REWARD_SINGLE_HELMET_LINE_ONE", true)]
    public void Only_one_and_three_helmets_have_words_of_their_own(int helmets, string lineOne, bool logsError)
    {
        using var log = Log.Capture();
        Assert.Equal(lineOne, HelmetRewardPopUp.LineTerms(helmets).LineOne);
        Assert.Equal(logsError, log.Lines.Any(l => l.Level == LogLevel.Error && l.Message == "Unexpected number of helmets!"));
    }

    /// <summary>
    /// Null means "leave the size alone". It is the answer for 1, which would change nothing, for
    /// zero and negative numbers, and for text that is not a number.
    /// </summary>
    [Theory]
    [InlineData("0.8", 0.8f)]
    [InlineData("1.25", 1.25f)]
    [InlineData("1", null)]
    [InlineData("0", null)]
    [InlineData("-2", null)]
    [InlineData("big", null)]
    public void A_scale_term_scales_only_when_it_is_a_positive_number_other_than_one(string text, float? scale)
    {
        var terms = new Terms { Localizer = term => term == "REWARD_LINES_SCALE_MULT" ? text : null };
        Assert.Equal(scale, HelmetRewardPopUp.ScaleTerm(terms, "REWARD_LINES_SCALE_MULT"));
    }
}
