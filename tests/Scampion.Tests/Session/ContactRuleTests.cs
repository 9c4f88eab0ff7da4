using Scampion.Engine;
using Scampion.Tests.Support;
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
        s.controller.collisionManager.CollisionStarted(s.player, cheese, 0, 0);
        s.controller.collisionManager.CollisionStarted(cheese, s.player, 0, 0);
        s.world.Step();
        Assert.Equal(1, s.gsm.numCheese);
        Assert.True(cheese.eaten);
        Assert.True(cheese.IsDestroyed);
        Assert.True(s.controller.didEatCheeseInCurrentFrame);
        Assert.True(s.mouse.lastMood.didEatCheeseInCurrentFrame);
        s.world.Step();
        Assert.False(s.controller.didEatCheeseInCurrentFrame);
        Assert.Equal(1, s.gsm.numCheese);
    }

    [Fact]
    public void Overlapping_trigger_areas_reach_the_controller_through_the_collision_manager()
    {
        // the cheese stands where the mouse stands: the engine reports the contact by itself
        using var s = new SessionScene(On("Cheese", "under", 30));
        s.Started();
        Assert.True(s.RunUntil(() => s.gsm.numCheese == 1, 0.5f));
        Assert.True(s.Object<Cheese>("under").IsDestroyed);
    }

    [Theory]
    [InlineData("Trap", "DidHitTrap")]
    [InlineData("MovingTrap", "DidHitTrap")]
    [InlineData("VerticalTrap", "DidHitTrap")]
    [InlineData("MovingEnemy", "DidHitCat")]
    public void A_fatal_hit_kills_and_the_level_reloads_after_the_death(string kind, string counted)
    {
        using var s = new SessionScene(On(kind, "danger", 200));
        s.Started();
        var first = s.controller;
        var firstState = s.gsm;
        s.Touch(s.Object<ScGameObject>("danger"));
        Assert.True(first.gameOver);
        Assert.Equal("PlayerGotHit", firstState.lostReason);
        Assert.Contains(counted, firstState.calls);
        Assert.Contains("hit danger", s.mouse.calls);
        // nothing more is done for the dead mouse: taps are ignored
        s.Press(Command.Tap);
        Assert.DoesNotContain("jump", s.mouse.calls);

        Assert.True(s.RunUntil(() => GameController.In(s.world) != first && GameController.In(s.world)?.player != null, ScriptedMouse.kDeathSeconds + 0.5f));
        Assert.True(s.controller.repeatAttempt);
        Assert.NotSame(firstState, s.gsm);
    }

    [Fact]
    public void A_helmet_absorbs_one_hit_removes_the_trap_and_the_run_goes_on()
    {
        using var s = new SessionScene(On("Trap", "t1", 200) + ", " + On("Trap", "t2", 300));
        s.Started();
        UIController.For(s.world).wearingHelmet = true;
        s.mouse.AddHelmet(false, 0);

        var trap = s.Object<Trap>("t1");
        s.Touch(trap);
        Assert.False(s.controller.gameOver);
        Assert.False(s.player.hasHelmet);
        Assert.False(UIController.For(s.world).wearingHelmet);
        Assert.True(trap.IsDestroyed);
        Assert.Contains("LoseHelmet t1", s.mouse.calls);
        Assert.Contains("DidHitTrap", s.gsm.calls);
        Assert.Null(s.gsm.lostReason);

        s.Touch(s.Object<Trap>("t2"));
        Assert.True(s.controller.gameOver);
        Assert.Equal("PlayerGotHit", s.gsm.lostReason);
    }

    [Fact]
    public void A_helmet_carried_into_the_level_is_on_from_the_start()
    {
        using var s = new SessionScene("");
        s.Started();
        Assert.False(s.player.hasHelmet);
        UIController.For(s.world).wearingHelmet = true;
        var first = s.controller;
        s.Press(Command.Restart);
        Assert.True(s.RunUntil(() => GameController.In(s.world) != first && GameController.In(s.world)?.player != null, 1f));
        Assert.True(s.player.hasHelmet);
        Assert.Contains("AddHelmet False", s.mouse.calls);
    }

    [Fact]
    public void The_door_wins_the_exit_plays_and_then_the_game_end_takes_over()
    {
        using var s = new SessionScene(On("ExitDoor", "exit", 200));
        s.Started();
        var door = s.Object<ExitDoor>("exit");
        s.Touch(door);
        Assert.True(s.controller.gameOver);
        Assert.Equal(GameState.GameStateGameOver, s.gsm.gameState);
        Assert.True(door.isOpen);
        Assert.Contains("exit exit", s.mouse.calls);
        Assert.False(s.gsm.reportedWon);
        Assert.Empty(s.shownGameEnd);

        s.world.StepSeconds(ScriptedMouse.kExitSeconds + 0.05f);
        Assert.True(s.gsm.reportedWon);
        Assert.Equal(new[] { s.world.LevelLaunch().activeLevel }, s.shownGameEnd);
    }

    [Fact]
    public void In_the_valentine_room_the_door_waits_for_the_key_which_opens_it()
    {
        var rooms = new ObjectTemplate("Valentine room", (world, parent) =>
        {
            var go = world.CreateObject("Valentine room", parent);
            go.AddComponent<GameResources>().roseTemplate = ObjectTemplates.rose;
            return go;
        });
        {
            using var s = new SessionScene(On("ExitDoor", "exit", 200) + ", " + On("Portal", "rose", 300, ", \"portalType\": " + (int)PortalType.Yellow), valentine: "yes",
                prepare: world => world.Templates().valentinesResources = rooms);
            s.Started();
            Assert.True(s.gsm.doorRequiresKey);
            var door = s.Object<ExitDoor>("exit");
            s.Touch(door);
            Assert.False(s.controller.gameOver);
            Assert.DoesNotContain("exit exit", s.mouse.calls);

            var key = s.Object<DoorKey>("rose");
            s.Touch(key);
            Assert.Equal(1, s.gsm.numKeys);
            Assert.True(key.IsDestroyed);
            Assert.True(door.isOpen);
            Assert.Contains("rose True", s.mouse.calls);

            s.Leave(door);
            s.Touch(door);
            Assert.True(s.controller.gameOver);
            Assert.Contains("exit exit", s.mouse.calls);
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
            s.player.clockwiseDirection = true;
            s.Touch(directionSwitch);
            Assert.Equal(directionAfterEachContact[i], s.player.clockwiseDirection);
            s.Leave(directionSwitch);
        }
        Assert.Equal(singleUse ? 1 : 2, s.gsm.calls.Count(c => c == "DidChangeDirection"));
        Assert.Equal(singleUse, directionSwitch.didPop);
    }

    [Fact]
    public void A_one_way_cheese_met_against_its_way_turns_off_and_on_again_when_left()
    {
        using var s = new SessionScene(
            """{"class": "DirectionalCheese", "identifier": "oneway", "attachedPlatform": "floor", "platformCoordinate": 200, "clockwiseDirection": false}""");
        s.Started();
        var cheese = s.Object<DirectionalCheese>("oneway");
        s.Touch(cheese);
        Assert.False(cheese.isOn);
        Assert.Equal(0, s.gsm.numCheese);
        s.Leave(cheese);
        Assert.True(cheese.isOn);

        s.player.clockwiseDirection = false;
        s.Touch(cheese);
        Assert.Equal(1, s.gsm.numCheese);
    }

    [Theory]
    [InlineData(ScDirection.ScUp, 0f, 0.2f)]
    [InlineData(ScDirection.ScDown, 0f, -0.2f)]
    [InlineData(ScDirection.ScLeft, -0.2f, 0f)]
    [InlineData(ScDirection.ScRight, 0.2f, 0f)]
    [InlineData(ScDirection.ScLeftUp, 0f, 0f)]
    [InlineData(ScDirection.ScUndefined, 0f, 0f)]
    public void The_eaten_cheese_effect_stands_off_the_surface(ScDirection facing, float x, float y)
    {
        var offset = GameController.CheeseEffectOffset(facing);
        Assert.Equal(x, offset.X, 5);
        Assert.Equal(y, offset.Y, 5);
    }
}

public sealed class BoundGameStateTests
{
    [Fact]
    public void Without_another_binding_the_game_state_manager_keeps_the_level()
    {
        using var s = new SessionScene(On("Cheese", "c1", 200) + ", " + On("Trap", "t1", 300));
        s.Started();
        s.world.SessionBindings().gameStateFactory = null;
        var first = s.controller;
        s.Press(Command.Restart);
        Assert.True(s.RunUntil(() => GameController.In(s.world) != first && GameController.In(s.world)?.player != null, 1f));

        var bound = Assert.IsType<GameStateManagerSession>(s.controller.gsm);
        Assert.Same(s.controller, bound.manager.owner);
        Assert.Equal(GameState.GameStateRunning, bound.gameState);
        s.Press(Command.Tap);
        s.Touch(s.Object<Cheese>("c1"));
        Assert.Equal(1, bound.manager.numCheese);
        s.Touch(s.Object<Trap>("t1"));
        Assert.Equal(GameState.GameStateGameOver, bound.manager.gameState);
        Assert.True(s.controller.gameOver);
    }
}

public sealed class BoundMouseTests
{
    [Fact]
    public void Without_another_binding_the_mouse_runs_on_the_first_tap_and_dies_on_a_trap()
    {
        using var s = new SessionScene(On("Trap", "t1", 300));
        s.Running();
        s.world.SessionBindings().gameStateFactory = null;
        s.world.SessionBindings().mouseFactory = null;
        var first = s.controller;
        s.Press(Command.Restart);
        Assert.True(s.RunUntil(() => GameController.In(s.world) != first && GameController.In(s.world)?.player != null, 1f));
        Assert.IsType<PlayerSession>(s.controller.mouse);

        double startedAt = s.player.platformCoordinate;
        s.Press(Command.Tap);
        Assert.True(s.player.didStartMoving);
        s.world.StepSeconds(0.5f);
        Assert.True(s.player.platformCoordinate > startedAt + 1.0, "the mouse did not run");
        // it runs into the trap by itself and the level is lost
        Assert.True(s.RunUntil(() => s.controller.gameOver, 5f));
        Assert.True(s.player.deathAnimationPlaying);
    }
}
