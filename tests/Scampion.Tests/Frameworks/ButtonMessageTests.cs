/*
 * Checks how a Button delivers its down and up messages when they go by method name to a receiver
 * object, or through the static events when broadcasting is off. PressedButton makes, configures
 * and taps one button, while Receiver builds the objects that listen. Their handlers all write to
 * the one _calls list, so its order shows who was reached and when. The static events outlive each
 * test's world, so subscribers are cleared both before and after every test.
 */
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Frameworks;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters because
/// the button events are static.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ButtonMessageTests : IDisposable
{
    private readonly World _world;
    private readonly List<string> _calls = new();

    public ButtonMessageTests()
    {
        Button.RemoveAllStaticSubscribers();
        _world = TestWorld.Create();
    }

    public void Dispose() => Button.RemoveAllStaticSubscribers();

    /// <summary>
    /// The handlers differ on purpose: one is public and takes the button, the other is private and
    /// takes nothing. Both forms must be found by name.
    /// </summary>
    private class Screen : Component
    {
        public List<string> Calls = null!;
        public string Label = "";
        public void On_ButtonDown(Button b) => Calls.Add(Label + " down " + b.buttonName);
        private void On_ButtonUp() => Calls.Add(Label + " up");
        public void PlayPressed(Button b) => Calls.Add(Label + " play " + b.buttonName);
    }

    /// <summary>
    /// The private On_ButtonUp belongs to the base class, and reflection on a derived type does not
    /// return private base methods by itself. The expected "derived up" holds only if the lookup
    /// also covers base types.
    /// </summary>
    private sealed class DerivedScreen : Screen { }

    /// <summary>
    /// Has a handler of the right name with the wrong parameter type. It sits on every receiver, so
    /// a lookup by name alone would hit the exception.
    /// </summary>
    private sealed class Unrelated : Component
    {
        public void On_ButtonUp(string notAButton) => throw new InvalidOperationException("must not be called");
    }

    private GameObject Receiver(string name, Transform? parent, string label)
    {
        var obj = _world.CreateObject(name, parent);
        var s = label == "derived" ? obj.AddComponent<DerivedScreen>() : obj.AddComponent<Screen>();
        s.Calls = _calls;
        s.Label = label;
        obj.AddComponent<Unrelated>();
        return obj;
    }

    /// <summary>
    /// Runs configure after the defaults, so a test can override them, and before the first step.
    /// Down and up follow with no step between them.
    /// </summary>
    private Button PressedButton(Action<Button> configure)
    {
        var obj = _world.CreateObject("button");
        obj.AddComponent<BoxCollider2D>();
        var b = obj.AddComponent<Button>();
        b.buttonName = "Play";
        b.useBroadcast = true;
        configure(b);
        _world.Step();
        var finger = new Finger(_world);
        finger.Down(0, 0);
        finger.Up(0, 0);
        return b;
    }

    [Theory]
    [InlineData(Button.Broadcast.SendMessage, new[] { "mid down Play", "mid up" })]
    [InlineData(Button.Broadcast.SendMessageUpwards, new[] { "mid down Play", "top down Play", "mid up", "top up" })]
    [InlineData(Button.Broadcast.BroadcastMessage, new[] { "mid down Play", "derived down Play", "mid up", "derived up" })]
    public void Messages_reach_the_receiver_its_parents_or_its_children(Button.Broadcast mode, string[] expected)
    {
        var top = Receiver("top", null, "top");
        var mid = Receiver("mid", top.Transform, "mid");
        Receiver("leaf", mid.Transform, "derived");
        var hidden = Receiver("hidden", mid.Transform, "hidden");
        // An inactive child of mid, so the broadcast case must reach the leaf but leave "hidden"
        // out.
        hidden.SetActive(false);

        PressedButton(b => { b.receiverGameObject = mid; b.messageMode = mode; });
        Assert.Equal(expected, _calls);
    }

    [Fact]
    public void Specific_method_names_replace_the_default_ones_and_missing_methods_are_no_error()
    {
        var screen = Receiver("screen", null, "s");
        using var log = Log.Capture();
        PressedButton(b =>
        {
            b.receiverGameObject = screen;
            b.useSpecificalMethod = true;
            b.downMethodName = "PlayPressed";
            b.upMethodName = "NoSuchMethod";
        });
        // The up message leaves no entry although Screen has On_ButtonUp: a specific name that
        // matches no method does not fall back to the default one.
        Assert.Equal(new[] { "s play Play" }, _calls);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void An_empty_specific_name_falls_back_to_the_message_name()
    {
        var screen = Receiver("screen", null, "s");
        PressedButton(b => { b.receiverGameObject = screen; b.useSpecificalMethod = true; b.downMethodName = "PlayPressed"; });
        Assert.Equal(new[] { "s play Play", "s up" }, _calls);
    }

    [Fact]
    public void Without_a_receiver_the_button_says_so_and_sends_nothing()
    {
        var heard = new List<Button>();
        Button.On_ButtonUp += heard.Add;
        using var log = Log.Capture();
        PressedButton(_ => { });
        // One error for the down message and one for the up. The empty list then shows that a
        // missing receiver does not divert the up message to the static event.
        Assert.Equal(2, log.Lines.Count(l => l is { Level: LogLevel.Error, Message: "Button : Play : you must setup receiver gameobject" }));
        Assert.Empty(heard);
    }

    [Fact]
    public void Without_broadcast_the_static_events_carry_the_button()
    {
        var downs = new List<Button>();
        var ups = new List<Button>();
        Button.On_ButtonDown += downs.Add;
        Button.On_ButtonUp += ups.Add;
        var b = PressedButton(x => x.useBroadcast = false);
        Assert.Equal(new[] { b }, downs);
        Assert.Equal(new[] { b }, ups);
    }
}
