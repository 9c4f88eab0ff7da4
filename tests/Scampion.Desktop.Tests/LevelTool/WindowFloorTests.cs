/*
 * Checks how a level's window floor is chosen and enforced. DesignNotes.ParseTight reads
 * declarations from Markdown notes, WindowFloor.For picks the declared figure or else the set's
 * own, and LevelVerdict.Judge fails a level whose tightest window is narrower. CheckCommand.Load
 * joins the first two for a level file with notes beside it. The tests take these stages in turn
 * and finish with one level judged against two floors.
 */
using Scampion.Levels;
using Scampion.LevelTool.Commands;
using Scampion.LevelTool.Fairness;
using Scampion.LevelTool.Search;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>check holds each level's tightest window to its floor: the set's, or what its design notes declare.</summary>
public sealed class WindowFloorTests
{
    /// <summary>
    /// Null stands for no declaration, so the answer is the set's own floor.
    /// </summary>
    [Theory]
    [InlineData("kitchen", 0.15)]
    [InlineData("livingroom", 0.15)]
    [InlineData("fitnessroom", 0.10)]
    [InlineData("gameroom", 0.10)]
    [InlineData("halloween", 0.10)]
    [InlineData("summer", 0.10)]
    public void The_first_two_rooms_leave_the_most_room(string set, double floor) =>
        Assert.Equal(floor, WindowFloor.For(set, null).Seconds);

    [Fact]
    public void A_declaration_under_its_level_heading_is_read_with_its_reason()
    {
        // Holds one stray declaration, third in the list, ahead of the first level heading, and
        // one proper declaration under Level 15.
        string[] notes =
        [
            "# Kitchen", "", "Tight: is not read up here as long as no level heading has come",
            "## Level 4", "Teaches: something. Par: 2 jumps, 6.24 s.",
            "## Level 15", "Teaches the cat.", "Tight: 0.08 s, on purpose: the cat is meant to brush past",
            "## Level 16", "Teaches the wire.",
        ];
        var e = Assert.Throws<DesignNotesException>(() => DesignNotes.ParseTight(notes, "kitchen.md"));
        Assert.Contains("kitchen.md line 3", e.Message);

        var declared = DesignNotes.ParseTight(notes[3..], "kitchen.md");

        // Levels 4 and 16 declare nothing and so get no entry.
        var only = Assert.Single(declared);
        Assert.Equal(15, only.Key);
        Assert.Equal(0.08, only.Value.Seconds);
        Assert.Equal("the cat is meant to brush past", only.Value.Why);
        Assert.Equal("kitchen.md line 5", only.Value.Where);
    }

    /// <summary>
    /// The first three lines break the form: no space before the s, no figure, no reason. The last
    /// two are well formed but out of range, and 0 itself is refused.
    /// </summary>
    [Theory]
    [InlineData("Tight: 0.08s on purpose: no comma", "is not of the form")]
    [InlineData("Tight: fast, on purpose: no figure", "is not of the form")]
    [InlineData("Tight: 0.08 s, on purpose:", "is not of the form")]
    [InlineData("Tight: 0 s, on purpose: nothing at all", "is not between 0 and 1 s")]
    [InlineData("Tight: 1.5 s, on purpose: wider than anything measured", "is not between 0 and 1 s")]
    public void A_declaration_that_cannot_be_read_names_its_line(string line, string problem)
    {
        var e = Assert.Throws<DesignNotesException>(() => DesignNotes.ParseTight(["## Level 2", "Par: 1 jump.", line], "garage.md"));
        Assert.Contains("garage.md line 3", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void A_level_declares_a_tight_window_once()
    {
        string[] notes = ["## Level 2", "Tight: 0.08 s, on purpose: one", "Tight: 0.09 s, on purpose: two"];
        var e = Assert.Throws<DesignNotesException>(() => DesignNotes.ParseTight(notes, "kitchen.md"));
        Assert.Contains("line 3", e.Message);
        // The message names both lines, the repeated one and the one that came first.
        Assert.Contains("first at kitchen.md line 2", e.Message);
    }

    [Fact]
    public void Check_reads_a_level_files_notes_beside_it_and_names_a_faulty_one()
    {
        // The level is copied to a folder of its own so that notes can be written beside it
        // without touching the fixtures.
        string folder = Directory.CreateTempSubdirectory("scampion-floor-").FullName;
        try
        {
            string level = Path.Combine(folder, "trap-and-cheese.json");
            File.Copy(LevelFixtures.PathOf("trap-and-cheese.json"), level);
            // Shared by all three loads, so the single entry found at the end also shows that the
            // first two reported nothing.
            var errors = new List<string>();

            var plain = CheckCommand.Load([level], folder, errors).Single();
            // The notes take the level file's name with .md in place of .json, and Level 0 is the
            // index of the file's only level. They are rewritten between loads, so each load has
            // to finish before the next write.
            File.WriteAllLines(Path.ChangeExtension(level, ".md"), ["## Level 0", "Tight: 0.12 s, on purpose: a squeeze past the trap"]);
            var declared = CheckCommand.Load([level], folder, errors).Single();
            File.WriteAllLines(Path.ChangeExtension(level, ".md"), ["## Level 0", "Tight: quick"]);
            var faulty = CheckCommand.Load([level], folder, errors).Single();

            Assert.Equal((0.15, null), (plain.Floor.Seconds, plain.Floor.Declared));
            Assert.Equal((0.12, "a squeeze past the trap"), (declared.Floor.Seconds, declared.Floor.Declared?.Why));
            // Faulty notes do not stop the level from loading: it falls back to the set's floor,
            // and the fault goes to the error list.
            Assert.Equal(0.15, faulty.Floor.Seconds);
            Assert.Contains("trap-and-cheese.md line 2", Assert.Single(errors));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_level_whose_tightest_tap_is_under_its_floor_fails_naming_the_tap_and_its_window()
    {
        // the fixture's one jump has about 0.3 s between landing on the trap and flying past the last cheese
        var level = LevelSource.Find(new LevelRequest { FilePath = LevelFixtures.PathOf("trap-and-cheese.json"), Index = 3 }, null);
        var options = new SearchOptions();
        // Asks for 0.5 s, more than the jump's window of about 0.3 s, so this floor cannot be met.
        var declaration = new TightDeclaration(0.5, "held to more than it gives", "test");

        // Both verdicts judge the same level with the same options; only the floor differs.
        var loose = LevelVerdict.Judge(level, options, WindowFloor.For(level.SetName, null));
        var strict = LevelVerdict.Judge(level, options, WindowFloor.For(level.SetName, declaration));

        Assert.True(loose.Passed, loose.Line());
        // The measured window has to lie between the two floors, or the pair of verdicts would
        // prove nothing.
        Assert.InRange(loose.Windows!.TightestSeconds, 0.15, 0.5);
        Assert.Contains("tightest window", loose.Line());
        Assert.Contains("floor 0.150 s", loose.Line());
        Assert.False(strict.Passed);
        // The 3 is the index asked for above. Inputs count from 0, which is the start, so input 1
        // is the jump.
        Assert.Contains("trap-and-cheese.json/3: input 1, tap at", strict.Fault);
        Assert.Contains(strict.Windows!.Tightest!.Span(), strict.Fault);
        Assert.Contains("declared floor of 0.500 s, declared on purpose: held to more than it gives", strict.Fault);
    }
}
