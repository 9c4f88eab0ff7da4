using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Shows one gallery page at a time. The next and previous buttons and the focus commands (Tab and
/// Shift+Tab) turn the pages, wrapping round at either end. A page is built fresh each time it is shown,
/// so its animations start from the beginning, and the page left is destroyed with its tweens.
/// </summary>
internal sealed class GalleryPager : Component
{
    private Action<Command>? _onCommand;

    public IReadOnlyList<GalleryPage> Pages { get; set; } = GalleryPages.All;
    public TextLabel? Title { get; set; }
    public TextLabel? Counter { get; set; }
    /// <summary>Where pages are built (the pager's own object when not set).</summary>
    public Transform? PageParent { get; set; }
    public int PageIndex { get; private set; } = -1;
    public GameObject? CurrentPage { get; private set; }

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        World.Commands.Pressed += _onCommand;
    }

    protected override void OnDisable() => World.Commands.Pressed -= _onCommand;

    protected override void Start()
    {
        if (PageIndex < 0) ShowPage(0);
    }

    public void NextPage() => ShowPage(PageIndex + 1);

    public void PreviousPage() => ShowPage(PageIndex - 1);

    /// <summary>Shows the page at index (taken round the page count), replacing the one on show.</summary>
    public void ShowPage(int index)
    {
        if (Pages.Count == 0) return;
        index = ((index % Pages.Count) + Pages.Count) % Pages.Count;
        if (CurrentPage != null) GameObject.Destroy(CurrentPage);
        var page = Pages[index];
        PageIndex = index;
        CurrentPage = World.CreateObject("Page " + page.Title, PageParent ?? Transform);
        page.Build(new GalleryKit(World, CurrentPage.Transform));
        if (Title != null) Title.Text = page.Title;
        if (Counter != null) Counter.Text = $"{index + 1} / {Pages.Count}";
    }

    private void OnCommand(Command command)
    {
        if (command == Command.FocusNext) NextPage();
        else if (command == Command.FocusPrevious) PreviousPage();
    }
}
