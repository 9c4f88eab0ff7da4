using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameEnd;

public sealed class GameEndScreenTests
{
    [Fact]
    public void The_score_counts_cheeses_then_jumps_then_time_and_ends_on_the_total()
    {
        // 3 cheeses, 3 jumps of a budget of 5, 8 s: 7500 + 2750 + 2000
        var run = GameEndFixture.Run(3, 3, 8f);
        using var f = new GameEndFixture(GameEndFixture.Level(), run);
        var layer = f.layer;
        var captions = new List<string>();
        var scores = new List<int>();
        Assert.True(f.RunUntil(() =>
        {
            var caption = layer.scoreTypeLabel!.Text;
            if (captions.Count == 0 || captions[^1] != caption) captions.Add(caption);
            scores.Add(layer.displayedScore);
            return layer.scoreCountFinished;
        }, 12f));

        Assert.Equal(["Cheese (3) : ", "Jumps (3) : ", "Time (8.0) : ", "Score : "], captions);
        Assert.Equal(12250, layer.displayedScore);
        Assert.Equal("12250", layer.scoreLabel!.Text);
        // the count never goes back, and each step stops on its partial total before the next begins
        Assert.True(scores.Zip(scores.Skip(1)).All(p => p.Second >= p.First));
        Assert.Contains(7500, scores);
        Assert.Contains(7500 + 2750, scores);
        Assert.Contains("sfx/gameend/score-tick", f.audio.OneShots);
    }

    [Fact]
    public void Each_step_reaches_its_partial_total_one_second_after_it_starts()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(2, 6, 35f));
        f.RunUntil(() => f.layer.cheeseAnimationsStarted, 3f);
        f.world.StepSeconds(GameEndLayer.kCountDuration + 0.05f);
        Assert.Equal(4000, f.layer.displayedScore);
        f.world.StepSeconds(GameEndLayer.kCountPause + GameEndLayer.kCountDuration);
        Assert.Equal(4000 + 1406, f.layer.displayedScore);
        f.world.StepSeconds(GameEndLayer.kCountPause + GameEndLayer.kCountDuration);
        Assert.Equal(6531, f.layer.displayedScore);
    }

    [Theory]
    [InlineData(false, false, GameMode.Casual, false, false)]
    [InlineData(true, false, GameMode.Casual, true, false)]
    [InlineData(true, true, GameMode.Puzzle, true, true)]
    [InlineData(false, true, GameMode.Puzzle, false, true)]
    public void Badges_show_exactly_for_a_new_best_and_a_golden_door(bool highScore, bool golden, GameMode mode, bool highBadge, bool goldenBadge)
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, highScore, golden), mode);
        Assert.True(f.RunUntil(() => f.layer.scoreCountFinished, 12f));
        f.world.StepSeconds(0.5f);
        Assert.Equal(highBadge, f.layer.highScoreBadge!.ActiveSelf);
        Assert.Equal(goldenBadge, f.layer.goldenDoorBadge!.ActiveSelf);
        // one badge sound per badge shown
        Assert.Equal((highBadge ? 1 : 0) + (goldenBadge ? 1 : 0), f.audio.OneShots.Count(n => n == "sfx/gameend/high-score-badge"));
    }

    [Fact]
    public void The_golden_door_badge_lands_two_seconds_after_the_cheeses_start_while_the_score_still_counts()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, golden: true), GameMode.Puzzle);
        Assert.True(f.RunUntil(() => f.layer.cheeseAnimationsStarted, 3f));
        f.world.StepSeconds(GameEndLayer.kGoldenDoorBadgeDelay - 0.05f);
        Assert.False(f.layer.goldenDoorBadge!.ActiveSelf);
        f.world.StepSeconds(0.1f);
        Assert.True(f.layer.goldenDoorBadge.ActiveSelf);
        Assert.False(f.layer.scoreCountFinished);
        f.world.StepSeconds(GameEndLayer.badgeAnimationDuration + 0.05f);
        Assert.InRange(MathF.Abs(f.layer.goldenDoorBadge.Transform.LocalRotation), 0, 10.001f);
        Assert.Equal(1f, f.layer.goldenDoorBadge.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(0, "No cheese? Try again!", false)]
    [InlineData(1, "Good start!", false)]
    [InlineData(2, "Nearly there!", false)]
    [InlineData(3, "Perfect!", true)]
    public void Cheeses_light_one_by_one_with_their_sounds_and_only_three_bring_confetti(int cheese, string comment, bool confetti)
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(cheese, 4, 20f));
        Assert.Equal(comment, f.layer.commentLabel!.Text);
        Assert.True(f.RunUntil(() => f.layer.cheeseAnimationsStarted, 3f));
        Assert.Equal(confetti, f.layer.confetti[0].IsPlaying);
        f.world.StepSeconds(1.2f);
        Assert.Equal(cheese, f.layer.litCheeses);
        var cheeseSounds = f.audio.OneShots.Where(n => n.StartsWith("sfx/gameend/cheese-", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(1, cheese).Select(k => $"sfx/gameend/cheese-{k}"), cheeseSounds);
        // the lit picture replaces the glow in each lit place, and no other place lights
        GameObject?[] places = [f.layer.cheeseOff1, f.layer.cheeseOff2, f.layer.cheeseOff3];
        for (int k = 0; k < 3; k++) Assert.Equal(k < cheese, places[k]!.Transform.Find("CheeseOn") != null);
    }

    [Fact]
    public void A_run_that_unlocks_puzzle_mode_waits_for_the_pop_up_before_the_cheeses_and_the_count()
    {
        Action? close = null;
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, unlocksPuzzle: true),
            prepare: world => world.GameEndHandover().puzzleModeUnlockedPopUp = onClosed => close = onClosed);
        f.world.StepSeconds(GameEndFixture.EntrySeconds + 2f);
        Assert.NotNull(close);
        Assert.False(f.layer.cheeseAnimationsStarted);
        Assert.Equal(0, f.layer.displayedScore);
        close!();
        f.world.StepSeconds(1.2f);
        Assert.Equal(3, f.layer.litCheeses);
        Assert.True(f.layer.displayedScore > 0);
    }

    [Fact]
    public void Without_a_stand_in_the_real_pop_up_shows_and_ok_lets_the_cheeses_light_up()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 4, 20f, unlocksPuzzle: true));
        f.world.StepSeconds(GameEndFixture.EntrySeconds + 1f);
        var popup = Assert.IsType<PuzzleModeUnlockedPopUp>(UIController.For(f.world).popUpManager.currentPopUp);
        Assert.False(f.layer.cheeseAnimationsStarted);
        popup.OkButtonPressed();
        f.world.StepSeconds(ScPopUp.kScaleDuration + 1.2f);
        Assert.True(f.layer.cheeseAnimationsStarted);
        Assert.Equal(3, f.layer.litCheeses);
    }

    [Theory]
    [InlineData(8.44f, "8.4")]
    [InlineData(99.94f, "99.9")]
    [InlineData(100f, "100")]
    [InlineData(123.6f, "124")]
    public void Times_below_100_seconds_keep_one_decimal(float seconds, string shown) =>
        Assert.Equal(shown, GameEndLayer.TimeText(seconds));

    [Theory]
    [InlineData("High score", "HIGH", "SCORE")]
    [InlineData("Bravo", "BRAVO", "")]
    [InlineData("  Golden   door  ajar ", "GOLDEN", "DOOR")]
    public void Badge_terms_fill_one_word_a_line_and_never_a_third(string term, string first, string second)
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(1, 4, 20f));
        GameEndLayer.SplitBadgeTerm(term, f.layer.locHighScoreBadgeFirstLine, f.layer.locHighScoreBadgeSecondLine);
        Assert.Equal(first, f.layer.locHighScoreBadgeFirstLine!.Text);
        Assert.Equal(second, f.layer.locHighScoreBadgeSecondLine!.Text);
    }

    [Theory]
    [InlineData(ScSetType.RegularSet, "Level 2 - 3")]
    [InlineData(ScSetType.SpecialEventSet, "Level 3")]
    public void The_level_name_shows_the_set_only_for_regular_sets(ScSetType type, string expected)
    {
        using var f = new GameEndFixture(GameEndFixture.Level(2, type), GameEndFixture.Run(1, 4, 20f));
        Assert.Equal(expected, f.layer.levelNumberLabel!.Text);
    }

    [Fact]
    public void The_score_line_stays_centred_with_its_padding_as_the_digits_grow()
    {
        using var f = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(3, 3, 8f));
        Assert.True(f.RunUntil(() => f.layer.scoreCountFinished, 12f));
        var caption = f.layer.scoreTypeLabel!.Bounds;
        var digits = f.layer.scoreLabel!.Bounds;
        Assert.Equal(GameEndLayer.kScoreLinePadding, digits.X - caption.XMax, 3);
        Assert.Equal(f.layer.contentNode!.Transform.Position.X, (caption.X + digits.XMax) / 2, 3);
    }
}
