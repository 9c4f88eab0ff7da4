using System.Diagnostics;
using Scampion.Levels;
using Scampion.LevelTool.Fairness;
using Scampion.LevelTool.Search;
using Scampion.Replay;

namespace Scampion.LevelTool.Commands;

/// <summary>
/// check [SET/INDEX | FILE...] [--write-solutions] [--jobs N]: loads every level (the shipped ones by default, or
/// the one named), searches each
/// for its fewest-jump three-cheese wins and measures their timing windows, every other input fixed; prints one
/// line per level with its tightest window and a closing "N passed, N failed"; exit status 1 when any level fails,
/// a window under its floor included. With --write-solutions the routes judged (the quickest that meets the
/// floor) are stored as the levels' solutions.
/// </summary>
public static class CheckCommand
{
    public static int Run(IReadOnlyList<string> files, bool writeSolutions, SearchOptions options, string levelsFolder, TextWriter output,
        string? only = null)
    {
        var clock = Stopwatch.StartNew();
        var errors = new List<string>();
        var paths = files.Count > 0 ? files : LevelSource.ShippedFiles.Select(f => Path.Combine(levelsFolder, f)).ToList();
        var levels = Load(paths, levelsFolder, errors);
        if (only != null)
        {
            levels = levels.Where(l => l.Level.Name == only).ToList();
            if (levels.Count == 0 && errors.Count == 0) throw new LevelChoiceException($"there is no shipped level {only}");
        }

        foreach (var e in errors) output.WriteLine($"content error: {e}");

        var verdicts = Judge(levels, options);
        foreach (var v in verdicts) output.WriteLine(v.Line());

        if (writeSolutions)
        {
            string folder = Path.Combine(levelsFolder, "solutions");
            Directory.CreateDirectory(folder);
            foreach (var v in verdicts)
                if (v.Passed && v.Route is { } best)
                    File.WriteAllText(Path.Combine(folder, v.Level.SolutionFileName), InputScript.Write(best.Inputs, LevelRun.StepSeconds));
            output.WriteLine($"solutions written to {folder}");
        }

        int failed = errors.Count + verdicts.Count(v => !v.Passed);
        int passed = verdicts.Count(v => v.Passed);
        output.WriteLine($"checked in {clock.Elapsed.TotalSeconds:0.0} s, {verdicts.Sum(v => v.Search.RunsPlayed)} runs searched");
        output.WriteLine($"{passed} passed, {failed} failed");
        return failed > 0 ? 1 : 0;
    }

    /// <summary>
    /// The levels of the files, each with the window floor it is held to: its set's, or what its design notes
    /// declare. Content faults and unreadable notes are added to errors, the levels at fault left out.
    /// </summary>
    public static List<(NamedLevel Level, WindowFloor Floor)> Load(IReadOnlyList<string> paths, string levelsFolder, List<string> errors)
    {
        var levels = new List<(NamedLevel, WindowFloor)>();
        var notes = new Dictionary<string, Dictionary<int, TightDeclaration>>();
        foreach (var file in paths)
        {
            var contentErrors = new List<LevelContentException>();
            var read = LevelSource.Read(file, contentErrors);
            errors.AddRange(contentErrors.Select(e => e.Message));
            foreach (var level in read)
            {
                string path = DesignNotes.PathFor(level, levelsFolder);
                if (!notes.TryGetValue(path, out var declared))
                {
                    try
                    {
                        declared = DesignNotes.ReadTight(path);
                    }
                    catch (DesignNotesException e)
                    {
                        errors.Add(e.Message);
                        declared = new();
                    }
                    notes[path] = declared;
                }
                levels.Add((level, WindowFloor.For(level.SetName, declared.GetValueOrDefault(level.Index))));
            }
        }
        return levels;
    }

    /// <summary>Every level judged, in parallel; the verdicts keep the levels' order.</summary>
    public static IReadOnlyList<LevelVerdict> Judge(IReadOnlyList<(NamedLevel Level, WindowFloor Floor)> levels, SearchOptions options)
    {
        var verdicts = new LevelVerdict[levels.Count];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Parallelism) };
        Parallel.For(0, levels.Count, parallel, i => verdicts[i] = LevelVerdict.Judge(levels[i].Level, options, levels[i].Floor));
        return verdicts;
    }
}
