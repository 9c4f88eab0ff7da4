using Scampion.Engine;
using Scampion.Localization;

namespace Scampion.Screens.Credits;

public enum CreditsBlockKind { Title, Heading, Name, Text }

/// <summary>One paragraph of the credits: a title, a heading, a name under a heading, or a run of text.</summary>
public readonly record struct CreditsBlock(CreditsBlockKind Kind, string Text);

/// <summary>
/// What the credits say: the team, then every notice and licence the game ships with, read from the files
/// themselves so that the credits can never fall behind them. A file that is missing is named, not skipped.
/// </summary>
public static class CreditsText
{
    /// <summary>Beyond this a file is not a notice; it is cut there and said so.</summary>
    public const long MaxFileBytes = 256 * 1024;

    /// <summary>The shipped notices, relative to the content folder, each under its heading's term.</summary>
    public static IReadOnlyList<(string HeadingTerm, string Path)> Notices { get; } =
    [
        ("CREDITS_NOTICES", "../NOTICE.md"),
        ("CREDITS_CODE_LICENCE", "../LICENSE"),
        ("CREDITS_FONTS", "fonts/README.md"),
        ("CREDITS_FONT_LICENCE_QUICKSAND", "fonts/LICENSES/Quicksand-OFL.txt"),
        ("CREDITS_FONT_LICENCE_ANDIKA", "fonts/LICENSES/Andika-OFL.txt"),
        ("CREDITS_FONT_LICENCE_MOTOYA", "fonts/LICENSES/MotoyaLMaruberi-Apache-2.0.txt"),
        ("CREDITS_SOUNDS", "audio/SOURCES.md"),
    ];

    /// <summary>The team's own lines, as term pairs: what they did, who did it.</summary>
    public static IReadOnlyList<(string RoleTerm, string NameTerm)> Team { get; } =
    [
        ("CREDITS_ROLE_GAME", "CREDITS_NAME_TEAM"),
        ("CREDITS_ROLE_ART", "CREDITS_NAME_TEAM"),
        ("CREDITS_ROLE_SOUND", "CREDITS_NAME_TEAM"),
        ("CREDITS_ROLE_LEVELS", "CREDITS_NAME_TEAM"),
        ("CREDITS_ROLE_THANKS", "CREDITS_NAME_THANKS"),
    ];

    public static List<CreditsBlock> Build(Terms terms, ContentPaths? content)
    {
        var blocks = new List<CreditsBlock> { new(CreditsBlockKind.Title, terms.Get("CREDITS_TITLE")) };
        foreach (var (role, name) in Team)
        {
            blocks.Add(new(CreditsBlockKind.Heading, terms.Get(role)));
            blocks.Add(new(CreditsBlockKind.Name, terms.Get(name)));
        }
        foreach (var (heading, path) in Notices)
        {
            blocks.Add(new(CreditsBlockKind.Title, terms.Get(heading)));
            var text = content == null ? null : ReadNotice(Path.Combine(content.Root, path));
            if (text == null)
                blocks.Add(new(CreditsBlockKind.Text, terms.Format("CREDITS_FILE_MISSING", Path.GetFileName(path))));
            else
                blocks.AddRange(PlainBlocks.From(text));
        }
        blocks.Add(new(CreditsBlockKind.Title, terms.Get("CREDITS_THANK_YOU")));
        return blocks;
    }

    private static string? ReadNotice(string path)
    {
        try
        {
            return File.Exists(path) ? BoundedFile.ReadAllText(path, MaxFileBytes) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }
}
