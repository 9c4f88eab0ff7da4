namespace Scampion.Controls;

/// <summary>
/// The controls screen listening for the next key or button to bind. While it listens, presses go to it and
/// no command reaches the game; the key pressed stays out of the game until it is let go, so that it does not
/// also act with its new meaning.
/// </summary>
public sealed class BindingCapture
{
    private Action<Key>? _onKey;
    private Action<PadButton>? _onButton;

    public bool Listening => _onKey != null;

    public void Listen(Action<Key> onKey, Action<PadButton> onButton)
    {
        _onKey = onKey;
        _onButton = onButton;
    }

    public void Stop() => _onKey = null;

    /// <summary>A key went down while listening: the listener hears it once and stops listening.</summary>
    public void Offer(Key key)
    {
        var heard = _onKey;
        Stop();
        heard?.Invoke(key);
    }

    public void Offer(PadButton button)
    {
        var heard = _onButton;
        if (_onKey == null) return;
        Stop();
        heard?.Invoke(button);
    }
}
