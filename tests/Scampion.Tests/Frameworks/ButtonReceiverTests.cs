/*
 * Checks buttons wired with SendsUpTo, where a press calls given delegates on behalf of a receiver
 * component. ButtonAt places a button, Tap presses and lifts a finger at the same spot, and each
 * Screen keeps its own list of calls, so a message that reaches the wrong screen shows up there.
 * The worlds are stepped once after wiring and before the first tap.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI;

namespace Scampion.Tests.Frameworks;

/// <summary>Where a press goes: to the handlers wired to that button, on a receiver that is still there.</summary>
public sealed class ButtonReceiverTests
{
    private sealed class Screen : Component
    {
        public List<string> Calls { get; } = new();
        public void PlayDown() => Calls.Add("down");
        public void PlayPressed() => Calls.Add("play");
        public void QuitPressed() => Calls.Add("quit");
    }

    /// <summary>
    /// Sets no collider size, so callers keep buttons in one world well apart (0 and 3) for a tap
    /// to hit just one.
    /// </summary>
    private static Button ButtonAt(World world, string name, float x)
    {
        var obj = world.CreateObject(name);
        obj.Transform.LocalPosition = new System.Numerics.Vector3(x, 0, 0);
        obj.AddComponent<BoxCollider2D>();
        return obj.AddComponent<Button>();
    }

    private static void Tap(World world, float x)
    {
        var finger = new Finger(world);
        finger.Down(x, 0);
        finger.Up(x, 0);
    }

    [Fact]
    public void Each_press_calls_only_the_handler_wired_to_that_button_in_that_world()
    {
        var world = TestWorld.Create();
        // two screens of one type on one object: a press must reach the one it was wired to, not both
        var holder = world.CreateObject("screens");
        var first = holder.AddComponent<Screen>();
        var second = holder.AddComponent<Screen>();
        // The up handler comes before the down handler, and the down handler may be left out, as
        // for Quit below.
        ButtonAt(world, "Play", 0).SendsUpTo("Play", first, first.PlayPressed, first.PlayDown);
        ButtonAt(world, "Quit", 3).SendsUpTo("Quit", second, second.QuitPressed);

        var otherWorld = TestWorld.Create();
        var elsewhere = otherWorld.CreateObject("screen").AddComponent<Screen>();
        ButtonAt(otherWorld, "Play", 0).SendsUpTo("Play", elsewhere, elsewhere.PlayPressed, elsewhere.PlayDown);
        world.Step();
        otherWorld.Step();

        Tap(world, 0);
        Tap(world, 0);
        Tap(world, 3);
        Assert.Equal(new[] { "down", "play", "down", "play" }, first.Calls);
        Assert.Equal(new[] { "quit" }, second.Calls);
        // This button has the same name and position as the tapped one but lives in another world,
        // so any sharing between worlds by name or place would fill this list.
        Assert.Empty(elsewhere.Calls);
    }

    /// <summary>
    /// Each row gives the receiver's state, the calls expected from one tap, and the number of
    /// errors logged. A destroyed receiver gives 2, one for the down and one for the up.
    /// </summary>
    public static TheoryData<string, string[], int> Receivers => new()
    {
        { "there", new[] { "down", "play" }, 0 },
        // an object switched off hears nothing, as every message to an inactive object always went unheard
        { "switched off", Array.Empty<string>(), 0 },
        { "destroyed", Array.Empty<string>(), 2 },
    };

    [Theory]
    [MemberData(nameof(Receivers))]
    public void Only_a_receiver_still_there_is_called_and_a_destroyed_one_is_reported(string receiver, string[] calls, int errors)
    {
        var world = TestWorld.Create();
        var screen = world.CreateObject("screen").AddComponent<Screen>();
        ButtonAt(world, "Play", 0).SendsUpTo("Play", screen, screen.PlayPressed, screen.PlayDown);
        world.Step();
        if (receiver == "switched off") screen.GameObject.SetActive(false);
        // Destroys just the component; its game object stays, so the button has to check the
        // receiver itself.
        if (receiver == "destroyed") Component.Destroy(screen);

        // Capturing starts after the setup, so the total checked at the end counts nothing but
        // what the tap logged. For the switched-off receiver that means complete silence.
        using var log = Log.Capture();
        Tap(world, 0);
        Assert.Equal(calls, screen.Calls);
        Assert.Equal(errors, log.Lines.Count(l => l is { Level: LogLevel.Error, Message: "Button : Play : you must setup receiver gameobject" }));
        Assert.Equal(errors, log.Lines.Count);
    }
}
