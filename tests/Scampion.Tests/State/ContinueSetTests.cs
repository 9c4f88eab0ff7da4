namespace Scampion.Tests.State;

/// <summary>A plain start picks the set up where the player left off.</summary>
public sealed class ContinueSetTests
{
    private readonly ScSet _kitchen = StateFixtures.Set(ScSetID.ScSetIDKitchen, 3);

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 0, 1, 2 }, 0)]
    public void The_first_level_not_finished_in_the_mode_is_played(int[] finished, int expected)
    {
        var data = new ScGameData(StateFixtures.Catalogue(_kitchen)).Init(null);
        foreach (int i in finished) data.RegisterLevelComplete(1, 500, _kitchen.levels[i], GameMode.Casual);
        // a Puzzle-mode finish does not count for Casual play
        data.RegisterLevelComplete(3, 900, _kitchen.levels[expected], GameMode.Puzzle);
        var launch = new LevelLaunch();
        launch.Select(_kitchen.levels[0], GameMode.Casual);

        launch.ContinueSet(data, GameMode.Casual);

        Assert.Same(_kitchen.levels[expected], launch.activeLevel);
        Assert.Same(_kitchen.levels[expected], launch.launchedLevel);
        Assert.Equal(GameMode.Casual, launch.gameMode);
    }
}
