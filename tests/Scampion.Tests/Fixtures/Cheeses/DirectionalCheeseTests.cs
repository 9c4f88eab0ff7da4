/*
 * Checks when a directional cheese is eaten, when it turns away and when it ignores the mouse. The
 * first test lets the mouse really run past the cheese and back, so contacts come from the level
 * itself. The other two set the mouse's state by hand and report a single contact through Touch,
 * which isolates one rule at a time.
 */
using Scampion.Audio;
using Scampion.Objects.Cheeses;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Fixtures.Cheeses.CheeseLevel;

namespace Scampion.Tests.Fixtures.Cheeses;

public sealed class DirectionalCheeseTests
{
    [Fact]
    public void Met_the_wrong_way_it_turns_away_and_stays_and_after_a_switch_turns_the_mouse_it_is_eaten()
    {
        // the cheese faces left; the mouse runs right past it, is turned round by a switch and comes back
        using var level = new CheeseLevel(Floor, Mouse(30),
            On("DirectionalCheese", "oneway", 150, clockwise: false),
            On("DirectionSwitch", "turn", 300, clockwise: false));
        // The floor has 50 file units to one coordinate, so the mouse starts at 0.6, the cheese
        // stands at 3 and the switch at 6. The mouse therefore meets the cheese before it is
        // turned round.
        var cheese = level.Object<DirectionalCheese>("oneway");
        level.Start();

        Assert.True(level.RunUntil(() => !cheese.IsOn, 2f), "the mouse never met the cheese");
        Assert.False(cheese.IsDestroyed);
        Assert.Equal(0, level.Cheeses);
        Assert.Equal(1, level.Played(ClipRoles.OneWayCheeseSound));
        level.Run(0.2f);
        Assert.Equal(DirectionalCheese.TurnedAwayAngle, cheese.CheesePart!.LocalRotation, 2);

        // once the mouse has passed, the cheese turns back
        Assert.True(level.RunUntil(() => cheese.IsOn, 1f));
        level.Run(0.2f);
        Assert.Equal(0f, cheese.CheesePart!.LocalRotation, 1);

        Assert.True(level.RunUntil(() => !level.Player.ClockwiseDirection, 2f), "the switch never turned the mouse");
        Assert.True(level.RunUntil(() => level.Cheeses == 1, 2f), "the mouse coming the cheese's way never ate it");
        Assert.True(cheese.Eaten);
        Assert.True(cheese.IsDestroyed);
        // Still one: the sound belongs to the turning away and is not played again when the cheese
        // is eaten.
        Assert.Equal(1, level.Played(ClipRoles.OneWayCheeseSound));
    }

    // a jump through the cheese eats it only from 60 % of the way on
    [Theory]
    [InlineData(0.59f, false)]
    [InlineData(0.6f, true)]
    [InlineData(1f, true)]
    public void Jumping_through_it_eats_it_only_late_in_the_jump(float progress, bool eaten)
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("DirectionalCheese", "oneway", 250));
        var cheese = level.Object<DirectionalCheese>("oneway");
        level.Start();
        // The jump is set by hand, so the contact comes at a chosen share of JumpDuration without
        // timing a real jump.
        level.Player.AttachmentState = AttachmentState.Jumping;
        level.Player.JumpTimer = progress * Constants.JumpDuration;
        level.Touch(cheese);
        Assert.Equal(eaten ? 1 : 0, level.Cheeses);
        Assert.Equal(eaten, cheese.Eaten);
        // A jump that is too early is ignored: the cheese is not eaten, but it does not turn away
        // either.
        Assert.True(cheese.IsOn);
    }

    [Fact]
    public void A_mouse_on_another_platform_neither_eats_it_nor_turns_it()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("DirectionalCheese", "oneway", 250, clockwise: false));
        var cheese = level.Object<DirectionalCheese>("oneway");
        level.Start();
        // The cheese faces against the mouse, so on the same platform this contact would turn it
        // away.
        level.Player.AttachedPlatform = null;
        level.Touch(cheese);
        Assert.True(cheese.IsOn);
        Assert.Equal(0, level.Cheeses);
    }
}
