using Scampion.Levels;
using Scampion.LevelTool.Search;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.LevelTool;

public sealed class LevelSearchTests
{
    /// <summary>
    /// A level of the second set (no tutorial holds turbo back) whose last cheese, under a shelf that one jump
    /// reaches, rots before a walking mouse gets there: 300 units take 2.2 s at a walk, 1.5 s at turbo speed.
    /// </summary>
    private static Level TurboOnlyLevel() => TurboOnlyCatalogue().RegularSets[1].Levels[0];

    private static SetLevelData TurboOnlyCatalogue()
    {
        string objects = LevelFixtures.Floor + ","
            + """{"class": "Platform", "identifier": "shelf", "globalPosition": [200, 200], "points": [[200, 0], [215, -15], [215, -25], [200, -40], [0, -40], [-15, -25], [-15, -15], [0, 0]]},"""
            + """{"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 10, "clockwiseDirection": true},"""
            + """{"class": "Cheese", "identifier": "c1", "attachedPlatform": "floor", "platformCoordinate": 60, "clockwiseDirection": true},"""
            + """{"class": "Cheese", "identifier": "c2", "attachedPlatform": "floor", "platformCoordinate": 120, "clockwiseDirection": true},"""
            + """{"class": "TimedCheese", "identifier": "c3", "attachedPlatform": "shelf", "platformCoordinate": 277.12, "clockwiseDirection": true, "timeFromLevelStart": 1.9},"""
            + """{"class": "ExitDoor", "identifier": "exit", "attachedPlatform": "shelf", "platformCoordinate": 357.12, "clockwiseDirection": true}""";
        string level = "{\"numJumpsForPuzzleMode\": 2, \"levelObjects\": [" + objects + "]}";
        // the first set holds it eleven times, so that its index 10 is the turbo lesson
        string first = string.Join(", ", Enumerable.Range(0, 11).Select(i => $"\"{i}\": {level}"));
        string text = "{\"0\": {\"setIndex\": 0, \"levels\": {" + first + "}}, \"1\": {\"setIndex\": 1, \"levels\": {\"0\": " + level + "}}}";
        return LevelFixtures.Catalogue(text);
    }

    [Fact]
    public void A_win_only_turbo_makes_is_found_with_turbo_held_from_the_start()
    {
        var report = new LevelSearch(TurboOnlyLevel(), new SearchOptions { MaxJumps = 2, Parallelism = 1 }).Run();

        Assert.NotNull(report.FewestJumps);
        Assert.Equal(1, report.FewestJumps!.Jumps);
        Assert.Equal(UserInputAction.TurboDown, report.FewestJumps.Inputs[0].Action);
    }

    [Fact]
    public void Under_the_turbo_lesson_the_run_starts_once_the_level_takes_input()
    {
        // the lesson takes a start from the first step on, turbo too, while its large button is still coming in
        var level = TurboOnlyCatalogue().RegularSets[0].Levels[10];
        int firstInput = LevelRun.FirstInputStep(level, GameMode.Casual);
        Assert.Equal(1, firstInput);

        var report = new LevelSearch(level, new SearchOptions { MaxJumps = 2, Parallelism = 1 }).Run();

        Assert.NotNull(report.FewestJumps);
        Assert.Equal((UserInputAction.TurboDown, (long)firstInput), (report.FewestJumps!.Inputs[0].Action, report.FewestJumps.Inputs[0].Step));
        Assert.Equal(RunOutcome.Won, PlayedRun.Play(level, GameMode.Casual, report.FewestJumps.Inputs, 20 * LevelRun.StepsPerSecond).Outcome);
    }
}
