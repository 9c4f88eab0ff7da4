/*
 * Parses strings with and without colour tags into runs, then drives a TextLabel through changing
 * texts while counting heap bytes.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Rendering;

/// <summary>Text with and without colour tags lays out the same runs; a changing label allocates nothing.</summary>
public class TextLayoutTests
{
    [Theory]
    [InlineData("plain words", "plain words", 1)]
    [InlineData("", "", 0)]
    [InlineData("a <#ff0000>red</color> word", "a red word", 3)]
    [InlineData("a < b", "a < b", 1)]
    public void Tags_leave_the_plain_text_in_runs(string source, string plain, int runs)
    {
        var list = new List<TextRun>();

        Assert.Equal(plain, RichText.Parse(source, list));
        Assert.Equal(runs, list.Count);
        // The runs must cover the plain text without the tags: "a red word" splits into 2 + 3 + 5
        // = 10 characters.
        Assert.Equal(plain.Length, list.Sum(r => r.Length));
    }

    [Fact]
    public void A_label_whose_text_changes_lays_out_again_without_allocating()
    {
        var world = new World();
        var label = world.CreateObject("label").AddComponent<TextLabel>();
        label.MaxWidth = 3f;
        string[] texts = { "one two three", "four five six", "seven eight nine" };
        // Reading Lines asks for the layout. This round uses the same strings as the measured one,
        // so one-off allocations happen before the counter is read.
        foreach (var t in texts) { label.Text = t; _ = label.Lines; }

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var t in texts) { label.Text = t; _ = label.Lines; }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("seven eight nine", label.PlainText);
        Assert.True(label.Lines.Count > 1);
        world.End();
    }
}
