/*
 * Drives the game-end screen headless through GameEndFixture and checks what it shows and when:
 * score count, cheeses, badges, pop-up and labels. The fixture has already called Show when its
 * constructor returns, so each test starts at time zero of the entry and moves on by stepping the
 * world. Many tests first run until CheeseAnimationsStarted or ScoreCountFinished and measure from
 * there, using the layer's own duration constants with small margins. Sounds are read back from
 * the silent audio device by name.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.GameEnd;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameEnd;

public sealed class GameEndScreenTests
{
    [Fact]
    public void The_score_counts_cheeses_then_jumps_then_time_and_ends_on_the_total()
    {
        // 3 cheeses, 3 jumps of a budget of 5, 8 s: 7500 + 2750 + 2000
        var run = GameEndFixture.Run(3, 3, 8f);
        using var f = new GameEndFixture(GameEndFixture.Level(), run);
        var layer = f.Layer;
        var captions = new List<string>();
        var scores = new List<int>();
        // The condition doubles as a sampler: each check notes the displayed score, and the
        // caption when it differs from the last one noted. The four expected captions therefore
        // also prove that none comes back later.
        Assert.True(f.RunUntil(() =>
        {
            var caption = layer.ScoreTypeLabel!.Text;
            if (captions.Count == 0 || captions[^1] != caption) captions.Add(caption);
            scores.Add(layer.DisplayedScore);
            return layer.ScoreCountFinished;
        }, 12f));

        Assert.Equal(["Cheese (3) : ", "Jumps (3) : ", "Time (8.0) : ", "Score : "], captions);
        Assert.Equal(12250, layer.DisplayedScore);
        Assert.Equal("12250", layer.ScoreLabel!.Text);
        // the count never goes back, and each step stops on its partial total before the next begins
        Assert.True(scores.Zip(scores.Skip(1)).All(p => p.Second >= p.First));
        // An exact partial total turns up among the samples because the count rests on it during
        // the pause between two steps.
        Assert.Contains(7500, scores);
        Assert.Contains(7500 + 2750, scores);
        Assert.Contains("sfx/gameend/score-tick", f.Audio.OneShots);
    }

    [Fact]
    public void Each_step_reaches_its_partial_total_one_second_after_it_starts()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(2, 6, 35f));
        // Timing starts at the cheeses rather than at Show, so the length of the entry does not
        // matter here.
        f.RunUntil(() => f.Layer.CheeseAnimationsStarted, 3f);
        f.World.StepSeconds(GameEndLayer.CountDuration + 0.05f);
        Assert.Equal(4000, f.Layer.DisplayedScore);
        // The 0.05 s margin from the first step carries over, so each further pause plus count
        // lands just past the end of its step. The totals run 4000 for two cheeses, 5406 with 1406
        // for the jumps, and 6531 with 1125 for the time.
        f.World.StepSeconds(GameEndLayer.CountPause + GameEndLayer.CountDuration);
        Assert.Equal(4000 + 1406, f.Layer.DisplayedScore);
        f.World.StepSeconds(GameEndLayer.CountPause + GameEndLayer.CountDuration);
        Assert.Equal(6531, f.Layer.DisplayedScore);
    }

    [Theory]
    [InlineData(false, false, GameMode.Casual, false, false)]
    [InlineData(true, false, GameMode.Casual, true, false)]
    [InlineData(true, true, GameMode.Puzzle, true, true)]
    [InlineData(false, true, GameMode.Puzzle, false, true)]
    public void Badges_show_exactly_for_a_new_best_and_a_golden_door(bool highScore, bool golden, GameMode mode, bool highBadge, bool goldenBadge)
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, highScore, golden), mode);
        Assert.True(f.RunUntil(() => f.Layer.ScoreCountFinished, 12f));
        // The count's end does not mean that the badges are out yet; the extra half second lets
        // them appear before they are read.
        f.World.StepSeconds(0.5f);
        Assert.Equal(highBadge, f.Layer.HighScoreBadge!.ActiveSelf);
        // Both badges use the same sound name, so a run with a new best and a golden door expects
        // it twice, and a run with neither expects none.
        Assert.Equal(goldenBadge, f.Layer.GoldenDoorBadge!.ActiveSelf);
        // one badge sound per badge shown
        Assert.Equal((highBadge ? 1 : 0) + (goldenBadge ? 1 : 0), f.Audio.OneShots.Count(n => n == "sfx/gameend/high-score-badge"));
    }

    [Fact]
    public void The_golden_door_badge_lands_two_seconds_after_the_cheeses_start_while_the_score_still_counts()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, golden: true), GameMode.Puzzle);
        Assert.True(f.RunUntil(() => f.Layer.CheeseAnimationsStarted, 3f));
        // The two steps bracket the delay: 0.05 s before it the badge is still hidden, 0.05 s
        // after it the badge is active.
        f.World.StepSeconds(GameEndLayer.GoldenDoorBadgeDelay - 0.05f);
        Assert.False(f.Layer.GoldenDoorBadge!.ActiveSelf);
        f.World.StepSeconds(0.1f);
        Assert.True(f.Layer.GoldenDoorBadge.ActiveSelf);
        Assert.False(f.Layer.ScoreCountFinished);
        f.World.StepSeconds(GameEndLayer.BadgeAnimationDuration + 0.05f);
        // The badge may come to rest tilted to either side by up to 10; the extra 0.001 absorbs
        // float rounding. Its scale must be back at 1 by then.
        Assert.InRange(MathF.Abs(f.Layer.GoldenDoorBadge.Transform.LocalRotation), 0, 10.001f);
        Assert.Equal(1f, f.Layer.GoldenDoorBadge.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(0, "No cheese? Try again!", false)]
    [InlineData(1, "Good start!", false)]
    [InlineData(2, "Nearly there!", false)]
    [InlineData(3, "Perfect!", true)]
    public void Cheeses_light_one_by_one_with_their_sounds_and_only_three_bring_confetti(int cheese, string comment, bool confetti)
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(cheese, 4, 20f));
        // The comment is set by Show itself, so it is read before any further stepping.
        Assert.Equal(comment, f.Layer.CommentLabel!.Text);
        // The flag also turns true for a run without cheese, where nothing lights; it marks the
        // start of the phase, not a lit cheese.
        Assert.True(f.RunUntil(() => f.Layer.CheeseAnimationsStarted, 3f));
        Assert.Equal(confetti, f.Layer.Confetti[0].IsPlaying);
        f.World.StepSeconds(1.2f);
        Assert.Equal(cheese, f.Layer.LitCheeses);
        var cheeseSounds = f.Audio.OneShots.Where(n => n.StartsWith("sfx/gameend/cheese-", StringComparison.Ordinal)).ToList();
        // Comparing whole lists checks order and number together: two cheeses give cheese-1 then
        // cheese-2, and none gives an empty list.
        Assert.Equal(Enumerable.Range(1, cheese).Select(k => $"sfx/gameend/cheese-{k}"), cheeseSounds);
        // the lit picture replaces the glow in each lit place, and no other place lights
        GameObject?[] places = [f.Layer.CheeseOff1, f.Layer.CheeseOff2, f.Layer.CheeseOff3];
        // A lit place is known by its "CheeseOn" child. With two cheeses, places 0 and 1 must have
        // one and place 2 must not.
        for (int k = 0; k < 3; k++) Assert.Equal(k < cheese, places[k]!.Transform.Find("CheeseOn") != null);
    }

    [Fact]
    public void A_run_that_unlocks_puzzle_mode_waits_for_the_pop_up_before_the_cheeses_and_the_count()
    {
        Action? close = null;
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, unlocksPuzzle: true),
            prepare: world => world.GameEndHandover().PuzzleModeUnlockedPopUp = onClosed => close = onClosed);
        // Two seconds past the entry the cheeses would long have started without the pop-up, so
        // the unset flag and zero score show that the screen is truly waiting.
        f.World.StepSeconds(GameEndFixture.EntrySeconds + 2f);
        Assert.NotNull(close);
        Assert.False(f.Layer.CheeseAnimationsStarted);
        Assert.Equal(0, f.Layer.DisplayedScore);
        close!();
        f.World.StepSeconds(1.2f);
        Assert.Equal(3, f.Layer.LitCheeses);
        Assert.True(f.Layer.DisplayedScore > 0);
    }

    [Fact]
    public void Without_a_stand_in_the_real_pop_up_shows_and_ok_lets_the_cheeses_light_up()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, unlocksPuzzle: true));
        f.World.StepSeconds(GameEndFixture.EntrySeconds + 1f);
        var popup = Assert.IsType<PuzzleModeUnlockedPopUp>(UIController.For(f.World).PopUpManager.CurrentPopUp);
        Assert.False(f.Layer.CheeseAnimationsStarted);
        popup.OkButtonPressed();
        // The wait allows for the pop-up's own scale animation on top of the 1.2 s in which three
        // cheeses light.
        f.World.StepSeconds(PopUp.ScaleDuration + 1.2f);
        Assert.True(f.Layer.CheeseAnimationsStarted);
        Assert.Equal(3, f.Layer.LitCheeses);
    }

    /// <summary>
    /// Both forms round to the nearest value instead of cutting off: 8.44 becomes 8.4, while 123.6
    /// loses its decimal and becomes 124. The switch happens at exactly 100, which is shown without
    /// a decimal.
    /// </summary>
    [Theory]
    [InlineData(8.44f, "8.4")]
    [InlineData(99.94f, "99.9")]
    [InlineData(100f, "100")]
    [InlineData(123.6f, "124")]
    public void Times_below_100_seconds_keep_one_decimal(float seconds, string shown) =>
        Assert.Equal(shown, GameEndLayer.TimeText(seconds));

    /// <summary>
    /// Terms are upper-cased and split at runs of spaces, with outer spaces ignored. A single word
    /// leaves the second line empty, and a third word such as "ajar" is dropped.
    /// </summary>
    [Theory]
    [InlineData("High score", "HIGH", "SCORE")]
    [InlineData("Bravo", "BRAVO", "")]
    [InlineData("  Golden   door  ajar ", "GOLDEN", "DOOR")]
    public void Badge_terms_fill_one_word_a_line_and_never_a_third(string term, string first, string second)
    {
        // SplitBadgeTerm is static; the fixture is needed just for the two real labels it writes
        // to.
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(1, 4, 20f));
        GameEndLayer.SplitBadgeTerm(term, f.Layer.LocHighScoreBadgeFirstLine, f.Layer.LocHighScoreBadgeSecondLine);
        Assert.Equal(first, f.Layer.LocHighScoreBadgeFirstLine!.Text);
        Assert.Equal(second, f.Layer.LocHighScoreBadgeSecondLine!.Text);
    }

    /// <summary>
    /// Indexes count from zero and are shown from one: set index 1 and level index 2 read "Level 2
    /// - 3".
    /// </summary>
    [Theory]
    [InlineData(SetType.RegularSet, "Level 2 - 3")]
    [InlineData(SetType.SpecialEventSet, "Level 3")]
    public void The_level_name_shows_the_set_only_for_regular_sets(SetType type, string expected)
    {
        using var f = new GameEndFixture(GameEndFixture.Level(2, type), GameEndFixture.Run(1, 4, 20f));
        Assert.Equal(expected, f.Layer.LevelNumberLabel!.Text);
    }

    [Fact]
    public void The_score_line_stays_centred_with_its_padding_as_the_digits_grow()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 3, 8f));
        Assert.True(f.RunUntil(() => f.Layer.ScoreCountFinished, 12f));
        var caption = f.Layer.ScoreTypeLabel!.Bounds;
        var digits = f.Layer.ScoreLabel!.Bounds;
        Assert.Equal(GameEndLayer.ScoreLinePadding, digits.X - caption.XMax, 3);
        // The midpoint between the caption's left edge and the digits' right edge must sit on the
        // content node, so the pair is centred as one block, not each label by itself.
        Assert.Equal(f.Layer.ContentNode!.Transform.Position.X, (caption.X + digits.XMax) / 2, 3);
    }
}
