using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;
using Scampion.Vocabulary;

namespace Scampion.Screens.Options;

/// <summary>
/// The options, over the kitchen: Music and Sound switches, the language, Reset (asked first, and told
/// afterwards), Credits, the two cards of settings (Display &amp; sound, Assists), Contact us (a mail draft in
/// the system's mail program) and Back to the layer that opened it.
/// Reset can instead sit one step further, in the progress layer, behind a Progress button.
/// </summary>
public sealed class OptionsLayer : CardLayer
{
    public SpriteRenderer? MusicButton { get; set; }
    public SpriteRenderer? SoundButton { get; set; }
    public (Sprite? On, Sprite? Off) MusicSprites { get; set; }
    public (Sprite? On, Sprite? Off) SoundSprites { get; set; }
    public TextLabel? MusicLabel { get; set; }
    public TextLabel? SoundLabel { get; set; }
    public TextLabel? LanguageLabel { get; set; }
    public TextLabel? ResetLabel { get; set; }
    public TextLabel? ProgressLabel { get; set; }
    public TextLabel? ContactLabel { get; set; }
    public TextLabel? VersionLabel { get; set; }
    public TextLabel? CreditsLabel { get; set; }
    public Credits.CreditsLayer? CreditsLayer { get; set; }
    public ProgressLayer? ProgressLayer { get; set; }
    public TextLabel? DisplaySoundLabel { get; set; }
    public TextLabel? AssistsLabel { get; set; }
    public Cards.SettingsCardLayer? DisplaySoundLayer { get; set; }
    public Cards.SettingsCardLayer? AssistsLayer { get; set; }
    public GameObject? ResetButton { get; set; }
    public GameObject? ProgressButton { get; set; }

    /// <summary>Whether Reset lives one step further, in the progress layer, with the button to reach it in its place.</summary>
    public bool ShowsProgressMenu
    {
        get => _showsProgressMenu;
        set
        {
            _showsProgressMenu = value;
            ResetButton?.SetActive(!value);
            ProgressButton?.SetActive(value);
        }
    }

    private bool _showsProgressMenu;

    /// <summary>The last mail draft handed to the system, for whoever watches (tests).</summary>
    public string? LastMailDraft { get; private set; }

    /// <summary>The switches' pictures and every word, in the language on show.</summary>
    public override void Refresh()
    {
        var terms = World.Terms();
        var dc = DataCenter.In(World);
        bool music = dc?.MusicOn ?? true, sound = dc?.SoundOn ?? true;
        if (MusicButton != null) MusicButton.Sprite = music ? MusicSprites.On : MusicSprites.Off;
        if (SoundButton != null) SoundButton.Sprite = sound ? SoundSprites.On : SoundSprites.Off;
        if (MusicLabel != null) MusicLabel.Text = terms.Get(music ? "OPTIONS_MUSIC_ON" : "OPTIONS_MUSIC_OFF");
        if (SoundLabel != null) SoundLabel.Text = terms.Get(sound ? "OPTIONS_SOUND_ON" : "OPTIONS_SOUND_OFF");
        if (LanguageLabel != null) LanguageLabel.Text = terms.Get("LANGUAGE_NAME");
        if (TitleLabel != null) TitleLabel.Text = terms.Get("OPTIONS_TITLE");
        if (ResetLabel != null) ResetLabel.Text = terms.Get("OPTIONS_RESET");
        if (ProgressLabel != null) ProgressLabel.Text = terms.Get("OPTIONS_PROGRESS");
        if (ContactLabel != null) ContactLabel.Text = terms.Get("OPTIONS_CONTACT");
        if (CreditsLabel != null) CreditsLabel.Text = terms.Get("OPTIONS_CREDITS");
        if (ControlsLabel != null) ControlsLabel.Text = terms.Get("OPTIONS_CONTROLS");
        if (DisplaySoundLabel != null) DisplaySoundLabel.Text = terms.Get("OPTIONS_DISPLAY_SOUND");
        if (AssistsLabel != null) AssistsLabel.Text = terms.Get("OPTIONS_ASSISTS");
    }

    public void MusicButtonPressed()
    {
        if (!TakesPresses || DataCenter.In(World) is not { } dc) return;
        dc.SetMusicOn(!dc.MusicOn);
        Refresh();
        AudioManager.For(World).PlayButtonSound();
    }

    public void SoundButtonPressed()
    {
        if (!TakesPresses || DataCenter.In(World) is not { } dc) return;
        dc.SetSoundOn(!dc.SoundOn);
        Refresh();
        // the press's own click went unheard while sound was off
        if (dc.SoundOn) AudioManager.For(World).ForcePlayButtonSound();
    }

    /// <summary>The next language in the list of codes; the last one wraps to the first.</summary>
    public void LanguageButtonPressed()
    {
        if (!TakesPresses) return;
        var terms = World.Terms();
        LanguageSwitch.To(World, LanguageCycle.Next(Terms.LanguageCodes, terms.LanguageCode, 1));
        var settings = World.Settings();
        settings.Change(settings.Current with { Language = terms.LanguageCode });
        Refresh();
        AudioManager.For(World).PlayButtonSound();
    }

    public void ResetButtonPressed()
    {
        if (TakesPresses) ProgressReset.Ask(World);
    }

    public void ProgressButtonPressed()
    {
        if (TakesPresses) ProgressLayer?.TransitionFromOwner(this);
    }

    /// <summary>The key ring's stop where Reset or, in its place, Progress sits.</summary>
    public void ResetOrProgressPressed()
    {
        if (ShowsProgressMenu) ProgressButtonPressed();
        else ResetButtonPressed();
    }

    public void CreditsButtonPressed()
    {
        if (TakesPresses) CreditsLayer?.TransitionFromOwner(this);
    }

    public void DisplaySoundButtonPressed()
    {
        if (TakesPresses) DisplaySoundLayer?.TransitionFromOwner(this);
    }

    public void AssistsButtonPressed()
    {
        if (TakesPresses) AssistsLayer?.TransitionFromOwner(this);
    }

    /// <summary>A mail draft to the support, through the system's URL handler; with none, the address is shown instead.</summary>
    public void ContactButtonPressed()
    {
        if (!TakesPresses) return;
        LastMailDraft = MailDraft.Contact(GameVersion.Text, DebugCode());
        if (World.UrlOpener()?.Open(LastMailDraft) == true) return;
        var terms = World.Terms();
        UIController.For(World).PopUpManager.ShowErrorPopUp(terms.Get("OPTIONS_CONTACT_FAILED_TITLE"),
            terms.Format("OPTIONS_CONTACT_FAILED_TEXT", Config.SupportAddress));
    }

    /// <summary>What the support reads first: the levels finished over both modes, or -1 without progress to read.</summary>
    private long DebugCode()
    {
        if (DataCenter.In(World)?.GameData is not { } data) return -1;
        var catalogue = World.LevelLaunch().Catalogue;
        if (catalogue == null) return -1;
        long finished = 0;
        foreach (var set in catalogue.RegularSets)
            foreach (var level in set.Levels)
                foreach (var mode in (ReadOnlySpan<GameMode>)[GameMode.Casual, GameMode.Puzzle])
                    if (data.ScoreForLevel(level, mode) > 0) finished++;
        return finished;
    }

    public TextLabel? ControlsLabel { get; set; }
    public Controls.ControlsLayer? ControlsLayer { get; set; }

    public void ControlsButtonPressed()
    {
        if (TakesPresses) ControlsLayer?.TransitionFromOwner(this);
    }
}
