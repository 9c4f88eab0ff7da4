/*
 * Traces scripted runs with LevelRoute.Trace and checks the path that comes back: strokes, which
 * are unbroken lists of points, the places of the leaps, and how the run ended. The points are
 * compared with LevelFixtures.PlaceOf, which gives an object's place in level-container
 * coordinates. One run plays a stored solution, the other a fixture that is won without a leap.
 */
using System.Numerics;
using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Levels;
using Scampion.LevelTool.Preview;
using Scampion.Replay;
using Scampion.Screens.Hud;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>The way a script takes the mouse, as the preview draws it: continuous while it runs and leaps, broken at a portal.</summary>
public sealed class LevelRouteTests
{
    /// <summary>
    /// One tap at step 0 sets the run going; nothing after it makes the mouse jump.
    /// </summary>
    private static readonly IReadOnlyList<ScriptedInput> StartOnly = [new ScriptedInput(0, UserInputAction.Tap)];

    [Fact]
    public void A_stored_solution_runs_from_the_start_through_its_leap_to_the_door()
    {
        var level = LevelSource.Find(new LevelRequest { SetName = "kitchen", Index = 1 }, LevelChoice.FindLevelsFolder());
        string solution = Path.Combine(LevelChoice.FindLevelsFolder()!, "solutions", level.SolutionFileName);
        // The step limit is 60 seconds of play, given in steps.
        var route = LevelRoute.Trace(level.Level, InputScript.ReadFile(solution, LevelRun.StepSeconds), 60 * LevelRun.StepsPerSecond);

        Assert.Equal((RunOutcome.Won, 3), (route.End.Outcome, route.End.Cheeses));
        var stroke = Assert.Single(route.Strokes);
        Assert.Single(route.Leaps);
        Assert.True(Vector2.Distance(stroke[0], LevelFixtures.PlaceOf(level.Level, "player")) < 0.05f, $"starts at {stroke[0]}");
        // The door is allowed 1 unit where the start gets 0.05, as the run may end just short of
        // the door's own place.
        Assert.True(Vector2.Distance(stroke[^1], LevelFixtures.PlaceOf(level.Level, "exit")) < 1f, $"ends at {stroke[^1]}");
        // the leap sets off from a place on the way, not from somewhere the mouse never was
        Assert.Contains(stroke, p => Vector2.Distance(p, route.Leaps[0]) < 0.05f);
        // Pairs each point with the next. A gap of TeleportDistance or more would be a break that
        // should have split the stroke.
        Assert.All(stroke.Zip(stroke.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < LevelRoute.TeleportDistance));
    }

    [Fact]
    public void A_portal_breaks_the_way_between_the_portal_taken_and_its_partner()
    {
        var level = LevelFixtures.Load("portal-hop.json");
        var route = LevelRoute.Trace(level.Level, StartOnly, 20 * LevelRun.StepsPerSecond);

        Assert.Equal(RunOutcome.Won, route.End.Outcome);
        Assert.Empty(route.Leaps);
        Assert.Equal(2, route.Strokes.Count);
        // The end of the first stroke and the beginning of the second are the two sides of the
        // break.
        var into = route.Strokes[0][^1];
        var outOf = route.Strokes[1][0];
        Assert.True(Vector2.Distance(into, LevelFixtures.PlaceOf(level.Level, "portalA")) < 0.5f, $"went in at {into}");
        Assert.True(Vector2.Distance(outOf, LevelFixtures.PlaceOf(level.Level, "portalB")) < 0.5f, $"came out at {outOf}");
    }
}
