/*
 * Pins down how loosely typed data is read: points written as text, and dictionaries whose values
 * may be absent, null or of another type. The Init methods hand back a value or the caller's
 * default through an out parameter, while the Get methods return false or zero for a missing key.
 * Text that is no number and numbers out of range throw an error that names the key. The last
 * tests cover the copying and the printing of such dictionaries.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Tests.Utils;

public class DictionaryReadingTests
{
    /// <summary>
    /// Braces may be missing or doubled and blanks are ignored, but exactly two finite numbers that
    /// fit a float are needed: 1e300 is too large and is refused like NaN. A refused text leaves
    /// the point at the origin.
    /// </summary>
    [Theory]
    [InlineData("{12.5, -3}", true, 12.5f, -3f)]
    [InlineData("  1e2 ,\t0.25 ", true, 100f, 0.25f)]
    [InlineData("{{4,5}}", true, 4f, 5f)]
    [InlineData("{12.5}", false, 0f, 0f)]
    [InlineData("{1, 2, 3}", false, 0f, 0f)]
    [InlineData("{left, right}", false, 0f, 0f)]
    [InlineData("{1,}", false, 0f, 0f)]
    [InlineData("{NaN, 1}", false, 0f, 0f)]
    [InlineData("{1e300, 1}", false, 0f, 0f)]
    [InlineData("", false, 0f, 0f)]
    [InlineData(null, false, 0f, 0f)]
    public void Points_parse_from_two_numbers_and_anything_else_gives_origin(string? text, bool ok, float x, float y)
    {
        Assert.Equal(ok, LevelPoints.TryParsePoint(text, out var p));
        Assert.Equal(new Vector2(x, y), p);
    }

    [Fact]
    public void Present_keys_convert_and_absent_keys_or_dictionaries_give_the_default()
    {
        var d = new Dictionary<string, object?>
        {
            ["f"] = 2L, ["d"] = 0.1, ["b"] = true, ["notBool"] = 1L, ["s"] = "cat", ["notString"] = 5L, ["nothing"] = null,
        };
        ProgressTrees.InitFloat(d, "f", out float f, 9f);
        ProgressTrees.InitFloat(d, "missing", out float fDefault, 9f);
        ProgressTrees.InitDouble(d, "d", out double dbl, 9);
        ProgressTrees.InitBool(d, "b", out bool b, false);
        ProgressTrees.InitBool(d, "notBool", out bool notBool, false);
        ProgressTrees.InitString(d, "s", out string s, "x");
        ProgressTrees.InitString(d, "notString", out string notString, "x");
        ProgressTrees.InitString(d, "missing", out string sDefault, "x");
        ProgressTrees.InitFloat(null, "f", out float fromNull, 4f);

        Assert.Equal(2f, f);
        Assert.Equal(9f, fDefault);
        Assert.Equal(0.1, dbl);
        Assert.True(b);
        Assert.False(notBool);
        Assert.Equal("cat", s);
        // A present value of the wrong type gives an empty string, not the default "x"; only the
        // missing key gives the default.
        Assert.Equal("", notString);
        Assert.Equal("x", sDefault);
        Assert.Equal(4f, fromNull);
        Assert.False(ProgressTrees.GetBoolFromDict(null, "b"));
        Assert.False(ProgressTrees.GetBoolFromDict(d, "missing"));
        // GetBoolFromDict converts the number 1 to true, whereas InitBool above gave false for the
        // same entry, so the two are not interchangeable.
        Assert.True(ProgressTrees.GetBoolFromDict(d, "notBool"));
        Assert.Equal(0, ProgressTrees.GetIntFromDict(null, "f"));
        Assert.Equal(0, ProgressTrees.GetIntFromDict(d, "missing"));
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 gives 2 but 3.5 gives 4. Code that expects halves to
    /// go up would be one off on 2.5.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(2.6, 3)]
    [InlineData(7L, 7)]
    public void Integers_round_halves_to_even(object value, int expected) =>
        Assert.Equal(expected, ProgressTrees.GetIntFromDict(new() { ["k"] = value }, "k"));

    /// <summary>
    /// The text is no number at all, while 1e12 is a number beyond the range of int.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData(1e12)]
    public void A_value_that_cannot_be_a_number_names_its_key(object value)
    {
        var d = new Dictionary<string, object?> { ["speed"] = value };
        var e1 = Assert.Throws<FormatException>(() => ProgressTrees.GetIntFromDict(d, "speed"));
        Assert.Contains("\"speed\"", e1.Message);
        // Only the text is tried as a float, since 1e12 fits one and would not throw.
        if (value is string)
        {
            var e2 = Assert.Throws<FormatException>(() => ProgressTrees.InitFloat(d, "speed", out _, 0));
            Assert.Contains("\"speed\"", e2.Message);
        }
    }

    [Fact]
    public void Copies_nested_dictionaries_deeply_and_shares_every_other_value()
    {
        var list = new List<object?> { 1L };
        var inner = new Dictionary<string, object?> { ["x"] = 1L };
        var source = new Dictionary<string, object?> { ["inner"] = inner, ["list"] = list, ["n"] = 3L };

        // The writes that follow go to the copy alone: the inner dictionary must still hold 1 and
        // the source 3. The list is the same object in both, so a change to it would show in each.
        var copy = ProgressTrees.RecursiveCopyDict(source);
        ((Dictionary<string, object?>)copy["inner"]!)["x"] = 2L;
        copy["n"] = 4L;

        Assert.NotSame(inner, copy["inner"]);
        Assert.Equal(1L, inner["x"]);
        Assert.Equal(3L, source["n"]);
        Assert.Same(list, copy["list"]);
    }

    [Fact]
    public void Printing_a_dictionary_writes_a_header_one_line_per_entry_and_a_footer()
    {
        var d = new Dictionary<string, object?> { ["a"] = 1.5, ["empty"] = null };
        using var log = Log.Capture();
        ProgressTrees.PrintDictionary(d);
        GameLog.LogIf(false, "hidden");
        GameLog.LogIf(true, "shown");
        var lines = log.Messages.ToList();
        // The header carries the dictionary's own ToString, a null value prints as nothing after
        // the colon, and the message logged under a false condition leaves no line.
        Assert.Equal(new[] { "<<<<< Printing dictionary: " + d, "a: 1.5", "empty: ", ">>>>>", "shown" }, lines);
    }
}
