using System.Numerics;
using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;

namespace Scampion.Screens.GamesService;

/// <summary>
/// Our own screen of the local games service, laid over whatever is on show: the achievements with their
/// progress and unlocked state, or the leaderboards with the best local score of each set and mode.
/// A dark veil behind it takes every touch, so the screen below waits until this one is closed.
/// Keys and gamepad: Tab, the arrows or the pad move a ring round its buttons (close, the two lists, the
/// pages) and Enter or A presses the one inside it, so every list and page is in reach without a mouse;
/// Escape closes it.
/// </summary>
public sealed partial class GamesServiceScreen : Component
{
    public enum Page { Achievements, Leaderboards }

    public const int RowsPerPage = 7;
    public const float Depth = -40f;
    public const float RowSpacing = 0.76f;
    public const float FirstRowY = 2.15f;

    public LocalGamesService? Service { get; set; }
    public Page CurrentPage { get; set; }
    public int PageIndex { get; set; }
    public TextLabel? TitleLabel { get; set; }
    public TextLabel? SummaryLabel { get; set; }
    public TextLabel? PageLabel { get; set; }
    public Transform? RowsParent { get; set; }
    /// <summary>The keys' way round the buttons; it starts on the next-page button.</summary>
    public PopUps.PopUpFocus Focus { get; } = new();

    private Action<Command>? _onCommand;

    /// <summary>The screen open in a world, if any.</summary>
    public static GamesServiceScreen? OpenIn(World world) => world.Services.Find<GamesServiceScreen>();

    protected override void Awake() => World.Services.Register(this);

    protected override void OnDestroy() => World.Services.Unregister(this);

    public static GamesServiceScreen Open(World world, LocalGamesService service, Page page)
    {
        var open = OpenIn(world);
        if (open != null)
        {
            open.ShowPage(page, 0);
            return open;
        }
        var screen = GamesServiceScreenBuilder.Build(world);
        screen.Service = service;
        screen.ShowPage(page, 0);
        return screen;
    }

    public int PageCount
    {
        get
        {
            int rows = CurrentPage == Page.Achievements ? LocalGamesCatalogue.Achievements.Length : LocalGamesCatalogue.Leaderboards.Length;
            return Math.Max(1, (rows + RowsPerPage - 1) / RowsPerPage);
        }
    }

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        World.Commands.Pressed += _onCommand;
    }

    protected override void OnDisable() => World.Commands.Pressed -= _onCommand;

    public void Close() => GameObject.Destroy(GameObject);

    /// <summary>Shows a page of a list; the index is taken round the page count.</summary>
    public void ShowPage(Page aPage, int index)
    {
        CurrentPage = aPage;
        PageIndex = ((index % PageCount) + PageCount) % PageCount;
        if (RowsParent == null || Service == null) return;
        for (int i = RowsParent.ChildCount - 1; i >= 0; i--) GameObject.Destroy(RowsParent.GetChild(i).GameObject);
        if (CurrentPage == Page.Achievements) BuildAchievementRows();
        else BuildLeaderboardRows();
        if (TitleLabel != null) TitleLabel.Text = World.Terms().Get(CurrentPage == Page.Achievements ? "GAMES_ACHIEVEMENTS" : "GAMES_LEADERBOARDS");
        if (SummaryLabel != null)
            SummaryLabel.Text = CurrentPage == Page.Achievements
                ? World.Terms().Format("GAMES_UNLOCKED",
                    Service.UnlockedCount, LocalGamesCatalogue.Achievements.Length)
                : "";
        if (PageLabel != null) PageLabel.Text = $"{PageIndex + 1} / {PageCount}";
    }

    private void OnCommand(Command command)
    {
        switch (command)
        {
            case Command.Back:
            case Command.Pause: Close(); break;
            case Command.FocusNext or Command.FocusPrevious or Command.Confirm: Focus.Handle(command); break;
        }
    }

    // what its buttons call
    internal void OnCloseButton() => Close();
    internal void OnAchievementsButton() => ShowPage(Page.Achievements, 0);
    internal void OnLeaderboardsButton() => ShowPage(Page.Leaderboards, 0);
    internal void OnNextPageButton() => ShowPage(CurrentPage, PageIndex + 1);
    internal void OnPreviousPageButton() => ShowPage(CurrentPage, PageIndex - 1);

    private static Vector3 RowPosition(int row) => new(0, FirstRowY - row * RowSpacing, -0.1f);
}
