using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Screens.Hud;

namespace Scampion.Screens.PopUps;

/// <summary>
/// Makes the modal pop-ups from their templates, knows the one that is showing, and owns the system Back key
/// (Escape, P or the gamepad's Start on the desktop): a press goes to the showing pop-up, and with none it is
/// broadcast to the screens. Screens that answer those keys themselves ask <see cref="IsShowingIn"/> first.
/// </summary>
public sealed partial class PopUpManager : Component
{
    public ObjectTemplate? PuzzleModeLockedPopUpTemplate { get; set; } = PopUpTemplates.PuzzleModeLocked;
    public ObjectTemplate? PuzzleModeUnlockedPopUpTemplate { get; set; } = PopUpTemplates.PuzzleModeUnlocked;
    public ObjectTemplate? CasualPuzzleInfoPopUpTemplate { get; set; } = PopUpTemplates.CasualPuzzleInfo;
    public ObjectTemplate? PausePopUpTemplate { get; set; } = PopUpTemplates.Pause;
    public ObjectTemplate? ConfirmationPopUpTemplate { get; set; } = PopUpTemplates.Confirmation;
    public ObjectTemplate? InfoPopUpTemplate { get; set; } = PopUpTemplates.Info;
    public ObjectTemplate? HelmetRewardPopUpTemplate { get; set; } = PopUpTemplates.HelmetReward;
    public ObjectTemplate? WrongJumpPopUpTemplate { get; set; } = PopUpTemplates.WrongJump;
    public ObjectTemplate? TshirtPopUpTemplate { get; set; }
    public ObjectTemplate? AdPopUpTemplate { get; set; }

    /// <summary>Presses of the Back key closer together than this are one press (a bouncing key, an impatient thumb).</summary>
    public const double BackButtonDebounceSeconds = 0.75;

    private PopUp? _currentPopUp;

    /// <summary>
    /// When the last Back press was taken, in seconds of the world's real time: the same as a wall clock in
    /// the window, and repeatable in a scripted run, which a wall clock would not be.
    /// </summary>
    public double LastBackButtonTime { get; set; } = double.NegativeInfinity;

    /// <summary>The pop-up showing, or none; one whose scene has gone is none.</summary>
    public PopUp? CurrentPopUp => _currentPopUp is { IsDestroyed: false } p ? p : null;

    /// <summary>Whether a pop-up is showing in a world, without making a manager where there is none.</summary>
    public static bool IsShowingIn(World world) => world.Services.Find<PopUpManager>() is { CurrentPopUp: not null };

    protected override void Awake() => World.Services.Register(this);

    protected override void OnDestroy() => World.Services.Unregister(this);

    public PopUp ShowPopUpFromTemplate(ObjectTemplate template, Action<int>? endCallback)
    {
        var popup = Create<PopUp>(template);
        popup.Init(endCallback);
        ShowPopUp(popup);
        return popup;
    }

    public void ShowPopUp(PopUp? popup)
    {
        if (CurrentPopUp != null && popup != null)
            Log.Warning("ShowPopUp called when currentPopUp non-null: " + popup.GameObject.Name);
        _currentPopUp = popup;
        if (popup == null) return;
        popup.Manager = this;
        popup.ShownAtStep = World.Time.StepCount;
    }

    public void WillDismiss(PopUp popup)
    {
        if (!ReferenceEquals(_currentPopUp, popup)) return;
        // a question asked over another pop-up hands the keys back to it
        _currentPopUp = popup.Covering is { IsDestroyed: false, IsDismissing: false } beneath ? beneath : null;
    }

    public PausePopUp ShowPausePopUp(Action<int>? endCallback) =>
        (PausePopUp)ShowPopUpFromTemplate(PausePopUpTemplate ?? PopUpTemplates.Pause, endCallback);

    /// <summary>The hint after failed jumps; the level session pauses for it and resumes when it has gone.</summary>
    public HintPopUp ShowWrongJumpPopUp(Action<int>? endCallback) =>
        (HintPopUp)ShowPopUpFromTemplate(WrongJumpPopUpTemplate ?? PopUpTemplates.WrongJump, endCallback);

    /// <summary>What Puzzle mode is, before the very first level played in it starts.</summary>
    public HintPopUp ShowCasualPuzzleInfoPopUp(Action<int>? endCallback) =>
        (HintPopUp)ShowPopUpFromTemplate(CasualPuzzleInfoPopUpTemplate ?? PopUpTemplates.CasualPuzzleInfo, endCallback);

    /// <summary>Puzzle mode of the set shown is still shut; the notice says what opens it.</summary>
    public PopUp ShowPuzzleModeLockedPopUp() =>
        ShowPopUpFromTemplate(PuzzleModeLockedPopUpTemplate ?? PopUpTemplates.PuzzleModeLocked, null);

    /// <summary>The news that a set's Puzzle mode has opened, over the game-end screen.</summary>
    public PuzzleModeUnlockedPopUp PuzzleModeUnlockedPopUp(Action<int>? endCallback) =>
        (PuzzleModeUnlockedPopUp)ShowPopUpFromTemplate(PuzzleModeUnlockedPopUpTemplate ?? PopUpTemplates.PuzzleModeUnlocked, endCallback);

    public ConfirmationPopUp ShowConfirmationPopUp(string title, string text, Action<bool>? buttonPressResponse, Action<int>? endCallback)
    {
        var popup = Create<ConfirmationPopUp>(ConfirmationPopUpTemplate ?? PopUpTemplates.Confirmation);
        popup.Init(title, text, buttonPressResponse, endCallback);
        ShowPopUp(popup);
        return popup;
    }

    /// <summary>
    /// A question asked over the pop-up showing (quitting from the pause): it is drawn in front, and once it
    /// has gone the pop-up beneath answers keys and buttons again.
    /// </summary>
    public ConfirmationPopUp ShowConfirmationOver(PopUp beneath, string title, string text, Action<bool>? buttonPressResponse)
    {
        var popup = Create<ConfirmationPopUp>(ConfirmationPopUpTemplate ?? PopUpTemplates.Confirmation);
        popup.Init(title, text, buttonPressResponse, null);
        ShowOver(popup, beneath);
        return popup;
    }

    private void ShowOver(PopUp popup, PopUp beneath)
    {
        var at = popup.Transform.LocalPosition;
        popup.Transform.LocalPosition = at with { Z = beneath.Transform.LocalPosition.Z + PopUpTemplates.CoverDepth };
        popup.Covering = beneath;
        _currentPopUp = null;
        ShowPopUp(popup);
    }

    public ConfirmationPopUp ShowInfoPopUp(string title, string text, Action<int>? endCallback)
    {
        var popup = Create<ConfirmationPopUp>(InfoPopUpTemplate ?? PopUpTemplates.Info);
        popup.Init(title, text, null, endCallback);
        ShowPopUp(popup);
        return popup;
    }

    public HelmetRewardPopUp ShowHelmetRewardPopUp(int numHelmets, Action? helmetAnimationEndCallback, HelmetButton? targetButton)
    {
        var popup = Create<HelmetRewardPopUp>(HelmetRewardPopUpTemplate ?? PopUpTemplates.HelmetReward);
        popup.Init(numHelmets, helmetAnimationEndCallback, targetButton);
        ShowPopUp(popup);
        return popup;
    }

    /// <summary>
    /// Tells the player something went wrong, with OK alone; the log keeps it too. Over another pop-up it
    /// is asked in front of it, which then answers again.
    /// </summary>
    public ConfirmationPopUp ShowErrorPopUp(string title, string text)
    {
        Log.Warning("Error shown to the player: " + title + ": " + text);
        if (CurrentPopUp is { } beneath)
        {
            var over = Create<ConfirmationPopUp>(InfoPopUpTemplate ?? PopUpTemplates.Info);
            over.Init(title, text, null, null);
            ShowOver(over, beneath);
            return over;
        }
        return ShowInfoPopUp(title, text, null);
    }

    /// <summary>Pop-ups belong to the scene on show: a scene change takes them away with it.</summary>
    private T Create<T>(ObjectTemplate template) where T : PopUp
    {
        var obj = template.Instantiate(World);
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"PopUpManager: the template {template.Name} makes no {typeof(T).Name}");
    }

    protected override void Update()
    {
        var commands = World.Commands;
        bool back = commands.WasPressed(Command.Back);
        if (back || commands.WasPressed(Command.Pause)) BackKeyWentDown(back);
    }

    /// <summary>
    /// One press of the Back key. The pause key only counts while a pop-up shows: without one it is the
    /// screens' own pause key, and only the true Back key is broadcast.
    /// </summary>
    private void BackKeyWentDown(bool systemBack)
    {
        var popup = CurrentPopUp;
        // the press that opened a pop-up (Escape pausing the game) does not also close it
        if (popup != null && popup.ShownAtStep == World.Time.StepCount) return;
        if (popup == null && !systemBack) return;
        double now = World.Time.UnscaledTime;
        if (now - LastBackButtonTime < BackButtonDebounceSeconds) return;
        LastBackButtonTime = now;
        AndroidBackButtonPressed(popup);
    }

    private void AndroidBackButtonPressed(PopUp? popup)
    {
        if (popup != null) popup.AndroidBackButtonPressed();
        else World.Events().AndroidBackButtonPressedWithNoPopUp();
    }
}
