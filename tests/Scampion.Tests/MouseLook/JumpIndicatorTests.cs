/*
 * Tests the marker that shows where a tap would land the mouse: its place on a piece, when it is
 * shown, its fade and its pulse. One test puts a bare marker on a hand-built piece; the others use
 * the one SetDisplayJumpIndicator returns on a small floor-and-ceiling level. Time passes only
 * when a test steps the world, so a read straight after a call sees what that call did by itself.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms.Geometry;

namespace Scampion.Tests.MouseLook;

public class JumpIndicatorTests
{
    /// <summary>A straight piece from coordinate `from` to `to`, after a first piece from 0.</summary>
    private static PlatformPiece Piece(float from, float to)
    {
        var platform = new Platform();
        var first = new PlatformPiece(platform);
        first.InitStraight(Vector2.Zero, new Vector2(from, 0), true, null);
        var piece = new PlatformPiece(platform);
        piece.InitStraight(new Vector2(from, 0), new Vector2(to, 0), false, first);
        return piece;
    }

    /// <summary>
    /// The end margin is 0.225: 10.1 is raised to 10 + 0.225 and 11.9 lowered to 12 - 0.225. A
    /// piece of 0.3 is shorter than two margins, so the limits cross and the far end's wins: 10.3 -
    /// 0.225 = 10.075 for both targets.
    /// </summary>
    [Theory]
    [InlineData(10f, 12f, 10.1, 10.225)]
    [InlineData(10f, 12f, 11.9, 11.775)]
    [InlineData(10f, 12f, 11, 11)]
    [InlineData(10f, 10.3f, 10.1, 10.075)]
    [InlineData(10f, 10.3f, 10.29, 10.075)]
    public void The_marker_keeps_clear_of_the_ends_of_its_piece(float from, float to, double target, double expected)
    {
        var world = Support.TestWorld.Create();
        var indicator = world.CreateObject("Marker").AddComponent<JumpIndicator>();

        indicator.UpdateAttachment(target, Piece(from, to));

        Assert.Equal(expected, indicator.PlatformCoordinate, 5);
    }

    [Fact]
    public void The_marker_shows_where_a_tap_would_land_and_hides_when_nothing_is_in_reach()
    {
        var m = MouseLookLevel.FloorAndCeiling(1f, clockwise: true);
        m.Mouse.OnPlayerMoveWillStart();
        var marker = m.Mouse.Bodies.SetDisplayJumpIndicator(true)!;

        Assert.True(marker.GameObject.ActiveSelf && marker.IsShown);
        // The expected place comes from the jump search itself, so the marker is held to the same
        // answer a real tap would get.
        var target = m.Mouse.FindJumpTarget();
        Assert.Same(m.Platform("c"), marker.AttachedPlatform);
        Assert.Equal(target.Coord, marker.PlatformCoordinate, 5);
        var at = marker.Transform.LocalPosition;
        Assert.True(Vector2.Distance(new Vector2(target.JumpToX, target.JumpToY), new Vector2(at.X, at.Y)) < 1e-3f);
        // The absolute value is taken because 180 and -180 are the same upside-down pose under the
        // ceiling.
        Assert.Equal(180f, MathF.Abs(marker.Transform.LocalRotation), 3);
        Assert.Equal(1f, marker.Transform.LocalScale.X); // never mirrored

        // The ceiling ends at x 3, so a mouse running right from x 4.5 has nothing overhead to
        // land on.
        m.Mouse.SetPlatformCoordinateMod(m.Level.OnTop("floor", 4.5f));
        m.Mouse.UpdatePostureFromAttachement(m.Mouse.Transform);
        Assert.False(marker.IsShown);

        m.Mouse.Bodies.SetDisplayJumpIndicator(false);
        Assert.False(marker.GameObject.ActiveSelf);
    }

    [Fact]
    public void Showing_a_shown_marker_does_not_restart_its_fade_and_hiding_a_hidden_one_does_nothing()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var marker = m.Mouse.Bodies.SetDisplayJumpIndicator(true)!;
        marker.Hide();
        marker.Hide();
        Assert.False(marker.IsShown);

        marker.Show();
        m.Seconds(0.05f);
        float half = marker.SpriteRenderer!.Alpha;
        Assert.InRange(half, 0.3f, 0.7f);
        // A restarted fade would drop the alpha to 0, and the single step that follows could not
        // bring it back above the half-way value.
        marker.Show();
        m.World.Step();
        Assert.True(marker.SpriteRenderer.Alpha > half);
    }

    [Fact]
    public void The_fade_in_takes_a_tenth_of_a_second_of_real_time_even_while_the_game_is_frozen()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var marker = m.Mouse.Bodies.SetDisplayJumpIndicator(true)!;
        marker.Hide();
        // Frozen before Show, so the whole fade has to run on unscaled time; on game time the
        // alpha would stay at 0.
        m.World.Time.TimeScale = 0f;
        marker.Show();
        Assert.Equal(0f, marker.SpriteRenderer!.Alpha);
        m.Seconds(JumpIndicator.FadeInDuration / 2);
        Assert.InRange(marker.SpriteRenderer.Alpha, 0.4f, 0.6f);
        // One and a half durations have now passed, so the alpha must stop at exactly 1.
        m.Seconds(JumpIndicator.FadeInDuration);
        Assert.Equal(1f, marker.SpriteRenderer.Alpha);
    }

    [Fact]
    public void The_pulse_and_the_jump_path_hint_keep_moving_while_the_game_is_frozen()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var marker = m.Mouse.Bodies.SetDisplayJumpIndicator(true)!;
        marker.Show();
        marker.Animate();
        m.Mouse.JumpPromptPause.JumpPathIndicatorTemplate = IndicatorTemplate.JumpPath;
        m.Mouse.JumpPromptPause.DidPauseForJumpTutorial();
        var hint = m.Mouse.JumpPromptPause.JumpPathIndicator!.GetComponent<JumpPathIndicator>()!;
        Assert.Same(m.Body.Head!.Transform, hint.Transform.Parent);
        m.World.Time.TimeScale = 0f;

        var alphas = new List<float>();
        var lit = new List<int>();
        for (int i = 0; i < 120; i++)
        {
            m.World.Step();
            alphas.Add(marker.SpriteRenderer!.Alpha);
            lit.Add(hint.Dots.Count(d => d.Enabled));
        }

        Assert.True(alphas.Max() - alphas.Min() > 0.5f, "the marker pulses");
        // At least three different counts are needed, so dots that merely blink all on and all off
        // together would fail.
        Assert.True(lit.Distinct().Count() > 2, "the hint's dots light one after another");

        marker.StopAnimate(false);
        Assert.Null(marker.Seq);
        m.Mouse.JumpPromptPause.ResumeFromPauseTutorial();
        Assert.Null(m.Mouse.JumpPromptPause.JumpPathIndicator);
    }
}
