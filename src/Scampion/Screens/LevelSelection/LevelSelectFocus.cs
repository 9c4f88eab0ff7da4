using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// The keyboard's and the gamepad's way round the level selection: the arrows, Tab and the D-pad walk the
/// doors in level order, then the slider, the info button and Back, and round again; walking past a page's
/// last door turns the page. Enter presses what has the focus. The mouse resting on a door gives it the focus.
/// </summary>
public sealed class LevelSelectFocus(LevelsLayer layer)
{
    public enum Control { Slider, Info, Back }

    private const int ControlCount = 3;

    /// <summary>The ring drawn round a focused control (doors have their own glow).</summary>
    public SpriteRenderer? ControlRing { get; set; }
    public (Sprite? Wide, Sprite? Round) RingSprites { get; set; }

    /// <summary>Doors first, then the controls.</summary>
    public int Index { get; private set; } = -1;

    public LevelDoor? FocusedDoor => Index >= 0 && Index < layer.Doors.Count ? layer.Doors[Index] : null;

    public Control? FocusedControl => Index >= layer.Doors.Count ? (Control)(Index - layer.Doors.Count) : null;

    private int Count => layer.Doors.Count + ControlCount;

    public void FocusOpeningDoor()
    {
        if (layer.Doors.Count == 0)
        {
            Show(layer.Doors.Count + (int)Control.Back);
            return;
        }
        int page = layer.OpeningPage();
        int first = page * LevelPages.DoorsPerPage;
        // the door to play next when it is on the opening page, else that page's first door
        int next = layer.HighestUnlockedIndex();
        int target = LevelPages.PageOf(next) == page && next < layer.Doors.Count ? next : first;
        Show(target);
    }

    /// <summary>Puts the ring back round what has the focus (the controls moved with the window's edges).</summary>
    public void Refresh()
    {
        if (Index >= 0) Show(Index);
    }

    public void FocusDoor(int levelIndex)
    {
        if (levelIndex >= 0 && levelIndex < layer.Doors.Count) Show(levelIndex);
    }

    public bool Handle(Command command)
    {
        switch (command)
        {
            case Command.FocusNext: Move(1); return true;
            case Command.FocusPrevious: Move(-1); return true;
            case Command.Confirm: Press(); return true;
            default: return false;
        }
    }

    /// <summary>The pages came to rest elsewhere (a drag, the wheel): the focus follows onto the page shown.</summary>
    public void PageArrived(int page)
    {
        if (FocusedDoor is { } door && LevelPages.PageOf(door.LevelStatus.LevelIndex) != page)
            FocusDoor(page * LevelPages.DoorsPerPage);
    }

    public void HoverAt(Vector2 world)
    {
        if (layer.Pager == null) return;
        int page = layer.ShownPage;
        int first = page * LevelPages.DoorsPerPage;
        for (int i = first; i < Math.Min(first + LevelPages.DoorsPerPage, layer.Doors.Count); i++)
        {
            var renderer = layer.Doors[i].DoorRenderer;
            if (renderer != null && renderer.IsActiveAndEnabled && renderer.Bounds.Contains(world))
            {
                if (Index != i) Show(i);
                return;
            }
        }
    }

    private void Move(int by)
    {
        int to = ((Index + by) % Count + Count) % Count;
        Show(to);
        if (FocusedDoor is { } door && layer.Pager != null)
        {
            int page = LevelPages.PageOf(door.LevelStatus.LevelIndex);
            if (page != layer.ShownPage) layer.ShowPage(page);
        }
    }

    private void Press()
    {
        if (FocusedDoor is { } door)
        {
            layer.PressDoorByKey(door);
            return;
        }
        switch (FocusedControl)
        {
            case Control.Slider: layer.CasualPuzzleModeSwitchButtonPressed(); break;
            case Control.Info: layer.InfoButtonPressed(); break;
            case Control.Back: layer.BackButtonPressed(); break;
        }
    }

    private void Show(int index)
    {
        FocusedDoor?.ShowFocus(false);
        Index = index;
        FocusedDoor?.ShowFocus(true);
        if (ControlRing == null) return;
        var control = FocusedControl;
        var target = control switch
        {
            Control.Slider => layer.CasualPuzzleSlider?.Transform,
            Control.Info => layer.CasualPuzzleSlider?.InfoButton?.Transform,
            Control.Back => layer.BackButton?.Transform,
            _ => null,
        };
        ControlRing.GameObject.SetActive(target != null);
        if (target == null) return;
        ControlRing.Sprite = control == Control.Slider ? RingSprites.Wide : RingSprites.Round;
        var at = target.Position;
        var ring = ControlRing.Transform;
        var parent = ring.Parent;
        var local = parent != null ? parent.InverseTransformPoint(new Vector2(at.X, at.Y)) : new Vector2(at.X, at.Y);
        ring.LocalPosition = new Vector3(local, ring.LocalPosition.Z);
        float scale = control == Control.Slider ? 1.35f : target.LossyScale.X * 0.9f;
        ring.LocalScale = new Vector3(scale, control == Control.Slider ? 0.78f : scale, 1);
    }
}
