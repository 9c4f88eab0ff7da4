/*
 * Checks how a button is switched into and out of its loading state: label, ring and clicks have
 * to change together and come back together. Loading builds a share button with a label and an
 * inactive ring in a headless world, and the tests then drive SetLoading and SetButtonEnabled and
 * read the parts back. Loading and the enabled switch are separate conditions, and the button is
 * active only when both allow it.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI;
using Scampion.UI.Animation;

namespace Scampion.Tests.AnimationHelpers;

public class ButtonModifierTests
{
    private static (World, ButtonModifierLoading, GameObject ring) Loading()
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject("share");
        var m = obj.AddComponent<ButtonModifierLoading>();
        m.Button = obj.AddComponent<Button>();
        m.ButtonLabel = world.CreateObject("label", obj.Transform).AddComponent<TextLabel>();
        var ring = world.CreateObject("ring", obj.Transform);
        ring.SetActive(false);
        m.LoadingRing = ring;
        // The step comes after the parts are assigned, so the components' first update already
        // finds button, label and ring in place.
        world.Step();
        return (world, m, ring);
    }

    [Fact]
    public void Loading_hides_the_label_shows_a_turning_ring_and_blocks_the_button()
    {
        var (world, m, ring) = Loading();
        m.SetLoading(true);
        Assert.True(m.IsLoading);
        Assert.False(m.ButtonLabel!.Enabled);
        Assert.False(m.Button!.IsActive);
        Assert.True(ring.ActiveSelf);
        world.StepSeconds(0.5f);
        // Half a second gives -50 degrees, a rate of 100 degrees a second in the negative
        // direction.
        Assert.Equal(-50f, ring.Transform.LocalRotation, 3);

        m.SetLoading(false);
        Assert.True(m.ButtonLabel.Enabled);
        Assert.True(m.Button.IsActive);
        Assert.False(ring.ActiveSelf);
    }

    [Fact]
    public void A_button_disabled_during_loading_stays_disabled_afterwards()
    {
        var (_, m, _) = Loading();
        m.SetLoading(true);
        // Sets the wish while loading already holds the button inactive; ending the loading must
        // apply this wish and not simply activate the button.
        m.SetButtonEnabled(false);
        m.SetLoading(false);
        Assert.False(m.Button!.IsActive);
        m.SetButtonEnabled(true);
        Assert.True(m.Button.IsActive);
    }

    [Fact]
    public void Without_a_ring_loading_is_refused_with_a_message()
    {
        var (_, m, _) = Loading();
        m.LoadingRing = null;
        using var log = Log.Capture();
        m.SetLoading(true);
        Assert.Contains(log.Lines, l => l is { Level: LogLevel.Error, Message: "ScLoadingButton: Loading ring is null!" });
        Assert.False(m.IsLoading);
        Assert.True(m.Button!.IsActive);
    }
}
