/*
 * Checks when a planned screenshot falls due in game time, and how its file is judged afterwards.
 * The first test steps a real World until IsDue answers true; the second takes one file through
 * missing, empty, good and stale, since Verify returns null only for a good one.
 */
using Scampion.Desktop.Hosting;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Hosting;

public class ScreenshotPlanTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.004, 1)]
    [InlineData(0.5, 60)]
    [InlineData(1, 120)]
    [InlineData(2, 240)]
    [InlineData(7.3, 876)]
    public void Falls_due_at_the_first_step_that_reaches_the_moment(double at, int step)
    {
        // A step lasts 1/120 second, so 0.5 falls due at step 60 and 7.3 at step 876. Even a
        // moment of 0 waits for step 1, as the world is stepped before the plan is asked.
        var plan = new ScreenshotPlan("x.png", at);
        var world = new World();
        int due = 0;
        while (due == 0)
        {
            world.Step();
            if (plan.IsDue(world.Time.UnscaledTime)) due = (int)world.Time.StepCount;
        }
        Assert.Equal(step, due);
    }

    [Fact]
    public void Reports_a_file_that_was_not_written_or_is_empty()
    {
        var dir = Directory.CreateTempSubdirectory("scampion-shot-").FullName;
        try
        {
            var plan = new ScreenshotPlan(Path.Combine(dir, "g.png"), 1);
            Assert.Contains("could not write", plan.Verify(DateTime.UtcNow));
            File.WriteAllBytes(plan.Path, []);
            Assert.Contains("is empty", plan.Verify(DateTime.UtcNow));
            File.WriteAllBytes(plan.Path, [1, 2, 3]);
            // The file was written slightly before the time passed in and still counts as new; one
            // dated an hour earlier does not.
            Assert.Null(plan.Verify(DateTime.UtcNow));
            File.SetLastWriteTimeUtc(plan.Path, DateTime.UtcNow.AddHours(-1));
            Assert.Contains("was not replaced", plan.Verify(DateTime.UtcNow));
        }
        finally { Directory.Delete(dir, true); }
    }
}
