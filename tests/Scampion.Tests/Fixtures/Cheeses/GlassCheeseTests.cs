/*
 * Follows a glass cheese from whole to broken: the mouse pushes it while it is whole, a fall onto
 * a floor breaks it, and only then can it be eaten. The tests on Step, and the last one on Floor,
 * let the mouse run and wait for each stage in turn. Those on the push rule place mouse and cheese
 * by hand on Floor and call HandlePossiblePushByPlayer directly, so that one call is one push.
 * Coordinates run round the platform as a ring, so a push may cross from its end to 0.
 */
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Tests.Support;
using Scampion.UI.Layout;
using Scampion.Vocabulary;
using static Scampion.Tests.Fixtures.Cheeses.CheeseLevel;

namespace Scampion.Tests.Fixtures.Cheeses;

public sealed class GlassCheeseTests
{
    [Fact]
    public void Pushed_off_the_step_it_falls_breaks_on_the_floor_below_and_is_eaten_there()
    {
        // At 50 file units to a coordinate the cheese stands at 2.0 and the upper floor ends at
        // 2.7, so a coordinate above 2.2 below can only come from a push.
        using var level = new CheeseLevel(Step, Mouse(30), On("GlassCheese", "glass", 100));
        var glass = level.Object<GlassCheese>("glass");
        var upper = glass.AttachedPlatform;
        level.Start();

        // the mouse meets it and pushes it ahead, whole, to the step's edge
        Assert.True(level.RunUntil(() => glass.PlatformCoordinate > 2.2, 2f), "the cheese was never pushed");
        Assert.False(glass.IsEdible());
        Assert.Equal(0, level.Cheeses);

        Assert.True(level.RunUntil(() => glass.VerticalFall, 2f), "the cheese never went over the edge");
        Assert.Equal(AttachmentState.Unattached, glass.AttachmentState);
        // the streak and the whoosh follow the drop's start a moment later
        Assert.Equal(0, level.Played(ClipRoles.GlassCheeseFall));
        level.Run(GlassCheese.StreakDelay + 0.01f);
        Assert.Equal(1, level.Played(ClipRoles.GlassCheeseFall));
        // Held in a local so that its destruction can still be checked after the landing. It does
        // not hang under the cheese's own transform.
        var streak = glass.SwiftSprite!;
        Assert.True(streak.ActiveSelf);
        Assert.NotSame(glass.Transform, streak.Transform.Parent);

        Assert.True(level.RunUntil(() => glass.GlassBroken, 1f), "the cheese never landed");
        Assert.Equal(AttachmentState.Attached, glass.AttachmentState);
        // The upper and the lower floor belong to one platform, so the cheese lands on the ring it
        // left, only further along it.
        Assert.Same(upper, glass.AttachedPlatform);
        // on the lower floor, upright, shattering with its glow on
        Assert.Equal(Direction.Up, glass.AttachedPiece!.FacingDirection);
        // The upper floor's 2.7 and the wall's 2 make 4.7, and the corner pieces come on top.
        // Together with the upward facing this places the cheese beyond the wall.
        Assert.True(glass.PlatformCoordinate > 5.0);
        Assert.Equal(0f, glass.Transform.LocalRotation);
        Assert.Equal(1, level.Played(ClipRoles.GlassCheeseBreak));
        Assert.True(glass.GlowParticleEffect!.ActiveSelf);
        Assert.True(streak.IsDestroyed);

        // the mouse, which ran down the step after it and is still touching it, eats the freed cheese
        Assert.True(level.RunUntil(() => level.Cheeses == 1, 3f), "the broken cheese was never eaten");
        Assert.True(glass.Eaten);
        Assert.True(glass.IsDestroyed);
    }

    [Fact]
    public void The_shatter_ends_by_letting_the_smell_rise()
    {
        using var level = new CheeseLevel(Step, Mouse(30), On("GlassCheese", "glass", 100));
        var glass = level.Object<GlassCheese>("glass");
        Assert.False(glass.OdorSpriteRenderer!.GameObject.ActiveSelf);
        level.Start();
        // The limit covers the whole way here: the run to the cheese, the push to the edge and the
        // fall.
        Assert.True(level.RunUntil(() => glass.GlassBroken, 4f));
        Assert.True(level.RunUntil(() => glass.OdorSpriteRenderer.GameObject.ActiveSelf, 1f), "the shatter never ended");
        Assert.Same(level.World.Assets.GetSprite(ObjectTemplates.Art.CheeseGlassBroken),
            glass.Body!.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(glass.OdorAnimator!.Enabled);
    }

    // how far ahead of a clockwise mouse the cheese stands → how far ahead it is a frame later
    [Theory]
    [InlineData(0.3, 0.4)]
    [InlineData(0.55, 0.6)]
    [InlineData(-0.05, 0.05)]
    [InlineData(0.65, 0.65)]
    [InlineData(-0.15, -0.15)]
    public void A_push_moves_it_at_most_a_tenth_a_frame_up_to_six_tenths_ahead(double ahead, double expected)
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("GlassCheese", "glass", 300));
        var glass = level.Object<GlassCheese>("glass");
        var mouse = level.Player;
        // Measured from the mouse, 0.3 gains a full tenth, while 0.55 gains only 0.05 because 0.6
        // is the cap. At -0.05 the cheese is slightly behind and still gets pushed; 0.65 is
        // already past the cap and -0.15 too far behind, so neither moves.
        mouse.PlatformCoordinate = 3.0;
        glass.PlatformCoordinate = 3.0 + ahead;
        glass.HandlePossiblePushByPlayer(mouse);
        Assert.Equal(expected, glass.PlatformCoordinate - mouse.PlatformCoordinate, 4);
        Assert.False(glass.VerticalFall);
    }

    [Fact]
    public void A_counter_clockwise_mouse_puts_it_six_tenths_ahead_at_once_and_across_the_rings_origin()
    {
        using var level = new CheeseLevel(Floor, Mouse(30, clockwise: false), On("GlassCheese", "glass", 300));
        var glass = level.Object<GlassCheese>("glass");
        var mouse = level.Player;
        // Ahead of this mouse means lower coordinates. The cheese is 0.1 ahead and goes straight
        // to 0.6 ahead, without the limit of a tenth: 0.3 - 0.6 is -0.3, which wraps to the
        // circumference less 0.3.
        mouse.PlatformCoordinate = 0.3;
        glass.PlatformCoordinate = 0.2;
        glass.HandlePossiblePushByPlayer(mouse);
        double circumference = glass.AttachedPlatform!.Platform.Circumference;
        Assert.Equal(circumference - 0.3, glass.PlatformCoordinate, 4);
    }

    [Fact]
    public void A_push_across_the_rings_origin_moves_it_a_step_not_a_lap()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("GlassCheese", "glass", 300));
        var glass = level.Object<GlassCheese>("glass");
        var mouse = level.Player;
        double circumference = glass.AttachedPlatform!.Platform.Circumference;
        // Across the origin the cheese is 0.05 behind the mouse, not nearly a lap ahead. One push
        // of 0.1 takes it from -0.03 to 0.07.
        mouse.PlatformCoordinate = 0.02;
        glass.PlatformCoordinate = circumference - 0.03;
        glass.HandlePossiblePushByPlayer(mouse);
        Assert.Equal(0.07, glass.PlatformCoordinate, 4);
    }

    [Fact]
    public void A_whole_glass_is_never_eaten_and_a_broken_one_is_not_pushed()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("GlassCheese", "glass", 300));
        var glass = level.Object<GlassCheese>("glass");
        level.Start();
        // A whole glass remembers the mouse touching it, without being eaten, and forgets it when
        // the contact ends.
        level.Touch(glass);
        Assert.Same(level.Player, glass.CollidingPlayer);
        Assert.Equal(0, level.Cheeses);
        level.Leave(glass);
        Assert.Null(glass.CollidingPlayer);

        glass.GlassBroken = true;
        var mouse = level.Player;
        // The cheese stands at 6.0, so the mouse is 0.3 behind it; a whole one would be pushed to
        // 6.1 from here.
        mouse.PlatformCoordinate = 5.7;
        glass.HandlePossiblePushByPlayer(mouse);
        Assert.Equal(6.0, glass.PlatformCoordinate, 4);
        level.Touch(glass);
        Assert.Equal(1, level.Cheeses);
    }

    [Fact]
    public void Pushed_off_with_nothing_below_it_falls_out_of_sight_stays_whole_and_stops()
    {
        using var level = new CheeseLevel(Floor, Mouse(30), On("GlassCheese", "glass", 330));
        var glass = level.Object<GlassCheese>("glass");
        level.Start();
        // Two units below the lower edge of a screen centred on 0: a screen 10 units high gives
        // -7.
        float limit = -Device.Of(level.World).OrthoScreenHeight / 2f - 2f;
        Assert.True(level.RunUntil(() => glass.Transform.Position.Y <= limit, 5f), "the cheese never fell away");
        var stopped = glass.Transform.Position;
        level.Run(0.5f);
        // Compared exactly, since the cheese must have stopped moving altogether and not just
        // slowed down.
        Assert.Equal(stopped, glass.Transform.Position);
        Assert.False(glass.GlassBroken);
        Assert.False(glass.IsEdible());
    }
}
