using Scampion.Engine;
using Scampion.Session;
using Scampion.UI.Animation;
using Scampion.Vocabulary;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The mouse's mood: chosen every frame from what lies ahead (the game controller's parameters), shown by the
/// head. A mood animation runs from the current mood towards the goal; when it ends the goal is reached.
/// </summary>
public sealed class MouseMoods
{
    /// <summary>How long a rotten cheese keeps the mouse sick.</summary>
    public const float SickDuration = 1.165f;

    private readonly Player _mouse;
    private Action? _endSickness, _playBadCheeseSound;

    public MouseMoods(Player mouse) => _mouse = mouse;

    /// <summary>The parameters the current mood was chosen from; cleared when the mood changes.</summary>
    public MoodParameters PreviousParameters { get; private set; }
    public MouseMood CurrentMood { get; set; } = MouseMood.Regular;
    public MouseMood GoalMood { get; set; } = MouseMood.None;

    private MouseHeadSprite? HeadSprite => _mouse.Bodies.HeadSprite;
    private PlayerRegularBody? RegularBody => _mouse.Bodies.RegularBody;

    public void UpdateMoodParameters(MoodParameters moodParams)
    {
        var sounds = _mouse.Sounds;
        if (moodParams.DidEatCheeseInCurrentFrame) sounds.PlayEffect(sounds.CollectCheeseSound);
        if (_mouse.AttachmentState == AttachmentState.Jumping) return;

        PreviousParameters = moodParams.DidEatCheeseInCurrentFrame ? moodParams with { CheeseNear = false } : moodParams;

        MouseMood mood;
        if (moodParams.DidEatCheeseInCurrentFrame) mood = MouseMood.Eating;
        else if (moodParams.ExitNear) mood = MouseMood.Happy;
        else if (moodParams.InDanger) mood = MouseMood.Scared;
        else if (moodParams.CheeseNear)
        {
            // still chewing: only a cheese right ahead opens the mouth again
            if (CurrentMood == MouseMood.Eating && !(moodParams.CheeseDistance < Constants.MouseMoodMouthOpenDistance * 0.5f))
            {
                PreviousParameters = default;
                return;
            }
            if (!_mouse.DidStartMoving) return;
            mood = MouseMood.MouthOpen;
        }
        else mood = CurrentMood == MouseMood.Sick ? MouseMood.Sick : MouseMood.Regular;
        SwitchToMood(mood);
    }

    public void SwitchToMood(MouseMood mood)
    {
        bool special = mood != MouseMood.Regular && mood != MouseMood.Sick;
        if (mood != MouseMood.Regular && mood == CurrentMood) return;
        if (CurrentMood == MouseMood.Sick && mood != MouseMood.Regular) return;
        if (mood == GoalMood) return;
        // eating and an open mouth lead only into each other
        if (special && CurrentMood == MouseMood.Eating && mood != MouseMood.MouthOpen) return;
        if (special && CurrentMood == MouseMood.MouthOpen && mood != MouseMood.Eating) return;

        PreviousParameters = default;
        HeadSprite?.StopAnimations();
        switch (mood)
        {
            case MouseMood.Regular:
                if (CurrentMood == MouseMood.Sick) RegularBody?.TintToRegular();
                GoalMood = MouseMood.Regular;
                if (HeadSprite == null || !HeadSprite.PlayBackToRegularAnimation())
                {
                    HeadSprite?.StopAnimations();
                    HeadSprite?.SwitchToDefaultFrame();
                    AchievedGoalMood();
                }
                break;
            case MouseMood.Happy:
                PlayMood(HeadSprite?.MouseHeadHappy, mood);
                break;
            case MouseMood.MouthOpen:
                PlayMood(HeadSprite?.MouseHeadMouthOpen, mood);
                break;
            case MouseMood.Scared:
                PlayMood(HeadSprite?.MouseHeadScared, mood);
                break;
            case MouseMood.Eating:
                if (HeadSprite?.MouseHeadEat is { } eat) HeadSprite.PlayAnimation(eat, true);
                CurrentMood = MouseMood.Eating;
                GoalMood = MouseMood.Regular;
                break;
            case MouseMood.Sick:
                if (HeadSprite?.MouseHeadSick is { } sick) HeadSprite.PlayAnimation(sick, false);
                CurrentMood = MouseMood.Sick;
                GoalMood = MouseMood.Sick;
                RegularBody?.TintToGreen();
                _mouse.CancelInvoke(_endSickness ??= EndSickness);
                _mouse.Invoke(_endSickness, SickDuration);
                break;
        }
    }

    /// <summary>A mood animation has ended (the head tells us): its goal is now the mood.</summary>
    public void HeadMoodAnimComplete() => AchievedGoalMood();

    public void AchievedGoalMood()
    {
        CurrentMood = GoalMood;
        GoalMood = MouseMood.None;
        if (CurrentMood != MouseMood.Regular) return;
        HeadSprite?.SwitchToDefaultFrame();
        HeadSprite?.ForgetAnimationToReverse();
    }

    /// <summary>At a death the face drops every mood at once.</summary>
    public void ImmediateSwitchToRegularMood()
    {
        HeadSprite?.StopAnimations();
        HeadSprite?.ForgetAnimationToReverse();
        HeadSprite?.SwitchToDefaultFrame();
        CurrentMood = MouseMood.Regular;
        GoalMood = MouseMood.None;
    }

    /// <summary>A rotten cheese: the green face and tint, the sick sound a moment after the bite, well again after a while.</summary>
    public void GetSickFromRottenCheese()
    {
        SwitchToMood(MouseMood.Sick);
        _mouse.Invoke(_playBadCheeseSound ??= _mouse.Sounds.PlayBadCheese, Constants.SickSoundEffectDelay);
    }

    private void PlayMood(SpriteAnimation? animation, MouseMood mood)
    {
        if (animation != null) HeadSprite!.PlayAnimation(animation, false);
        GoalMood = mood;
        // a face without that animation reaches the mood at once
        if (animation == null) AchievedGoalMood();
    }

    private void EndSickness() => SwitchToMood(MouseMood.Regular);
}
