/*
 * Plays wins into throwaway data folders, runs the progress commands on them, and checks the exit
 * code, the text written and what is left on disk. Play records wins through the game's own
 * DataCenter, while Run calls ProgressCommands.Run with string writers in place of the console.
 * The two pass each other nothing but the folder, so Play has to come first and its store has to
 * be closed before Run looks there.
 */
using System.Text.Json;
using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>Progress exported from one data folder and imported into another gives the best of both players.</summary>
public sealed class ProgressCommandsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so no case sees
    /// the folders or export files of another.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-progress-").FullName;
    private readonly SetLevelData _catalogue = LevelCatalogueFiles.Load(LevelChoice.FindLevelsFolder()!);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Folder(string name) => Path.Combine(_dir, name);

    /// <summary>Wins (set, level, mode, cheeses, score) in a data folder, saved as the game saves them.</summary>
    private void Play(string folder, params (int Set, int Level, GameMode Mode, int Cheeses, int Score)[] wins)
    {
        using var store = new FileKeyValueStore(folder);
        var dc = DataCenter.ForStore(store, setLevelData: _catalogue);
        // Set and level are positions in the catalogue: set 0 is the one the printed JSON calls
        // "kitchen", set 1 "livingroom".
        foreach (var (set, level, mode, cheeses, score) in wins)
            dc.GameData.RegisterLevelComplete(cheeses, score, _catalogue.RegularSets[set].Levels[level], mode);
        dc.AppMightQuit();
    }

    private (int Code, string Out, string Err) Run(string folder, ProgressRequest request)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = ProgressCommands.Run(request, DataFolders.Resolve(folder), stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void Export_then_import_gives_the_union_of_both_players_best_records()
    {
        Play(Folder("a"), (0, 0, GameMode.Casual, 2, 9000), (0, 1, GameMode.Casual, 3, 8000));
        Play(Folder("b"), (0, 0, GameMode.Casual, 3, 7000), (1, 0, GameMode.Puzzle, 1, 500));
        string file = Path.Combine(_dir, "a.xml");
        Assert.Equal(0, Run(Folder("a"), new ProgressRequest { ExportPath = file }).Code);

        // Player b imports a's file, so b's own records must survive beside the imported ones;
        // Print puts the merged result on stdout as JSON.
        var (code, json, _) = Run(Folder("b"), new ProgressRequest { ImportPath = file, Print = true });
        Assert.Equal(0, code);
        using var doc = JsonDocument.Parse(json);
        var sets = doc.RootElement.GetProperty("sets");
        string Record(string set, int level, string mode)
        {
            var r = sets.GetProperty(set)[level].GetProperty(mode);
            return $"{r.GetProperty("finished").GetBoolean()} {r.GetProperty("cheeses").GetInt32()} {r.GetProperty("score").GetInt32()}";
        }
        // Cheeses and score are merged separately: kitchen 0 was won with 2 cheeses and 9000 by a,
        // 3 and 7000 by b, and becomes 3 and 9000, a pair neither player had. Levels only one
        // player won come through whole, and a level nobody won reads as unfinished with zeros.
        Assert.Equal(("True 3 9000", "True 3 8000", "True 1 500", "False 0 0"),
            (Record("kitchen", 0, "casual"), Record("kitchen", 1, "casual"), Record("livingroom", 0, "puzzle"), Record("kitchen", 2, "casual")));
        Assert.Equal(1, doc.RootElement.GetProperty("helmets").GetInt32());

        // the merge was saved: a later start reads it back
        using var again = JsonDocument.Parse(Run(Folder("b"), new ProgressRequest { Print = true }).Out);
        Assert.Equal(9000, again.RootElement.GetProperty("sets").GetProperty("kitchen")[0].GetProperty("casual").GetProperty("score").GetInt32());
    }

    /// <summary>
    /// The cases are XML cut off before its end tags, XML that declares its own entity in a DTD,
    /// and text that is no XML; the same reason is reported for all three.
    /// </summary>
    [Theory]
    [InlineData("<root><regularMode>", "not a progress file")]
    [InlineData("<!DOCTYPE r [<!ENTITY e \"x\">]><root>&e;</root>", "not a progress file")]
    [InlineData("plain text", "not a progress file")]
    public void A_file_that_is_no_progress_is_named_and_changes_nothing(string text, string reason)
    {
        Play(Folder("b"), (0, 0, GameMode.Casual, 2, 900));
        // The saved text is kept from before the import so that the last assertion can show a
        // refused file leaves it identical, not merely readable.
        string before = File.ReadAllText(Path.Combine(Folder("b"), FileKeyValueStore.FileName));
        string file = Path.Combine(_dir, "bad.xml");
        File.WriteAllText(file, text);
        var (code, _, err) = Run(Folder("b"), new ProgressRequest { ImportPath = file });
        Assert.Equal(1, code);
        Assert.Contains(file, err, StringComparison.Ordinal);
        Assert.Contains(reason, err, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllText(Path.Combine(Folder("b"), FileKeyValueStore.FileName)));
    }

    [Fact]
    public void Export_never_overwrites_the_game_s_own_files()
    {
        Play(Folder("a"), (0, 0, GameMode.Casual, 2, 900));
        // The export is aimed at the very file the store saves to. This refusal exits with 2,
        // whereas an unreadable import exits with 1.
        var (code, _, err) = Run(Folder("a"), new ProgressRequest { ExportPath = Path.Combine(Folder("a"), FileKeyValueStore.FileName) });
        Assert.Equal(2, code);
        Assert.Contains("would overwrite the game's own", err, StringComparison.Ordinal);
    }
}
