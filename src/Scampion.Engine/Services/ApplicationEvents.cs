namespace Scampion.Engine;

/// <summary>The application's pause, resume and quit moments, raised by the host.</summary>
public sealed class ApplicationEvents
{
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>true: the application goes to the background; false: it comes back.</summary>
    public event Action<bool>? PauseChanged;
    public event Action? Quitting;

    public void RaisePause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    /// <summary>Raised once, however many ways the application is asked to end.</summary>
    public void RaiseQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Quitting?.Invoke();
    }
}
