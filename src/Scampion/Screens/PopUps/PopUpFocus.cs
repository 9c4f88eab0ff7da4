using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.PopUps;

/// <summary>
/// The keyboard and gamepad way through a pop-up's buttons: Tab or the pad's directions move a ring from
/// button to button, Enter or the pad's A presses the one inside it, as a finger would.
/// </summary>
public sealed class PopUpFocus
{
    private readonly List<(Transform Button, Vector3 Scale, Action Press)> _buttons = new(6);

    /// <summary>The ring drawn round the focused button; it follows the focus.</summary>
    public Transform? Ring { get; set; }
    public int Index { get; private set; }

    public int Count => _buttons.Count;

    public void Add(Transform button, Action press) => _buttons.Add((button, button.LocalScale, press));

    public void Focus(int anIndex)
    {
        if (_buttons.Count == 0) return;
        Index = ((anIndex % _buttons.Count) + _buttons.Count) % _buttons.Count;
        if (Ring == null) return;
        var (button, scale, _) = _buttons[Index];
        var at = button.LocalPosition;
        Ring.LocalPosition = new Vector3(at.X, at.Y, Ring.LocalPosition.Z);
        Ring.LocalScale = scale;
    }

    /// <summary>Answers a focus or confirm command; false for any other.</summary>
    public bool Handle(Command command)
    {
        if (_buttons.Count == 0) return false;
        switch (command)
        {
            case Command.FocusNext: Focus(Index + 1); return true;
            case Command.FocusPrevious: Focus(Index - 1); return true;
            case Command.Confirm: _buttons[Index].Press(); return true;
            default: return false;
        }
    }
}
