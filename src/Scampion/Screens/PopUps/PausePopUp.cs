using System.Globalization;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Screens.PopUps;

/// <summary>
/// The pause: the level's name and best score, the Music and Sound switches, Quit (asked first, as on the
/// main menu, so a fullscreen player can leave), and three ways on: back to the levels, play the level
/// again, or resume. The game resumes in the end callback the level session gave.
/// </summary>
public sealed class PausePopUp : PopUp
{
    public SpriteRenderer? MusicButton { get; set; }
    public SpriteRenderer? SoundButton { get; set; }
    public Sprite? MusicOffSprite { get; set; }
    public Sprite? MusicOnSprite { get; set; }
    public Sprite? SoundOffSprite { get; set; }
    public Sprite? SoundOnSprite { get; set; }
    public SpriteRenderer? LevelBg { get; set; }
    public TextLabel? LevelLabel { get; set; }
    public TextLabel? BestScoreLabel { get; set; }
    public SpriteRenderer? BestScoreBg { get; set; }
    /// <summary>"Show me the way", shown in the best score's place once the player is stuck on the level.</summary>
    public GameObject? ShowWay { get; set; }
    public TextLabel? ShowWayLabel { get; set; }
    public TextLabel? LocPaused { get; set; }
    public TextLabel? LocLevel { get; set; }
    public TextLabel? LocBestScore { get; set; }
    public Level? Level { get; set; }
    public GameMode GameMode { get; set; }

    public const float LevelPadding = 0.08f;
    public const float BestScorePadding = 0.12f;

    /// <summary>What the last press chose, for whoever watches the pop-up (tests).</summary>
    public string? LastButtonPressed { get; private set; }

    public override void Init(Action<int>? onComplete)
    {
        base.Init(onComplete);
        UpdateToggles();
        var ui = UIController.For(World);
        Level = ui.ActiveLevel;
        GameMode = ui.ActiveGameMode;
        if (LocPaused != null) LocPaused.Text = World.Terms().Get("GAME_PAUSED");
        if (LocLevel != null) LocLevel.Text = World.Terms().Get("GAME_LEVEL");
        if (LocBestScore != null) LocBestScore.Text = World.Terms().Get("GAME_BEST_SCORE");
        int best = Level != null ? DataCenter.In(World)?.GameData.ScoreForLevel(Level, GameMode) ?? 0 : 0;
        if (BestScoreLabel != null) BestScoreLabel.Text = best.ToString(CultureInfo.InvariantCulture);
        if (LevelLabel != null) LevelLabel.Text = Level != null ? LevelText(Level) : "";
        OfferTheWay(Level != null && World.StuckHelp().Offers(Level, GameMode));
    }

    private void OfferTheWay(bool offered)
    {
        ShowWay?.SetActive(offered);
        if (offered && ShowWay != null)
        {
            // last in the ring's round, so that Enter still resumes until the player moves the ring
            Focus.Add(ShowWay.Transform, ShowWayButtonPressed);
            Focus.Focus(Focus.Count - 2);
        }
        if (ShowWayLabel != null) ShowWayLabel.Text = World.Terms().Get("SHOW_ME_THE_WAY");
        foreach (var label in new[] { LocBestScore, BestScoreLabel }) label?.GameObject.SetActive(!offered);
        BestScoreBg?.GameObject.SetActive(!offered);
    }

    /// <summary>The level again, its stored solution run by a ghost and its leaps numbered.</summary>
    public void ShowWayButtonPressed()
    {
        if (Level == null || ShowWay is not { ActiveSelf: true } || !Take("show-way")) return;
        World.StuckHelp().ShowTheWay(Level, GameMode);
        var audio = AudioManager.ExistingIn(World);
        audio?.PlayOneShotSFX(audio.GetClip(ClipRoles.ShowWaySound), 1f);
        GameController.In(World)?.ReloadButtonPressedFromPausePopUp();
        Dismiss();
    }

    /// <summary>"2 - 3" for the third level of the second set; a special-event set shows the level number alone.</summary>
    public static string LevelText(Level level)
    {
        int number = level.LevelIndex + 1;
        var set = level.ParentSet;
        if (set == null || set.SetType == SetType.SpecialEventSet) return number.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, "{0} - {1}", set.ShortDisplayName, number);
    }

    protected override void Start()
    {
        foreach (var label in new[] { LocLevel, LevelLabel, LocBestScore, BestScoreLabel }) label?.ForceRefresh();
        CenterLabels(LocLevel, LevelLabel, LevelPadding);
        CenterLabels(LocBestScore, BestScoreLabel, BestScorePadding);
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
        var dc = DataCenter.In(World);
        bool music = dc?.MusicOn ?? true, sound = dc?.SoundOn ?? true;
        if (MusicButton != null) MusicButton.Sprite = music ? MusicOnSprite : MusicOffSprite;
        if (SoundButton != null) SoundButton.Sprite = sound ? SoundOnSprite : SoundOffSprite;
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

    public void QuitButtonPressed()
    {
        if (!Take("quit")) return;
        var terms = World.Terms();
        UIController.For(World).PopUpManager.ShowConfirmationOver(this, terms.Get("MENU_QUIT_TITLE"), terms.Get("MENU_QUIT_TEXT"), OnQuitAnswer);
    }

    private void OnQuitAnswer(bool quit)
    {
        if (!quit) return;
        Log.Info("Pause: the player chose to quit");
        World.Application.RaiseQuit();
    }

    public void MusicButtonPressed()
    {
        if (!IsCurrent || DataCenter.In(World) is not { } dc) return;
        dc.SetMusicOn(!dc.MusicOn);
        UpdateToggles();
    }

    public void SoundButtonPressed()
    {
        if (!IsCurrent || DataCenter.In(World) is not { } dc) return;
        dc.SetSoundOn(!dc.SoundOn);
        UpdateToggles();
        // the press's own click went unheard while sound was off
        if (dc.SoundOn) AudioManager.For(World).ForcePlayButtonSound();
    }

    private bool Take(string name)
    {
        if (!IsCurrent) return false;
        LastButtonPressed = name;
        return true;
    }
}
