/*
 * Checks how the mouse leaves one platform for another, how its run ends through a fatal hit or
 * the exit door, and how a helmet breaks. Several tests start from FloorAndLowCeiling, which hands
 * back a level whose mouse has already been started. Time moves in two ways: level.Run feeds steps
 * of 1/120 s straight to the mouse, while level.World.StepSeconds advances the world, which the
 * ending callbacks wait on. The mid-air tests need a successful TryJump and a few steps before the
 * hit or the exit.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Hazards;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms;
using Scampion.Objects.Props;
using Scampion.Tests.Objects;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Movement;

public class JumpMovementTests
{
    /// <summary>A floor along y 0 and, 1.5 above, a ceiling over x 0..3: from (1, 0) running right the leap lands at (1.6, 1.5).</summary>
    private static MovementLevel FloorAndLowCeiling(out Player mouse)
    {
        var level = JumpGeometryTests.Build("floor 0 0 6 1 | c 0 2 3 0.5", "floor top 1", true);
        mouse = level.MousePlayer!;
        // Starts the running. Without this call the mouse would stay at its landing point, and the
        // extra step expected right after a landing would be missing.
        mouse.OnPlayerMoveWillStart();
        return level;
    }

    [Fact]
    public void A_jump_is_a_straight_hop_between_body_centres_lasting_a_tenth_of_a_second()
    {
        var level = FloorAndLowCeiling(out var mouse);
        var ceiling = (PlatformObject)level.Objects.LevelObjects["c"];

        Assert.True(mouse.TryJump());

        // from the first frame the mouse belongs to the landing platform, running the other way round
        Assert.Equal(AttachmentState.Jumping, mouse.AttachmentState);
        Assert.Same(ceiling, mouse.AttachedPlatform);
        Assert.False(mouse.ClockwiseDirection);
        // Coordinates run along the top (3) and the right wall (0.5), then leftward from x 3 along
        // the bottom: 3 + 0.5 + (3 - 1.6) = 4.9.
        Assert.Equal(level.OnBottom("c", 1.6f), mouse.PlatformCoordinate, 5);
        // The body centre is 0.46 off the surface, so the hop starts at 0 + 0.46 and ends at 1.5 -
        // 0.46 = 1.04, a climb of only 0.58.
        FixtureAssert.Near(new Vector2(1f, 0.46f), mouse.JumpOrigin, "origin");
        FixtureAssert.Near(new Vector2(1.6f, 1.04f), mouse.JumpDestination, "destination");
        Assert.False(mouse.TryJump()); // not again in the air

        level.Run(6);
        // Six steps of 1/120 s make 0.05 s, half the jump, so the centre is at the midpoint: x (1
        // + 1.6) / 2 and y (0.46 + 1.04) / 2.
        FixtureAssert.Near(new Vector2(1.3f, 0.75f), mouse.LevelPosition, "half way");
        Assert.Equal(0.5f, mouse.GetJumpProgress(), 4);

        // Eleven steps are about 0.092 s, just short of the tenth of a second, so the mouse must
        // still be in the air.
        level.Run(5);
        Assert.Equal(AttachmentState.Jumping, mouse.AttachmentState);

        level.Run(1);
        // landed after exactly 12 steps, and ran its first step under the ceiling, still heading right
        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
        Assert.Equal(Direction.Down, mouse.AttachedPiece!.FacingDirection);
        // Coordinates under the ceiling fall as x rises, so running counter-clockwise adds 2.8 /
        // 120, about 0.023, to x.
        FixtureAssert.Near(new Vector2(1.6f + 2.8f / 120f, 1.5f), mouse.LevelPosition, "landed");
        // 180 and -180 are the same upside-down pose, so the sign is dropped.
        Assert.Equal(180f, MathF.Abs(mouse.PlacedTransform.LocalRotation), 3);

        // the progress is not reset by the landing
        level.Run(30);
        Assert.True(mouse.GetJumpProgress() >= 1f);
        // Compared without a tolerance: progress is the timer divided by the duration and nothing
        // else.
        Assert.Equal(mouse.JumpTimer / Constants.JumpDuration, mouse.GetJumpProgress());
    }

    [Fact]
    public void A_wall_jump_hops_between_body_centres_across_the_gap()
    {
        // The facing walls stand at x 1 and x 2.6, a gap of 1.6.
        var level = JumpGeometryTests.Build("l 0 3 1 3 | r 2.6 3 1 3", "l right 2", true);
        var mouse = level.MousePlayer!;

        Assert.True(mouse.TryJump());

        // Beside these walls the centre keeps 0.65 away: 1 + 0.65 = 1.65 here and 2.6 - 0.65 =
        // 1.95 opposite, while y drops by 0.6.
        FixtureAssert.Near(new Vector2(1.65f, 2f), mouse.JumpOrigin, "origin");
        FixtureAssert.Near(new Vector2(1.95f, 1.4f), mouse.JumpDestination, "destination");
        level.Run(12);
        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
        Assert.Equal(Direction.Left, mouse.AttachedPiece!.FacingDirection);
        // the mouse has not been started: it stands where it landed
        FixtureAssert.Near(new Vector2(2.6f, 1.4f), mouse.LevelPosition, "landed");
    }

    [Fact]
    public void A_jump_with_nothing_in_reach_changes_nothing()
    {
        // The upper platform's underside is at 3 - 0.5 = 2.5, against 1.5 in the level where the
        // leap succeeds.
        var level = JumpGeometryTests.Build("floor 0 0 6 1 | far 0 3 6 0.5", "floor top 1", true);
        var mouse = level.MousePlayer!;
        var before = (mouse.PlatformCoordinate, mouse.ClockwiseDirection, mouse.AttachedPlatform);

        Assert.False(mouse.TryJump());

        Assert.Equal(before, (mouse.PlatformCoordinate, mouse.ClockwiseDirection, mouse.AttachedPlatform));
        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
    }

    [Fact]
    public void A_trap_hit_in_the_air_crashes_at_the_landing_spot_and_ends_the_run_a_second_later()
    {
        var level = FloorAndLowCeiling(out var mouse);
        var trap = level.Objects.On<Trap>("trap", "floor", 3.0);
        trap.Prepare();
        int ended = 0;
        Assert.True(mouse.TryJump());
        // Three of the twelve steps, so the hit comes a quarter of the way through the hop.
        level.Run(3);

        Assert.True(mouse.Endings.GotHitByFatalObject(trap, () => ended++));

        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
        Assert.Equal(0f, mouse.JumpTimer);
        // The hit finishes the jump at once: the mouse is put on the landing surface, not left
        // where it was struck.
        FixtureAssert.Near(new Vector2(1.6f, 1.5f), mouse.LevelPosition, "at the landing");
        Assert.True(mouse.Endings.DeathAnimationPlaying);
        Assert.False(trap.GameObject.ActiveSelf);
        Assert.False(mouse.Sounds.PlayingWalkSound);
        // The two waits bracket the delay: nothing after 0.9 s, exactly one call by 1.1 s.
        level.World.StepSeconds(0.9f);
        Assert.Equal(0, ended);
        level.World.StepSeconds(0.2f);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(ObjectType.Trap, true, true)]
    [InlineData(ObjectType.MovingTrap, true, true)]
    [InlineData(ObjectType.VerticalTrap, true, true)]
    [InlineData(ObjectType.MovingEnemy, true, true)]
    [InlineData(ObjectType.ElectricWire, true, false)]
    [InlineData(ObjectType.Cheese, false, false)]
    [InlineData(ObjectType.ExitDoor, false, false)]
    public void Traps_wires_and_cats_kill_and_nothing_else_does(ObjectType type, bool fatal, bool hidesTheEnemy)
    {
        var level = FloorAndLowCeiling(out var mouse);
        // A bare object with only its type set, on no platform, so the outcome hangs on the type
        // alone.
        var enemy = level.World.CreateObject("enemy").AddComponent<LevelGameObject>();
        enemy.Type = type;
        int ended = 0;

        Assert.Equal(fatal, mouse.Endings.GotHitByFatalObject(enemy, () => ended++));

        // The wire is the fatal case that stays visible after the hit.
        Assert.Equal(hidesTheEnemy, !enemy.GameObject.ActiveSelf);
        level.World.StepSeconds(1.05f);
        Assert.Equal(fatal ? 1 : 0, ended);
    }

    [Fact]
    public void The_exit_takes_the_mouse_to_the_door_even_from_mid_air_and_reports_when_done()
    {
        var level = FloorAndLowCeiling(out var mouse);
        var door = level.Objects.On<ExitDoor>("door", "floor", 4.5);
        // The door is made after the level was built, so it is linked to its platform and prepared
        // here, before the mouse is sent to it.
        door.FinalizeLoadingWithLevelObjectsDictionary(level.Objects.LevelObjects);
        door.Prepare();
        int exited = 0;
        Assert.True(mouse.TryJump());
        level.Run(4);

        mouse.Endings.ExitFromDoor(door, () => exited++);

        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
        Assert.Equal(0f, mouse.JumpTimer);
        Assert.Same(door.AttachedPlatform, mouse.AttachedPlatform);
        // The door's own coordinate on the floor. The top starts at x 0, so 4.5 along it is also x
        // 4.5.
        Assert.Equal(4.5, mouse.PlatformCoordinate, 6);
        FixtureAssert.Near(new Vector2(4.5f, 0f), mouse.LevelPosition, "at the door");
        Assert.False(mouse.Sounds.PlayingWalkSound || mouse.Sounds.PlayingRunSound);
        level.World.StepSeconds(0.9f);
        Assert.Equal(0, exited);
        level.World.StepSeconds(0.2f);
        Assert.Equal(1, exited);
    }

    [Fact]
    public void A_helmet_goes_on_and_breaks_with_its_sound()
    {
        var level = FloorAndLowCeiling(out var mouse);
        mouse.Sounds.HelmetBreakSound = new AudioClip("helmet-break", 0.5f);
        var audio = (SilentAudioBackend)level.World.Audio;

        mouse.AddHelmet(true, 0.08f);
        Assert.True(mouse.HasHelmet);
        mouse.LoseHelmet(null);

        Assert.False(mouse.HasHelmet);
        // The list must match exactly, so putting the helmet on plays no one-shot of its own.
        Assert.Equal(new[] { "helmet-break" }, audio.OneShots);
    }
}
