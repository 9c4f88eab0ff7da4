/*
 * Plays a tiny level to its win and compares the helmet count before and after. DoorAhead writes
 * the level as JSON and loads it through LevelSource, LevelRun plays it with a single tap, and
 * DataCenter holds the helmets and the flag that the present was given. Only index 14 with the
 * flag unset yields a gift; its neighbours 13 and 15 guard the edges.
 */
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Session;

/// <summary>The present of three helmets after the first win of the reward level, played through the real session.</summary>
public sealed class HelmetRewardTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each row, so each has its own folder and the level.json
    /// files cannot collide.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-reward-").FullName;

    public void Dispose()
    {
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>A floor with the mouse and, a little ahead, the door; played as the level of the given index.</summary>
    internal static Level DoorAhead(string dir, int index)
    {
        string path = Path.Combine(dir, "level.json");
        File.WriteAllText(path, """
            {"numJumpsForPuzzleMode": 2, "levelObjects": [
              {"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]},
              {"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true},
              {"class": "ExitDoor", "identifier": "exit", "attachedPlatform": "floor", "platformCoordinate": 200, "clockwiseDirection": true}]}
            """);
        var errors = new List<LevelContentException>();
        var level = LevelSource.Read(path, errors).Single().Level;
        Assert.Empty(errors);
        // The index is set after loading, so one and the same layout can stand in for the reward
        // level or its neighbours.
        level.LevelIndex = index;
        return level;
    }

    [Theory]
    [InlineData(14, false, 3)]
    [InlineData(14, true, 0)]
    [InlineData(13, false, 0)]
    [InlineData(15, false, 0)]
    public void Only_the_first_win_of_the_reward_level_gives_three_helmets(int index, bool alreadyGiven, int gift)
    {
        using var run = new LevelRun(DoorAhead(_dir, index), GameMode.Casual, [new ScriptedInput(1, UserInputAction.Tap)]);
        var dataCenter = DataCenter.In(run.World)!;
        if (alreadyGiven) dataCenter.AwardPresentHelmets();
        // Read after the optional award, so helmets handed out by that call belong to the baseline
        // and not to the gift.
        int before = dataCenter.NumHelmets;

        run.RunUntilOver(30 * LevelRun.StepsPerSecond);
        Assert.Equal(RunOutcome.Won, run.Outcome);
        // The win is decided before it is reported. The run has to go on to the report before the
        // completion and the helmets are checked.
        run.RunToReport();

        Assert.NotNull(run.Completion);
        Assert.Equal(before + gift, dataCenter.NumHelmets);
        Assert.True(dataCenter.DidReceivePresentHelmets == (alreadyGiven || gift > 0));
    }
}
