using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Cheeses.Pickup;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Session.SessionScene;

namespace Scampion.Tests.Session;

/// <summary>Where a cheese is eaten the level answers with that cheese's own pickup, from a pool, gone within a second.</summary>
public sealed class PickupTests
{
    /// <summary>kind, how it is made ready to eat, the look it answers with, whether it counted</summary>
    public static TheoryData<string, string, PickupLook, bool> Kinds => new()
    {
        { "Cheese", "", PickupLook.Bite, true },
        { "MovingCheese", "", PickupLook.Bite, true },
        { "DirectionalCheese", "", PickupLook.Bite, true },
        { "TimedCheese", "fresh", PickupLook.Bite, true },
        { "TimedCheese", "rotten", PickupLook.Rotten, false },
        { "StackedCheese", "", PickupLook.Slice, true },
        { "FlipFlopCheese", "top", PickupLook.Bite, true },
        { "GlassCheese", "broken", PickupLook.Shards, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_cheese_answers_with_its_own_pickup(string kind, string ready, PickupLook look, bool counted)
    {
        // a timed cheese stays fresh for ten seconds
        using var s = new SessionScene(On(kind, "c", 200, kind == "TimedCheese" ? ", \"timeFromLevelStart\": 10" : ""));
        s.Started();
        var cheese = s.Object<LevelGameObject>("c");
        if (ready == "rotten") ((TimedCheese)cheese).SetExpired(true);
        if (ready == "broken") ((GlassCheese)cheese).GlassBroken = true;
        // the flip-flop's top can be eaten once its start grace is over
        if (ready == "top") s.World.StepSeconds(CheeseTemplates.FlipFlopStartGrace + 0.05f);
        var at = cheese.WorldPosition;

        s.Touch(cheese, ready == "top" ? FlipFlopCheese.FlipFlopCheeseTopTag : 0);

        Assert.Equal(counted ? 1 : 0, s.Gsm.NumCheese);
        var effect = s.Controller.ContactRules.PickupEffects!.LastPlayed;
        Assert.NotNull(effect);
        Assert.True(effect!.Playing);
        Assert.Equal(look, effect.Look);
        // out of the floor it stood on, in front of the level
        Assert.Equal(at.X, effect.Transform.Position.X, 3);
        Assert.Equal(at.Y + PickupPlacement.BurstDistance, effect.Transform.Position.Y, 3);
        Assert.Equal(PickupEffects.Depth, effect.Transform.Position.Z, 3);
        // the burst is drawn over the platforms but behind the mouse; the number in front of the whole level
        var mouse = s.Player.Bodies.RegularBody!.GameObject.GetComponentsInChildren<SpriteRenderer>();
        float mouseNearest = mouse.Min(r => r.Transform.Position.Z), mouseFarthest = mouse.Max(r => r.Transform.Position.Z);
        foreach (var part in new Renderer[] { effect.Flash!, effect.Sparkles!, effect.Bits! })
            Assert.InRange(part.Transform.Position.Z, mouseFarthest + 1e-4f, -1e-4f);
        Assert.True(effect.Gain!.Transform.Position.Z < mouseNearest - 1f);
        s.World.StepSeconds(0.2f);
        Assert.Equal(counted, effect.Gain!.Alpha > 0.5f);
        Assert.True(effect.Sparkles!.ParticleCount + effect.Bits!.ParticleCount > 0, "nothing flies out");
    }

    [Fact]
    public void A_stack_shows_which_slice_each_bite_took()
    {
        using var s = new SessionScene(On("StackedCheese", "stack", 200));
        s.Started();
        var stack = s.Object<StackedCheese>("stack");
        var shown = new List<string>();
        for (int bite = 0; bite < 3; bite++)
        {
            s.Touch(stack);
            shown.Add(s.Controller.ContactRules.PickupEffects!.LastPlayed!.SliceCount!.Text);
            s.Leave(stack);
            s.World.StepSeconds(StackedCheese.ReEnableDelay + 0.05f);
        }
        Assert.Equal(new[] { "1/3", "2/3", "3/3" }, shown);
        Assert.Equal(3, s.Gsm.NumCheese);
    }

    [Fact]
    public void Pickups_come_from_the_pool_and_are_gone_within_the_second()
    {
        using var s = new SessionScene(On("Cheese", "a", 120) + ", " + On("Cheese", "b", 160) + ", " + On("Cheese", "c", 240)
            + ", " + On("TimedCheese", "d", 280));
        s.Started();
        int drawn = s.World.Renderers.Count;
        foreach (var id in new[] { "a", "b", "c" }) s.Touch(s.Object<LevelGameObject>(id));
        var rotten = s.Object<TimedCheese>("d");
        rotten.SetExpired(true);
        s.Touch(rotten);
        // the four cheeses are gone and nothing was made for their pickups: fewer things are drawn, not more
        Assert.True(s.World.Renderers.Count < drawn, $"{s.World.Renderers.Count} drawn, {drawn} before");
        var pool = s.Controller.ContactRules.PickupEffects!;
        Assert.Equal(PickupTemplate.PoolSize, pool.Effects.Count(e => e.Playing));

        s.World.StepSeconds(PickupEffect.Duration + 0.05f);
        Assert.All(pool.Effects, e =>
        {
            Assert.False(e.Playing);
            Assert.Equal(0, e.Sparkles!.ParticleCount + e.Bits!.ParticleCount);
            Assert.Equal(0f, e.Gain!.Alpha);
        });
    }

    /// <summary>facing of the surface, the mouse's direction, which way the number drifts (-1 left, 1 right), whether it starts over the platform</summary>
    [Theory]
    [InlineData(Direction.Up, true, -1, false)]
    [InlineData(Direction.Up, false, 1, false)]
    [InlineData(Direction.Down, true, 1, true)]
    [InlineData(Direction.Down, false, -1, true)]
    [InlineData(Direction.Left, true, 0, false)]
    [InlineData(Direction.Right, false, 0, false)]
    public void The_number_starts_past_the_mouse_and_drifts_back_the_way_it_came(Direction facing, bool clockwise, int drift, bool overPlatform)
    {
        var place = PickupPlacement.For(facing, clockwise);
        Assert.Equal(drift, MathF.Sign(place.GainRise.X));
        Assert.True(place.GainRise.Y > 0, "the number rises");
        // the mouse stands on the surface, out along the facing: the number starts beyond its head, or behind the surface
        float along = Vector2.Dot(place.GainStart, place.Away);
        if (overPlatform) Assert.True(along < 0);
        else Assert.True(along >= PickupPlacement.GainClearance - 0.001f, $"{along}");
    }
}
