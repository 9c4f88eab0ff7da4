using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Objects;
using Scampion.Tests.Support;

namespace Scampion.Tests.Movement;

public class JumpMovementTests
{
    /// <summary>A floor along y 0 and, 1.5 above, a ceiling over x 0..3: from (1, 0) running right the leap lands at (1.6, 1.5).</summary>
    private static MovementLevel FloorAndLowCeiling(out Player mouse)
    {
        var level = JumpGeometryTests.Build("floor 0 0 6 1 | c 0 2 3 0.5", "floor top 1", true);
        mouse = level.mouse!;
        mouse.OnPlayerMoveWillStart();
        return level;
    }

    [Fact]
    public void A_jump_is_a_straight_hop_between_body_centres_lasting_a_tenth_of_a_second()
    {
        var level = FloorAndLowCeiling(out var mouse);
        var ceiling = (PlatformObject)level.objects.levelObjects["c"];

        Assert.True(mouse.TryJump());

        // from the first frame the mouse belongs to the landing platform, running the other way round
        Assert.Equal(ScAttachmentState.Jumping, mouse.attachmentState);
        Assert.Same(ceiling, mouse.attachedPlatform);
        Assert.False(mouse.clockwiseDirection);
        Assert.Equal(level.OnBottom("c", 1.6f), mouse.platformCoordinate, 5);
        FixtureAssert.Near(new Vector2(1f, 0.46f), mouse.jumpOrigin, "origin");
        FixtureAssert.Near(new Vector2(1.6f, 1.04f), mouse.jumpDestination, "destination");
        Assert.False(mouse.TryJump()); // not again in the air

        level.Run(6);
        FixtureAssert.Near(new Vector2(1.3f, 0.75f), mouse.levelPosition, "half way");
        Assert.Equal(0.5f, mouse.GetJumpProgress(), 4);

        level.Run(5);
        Assert.Equal(ScAttachmentState.Jumping, mouse.attachmentState);

        level.Run(1);
        // landed after exactly 12 steps, and ran its first step under the ceiling, still heading right
        Assert.Equal(ScAttachmentState.Attached, mouse.attachmentState);
        Assert.Equal(ScDirection.ScDown, mouse.attachedPiece!.facingDirection);
        FixtureAssert.Near(new Vector2(1.6f + 2.8f / 120f, 1.5f), mouse.levelPosition, "landed");
        Assert.Equal(180f, MathF.Abs(mouse.placedTransform.LocalRotation), 3);

        // the progress is not reset by the landing
        level.Run(30);
        Assert.True(mouse.GetJumpProgress() >= 1f);
        Assert.Equal(mouse.jumpTimer / Constants.kJumpDuration, mouse.GetJumpProgress());
    }

    [Fact]
    public void A_wall_jump_hops_between_body_centres_across_the_gap()
    {
        var level = JumpGeometryTests.Build("l 0 3 1 3 | r 2.6 3 1 3", "l right 2", true);
        var mouse = level.mouse!;

        Assert.True(mouse.TryJump());

        FixtureAssert.Near(new Vector2(1.65f, 2f), mouse.jumpOrigin, "origin");
        FixtureAssert.Near(new Vector2(1.95f, 1.4f), mouse.jumpDestination, "destination");
        level.Run(12);
        Assert.Equal(ScAttachmentState.Attached, mouse.attachmentState);
        Assert.Equal(ScDirection.ScLeft, mouse.attachedPiece!.facingDirection);
        // the mouse has not been started: it stands where it landed
        FixtureAssert.Near(new Vector2(2.6f, 1.4f), mouse.levelPosition, "landed");
    }

    [Fact]
    public void A_jump_with_nothing_in_reach_changes_nothing()
    {
        var level = JumpGeometryTests.Build("floor 0 0 6 1 | far 0 3 6 0.5", "floor top 1", true);
        var mouse = level.mouse!;
        var before = (mouse.platformCoordinate, mouse.clockwiseDirection, mouse.attachedPlatform);

        Assert.False(mouse.TryJump());

        Assert.Equal(before, (mouse.platformCoordinate, mouse.clockwiseDirection, mouse.attachedPlatform));
        Assert.Equal(ScAttachmentState.Attached, mouse.attachmentState);
    }

    [Fact]
    public void A_trap_hit_in_the_air_crashes_at_the_landing_spot_and_ends_the_run_a_second_later()
    {
        var level = FloorAndLowCeiling(out var mouse);
        var trap = level.objects.On<Trap>("trap", "floor", 3.0);
        trap.Prepare();
        int ended = 0;
        Assert.True(mouse.TryJump());
        level.Run(3);

        Assert.True(mouse.GotHitByFatalObject(trap, () => ended++));

        Assert.Equal(ScAttachmentState.Attached, mouse.attachmentState);
        Assert.Equal(0f, mouse.jumpTimer);
        FixtureAssert.Near(new Vector2(1.6f, 1.5f), mouse.levelPosition, "at the landing");
        Assert.True(mouse.deathAnimationPlaying);
        Assert.False(trap.GameObject.ActiveSelf);
        Assert.False(mouse.playingWalkSound);
        level.world.StepSeconds(0.9f);
        Assert.Equal(0, ended);
        level.world.StepSeconds(0.2f);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(ScObjectType.Trap, true, true)]
    [InlineData(ScObjectType.MovingTrap, true, true)]
    [InlineData(ScObjectType.VerticalTrap, true, true)]
    [InlineData(ScObjectType.MovingEnemy, true, true)]
    [InlineData(ScObjectType.ElectricWire, true, false)]
    [InlineData(ScObjectType.Cheese, false, false)]
    [InlineData(ScObjectType.ExitDoor, false, false)]
    public void Traps_wires_and_cats_kill_and_nothing_else_does(ScObjectType type, bool fatal, bool hidesTheEnemy)
    {
        var level = FloorAndLowCeiling(out var mouse);
        var enemy = level.world.CreateObject("enemy").AddComponent<ScGameObject>();
        enemy.type = type;
        int ended = 0;

        Assert.Equal(fatal, mouse.GotHitByFatalObject(enemy, () => ended++));

        Assert.Equal(hidesTheEnemy, !enemy.GameObject.ActiveSelf);
        level.world.StepSeconds(1.05f);
        Assert.Equal(fatal ? 1 : 0, ended);
    }

    [Fact]
    public void The_exit_takes_the_mouse_to_the_door_even_from_mid_air_and_reports_when_done()
    {
        var level = FloorAndLowCeiling(out var mouse);
        var door = level.objects.On<ExitDoor>("door", "floor", 4.5);
        door.FinalizeLoadingWithLevelObjectsDictionary(level.objects.levelObjects);
        door.Prepare();
        int exited = 0;
        Assert.True(mouse.TryJump());
        level.Run(4);

        mouse.ExitFromDoor(door, () => exited++);

        Assert.Equal(ScAttachmentState.Attached, mouse.attachmentState);
        Assert.Equal(0f, mouse.jumpTimer);
        Assert.Same(door.attachedPlatform, mouse.attachedPlatform);
        Assert.Equal(4.5, mouse.platformCoordinate, 6);
        FixtureAssert.Near(new Vector2(4.5f, 0f), mouse.levelPosition, "at the door");
        Assert.False(mouse.playingWalkSound || mouse.playingRunSound);
        level.world.StepSeconds(0.9f);
        Assert.Equal(0, exited);
        level.world.StepSeconds(0.2f);
        Assert.Equal(1, exited);
    }

    [Fact]
    public void A_helmet_goes_on_and_breaks_with_its_sound()
    {
        var level = FloorAndLowCeiling(out var mouse);
        mouse.helmetBreakSound = new AudioClip("helmet-break", 0.5f);
        var audio = (SilentAudioBackend)level.world.Audio;

        mouse.AddHelmet(true, 0.08f);
        Assert.True(mouse.hasHelmet);
        mouse.LoseHelmet(null);

        Assert.False(mouse.hasHelmet);
        Assert.Equal(new[] { "helmet-break" }, audio.OneShots);
    }
}
