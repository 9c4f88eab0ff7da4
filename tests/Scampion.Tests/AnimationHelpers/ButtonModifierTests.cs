using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.AnimationHelpers;

public class ButtonModifierTests
{
    private static (World, ScButtonModifierLoading, GameObject ring) Loading()
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject("share");
        var m = obj.AddComponent<ScButtonModifierLoading>();
        m.button = obj.AddComponent<Button>();
        m.buttonLabel = world.CreateObject("label", obj.Transform).AddComponent<TextLabel>();
        var ring = world.CreateObject("ring", obj.Transform);
        ring.SetActive(false);
        m.loadingRing = ring;
        world.Step();
        return (world, m, ring);
    }

    [Fact]
    public void Loading_hides_the_label_shows_a_turning_ring_and_blocks_the_button()
    {
        var (world, m, ring) = Loading();
        m.SetLoading(true);
        Assert.True(m.isLoading);
        Assert.False(m.buttonLabel!.Enabled);
        Assert.False(m.button!.isActive);
        Assert.True(ring.ActiveSelf);
        world.StepSeconds(0.5f);
        Assert.Equal(-50f, ring.Transform.LocalRotation, 3);

        m.SetLoading(false);
        Assert.True(m.buttonLabel.Enabled);
        Assert.True(m.button.isActive);
        Assert.False(ring.ActiveSelf);
    }

    [Fact]
    public void A_button_disabled_during_loading_stays_disabled_afterwards()
    {
        var (_, m, _) = Loading();
        m.SetLoading(true);
        m.SetButtonEnabled(false);
        m.SetLoading(false);
        Assert.False(m.button!.isActive);
        m.SetButtonEnabled(true);
        Assert.True(m.button.isActive);
    }

    [Fact]
    public void Without_a_ring_loading_is_refused_with_a_message()
    {
        var (_, m, _) = Loading();
        m.loadingRing = null;
        using var log = Log.Capture();
        m.SetLoading(true);
        Assert.Contains(log.Lines, l => l is { Level: LogLevel.Error, Message: "ScLoadingButton: Loading ring is null!" });
        Assert.False(m.isLoading);
        Assert.True(m.button!.isActive);
    }
}
