using Scampion.Engine;

namespace Scampion.Tests.MouseLook;

public class MoodTests
{
    private static MoodParameters Ahead(bool danger = false, bool exit = false, float cheeseAt = -1, bool ate = false) => new()
    {
        inDanger = danger,
        exitNear = exit,
        cheeseNear = cheeseAt >= 0,
        cheeseDistance = cheeseAt >= 0 ? cheeseAt : 0,
        didEatCheeseInCurrentFrame = ate,
    };

    private static MouseLookLevel Running()
    {
        var m = MouseLookLevel.FloorAndCeiling();
        m.mouse.OnPlayerMoveWillStart();
        return m;
    }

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
        if (started) m.mouse.OnPlayerMoveWillStart();

        m.mouse.UpdateMoodParameters(ahead);
        m.Seconds(0.2f);

        Assert.True(expected == m.mouse.currentMood, because);
        Assert.Equal(MouseMood.None, m.mouse.goalMood);
    }

    [Fact]
    public void A_mood_shows_on_the_face_and_goes_back_the_way_it_came()
    {
        var m = Running();
        var head = m.mouse.headSprite!;
        var eyes = head.eyeAnimator!.spriteRenderer!;

        m.mouse.UpdateMoodParameters(Ahead(danger: true));
        Assert.Equal(MouseMood.Scared, m.mouse.goalMood);
        m.Seconds(0.2f);
        Assert.Same(head.mouseHeadScared!.frames[^1], head.spriteRenderer!.Sprite);
        Assert.Same(head.eyeAnimations[head.mouseHeadScared].frames[^1], eyes.Sprite);
        Assert.False(head.pupil!.Enabled); // the scared eye has its own pupil

        m.mouse.UpdateMoodParameters(Ahead());
        Assert.Equal(MouseMood.Regular, m.mouse.goalMood);
        m.Seconds(0.2f);
        Assert.Equal(MouseMood.Regular, m.mouse.currentMood);
        Assert.Same(head.defaultFrame, head.spriteRenderer.Sprite);
        Assert.Same(head.eyeDefaultFrame, eyes.Sprite);
        Assert.True(head.pupil.Enabled);
        Assert.Null(head.animationToReverseForRegularMood);
    }

    [Fact]
    public void Eating_comes_at_once_is_not_interrupted_by_a_danger_and_ends_in_the_normal_face()
    {
        var m = Running();
        m.mouse.UpdateMoodParameters(Ahead(cheeseAt: 1));
        m.Seconds(0.2f);

        m.mouse.UpdateMoodParameters(Ahead(ate: true));
        Assert.Equal(MouseMood.Eating, m.mouse.currentMood);
        Assert.Contains(m.mouse.collectCheeseSound!.Name, m.audio.OneShots);

        m.Seconds(0.1f);
        m.mouse.UpdateMoodParameters(Ahead(danger: true));
        Assert.Equal(MouseMood.Eating, m.mouse.currentMood);
        // a second cheese further than half the mouth-open distance waits for the chewing to end
        m.mouse.UpdateMoodParameters(Ahead(cheeseAt: 1.5f));
        Assert.Equal(MouseMood.Eating, m.mouse.currentMood);
        Assert.Equal(MouseMood.Regular, m.mouse.goalMood);

        m.Seconds(0.5f);
        Assert.Equal(MouseMood.Regular, m.mouse.currentMood);
        Assert.Same(m.mouse.headSprite!.defaultFrame, m.mouse.headSprite.spriteRenderer!.Sprite);
    }

    [Fact]
    public void In_the_air_the_face_keeps_its_mood()
    {
        var m = Running();
        Assert.True(m.mouse.TryJump());

        m.mouse.UpdateMoodParameters(Ahead(danger: true));

        Assert.Equal(MouseMood.Regular, m.mouse.currentMood);
        Assert.Equal(MouseMood.None, m.mouse.goalMood);
    }

    [Fact]
    public void A_rotten_cheese_turns_the_mouse_green_and_sick_for_its_time_whatever_lies_ahead()
    {
        var m = Running();
        var green = Constants.ScSickGreen;

        m.mouse.GetSickFromRottenCheese();
        Assert.Equal(MouseMood.Sick, m.mouse.currentMood);
        m.Seconds(0.125f);
        Assert.True(m.body.GetTint().G < 1f && m.body.GetTint().R > green.R, "half way to green");
        m.Seconds(0.15f);
        AssertColour(green, m.body.GetTint());
        AssertColour(green, m.body.bodySprite!.Color);
        AssertColour(green, m.body.headSprite!.Color);
        Assert.DoesNotContain(m.mouse.collectBadCheeseSound!.Name, m.audio.OneShots);
        m.Seconds(0.05f);
        Assert.Contains(m.mouse.collectBadCheeseSound!.Name, m.audio.OneShots);

        foreach (var ahead in new[] { Ahead(cheeseAt: 1), Ahead(danger: true), Ahead(exit: true), Ahead() })
        {
            m.mouse.UpdateMoodParameters(ahead);
            Assert.Equal(MouseMood.Sick, m.mouse.currentMood);
        }

        m.Seconds(Player.kSickDuration - 0.325f - 0.02f);
        Assert.Equal(MouseMood.Sick, m.mouse.currentMood);
        m.Seconds(0.04f);
        Assert.Equal(MouseMood.Regular, m.mouse.goalMood);
        m.Seconds(0.3f);
        Assert.Equal(MouseMood.Regular, m.mouse.currentMood);
        AssertColour(Color.White, m.body.GetTint());
        // the far legs keep their shade through it all
        AssertColour(MouseArt.FarLegShade, m.body.shadedSprites[0].Color);
    }

    [Fact]
    public void A_death_drops_the_mood_at_once()
    {
        var m = Running();
        m.mouse.UpdateMoodParameters(Ahead(exit: true));
        m.Seconds(0.03f);

        m.mouse.ImmediateSwitchToRegularMood();

        Assert.Equal(MouseMood.Regular, m.mouse.currentMood);
        Assert.Equal(MouseMood.None, m.mouse.goalMood);
        Assert.Same(m.mouse.headSprite!.defaultFrame, m.mouse.headSprite.spriteRenderer!.Sprite);
        m.Seconds(0.2f);
        Assert.Equal(MouseMood.Regular, m.mouse.currentMood);
    }

    internal static void AssertColour(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B)
            + MathF.Abs(expected.A - actual.A) < 1e-4f, $"expected {expected}, got {actual}");
}
