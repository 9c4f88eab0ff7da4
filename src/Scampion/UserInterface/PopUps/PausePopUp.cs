using System.Globalization;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The pause: the level's name and best score, the Music and Sound switches, and three ways on: back to the
/// levels, play the level again, or resume. The game resumes in the end callback the level session gave.
/// </summary>
public sealed class PausePopUp : ScPopUp
{
    public SpriteRenderer? musicButton, soundButton;
    public Sprite? musicOffSprite, musicOnSprite, soundOffSprite, soundOnSprite;
    public SpriteRenderer? levelBg;
    public TextLabel? levelLabel, bestScoreLabel, locPaused, locLevel, locBestScore;
    public ScLevel? level;
    public GameMode gameMode;

    public const float kLevelPadding = 0.08f;
    public const float kBestScorePadding = 0.12f;

    /// <summary>What the last press chose, for whoever watches the pop-up (tests).</summary>
    public string? lastButtonPressed { get; private set; }

    public override void Init(Action<int>? onComplete)
    {
        base.Init(onComplete);
        UpdateToggles();
        var ui = UIController.For(World);
        level = ui.activeLevel;
        gameMode = ui.activeGameMode;
        if (locPaused != null) locPaused.Text = World.Terms().Get("GAME_PAUSED");
        if (locLevel != null) locLevel.Text = World.Terms().Get("GAME_LEVEL");
        if (locBestScore != null) locBestScore.Text = World.Terms().Get("GAME_BEST_SCORE");
        int best = level != null ? ScDataCenter.In(World)?.gameData.ScoreForLevel(level, gameMode) ?? 0 : 0;
        if (bestScoreLabel != null) bestScoreLabel.Text = best.ToString(CultureInfo.InvariantCulture);
        if (levelLabel != null) levelLabel.Text = level != null ? LevelText(level) : "";
    }

    /// <summary>"2 - 3" for the third level of the second set; a special-event set shows the level number alone.</summary>
    public static string LevelText(ScLevel level)
    {
        int number = level.levelIndex + 1;
        var set = level.parentSet;
        if (set == null || set.setType == ScSetType.SpecialEventSet) return number.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, "{0} - {1}", set.shortDisplayName, number);
    }

    protected override void Start()
    {
        foreach (var label in new[] { locLevel, levelLabel, locBestScore, bestScoreLabel }) label?.ForceRefresh();
        CenterLabels(locLevel, levelLabel, kLevelPadding);
        CenterLabels(locBestScore, bestScoreLabel, kBestScorePadding);
    }

    /// <summary>Sets two labels side by side, the pair centred on x = 0 with padding between them.</summary>
    public static void CenterLabels(TextLabel? labelOne, TextLabel? labelTwo, float padding)
    {
        if (labelOne == null || labelTwo == null) return;
        float w1 = labelOne.BlockSize.X, w2 = labelTwo.BlockSize.X;
        float x1 = w1 / 2 - (w1 + padding + w2) / 2;
        float x2 = x1 + w1 / 2 + padding + w2 / 2;
        var p1 = labelOne.Transform.LocalPosition;
        var p2 = labelTwo.Transform.LocalPosition;
        labelOne.Transform.LocalPosition = p1 with { X = x1 };
        labelTwo.Transform.LocalPosition = p2 with { X = x2 };
    }

    public void UpdateToggles()
    {
        var dc = ScDataCenter.In(World);
        bool music = dc?.musicOn ?? true, sound = dc?.soundOn ?? true;
        if (musicButton != null) musicButton.Sprite = music ? musicOnSprite : musicOffSprite;
        if (soundButton != null) soundButton.Sprite = sound ? soundOnSprite : soundOffSprite;
    }

    public void LevelsButtonPressed()
    {
        if (!Take("levels")) return;
        World.GameEndNavigation().ToLevelSelection();
        Dismiss();
    }

    public void ReloadButtonPressed()
    {
        if (!Take("reload")) return;
        GameController.In(World)?.ReloadButtonPressedFromPausePopUp();
        Dismiss();
    }

    public void ResumeButtonPressed()
    {
        if (!Take("resume")) return;
        Dismiss();
    }

    public void MusicButtonPressed()
    {
        if (!isCurrent || ScDataCenter.In(World) is not { } dc) return;
        dc.SetMusicOn(!dc.musicOn);
        UpdateToggles();
    }

    public void SoundButtonPressed()
    {
        if (!isCurrent || ScDataCenter.In(World) is not { } dc) return;
        dc.SetSoundOn(!dc.soundOn);
        UpdateToggles();
        // the press's own click went unheard while sound was off
        if (dc.soundOn) ScAudioManager.For(World).ForcePlayButtonSound();
    }

    private bool Take(string name)
    {
        if (!isCurrent) return false;
        lastButtonPressed = name;
        return true;
    }
}
