using Scampion.Engine;

namespace Scampion.Engine.Tests.Rendering;

/// <summary>
/// Labels in a box: too long a word is drawn smaller rather than past the box, a box with a height wraps first,
/// Japanese wraps between its characters, and nothing shrinks below the smallest share. The headless measure
/// gives each character half the line height.
/// </summary>
public class TextFitTests
{
    private static TextLabel Label(World world, string text, float size = 1f)
    {
        var label = world.CreateObject("label").AddComponent<TextLabel>();
        label.FontSize = size;
        label.Text = text;
        return label;
    }

    [Theory]
    [InlineData("Play", 4f, 1f)]              // 2 units wide: fits as it is
    [InlineData("Spielen", 2.8f, 0.8f)]       // 3.5 wide: drawn at 80 % of its size
    [InlineData("Zurücksetzen", 1f, 0.5f)]    // far too long: stops at half its size
    public void A_label_too_wide_for_its_box_is_drawn_smaller_down_to_half_its_size(string text, float box, float shown)
    {
        using var world = new World();
        var label = Label(world, text);
        label.FitWidth = box;
        Assert.Equal(shown, label.ShownSize, 2);
        Assert.Equal(shown >= 0.55f, label.Fits);
        Assert.Single(label.Lines);
    }

    [Fact]
    public void A_box_with_a_height_wraps_at_its_width_and_shrinks_only_if_the_lines_are_still_too_many()
    {
        using var world = new World();
        var label = Label(world, "Reset the tutorials");
        label.FitWidth = 5f;
        label.FitHeight = 2.2f;
        Assert.Equal(1f, label.ShownSize);
        Assert.Equal(["Reset the", "tutorials"], label.Lines.Select(l => label.PlainText.Substring(l.Runs[0].Start, l.Runs.Sum(r => r.Length))));
        label.FitHeight = 1.5f;
        Assert.True(label.Fits);
        Assert.True(label.ShownSize < 1f);
    }

    [Fact]
    public void Japanese_wraps_between_characters_and_keeps_closing_marks_on_their_line()
    {
        using var world = new World();
        var label = Label(world, "チーズを食べよう。すぐに！", 0.5f);
        label.MaxWidth = 2.1f;   // eight characters a line
        var lines = label.Lines.Select(l => label.PlainText.Substring(l.Runs[0].Start, l.Runs.Sum(r => r.Length))).ToList();
        Assert.True(lines.Count > 1);
        Assert.All(lines, l => Assert.False("。！、".Contains(l[0], StringComparison.Ordinal), $"'{l}' starts with a closing mark"));
        Assert.Equal("チーズを食べよう。すぐに！", string.Concat(lines));
        Assert.All(label.Lines, l => Assert.True(l.Width <= 2.1f + 0.25f));
    }
}
