using Scampion.Engine;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;

namespace Scampion.Tests.PopUps;

/// <summary>A title that would run over its ribbon is drawn smaller; one that fits keeps its size.</summary>
public sealed class LabelFitTests
{
    [Theory]
    [InlineData("OK", false)]
    [InlineData("Nothing to jump to, nothing at all, not a single surface", true)]
    public void A_title_is_never_wider_than_its_ribbon_and_a_short_one_keeps_its_size(string text, bool tooLong)
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject("Title");
        var label = obj.AddComponent<TextLabel>();
        label.FontSize = 0.46f;
        var fit = obj.AddComponent<LabelFit>();
        fit.Label = label;
        fit.MaxWidth = 2.9f;
        label.Text = text;
        world.Step();

        float scale = obj.Transform.LocalScale.X;
        float natural = label.BlockSize.X;
        Assert.Equal(tooLong, natural > fit.MaxWidth);
        Assert.True(natural * scale <= fit.MaxWidth + 1e-4f, $"{natural} x {scale} runs over");
        if (natural <= fit.MaxWidth) Assert.Equal(1f, scale);
        else Assert.True(natural * scale > fit.MaxWidth - 1e-3f, "a long title is shrunk just enough");

        // a shorter text later takes its full size back
        label.Text = "OK";
        world.Step();
        Assert.Equal(1f, obj.Transform.LocalScale.X);
    }
}
