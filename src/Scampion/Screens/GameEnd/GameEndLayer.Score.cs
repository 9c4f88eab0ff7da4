using System.Globalization;
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.UI.Animation;

namespace Scampion.Screens.GameEnd;

// The score line: its caption and digits, counted up in three steps and kept centred as the digits grow.
public sealed partial class GameEndLayer
{
    public const float CountDuration = 1f;
    public const float CountPause = 0.5f;
    public const float ScoreLinePadding = 0.2f;
    /// <summary>Ticks closer together than this would blur into a buzz.</summary>
    public const float MinTickInterval = 0.05f;

    /// <summary>The steps the score counts through, in order: (caption term, detail, score reached, ease rate).</summary>
    public readonly record struct CountStep(string Term, string Detail, int Target, float EaseRate);

    private double _lastTickTime = double.NegativeInfinity;

    public static CountStep[] CountSteps(in LevelCompletionData data) => CountStepsWritten(data, CultureInfo.InvariantCulture);

    /// <summary>The steps with their numbers written the way the player's language writes them.</summary>
    public static CountStep[] CountStepsWritten(in LevelCompletionData data, CultureInfo culture) =>
    [
        new("GAME_END_CHEESE", data.NumCheese.ToString(culture), data.CheeseScore, 1f),
        new("GAME_END_JUMP", data.NumJumps.ToString(culture), data.CheeseScore + data.JumpScore, 1.5f),
        new("GAME_END_TIME", TimeWritten(data.CompletionTime, culture), data.Score, 1.5f),
    ];

    /// <summary>One decimal below 100 seconds, whole seconds from then on.</summary>
    public static string TimeText(float seconds) => TimeWritten(seconds, CultureInfo.InvariantCulture);

    /// <summary>The time with the language's decimal separator (8,4 in German).</summary>
    public static string TimeWritten(float seconds, CultureInfo culture) =>
        string.Format(culture, seconds < 100f ? "{0:0.0}" : "{0:0}", seconds);

    private void AnimateCheeseScore()
    {
        var tweens = World.Tweens;
        var sequence = tweens.Sequence();
        int from = 0;
        foreach (var step in CountStepsWritten(Data, World.Terms().Culture))
        {
            var s = step;
            sequence.AppendCallback(() => SetCaption(s.Term, s.Detail));
            sequence.Append(tweens.Value(from, s.Target, CountDuration, v => UpdateDisplayedScore((int)MathF.Round(v)))
                .SetEase(CustomEase.CCEaseIn, 0, s.EaseRate));
            from = s.Target;
            sequence.AppendInterval(CountPause);
        }
        sequence.AppendCallback(FinishScoreCount);
        sequence.SetUpdate(true).SetTarget(this);
        Track(sequence);
    }

    private void FinishScoreCount()
    {
        if (ScoreTypeLabel != null) ScoreTypeLabel.Text = World.Terms().Format("GAME_END_CAPTION_TOTAL", World.Terms().Get("GAME_END_SCORE"));
        UpdateDisplayedScore(Data.Score);
        UpdateScoreLabelPositions();
        ScoreCountFinished = true;
        PlayHighScoreBadge();
    }

    /// <summary>True once the count has reached the total and the caption says "Score".</summary>
    public bool ScoreCountFinished { get; private set; }

    private void SetCaption(string term, string detail)
    {
        if (ScoreTypeLabel == null) return;
        ScoreTypeLabel.Text = World.Terms().Format("GAME_END_CAPTION", World.Terms().Get(term), detail);
        UpdateScoreLabelPositions();
    }

    public void UpdateDisplayedScore(int currentDisplayedScore)
    {
        bool changed = currentDisplayedScore != DisplayedScore;
        DisplayedScore = currentDisplayedScore;
        if (ScoreLabel != null) ScoreLabel.Text = currentDisplayedScore.ToString(CultureInfo.InvariantCulture);
        int digits = currentDisplayedScore.ToString(CultureInfo.InvariantCulture).Length;
        if (digits != LastNumDigits)
        {
            LastNumDigits = digits;
            UpdateScoreLabelPositions();
        }
        if (changed && CheeseAnimationsStarted) Tick();
    }

    private void Tick()
    {
        double now = World.Time.UnscaledTime;
        if (now - _lastTickTime < MinTickInterval) return;
        _lastTickTime = now;
        GameEndSounds.Play(World, GameEndSounds.ScoreTick, 0.6f);
    }

    public void UpdateScoreLabelPositions()
    {
        if (ScoreTypeLabel == null || ScoreLabel == null) return;
        ScoreTypeLabel.ForceRefresh();
        ScoreLabel.ForceRefresh();
        CenterLabels(ScoreTypeLabel, ScoreLabel, ScoreLinePadding);
    }

    /// <summary>Puts two labels side by side, the pair centred on x = 0 with padding between them.</summary>
    public static void CenterLabels(TextLabel labelOne, TextLabel labelTwo, float padding)
    {
        float w1 = labelOne.LocalBounds.Width * labelOne.Transform.LocalScale.X;
        float w2 = labelTwo.LocalBounds.Width * labelTwo.Transform.LocalScale.X;
        float total = w1 + padding + w2;
        var p1 = labelOne.Transform.LocalPosition;
        float x1 = w1 / 2 - total / 2;
        labelOne.Transform.LocalPosition = new Vector3(x1, p1.Y, p1.Z);
        var p2 = labelTwo.Transform.LocalPosition;
        labelTwo.Transform.LocalPosition = new Vector3(x1 + w1 / 2 + padding + w2 / 2, p2.Y, p2.Z);
    }
}
