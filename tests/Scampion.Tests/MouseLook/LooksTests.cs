using System.Numerics;
using Scampion.Engine;

namespace Scampion.Tests.MouseLook;

public class LooksTests
{
    [Fact]
    public void The_eyes_blink_a_second_after_the_wait_begins_then_every_three_seconds_and_never_stay_shut_when_hidden()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var blink = m.body.blinkSprite!;
        var shut = new List<double>();
        bool was = false;
        for (int i = 0; i < 120 * 8; i++)
        {
            m.world.Step();
            if (blink.Enabled && !was) shut.Add(m.world.Time.Time);
            was = blink.Enabled;
        }

        Assert.Equal(new[] { 1.0, 4.0, 7.0 }, shut.Select(t => Math.Round(t, 1)));

        m.Seconds(2.05f); // 10.05 s: shut mid-blink
        Assert.True(blink.Enabled);
        m.body.Enabled = false;
        Assert.False(blink.Enabled);
    }

    [Fact]
    public void A_helmet_put_on_flashes_white_at_once_and_pops_in_after_its_delay()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var helmet = m.body.helmetSprite!;
        var white = m.body.helmetWhiteSprite!;

        m.mouse.AddHelmet(true, 0.08f);
        Assert.True(m.mouse.hasHelmet && m.animation.hasHelmet && m.body.hasHelmet);
        Assert.True(m.body.playingHelmetAnimation);
        Assert.True(m.body.helmetAnimation!.rays!.ActiveSelf);

        m.Seconds(0.05f);
        Assert.True(white.Alpha > 0.3f, $"white flash {white.Alpha}");
        Assert.Equal(0f, helmet.Transform.LocalScale.X);
        Assert.Equal(0f, helmet.Alpha);

        m.Seconds(0.07f); // 0.12 s
        Assert.True(helmet.Transform.LocalScale.X > 0.1f, "growing from 0.08 s");
        Assert.Equal(0f, helmet.Alpha);
        m.Seconds(0.05f); // 0.17 s
        Assert.Equal(1f, helmet.Alpha);

        m.Seconds(0.1f); // 0.27 s
        Assert.True(m.body.playingHelmetAnimation);
        Assert.False(white.GameObject.ActiveSelf);
        Assert.False(m.body.helmetAnimation.rays!.ActiveSelf);
        m.Seconds(0.05f);
        Assert.False(m.body.playingHelmetAnimation);
        Assert.Equal(1f, helmet.Transform.LocalScale.X, 3);

        m.mouse.LoseHelmet(null);
        Assert.False(helmet.GameObject.ActiveSelf);
        Assert.False(m.mouse.hasHelmet || m.animation.hasHelmet || m.body.hasHelmet);
    }

    [Fact]
    public void A_helmet_put_on_without_its_effect_is_simply_there_and_the_rays_never_lean()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.mouse.AddHelmet(false, 0f);
        Assert.True(m.body.helmetSprite!.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, m.body.helmetSprite.Transform.LocalScale);
        Assert.Equal(1f, m.body.helmetSprite.Alpha);
        Assert.False(m.body.playingHelmetAnimation);

        m.body.frontBody!.Transform.LocalRotation = -35f;
        m.mouse.AddHelmet(true, 0f);
        m.world.Step();
        Assert.Equal(0f, m.body.helmetAnimation!.rays!.Transform.Rotation, 3);
    }

    [Fact]
    public void A_broken_helmet_flies_apart_where_the_head_is_turned_with_the_mouse_and_is_gone_after_half_a_second()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var crash = m.mouse.helmetCrashAnimation!;
        int ended = 0;
        crash.animationEnded = () => ended++;
        var head = m.body.headSprite!;
        var size = head.Sprite!.Size;
        var expected = head.Transform.TransformPoint(new Vector2(size.X / 4f, -0.167f * size.Y));
        Assert.Equal(expected, m.mouse.helmetCrashPos);

        crash.PlayCrashAnimation(30f, m.mouse.helmetCrashPos);
        Assert.True(crash.GameObject.ActiveSelf);
        Assert.True(Vector2.Distance(expected, crash.Transform.Position2D) < 1e-4f);
        Assert.Equal(30f, crash.Transform.Rotation, 3);
        var rest = crash.shards.Select(s => s.Transform.LocalPosition).ToArray();

        m.Seconds(0.25f);
        Assert.All(crash.shards.Zip(rest), p => Assert.True(Vector3.Distance(p.First.Transform.LocalPosition, p.Second) > 0.1f));
        Assert.Equal(0, ended);
        m.Seconds(0.3f);
        Assert.False(crash.GameObject.ActiveSelf);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Turbo_stretches_the_body_runs_the_legs_faster_and_kicks_up_dust_until_it_ends()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.mouse.OnPlayerMoveWillStart();
        m.mouse.StartTurbo();
        m.Play(30);

        Assert.Equal(MouseBodyAnimations.kRunState, m.body.bodyAnimator!.CurrentState);
        Assert.Equal(MouseBodyAnimations.kRunState, m.body.frontBodyAnimator!.CurrentState);
        Assert.Equal(1.5f, m.body.headSpriteAnimationRate);
        Assert.True(m.body.turboCloud!.ParticleCount > 0);
        Assert.True(m.body.turboStreaks!.Enabled);
        Assert.NotEqual(Vector3.One, m.body.bodySprite!.Transform.LocalScale);
        // running right (mirrored), the dust leaves to the left, behind the mouse
        Assert.True(MathF.Cos(m.body.turboCloud.Direction * MathF.PI / 180f) < 0);

        m.mouse.EndTurbo();
        m.Play(2);
        Assert.Equal(PlayerRegularBody.kWalkState, m.body.bodyAnimator.CurrentState);
        Assert.False(m.body.turboCloud.IsPlaying);
        Assert.False(m.body.turboStreaks.Enabled);
        Assert.Equal(Vector3.One, m.body.bodySprite.Transform.LocalScale);
    }
}
