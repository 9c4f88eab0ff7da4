using Scampion.Engine;
using Scampion.Tests.Session;
using Scampion.Tests.Support;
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
        s.player.GameObject.SetActive(false);
        double start = cat.platformCoordinate;
        s.Play(0.5f);
        // on the straight top it covers the common speed's ground, and its run has moved on through its frames
        Assert.InRange(cat.platformCoordinate - start, 1.4 - 0.03, 1.4 + 0.03);
        Assert.NotEqual(0, cat.runFrame);
        Assert.Same(cat.runFrames[cat.runFrame], cat.bodyRenderer!.Sprite);

        // round the whole ring and past its start, the coordinate wrapping as it goes
        double circumference = cat.attachedPlatform!.platform.circumference;
        double travelled = 0, last = cat.platformCoordinate;
        Assert.True(s.RunUntil(() =>
        {
            double now = cat.platformCoordinate;
            travelled += now >= last ? now - last : now + circumference - last;
            last = now;
            return travelled > circumference;
        }, 10f), "the cat never came round");
        Assert.InRange(cat.platformCoordinate, 0, circumference);
        Assert.Equal(-1f, cat.Transform.LocalScale.X); // still facing its way
    }

    [Fact]
    public void The_mouse_dies_on_a_cat_that_runs_into_it_and_the_cat_is_gone_from_the_fight()
    {
        using var s = HazardLevel.Play(CatComingBack);
        var cat = s.Object<MovingEnemy>("cat");
        Assert.True(cat.catSoundPlaying);
        s.Press(Command.Tap);

        Assert.True(s.RunUntil(() => s.controller.gameOver, 3f), "the cat never reached the mouse");
        Assert.Equal(nameof(LevelLostReason.PlayerGotHit), s.gsm.lostReason);
        Assert.Contains("DidHitCat", s.gsm.calls);
        Assert.DoesNotContain("DidHelmetDestroyCat", s.gsm.calls);
        Assert.False(cat.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_helmeted_mouse_destroys_the_cat_which_stops_purring_while_another_purrs_on()
    {
        using var s = HazardLevel.Play(CatComingBack + ", " + On("MovingEnemy", "far", 700), helmet: true);
        var cat = s.Object<MovingEnemy>("cat");
        var clip = cat.catSound;
        Assert.NotNull(clip);
        // two cats share one purr
        Assert.Equal(2, HazardLevel.LoopUsers(s.world, clip));
        s.Press(Command.Tap);

        Assert.True(s.RunUntil(() => cat.IsDestroyed, 3f), "the cat never reached the mouse");
        Assert.False(s.controller.gameOver);
        Assert.False(s.player.hasHelmet);
        Assert.Contains("DidHitCat", s.gsm.calls);
        Assert.Contains("DidHelmetDestroyCat", s.gsm.calls);
        Assert.Equal(1, HazardLevel.LoopUsers(s.world, clip));
    }

    [Theory]
    [InlineData(ScSetID.ScSetIDHalloween, ObjectTemplates.Art.CatHatHalloween)]
    [InlineData(ScSetID.ScSetIDChristmas, ObjectTemplates.Art.CatHatChristmas)]
    [InlineData(ScSetID.ScSetIdSummer, ObjectTemplates.Art.CatHatSummer)]
    public void A_themed_cat_wears_its_hat_which_dips_with_its_head_as_it_runs(ScSetID room, string hatArt)
    {
        var world = TestWorld.Create();
        var cat = ObjectTemplates.CatWithHatFor(room)!.Instantiate(world).GetComponent<MovingEnemy>()!;
        Assert.Equal(hatArt, cat.hat!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        var rest = cat.hat!.LocalPosition;
        Assert.Equal(cat.runFrames.Length, cat.hatDips.Length);
        // the deepest dip of the run carries the hat down with it
        cat.attachmentState = ScAttachmentState.Attached;
        cat.platformSpeed = Constants.kCommonSpeed;
        float frame = MovingEnemy.kRunFrameDistance / Constants.kCommonSpeed;
        cat.UpdateWithDelta(frame * 1.01f);
        cat.UpdateWithDelta(frame * 1.01f);
        Assert.Equal(2, cat.runFrame);
        Assert.Equal(rest.Y - cat.hatDips[2], cat.hat.LocalPosition.Y, 5);
        Assert.True(cat.hatDips[2] > 0f);
    }
}
