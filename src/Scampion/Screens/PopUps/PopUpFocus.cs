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
    private readonly List<bool> _passedOverWhenHidden = new(6);

    /// <summary>The ring drawn round the focused button; it follows the focus.</summary>
    public Transform? Ring { get; set; }
    public int Index { get; private set; }

    public int Count => _buttons.Count;

    /// <param name="passedOverWhenHidden">a button offered only at times: while hidden, the focus goes past it</param>
    public void Add(Transform button, Action press, bool passedOverWhenHidden = false)
    {
        _buttons.Add((button, button.LocalScale, press));
        _passedOverWhenHidden.Add(passedOverWhenHidden);
    }

    public void Focus(int anIndex)
    {
        if (_buttons.Count == 0) return;
        int step = anIndex < Index ? -1 : 1;
        Index = Wrap(anIndex);
        for (int tries = 1; tries < _buttons.Count && _passedOverWhenHidden[Index] && !_buttons[Index].Button.GameObject.ActiveSelf; tries++)
            Index = Wrap(Index + step);
        if (Ring == null) return;
        var (button, scale, _) = _buttons[Index];
        var at = button.LocalPosition;
        Ring.LocalPosition = new Vector3(at.X, at.Y, Ring.LocalPosition.Z);
        Ring.LocalScale = scale;
    }

    private int Wrap(int index) => ((index % _buttons.Count) + _buttons.Count) % _buttons.Count;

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
