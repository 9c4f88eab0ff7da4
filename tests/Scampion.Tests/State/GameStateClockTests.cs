/*
 * Checks the level clock of GameStateManager and the state changes that start, hold and stop it.
 * Time reaches the manager as deltas, either from the Run helper or from a small component that
 * passes on the engine's frame time. A delta counts only between LevelWillStart and the end of the
 * level, and not during a pause.
 */
using Scampion.Engine;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class GameStateClockTests
{
    private static GameStateManager Running(GameMode mode = GameMode.Casual, int budget = 5)
    {
        var set = StateFixtures.Set(SetID.Garage, 10, budget);
        var (gsm, _, _) = StateFixtures.Manager(set.Levels[4], mode);
        gsm.LevelWillStart();
        return gsm;
    }

    [Fact]
    public void Game_time_counts_only_while_running()
    {
        var set = StateFixtures.Set(SetID.Garage, 10);
        var (gsm, _, _) = StateFixtures.Manager(set.Levels[4], GameMode.Casual);
        gsm.Run(2f);
        Assert.Equal(0f, gsm.GameTime); // not started yet

        gsm.LevelWillStart();
        gsm.Run(3f);
        gsm.SwitchToPausedState();
        gsm.Run(10f);
        gsm.ResumeFromPausedState();
        gsm.Run(1f);
        gsm.PlayerExiting();
        gsm.Run(4f);

        // Only the 3 seconds before the pause and the 1 after it count. The 2 before the start,
        // the 10 paused and the 4 after the exit are dropped.
        Assert.Equal(4f, gsm.GameTime, 3);
        Assert.Equal(GameState.GameOver, gsm.GameState);
    }

    [Fact]
    public void Pausing_twice_keeps_the_first_stored_state_and_resume_restores_it()
    {
        var gsm = Running();
        gsm.SwitchToPausedState();
        // If this second call stored the current state again, it would store the paused one, and
        // the resume would leave the level stuck in pause.
        gsm.SwitchToPausedState();
        Assert.True(gsm.Paused);
        gsm.ResumeFromPausedState();
        Assert.Equal(GameState.Running, gsm.GameState);
    }

    [Fact]
    public void A_resume_without_a_pause_does_not_bring_an_ended_level_back()
    {
        var gsm = Running();
        gsm.LevelLost(LevelLostReason.PlayerGotHit);
        // No pause came before, so there is no state to restore and the lost level must stay over.
        gsm.ResumeFromPausedState();
        Assert.Equal(GameState.GameOver, gsm.GameState);
    }

    private sealed class ClockDriver : Component
    {
        public GameStateManager? Gsm { get; set; }
        /// <summary>
        /// Passes on the scaled frame time. Gsm is set only after the component has been added,
        /// hence the null check.
        /// </summary>
        protected override void Update() => Gsm?.UpdateWithDelta(World.Time.DeltaTime);
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    public void Driven_by_the_engine_the_clock_follows_the_time_scale(float timeScale, float expectedSeconds)
    {
        var world = TestWorld.Create();
        var gsm = Running();
        world.CreateObject("controller").AddComponent<ClockDriver>().Gsm = gsm;
        world.Time.TimeScale = timeScale;
        // Steps two unscaled seconds: at scale 0.5 the level clock gets 1 second, at scale 0 it
        // gets none.
        world.StepSeconds(2f);
        Assert.Equal(expectedSeconds, gsm.GameTime, 2);
    }
}
