/*
 * Plays the running mouse into traps and checks both outcomes: without a helmet the level is lost,
 * with one the helmet is used up and the run goes on. Each test starts a level through
 * HazardLevel.Play, taps to set the mouse running and steps until the meeting. The snap a trap
 * leaves behind is then looked up under the level container, since it is an object apart from the
 * trap.
 */
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;
using Scampion.Screens.Navigation;
using Scampion.Session;
using Scampion.Tests.Session;
using Scampion.Tests.Support;
using static Scampion.Tests.Session.SessionScene;

namespace Scampion.Tests.Fixtures.Hazards;

/// <summary>The fixed trap: the running mouse dies on it, or breaks its helmet on it and runs on.</summary>
public sealed class TrapTests
{
    /// <summary>
    /// The three kinds share the same death and differ only in the snap: the vertical trap leaves
    /// none.
    /// </summary>
    [Theory]
    [InlineData("Trap")]
    [InlineData("MovingTrap")]
    [InlineData("VerticalTrap")]
    public void The_running_mouse_dies_on_a_trap_and_the_level_is_lost_by_a_hit(string kind)
    {
        using var s = HazardLevel.Play(On(kind, "t", 300));
        var trap = s.Object<AttachableObject>("t");
        var state = s.Gsm;
        s.Press(Command.Tap);

        Assert.True(s.RunUntil(() => s.Controller.GameOver, 4f), "the mouse never met the trap");
        Assert.Equal(nameof(LevelLostReason.PlayerGotHit), state.LostReason);
        Assert.Equal(1, state.Calls.Count(c => c == "DidHitTrap"));
        Assert.True(s.Player.Endings.DeathAnimationPlaying);
        // the trap's place is taken by the death; traps that snap leave their snap there, shut and staying
        Assert.False(trap.GameObject.ActiveSelf);
        // SingleOrDefault allows no snap but throws on two, so a trap that snapped twice would
        // fail here.
        var snap = Snaps(s).SingleOrDefault();
        Assert.Equal(kind != "VerticalTrap", snap != null);
        s.Play(0.6f);
        if (snap != null)
        {
            Assert.True(snap.Snapped);
            Assert.False(snap.IsDestroyed);
            Assert.Equal(ObjectTemplates.Art.TrapSnapped, snap.Animator!.SpriteRenderer!.Sprite!.Name);
        }
    }

    [Fact]
    public void A_helmet_breaks_on_the_trap_which_snaps_shut_and_is_carried_off_while_the_run_goes_on()
    {
        // The first trap stands at 6 level units and the second at 16, which leaves room to watch
        // the snap being carried off before the next hit.
        using var s = HazardLevel.Play(On("Trap", "t", 300) + ", " + On("Trap", "later", 800), helmet: true);
        var trap = s.Object<Trap>("t");
        s.Press(Command.Tap);

        Assert.True(s.RunUntil(() => trap.IsDestroyed, 4f), "the mouse never met the trap");
        Assert.False(s.Controller.GameOver);
        Assert.False(s.Player.HasHelmet);
        // The flag on the UI controller must go too, because a new level takes the mouse's helmet
        // from it.
        Assert.False(UIController.For(s.World).WearingHelmet);
        Assert.Null(s.Gsm.LostReason);
        Assert.Contains("DidHitTrap", s.Gsm.Calls);

        // The snap is held in a variable because it is about to be destroyed, and its state is
        // still read afterwards.
        var snap = Assert.Single(Snaps(s));
        Assert.True(snap.CarriedAway);
        double at = s.Player.PlatformCoordinate;
        s.Play(TrapSnap.CarryDelay + TrapSnap.CarryTime + 0.2f);
        Assert.True(snap.IsDestroyed, "a trap that broke a helmet stays in the level");
        Assert.True(s.Player.PlatformCoordinate > at + 1.0, "the mouse stopped");
        // the second trap, without a helmet left, ends the run
        Assert.True(s.RunUntil(() => s.Controller.GameOver, 4f));
        Assert.Equal(nameof(LevelLostReason.PlayerGotHit), s.Gsm.LostReason);
    }

    /// <summary>
    /// Inactive objects are included, so a hidden snap is found as well.
    /// </summary>
    private static List<TrapSnap> Snaps(SessionScene s) =>
        s.Controller.LevelContainer!.GameObject.GetComponentsInChildren<TrapSnap>(includeInactive: true);
}
