/*
 * Tests how the mouse's face is chosen from what lies ahead and how it changes over time. Tests
 * hand a MoodParameters straight to UpdateMoodParameters, then step the world so the switch can
 * play. CurrentMood is the face in force and GoalMood the one being switched to, which is None
 * once the switch is over. Eating, sickness and a death take hold at once, without that
 * transition.
 */
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Objects.Mouse.Body;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.MouseLook;

public class MoodTests
{
    /// <summary>
    /// A negative cheeseAt means no cheese, and its distance is then passed as 0. A value of 0 or
    /// more counts as near: 1.5 gives CheeseNear true and CheeseDistance 1.5, while the default -1
    /// gives false and 0.
    /// </summary>
    private static MoodParameters Ahead(bool danger = false, bool exit = false, float cheeseAt = -1, bool ate = false) => new()
    {
        InDanger = danger,
        ExitNear = exit,
        CheeseNear = cheeseAt >= 0,
        CheeseDistance = cheeseAt >= 0 ? cheeseAt : 0,
        DidEatCheeseInCurrentFrame = ate,
    };

    /// <summary>
    /// The move has to be started, since a waiting mouse does not open its mouth for a cheese. The
    /// tests step only the world, so the mouse's own update does not run and the hand-made
    /// parameters stay in control.
    /// </summary>
    private static MouseLookLevel Running()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.Mouse.OnPlayerMoveWillStart();
        return m;
    }

    /// <summary>
    /// Each row holds the failure message, whether the run has started, what lies ahead and the
    /// expected mood. Together they fix the order of precedence: door, then danger, then cheese,
    /// then the normal face.
    /// </summary>
    public static TheoryData<string, bool, MoodParameters, MouseMood> Choices => new()
    {
        { "a cheese ahead opens the mouth", true, Ahead(cheeseAt: 2), MouseMood.MouthOpen },
        { "the door beats a danger", true, Ahead(danger: true, exit: true, cheeseAt: 1), MouseMood.Happy },
        { "a danger beats a cheese", true, Ahead(danger: true, cheeseAt: 1), MouseMood.Scared },
        { "nothing ahead is the normal face", true, Ahead(), MouseMood.Regular },
        { "a waiting mouse does not drool", false, Ahead(cheeseAt: 1), MouseMood.Regular },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_face_follows_what_lies_ahead(string because, bool started, MoodParameters ahead, MouseMood expected)
    {
        var m = MouseLookLevel.FloorAndCeiling();
        if (started) m.Mouse.OnPlayerMoveWillStart();

        m.Mouse.Moods.UpdateMoodParameters(ahead);
        m.Seconds(0.2f);

        Assert.True(expected == m.Mouse.Moods.CurrentMood, because);
        Assert.Equal(MouseMood.None, m.Mouse.Moods.GoalMood);
    }

    [Fact]
    public void A_mood_shows_on_the_face_and_goes_back_the_way_it_came()
    {
        var m = Running();
        var head = m.Mouse.Bodies.HeadSprite!;
        var eyes = head.EyeAnimator!.SpriteRenderer!;

        m.Mouse.Moods.UpdateMoodParameters(Ahead(danger: true));
        // Only the goal changes at once; the face gets there by playing frames, hence the wait
        // before the last frame is checked.
        Assert.Equal(MouseMood.Scared, m.Mouse.Moods.GoalMood);
        m.Seconds(0.2f);
        Assert.Same(head.MouseHeadScared!.Frames[^1], head.SpriteRenderer!.Sprite);
        // The eye animations are looked up by the head animation they accompany, so a new head
        // animation needs an entry there too.
        Assert.Same(head.EyeAnimations[head.MouseHeadScared].Frames[^1], eyes.Sprite);
        Assert.False(head.Pupil!.Enabled); // the scared eye has its own pupil

        m.Mouse.Moods.UpdateMoodParameters(Ahead());
        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.GoalMood);
        m.Seconds(0.2f);
        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.CurrentMood);
        Assert.Same(head.DefaultFrame, head.SpriteRenderer.Sprite);
        Assert.Same(head.EyeDefaultFrame, eyes.Sprite);
        Assert.True(head.Pupil.Enabled);
        // The animation kept for playing backwards must be released once the normal face is back.
        Assert.Null(head.AnimationToReverseForRegularMood);
    }

    [Fact]
    public void Eating_comes_at_once_is_not_interrupted_by_a_danger_and_ends_in_the_normal_face()
    {
        var m = Running();
        m.Mouse.Moods.UpdateMoodParameters(Ahead(cheeseAt: 1));
        m.Seconds(0.2f);

        m.Mouse.Moods.UpdateMoodParameters(Ahead(ate: true));
        // Read without a step in between, so eating skips the transition other moods go through.
        Assert.Equal(MouseMood.Eating, m.Mouse.Moods.CurrentMood);
        Assert.Contains(m.Mouse.Sounds.CollectCheeseSound!.Name, m.Audio.OneShots);

        m.Seconds(0.1f);
        m.Mouse.Moods.UpdateMoodParameters(Ahead(danger: true));
        Assert.Equal(MouseMood.Eating, m.Mouse.Moods.CurrentMood);
        // a second cheese further than half the mouth-open distance waits for the chewing to end
        m.Mouse.Moods.UpdateMoodParameters(Ahead(cheeseAt: 1.5f));
        Assert.Equal(MouseMood.Eating, m.Mouse.Moods.CurrentMood);
        // The goal is already the normal face while the mouse chews, and neither the danger nor
        // the cheese at 1.5 has replaced it.
        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.GoalMood);

        m.Seconds(0.5f);
        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.CurrentMood);
        Assert.Same(m.Mouse.Bodies.HeadSprite!.DefaultFrame, m.Mouse.Bodies.HeadSprite.SpriteRenderer!.Sprite);
    }

    [Fact]
    public void In_the_air_the_face_keeps_its_mood()
    {
        var m = Running();
        // The ceiling is 1.5 above the floor, within jumping reach, so the jump succeeds and the
        // mouse is off its platform for the next call.
        Assert.True(m.Mouse.TryJump());

        m.Mouse.Moods.UpdateMoodParameters(Ahead(danger: true));

        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.CurrentMood);
        // The danger is dropped, not queued: no goal is left waiting for the landing.
        Assert.Equal(MouseMood.None, m.Mouse.Moods.GoalMood);
    }

    [Fact]
    public void A_rotten_cheese_turns_the_mouse_green_and_sick_for_its_time_whatever_lies_ahead()
    {
        var m = Running();
        var green = Constants.SickGreen;

        m.Mouse.Moods.GetSickFromRottenCheese();
        Assert.Equal(MouseMood.Sick, m.Mouse.Moods.CurrentMood);
        m.Seconds(0.125f);
        Assert.True(m.Body.GetTint().G < 1f && m.Body.GetTint().R > green.R, "half way to green");
        m.Seconds(0.15f);
        AssertColour(green, m.Body.GetTint());
        AssertColour(green, m.Body.BodySprite!.Color);
        AssertColour(green, m.Body.HeadSprite!.Color);
        // The sound is delayed: still absent 0.275 s after the bite, present by 0.325 s.
        Assert.DoesNotContain(m.Mouse.Sounds.CollectBadCheeseSound!.Name, m.Audio.OneShots);
        m.Seconds(0.05f);
        Assert.Contains(m.Mouse.Sounds.CollectBadCheeseSound!.Name, m.Audio.OneShots);

        // No time passes in this loop, so it tests precedence alone: even the door, which beats
        // everything else, cannot replace sickness.
        foreach (var ahead in new[] { Ahead(cheeseAt: 1), Ahead(danger: true), Ahead(exit: true), Ahead() })
        {
            m.Mouse.Moods.UpdateMoodParameters(ahead);
            Assert.Equal(MouseMood.Sick, m.Mouse.Moods.CurrentMood);
        }

        // 0.125 + 0.15 + 0.05 = 0.325 s have already passed, so this stops 0.02 s before the
        // sickness ends; the next wait of 0.04 s ends 0.02 s after it.
        m.Seconds(MouseMoods.SickDuration - 0.325f - 0.02f);
        Assert.Equal(MouseMood.Sick, m.Mouse.Moods.CurrentMood);
        m.Seconds(0.04f);
        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.GoalMood);
        m.Seconds(0.3f);
        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.CurrentMood);
        AssertColour(Color.White, m.Body.GetTint());
        // the far legs keep their shade through it all
        AssertColour(MouseArt.FarLegShade, m.Body.ShadedSprites[0].Color);
    }

    [Fact]
    public void A_death_drops_the_mood_at_once()
    {
        var m = Running();
        m.Mouse.Moods.UpdateMoodParameters(Ahead(exit: true));
        // Short enough that the switch to the happy face is still under way when it is cut off.
        m.Seconds(0.03f);

        m.Mouse.Moods.ImmediateSwitchToRegularMood();

        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.CurrentMood);
        Assert.Equal(MouseMood.None, m.Mouse.Moods.GoalMood);
        Assert.Same(m.Mouse.Bodies.HeadSprite!.DefaultFrame, m.Mouse.Bodies.HeadSprite.SpriteRenderer!.Sprite);
        // Waits as long as a full switch takes, to show that nothing left over from the
        // interrupted one brings the happy face back.
        m.Seconds(0.2f);
        Assert.Equal(MouseMood.Regular, m.Mouse.Moods.CurrentMood);
    }

    /// <summary>
    /// The tolerance covers the four channel differences added together, not each one: four
    /// channels off by 0.00003 sum to 0.00012 and fail.
    /// </summary>
    internal static void AssertColour(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B)
            + MathF.Abs(expected.A - actual.A) < 1e-4f, $"expected {expected}, got {actual}");
}
