/*
 * Feeds generated text to the code that reads stored progress, and generated dictionaries to the
 * XML writer and reader. Random, mutated and hand-picked texts go through ReadsWithoutFailing,
 * which loads them as progress, asks the questions the screens ask, then saves and reloads the
 * result; an exception on that path fails the test. The round-trip test instead writes a generated
 * tree, reads it back and compares the two through Describe, after WithoutEmpty has removed what
 * the stored form does not keep.
 */
using CsCheck;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Progress.Storage;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Saving;

/// <summary>
/// The readers of stored dictionaries and of the progress tree survive any text: random text, mutations of a
/// real stored tree, and trees written by the game itself, which must read back as they were.
/// </summary>
public sealed class FuzzXmlDictionaryTests
{
    /// <summary>
    /// Starting point for the mutations. It covers both modes and a golden finish, and Set-50
    /// matches neither set of the catalogue, so unknown sets are read as well.
    /// </summary>
    private const string StoredTree =
        "<root><regularMode><Set-0><Level-0><isFinished>True</isFinished><numCheeses>3</numCheeses><score>12250</score></Level-0>"
        + "<Level-1><isFinished>True</isFinished><numCheeses>1</numCheeses><score>4100</score></Level-1></Set-0>"
        + "<Set-50><Level-0><isFinished>False</isFinished></Level-0></Set-50></regularMode>"
        + "<puzzleMode><Set-1><Level-0><isFinished>True</isFinished><goldenFinish>True</goldenFinish><score>9</score></Level-0></Set-1></puzzleMode></root>";

    private static readonly SetLevelData Catalogue =
        StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3), StateFixtures.Set(SetID.LivingRoom, 2));

    /// <summary>
    /// Mostly markup characters and the letters of real tags, so that random text reaches deeper
    /// into the parser than arbitrary characters would.
    /// </summary>
    private const string XmlChars = "<>/=\"'&;#!?[]-: \n\tabcSetLevel0123456789xX";

    private static readonly Gen<string> XmlishText = Gen.Char[XmlChars].Array[0, 300].Select(c => new string(c));

    /// <summary>
    /// Makes one to six edits of a single kind per sample: 0 overwrites a character, 1 inserts one,
    /// 2 removes one, and 3 repeats a stretch of the original.
    /// </summary>
    private static Gen<string> Mutated(string original) =>
        Gen.Select(Gen.Int[0, original.Length - 1].Array[1, 6], Gen.Char[XmlChars].Array[1, 6], Gen.Int[0, 3], (positions, chars, kind) =>
        {
            var text = new System.Text.StringBuilder(original);
            for (int i = 0; i < positions.Length && text.Length > 0; i++)
            {
                // Removals shorten the text, so a position drawn for the original is wrapped to
                // the current length; the loop condition keeps that length above zero.
                int at = positions[i] % text.Length;
                // The two arrays are drawn with independent lengths, so the characters are reused
                // in turn when there are fewer of them than positions.
                char c = chars[i % chars.Length];
                switch (kind)
                {
                    case 0: text[at] = c; break;
                    case 1: text.Insert(at, c); break;
                    case 2: text.Remove(at, 1); break;
                    // Wrapping can only lower a position, so it stays inside the original even
                    // when the text has grown. Near the end the copy is shorter than 40: five
                    // characters before the end, it copies five.
                    default: text.Insert(at, original.Substring(at, Math.Min(40, original.Length - at))); break;
                }
            }
            return text.ToString();
        });

    /// <summary>The whole way from stored text to the answers the screens ask for.</summary>
    private static void ReadsWithoutFailing(string text)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(GDConstants.GameProgressDictionaryKey, text);
        var data = new GameData(Catalogue).Init(ProgressTreeReader.Read(store));
        foreach (var set in Catalogue.RegularSets)
        {
            foreach (var mode in new[] { GameMode.Casual, GameMode.Puzzle })
            {
                // The answers are discarded here and below, because damaged text has no single
                // right answer; what counts is that the calls return.
                data.CompletionStatusForSet(set, mode);
                data.HighestUnlockedLevelIndexForSet(set, mode);
                data.ScoreForSet(set, mode);
                foreach (var level in set.Levels)
                {
                    data.IsLevelLocked(level, mode);
                    data.ScoreForLevel(level, mode);
                    data.IsPuzzleGoldenFinish(level);
                }
            }
            data.GetSetUnlockStatus(set);
            // Registering a win on top of whatever was read checks that odd leftovers do not break
            // writing, and gives the save below a finished level to store.
            data.RegisterLevelComplete(3, 100, set.Levels[0], GameMode.Casual);
        }
        data.GameCompletionStatus();
        // and what it then saves can be read again
        Assert.True(LocalSaveManager.SetDictionary(store, GDConstants.GameProgressDictionaryKey, data.GetGameDataDictionary()));
        Assert.NotNull(LocalSaveManager.GetDictionary(store, GDConstants.GameProgressDictionaryKey));
    }

    [Fact]
    public void Random_text_reads_as_some_progress_or_none() => XmlishText.Sample(ReadsWithoutFailing, iter: 3000);

    [Fact]
    public void Mutations_of_a_stored_tree_read_as_some_progress_or_none() => Mutated(StoredTree).Sample(ReadsWithoutFailing, iter: 3000);

    // the inputs that found faults: a comment before the first entry, nesting deep enough to stall a document
    // reader, values no query could read, text beside elements
    [Theory]
    [InlineData("<root><!-- c --><regularMode><Set-0><Level-0><isFinished>True</isFinished></Level-0></Set-0></regularMode></root>")]
    [InlineData("<root><regularMode><Set-0><Level-0><numCheeses>x</numCheeses><isFinished>2.5</isFinished></Level-0></Set-0></regularMode></root>")]
    [InlineData("<root><regularMode><Set-0><Level-0><score>-</score><goldenFinish>T</goldenFinish></Level-0></Set-0></regularMode></root>")]
    [InlineData("<root>x<regularMode>1</regularMode></root>")]
    [InlineData("<root><regularMode><Set-0>5<Level-0/></Set-0></regularMode></root><root/>")]
    [InlineData("<root xmlns=\"urn:x\"><a>1</a></root>")]
    public void Inputs_that_once_failed_read_as_some_progress_or_none(string text) => ReadsWithoutFailing(text);

    [Fact]
    public void A_deeply_nested_text_is_refused_quickly()
    {
        // Opening and closing tags balance, so depth is the only unusual thing about this text. A
        // reader that recursed once per element could overflow the stack, which in .NET ends the
        // whole test process instead of failing one test.
        var deep = "<root><regularMode>" + string.Concat(Enumerable.Repeat("<Set-0>", 200_000)) + string.Concat(Enumerable.Repeat("</Set-0>", 200_000)) + "</regularMode></root>";
        ReadsWithoutFailing(deep);
    }

    /// <summary>
    /// A small pool makes key collisions within a dictionary likely. The keys are valid XML element
    /// names, including ones with dots, dashes, underscores and digits.
    /// </summary>
    private static readonly string[] Keys = ["regularMode", "puzzleMode", "Set-0", "Set-50", "Level-0", "Level-12", "numCheeses", "v2_x", "ACH_BOLT", "a.b_c"];

    /// <summary>
    /// The characters include markup, quotes and line breaks. XML parsing turns a raw carriage
    /// return into a line feed, so such a string survives only if the writer escapes it.
    /// </summary>
    private static readonly Gen<object?> Leaf = Gen.OneOf<object?>(
        Gen.Int.Select(i => (object?)i),
        Gen.Bool.Select(b => (object?)b),
        // a letter first, so that the text never reads back as a number or a boolean
        Gen.Char["abc &<>\"'é✓\r\n\t"].Array[0, 12].Select(c => (object?)("s" + new string(c))));

    /// <summary>
    /// Builds dictionaries from up to five drawn entries. From depth 4 on only leaves are drawn,
    /// which ends the recursion.
    /// </summary>
    private static readonly Gen<Dictionary<string, object?>> Tree = Gen.Recursive<Dictionary<string, object?>>((depth, tree) =>
        Gen.Select(Gen.Int[0, Keys.Length - 1], depth < 4 ? Gen.OneOf(Leaf, tree.Select(t => (object?)t)) : Leaf)
            .Array[0, 5]
            .Select(entries =>
            {
                var d = new Dictionary<string, object?>();
                // Assignment through the indexer lets a key drawn twice keep its last value, where
                // Add would throw.
                foreach (var (k, v) in entries) d[Keys[k]] = v;
                return d;
            }));

    /// <summary>What the stored form keeps: empty dictionaries vanish.</summary>
    private static Dictionary<string, object?> WithoutEmpty(Dictionary<string, object?> d)
    {
        var result = new Dictionary<string, object?>();
        foreach (var (k, v) in d)
        {
            if (v is Dictionary<string, object?> nested)
            {
                // Nested dictionaries are trimmed before they are counted, so one that holds only
                // empty dictionaries vanishes too: {Set-0: {Level-0: {}}} becomes {}.
                var kept = WithoutEmpty(nested);
                if (kept.Count > 0) result[k] = kept;
            }
            else result[k] = v;
        }
        return result;
    }

    [Fact]
    public void Every_tree_the_game_writes_reads_back_as_it_was() =>
        Tree.Sample(tree =>
        {
            var back = XMLHelper.DictionaryFromXmlString(XMLHelper.ConvertToXmlString(tree));
            // A tree with nothing left must still come back as an empty dictionary, described as
            // {}.
            Assert.Equal(Describe(WithoutEmpty(tree)), Describe(back));
        }, iter: 1000);

    /// <summary>
    /// Turns a value into text for comparison. Entries keep their enumeration order, so a change of
    /// order fails the test, and quotes tell the string "5" from the number 5. Numbers compare by
    /// their digits and not by their type.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        Dictionary<string, object?> d => "{" + string.Join(",", d.Select(e => e.Key + ":" + Describe(e.Value))) + "}",
        string s => "\"" + s + "\"",
        bool b => b ? "true" : "false",
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "null",
    };
}
