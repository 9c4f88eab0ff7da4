/*
 * Checks that a stack of three slices gives up one slice per bite, makes the mouse wait between
 * bites and disappears after the last. One test lets the mouse shuttle over the stack by itself;
 * the others call touch and leave by hand, so that the time between contacts is exact. Each test
 * builds its own level and looks up the stack before starting play.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Tests.Support;
using static Scampion.Tests.Fixtures.Cheeses.CheeseLevel;

namespace Scampion.Tests.Fixtures.Cheeses;

public sealed class StackedCheeseTests
{
    [Fact]
    public void A_mouse_running_back_and_forth_over_the_stack_eats_a_slice_a_pass_until_it_is_gone()
    {
        // two switches far either side of the stack keep the mouse running over it, out of reach between passes
        using var level = new CheeseLevel(Floor, Mouse(30),
            On("DirectionSwitch", "back", 390, clockwise: false),
            On("StackedCheese", "stack", 225),
            On("DirectionSwitch", "forth", 60, clockwise: true));
        var stack = level.Object<StackedCheese>("stack");
        level.Start();

        var eatenAt = new List<double>();
        int seen = 0;
        Assert.True(level.RunUntil(() =>
        {
            // The condition also records: it notes the level time whenever the count has risen,
            // which gives the spacing check below its bite times.
            if (level.Cheeses > seen) { seen = level.Cheeses; eatenAt.Add(level.World.Time.Time); }
            return seen == 3;
        }, 8f), $"only {seen} slices were eaten");

        Assert.Equal(0, stack.NumCheese);
        for (int i = 1; i < eatenAt.Count; i++) Assert.True(eatenAt[i] - eatenAt[i - 1] >= StackedCheese.ReEnableDelay);
        // two bites are heard; the last slice fades away and takes the stack with it
        Assert.Equal(2, level.Played(ClipRoles.StackedCheeseSound));
        // The stack outlives its last slice by the length of the fade, so it has to refuse further
        // bites before it is destroyed.
        Assert.False(stack.IsEdible());
        level.Run(StackedCheese.LastSliceFadeDuration + 0.05f);
        Assert.True(stack.IsDestroyed);
        Assert.Equal(3, level.Cheeses);
    }

    [Fact]
    public void Touched_again_within_half_a_second_it_loses_only_one_slice_and_after_it_the_next()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("StackedCheese", "stack", 300));
        var stack = level.Object<StackedCheese>("stack");
        level.Start();

        level.Touch(stack);
        level.Leave(stack);
        level.Run(0.3f);
        level.Touch(stack);
        Assert.Equal((1, 2), (level.Cheeses, stack.NumCheese));

        // The refused touch must not restart the wait: this one comes 0.3 + 0.25 = 0.55 s after
        // the first bite, but only 0.25 s after the refused touch.
        level.Leave(stack);
        level.Run(0.25f);
        level.Touch(stack);
        Assert.Equal((2, 1), (level.Cheeses, stack.NumCheese));
        Assert.Equal(1, stack.Animator!.GetInteger(StackedCheese.NumCheeseParameter));
        level.Run(0.3f);
        Assert.Same(level.World.Assets.GetSprite(ObjectTemplates.Art.CheeseStacked1), stack.SpriteRenderer!.Sprite);
    }

    [Fact]
    public void The_wait_between_bites_runs_on_while_the_level_is_over()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("StackedCheese", "stack", 300));
        var stack = level.Object<StackedCheese>("stack");
        level.Start();
        level.Touch(stack);
        level.Controller.GameOver = true;
        // 0.6 s outlasts the half-second wait, so the countdown reaches zero only if it runs
        // despite the game over.
        level.Run(0.6f);
        Assert.True(stack.ReEnableCountDown <= 0f);
    }
}
