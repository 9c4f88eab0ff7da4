/*
 * Checks the two areas of a flip-flop cheese: a touch on the bottom one turns it over, a touch on
 * the top one eats it. Contacts are reported by hand through Touch and Leave with the tag of an
 * area, while the flip and the fade run on stepped time. What a touch on the top does depends on
 * the grace time at the start and on how far a flip has come.
 */
using Scampion.Audio;
using Scampion.Objects.Cheeses;
using Scampion.Tests.Support;
using static Scampion.Tests.Fixtures.Cheeses.CheeseLevel;

namespace Scampion.Tests.Fixtures.Cheeses;

public sealed class FlipFlopCheeseTests
{
    /// <summary>
    /// The tag goes with what an area does, not with where it lies: after a flip TopArea carries
    /// Bottom and BottomArea carries Top.
    /// </summary>
    private const int Top = FlipFlopCheese.FlipFlopCheeseTopTag;
    private const int Bottom = FlipFlopCheese.FlipFlopCheeseBottomTag;

    /// <summary>
    /// Starts the mouse and waits out the grace time, so the top can be eaten from the first
    /// contact on. The caller has to dispose the level.
    /// </summary>
    private static (CheeseLevel, FlipFlopCheese) Level()
    {
        var level = new CheeseLevel(Floor, Mouse(30), On("FlipFlopCheese", "flip", 300));
        level.Start();
        level.Run(CheeseTemplates.FlipFlopStartGrace);
        return (level, level.Object<FlipFlopCheese>("flip"));
    }

    [Fact]
    public void Touched_below_it_turns_over_without_being_eaten_and_lies_the_other_way_up()
    {
        var (level, cheese) = Level();
        using var _ = level;
        level.Touch(cheese, Bottom);
        Assert.Equal(0, level.Cheeses);
        Assert.True(cheese.FlipAnimationPlaying);
        Assert.Equal(1, level.Played(ClipRoles.FlipFlopCheeseFlipSound));
        // a second touch below while it turns does not start another flip
        level.Leave(cheese, Bottom);
        level.Touch(cheese, Bottom);
        Assert.Equal(1, level.Played(ClipRoles.FlipFlopCheeseFlipSound));

        Assert.True(level.RunUntil(() => !cheese.FlipAnimationPlaying, 1f));
        Assert.True(cheese.FlipFlopped);
        // turned over for good by the cheese, with no turn of the animation left on top of it
        Assert.Equal((-1f, -1f), (cheese.Flipper!.LocalScale.X, cheese.Flipper.LocalScale.Y));
        Assert.Equal(0f, cheese.Flipper.GetChild(0).LocalRotation, 3);
        // the areas swapped with it: the edible one is now the lower one
        Assert.Equal(Bottom, cheese.TopArea!.SubTag);
        Assert.Equal(Top, cheese.BottomArea!.SubTag);
        Assert.False(cheese.IsDestroyed);
        Assert.Equal(0, level.Cheeses);
    }

    [Fact]
    public void Its_top_is_eaten_at_once_at_rest_and_during_a_flip_only_from_the_edible_moment_on()
    {
        var (level, cheese) = Level();
        using var _ = level;
        level.Touch(cheese, Bottom);
        level.Leave(cheese, Bottom);
        // Touched just after the flip began, before the edible moment, so nothing is eaten. The
        // contact is then ended so that the later touch counts as a new one.
        level.Touch(cheese, Top);
        Assert.False(cheese.AnimationEdible);
        Assert.Equal(0, level.Cheeses);
        level.Leave(cheese, Top);

        Assert.True(level.RunUntil(() => cheese.AnimationEdible, 1f));
        level.Touch(cheese, Top);
        Assert.Equal(1, level.Cheeses);
        Assert.True(cheese.Eaten);
        Assert.Same(cheese.CleanFrame, cheese.FlipFlopCheeseSprite!.Sprite);
        // Eaten counts at once, but the object is destroyed only after its fade; the extra 0.05
        // seconds carries the run past the end of it.
        level.Run(FlipFlopCheese.EatenFadeDuration + 0.05f);
        Assert.True(cheese.IsDestroyed);
    }

    [Fact]
    public void Its_top_waits_for_the_grace_time_at_the_start_then_eats()
    {
        // Built here and not through Level(), which would already have let the grace time pass.
        using var level = new CheeseLevel(Floor, Mouse(30), On("FlipFlopCheese", "flip", 300));
        var cheese = level.Object<FlipFlopCheese>("flip");
        level.Touch(cheese, Top);
        Assert.Equal(0, level.Cheeses);
        level.Leave(cheese, Top);
        level.Run(CheeseTemplates.FlipFlopStartGrace);
        level.Start();
        level.Touch(cheese, Top);
        Assert.Equal(1, level.Cheeses);
    }
}
