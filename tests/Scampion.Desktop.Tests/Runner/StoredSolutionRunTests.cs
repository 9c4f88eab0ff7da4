using Scampion.Levels;
using Scampion.Replay;
using Scampion.Vocabulary;


namespace Scampion.Desktop.Tests.Runner;

/// <summary>
/// Every stored solution played by the game's own headless runner, the way a player's script is: it wins with
/// three cheeses, and to the step and the coordinate it comes out as the level tool's replay says.
/// </summary>
public sealed class StoredSolutionRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-solutions-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static string LevelsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "levels");
            if (Directory.Exists(Path.Combine(candidate, "solutions"))) return candidate;
        }
        throw new DirectoryNotFoundException("content/levels not found above " + AppContext.BaseDirectory);
    }

    private static List<NamedLevel> Shipped()
    {
        var errors = new List<LevelContentException>();
        var levels = new List<NamedLevel>();
        foreach (var file in LevelSource.ShippedFiles) levels.AddRange(LevelSource.Read(Path.Combine(LevelsFolder(), file), errors));
        Assert.Empty(errors.Select(e => e.Message));
        return levels;
    }

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var level in Shipped()) data.Add(level.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_game_plays_the_stored_solution_as_the_tool_does(string name)
    {
        var level = Shipped().Single(l => l.Name == name);
        string solution = Path.Combine(LevelsFolder(), "solutions", level.SolutionFileName);
        string result = Path.Combine(_dir, "result.json");
        using (var game = new GameProcess("--headless", "--level", name, "--mode", "casual", "--inputs", solution,
                   "--result", result, "--data-dir", Path.Combine(_dir, "data")))
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)) == 0, game.Err);

        var tool = PlayedRun.Play(level.Level, GameMode.Casual, InputScript.ReadFile(solution, LevelRun.StepSeconds), 120 * LevelRun.StepsPerSecond);
        Assert.Equal(RunOutcome.Won, tool.Outcome);
        Assert.Equal(3, tool.NumCheese);
        Assert.Equal(tool.ToJson(), File.ReadAllText(result));
    }

    /// <summary>
    /// The same script in the window, at a pixel density other than the headless one, comes out to the step as it
    /// does headless: what the game measures from its pictures (the colliders) must not depend on how they were drawn.
    /// </summary>
    [SkippableTheory]
    [InlineData("christmas/0")]
    [InlineData("kitchen/15")]
    public void In_the_window_the_stored_solution_plays_as_it_does_headless(string name)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display (run under xvfb-run)");
        var level = Shipped().Single(l => l.Name == name);
        string solution = Path.Combine(LevelsFolder(), "solutions", level.SolutionFileName);
        string Play(string what, params string[] flags)
        {
            string result = Path.Combine(_dir, what + ".json");
            using (var game = new GameProcess([.. flags, "--level", name, "--inputs", solution, "--result", result, "--data-dir", Path.Combine(_dir, what)]))
                Assert.True(game.WaitForExit(TimeSpan.FromSeconds(90)) == 0, game.Err);
            return File.ReadAllText(result);
        }

        Assert.Equal(Play("headless", "--headless"), Play("window", "--size", "1700x1000"));
    }
}
