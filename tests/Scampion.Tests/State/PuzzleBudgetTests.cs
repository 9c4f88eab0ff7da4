/*
 * Checks the jump budget of puzzle levels and the countdown that begins when it is spent. The last
 * allowed jump starts the countdown and asks the manager's owner for the ticking sound, and
 * running time then brings it to its end. Casual levels track the jumps left in the same way but
 * never start it.
 */
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class PuzzleBudgetTests
{
    /// <summary>
    /// Stands in for the owner and keeps each requested delay, so a test sees both how often the
    /// sound was asked for and when it should start.
    /// </summary>
    private sealed class SoundOwner : IGameStateManagerOwner
    {
        public List<float> Requests { get; } = new();
        public void PlayPuzzleCountDownTicTocWithDelay(float delay) => Requests.Add(delay);
    }

    private static (GameStateManager gsm, SoundOwner owner) Puzzle(int budget, GameMode mode = GameMode.Puzzle)
    {
        var set = StateFixtures.Set(SetID.LivingRoom, 10, budget);
        var (gsm, _, _) = StateFixtures.Manager(set.Levels[3], mode);
        var owner = new SoundOwner();
        gsm.Owner = owner;
        gsm.LevelWillStart();
        return (gsm, owner);
    }

    [Fact]
    public void The_last_allowed_jump_starts_the_countdown_and_asks_for_its_sound_half_a_second_later()
    {
        var (gsm, owner) = Puzzle(budget: 3);
        gsm.PlayerDidJump();
        gsm.PlayerDidJump();
        // -1 means that no countdown is running, which keeps it apart from 0, the value of a
        // finished one.
        Assert.Equal(-1f, gsm.PuzzleJumpsGameOverCountdown);
        Assert.Empty(owner.Requests);

        gsm.PlayerDidJump();
        Assert.Equal(0, gsm.PuzzleJumpsLeft);
        // 5.5 is the half second before the ring and the sound begin plus the 5 seconds the ring
        // takes to fill.
        Assert.Equal(5.5f, gsm.PuzzleJumpsGameOverCountdown);
        Assert.Equal(new[] { 0.5f }, owner.Requests);
    }

    [Fact]
    public void The_ring_shows_after_half_a_second_and_the_countdown_ends_five_seconds_later()
    {
        var (gsm, _) = Puzzle(budget: 1);
        gsm.PlayerDidJump();

        // From 5.5 this leaves 5, where the ring is still empty. Another 2.5 leaves 2.5, half of
        // the ring, and 2.49 more leaves 0.01, so it is not finished yet.
        gsm.Run(0.5f);
        Assert.Equal(0f, gsm.PuzzleJumpsLeftCountdownRatio());
        gsm.Run(2.5f);
        Assert.Equal(0.5f, gsm.PuzzleJumpsLeftCountdownRatio(), 3);
        Assert.False(gsm.PuzzleJumpsGameOverCountdownFinished);
        gsm.Run(2.49f);
        Assert.False(gsm.PuzzleJumpsGameOverCountdownFinished);
        // Overshoots the end by about 0.01. The countdown must stop at exactly 0, since a negative
        // value could be taken for one that is not running.
        gsm.Run(0.02f);

        Assert.True(gsm.PuzzleJumpsGameOverCountdownFinished);
        Assert.Equal(0f, gsm.PuzzleJumpsGameOverCountdown);
        Assert.Equal(1f, gsm.PuzzleJumpsLeftCountdownRatio());
    }

    [Fact]
    public void Pausing_during_the_countdown_does_not_shorten_it()
    {
        var (gsm, _) = Puzzle(budget: 1);
        gsm.PlayerDidJump();
        gsm.Run(2f);
        gsm.SwitchToPausedState();
        gsm.Run(10f);
        gsm.ResumeFromPausedState();
        Assert.Equal(3.5f, gsm.PuzzleJumpsGameOverCountdown, 3);
        // The 10 paused seconds took nothing off: 5.5 - 2 = 3.5, and 3.4 more leaves 0.1.
        gsm.Run(3.4f);
        Assert.False(gsm.PuzzleJumpsGameOverCountdownFinished);
    }

    [Fact]
    public void A_budget_of_zero_never_starts_the_countdown()
    {
        var (gsm, owner) = Puzzle(budget: 0);
        Assert.Equal(0, gsm.PuzzleJumpsLeft);
        // No jump is made, so having zero jumps left from the start is not enough to begin the
        // countdown, however long the level runs.
        gsm.Run(30f);
        Assert.Equal(0f, gsm.PuzzleJumpsLeftCountdownRatio());
        Assert.False(gsm.PuzzleJumpsGameOverCountdownFinished);
        Assert.Empty(owner.Requests);
    }

    [Fact]
    public void Casual_mode_has_no_countdown_and_may_go_past_the_budget()
    {
        var (gsm, owner) = Puzzle(budget: 2, GameMode.Casual);
        for (int i = 0; i < 4; i++) gsm.PlayerDidJump();
        // Four jumps on a budget of 2 give 2 - 4 = -2. The value is not held at zero, so code that
        // shows it has to expect negatives.
        Assert.Equal(-2, gsm.PuzzleJumpsLeft);
        Assert.Equal(-1f, gsm.PuzzleJumpsGameOverCountdown);
        Assert.Empty(owner.Requests);
    }

    [Fact]
    public void Winning_after_spending_the_budget_earns_no_golden_door_even_with_three_cheeses()
    {
        var (gsm, _) = Puzzle(budget: 2);
        for (int i = 0; i < 3; i++) gsm.DidCollectCheese();
        gsm.PlayerDidJump();
        gsm.PlayerDidJump();
        // Both jumps are used, so none is spare, and a golden door needs a spare jump as well as
        // the cheeses.
        Assert.False(gsm.ReportLevelWon().GoldenDoor);
    }
}
