using System.Numerics;
using Scampion.App;
using Scampion.Engine;

namespace Scampion.Screens.SetSelection;

/// <summary>
/// The keys' way round the set selection: the focus goes from the Back button to the rooms in order, and a room
/// that is not in the centre turns in as the focus reaches it; Enter presses what has the focus. The focused room
/// glows, as an open room does under the mouse; a locked room under the mouse lifts its lock.
/// </summary>
public sealed class SetSelectionFocus
{
    public const float LockHoverScale = 1.08f;

    private bool _keysShown = true;
    private SetPage? _hovered;

    /// <summary>0 is the Back button; 1 and up are the pages of that index.</summary>
    public int Index { get; private set; } = 1;
    /// <summary>The ring drawn round the Back button while it has the focus.</summary>
    public GameObject? BackRing { get; set; }
    public SetPage? Hovered => _hovered;

    public void Start(SetsLayer layer)
    {
        Index = Math.Clamp((int)MathF.Round(layer.World.SetSelectionMemory().CurrentPage), 1, LastRoom(layer));
        Show(layer);
    }

    public void Handle(SetsLayer layer, Command command)
    {
        _keysShown = true;
        int last = LastRoom(layer);
        switch (command)
        {
            case Command.FocusNext:
                Index = Index == 0 ? CentreIndex(layer) : Index >= last ? 0 : Index + 1;
                break;
            case Command.FocusPrevious:
                Index = Index == 0 ? last : Index - 1;
                break;
            case Command.Confirm:
                Confirm(layer);
                return;
        }
        if (Index > 0 && layer.PagerControl is { } pager && pager.TargetPage != Index) pager.AnimateToPage(Index);
        Show(layer);
    }

    /// <summary>A page came to rest (dragged there, perhaps): a focus on the rooms goes with it.</summary>
    public void Follow(SetsLayer layer, SetPage page)
    {
        if (Index == 0 || page.PageIndex < 1 || page.PageIndex > LastRoom(layer)) return;
        Index = page.PageIndex;
        Show(layer);
    }

    /// <summary>Each frame: the room under the resting mouse, if the pages are still.</summary>
    public void Hover(SetsLayer layer)
    {
        SetPage? over = null;
        var pager = layer.PagerControl;
        if (layer.TakesInput && pager != null && !pager.AnimationInProgress && !pager.TouchInProgress
            && layer.World.Touch.HoverPosition is { } at && layer.CurrentCenterPage is { RepresentsSet: not null } page
            && MathF.Abs(pager.CurrentPage - page.PageIndex) < 0.05f && page.Covers(at))
            over = page;
        if (ReferenceEquals(over, _hovered)) return;
        // the mouse has taken over from the keys: their focus glow goes until a key is pressed again
        if (over != null) _keysShown = false;
        _hovered = over;
        Show(layer);
    }

    private void Confirm(SetsLayer layer)
    {
        if (Index == 0)
        {
            layer.BackButtonPressed();
            return;
        }
        // only a room at rest in the centre is pressed; one still turning in waits for the next press
        if (layer.PagerControl is not { } pager || pager.AnimationInProgress || pager.TargetPage != Index) return;
        if (layer.CurrentCenterPage is { } page && page.PageIndex == Index) layer.PressPage(page);
    }

    private void Show(SetsLayer layer)
    {
        BackRing?.SetActive(_keysShown && Index == 0);
        foreach (var page in layer.Pages)
        {
            bool focused = _keysShown && Index > 0 && page.PageIndex == Index && page.RepresentsSet != null;
            bool hovered = ReferenceEquals(page, _hovered);
            page.SetHighlighted(focused || (hovered && page.Opens));
            if (page.Locked && page.LockObject is { } lockObject && !page.IsRefusing)
            {
                float s = hovered ? LockHoverScale : 1;
                lockObject.Transform.LocalScale = new Vector3(s, s, 1);
            }
        }
    }

    private static int CentreIndex(SetsLayer layer) =>
        Math.Clamp((int)(layer.PagerControl?.TargetPage ?? 1), 1, LastRoom(layer));

    /// <summary>The coming-soon page, the last that can be centred.</summary>
    private static int LastRoom(SetsLayer layer) => Math.Max(1, layer.Pages.Count - 2);
}
