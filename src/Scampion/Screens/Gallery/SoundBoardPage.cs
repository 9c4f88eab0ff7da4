using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The sound board: every clip of clips.json as a button named for its role, grouped by what makes the sound.
/// A one-shot plays on each press; a loop, the stoppable effects and the music tracks start on one press and
/// stop on the next, all through the audio manager, so the board also shows the Sound and Music switches at work.
/// </summary>
internal static partial class SoundBoardPage
{
    private const int Columns = 4;
    private const float ColumnGap = 0.12f;
    private const float MaxRowHeight = 0.5f;
    private const float LabelSize = 0.19f;

    private readonly record struct Row(string Group, string? Role);

    public static void Build(GalleryKit kit)
    {
        var catalogue = AudioManager.For(kit.World).Catalogue;
        var columns = Flow(Rows(catalogue), Columns, out int rowsPerColumn);

        float width = MathF.Min(GalleryStyle.PageWidth - 0.4f, kit.View.X - 0.4f);
        float columnWidth = (width - ColumnGap * (Columns - 1)) / Columns;
        float top = GalleryStyle.TitleY - GalleryStyle.TitleSize / 2 - 0.06f;
        float bottom = GalleryStyle.NavY + 0.5f;
        float rowHeight = MathF.Min(MaxRowHeight, (top - bottom - 0.3f) / rowsPerColumn);

        for (int c = 0; c < columns.Count; c++)
        {
            float centreX = -width / 2 + columnWidth / 2 + c * (columnWidth + ColumnGap);
            var card = kit.Card("Column " + (c + 1), new Vector2(centreX, (top + bottom) / 2),
                new Vector2(columnWidth, top - bottom)).Transform;
            float left = -columnWidth / 2;
            float y = (top - bottom) / 2 - 0.15f - rowHeight / 2;
            foreach (var row in columns[c])
            {
                if (row.Role == null)
                    kit.Label("Heading", row.Group, new Vector2(left + 0.18f, y), GalleryStyle.CaptionSize, GalleryStyle.SoftInk,
                        card, alignment: TextAlignment.Left);
                else
                    AddPad(kit, card, row.Role, new Vector2(left, y), rowHeight);
                y -= rowHeight;
            }
        }
    }

    private static void AddPad(GalleryKit kit, Transform card, string role, Vector2 rowLeft, float rowHeight)
    {
        var kind = ClipRoles.KindOf(role);
        float scale = MathF.Min(0.3f, rowHeight * 0.78f / 1.2f);
        var button = kit.IconButton(kind == ClipPlayKind.Music ? "music" : "play", rowLeft + new Vector2(0.32f, 0), scale,
            parent: card);
        button.GameObject.Name = role;
        var pad = button.GameObject.AddComponent<Pad>();
        pad.Configure(role, kind, button.Transform.FindDeep("Icon")?.GameObject.GetComponent<SpriteRenderer>());
        button.SendsUpTo(role, pad, pad.OnPadButton);

        string text = kind == ClipPlayKind.Loop ? role + " <#3B2A20AA>(loop)</color>" : role;
        kit.Label("Role", text, rowLeft + new Vector2(0.6f, 0), LabelSize, GalleryStyle.Ink, card, alignment: TextAlignment.Left);
    }

    /// <summary>The roles grouped by the folder of their clip, groups in the order they first appear.</summary>
    private static List<Row> Rows(ClipCatalogue catalogue)
    {
        var groups = new List<(string Name, List<string> Roles)>();
        foreach (var role in catalogue.Roles)
        {
            string group = GroupOf(catalogue.NameOf(role)!);
            int at = groups.FindIndex(g => g.Name == group);
            if (at < 0)
            {
                groups.Add((group, new List<string>()));
                at = groups.Count - 1;
            }
            groups[at].Roles.Add(role);
        }
        var rows = new List<Row>();
        foreach (var (name, roles) in groups)
        {
            rows.Add(new Row(name, null));
            foreach (var role in roles) rows.Add(new Row(name, role));
        }
        return rows;
    }

    /// <summary>"sfx/mouse/walk" belongs to the mouse; "music/menu" and "ui/button-down" to their top folder.</summary>
    internal static string GroupOf(string clipName)
    {
        var parts = clipName.Split('/');
        string folder = parts.Length >= 3 && parts[0] == "sfx" ? parts[1] : parts.Length >= 2 ? parts[0] : "";
        return folder switch
        {
            "music" => "Music",
            "ui" => "Interface",
            "gameend" => "Game end",
            "mouse" => "Mouse",
            "hazards" => "Hazards",
            "cheese" => "Cheeses",
            "objects" => "Objects",
            "" => "Other",
            _ => char.ToUpperInvariant(folder[0]) + folder[1..],
        };
    }

    /// <summary>
    /// Pours the rows into columns of the fewest rows that hold them all. A heading never ends a column, and a
    /// group that runs on into the next column gets its heading again there.
    /// </summary>
    private static List<List<Row>> Flow(List<Row> rows, int columnCount, out int rowsPerColumn)
    {
        for (rowsPerColumn = Math.Max(2, (rows.Count + columnCount - 1) / columnCount); ; rowsPerColumn++)
        {
            var columns = TryFlow(rows, columnCount, rowsPerColumn);
            if (columns != null) return columns;
        }
    }

    private static List<List<Row>>? TryFlow(List<Row> rows, int columnCount, int capacity)
    {
        var columns = new List<List<Row>> { new() };
        foreach (var row in rows)
        {
            var column = columns[^1];
            bool full = column.Count == capacity || (row.Role == null && column.Count == capacity - 1);
            if (full)
            {
                if (columns.Count == columnCount) return null;
                column = new List<Row>();
                columns.Add(column);
                if (row.Role != null) column.Add(new Row(row.Group, null));
            }
            column.Add(row);
        }
        return columns;
    }
}
