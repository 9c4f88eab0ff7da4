/*
 * Turns one level into a finished preview picture and a line of text about it. Paint first settles
 * on a solution, read from a stored script or searched for, and has LevelRoute replay it to get
 * the mouse's way and how the run ended. LevelPicture then writes the PNG and returns the map from
 * level coordinates to pixels, which RouteOverlay needs to draw the way into that same file.
 */
using System.Globalization;
using Scampion.Desktop.Assets;
using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.LevelTool.Commands;
using Scampion.LevelTool.Search;
using Scampion.Replay;

namespace Scampion.LevelTool.Preview;

/// <summary>One level's preview: its way traced from a solution, its picture taken, the way drawn over it.</summary>
public sealed class PreviewPainter(ContentPaths content, WindowSize size, SearchOptions search)
{
    /// <summary>Rasterized art is cached apart from any player's data folder.</summary>
    public string CacheDirectory { get; init; } = Path.Combine(Path.GetTempPath(), "scampion-levels", "art-cache");

    /// <summary>Writes the picture; the line saying what was drawn.</summary>
    public string Paint(NamedLevel level, string? solutionFile, string picturePath)
    {
        var (inputs, origin) = Solution(level, solutionFile);
        var route = inputs == null ? null : LevelRoute.Trace(level.Level, inputs, MaxSteps(inputs));
        // Must come before the overlay, which decodes the PNG written here and overwrites it;
        // without a route the plain picture stands.
        var map = LevelPicture.Take(level.Level, size, content, CacheDirectory, picturePath);
        if (route != null) RouteOverlay.Draw(picturePath, route, map, MainFont());
        return $"{picturePath}  {origin}{Describe(route)}";
    }

    private (IReadOnlyList<ScriptedInput>? Inputs, string Origin) Solution(NamedLevel level, string? solutionFile)
    {
        // A stored script is not tested for a win here; the trace finds that out and Describe
        // reports it.
        if (solutionFile != null) return (InputScript.ReadFile(solutionFile, LevelRun.StepSeconds), "stored solution");
        var found = new LevelSearch(level.Level, search).Run().FewestJumps;
        return found == null ? (null, "no three-cheese win found, drawn without a way") : (found.Inputs, "solved");
    }

    private static string Describe(LevelRoute? route)
    {
        if (route == null) return "";
        string leaps = route.Leaps.Count == 1 ? "1 leap" : $"{route.Leaps.Count} leaps";
        var end = route.End;
        string seconds = end.Seconds.ToString("0.00", CultureInfo.InvariantCulture);
        // Four leaps and a win after 12.5 s with three cheeses read ": 4 leaps, won in 12.50 s".
        string how = end.Outcome switch
        {
            RunOutcome.Won when end.Cheeses == 3 => $"won in {seconds} s",
            RunOutcome.Won => $"won with only {end.Cheeses} cheeses in {seconds} s",
            RunOutcome.Lost => $"LOST at {seconds} s: the solution no longer wins",
            _ => $"still running at {seconds} s: the solution no longer wins",
        };
        return $": {leaps}, {how}";
    }

    /// <summary>Past the last input, time for the mouse to run on to the door.</summary>
    private static int MaxSteps(IReadOnlyList<ScriptedInput> inputs) =>
        (int)Math.Min(120 * LevelRun.StepsPerSecond, (inputs.Count > 0 ? inputs[^1].Step : 0) + 60 * LevelRun.StepsPerSecond);

    /// <summary>
    /// The library is opened only to look up the file's path; given null, the overlay falls back to
    /// the default typeface.
    /// </summary>
    private string? MainFont()
    {
        using var fonts = new FontLibrary(content, 1f);
        return fonts.FileOf("main");
    }
}
