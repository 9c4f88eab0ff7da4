/*
 * Turns one page of the achievement or leaderboard catalogue into row objects under RowsParent.
 * ShowPage sets CurrentPage and PageIndex, destroys the old rows and then calls one of the two
 * builders here, which place a line with Row and fill it with Text. The rows are a snapshot:
 * progress and scores are read from Service while building, so a later change shows only after
 * ShowPage runs again.
 */
using System.Numerics;
using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;

namespace Scampion.Screens.GamesService;

// The lines of the two lists: an icon, a name, what it is for, and on the right its state.
public sealed partial class GamesServiceScreen
{
    public static Color Ink { get; } = Color.From255(59, 42, 32);
    /// <summary>
    /// The same brown as Ink at an alpha of 170 out of 255, about two thirds, for secondary text.
    /// </summary>
    public static Color SoftInk { get; } = Color.From255(59, 42, 32, 170);
    public static Color Earned { get; } = Color.From255(214, 120, 30);

    /// <summary>"Earned", a percentage on the way (written as the language writes one), or nothing for an achievement not started.</summary>
    public static string AchievementState(int progress, Terms terms)
    {
        ArgumentNullException.ThrowIfNull(terms);
        // Dividing by 100.0 and not 100 keeps the fraction, and P0 multiplies it back: 45 becomes
        // 0.45 and is written as 45 percent in the culture's own style. With whole-number
        // division, anything under 100 would come out as 0 percent.
        return progress >= LocalGamesService.Completed ? terms.Get("GAMES_EARNED")
            : progress > 0 ? (progress / 100.0).ToString("P0", terms.Culture) : "";
    }

    private void BuildAchievementRows()
    {
        var all = LocalGamesCatalogue.Achievements;
        // With 7 rows a page, page index 1 starts at entry 7 and ends before entry 14, or at the
        // end of the catalogue if that comes sooner. Subtracting first below turns the entry's
        // index into a place from 0 to 6 on the screen.
        int first = PageIndex * RowsPerPage;
        for (int i = first; i < Math.Min(all.Length, first + RowsPerPage); i++)
        {
            var a = all[i];
            // Service cannot be null here because ShowPage returns before building rows when it is
            // not set; a new caller has to keep to that.
            int progress = Service!.Progress(a.Id);
            bool unlocked = progress >= LocalGamesService.Completed;
            var row = Row(i - first, a.Id, unlocked ? "gameend/medal-unlocked" : "gameend/medal-locked");
            var terms = World.Terms();
            // Names start from a left edge at x -3.9 and the state ends at a right edge at x 4.6,
            // so texts of different lengths still line up in columns.
            Text(row, "Title", terms.Get(a.TitleTerm), new Vector2(-3.9f, 0.13f), 0.3f, unlocked ? Ink : SoftInk, TextAlignment.Left);
            Text(row, "Description", terms.Get(a.DescriptionTerm), new Vector2(-3.9f, -0.17f), 0.21f, SoftInk, TextAlignment.Left);
            Text(row, "State", AchievementState(progress, terms), new Vector2(4.6f, 0), 0.26f, unlocked ? Earned : SoftInk, TextAlignment.Right);
        }
    }

    private void BuildLeaderboardRows()
    {
        var all = LocalGamesCatalogue.Leaderboards;
        int first = PageIndex * RowsPerPage;
        for (int i = first; i < Math.Min(all.Length, first + RowsPerPage); i++)
        {
            var board = all[i];
            var best = Service!.BestScore(board.Id);
            var row = Row(i - first, board.Id, "gameend/icon-podium");
            // A board with an empty mode term gets one line, with its title centred at y 0 instead
            // of raised to 0.13 to make room for the mode.
            bool twoLines = board.ModeTerm.Length > 0;
            var terms = World.Terms();
            Text(row, "Title", terms.Get(board.TitleTerm), new Vector2(-3.9f, twoLines ? 0.13f : 0), 0.3f, Ink, TextAlignment.Left);
            if (twoLines) Text(row, "Mode", terms.Get(board.ModeTerm), new Vector2(-3.9f, -0.17f), 0.21f, SoftInk, TextAlignment.Left);
            // Only null counts as no score; a best score of 0 is still written as a number, in the
            // larger, darker style.
            Text(row, "Best", best is long s ? terms.Number(s) : terms.Get("GAMES_NO_SCORE"),
                new Vector2(4.6f, 0), best != null ? 0.32f : 0.22f, best != null ? Ink : SoftInk, TextAlignment.Right);
        }
    }

    private Transform Row(int row, string name, string icon)
    {
        var obj = World.CreateObject(name, RowsParent);
        // Places run downward from 0: place 0 is at y 2.15 and place 6 at 2.15 - 6 * 0.76 = -2.41,
        // relative to RowsParent.
        obj.Transform.LocalPosition = RowPosition(row);
        var band = World.CreateObject("Band", obj.Transform);
        // Slightly further back than the icon at 0 and the texts at -0.01, so the band never
        // covers them.
        band.Transform.LocalPosition = new Vector3(0, 0, 0.02f);
        band.AddComponent<SpriteRenderer>().Sprite = World.Assets.GetSprite("gameend/list-row");
        var picture = World.CreateObject("Icon", obj.Transform);
        picture.Transform.LocalPosition = new Vector3(-4.45f, 0, 0);
        picture.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        picture.AddComponent<SpriteRenderer>().Sprite = World.Assets.GetSprite(icon);
        return obj.Transform;
    }

    private TextLabel Text(Transform row, string name, string text, Vector2 at, float size, Color color, TextAlignment alignment)
    {
        var obj = World.CreateObject(name, row);
        obj.Transform.LocalPosition = new Vector3(at, -0.01f);
        var label = obj.AddComponent<TextLabel>();
        label.Font = World.TextFont();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Text = text;
        return label;
    }
}
