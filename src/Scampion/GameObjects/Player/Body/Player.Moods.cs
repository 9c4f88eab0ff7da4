using Scampion.Engine;

namespace Scampion;

// The mood: chosen every frame from what lies ahead (the game controller's parameters), shown by the
// head. A mood animation runs from the current mood towards the goal; when it ends the goal is reached.
public sealed partial class Player
{
    /// <summary>How long a rotten cheese keeps the mouse sick.</summary>
    public const float kSickDuration = 1.165f;

    public MoodParameters previousParameters;
    public MouseMood currentMood = MouseMood.Regular;
    public MouseMood goalMood = MouseMood.None;

    private Action? _endSickness;

    public void UpdateMoodParameters(MoodParameters moodParams)
    {
        if (moodParams.didEatCheeseInCurrentFrame) PlayEffect(collectCheeseSound);
        if (attachmentState == ScAttachmentState.Jumping) return;

        previousParameters = moodParams;
        if (moodParams.didEatCheeseInCurrentFrame) previousParameters.cheeseNear = false;

        MouseMood mood;
        if (moodParams.didEatCheeseInCurrentFrame) mood = MouseMood.Eating;
        else if (moodParams.exitNear) mood = MouseMood.Happy;
        else if (moodParams.inDanger) mood = MouseMood.Scared;
        else if (moodParams.cheeseNear)
        {
            // still chewing: only a cheese right ahead opens the mouth again
            if (currentMood == MouseMood.Eating && !(moodParams.cheeseDistance < Constants.kMouseMoodMouthOpenDistance * 0.5f))
            {
                previousParameters = default;
                return;
            }
            if (!didStartMoving) return;
            mood = MouseMood.MouthOpen;
        }
        else mood = currentMood == MouseMood.Sick ? MouseMood.Sick : MouseMood.Regular;
        SwitchToMood(mood);
    }

    public void SwitchToMood(MouseMood mood)
    {
        bool special = mood != MouseMood.Regular && mood != MouseMood.Sick;
        if (mood != MouseMood.Regular && mood == currentMood) return;
        if (currentMood == MouseMood.Sick && mood != MouseMood.Regular) return;
        if (mood == goalMood) return;
        // eating and an open mouth lead only into each other
        if (special && currentMood == MouseMood.Eating && mood != MouseMood.MouthOpen) return;
        if (special && currentMood == MouseMood.MouthOpen && mood != MouseMood.Eating) return;

        previousParameters = default;
        headSprite?.StopAnimations();
        switch (mood)
        {
            case MouseMood.Regular:
                if (currentMood == MouseMood.Sick) regularBody?.TintToRegular();
                goalMood = MouseMood.Regular;
                if (headSprite == null || !headSprite.PlayBackToRegularAnimation())
                {
                    headSprite?.StopAnimations();
                    headSprite?.SwitchToDefaultFrame();
                    AchievedGoalMood();
                }
                break;
            case MouseMood.Happy:
                PlayMood(headSprite?.mouseHeadHappy, mood);
                break;
            case MouseMood.MouthOpen:
                PlayMood(headSprite?.mouseHeadMouthOpen, mood);
                break;
            case MouseMood.Scared:
                PlayMood(headSprite?.mouseHeadScared, mood);
                break;
            case MouseMood.Eating:
                if (headSprite?.mouseHeadEat is { } eat) headSprite.PlayAnimation(eat, true);
                currentMood = MouseMood.Eating;
                goalMood = MouseMood.Regular;
                break;
            case MouseMood.Sick:
                if (headSprite?.mouseHeadSick is { } sick) headSprite.PlayAnimation(sick, false);
                currentMood = MouseMood.Sick;
                goalMood = MouseMood.Sick;
                regularBody?.TintToGreen();
                CancelInvoke(_endSickness ??= EndSickness);
                Invoke(_endSickness, kSickDuration);
                break;
        }
    }

    /// <summary>A mood animation has ended (the head tells us): its goal is now the mood.</summary>
    public void HeadMoodAnimComplete() => AchievedGoalMood();

    public void AchievedGoalMood()
    {
        currentMood = goalMood;
        goalMood = MouseMood.None;
        if (currentMood != MouseMood.Regular) return;
        headSprite?.SwitchToDefaultFrame();
        headSprite?.ForgetAnimationToReverse();
    }

    /// <summary>At a death the face drops every mood at once.</summary>
    public void ImmediateSwitchToRegularMood()
    {
        headSprite?.StopAnimations();
        headSprite?.ForgetAnimationToReverse();
        headSprite?.SwitchToDefaultFrame();
        currentMood = MouseMood.Regular;
        goalMood = MouseMood.None;
    }

    /// <summary>A rotten cheese: the green face and tint, the sick sound a moment after the bite, well again after a while.</summary>
    public void GetSickFromRottenCheese()
    {
        SwitchToMood(MouseMood.Sick);
        Invoke(PlayBadCheeseSound, Constants.kSickSoundEffectDelay);
    }

    private void PlayMood(ScAnimation? animation, MouseMood mood)
    {
        if (animation != null) headSprite!.PlayAnimation(animation, false);
        goalMood = mood;
        // a face without that animation reaches the mood at once
        if (animation == null) AchievedGoalMood();
    }

    private void EndSickness() => SwitchToMood(MouseMood.Regular);
}
