using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.LevelTool.Commands;
using Scampion.LevelTool.Search;
using Scampion.Replay;

namespace Scampion.LevelTool.Preview;

/// <summary>
/// preview SET/INDEX | --level-file PATH [--index N] | --all [--out DIR] [--size WxH]: a PNG of each level at its
/// start, drawn by the game's window graphics, with the way its solution takes drawn over it. A shipped level's
/// stored solution is used when it has one; otherwise the level is solved first, and drawn without a way if no
/// three-cheese win is found. Status 1 when there is no display or any level cannot be loaded or drawn.
/// </summary>
public static class PreviewCommand
{
    public const string DefaultOutFolder = "previews";

    public static int Run(ToolArguments options, SearchOptions search, string levelsFolder, TextWriter output, TextWriter errors)
    {
        if (options.All == (options.Request != null))
            throw new UsageException("preview takes SET/INDEX, --level-file PATH or --all");
        if (options.Files.Count > 0) throw new UsageException($"preview takes no file names ('{options.Files[0]}'); use --level-file");
        var content = new ContentPaths(Path.GetDirectoryName(Path.GetFullPath(levelsFolder))!);
        string outFolder = Path.GetFullPath(options.Out ?? DefaultOutFolder);
        var size = options.Size ?? WindowSize.Default;

        var contentErrors = new List<LevelContentException>();
        string? levelFile = options.Request?.FilePath;
        var levels = Gather(options.Request, levelsFolder, contentErrors);
        foreach (var e in contentErrors) errors.WriteLine($"content error: {e.Message}");

        int failed = contentErrors.Count;
        if (levels.Count > 0 && !HasDisplay())
        {
            errors.WriteLine("scampion-levels: preview draws in a window and there is no display; run it under xvfb-run -a");
            return 1;
        }
        if (levels.Count > 0) Directory.CreateDirectory(outFolder);
        var painter = new PreviewPainter(content, size, search);
        foreach (var (level, solution) in levels)
        {
            string label = levelFile == null ? level.Name : $"{Path.GetFileName(levelFile)}/{level.Index}";
            string picture = Path.Combine(outFolder, PictureName(level, levelFile));
            try
            {
                output.WriteLine($"{label,-14} {painter.Paint(level, solution, picture)}");
            }
            catch (Exception e) when (e is LevelContentException or InputScriptException or HostException or IOException)
            {
                errors.WriteLine($"{label}: {e.Message}");
                failed++;
            }
        }
        if (failed > 0) errors.WriteLine($"{failed} could not be drawn");
        return failed > 0 ? 1 : 0;
    }

    /// <summary>The asked-for level, or every shipped one, each with its stored solution when it has one.</summary>
    private static List<(NamedLevel Level, string? Solution)> Gather(LevelRequest? request, string levelsFolder, List<LevelContentException> errors)
    {
        var levels = new List<(NamedLevel Level, string? Solution)>();
        if (request == null)
        {
            foreach (var file in LevelSource.ShippedFiles)
                foreach (var level in LevelSource.Read(Path.Combine(levelsFolder, file), errors))
                    levels.Add((level, SolutionFile(levelsFolder, level)));
            return levels;
        }
        try
        {
            var level = LevelSource.Find(request, levelsFolder);
            levels.Add((level, request.FilePath == null ? SolutionFile(levelsFolder, level) : null));
        }
        catch (LevelContentException e)
        {
            errors.Add(e);
        }
        return levels;
    }

    /// <summary>"kitchen-3.png" for a shipped level; for a level file, its own name and index: "trial-0.png".</summary>
    public static string PictureName(NamedLevel level, string? levelFile) =>
        levelFile == null ? $"{level.SetName}-{level.Index}.png" : $"{Path.GetFileNameWithoutExtension(levelFile)}-{level.Index}.png";

    private static string? SolutionFile(string levelsFolder, NamedLevel level)
    {
        string path = Path.Combine(levelsFolder, "solutions", level.SolutionFileName);
        return File.Exists(path) ? path : null;
    }

    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
