/*
 * Checks what remains of links between objects once their targets are destroyed, and that movement
 * depends on a live game controller. Both classes build a level with the fixtures, load it,
 * destroy something and step the world before looking. The step matters because destruction is
 * requested first and read back only after the world has run.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Props;
using Scampion.Session;
using Scampion.Tests.Platforms;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Objects;

public class DestroyedReferenceTests
{
    [Fact]
    public void Links_to_destroyed_objects_read_as_absent()
    {
        var f = new ObjectFixtures();
        var platform = f.Platform("p", PlatformFixtures.SharpBox);
        var other = f.Platform("q", PlatformFixtures.SharpBox);
        var partner = f.On<Portal>("b", "q", 5.0);
        var portal = f.On<Portal>("a", "p", 1.0, false, ("portalPartnerID", "b"));
        var treadmill = f.On<Treadmill>("t", "p", 2.0, true, ("length", 100.0));
        var cat = f.On<MovingEnemy>("cat", "p", 2.0, true);
        f.Load();
        cat.GotOnTreadmill(treadmill);
        // Own speed 2.8 plus 2.0 from a belt running the same way; this proves the link worked
        // before it is broken.
        Assert.Equal(4.8f, cat.PlatformSpeed, 4);

        GameObject.Destroy(partner.GameObject);
        GameObject.Destroy(treadmill.GameObject);
        GameObject.Destroy(platform.GameObject);
        f.World.Step();

        Assert.Null(portal.PortalPartner);
        Assert.Null(cat.Treadmill);
        // The contribution must fall to zero by itself, since GotOffTreadmill is not called.
        Assert.Equal(0f, cat.TreadmillSpeedContribution());
        Assert.Null(cat.AttachedPlatform);
        Assert.False(cat.IsAttached);

        // an unattached object is neither placed nor wrapped
        cat.Transform.LocalPosition = new Vector3(9, 9, 0);
        cat.UpdatePostureFromAttachement(cat.Transform);
        Assert.Equal(new Vector3(9, 9, 0), cat.Transform.LocalPosition);
        Assert.Equal(float.MaxValue, cat.DistanceToAttachableObject(portal));
        Assert.NotNull(other);
    }
}

public class PerFrameStepTests
{
    [Fact]
    public void Objects_move_only_while_their_controller_lets_them_and_stop_when_it_is_gone()
    {
        var f = new ObjectFixtures();
        var controller = f.World.CreateObject("GameController").AddComponent<GameController>();
        f.Platform("p", PlatformFixtures.SharpBox);
        var cheese = f.On<MovingCheese>("c", "p", 1.0, true);
        f.Load();
        f.World.Step(); // the controller starts: with no level to play, nothing may move
        Assert.Equal(1.0, cheese.PlatformCoordinate, 9);

        // These three values together let objects move; they are set after the controller's first
        // step, which would otherwise settle its state.
        controller.GameOver = false;
        controller.SceneTransitionEnded = true;
        controller.GameState = GameState.Running;
        f.World.Step();
        // One step lasts 1/120 second, so at speed 2.8 the cheese gains about 0.0233.
        Assert.Equal(1.0 + 2.8 / 120, cheese.PlatformCoordinate, 5);

        GameObject.Destroy(controller.GameObject);
        f.World.Step();
        // Read after the step that carries out the destruction, so that the exact comparison below
        // covers a step run wholly without a controller.
        double stopped = cheese.PlatformCoordinate;
        f.World.Step();
        Assert.Null(cheese.GameController);
        Assert.Equal(stopped, cheese.PlatformCoordinate);
    }
}
