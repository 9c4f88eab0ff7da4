/*
 * Covers two cheeses whose outcome depends on timing: one that rots when its time is up, and one
 * that runs away from the mouse. The timed tests choose the distance and the time limit together,
 * which decides whether the mouse arrives before or after the rot. The moving test compares
 * positions along the platform, first at normal speed and then on turbo.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Fixtures.Cheeses.CheeseLevel;

namespace Scampion.Tests.Fixtures.Cheeses;

public sealed class TimedCheeseTests
{
    [Fact]
    public void Its_ring_counts_down_it_rots_and_the_mouse_that_reaches_it_then_gets_sick_for_nothing()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("TimedCheese", "timed", 380, extra: ", \"timeFromLevelStart\": 1.5"));
        var cheese = level.Object<TimedCheese>("timed");
        level.Start();

        level.Run(0.75f);
        // The ring's progress falls from 1 to 0, so half of the 1.5 s leaves 0.5.
        Assert.Equal(0.5f, cheese.CheeseTime!.Prog, 1);
        Assert.False(cheese.Expired);

        Assert.True(level.RunUntil(() => cheese.Expired, 1f));
        // The timer is read just after expiry, so it may overshoot 1.5 s by a step or so, but no
        // more.
        Assert.True(cheese.Timer > 1.5f && cheese.Timer < 1.52f);
        Assert.Equal(1, level.Played(ClipRoles.TimedCheeseRotSound));
        level.Run(0.3f);
        Assert.Same(level.World.Assets.GetSprite(ObjectTemplates.Art.CheeseTimedRotten), cheese.RotAnimator!.SpriteRenderer!.Sprite);
        Assert.Equal(0f, cheese.TimerRing!.Alpha, 3);
        // Rotten cheese stays edible; otherwise the mouse would run past it and never get sick.
        Assert.True(cheese.IsEdible());

        Assert.True(level.RunUntil(() => cheese.Eaten, 3f), "the mouse never reached the cheese");
        Assert.True(cheese.IsDestroyed || level.RunUntil(() => cheese.IsDestroyed, 0.1f));
        Assert.Equal(0, level.Cheeses);
        // the sick sound follows the bite after a moment
        Assert.Equal(0, level.Played(ClipRoles.CollectBadCheeseSound));
        level.Run(Constants.SickSoundEffectDelay + 0.02f);
        Assert.Equal(1, level.Played(ClipRoles.CollectBadCheeseSound));
    }

    [Fact]
    public void Eaten_in_time_it_counts_and_never_rots()
    {
        // At 120 file units, or 2.4 level units, the cheese is reached within 2 s, well before its
        // 5 s are up.
        using var level = new CheeseLevel(Floor, Mouse(30), On("TimedCheese", "timed", 120, extra: ", \"timeFromLevelStart\": 5"));
        var cheese = level.Object<TimedCheese>("timed");
        level.Start();
        Assert.True(level.RunUntil(() => level.Cheeses == 1, 2f));
        Assert.True(cheese.Eaten);
        Assert.Equal(0, level.Played(ClipRoles.TimedCheeseRotSound));
    }

    [Fact]
    public void Its_time_does_not_run_while_the_level_objects_wait()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("TimedCheese", "timed", 380, extra: ", \"timeFromLevelStart\": 1"));
        var cheese = level.Object<TimedCheese>("timed");
        // The level is never started here and is marked as over, so 2 s of stepping, twice the
        // time limit, must leave the progress at exactly 1.
        level.Controller.GameOver = true;
        level.Run(2f);
        Assert.False(cheese.Expired);
        Assert.Equal(1f, cheese.CheeseTime!.Prog);
    }
}

public sealed class MovingCheeseTests
{
    [Fact]
    public void It_runs_ahead_as_fast_as_the_mouse_and_turbo_catches_it()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("MovingCheese", "runner", 100));
        var cheese = level.Object<MovingCheese>("runner");
        level.Start();

        level.Run(0.5f);
        // The gap is taken once both are running, so differences in how they set off do not count;
        // 0.3 s later it must be the same to two decimals.
        double gap = cheese.PlatformCoordinate - level.Player.PlatformCoordinate;
        // The cheese starts at 100 file units, which is 2.0 level units, and must have covered
        // more than one unit in half a second.
        Assert.True(cheese.PlatformCoordinate > 2.0 + 1.0, "the cheese did not run");
        level.Run(0.3f);
        Assert.Equal(gap, cheese.PlatformCoordinate - level.Player.PlatformCoordinate, 2);
        Assert.Equal(0, level.Cheeses);

        level.Hold(Command.Turbo);
        Assert.True(level.RunUntil(() => level.Cheeses == 1, 2f), "the mouse on turbo never caught the cheese");
        Assert.True(cheese.Eaten);
        Assert.True(cheese.IsDestroyed);
    }
}
