/*
 * Feeds LegacyPlistReader small property lists as text and checks its three outcomes: data, with
 * bad values noted in Skipped; an XmlException for a file refused whole; or null when the XML
 * holds no property list. LegacyPlist.File supplies the header and the outer dictionary, so a test
 * varies only the pairs or the document type.
 */
using System.Xml;
using Scampion.Progress.Legacy;

namespace Scampion.Tests.Legacy;

/// <summary>The old data file is read once by the safe reader, pair by pair; a bad value is passed over, a bad file refused whole.</summary>
public sealed class LegacyPlistReaderTests
{
    [Fact]
    public void An_old_file_gives_its_settings_counters_and_progress()
    {
        var data = LegacyPlistReader.Read(LegacyPlist.File())!;
        Assert.Equal((false, true, 4, 312, 20), (data.MusicOn, data.SoundOn, data.NumHelmets, data.CheeseCount, data.JumpCount));
        // Progress stays as nested dictionaries keyed by mode, set and level, with untyped values,
        // so each layer has to be cast on the way down.
        var record = (Dictionary<string, object?>)((Dictionary<string, object?>)((Dictionary<string, object?>)data.SetsData!["regularMode"]!)["Set-0"]!)["Level-0"]!;
        Assert.Equal([true, 2, 8800], [record["isFinished"], record["numCheeses"], record["score"]]);
        Assert.Empty(data.Skipped);
    }

    /// <summary>
    /// Only a known count with an unusable integer is noted as skipped: 99999999999 is past
    /// 2147483647, -3 is below zero and "lots" is no number. Unknown keys, a value of another kind
    /// and stray elements are ignored without a note. A count that is missing or refused reads 0.
    /// </summary>
    public static TheoryData<string, string, int, int, int> Pairs => new()
    {
        // what, pairs, helmets, cheeses eaten, pairs passed over
        { "an integer past 32 bits", "<key>numHelmetsKey</key><integer>99999999999</integer><key>kScACheeseCountKey</key><integer>7</integer>", 0, 7, 1 },
        { "a negative count", "<key>numHelmetsKey</key><integer>-3</integer>", 0, 0, 1 },
        { "a count that is words", "<key>kScACheeseCountKey</key><integer>lots</integer><key>numHelmetsKey</key><integer>2</integer>", 2, 0, 1 },
        { "a helmet count of another kind", "<key>numHelmetsKey</key><real>2.5</real><key>kScACheeseCountKey</key><integer>7</integer>", 0, 7, 0 },
        { "unknown keys", "<key>cheat</key><integer>1000</integer><key>kScAFoo</key><integer>1</integer><key>numHelmetsKey</key><integer>2</integer>", 2, 0, 0 },
        { "a comment and text between a key and its value", "<key>numHelmetsKey</key><!-- x -->text<integer>2</integer>", 2, 0, 0 },
        { "a value with no key before it", "<integer>9</integer><key>numHelmetsKey</key><integer>2</integer>", 2, 0, 0 },
        { "an odd last key", "<key>numHelmetsKey</key><integer>2</integer><key>kScACheeseCountKey</key>", 2, 0, 0 },
        { "a huge text value", "<key>unknown</key><string>" + new string('x', 500_000) + "</string><key>numHelmetsKey</key><integer>2</integer>", 2, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_pair_that_cannot_be_read_is_passed_over_and_the_rest_kept(string what, string pairs, int helmets, int cheeses, int skipped)
    {
        var data = LegacyPlistReader.Read(LegacyPlist.File(pairs))!;
        // Comparing one tuple lets a failure carry the name of the case.
        Assert.True((helmets, cheeses, skipped) == (data.NumHelmets, data.CheeseCount, data.Skipped.Count), what);
    }

    [Theory]
    [InlineData("an entity declared and used", "<!DOCTYPE plist [<!ENTITY big \"xxxxxxxxxxxxxxxx\">]>", "<key>unknown</key><string>&big;</string>")]
    [InlineData("an external entity", "<!DOCTYPE plist [<!ENTITY ext SYSTEM \"file:///etc/passwd\">]>", "<key>unknown</key><string>&ext;</string>")]
    [InlineData("a truncated file", LegacyPlist.DocType, "<key>numHelmetsKey</key><integer>2</inte")]
    public void A_hostile_or_broken_file_is_refused_whole(string what, string head, string pairs)
    {
        string text = LegacyPlist.File(pairs, head);
        // File adds the closing tags itself, so the text is cut here to end inside the integer, as
        // a half-written file would.
        if (what == "a truncated file") text = text[..text.IndexOf("</inte", StringComparison.Ordinal)];
        Assert.Throws<XmlException>(() => LegacyPlistReader.Read(text));
    }

    /// <summary>
    /// A declaration alone is no ground for refusal; a reference to it is, as in the cases above.
    /// Here no value refers to a or b.
    /// </summary>
    [Fact]
    public void An_entity_declared_but_never_used_expands_nothing_and_the_file_reads()
    {
        var data = LegacyPlistReader.Read(LegacyPlist.File(LegacyPlist.Pairs, "<!DOCTYPE plist [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;\">]>"))!;
        Assert.Equal(4, data.NumHelmets);
    }

    [Fact]
    public void Progress_nested_deeper_than_any_old_file_is_cut_off_not_followed()
    {
        // The 200 dictionaries are properly closed, so the XML is well formed and the depth limit
        // is the reader's own. The outer layers are kept and the cut is noted in Skipped.
        string deep = string.Concat(Enumerable.Repeat("<key>k</key><dict>", 200)) + string.Concat(Enumerable.Repeat("</dict>", 200));
        var data = LegacyPlistReader.Read(LegacyPlist.File("<key>setsData</key><dict>" + deep + "</dict>"))!;
        Assert.NotNull(data.SetsData);
        Assert.NotEmpty(data.Skipped);
    }

    /// <summary>
    /// Well-formed XML of another kind gives null and no exception, so a caller has to handle both.
    /// </summary>
    [Fact]
    public void A_file_without_a_property_list_gives_no_data() => Assert.Null(LegacyPlistReader.Read("<root><dict/></root>"));
}
