/*
 * Checks small helpers for numbers, chance, coloured label text and the tinting of object trees.
 * The number and text helpers are called directly with fixed values. Chance is made repeatable by
 * giving the world a random source with a set draw, and the tinting test builds a small tree with
 * an inactive branch to see how far a colour travels.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Tests.Utils;

public class NumberAndLabelTests
{
    [Theory]
    [InlineData(2f, 3f, 1f, true)]
    [InlineData(3f, 3f, 3f, true)]
    [InlineData(1f, 1f, 3f, true)]
    [InlineData(3.01f, 1f, 3f, false)]
    [InlineData(0.99f, 3f, 1f, false)]
    public void Between_is_closed_and_accepts_bounds_in_either_order(float v, float a, float b, bool expected) =>
        Assert.Equal(expected, GameMath.IsBetween(v, a, b));

    /// <summary>
    /// The step is rate times delta: from 1 towards 0 at 2 for 0.25 s gives 0.5. A step that would
    /// pass the target, such as 2 over a distance of 1, lands exactly on it, and the direction
    /// follows from which side the value is on.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 2f, 0.25f, 0.5f)]
    [InlineData(1f, 0f, 2f, 1f, 0f)]
    [InlineData(-1f, 0.5f, 1f, 0.5f, -0.5f)]
    [InlineData(0.4f, 0.5f, 1f, 10f, 0.5f)]
    public void Recovering_moves_towards_the_target_and_stops_on_it(float value, float target, float rate, float delta, float expected)
    {
        Assert.Equal(expected, GameMath.Recovered(value, target, rate, delta));
    }

    [Fact]
    public void Degrees_convert_to_radians() => Assert.Equal(MathF.PI / 2, GameMath.DegreesToRadians(90f), 6);

    /// <summary>
    /// Returns the same draw each time, so the outcome of a chance is known in advance.
    /// </summary>
    private sealed class FixedRandom(double value) : IRandom
    {
        public double NextDouble() => value;
        public int Next(int minInclusive, int maxExclusive) => minInclusive;
    }

    /// <summary>
    /// The draw must be strictly below the chance: 0.5 against 0.5 is false, and a chance of 0
    /// stays false even for the lowest draw, 0.0.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0.5f, true)]
    [InlineData(0.5, 0.5f, false)]
    [InlineData(0.0, 0f, false)]
    public void Random_bool_is_true_below_the_chance_using_the_worlds_source(double draw, float chance, bool expected)
    {
        var world = new World(random: new FixedRandom(draw));
        Assert.Equal(expected, GameMath.RandomBool(world, chance));
    }

    /// <summary>
    /// The found text is replaced by the search word as passed, so "CHEESE" becomes "cheese" while
    /// the second one is left alone. A word that is absent, longer than the text or empty returns
    /// the text unchanged.
    /// </summary>
    [Fact]
    public void Highlighting_wraps_the_first_match_ignoring_case_and_writes_it_as_passed()
    {
        Assert.Equal("Eat " + Constants.OrangeColorTag + "cheese</color> now, CHEESE later",
            LabelText.HighlightInOrange("Eat CHEESE now, CHEESE later", "cheese"));
        Assert.Equal(Constants.YellowColorTag + "tap</color> to jump", LabelText.HighlightInYellow("Tap to jump", "tap"));
        Assert.Equal("no match here", LabelText.HighlightInOrange("no match here", "cat"));
        Assert.Equal("short", LabelText.HighlightInOrange("short", "shorter"));
        Assert.Equal("text", LabelText.HighlightInOrange("text", ""));
    }

    [Fact]
    public void Colour_tags_agree_with_the_colours()
    {
        Assert.Equal("<#F2AF3F>", "<" + Constants.Orange.ToHex()[..7] + ">");
        Assert.Equal("<#FBD91D>", "<" + Constants.Yellow.ToHex()[..7] + ">");
        Assert.Equal("<#FFFFFF>", "<" + Constants.White.ToHex()[..7] + ">");
        // The same orange in decimal: F2, AF and 3F are 242, 175 and 63.
        Assert.Equal(Constants.Orange, GameMath.ColorFrom255Color(242, 175, 63, 255));
        Assert.Equal(Constants.OrangeColorTag + "x</color>", LabelText.WrapInOrangeColorTag("x"));
    }

    [Fact]
    public void Alpha_and_colour_reach_sprites_and_labels_of_every_descendant_but_not_meshes()
    {
        var world = TestWorld.Create();
        var root = world.CreateObject("root");
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var child = world.CreateObject("child", root.Transform);
        // The label hangs below this inactive object, so the walk must include inactive children
        // to reach it.
        child.SetActive(false);
        var label = world.CreateObject("label", child.Transform).AddComponent<TextLabel>();
        var mesh = world.CreateObject("mesh", root.Transform).AddComponent<MeshRenderer>();

        SpriteAndLabelColors.RecursiveSetAlphaForSpriteAndLabels(root, 0.25f);
        // Setting alpha keeps red, green and blue; the later call with a colour replaces all of
        // them.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), sprite.Color);
        Assert.Equal(0.25f, label.Color.A);
        Assert.Equal(1f, mesh.Color.A);

        SpriteAndLabelColors.RecursiveSetColorForSpriteAndLabels(root, Constants.SickGreen);
        Assert.Equal(Constants.SickGreen, sprite.Color);
        Assert.Equal(Constants.SickGreen, label.Color);
        // A null root must be accepted; the test passes if the call does not throw.
        SpriteAndLabelColors.RecursiveSetAlphaForSpriteAndLabels(null, 0f);
    }
}
