/*
 * Tests the parts of the mouse's look that run in time: the blink, the helmet's arrival and its
 * breaking, and the turbo effects. Each test builds a fresh floor-and-ceiling level, starts one
 * effect, steps the world to chosen moments and reads sprites, scales and flags there. The waits
 * within a test add up, so changing one shifts every later checkpoint.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse.Body;

namespace Scampion.Tests.MouseLook;

public class LooksTests
{
    [Fact]
    public void The_eyes_blink_a_second_after_the_wait_begins_then_every_three_seconds_and_never_stay_shut_when_hidden()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var blink = m.Body.BlinkSprite!;
        var shut = new List<double>();
        bool was = false;
        // A step is 1/120 s, so this watches eight seconds.
        for (int i = 0; i < 120 * 8; i++)
        {
            m.World.Step();
            // Only the change from open to shut is recorded, so a blink lasting several steps
            // counts once.
            if (blink.Enabled && !was) shut.Add(m.World.Time.Time);
            was = blink.Enabled;
        }

        Assert.Equal(new[] { 1.0, 4.0, 7.0 }, shut.Select(t => Math.Round(t, 1)));

        m.Seconds(2.05f); // 10.05 s: shut mid-blink
        Assert.True(blink.Enabled);
        // No step follows, so disabling the body must itself clear the shut eye.
        m.Body.Enabled = false;
        Assert.False(blink.Enabled);
    }

    [Fact]
    public void A_helmet_put_on_flashes_white_at_once_and_pops_in_after_its_delay()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var helmet = m.Body.HelmetSprite!;
        var white = m.Body.HelmetWhiteSprite!;

        m.Mouse.AddHelmet(true, 0.08f);
        // The flag is kept in three places, the player and both bodies, and they have to agree.
        Assert.True(m.Mouse.HasHelmet && m.Animation.HasHelmet && m.Body.HasHelmet);
        Assert.True(m.Body.PlayingHelmetAnimation);
        Assert.True(m.Body.HelmetAnimation!.Rays!.ActiveSelf);

        // Still before the 0.08 s delay: the white flash is already visible while the helmet has
        // neither size nor opacity.
        m.Seconds(0.05f);
        Assert.True(white.Alpha > 0.3f, $"white flash {white.Alpha}");
        Assert.Equal(0f, helmet.Transform.LocalScale.X);
        Assert.Equal(0f, helmet.Alpha);

        m.Seconds(0.07f); // 0.12 s
        Assert.True(helmet.Transform.LocalScale.X > 0.1f, "growing from 0.08 s");
        // Size and opacity are timed apart: at 0.12 s the helmet is growing but still transparent,
        // and by 0.17 s it is opaque.
        Assert.Equal(0f, helmet.Alpha);
        m.Seconds(0.05f); // 0.17 s
        Assert.Equal(1f, helmet.Alpha);

        m.Seconds(0.1f); // 0.27 s
        Assert.True(m.Body.PlayingHelmetAnimation);
        Assert.False(white.GameObject.ActiveSelf);
        Assert.False(m.Body.HelmetAnimation.Rays!.ActiveSelf);
        m.Seconds(0.05f);
        Assert.False(m.Body.PlayingHelmetAnimation);
        Assert.Equal(1f, helmet.Transform.LocalScale.X, 3);

        m.Mouse.LoseHelmet(null);
        Assert.False(helmet.GameObject.ActiveSelf);
        Assert.False(m.Mouse.HasHelmet || m.Animation.HasHelmet || m.Body.HasHelmet);
    }

    [Fact]
    public void A_helmet_put_on_without_its_effect_is_simply_there_and_the_rays_never_lean()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.Mouse.AddHelmet(false, 0f);
        Assert.True(m.Body.HelmetSprite!.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, m.Body.HelmetSprite.Transform.LocalScale);
        Assert.Equal(1f, m.Body.HelmetSprite.Alpha);
        Assert.False(m.Body.PlayingHelmetAnimation);

        // The body is tilted so that rays simply inheriting its rotation would lean; their overall
        // rotation must still be 0.
        m.Body.FrontBody!.Transform.LocalRotation = -35f;
        m.Mouse.AddHelmet(true, 0f);
        m.World.Step();
        Assert.Equal(0f, m.Body.HelmetAnimation!.Rays!.Transform.Rotation, 3);
    }

    [Fact]
    public void A_broken_helmet_flies_apart_where_the_head_is_turned_with_the_mouse_and_is_gone_after_half_a_second()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var crash = m.Mouse.Bodies.HelmetCrashAnimation!;
        int ended = 0;
        crash.AnimationEnded = () => ended++;
        var head = m.Body.HeadSprite!;
        var size = head.Sprite!.Size;
        // A quarter of the head's width along x and 0.167 of its height down, in the head's own
        // space; TransformPoint then applies the head's turn and mirroring.
        var expected = head.Transform.TransformPoint(new Vector2(size.X / 4f, -0.167f * size.Y));
        Assert.Equal(expected, m.Mouse.Bodies.HelmetCrashPos);

        crash.PlayCrashAnimation(30f, m.Mouse.Bodies.HelmetCrashPos);
        Assert.True(crash.GameObject.ActiveSelf);
        Assert.True(Vector2.Distance(expected, crash.Transform.Position2D) < 1e-4f);
        Assert.Equal(30f, crash.Transform.Rotation, 3);
        // ToArray copies the positions now. A lazy Select would read them during the later
        // comparison and find every shard at distance 0 from itself.
        var rest = crash.Shards.Select(s => s.Transform.LocalPosition).ToArray();

        m.Seconds(0.25f);
        Assert.All(crash.Shards.Zip(rest), p => Assert.True(Vector3.Distance(p.First.Transform.LocalPosition, p.Second) > 0.1f));
        Assert.Equal(0, ended);
        // 0.55 s in total, just past the half second; the callback must have come exactly once.
        m.Seconds(0.3f);
        Assert.False(crash.GameObject.ActiveSelf);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Turbo_stretches_the_body_runs_the_legs_faster_and_kicks_up_dust_until_it_ends()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.Mouse.OnPlayerMoveWillStart();
        m.Mouse.StartTurbo();
        // Play also runs the mouse's own update, which Seconds does not.
        m.Play(30);

        Assert.Equal(MouseBodyAnimations.RunState, m.Body.BodyAnimator!.CurrentState);
        Assert.Equal(MouseBodyAnimations.RunState, m.Body.FrontBodyAnimator!.CurrentState);
        Assert.Equal(1.5f, m.Body.HeadSpriteAnimationRate);
        Assert.True(m.Body.TurboCloud!.ParticleCount > 0);
        Assert.True(m.Body.TurboStreaks!.Enabled);
        Assert.NotEqual(Vector3.One, m.Body.BodySprite!.Transform.LocalScale);
        // running right (mirrored), the dust leaves to the left, behind the mouse
        Assert.True(MathF.Cos(m.Body.TurboCloud.Direction * MathF.PI / 180f) < 0);

        m.Mouse.EndTurbo();
        m.Play(2);
        Assert.Equal(PlayerRegularBody.WalkState, m.Body.BodyAnimator.CurrentState);
        // Only the cloud's playing state is checked, not that the dust already thrown up has
        // vanished.
        Assert.False(m.Body.TurboCloud.IsPlaying);
        Assert.False(m.Body.TurboStreaks.Enabled);
        Assert.Equal(Vector3.One, m.Body.BodySprite.Transform.LocalScale);
    }
}
