namespace Scampion.Controls;

/// <summary>
/// The controls screen listening for the next key or button to bind. While it listens, presses come here and no
/// command reaches the game; the key pressed stays out of the game until it is let go, so that it does not also
/// act with its new meaning. The first press heard ends the listening and waits to be taken, in the next step.
/// </summary>
public sealed class BindingCapture
{
    public bool Listening { get; private set; }

    /// <summary>What was heard and not yet taken: a key or a button.</summary>
    public (Key? Key, PadButton? Button) Heard { get; private set; }

    public void Listen()
    {
        Listening = true;
        Heard = default;
    }

    public void Stop()
    {
        Listening = false;
        Heard = default;
    }

    public void Offer(Key key)
    {
        if (!Listening) return;
        Listening = false;
        Heard = (key, null);
    }

    public void Offer(PadButton button)
    {
        if (!Listening) return;
        Listening = false;
        Heard = (null, button);
    }

    /// <summary>The press heard since listening began, once; false while none has come.</summary>
    public bool TryTake(out (Key? Key, PadButton? Button) heard)
    {
        heard = Heard;
        Heard = default;
        return heard.Key != null || heard.Button != null;
    }
}
