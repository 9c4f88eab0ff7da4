using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;

namespace Scampion.Screens.Credits;

/// <summary>
/// The credits, rolling up between the title band and the Back button: the team, then every notice and
/// licence the game ships. Any key, click, wheel or pad button stops the roll and hands it to the player
/// (wheel, drag, arrows); Escape or Back returns to the layer that opened it.
/// </summary>
public sealed class CreditsLayer : TransitionableLayer
{
    /// <summary>One arrow press moves the credits this far.</summary>
    public const float KeyStep = 1.2f;
    /// <summary>One wheel notch moves the credits this far.</summary>
    public const float WheelStep = 0.8f;

    public TransitionableLayer? OwnerLayer { get; set; }
    public CreditsScroll Scroll { get; } = new();
    /// <summary>Moves with the roll; its children are laid out downwards from 0.</summary>
    public Transform? Content { get; set; }
    public List<TextLabel> Blocks { get; } = new();
    /// <summary>Where each block's top sits below the content's top, and its height.</summary>
    public List<(float Top, float Height)> BlockPlaces { get; } = new();
    public float ContentHeight { get; set; }
    /// <summary>The band the credits are read through: its top and bottom, from the screen's top and bottom edges.</summary>
    public (float Top, float Bottom) Margins { get; set; } = (1.3f, 1.3f);
    public Transform? TitleBand { get; set; }
    public Transform? BackButton { get; set; }
    /// <summary>Solid bars over the margins, one unit tall before scaling.</summary>
    public (MeshRenderer? Top, MeshRenderer? Bottom) Bars { get; set; }

    private Action<Command>? _onCommand;
    private EventManager.Notification? _onBack;
    private TouchListener? _touches;
    private float _lastDragY;

    public void TransitionFromOwner(TransitionableLayer owner)
    {
        OwnerLayer = owner;
        UIController.For(World).LayerTransitioner.Transition(owner, this);
    }

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        _onBack ??= OnBackWithNoPopUp;
        World.Commands.Pressed += _onCommand;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp += _onBack;
        _touches ??= new TouchListener(World.Touch, OnTouchStart, OnTouchDown, static _ => { }, static _ => { }, OnWheel);
        _touches.Listen();
    }

    protected override void OnDisable()
    {
        World.Commands.Pressed -= _onCommand;
        World.Events().OnAndroidBackButtonPressedWithNoPopUp -= _onBack;
        _touches?.Stop();
    }

    protected override void OnTransitionInWillBegin()
    {
        Scroll.Restart();
        Place();
    }

    /// <summary>The visible band's height in world units, for the window as it is now.</summary>
    public float VisibleHeight => MathF.Max(0, World.ViewSize.Y - Margins.Top - Margins.Bottom);

    protected override void Update()
    {
        if (!IsTransitioningIn && !IsExiting) Scroll.Advance(World.Time.UnscaledDeltaTime);
        Place();
    }

    /// <summary>Puts the roll where the scroll says, for the window's present height, and hides what is out of view.</summary>
    public void Place()
    {
        var view = World.ViewSize;
        float top = view.Y / 2 - Margins.Top, bottom = -view.Y / 2 + Margins.Bottom;
        Scroll.Fit(ContentHeight, top - bottom);
        if (TitleBand != null) TitleBand.LocalPosition = new Vector3(0, view.Y / 2 - Margins.Top / 2, TitleBand.LocalPosition.Z);
        if (BackButton != null) BackButton.LocalPosition = new Vector3(0, -view.Y / 2 + Margins.Bottom / 2, BackButton.LocalPosition.Z);
        PlaceBar(Bars.Top, view.Y / 2 - Margins.Top / 2, Margins.Top);
        PlaceBar(Bars.Bottom, -view.Y / 2 + Margins.Bottom / 2, Margins.Bottom);
        if (Content == null) return;
        float contentTop = top + Scroll.Offset;
        Content.LocalPosition = new Vector3(0, contentTop, Content.LocalPosition.Z);
        for (int i = 0; i < Blocks.Count; i++)
        {
            var (blockTop, height) = BlockPlaces[i];
            float y = contentTop - blockTop;
            // a block wholly outside the band is neither drawn nor laid out
            Blocks[i].Enabled = y - height < top && y > bottom;
        }
    }

    private static void PlaceBar(MeshRenderer? bar, float y, float height)
    {
        if (bar == null) return;
        bar.Transform.LocalPosition = new Vector3(0, y, bar.Transform.LocalPosition.Z);
        bar.Transform.LocalScale = new Vector3(1, height, 1);
    }

    private bool TakesInput => LayerReady && !PopUpManager.IsShowingIn(World);

    private void OnCommand(Command command)
    {
        if (!TakesInput) return;
        if (command is Command.Pause or Command.Back) BackButtonPressed();
        else if (command == Command.FocusNext) Scroll.ScrollBy(KeyStep);
        else if (command == Command.FocusPrevious) Scroll.ScrollBy(-KeyStep);
        else Scroll.Stop();
    }

    private void OnTouchStart(Gesture gesture)
    {
        if (!TakesInput) return;
        Scroll.Stop();
        _lastDragY = gesture.Position.Y;
    }

    private void OnTouchDown(Gesture gesture)
    {
        if (!TakesInput) return;
        // the content follows the finger: dragging up brings later lines into view
        Scroll.ScrollBy(gesture.Position.Y - _lastDragY);
        _lastDragY = gesture.Position.Y;
    }

    private void OnWheel(Vector2 notches)
    {
        if (TakesInput) Scroll.ScrollBy(-notches.Y * WheelStep);
    }

    private void OnBackWithNoPopUp()
    {
        if (TakesInput) BackButtonPressed();
    }

    public void BackButtonPressed()
    {
        if (!LayerReady || OwnerLayer == null) return;
        UIController.For(World).LayerTransitioner.Transition(this, OwnerLayer);
    }
}
