using System.Text;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Tests.Levels;

namespace Scampion.Tests.Fuzz;

/// <summary>
/// Level texts of any shape end in a level that loads or in a content error naming the place: never another
/// exception, a hang or a number the writers cannot write. Raw edits of the shipped text exercise the JSON reader;
/// edits of the tree (values swapped for hostile ones) reach the meaning checks behind it.
/// </summary>
public sealed class LevelFileFuzzTests
{
    private static readonly byte[] Special = Encoding.ASCII.GetBytes("{}[],:\"0123456789.-eE \ntruefalsenull\\");

    private static readonly object?[] Hostile =
    [
        null, true, "", "floor", "cheese1", "Portal", "{1e300, 0}", -1L, 0L, 2L, long.MaxValue, 1e300, -1e12, 0.5, 1e6,
        new List<object?>(), new List<object?> { 0L }, new List<object?> { new List<object?> { 0L, 0L } }, new Dictionary<string, object?>(),
    ];

    private static string ShippedText() => File.ReadAllText(Path.Combine(LevelFixtures.ShippedLevelsFolder(), LevelCatalogueFiles.RegularSetsFile));

    /// <summary>Reads a regular-sets text as the game does, and dumps every level it holds; content errors are the only refusal.</summary>
    internal static void LoadsOrRefuses(byte[] bytes)
    {
        string text = new UTF8Encoding(false).GetString(bytes);
        SetLevelData data;
        try
        {
            data = LevelFixtures.Catalogue(text);
        }
        catch (LevelContentException e)
        {
            Assert.StartsWith("levels.json", e.Message);
            return;
        }
        foreach (var level in data.RegularSets.SelectMany(s => s.Levels))
        {
            try
            {
                // the dump writes every number it read: one the writer refused would be a fault of the checks
                _ = LevelDump.ToJson(level);
            }
            catch (LevelContentException e)
            {
                Assert.Contains("level " + level.LevelIndex, e.Message);
            }
        }
    }

    [Fact]
    public void Edited_bytes_of_the_shipped_levels_load_or_are_refused_with_their_place()
    {
        var shipped = Encoding.UTF8.GetBytes(ShippedText());
        int done = FuzzRun.Cases(17, 400, atLeast: 20, r => FuzzRun.Mutate(r, shipped, Special), LoadsOrRefuses);
        Assert.True(done >= 20, $"only {done} cases ran");
    }

    [Fact]
    public void Hostile_values_in_the_shipped_levels_load_or_are_refused_with_their_place()
    {
        var tree = (Dictionary<string, object?>)JsonData.Parse(ShippedText())!;
        int done = FuzzRun.Cases(29, 1500, atLeast: 50, r => Encoding.UTF8.GetBytes(JsonData.Write(Spoiled(tree, r), indented: false)), LoadsOrRefuses);
        Assert.True(done >= 50, $"only {done} cases ran");
    }

    /// <summary>One level of the tree with a few of its values, at any depth, replaced by hostile ones.</summary>
    private static Dictionary<string, object?> Spoiled(Dictionary<string, object?> tree, Random random)
    {
        var set = (Dictionary<string, object?>)tree["0"]!;
        var levels = (Dictionary<string, object?>)set["levels"]!;
        var level = Copy(levels[random.Next(levels.Count).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        for (int i = random.Next(1, 4); i > 0; i--) Replace(level, random);
        return new Dictionary<string, object?>
        {
            ["0"] = new Dictionary<string, object?> { ["setIndex"] = 0L, ["levels"] = new Dictionary<string, object?> { ["0"] = level } },
        };
    }

    private static void Replace(object? node, Random random)
    {
        while (true)
        {
            switch (node)
            {
                case Dictionary<string, object?> { Count: > 0 } dict:
                {
                    var key = dict.Keys.ElementAt(random.Next(dict.Count));
                    if (random.Next(3) == 0 || dict[key] is not (Dictionary<string, object?> or List<object?>))
                    {
                        if (random.Next(6) == 0) dict[key + (random.Next(2) == 0 ? "x" : "")] = Hostile[random.Next(Hostile.Length)];
                        else dict[key] = Copy(Hostile[random.Next(Hostile.Length)]);
                        return;
                    }
                    node = dict[key];
                    break;
                }
                case List<object?> { Count: > 0 } list:
                {
                    int at = random.Next(list.Count);
                    if (random.Next(4) == 0) { list.Add(Copy(list[at])); return; }
                    if (random.Next(3) == 0 || list[at] is not (Dictionary<string, object?> or List<object?>))
                    {
                        list[at] = Copy(Hostile[random.Next(Hostile.Length)]);
                        return;
                    }
                    node = list[at];
                    break;
                }
                default:
                    return;
            }
        }
    }

    private static object? Copy(object? node) => node switch
    {
        Dictionary<string, object?> d => d.ToDictionary(p => p.Key, p => Copy(p.Value), StringComparer.Ordinal),
        List<object?> l => l.Select(Copy).ToList(),
        _ => node,
    };
}
