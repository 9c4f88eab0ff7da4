using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Our own screen of the local games service, laid over whatever is on show: the achievements with their
/// progress and unlocked state, or the leaderboards with the best local score of each set and mode.
/// A dark veil behind it takes every touch, so the screen below waits until this one is closed.
/// Keys: Escape closes it, Tab and Shift+Tab turn the pages.
/// </summary>
public sealed partial class GamesServiceScreen : Component
{
    public enum Page { Achievements, Leaderboards }

    public const int kRowsPerPage = 7;
    public const float kDepth = -40f;
    public const float kRowSpacing = 0.78f;
    public const float kFirstRowY = 2.1f;

    public LocalGamesService? service;
    public Page page;
    public int pageIndex;
    public TextLabel? titleLabel, summaryLabel, pageLabel;
    public Transform? rowsParent;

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
        screen.service = service;
        screen.ShowPage(page, 0);
        return screen;
    }

    public int pageCount
    {
        get
        {
            int rows = page == Page.Achievements ? LocalGamesCatalogue.achievements.Length : LocalGamesCatalogue.leaderboards.Length;
            return Math.Max(1, (rows + kRowsPerPage - 1) / kRowsPerPage);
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
        page = aPage;
        pageIndex = ((index % pageCount) + pageCount) % pageCount;
        if (rowsParent == null || service == null) return;
        for (int i = rowsParent.ChildCount - 1; i >= 0; i--) GameObject.Destroy(rowsParent.GetChild(i).GameObject);
        if (page == Page.Achievements) BuildAchievementRows();
        else BuildLeaderboardRows();
        if (titleLabel != null) titleLabel.Text = World.Terms().Get(page == Page.Achievements ? "GAMES_ACHIEVEMENTS" : "GAMES_LEADERBOARDS");
        if (summaryLabel != null)
            summaryLabel.Text = page == Page.Achievements
                ? string.Format(System.Globalization.CultureInfo.InvariantCulture, World.Terms().Get("GAMES_UNLOCKED"),
                    service.UnlockedCount, LocalGamesCatalogue.achievements.Length)
                : "";
        if (pageLabel != null) pageLabel.Text = $"{pageIndex + 1} / {pageCount}";
    }

    private void OnCommand(Command command)
    {
        switch (command)
        {
            case Command.Back:
            case Command.Pause: Close(); break;
            case Command.FocusNext: ShowPage(page, pageIndex + 1); break;
            case Command.FocusPrevious: ShowPage(page, pageIndex - 1); break;
        }
    }

    // what its buttons call
    internal void OnCloseButton() => Close();
    internal void OnAchievementsButton() => ShowPage(Page.Achievements, 0);
    internal void OnLeaderboardsButton() => ShowPage(Page.Leaderboards, 0);
    internal void OnNextPageButton() => ShowPage(page, pageIndex + 1);
    internal void OnPreviousPageButton() => ShowPage(page, pageIndex - 1);

    private Vector3 RowPosition(int row) => new(0, kFirstRowY - row * kRowSpacing, -0.1f);
}
