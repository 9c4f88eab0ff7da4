/*
 * Reads the shipped level files and the names of their levels for the solution tests. Nothing is
 * cached: Named and Names both go through All, which reads the files again on every call.
 */
using Scampion.Levels;
using Scampion.Tests.Levels;

namespace Scampion.Tests.Solutions;

/// <summary>The shipped levels and their stored solutions, found from the test's folder upwards.</summary>
internal static class ShippedLevels
{
    public static string LevelsFolder => LevelFixtures.ShippedLevelsFolder();
    public static string SolutionsFolder => Path.Combine(LevelsFolder, "solutions");

    public static List<NamedLevel> All()
    {
        var errors = new List<LevelContentException>();
        var levels = new List<NamedLevel>();
        foreach (var file in LevelSource.ShippedFiles) levels.AddRange(LevelSource.Read(Path.Combine(LevelsFolder, file), errors));
        // Errors are gathered over all files and checked once, so a failure shows the messages of
        // every broken file together.
        Assert.Empty(errors.Select(e => e.Message));
        return levels;
    }

    /// <summary>
    /// Single throws when the name is missing and also when two levels share it.
    /// </summary>
    public static NamedLevel Named(string name) => All().Single(l => l.Name == name);

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var level in All()) data.Add(level.Name);
        return data;
    }
}
