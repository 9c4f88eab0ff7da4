/*
 * Exercises the conversion between nested dictionaries and stored XML, first through XMLHelper
 * alone and then through LocalSaveManager on a memory store. XMLHelper throws nothing for odd but
 * readable content: it picks a type per leaf, skips what it cannot write and logs.
 * LocalSaveManager turns a failed read into null and a failed write into false, logging the key in
 * both cases. On a failed read it also copies the text to a key ending in ".damaged", so the next
 * save cannot destroy the only copy.
 */
using Scampion.Engine;
using Scampion.Progress.Storage;

namespace Scampion.Tests.Saving;

/// <summary>The stored XML form of dictionaries: what is written, what reads back, what falls back.</summary>
public sealed class XmlDictionaryTests
{
    /// <summary>
    /// Builds a dictionary from pairs and nests by passing another D as a value. The indexer lets a
    /// repeated key overwrite the earlier one instead of throwing.
    /// </summary>
    private static Dictionary<string, object?> D(params (string key, object? value)[] entries)
    {
        var d = new Dictionary<string, object?>();
        foreach (var (key, value) in entries) d[key] = value;
        return d;
    }

    [Fact]
    public void One_finished_casual_level_is_written_in_the_stored_form_and_empty_dictionaries_write_nothing()
    {
        var tree = D(
            ("regularMode", D(("Set-0", D(("Level-0", D(("isFinished", true), ("numCheeses", 3), ("score", 12250))))))),
            ("puzzleMode", D()));
        Assert.Equal(
            "<root><regularMode><Set-0><Level-0><isFinished>True</isFinished><numCheeses>3</numCheeses><score>12250</score></Level-0></Set-0></regularMode></root>",
            XMLHelper.ConvertToXmlString(tree));

        // Emptiness travels upwards: Set-0 has no entries and is left out, which leaves
        // regularMode with nothing to write, so only the bare root remains.
        var onlyEmpty = D(("regularMode", D(("Set-0", D()))), ("puzzleMode", D()));
        Assert.Equal("<root />", XMLHelper.ConvertToXmlString(onlyEmpty));
        Assert.Empty(XMLHelper.DictionaryFromXmlString("<root />"));
    }

    /// <summary>
    /// A leaf becomes an int if its text parses as one, else a bool, else it stays a string.
    /// Surrounding white space and a leading plus do not prevent a number. 2147483648 is one above
    /// the largest int and 12.5 is no whole number, so both stay text. Entities and CDATA are
    /// resolved before the type is chosen, which is why the CDATA 9 is a number.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData(" 7 ", 7)]
    [InlineData("-12", -12)]
    [InlineData("+5", 5)]
    [InlineData("true", true)]
    [InlineData(" FALSE\n", false)]
    [InlineData("12.5", "12.5")]
    [InlineData("2147483648", "2147483648")]
    [InlineData("", "")]
    [InlineData("a &amp; b", "a & b")]
    [InlineData("<![CDATA[9]]>", 9)]
    public void A_leaf_takes_the_type_its_text_parses_as(string text, object expected)
    {
        var dict = XMLHelper.DictionaryFromXmlString("<root><v>" + text + "</v></root>");
        Assert.Equal(expected, dict["v"]);
    }

    [Fact]
    public void Strings_of_every_kind_and_negative_numbers_read_back_as_written()
    {
        // The carriage return is the delicate part: an XML reader turns a raw "\r\n" into "\n", so
        // it survives only if the writer escapes it. -2147483648 is the smallest int and checks
        // the lower end of the range.
        var tree = D(("v2_name", "Tom & <Jerry>\r\n\"quoted\" é ✓"), ("n", -2147483648), ("b", false),
            ("nested", D(("deeper", D(("x", 1))))));
        var back = XMLHelper.DictionaryFromXmlString(XMLHelper.ConvertToXmlString(tree));
        Assert.Equal("Tom & <Jerry>\r\n\"quoted\" é ✓", back["v2_name"]);
        Assert.Equal((-2147483648, false), (back["n"], back["b"]));
        Assert.Equal(1, ((Dictionary<string, object?>)((Dictionary<string, object?>)back["nested"]!)["deeper"]!)["x"]);
    }

    [Fact]
    public void A_pretty_printed_document_with_comments_reads_as_the_compact_one()
    {
        // A bare DOCTYPE is accepted here, while one that declares an entity is refused in the
        // unreadable-text test below. Indentation and the comment must not turn into entries or
        // string values.
        const string pretty = """
            <!DOCTYPE root>
            <root>
              <!-- edited by hand -->
              <regularMode>
                <Set-1>
                  <Level-3>
                    <numCheeses> 2 </numCheeses>
                    <numCheeses>3</numCheeses>
                  </Level-3>
                </Set-1>
              </regularMode>
            </root>
            """;
        var tree = XMLHelper.DictionaryFromXmlString(pretty);
        var set = (Dictionary<string, object?>)((Dictionary<string, object?>)tree["regularMode"]!)["Set-1"]!;
        var record = Assert.IsType<Dictionary<string, object?>>(Assert.Single(set).Value);
        Assert.Equal(3, Assert.Single(record).Value); // the later duplicate wins
    }

    [Fact]
    public void Only_a_non_level_key_directly_under_a_set_is_called_an_imposter()
    {
        // Each document gets its own log capture, so a message from one cannot satisfy or spoil
        // the check on the other.
        using (var log = Log.Capture())
        {
            XMLHelper.DictionaryFromXmlString("<root><Set-1><Level-3><score>1</score></Level-3></Set-1></root>");
            Assert.False(log.Contains("CAUGHT THE IMPOSTER"));
        }
        using (var log = Log.Capture())
        {
            var tree = XMLHelper.DictionaryFromXmlString("<root><Set-1><score>5</score></Set-1></root>");
            Assert.True(log.Contains("CAUGHT THE IMPOSTER"));
            // The warning does not drop anything: the misplaced score is still in the dictionary
            // under Set-1.
            Assert.Equal(5, ((Dictionary<string, object?>)tree["Set-1"]!)["score"]);
        }
    }

    /// <summary>
    /// The rows fail for different reasons: an unclosed root, no markup, a root element of another
    /// name, a declared entity, and a character reference to zero, which XML does not allow.
    /// </summary>
    [Theory]
    [InlineData("<root><a>1</a>")]
    [InlineData("not xml at all")]
    [InlineData("<plist><a>1</a></plist>")]
    [InlineData("<!DOCTYPE root [<!ENTITY e \"x\">]><root><a>&e;</a></root>")]
    [InlineData("<root><a>&#0;</a></root>")]
    public void Unreadable_stored_text_gives_no_dictionary_and_is_kept_aside(string text)
    {
        var store = new MemoryKeyValueStore();
        store.SetString("v2_achievements", text);
        using var log = Log.Capture();
        Assert.Null(LocalSaveManager.GetDictionary(store, "v2_achievements"));
        Assert.True(log.Contains("GetDictionary exception for key: v2_achievements"));
        Assert.Equal(text, store.GetString("v2_achievements.damaged"));
        Assert.Equal(text, store.GetString("v2_achievements")); // left for the next save to replace
    }

    [Fact]
    public void Nesting_deeper_than_any_stored_dictionary_is_refused_instead_of_overflowing_the_stack()
    {
        // A stack overflow cannot be caught in .NET and would end the whole process, so the depth
        // has to be checked before recursion gets that far. 100,000 levels make sure an unlimited
        // reader would fail here.
        var deep = string.Concat(Enumerable.Repeat("<a>", 100_000)) + "1" + string.Concat(Enumerable.Repeat("</a>", 100_000));
        var store = new MemoryKeyValueStore();
        store.SetString("v2_counts", "<root>" + deep + "</root>");
        Assert.Null(LocalSaveManager.GetDictionary(store, "v2_counts"));

        // The limit is inclusive: exactly MaxDepth elements nested below the root still read.
        var fine = "<root>" + string.Concat(Enumerable.Repeat("<a>", XMLHelper.MaxDepth)) + "1"
            + string.Concat(Enumerable.Repeat("</a>", XMLHelper.MaxDepth)) + "</root>";
        Assert.NotNull(XMLHelper.DictionaryFromXmlString(fine));
    }

    [Fact]
    public void A_second_damaged_text_is_kept_beside_the_first_and_the_same_one_only_once()
    {
        var store = new MemoryKeyValueStore();
        // The first text goes to ".damaged". The second is identical to that copy and adds
        // nothing. The third differs and takes the next name, ".damaged-2", so no damaged text
        // overwrites another.
        foreach (var text in new[] { "<broken", "<broken", "<other" })
        {
            store.SetString("v2_setsData", text);
            LocalSaveManager.GetDictionary(store, "v2_setsData");
        }
        Assert.Equal(("<broken", "<other"), (store.GetString("v2_setsData.damaged"), store.GetString("v2_setsData.damaged-2")));
        Assert.False(store.HasKey("v2_setsData.damaged-3"));
    }

    /// <summary>
    /// None of these keys can be an XML element name: names may not contain a space, start with a
    /// digit or be empty.
    /// </summary>
    [Theory]
    [InlineData("has space")]
    [InlineData("1starts-with-digit")]
    [InlineData("")]
    public void A_dictionary_that_cannot_be_written_leaves_the_stored_text_as_it_was(string badKey)
    {
        var store = new MemoryKeyValueStore();
        store.SetString("v2_counts", "<root><a>1</a></root>");
        using var log = Log.Capture();
        // The good entry comes first, so a writer that stored its output piece by piece would
        // leave a partial text behind. The final assertion shows the store changes only after the
        // whole conversion succeeds.
        Assert.False(LocalSaveManager.SetDictionary(store, "v2_counts", D(("fine", 2), (badKey, 3))));
        Assert.True(log.Contains("SetDictionary exception for key: v2_counts"));
        Assert.Equal("<root><a>1</a></root>", store.GetString("v2_counts"));
    }

    [Fact]
    public void A_value_of_another_type_is_skipped_and_logged()
    {
        using var log = Log.Capture();
        // Neither a double nor null has a stored form. Each is left out under its own log line,
        // and the int between them is still written.
        Assert.Equal("<root><b>2</b></root>", XMLHelper.ConvertToXmlString(D(("a", 1.5), ("b", 2), ("c", null))));
        Assert.True(log.Contains("Can't create node for key: a"));
        Assert.True(log.Contains("Can't create node for key: c"));
    }

    [Fact]
    public void Keys_without_the_prefix_are_logged_but_stored()
    {
        var store = new MemoryKeyValueStore();
        using var log = Log.Capture();
        LocalSaveManager.SetInt(store, "musicKey", 1);
        LocalSaveManager.SetBool(store, "v2_musicKey", true);
        // The int is read from the store directly, so this read cannot add a second prefix error
        // to the log checked below.
        Assert.Equal((1, true), (store.GetInt("musicKey"), LocalSaveManager.GetBool(store, "v2_musicKey")));
        // Comparing the whole list of errors also proves that the prefixed key raised none.
        Assert.Equal(["Wrong save key: musicKey"], log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
        Assert.True(LocalSaveManager.GetBool(store, "v2_absent", defaultValue: true));
    }
}
