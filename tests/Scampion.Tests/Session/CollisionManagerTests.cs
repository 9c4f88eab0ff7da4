/*
 * Drives CollisionManager directly with begin and end reports, then through a SessionScene where
 * the player, a proxy or the physics engine supplies them. Reports either change Collisions and
 * EndedCollisions at once or, while the manager is locked, wait in CollisionsToStart and
 * CollisionsToEnd until GameControllerUpdateFinished applies them. Pairs compare equal in either
 * order, which the assertions rely on when they search with the partners swapped. The later tests
 * step the world to show when the controller consumes the lists.
 */
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Session;

/// <summary>The contact lists between two controller frames: one record per pair, ends undo begins, and a lock queues.</summary>
public sealed class CollisionManagerTests
{
    /// <summary>
    /// Three separate cheeses in a fresh world: a and b form the pair under test, and c serves as
    /// the partner of an unrelated pair.
    /// </summary>
    private static (LevelGameObject A, LevelGameObject B, LevelGameObject C) Objects()
    {
        var world = TestWorld.Create();
        return (world.CreateObject("a").AddComponent<Cheese>(), world.CreateObject("b").AddComponent<Cheese>(), world.CreateObject("c").AddComponent<Cheese>());
    }

    [Fact]
    public void A_pair_reported_by_both_partners_keeps_the_first_record()
    {
        var (a, b, _) = Objects();
        var manager = new CollisionManager();
        manager.CollisionStarted(a, b, 1, 2);
        // The swapped report carries other sub tags on purpose: had it replaced the first record,
        // ObjectA would be b and the tags 0 and 0.
        manager.CollisionStarted(b, a, 0, 0);
        var only = Assert.Single(manager.Collisions);
        Assert.Same(a, only.ObjectA);
        Assert.Equal(1, only.SubTagA);
        Assert.Equal(2, only.SubTagB);
    }

    // begins (+) and ends (−) of the pair a–b while unlocked; where the pair ends up
    [Theory]
    [InlineData("+-+", true, false)]
    [InlineData("+-", false, true)]
    [InlineData("-+", true, false)]
    [InlineData("++--", false, true)]
    public void The_last_report_of_a_pair_decides_its_list(string reports, bool begun, bool ended)
    {
        var (a, b, c) = Objects();
        var manager = new CollisionManager();
        manager.CollisionStarted(a, c, 0, 0);
        foreach (char r in reports)
        {
            // Begins name the pair as a, b and ends as b, a, so an end has to find its begin
            // whatever the order. In "-+" the end comes first and is listed as ended, then the
            // begin takes it off that list again.
            if (r == '+') manager.CollisionStarted(a, b, 0, 0);
            else manager.CollisionEnded(b, a, 0, 0);
        }
        Assert.Equal(begun, manager.Collisions.IndexOf(new Collision(a, b, 0, 0)) >= 0);
        Assert.Equal(ended, manager.EndedCollisions.IndexOf(new Collision(b, a, 0, 0)) >= 0);
        // an unrelated pair is untouched
        Assert.Equal(0, manager.Collisions.IndexOf(new Collision(c, a, 0, 0)));
    }

    [Fact]
    public void While_locked_reports_wait_and_then_apply_begins_before_ends()
    {
        var (a, b, c) = Objects();
        var manager = new CollisionManager();
        // From here reports may not touch the two main lists, so code walking through them does
        // not see them change underneath it.
        manager.Lock();
        manager.CollisionEnded(a, b, 0, 0);
        manager.CollisionStarted(a, b, 0, 0);
        manager.CollisionStarted(a, c, 0, 0);
        Assert.Empty(manager.Collisions);
        Assert.Empty(manager.EndedCollisions);

        // Unlocks and empties both queues. The begins put a–b and a–c into Collisions, then the
        // queued end moves a–b over to EndedCollisions.
        manager.GameControllerUpdateFinished();
        Assert.False(manager.Locked);
        // the end, applied after every begin, wins over the begin that arrived later
        Assert.Equal(new[] { new Collision(a, c, 0, 0) }, manager.Collisions);
        Assert.Equal(new[] { new Collision(a, b, 0, 0) }, manager.EndedCollisions);
        Assert.Empty(manager.CollisionsToStart);
        Assert.Empty(manager.CollisionsToEnd);
    }

    [Fact]
    public void A_proxy_reports_for_its_main_object_with_its_sub_tag_and_one_without_reports_nothing()
    {
        using var s = new SessionScene(SessionScene.On("Cheese", "far", 300));
        var main = s.Object<Cheese>("far");
        var bottom = s.World.CreateObject("bottom half");
        var collider = bottom.AddComponent<BoxCollider2D>();
        var proxy = bottom.AddComponent<GameObjectProxy>();
        proxy.SubTag = 2;
        var manager = s.Controller.CollisionManager;
        // Drops anything reported while the scene was set up, so the assertions count only the
        // contacts registered by hand.
        manager.Collisions.Clear();

        // Without a main object there is nothing to name as the partner, so the contact is
        // discarded. The same call is repeated below with the object set.
        proxy.MainObject = null;
        s.Player.RegisterTriggerEnter(collider, 0);
        Assert.Empty(manager.Collisions);

        proxy.MainObject = main;
        s.Player.RegisterTriggerEnter(collider, 0);
        var record = Assert.Single(manager.Collisions);
        Assert.Same(s.Player, record.ObjectA);
        Assert.Same(main, record.ObjectB);
        Assert.Equal(2, record.SubTagB);
    }

    [Fact]
    public void Paused_frames_leave_the_lists_for_the_frame_that_runs()
    {
        using var s = new SessionScene(SessionScene.On("Cheese", "c1", 300));
        s.Started();
        s.Press(Command.Pause);
        var cheese = s.Object<Cheese>("c1");
        // Reported by hand during the pause. Half a second of steps must neither consume the
        // record nor eat the cheese; the first step after resuming does both.
        s.Controller.CollisionManager.CollisionStarted(cheese, s.Player, 0, 0);
        s.World.StepSeconds(0.5f);
        Assert.Single(s.Controller.CollisionManager.Collisions);
        Assert.Equal(0, s.Gsm.NumCheese);
        s.Press(Command.Resume);
        s.World.Step();
        Assert.Equal(1, s.Gsm.NumCheese);
        Assert.Empty(s.Controller.CollisionManager.Collisions);
    }

    [Fact]
    public void A_heap_of_cheeses_in_one_spot_makes_no_contacts_among_itself_and_the_mouse_still_eats_every_one()
    {
        // where the mouse stands: the engine reports the contacts by itself
        var heap = string.Join(", ", Enumerable.Range(0, 60).Select(i => SessionScene.On("Cheese", "c" + i, 30)));
        using var s = new SessionScene(heap);
        s.World.Step();
        // the mouse's areas against each cheese, never the 1,770 pairs of cheeses
        Assert.InRange(s.World.Physics.ContactCount, 60, 2 * 60);

        s.Started();
        Assert.True(s.RunUntil(() => s.Gsm.NumCheese == 60));
    }
}
