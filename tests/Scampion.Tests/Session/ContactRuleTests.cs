/*
 * Plays small levels with the mouse and the objects under test on one floor, and checks how the
 * session answers a contact. Touch and Leave bring about the contact and its end, after which the
 * tests read the controller, the game state and the recorded calls of the scripted mouse. A loss
 * or restart replaces the controller, so tests keep the first one and wait until GameController.In
 * returns another that already has a player. The last two classes remove the scripted bindings and
 * repeat basic runs with the session's own game state and mouse.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Props;
using Scampion.Rooms;
using Scampion.Screens.Navigation;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Session.SessionScene;

namespace Scampion.Tests.Session;

/// <summary>What happens when the mouse touches each kind of object, one frame after the contact is reported.</summary>
public sealed class ContactRuleTests
{
    [Fact]
    public void A_cheese_is_eaten_once_even_when_both_partners_report_the_contact()
    {
        using var s = new SessionScene(On("Cheese", "c1", 200));
        s.Started();
        var cheese = s.Object<Cheese>("c1");
        // Both orders of the pair are queued before the single step. The manager merges them, so
        // the cheese is counted once and not twice.
        s.Controller.CollisionManager.CollisionStarted(s.Player, cheese, 0, 0);
        s.Controller.CollisionManager.CollisionStarted(cheese, s.Player, 0, 0);
        s.World.Step();
        Assert.Equal(1, s.Gsm.NumCheese);
        Assert.True(cheese.Eaten);
        Assert.True(cheese.IsDestroyed);
        Assert.True(s.Controller.ContactRules.DidEatCheeseInCurrentFrame);
        Assert.True(s.MouseValue.LastMood.DidEatCheeseInCurrentFrame);
        // The eating flag describes one frame only: the next step without a contact clears it,
        // while the count stays at 1.
        s.World.Step();
        Assert.False(s.Controller.ContactRules.DidEatCheeseInCurrentFrame);
        Assert.Equal(1, s.Gsm.NumCheese);
    }

    [Fact]
    public void Overlapping_trigger_areas_reach_the_controller_through_the_collision_manager()
    {
        // the cheese stands where the mouse stands: the engine reports the contact by itself
        using var s = new SessionScene(On("Cheese", "under", 30));
        s.Started();
        Assert.True(s.RunUntil(() => s.Gsm.NumCheese == 1, 0.5f));
        Assert.True(s.Object<Cheese>("under").IsDestroyed);
    }

    /// <summary>
    /// The three kinds of trap are counted as trap hits and the moving enemy as a cat hit, but the
    /// loss reason is the same for all four.
    /// </summary>
    [Theory]
    [InlineData("Trap", "DidHitTrap")]
    [InlineData("MovingTrap", "DidHitTrap")]
    [InlineData("VerticalTrap", "DidHitTrap")]
    [InlineData("MovingEnemy", "DidHitCat")]
    public void A_fatal_hit_kills_and_the_level_reloads_after_the_death(string kind, string counted)
    {
        using var s = new SessionScene(On(kind, "danger", 200));
        s.Started();
        // Keep both objects now: the reload builds new ones, and s.Controller and s.Gsm then
        // return those.
        var first = s.Controller;
        var firstState = s.Gsm;
        s.Touch(s.Object<LevelGameObject>("danger"));
        Assert.True(first.GameOver);
        Assert.Equal("PlayerGotHit", firstState.LostReason);
        Assert.Contains(counted, firstState.Calls);
        Assert.Contains("hit danger", s.MouseValue.Calls);
        // nothing more is done for the dead mouse: taps are ignored
        s.Press(Command.Tap);
        Assert.DoesNotContain("jump", s.MouseValue.Calls);

        // A new controller alone is not enough, because its player may not exist yet. The limit is
        // the length of the death plus half a second for the reload.
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null, ScriptedMouse.DeathSeconds + 0.5f));
        Assert.True(s.Controller.StartGate.RepeatAttempt);
        Assert.NotSame(firstState, s.Gsm);
    }

    [Fact]
    public void A_helmet_absorbs_one_hit_removes_the_trap_and_the_run_goes_on()
    {
        using var s = new SessionScene(On("Trap", "t1", 200) + ", " + On("Trap", "t2", 300));
        s.Started();
        // The helmet is held in two places, the interface's flag and the mouse itself. Both are
        // set here, and both must be cleared by the hit.
        UIController.For(s.World).WearingHelmet = true;
        s.MouseValue.AddHelmet(false, 0);

        var trap = s.Object<Trap>("t1");
        s.Touch(trap);
        Assert.False(s.Controller.GameOver);
        Assert.False(s.Player.HasHelmet);
        Assert.False(UIController.For(s.World).WearingHelmet);
        Assert.True(trap.IsDestroyed);
        Assert.Contains("LoseHelmet t1", s.MouseValue.Calls);
        // The absorbed hit still counts in the statistics, but no loss reason is set.
        Assert.Contains("DidHitTrap", s.Gsm.Calls);
        Assert.Null(s.Gsm.LostReason);

        // With the helmet spent, the second trap is fatal, which shows that one helmet covers
        // exactly one hit.
        s.Touch(s.Object<Trap>("t2"));
        Assert.True(s.Controller.GameOver);
        Assert.Equal("PlayerGotHit", s.Gsm.LostReason);
    }

    [Fact]
    public void A_helmet_carried_into_the_level_is_on_from_the_start()
    {
        using var s = new SessionScene("");
        s.Started();
        Assert.False(s.Player.HasHelmet);
        // Setting the flag does not dress the mouse now in play. The flag outlives the level, and
        // the restarted level reads it when it sets up its mouse.
        UIController.For(s.World).WearingHelmet = true;
        var first = s.Controller;
        s.Press(Command.Restart);
        // the restart fades through white; the level goes on once the fade is over
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null
            && !UIController.For(s.World).IsSceneTransitionRunning, 2f));
        Assert.True(s.Player.HasHelmet);
        Assert.Contains("AddHelmet False", s.MouseValue.Calls);
    }

    [Fact]
    public void The_door_wins_the_exit_plays_and_then_the_game_end_takes_over()
    {
        using var s = new SessionScene(On("ExitDoor", "exit", 200));
        s.Started();
        var door = s.Object<ExitDoor>("exit");
        s.Touch(door);
        Assert.True(s.Controller.GameOver);
        Assert.Equal(GameState.GameOver, s.Gsm.GameState);
        Assert.True(door.IsOpen);
        Assert.Contains("exit exit", s.MouseValue.Calls);
        // Touching the door ends play at once, but the win is reported only after the exit
        // animation, so that the game end screen does not cover it.
        Assert.False(s.Gsm.ReportedWon);
        Assert.Empty(s.ShownGameEnd);

        // The margin of 0.05 seconds lets the frame after the exit's end run. The screen must then
        // have been shown once, for the active level.
        s.World.StepSeconds(ScriptedMouse.ExitSeconds + 0.05f);
        Assert.True(s.Gsm.ReportedWon);
        Assert.Equal(new[] { s.World.LevelLaunch().ActiveLevel }, s.ShownGameEnd);
    }

    [Fact]
    public void In_the_valentine_room_the_door_waits_for_the_key_which_opens_it()
    {
        // Stand-alone room resources with a rose template. The yellow portal in the level below is
        // then built as a DoorKey, which is why "rose" can be fetched as one.
        var rooms = new ObjectTemplate("Valentine room", (world, parent) =>
        {
            var go = world.CreateObject("Valentine room", parent);
            go.AddComponent<GameResources>().RoseTemplate = PropTemplates.Rose;
            return go;
        });
        {
            using var s = new SessionScene(On("ExitDoor", "exit", 200) + ", " + On("Portal", "rose", 300, ", \"portalType\": " + (int)PortalType.Yellow), valentine: "yes",
                prepare: world => world.Templates().ValentinesResources = rooms);
            s.Started();
            Assert.True(s.Gsm.DoorRequiresKey);
            var door = s.Object<ExitDoor>("exit");
            // Without the key the contact has no effect on the run: no game over and no exit.
            s.Touch(door);
            Assert.False(s.Controller.GameOver);
            Assert.DoesNotContain("exit exit", s.MouseValue.Calls);

            var key = s.Object<DoorKey>("rose");
            s.Touch(key);
            Assert.Equal(1, s.Gsm.NumKeys);
            Assert.True(key.IsDestroyed);
            // Picking up the key opens the door from a distance, but does not win. The mouse still
            // has to reach it.
            Assert.True(door.IsOpen);
            Assert.Contains("rose True", s.MouseValue.Calls);

            // End the contact made with the closed door first, so that the next touch is a new one
            // and meets an open door.
            s.Leave(door);
            s.Touch(door);
            Assert.True(s.Controller.GameOver);
            Assert.Contains("exit exit", s.MouseValue.Calls);
        }
    }

    // a single-use switch turns the mouse only the first time it meets it head on; a regular one every time
    [Theory]
    [InlineData(true, new[] { false, true })]
    [InlineData(false, new[] { false, false })]
    public void A_switch_turns_the_mouse_round(bool singleUse, bool[] directionAfterEachContact)
    {
        string extra = ", \"singleUse\": " + (singleUse ? "true" : "false");
        using var s = new SessionScene(
            """{"class": "DirectionSwitch", "identifier": "sw", "attachedPlatform": "floor", "platformCoordinate": 200, "clockwiseDirection": false""" + extra + "}");
        s.Started();
        var directionSwitch = s.Object<DirectionSwitch>("sw");
        for (int i = 0; i < directionAfterEachContact.Length; i++)
        {
            // Reset before each contact, so the mouse always meets the switch against its
            // direction. With a single-use switch the results are false, then true: the second
            // contact leaves the reset value alone.
            s.Player.ClockwiseDirection = true;
            s.Touch(directionSwitch);
            Assert.Equal(directionAfterEachContact[i], s.Player.ClockwiseDirection);
            s.Leave(directionSwitch);
        }
        Assert.Equal(singleUse ? 1 : 2, s.Gsm.Calls.Count(c => c == "DidChangeDirection"));
        Assert.Equal(singleUse, directionSwitch.DidPop);
    }

    [Fact]
    public void A_one_way_cheese_met_against_its_way_turns_off_and_on_again_when_left()
    {
        using var s = new SessionScene(
            """{"class": "DirectionalCheese", "identifier": "oneway", "attachedPlatform": "floor", "platformCoordinate": 200, "clockwiseDirection": false}""");
        s.Started();
        var cheese = s.Object<DirectionalCheese>("oneway");
        // The mouse runs clockwise and the cheese is set the other way, so it switches off instead
        // of being eaten. Leaving switches it on again, ready for a mouse coming from the right
        // side.
        s.Touch(cheese);
        Assert.False(cheese.IsOn);
        Assert.Equal(0, s.Gsm.NumCheese);
        s.Leave(cheese);
        Assert.True(cheese.IsOn);

        s.Player.ClockwiseDirection = false;
        s.Touch(cheese);
        Assert.Equal(1, s.Gsm.NumCheese);
    }

    /// <summary>
    /// The offset is 0.2 along the facing axis, for example (0, 0.2) for Up. Diagonal and undefined
    /// directions get no offset.
    /// </summary>
    [Theory]
    [InlineData(Direction.Up, 0f, 0.2f)]
    [InlineData(Direction.Down, 0f, -0.2f)]
    [InlineData(Direction.Left, -0.2f, 0f)]
    [InlineData(Direction.Right, 0.2f, 0f)]
    [InlineData(Direction.LeftUp, 0f, 0f)]
    [InlineData(Direction.Undefined, 0f, 0f)]
    public void The_eaten_cheese_effect_stands_off_the_surface(Direction facing, float x, float y)
    {
        var offset = MouseContactRules.CheeseEffectOffset(facing);
        Assert.Equal(x, offset.X, 5);
        Assert.Equal(y, offset.Y, 5);
    }
}

/// <summary>
/// Clears the game state binding in a running scene and restarts, so the new level gets a
/// GameStateManagerSession. Cheese and trap contacts then have to reach its manager.
/// </summary>
public sealed class BoundGameStateTests
{
    [Fact]
    public void Without_another_binding_the_game_state_manager_keeps_the_level()
    {
        using var s = new SessionScene(On("Cheese", "c1", 200) + ", " + On("Trap", "t1", 300));
        s.Started();
        // The level in play keeps the state it was built with; the missing factory takes effect
        // only when the restart builds the next one.
        s.World.SessionBindings().GameStateFactory = null;
        var first = s.Controller;
        s.Press(Command.Restart);
        // the restart fades through white; the level goes on once the fade is over
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null
            && !UIController.For(s.World).IsSceneTransitionRunning, 2f));

        var bound = Assert.IsType<GameStateManagerSession>(s.Controller.Gsm);
        Assert.Same(s.Controller, bound.Manager.Owner);
        Assert.Equal(GameState.Running, bound.GameState);
        s.Press(Command.Tap);
        s.Touch(s.Object<Cheese>("c1"));
        Assert.Equal(1, bound.Manager.NumCheese);
        s.Touch(s.Object<Trap>("t1"));
        Assert.Equal(GameState.GameOver, bound.Manager.GameState);
        Assert.True(s.Controller.GameOver);
    }
}

/// <summary>
/// Clears both the game state and the mouse binding, so the restarted level runs a real
/// PlayerSession that moves by itself instead of a mouse that only records calls.
/// </summary>
public sealed class BoundMouseTests
{
    [Fact]
    public void Without_another_binding_the_mouse_runs_on_the_first_tap_and_dies_on_a_trap()
    {
        using var s = new SessionScene(On("Trap", "t1", 300));
        s.Running();
        s.World.SessionBindings().GameStateFactory = null;
        s.World.SessionBindings().MouseFactory = null;
        var first = s.Controller;
        s.Press(Command.Restart);
        // the restart fades through white; the level goes on once the fade is over
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first && GameController.In(s.World)?.Player != null
            && !UIController.For(s.World).IsSceneTransitionRunning, 2f));
        Assert.IsType<PlayerSession>(s.Controller.Mouse);

        // Half a second after the tap the coordinate must have grown by more than 1. The margin
        // keeps a tiny shift from passing as running.
        double startedAt = s.Player.PlatformCoordinate;
        s.Press(Command.Tap);
        Assert.True(s.Player.DidStartMoving);
        s.World.StepSeconds(0.5f);
        Assert.True(s.Player.PlatformCoordinate > startedAt + 1.0, "the mouse did not run");
        // it runs into the trap by itself and the level is lost
        Assert.True(s.RunUntil(() => s.Controller.GameOver, 5f));
        Assert.True(s.Player.Endings.DeathAnimationPlaying);
    }
}
