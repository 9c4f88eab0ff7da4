using System.Globalization;
using System.Text.RegularExpressions;
using Scampion.Levels;

namespace Scampion.LevelTool.Fairness;

/// <summary>A level's own word that one of its jumps is tighter than its set's floor, and why.</summary>
public sealed record TightDeclaration(double Seconds, string Why, string Where);

/// <summary>A line of a level's design notes the tool cannot read; the message names the file and line.</summary>
public sealed class DesignNotesException(string message) : Exception(message);

/// <summary>
/// Reads the declarations of the levels' design notes (content/levels/SET.md, or NAME.md beside a level file
/// NAME.json): under a level's "## Level N" heading, a line "Tight: 0.08 s, on purpose: why" lets that level's
/// tightest window be as narrow as the figure given.
/// </summary>
public static partial class DesignNotes
{
    public const string Format = "Tight: 0.08 s, on purpose: why";

    [GeneratedRegex(@"^##\s+Level\s+(\d+)\s*$")]
    private static partial Regex LevelHeading();

    [GeneratedRegex(@"^Tight:\s*(\d+(?:\.\d+)?)\s*s\s*,\s*on purpose:\s*(\S.*)$")]
    private static partial Regex TightLine();

    /// <summary>The notes file of a level: its set's beside the shipped files, or the level file's own.</summary>
    public static string PathFor(NamedLevel level, string levelsFolder) =>
        LevelSource.ShippedFiles.Contains(level.Source)
            ? Path.Combine(levelsFolder, level.SetName + ".md")
            : Path.ChangeExtension(level.Source, ".md");

    /// <summary>The declarations of one notes file by level index; none where the file does not exist.</summary>
    public static Dictionary<int, TightDeclaration> ReadTight(string path) =>
        File.Exists(path) ? ParseTight(File.ReadAllLines(path), Path.GetFileName(path)) : new();

    public static Dictionary<int, TightDeclaration> ParseTight(IReadOnlyList<string> lines, string fileName)
    {
        var found = new Dictionary<int, TightDeclaration>();
        int? level = null;
        for (int n = 0; n < lines.Count; n++)
        {
            string line = lines[n].Trim();
            string where = $"{fileName} line {n + 1}";
            if (line.StartsWith('#'))
            {
                var heading = LevelHeading().Match(line);
                level = heading.Success ? int.Parse(heading.Groups[1].Value, CultureInfo.InvariantCulture) : null;
                continue;
            }
            if (!line.StartsWith("Tight:", StringComparison.Ordinal)) continue;
            var tight = TightLine().Match(line);
            if (!tight.Success) throw new DesignNotesException($"{where}: '{line}' is not of the form '{Format}'");
            if (level is not { } index) throw new DesignNotesException($"{where}: a Tight line stands under no '## Level N' heading");
            double seconds = double.Parse(tight.Groups[1].Value, CultureInfo.InvariantCulture);
            if (seconds <= 0 || seconds > 1) throw new DesignNotesException($"{where}: a declared window of {tight.Groups[1].Value} s is not between 0 and 1 s");
            if (!found.TryAdd(index, new TightDeclaration(seconds, tight.Groups[2].Value.Trim(), where)))
                throw new DesignNotesException($"{where}: level {index} declares a tight window twice (first at {found[index].Where})");
        }
        return found;
    }
}

/// <summary>The narrowest window a level may ask of the player: its set's, or the figure its notes declare.</summary>
public sealed record WindowFloor(double Seconds, TightDeclaration? Declared)
{
    /// <summary>The first two rooms are where the game is learnt: their jumps leave the most room.</summary>
    public const double LearningSets = 0.15;
    public const double OtherSets = 0.10;

    private static readonly string[] LearningSetNames = ["kitchen", "livingroom"];

    public static WindowFloor For(string setName, TightDeclaration? declared) =>
        new(declared?.Seconds ?? SetFloor(setName), declared);

    public static double SetFloor(string setName) => LearningSetNames.Contains(setName) ? LearningSets : OtherSets;

    /// <summary>Whether a window of this width is wide enough; a hair of rounding is forgiven, the steps being 1/120 s.</summary>
    public bool Admits(double seconds) => seconds >= Seconds - 1e-9;

    public string Describe() =>
        string.Create(CultureInfo.InvariantCulture,
            $"{Seconds:0.000} s{(Declared is { } d ? $", declared on purpose: {d.Why}" : "")}");
}
