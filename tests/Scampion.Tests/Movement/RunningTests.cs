/*
 * Checks the mouse's steady running along a platform ring: its speed on straights and corners, its
 * placement and facing, and the start, turbo and sound switches that go with it. Each test builds
 * a MovementLevel, puts a mouse on a ring and calls Load before starting it. OnPlayerMoveWillStart
 * must come before StartTurbo, and Run then advances the mouse by fixed steps of 1/120 s.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Objects;
using Scampion.Tests.Platforms;
using Scampion.Vocabulary;

namespace Scampion.Tests.Movement;

public class RunningTests
{
    // the rounded rectangle: top 0..4, convex corner 4..4.4712, right wall, corner, bottom (upside down) 6.6425..10.6425
    // the L: floor 0..2, concave corner 2..2.1571 up into a wall
    [Theory]
    [InlineData("rounded", 1.0, true, false, 120, 2.8, 3.8)]
    [InlineData("rounded", 3.8, false, false, 120, 2.8, 1.0)]
    [InlineData("rounded", 1.0, true, true, 60, 4.2, 3.1)]
    [InlineData("rounded", 4.05, true, false, 10, 2.8 * 0.8, 4.05 + 10 * 2.8 * 0.8 / 120)]
    [InlineData("rounded", 4.05, true, true, 10, 4.2 * 0.8, 4.05 + 10 * 4.2 * 0.8 / 120)]
    [InlineData("rounded", 7.0, true, false, 60, 2.8, 8.4)]
    [InlineData("rounded", 9.0, false, true, 30, 4.2, 7.95)]
    [InlineData("L", 2.01, true, false, 4, 2.8 * 0.7, 2.01 + 4 * 2.8 * 0.7 / 120)]
    [InlineData("L", 2.01, true, true, 4, 4.2 * 0.7, 2.01 + 4 * 4.2 * 0.7 / 120)]
    public void The_mouse_runs_round_its_ring_at_the_rule_speed(string ring, double start, bool clockwise, bool turbo, int steps, double speed, double expected)
    {
        var level = new MovementLevel();
        // The ring is shifted by (1, 2), so a placement that forgot the platform's own position
        // would show up below.
        var platform = level.Ring("ring", ring == "L" ? PlatformFixtures.InnerCornerL : PlatformFixtures.RoundedRectangle, 1, 2);
        var mouse = level.Mouse("ring", start, clockwise);
        level.Load();

        mouse.OnPlayerMoveWillStart();
        if (turbo) mouse.StartTurbo();
        // The speed already fits the starting piece before any step: 2.8 on straights, times 0.8
        // on the convex corner and 0.7 on the concave one, and 1.5 times as much with turbo.
        Assert.Equal((float)speed, mouse.PlatformSpeed, 4);
        level.Run(steps);

        // Distance is speed times steps / 120, subtracted when counter-clockwise: from 9.0 at 4.2
        // for 30 steps, 9.0 - 1.05 = 7.95. The corner cases stop before their corner ends, so one
        // speed holds throughout: 4.05 + 0.28 = 4.33, short of 4.4712.
        Assert.Equal(expected, mouse.PlatformCoordinate, 4);
        var at = platform.Platform.GetPositioning(mouse.PlatformCoordinate);
        ObjectFixtures.AssertNear(new Vector3(at.LocalPos.X + 1, at.LocalPos.Y + 2, 0), mouse.PlacedTransform.LocalPosition);
        // The ring's angle and the transform's rotation have opposite signs.
        Assert.Equal(-at.Angle, mouse.PlacedTransform.LocalRotation, 3);
        // Counter-clockwise running is drawn by mirroring the sprite, not by turning it.
        Assert.Equal(clockwise ? -1f : 1f, mouse.PlacedTransform.LocalScale.X);
    }

    [Fact]
    public void Under_a_ceiling_the_mouse_runs_upside_down_and_clockwise_is_leftward()
    {
        var level = new MovementLevel();
        level.Ring("ring", PlatformFixtures.RoundedRectangle);
        var mouse = level.Mouse("ring", 7.0, true); // x 4 - (7 - 6.6425), on the bottom
        level.Load();
        mouse.OnPlayerMoveWillStart();
        float x0 = mouse.LevelPosition.X;

        level.Run(60);

        Assert.Equal(Direction.Down, mouse.AttachedPiece!.FacingDirection);
        // Sixty steps are half a second, so 2.8 * 0.5 = 1.4 to the left, all of it on the bottom
        // piece (7.0 to 8.4).
        Assert.Equal(x0 - 1.4f, mouse.LevelPosition.X, 4);
        Assert.Equal(-2.3f, mouse.LevelPosition.Y, 4);
        Assert.Equal(180f, MathF.Abs(mouse.PlacedTransform.LocalRotation), 3);
    }

    [Fact]
    public void The_mouse_waits_until_started_and_turbo_needs_a_running_mouse()
    {
        var level = new MovementLevel();
        level.Ring("ring", PlatformFixtures.RoundedRectangle);
        var mouse = level.Mouse("ring", 1.0, true);
        level.Load();

        using (var log = Log.Capture())
        {
            mouse.StartTurbo();
            Assert.Contains("Player - StartTurbo called with didStartMoving false", log.Messages);
        }
        // A full second of steps without a start must not move the mouse, and the early turbo
        // request must not have been kept for later.
        level.Run(120);
        Assert.False(mouse.TurboSpeed);
        Assert.Equal(1.0, mouse.PlatformCoordinate, 9);

        mouse.OnPlayerMoveWillStart();
        mouse.StartTurbo();
        // The second call must not stack: the speed stays 4.2, and a single EndTurbo brings back
        // 2.8.
        mouse.StartTurbo();
        Assert.Equal(4.2f, mouse.PlatformSpeed, 4);
        mouse.EndTurbo();
        Assert.Equal(2.8f, mouse.PlatformSpeed, 4);
        Assert.True(mouse.DidStartMoving);
    }

    [Fact]
    public void Turbo_swaps_the_walking_loop_for_the_running_loop()
    {
        var level = new MovementLevel();
        level.Ring("ring", PlatformFixtures.RoundedRectangle);
        var mouse = level.Mouse("ring", 1.0, true);
        // The clips are assigned before Load, so both loops have something to play once the mouse
        // starts.
        mouse.Sounds.WalkSound = new AudioClip("walk", 1f);
        mouse.Sounds.RunSound = new AudioClip("run", 1f);
        level.Load();

        mouse.OnPlayerMoveWillStart();
        Assert.True(mouse.Sounds.PlayingWalkSound);
        mouse.StartTurbo();
        Assert.False(mouse.Sounds.PlayingWalkSound);
        Assert.True(mouse.Sounds.PlayingRunSound);
        mouse.EndTurbo();
        Assert.True(mouse.Sounds.PlayingWalkSound);
        Assert.False(mouse.Sounds.PlayingRunSound);
        mouse.Sounds.StopWalkAndRunSounds();
        Assert.False(mouse.Sounds.PlayingWalkSound || mouse.Sounds.PlayingRunSound);
    }
}
