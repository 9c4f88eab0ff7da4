/*
 * Pins down how JsonData maps text to plain objects and back. Parse is checked for the types it
 * returns: long or double, string, bool, null, List<object?> and Dictionary<string, object?>. For
 * bad text it must throw a JsonDataException whose line and column count from 1. Write is checked
 * mainly by feeding its text to Parse again, so the two halves must agree on number types and key
 * order.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public class JsonDataTests
{
    /// <summary>
    /// The double 9223372036854775807.0 rounds to 2^63, so the rows for the largest long and for
    /// one above it expect the same value and differ only in type. A fraction or an exponent makes
    /// a double even when the value is whole: 1e2 is 100.0, not 100.
    /// </summary>
    [Theory]
    [InlineData("0", typeof(long), 0.0)]
    [InlineData("-1", typeof(long), -1.0)]
    [InlineData("-0", typeof(long), 0.0)]
    [InlineData("9223372036854775807", typeof(long), 9223372036854775807.0)]
    [InlineData("-9223372036854775808", typeof(long), -9223372036854775808.0)]
    [InlineData("9223372036854775808", typeof(double), 9223372036854775808.0)]
    [InlineData("1.0", typeof(double), 1.0)]
    [InlineData("1e2", typeof(double), 100.0)]
    [InlineData("1E+2", typeof(double), 100.0)]
    [InlineData("-0.5", typeof(double), -0.5)]
    [InlineData("2.5e-3", typeof(double), 0.0025)]
    public void A_number_is_a_long_only_when_whole_and_within_64_bits(string text, Type kind, double value)
    {
        var parsed = JsonData.Parse(text);
        Assert.IsType(kind, parsed);
        Assert.Equal(value, Convert.ToDouble(parsed));
    }

    [Fact]
    public void Long_values_keep_every_digit()
    {
        Assert.Equal(long.MaxValue, JsonData.Parse("9223372036854775807"));
        // Read through a double, this text and the one above would both become 2^63, so the
        // neighbouring value shows that no digits are lost on the way.
        Assert.Equal(long.MaxValue - 1, JsonData.Parse("9223372036854775806"));
    }

    [Fact]
    public void Objects_keep_their_key_order_and_hold_every_value_kind()
    {
        var tree = JsonData.Parse("{\"z\": 1, \"a\": [true, false, null, \"x\\n\\u00e9\"], \"A\": {\"inner\": 2.5}}");

        var root = Assert.IsType<Dictionary<string, object?>>(tree);
        // The comparison goes element by element, so it checks insertion order, and it shows "a"
        // and "A" living side by side as separate keys.
        Assert.Equal(new[] { "z", "a", "A" }, root.Keys);
        Assert.Equal(1L, root["z"]);
        Assert.Equal(new object?[] { true, false, null, "x\né" }, Assert.IsType<List<object?>>(root["a"]));
        Assert.Equal(2.5, Assert.IsType<Dictionary<string, object?>>(root["A"])["inner"]);
        Assert.False(root.ContainsKey("Z"));
    }

    /// <summary>
    /// Columns count characters, not UTF-8 bytes: in ["ééé", 1e999] the number starts at column 9.
    /// A tab is one column, a duplicate is reported at the opening quote of the second key, and
    /// text that stops too early is reported one past its last character, so the 11 characters of
    /// {"a": [1, 2 give column 12.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"a\": 1,\n  \"a\": 2\n}", 3, 3, "duplicate key \"a\"")]
    [InlineData("{\"o\": {\"k\": 1, \"k\": {}}}", 1, 16, "duplicate key \"k\"")]
    [InlineData("[1, 1e999]", 1, 5, "beyond the range")]
    [InlineData("{\"x\":\n\t-1e400}", 2, 2, "beyond the range")]
    [InlineData("[\"ééé\", 1e999]", 1, 9, "beyond the range")]
    [InlineData("{} x", 1, 4, "")]
    [InlineData("[1]\n]", 2, 1, "")]
    [InlineData("[1, 2,]", 1, 7, "")]
    [InlineData("{\"a\": 1,}", 1, 9, "")]
    [InlineData("// note\n{}", 1, 1, "")]
    [InlineData("[1, /* note */ 2]", 1, 5, "")]
    [InlineData("[NaN]", 1, 2, "")]
    [InlineData("{\"a\": [1, 2", 1, 12, "")]
    [InlineData("", 1, 1, "")]
    [InlineData("   \n  ", 2, 3, "")]
    public void Bad_text_is_refused_with_its_source_line_and_column(string text, int line, int column, string fragment)
    {
        var e = Assert.Throws<JsonDataException>(() => JsonData.Parse(text, "levels.json"));

        Assert.Equal((line, column), (e.Line, e.Column));
        Assert.StartsWith($"levels.json:{line}:{column}: ", e.Message);
        Assert.Contains(fragment, e.Reason);
        Assert.NotEmpty(e.Reason);
    }

    [Fact]
    public void Nesting_is_accepted_to_the_limit_and_refused_one_level_deeper()
    {
        var deepest = new string('[', JsonData.MaxDepth) + new string(']', JsonData.MaxDepth);
        Assert.NotNull(JsonData.Parse(deepest));

        var tooDeep = "{\"a\":" + new string('[', JsonData.MaxDepth) + new string(']', JsonData.MaxDepth) + "}";
        var e = Assert.Throws<JsonDataException>(() => JsonData.Parse(tooDeep));
        // The prefix {"a": is 5 characters long, so the first bracket stands at column 6. The
        // object already uses one level, so the last of the 64 opening brackets is level 65, at
        // column 6 + 64 - 1 = 69.
        Assert.Equal((1, 6 + JsonData.MaxDepth - 1), (e.Line, e.Column));
        Assert.Contains("deeper than 64", e.Reason);
    }

    [Fact]
    public void A_leading_byte_order_mark_is_not_content()
    {
        Assert.Equal(3L, JsonData.Parse("\uFEFF3"));
    }

    [Fact]
    public void Written_text_reads_back_to_the_same_tree()
    {
        var tree = new Dictionary<string, object?>
        {
            ["name"] = "Käse \"quoted\" \\ \n",
            ["whole"] = 12L,
            ["real"] = 1.0,
            ["big"] = 1e300,
            ["tiny"] = -2.5e-10,
            ["flags"] = new List<object?> { true, false, null },
            ["nested"] = new Dictionary<string, object?> { ["b"] = new List<object?>(), ["a"] = new Dictionary<string, object?>() },
        };

        foreach (var indented in new[] { false, true })
        {
            var text = JsonData.Write(tree, indented);
            var back = Assert.IsType<Dictionary<string, object?>>(JsonData.Parse(text));
            Assert.Equal(tree.Keys, back.Keys);
            // Comparing the written texts covers the nested values and their key order in one go.
            Assert.Equal(JsonData.Write(tree, indented), JsonData.Write(back, indented));
            Assert.IsType<double>(back["real"]);
            Assert.IsType<long>(back["whole"]);
            Assert.Equal(tree["tiny"], back["tiny"]);
        }
        // The ".0" has to be written, because a bare 1 would read back as a long and change the
        // type of the value.
        Assert.Contains("\"real\":1.0", JsonData.Write(tree, indented: false));
        Assert.Contains("\n  \"name\"", JsonData.Write(tree, indented: true));
    }

    [Fact]
    public void Writing_refuses_what_json_cannot_hold()
    {
        // A list that contains itself has no finite text. Write must end with an exception, since
        // unbounded recursion would overflow the stack and take the test process down.
        var selfHolding = new List<object?>();
        selfHolding.Add(selfHolding);

        Assert.Throws<ArgumentException>(() => JsonData.Write(double.NaN, false));
        Assert.Throws<ArgumentException>(() => JsonData.Write(new List<object?> { double.PositiveInfinity }, false));
        Assert.Throws<ArgumentException>(() => JsonData.Write(new object(), false));
        Assert.Throws<ArgumentException>(() => JsonData.Write(selfHolding, false));
    }
}
