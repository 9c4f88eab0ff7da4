/*
 * Replays saved input files, one theory case per file. The three properties list the names in one
 * fixture folder each, and the matching theory reads the named file back. Scripts and levels go
 * through the static checks of the fuzz classes, so a kept file and a generated one are judged
 * alike, while a translation is loaded from a temporary language folder. A file added to one of
 * the folders becomes a case without any change here.
 */
using Scampion.Tests.Levels;

namespace Scampion.Tests.Fuzz;

/// <summary>The inputs that once found a fault, kept in tests/fixtures/hostile and read again on every run.</summary>
public sealed class HostileFixtureTests
{
    /// <summary>
    /// Climbs two folders from the shipped levels, once by GetDirectoryName and once by "..", so
    /// moving that folder to another depth breaks the lookup.
    /// </summary>
    private static string Folder(string kind) =>
        Path.Combine(Path.GetDirectoryName(LevelFixtures.ShippedLevelsFolder())!, "..", "tests", "fixtures", "hostile", kind);

    public static TheoryData<string> Scripts => new(Directory.GetFiles(Folder("scripts")).Select(Path.GetFileName)!);
    public static TheoryData<string> Levels => new(Directory.GetFiles(Folder("levels")).Select(Path.GetFileName)!);
    public static TheoryData<string> Translations => new(Directory.GetFiles(Folder("translations")).Select(Path.GetFileName)!);

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_kept_language_file_is_refused_and_its_language_shows_in_english(string name)
    {
        var dir = Directory.CreateTempSubdirectory("scampion-hostile-translation-").FullName;
        try
        {
            // Copied under the name fr.json because the loader is asked for "fr", whatever the
            // fixture itself is called.
            File.Copy(Path.Combine(Folder("translations"), name), Path.Combine(dir, "fr.json"));
            using var log = Scampion.Engine.Log.Capture();
            Assert.Null(Scampion.Localization.TranslationTables.Load(dir, ["en", "fr"]).For("fr"));
            Assert.Contains(log.Lines, l => l.Message.Contains("cannot be read", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_kept_script_is_read_or_refused(string name) =>
        InputScriptFuzzTests.ReadsOrRefuses(File.ReadAllBytes(Path.Combine(Folder("scripts"), name)));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_kept_level_is_refused_with_its_place(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder("levels"), name));
        // This check is also content with a text that loads, so the assertion after it is what
        // demands a refusal; its ToList forces the lazy queries to run.
        LevelFileFuzzTests.LoadsOrRefuses(bytes);
        // each of these was once taken; now each is refused
        Assert.Throws<Scampion.Levels.LevelContentException>(() =>
            LevelFixtures.Catalogue(System.Text.Encoding.UTF8.GetString(bytes)).RegularSets.SelectMany(s => s.Levels).Select(Scampion.Levels.LevelDump.Describe).ToList());
    }
}
