using System.Globalization;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Tests.Levels;

namespace Scampion.Tests.Runs;

/// <summary>
/// Small levels for scripted runs of the real session, written in level units (the level file holds 50 file
/// units to one level unit): sharp-cornered boxes whose top is a floor and whose bottom is a ceiling, the mouse
/// and any other object on a box's top, and a script of actions at steps.
/// </summary>
internal static class RunLevel
{
    private const double FileUnitsPerLevelUnit = 50;

    /// <summary>
    /// A box ring with its top-left corner at (left, top), on whole file units: top, right wall, bottom, left wall,
    /// in coordinate order. Its width and height may take half file units.
    /// </summary>
    public static string Box(string id, double left, double top, double width, double height) =>
        $$"""{"class": "Platform", "identifier": "{{id}}", "globalPosition": [{{F(left)}}, {{F(top)}}], "points": [[{{F(width)}}, 0], [{{F(width)}}, {{F(-height)}}], [0, {{F(-height)}}], [0, 0]]}""";

    /// <summary>An object on a box's top, coordinate in level units from the box's left edge.</summary>
    public static string On(string kind, string id, string box, double coordinate, bool clockwise = true) =>
        $$"""{"class": "{{kind}}", "identifier": "{{id}}", "attachedPlatform": "{{box}}", "platformCoordinate": {{F(coordinate)}}, "clockwiseDirection": {{(clockwise ? "true" : "false")}}}""";

    public static string Mouse(string box, double coordinate, bool clockwise = true) => On("Player", "player", box, coordinate, clockwise);

    /// <summary>
    /// The fourth level of a Kitchen set, made of the given objects. The three before it, empty floors, keep the
    /// first levels' own ways out of the run: Puzzle mode's very first level holds its start back for an
    /// information pop-up, the next two show the wrong-jump picture at the first failed jump, and the first two
    /// have no helmet button.
    /// </summary>
    public static Level Level(int numJumpsForPuzzleMode, params string[] objects) => KitchenLevel(3, numJumpsForPuzzleMode, objects);

    /// <summary>The Kitchen level of that index made of the given objects, after as many empty floors.</summary>
    public static Level KitchenLevel(int index, int numJumpsForPuzzleMode, params string[] objects)
    {
        string filler = "{\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [" + Box("floor", 0, 1, 8, 1) + ", " + Mouse("floor", 1) + "]}";
        string fixture = "{\"numJumpsForPuzzleMode\": " + numJumpsForPuzzleMode + ", \"levelObjects\": [" + string.Join(", ", objects) + "]}";
        var text = new System.Text.StringBuilder("{\"0\": {\"setIndex\": 0, \"levels\": {");
        for (int i = 0; i < index; i++) text.Append('"').Append(i).Append("\": ").Append(filler).Append(", ");
        text.Append('"').Append(index).Append("\": ").Append(fixture).Append("}}}");
        return LevelFixtures.Catalogue(text.ToString()).RegularSets[0].Levels[index];
    }

    /// <summary>A script of (step, action) pairs.</summary>
    public static IReadOnlyList<ScriptedInput> Script(params (long Step, UserInputAction Action)[] inputs) =>
        inputs.Select(i => new ScriptedInput(i.Step, i.Action)).ToList();

    /// <summary>Advances the run until the condition holds, at most the given steps; false if it never did.</summary>
    public static bool AdvanceUntil(this LevelRun run, Func<bool> condition, int maxSteps)
    {
        for (int i = 0; i < maxSteps && !condition(); i++) run.Advance();
        return condition();
    }

    public static void AdvanceTo(this LevelRun run, int step)
    {
        while (run.Step < step) run.Advance();
    }

    public static string? PlatformOf(this LevelRun run) => run.Player?.AttachedPlatform?.Identifier;

    private static string F(double levelUnits) => (levelUnits * FileUnitsPerLevelUnit).ToString("0.###", CultureInfo.InvariantCulture);
}
