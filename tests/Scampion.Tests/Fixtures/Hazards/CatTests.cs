using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;
using Scampion.Session;
using Scampion.Tests.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Session.SessionScene;

namespace Scampion.Tests.Fixtures.Hazards;

/// <summary>The cat runs round its platform like the mouse, purrs while the level runs, and kills or is beaten by a helmet.</summary>
public sealed class CatTests
{
    private const string CatComingBack = """{"class": "MovingEnemy", "identifier": "cat", "attachedPlatform": "floor", "platformCoordinate": 400, "clockwiseDirection": false}""";

    [Fact]
    public void A_cat_runs_round_its_platform_at_the_common_speed_its_legs_in_step()
    {
        using var s = new SessionScene(On("MovingEnemy", "cat", 100));
        var cat = s.Object<MovingEnemy>("cat");
        s.Running();
        // the mouse steps out of the level, so that the cat has the ring to itself
        s.Player.GameObject.SetActive(false);
        double start = cat.PlatformCoordinate;
        s.Play(0.5f);
        // on the straight top it covers the common speed's ground, and its run has moved on through its frames
        Assert.InRange(cat.PlatformCoordinate - start, 1.4 - 0.03, 1.4 + 0.03);
        Assert.NotEqual(0, cat.RunFrame);
        Assert.Same(cat.RunFrames[cat.RunFrame], cat.BodyRenderer!.Sprite);

        // round the whole ring and past its start, the coordinate wrapping as it goes
        double circumference = cat.AttachedPlatform!.Platform.Circumference;
        double travelled = 0, last = cat.PlatformCoordinate;
        Assert.True(s.RunUntil(() =>
        {
            double now = cat.PlatformCoordinate;
            travelled += now >= last ? now - last : now + circumference - last;
            last = now;
            return travelled > circumference;
        }, 10f), "the cat never came round");
        Assert.InRange(cat.PlatformCoordinate, 0, circumference);
        Assert.Equal(-1f, cat.Transform.LocalScale.X); // still facing its way
    }

    [Fact]
    public void The_mouse_dies_on_a_cat_that_runs_into_it_and_the_cat_is_gone_from_the_fight()
    {
        using var s = HazardLevel.Play(CatComingBack);
        var cat = s.Object<MovingEnemy>("cat");
        Assert.True(cat.CatSoundPlaying);
        s.Press(Command.Tap);

        Assert.True(s.RunUntil(() => s.Controller.GameOver, 3f), "the cat never reached the mouse");
        Assert.Equal(nameof(LevelLostReason.PlayerGotHit), s.Gsm.LostReason);
        Assert.Contains("DidHitCat", s.Gsm.Calls);
        Assert.DoesNotContain("DidHelmetDestroyCat", s.Gsm.Calls);
        Assert.False(cat.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_helmeted_mouse_destroys_the_cat_which_stops_purring_while_another_purrs_on()
    {
        using var s = HazardLevel.Play(CatComingBack + ", " + On("MovingEnemy", "far", 700), helmet: true);
        var cat = s.Object<MovingEnemy>("cat");
        var clip = cat.CatSound;
        Assert.NotNull(clip);
        // two cats share one purr
        Assert.Equal(2, HazardLevel.LoopUsers(s.World, clip));
        s.Press(Command.Tap);

        Assert.True(s.RunUntil(() => cat.IsDestroyed, 3f), "the cat never reached the mouse");
        Assert.False(s.Controller.GameOver);
        Assert.False(s.Player.HasHelmet);
        Assert.Contains("DidHitCat", s.Gsm.Calls);
        Assert.Contains("DidHelmetDestroyCat", s.Gsm.Calls);
        Assert.Equal(1, HazardLevel.LoopUsers(s.World, clip));
    }

    [Theory]
    [InlineData(SetID.Halloween, ObjectTemplates.Art.CatHatHalloween)]
    [InlineData(SetID.Christmas, ObjectTemplates.Art.CatHatChristmas)]
    [InlineData(SetID.Summer, ObjectTemplates.Art.CatHatSummer)]
    public void A_themed_cat_wears_its_hat_which_dips_with_its_head_as_it_runs(SetID room, string hatArt)
    {
        var world = TestWorld.Create();
        var cat = HazardTemplates.CatWithHatFor(room)!.Instantiate(world).GetComponent<MovingEnemy>()!;
        Assert.Equal(hatArt, cat.Hat!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        var rest = cat.Hat!.LocalPosition;
        Assert.Equal(cat.RunFrames.Length, cat.HatDips.Length);
        // the deepest dip of the run carries the hat down with it
        cat.AttachmentState = AttachmentState.Attached;
        cat.PlatformSpeed = Constants.CommonSpeed;
        float frame = MovingEnemy.RunFrameDistance / Constants.CommonSpeed;
        cat.UpdateWithDelta(frame * 1.01f);
        cat.UpdateWithDelta(frame * 1.01f);
        Assert.Equal(2, cat.RunFrame);
        Assert.Equal(rest.Y - cat.HatDips[2], cat.Hat.LocalPosition.Y, 5);
        Assert.True(cat.HatDips[2] > 0f);
    }
}
