/*
 * Fills in the closing screen of a set, keeps its lines from overlapping and sends the player on.
 * Start reads the active set and the saved progress, lets FinaleMessages choose the message,
 * writes the texts, lays them out and then subscribes to input. Update lays out again when the
 * view changes size. Commands and the back notification both end in OKButtonPressed, which picks
 * the next scene. Labels, picture and button are assigned from outside before Start; one left null
 * is skipped.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Vocabulary;

namespace Scampion.Screens.Finale;

/// <summary>
/// The finale after a set's last level: congratulations, that every level is done, what to try next, and OK.
/// A room's finale leads back to the set selection; a seasonal set's back to its own levels. Its OK (a click,
/// Enter, Escape) waits until the fade that brought the finale in has ended.
/// </summary>
public sealed class FinaleLayer : Component
{
    public SpriteRenderer? Background { get; set; }
    public TextLabel? LineOne { get; set; }
    public TextLabel? LineTwo { get; set; }
    public GameObject? OkButton { get; set; }
    public TextLabel? LocCongratulations { get; set; }
    public TextLabel? LocOK { get; set; }
    public TextLabel? LocNewLevelsComingSoon { get; set; }
    /// <summary>Replaces the first line when set.</summary>
    public string? OverrideAllLevelsText { get; set; }
    public FinaleMessage Message { get; private set; }
    public bool Seasonal { get; private set; }

    /// <summary>
    /// Set once an exit has been accepted, so that one press arriving both as a command and as a
    /// back notification leaves only once.
    /// </summary>
    private bool _left;
    private Vector2 _laidOutFor;
    private Action<Command>? _onCommand;
    private EventManager.Notification? _onBack;

    protected override void Start()
    {
        var terms = World.Terms();
        var set = World.LevelLaunch().ActiveSet;
        Seasonal = set?.SetType == SetType.SpecialEventSet;
        var data = DataCenter.In(World)?.GameData;
        // Without player data, or without a set for the two below, the statuses keep their default
        // values and a message is still chosen.
        var game = data?.GameCompletionStatus() ?? default;
        var casual = set != null && data != null ? data.CompletionStatusForSet(set, GameMode.Casual) : default;
        var puzzle = set != null && data != null ? data.CompletionStatusForSet(set, GameMode.Puzzle) : default;
        Message = FinaleMessages.For(Seasonal, game, casual, puzzle);

        // Seasonal is true only when a set exists, which is why set! holds here. A room's finale
        // passes Kitchen, which BackgroundFor maps to the general picture.
        if (Background != null) Background.Sprite = World.Assets.GetSprite(FinaleMessages.BackgroundFor(Seasonal ? set!.SetID : SetID.Kitchen));
        if (LineOne != null) LineOne.Text = OverrideAllLevelsText ?? terms.Get("LEVELS_FINISHED_ALL");
        if (LineTwo != null) LineTwo.Text = FinaleMessages.LineTwo(Message, terms.Get);
        if (LocNewLevelsComingSoon != null) LocNewLevelsComingSoon.Text = terms.Get("LEVELS_NEW_LEVELS") + " " + terms.Get("LEVELS_COMING_SOON");
        if (LocCongratulations != null) LocCongratulations.Text = terms.Get("LEVELS_CONGRATULATIONS");
        if (LocOK != null) LocOK.Text = terms.Get("COMMON_OK");
        // These are starting heights for the shorter seasonal layout; they must be in place before
        // LayOut, which may push lines further down from them.
        if (Seasonal)
        {
            if (LocCongratulations != null)
            {
                LocCongratulations.Transform.LocalPosition = new Vector3(0, 1.87f, LocCongratulations.Transform.LocalPosition.Z);
                LocCongratulations.Color = Constants.Yellow;
            }
            if (LineOne != null) LineOne.Transform.LocalPosition = new Vector3(0, 0.8f, LineOne.Transform.LocalPosition.Z);
            if (LineTwo != null) LineTwo.Transform.LocalPosition = new Vector3(0, 0.34f, LineTwo.Transform.LocalPosition.Z);
            if (OkButton != null) OkButton.Transform.LocalPosition = new Vector3(0, -0.87f, -0.01f);
            LocNewLevelsComingSoon?.GameObject.SetActive(false);
        }
        // Comes after the texts are written, because the heights it measures depend on them.
        LayOut();
        AudioManager.For(World).StartMenuBackgroundMusic();
        // Kept in fields so that OnDestroy can tell whether Start ever subscribed.
        _onCommand = OnCommand;
        World.Commands.Pressed += _onCommand;
        _onBack = OKButtonPressed;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
    }

    protected override void Update()
    {
        if (World.ViewSize != _laidOutFor) LayOut();
    }

    private void LayOut()
    {
        var view = World.ViewSize;
        _laidOutFor = view;
        if (Background?.Sprite is { } bg && bg.Size.X > 0 && bg.Size.Y > 0)
        {
            float cover = MathF.Max(view.X / bg.Size.X, view.Y / bg.Size.Y);
            Background.Transform.LocalScale = new Vector3(cover, cover, 1);
        }
        // a line that wraps in some language pushes what follows down rather than running into it
        float bottom = Bottom(LineOne?.Transform, LineOne?.BlockSize.Y ?? 0);
        bottom = KeepBelow(LineTwo?.Transform, LineTwo?.BlockSize.Y ?? 0, bottom);
        // A hidden line takes no room, so in a seasonal finale the button is measured against line
        // two.
        if (LocNewLevelsComingSoon is { } soon && soon.GameObject.ActiveSelf) bottom = KeepBelow(soon.Transform, soon.BlockSize.Y, bottom);
        if (OkButton?.GetComponent<SpriteRenderer>() is { } ok) KeepBelow(ok.Transform, ok.Bounds.Size.Y, bottom);
    }

    private const float LineGap = 0.16f;

    /// <summary>
    /// Positions are centres, so half the height is taken off. A missing line gives the largest
    /// float, which pushes nothing down.
    /// </summary>
    private static float Bottom(Transform? t, float height) => t == null ? float.MaxValue : t.LocalPosition.Y - height / 2;

    private static float KeepBelow(Transform? t, float height, float above)
    {
        if (t == null) return above;
        var at = t.LocalPosition;
        float highest = above - LineGap - height / 2;
        if (at.Y > highest) t.LocalPosition = new Vector3(at.X, highest, at.Z);
        return t.LocalPosition.Y - height / 2;
    }

    private void OnCommand(Command command)
    {
        if (command is Command.Confirm or Command.Pause or Command.Back) OKButtonPressed();
    }

    public void OKButtonPressed()
    {
        if (_left || PopUpManager.IsShowingIn(World)) return;
        var ui = UIController.For(World);
        // the finale is still fading in: a press now would be refused, so it waits for the player's next
        if (ui.IsSceneTransitionRunning) return;
        // Set only after the checks above; set earlier, a press during the fade would use up the
        // only exit and leave the player stuck here.
        _left = true;
        // Where no set selection scene is registered, a room's finale falls back to level
        // selection.
        if (Seasonal) ui.OpenLevelSelectSceneFromSpecialFinaleScene();
        else if (World.Scenes.IsRegistered(Scenes.SetSelectScene)) ui.BackToSetSelectScene(false);
        else ui.ExitToLevelSelectScene();
    }

    /// <summary>
    /// Unsubscribes so that the world's events don't go on calling a destroyed layer.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_onCommand != null) World.Commands.Pressed -= _onCommand;
        if (_onBack != null) World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
    }
}
