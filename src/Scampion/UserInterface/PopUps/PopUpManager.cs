using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Makes the modal pop-ups from their templates, knows the one that is showing, and owns the system Back key
/// (Escape, P or the gamepad's Start on the desktop): a press goes to the showing pop-up, and with none it is
/// broadcast to the screens. Screens that answer those keys themselves ask <see cref="IsShowingIn"/> first.
/// </summary>
public sealed partial class PopUpManager : Component
{
    public ObjectTemplate? puzzleModeLockedPopUpTemplate, puzzleModeUnlockedPopUpTemplate = PopUpTemplates.puzzleModeUnlocked,
        casualPuzzleInfoPopUpTemplate = PopUpTemplates.casualPuzzleInfo,
        pausePopUpTemplate = PopUpTemplates.pause, confirmationPopUpTemplate = PopUpTemplates.confirmation,
        infoPopUpTemplate = PopUpTemplates.info, helmetRewardPopUpTemplate = PopUpTemplates.helmetReward,
        wrongJumpPopUpTemplate = PopUpTemplates.wrongJump, tshirtPopUpTemplate, adPopUpTemplate;

    /// <summary>Presses of the Back key closer together than this are one press (a bouncing key, an impatient thumb).</summary>
    public const double kBackButtonDebounceSeconds = 0.75;

    private ScPopUp? _currentPopUp;

    /// <summary>
    /// When the last Back press was taken, in seconds of the world's real time: the same as a wall clock in
    /// the window, and repeatable in a scripted run, which a wall clock would not be.
    /// </summary>
    public double lastBackButtonTime = double.NegativeInfinity;

    /// <summary>The pop-up showing, or none; one whose scene has gone is none.</summary>
    public ScPopUp? currentPopUp => _currentPopUp is { IsDestroyed: false } p ? p : null;

    /// <summary>Whether a pop-up is showing in a world, without making a manager where there is none.</summary>
    public static bool IsShowingIn(World world) => world.Services.Find<PopUpManager>() is { currentPopUp: not null };

    protected override void Awake() => World.Services.Register(this);

    protected override void OnDestroy() => World.Services.Unregister(this);

    public ScPopUp ShowPopUpFromTemplate(ObjectTemplate template, Action<int>? endCallback)
    {
        var popup = Create<ScPopUp>(template);
        popup.Init(endCallback);
        ShowPopUp(popup);
        return popup;
    }

    public void ShowPopUp(ScPopUp? popup)
    {
        if (currentPopUp != null && popup != null)
            Log.Warning("ShowPopUp called when currentPopUp non-null: " + popup.GameObject.Name);
        _currentPopUp = popup;
        if (popup == null) return;
        popup.manager = this;
        popup.shownAtStep = World.Time.StepCount;
    }

    public void WillDismiss(ScPopUp popup)
    {
        if (ReferenceEquals(_currentPopUp, popup)) _currentPopUp = null;
    }

    public PausePopUp ShowPausePopUp(Action<int>? endCallback) =>
        (PausePopUp)ShowPopUpFromTemplate(pausePopUpTemplate ?? PopUpTemplates.pause, endCallback);

    /// <summary>The hint after failed jumps; the level session pauses for it and resumes when it has gone.</summary>
    public HintPopUp ShowWrongJumpPopUp(Action<int>? endCallback) =>
        (HintPopUp)ShowPopUpFromTemplate(wrongJumpPopUpTemplate ?? PopUpTemplates.wrongJump, endCallback);

    /// <summary>What Puzzle mode is, before the very first level played in it starts.</summary>
    public HintPopUp ShowCasualPuzzleInfoPopUp(Action<int>? endCallback) =>
        (HintPopUp)ShowPopUpFromTemplate(casualPuzzleInfoPopUpTemplate ?? PopUpTemplates.casualPuzzleInfo, endCallback);

    /// <summary>The news that a set's Puzzle mode has opened, over the game-end screen.</summary>
    public PuzzleModeUnlockedPopUp PuzzleModeUnlockedPopUp(Action<int>? endCallback) =>
        (PuzzleModeUnlockedPopUp)ShowPopUpFromTemplate(puzzleModeUnlockedPopUpTemplate ?? PopUpTemplates.puzzleModeUnlocked, endCallback);

    public ConfirmationPopUp ShowConfirmationPopUp(string title, string text, Action<bool>? buttonPressResponse, Action<int>? endCallback)
    {
        var popup = Create<ConfirmationPopUp>(confirmationPopUpTemplate ?? PopUpTemplates.confirmation);
        popup.Init(title, text, buttonPressResponse, endCallback);
        ShowPopUp(popup);
        return popup;
    }

    public ConfirmationPopUp ShowInfoPopUp(string title, string text, Action<int>? endCallback)
    {
        var popup = Create<ConfirmationPopUp>(infoPopUpTemplate ?? PopUpTemplates.info);
        popup.Init(title, text, null, endCallback);
        ShowPopUp(popup);
        return popup;
    }

    public HelmetRewardPopUp ShowHelmetRewardPopUp(int numHelmets, Action? helmetAnimationEndCallback, HelmetButton? targetButton)
    {
        var popup = Create<HelmetRewardPopUp>(helmetRewardPopUpTemplate ?? PopUpTemplates.helmetReward);
        popup.Init(numHelmets, helmetAnimationEndCallback, targetButton);
        ShowPopUp(popup);
        return popup;
    }

    public void ShowErrorPopUp(string title, string text) => Log.Info("ErrorTitle: " + title + ", text: " + text);

    /// <summary>Pop-ups belong to the scene on show: a scene change takes them away with it.</summary>
    private T Create<T>(ObjectTemplate template) where T : ScPopUp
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
        var popup = currentPopUp;
        // the press that opened a pop-up (Escape pausing the game) does not also close it
        if (popup != null && popup.shownAtStep == World.Time.StepCount) return;
        if (popup == null && !systemBack) return;
        double now = World.Time.UnscaledTime;
        if (now - lastBackButtonTime < kBackButtonDebounceSeconds) return;
        lastBackButtonTime = now;
        AndroidBackButtonPressed(popup);
    }

    private void AndroidBackButtonPressed(ScPopUp? popup)
    {
        if (popup != null) popup.AndroidBackButtonPressed();
        else World.Events().AndroidBackButtonPressedWithNoPopUp();
    }
}
