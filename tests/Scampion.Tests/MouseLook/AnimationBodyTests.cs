/*
 * Tests the drawn animations of the mouse: how long each lasts, when its end action fires, and
 * what is shown and touchable meanwhile. Each test builds a floor-and-ceiling level, starts an
 * animation directly or through a jump or trap hit, then advances time with Seconds, Play or
 * World.Step and looks at the state left behind. Durations are checked by stopping just before and
 * just after the expected end.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Hazards;
using Scampion.Objects.Mouse.Body;
using Scampion.Settings;
using Scampion.Vocabulary;

namespace Scampion.Tests.MouseLook;

public class AnimationBodyTests
{
    /// <summary>
    /// A null height means that the animation leaves no size override behind. The short shock lasts
    /// a quarter of the full one but keeps the same height.
    /// </summary>
    public static TheoryData<string, float, float?, bool> Endings => new()
    {
        // which, seconds it lasts, the height kept after it, whether the anchor sits on the ground
        { "exit", 0.6f, 1.28f, true },
        { "cat fight", 1f, null, true },
        { "full shock", 0.5f, 0.8f, true },
        { "short shock", 0.125f, 0.8f, true },
        { "waiting", 0.5f, null, true },
    };

    /// <summary>
    /// Maps a row's name to its call; "waiting" is served by the default arm, so a misspelt name
    /// would quietly play the start animation.
    /// </summary>
    private static void Play(PlayerAnimationBody a, string which, Action end)
    {
        switch (which)
        {
            case "exit": a.PlayExitSuccessAnimation(end); break;
            case "cat fight": a.PlayCatFightAnim(end); break;
            case "full shock": a.PlayElectricAnimation(true, end); break;
            case "short shock": a.PlayElectricAnimation(false, end); break;
            default: a.PlayStartAnimOne(end); break;
        }
    }

    [Theory]
    // reduced flashing, full or short shock, the frame changes it may show at most
    [InlineData(false, true, 7)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    public void Reduced_flashing_shows_the_shock_s_skeleton_once_instead_of_flickering_and_for_as_long(bool reduced, bool full, int changes)
    {
        var m = MouseLookLevel.FloorAndCeiling();
        // Registered before the shock starts, so that the setting is in place when the animation
        // chooses its frames.
        m.World.Services.Register(new SettingsStore(null, GameSettings.Defaults with { ReducedFlashing = reduced }));
        int ended = 0, seen = 0;
        m.Animation.PlayElectricAnimation(full, () => ended++);
        var renderer = m.Animation.FrameAnimator!.SpriteRenderer!;
        var last = renderer.Sprite;
        float seconds = full ? 0.5f : 0.125f;
        // Steps at 120 a second, finely enough to count single frame changes, and stops 0.02 s
        // early so that the end action must not have run yet.
        for (float t = 0; t < seconds - 0.02f; t += 1f / 120)
        {
            m.Seconds(1f / 120);
            if (renderer.Sprite != last) seen++;
            last = renderer.Sprite;
        }
        Assert.Equal(0, ended);
        // The count is exact in each row: with reduced flashing the range is 1 to 1, and without
        // it 7 to 7. A skeleton that never appears fails as well as one that flickers.
        Assert.InRange(seen, reduced ? 1 : changes, changes);
        m.Seconds(0.04f);
        Assert.Equal(1, ended);
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_animation_calls_its_end_action_once_when_its_frames_are_done(string which, float seconds, float? keptHeight, bool grounded)
    {
        var m = MouseLookLevel.FloorAndCeiling();
        int ended = 0;

        Play(m.Animation, which, () => ended++);
        // Brackets the end within 0.04 s: the exit, at 0.6 s, must still run at 0.58 and be over
        // at 0.62. The extra second afterwards catches an end action that repeats.
        m.Seconds(seconds - 0.02f);
        Assert.Equal(0, ended);
        m.Seconds(0.04f);
        Assert.Equal(1, ended);
        m.Seconds(1f);
        Assert.Equal(1, ended);

        Assert.Equal(keptHeight, m.Animation.SizeYOverride);
        Assert.False(m.Animation.PlayingStartAnim);
        if (grounded) Assert.Equal(0f, m.Animation.AnchorPoint.Y);
    }

    [Fact]
    public void The_leap_swaps_the_trigger_areas_for_exactly_the_jump_and_shows_the_animated_body()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.Mouse.OnPlayerMoveWillStart();
        var regular = m.Animation.RegularCollider!;
        var jumping = m.Animation.JumpingCollider!;

        Assert.True(m.Mouse.TryJump());
        // The two colliders trade places, as do the animated sprite and the regular body: one of
        // each pair is on at a time, in the air and after landing. In the air the anchor moves to
        // the picture's centre.
        Assert.True(jumping.Enabled);
        Assert.False(regular.Enabled);
        Assert.True(m.Animation.Sprite!.Enabled);
        Assert.False(m.Body.Body!.ActiveSelf);
        Assert.Equal(new Vector2(0.5f, 0.5f), m.Animation.AnchorPoint);

        // Enough steps to cross to the ceiling and attach, after which each switch must be back
        // and the anchor at the foot again.
        m.Play(13);
        Assert.Equal(AttachmentState.Attached, m.Mouse.AttachmentState);
        Assert.True(regular.Enabled);
        Assert.False(jumping.Enabled);
        Assert.False(m.Animation.Sprite.Enabled);
        Assert.True(m.Body.Body.ActiveSelf);
        Assert.Equal(new Vector2(0.5f, 0f), m.Animation.AnchorPoint);
    }

    [Fact]
    public void The_picture_hangs_from_its_anchor_whatever_the_size_of_each_frame()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        var a = m.Animation;
        // A frame has to be set first, because the placing is worked out from its size and pivot.
        a.Sprite!.Sprite = a.JumpAnim!.Frames[0];
        var size = a.Sprite.Sprite.Size;
        var pivot = a.Sprite.Sprite.Pivot;

        a.SetAnchorPoint(0.5f, 0.5f);
        // The offset is pivot minus anchor, times size: a pivot at 0.75 with the anchor at 0.5 on
        // a picture 2 wide shifts it by 0.5. Pivot on anchor gives no shift.
        Assert.Equal(new Vector3((pivot.X - 0.5f) * size.X, (pivot.Y - 0.5f) * size.Y, 0f), a.Sprite.Transform.LocalPosition);

        // The override takes the place of the frame's own height in that sum, hence the factor 2
        // below; the step lets the body place the newly set frame.
        a.SizeYOverride = 2f;
        a.Sprite.Sprite = a.CatFightAnim!.Frames[0];
        m.World.Step();
        Assert.Equal((a.Sprite.Sprite.Pivot.Y - 0.5f) * 2f, a.Sprite.Transform.LocalPosition.Y, 5);
    }

    [Fact]
    public void A_trap_hit_in_the_air_shows_the_flattened_mouse_where_the_jump_would_land()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.Mouse.OnPlayerMoveWillStart();
        Assert.True(m.Mouse.TryJump());
        // Three steps leave the mouse in mid-air, well short of the 13 that complete the same jump
        // in the leap test.
        m.Play(3);
        var trap = m.Level.Objects.On<Trap>("trap", "c", m.Level.OnBottom("c", 2f));
        int ended = 0;

        Assert.True(m.Mouse.Endings.GotHitByFatalObject(trap, () => ended++));

        var crash = m.Body.CrashSprite!;
        Assert.True(crash.ActiveSelf);
        Assert.False(m.Body.Body!.ActiveSelf);
        var ceiling = m.Platform("c");
        // PlatformCoordinate already names the landing point on the ceiling while the mouse is in
        // flight. The position is local to the platform, so its GlobalPos is added before
        // comparing.
        var landing = ceiling.Platform.GetPositioning(m.Mouse.PlatformCoordinate);
        var expected = landing.LocalPos + new Vector2(ceiling.GlobalPos.X, ceiling.GlobalPos.Y);
        Assert.True(Vector2.Distance(expected, new Vector2(crash.Transform.LocalPosition.X, crash.Transform.LocalPosition.Y)) < 1e-4f);
        Assert.Equal(-landing.Angle, crash.Transform.LocalRotation, 3);
        m.Seconds(0.3f);
        Assert.Equal(MouseBodyAnimations.CrashStarsState, m.Body.HeadCrashAnimator!.CurrentState);
        // The end action has run by 1.05 s after the hit, once, with the stars already showing at
        // 0.3 s.
        m.Seconds(0.75f);
        Assert.Equal(1, ended);
    }
}
