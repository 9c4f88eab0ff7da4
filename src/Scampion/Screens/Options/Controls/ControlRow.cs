using Scampion.Engine;

namespace Scampion.Screens.Options.Controls;

/// <summary>One line of the controls list: a band with the action's name, its keys and its gamepad buttons.</summary>
public sealed class ControlRow(GameObject band, TextLabel name, TextLabel keys, TextLabel buttons)
{
    public GameObject Band { get; } = band;
    public TextLabel Name { get; } = name;
    public TextLabel Keys { get; } = keys;
    public TextLabel Buttons { get; } = buttons;
}
