using Scampion.Engine;

namespace Scampion.Screens.Party;

/// <summary>
/// The keys' way round the party scene: from the Back button through the seasons in page order and round again;
/// a season on the other page brings its page in as the focus reaches it, and Enter presses what has the focus.
/// The focused season glows, as an open season does under the resting mouse.
/// </summary>
public sealed class PartyFocus
{
    private bool _keysShown = true;
    private PartyCard? _hovered;

    /// <summary>0 is the Back button; 1 and up are the cards in page order.</summary>
    public int Index { get; private set; } = 1;
    /// <summary>The ring drawn round the Back button while it has the focus.</summary>
    public GameObject? BackRing { get; set; }
    public PartyCard? Hovered => _hovered;

    public void Start(PartyLayer layer, int index)
    {
        Index = Math.Clamp(index, 0, CardCount(layer));
        Show(layer);
    }

    public void Handle(PartyLayer layer, Command command)
    {
        _keysShown = true;
        int last = CardCount(layer);
        switch (command)
        {
            case Command.FocusNext: Index = Index >= last ? 0 : Index + 1; break;
            case Command.FocusPrevious: Index = Index <= 0 ? last : Index - 1; break;
            case Command.Confirm: Confirm(layer); return;
        }
        if (Index > 0 && layer.PagerControl is { } pager && pager.HeadingPage != PageOf(layer, Index)) pager.AnimateToPage(PageOf(layer, Index));
        Show(layer);
    }

    /// <summary>A page came to rest (dragged there, perhaps): a focus on a card of another page moves to this page's first.</summary>
    public void Follow(PartyLayer layer, PartyPage page)
    {
        if (Index == 0 || PageOf(layer, Index) == page.PageIndex) return;
        Index = FirstCardOf(layer, page.PageIndex);
        Show(layer);
    }

    /// <summary>Each frame: the card under the resting mouse, while the pages are still.</summary>
    public void Hover(PartyLayer layer)
    {
        PartyCard? over = null;
        var pager = layer.PagerControl;
        if (layer.TakesInput && pager != null && !pager.AnimationInProgress && !pager.TouchInProgress
            && MathF.Abs(pager.CurrentPage - pager.TargetPage) < 0.05f && layer.World.Touch.HoverPosition is { } at)
            over = layer.CardAt(at);
        if (ReferenceEquals(over, _hovered)) return;
        // the mouse has taken over from the keys: their glow goes until a key is pressed again
        if (over != null) _keysShown = false;
        _hovered = over;
        Show(layer);
    }

    private void Confirm(PartyLayer layer)
    {
        if (Index == 0)
        {
            layer.BackButtonPressed();
            return;
        }
        // only a card at rest in the centre is pressed; one still sliding in waits for the next press
        if (layer.PagerControl is not { } pager || pager.AnimationInProgress || pager.TargetPage != PageOf(layer, Index)) return;
        if (CardAt(layer, Index) is { } card) layer.PressCard(card);
    }

    private void Show(PartyLayer layer)
    {
        BackRing?.SetActive(_keysShown && Index == 0);
        int i = 0;
        foreach (var page in layer.Pages)
            foreach (var card in page.Cards)
            {
                i++;
                bool focused = _keysShown && i == Index;
                bool hovered = ReferenceEquals(card, _hovered) && card.Opens;
                card.SetHighlighted(focused || hovered);
            }
    }

    private static int CardCount(PartyLayer layer)
    {
        int n = 0;
        foreach (var page in layer.Pages) n += page.Cards.Count;
        return n;
    }

    private static PartyCard? CardAt(PartyLayer layer, int index)
    {
        int i = 0;
        foreach (var page in layer.Pages)
            foreach (var card in page.Cards)
                if (++i == index) return card;
        return null;
    }

    private static int PageOf(PartyLayer layer, int index)
    {
        int i = 0;
        foreach (var page in layer.Pages)
        {
            i += page.Cards.Count;
            if (index <= i) return page.PageIndex;
        }
        return Math.Max(0, layer.Pages.Count - 1);
    }

    private static int FirstCardOf(PartyLayer layer, int pageIndex)
    {
        int i = 1;
        foreach (var page in layer.Pages)
        {
            if (page.PageIndex == pageIndex) return i;
            i += page.Cards.Count;
        }
        return 1;
    }
}
