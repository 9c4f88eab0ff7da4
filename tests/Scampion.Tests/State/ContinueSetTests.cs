/*
 * Checks which level LevelLaunch.ContinueSet picks from a three-level set, given the finishes
 * registered in a fresh GameData. Each case starts with the first level selected and expects the
 * earliest level unfinished in Casual mode.
 */
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

/// <summary>A plain start picks the set up where the player left off.</summary>
public sealed class ContinueSetTests
{
    private readonly Set _kitchen = StateFixtures.Set(SetID.Kitchen, 3);

    /// <summary>
    /// With 0 and 2 finished the gap at 1 is chosen, not the level after the last finish. When all
    /// three are finished, play starts over at 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 0, 1, 2 }, 0)]
    public void The_first_level_not_finished_in_the_mode_is_played(int[] finished, int expected)
    {
        var data = new GameData(StateFixtures.Catalogue(_kitchen)).Init(null);
        foreach (int i in finished) data.RegisterLevelComplete(1, 500, _kitchen.Levels[i], GameMode.Casual);
        // a Puzzle-mode finish does not count for Casual play
        data.RegisterLevelComplete(3, 900, _kitchen.Levels[expected], GameMode.Puzzle);
        var launch = new LevelLaunch();
        // Level 0 is selected beforehand, so where 1 is expected ContinueSet has to move the
        // selection.
        launch.Select(_kitchen.Levels[0], GameMode.Casual);

        launch.ContinueSet(data, GameMode.Casual);

        Assert.Same(_kitchen.Levels[expected], launch.ActiveLevel);
        Assert.Same(_kitchen.Levels[expected], launch.LaunchedLevel);
        Assert.Equal(GameMode.Casual, launch.GameMode);
    }
}
