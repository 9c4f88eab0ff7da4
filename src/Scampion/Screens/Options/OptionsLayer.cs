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
/// afterwards), Contact us (a mail draft in the system's mail program) and Back to the layer that opened it.
/// Keys move a ring from button to button; Escape goes back.
/// </summary>
public sealed class OptionsLayer : TransitionableLayer
{
    public TransitionableLayer? OwnerLayer { get; set; }
    public SpriteRenderer? MusicButton { get; set; }
    public SpriteRenderer? SoundButton { get; set; }
    public (Sprite? On, Sprite? Off) MusicSprites { get; set; }
    public (Sprite? On, Sprite? Off) SoundSprites { get; set; }
    public TextLabel? MusicLabel { get; set; }
    public TextLabel? SoundLabel { get; set; }
    public TextLabel? LanguageLabel { get; set; }
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? ResetLabel { get; set; }
    public TextLabel? ContactLabel { get; set; }
    public TextLabel? CreditsLabel { get; set; }
    public Credits.CreditsLayer? CreditsLayer { get; set; }
    public TextLabel? VersionLabel { get; set; }
    public PopUpFocus Focus { get; } = new();
    /// <summary>The ring round a wide button and round a round one.</summary>
    public (Sprite? Wide, Sprite? Round) FocusRingSprites { get; set; }

    private readonly List<bool> _focusWide = new(7);

    /// <summary>The last mail draft handed to the system, for whoever watches (tests).</summary>
    public string? LastMailDraft { get; private set; }

    private Action<Command>? _onCommand;
    private EventManager.Notification? _onBack;

    public void TransitionFromOwner(TransitionableLayer owner)
    {
        OwnerLayer = owner;
        UIController.For(World).LayerTransitioner.Transition(owner, this);
    }

    /// <summary>Puts a button in the keys' order.</summary>
    public void AddFocus(Transform button, bool wide, Action press)
    {
        Focus.Add(button, press);
        _focusWide.Add(wide);
    }

    private void FocusOn(int index)
    {
        Focus.Focus(index);
        if (Focus.Ring?.GameObject.GetComponent<SpriteRenderer>() is not { } ring || _focusWide.Count == 0) return;
        ring.Sprite = _focusWide[Focus.Index] ? FocusRingSprites.Wide : FocusRingSprites.Round;
    }

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        _onBack ??= OnBackWithNoPopUp;
        World.Commands.Pressed += _onCommand;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
    }

    protected override void OnDisable()
    {
        World.Commands.Pressed -= _onCommand;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
    }

    protected override void OnTransitionInWillBegin()
    {
        Refresh();
        FocusOn(0);
    }

    /// <summary>The switches' pictures and every word, in the language on show.</summary>
    public void Refresh()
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
        if (ContactLabel != null) ContactLabel.Text = terms.Get("OPTIONS_CONTACT");
        if (CreditsLabel != null) CreditsLabel.Text = terms.Get("OPTIONS_CREDITS");
    }

    private bool TakesPresses => LayerReady && !PopUpManager.IsShowingIn(World);

    private void OnCommand(Command command)
    {
        if (!TakesPresses) return;
        if (command == Command.Pause) BackButtonPressed();
        else if (Focus.Handle(command)) FocusOn(Focus.Index);
    }

    private void OnBackWithNoPopUp()
    {
        if (TakesPresses) BackButtonPressed();
    }

    public void BackButtonPressed()
    {
        if (!LayerReady || OwnerLayer == null) return;
        UIController.For(World).LayerTransitioner.Transition(this, OwnerLayer);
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
        terms.LanguageCode = LanguageCycle.Next(Terms.LanguageCodes, terms.LanguageCode, 1);
        World.Events().LanguageChanged();
        Refresh();
        AudioManager.For(World).PlayButtonSound();
    }

    public void ResetButtonPressed()
    {
        if (TakesPresses) ProgressReset.Ask(World);
    }

    public void CreditsButtonPressed()
    {
        if (TakesPresses) CreditsLayer?.TransitionFromOwner(this);
    }

    /// <summary>A mail draft to the support, through the system's URL handler; with none, the address is shown instead.</summary>
    public void ContactButtonPressed()
    {
        if (!TakesPresses) return;
        LastMailDraft = MailDraft.Contact(GameVersion.Text, DebugCode());
        if (World.UrlOpener()?.Open(LastMailDraft) == true) return;
        var terms = World.Terms();
        UIController.For(World).PopUpManager.ShowErrorPopUp(terms.Get("OPTIONS_CONTACT_FAILED_TITLE"),
            string.Format(System.Globalization.CultureInfo.InvariantCulture, terms.Get("OPTIONS_CONTACT_FAILED_TEXT"), Config.SupportAddress));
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
}
