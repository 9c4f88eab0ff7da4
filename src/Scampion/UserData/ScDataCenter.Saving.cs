namespace Scampion;

// Writing the store to disk. Settings and helmets are set in the store as they change; these moments make
// them durable.
public sealed partial class ScDataCenter
{
    public const double kMinSecondsBetweenSaves = 5;

    /// <summary>The application may be ending (paused, quitting): flush now.</summary>
    public void AppMightQuit() => _store.Flush();

    /// <summary>A save at most every 5 whole seconds unless forced; true when it saved.</summary>
    public bool CanSave(bool forceSave)
    {
        var now = _clock.UtcNow;
        if (!forceSave && lastSaveTime != DateTime.MinValue && (int)(now - lastSaveTime).TotalSeconds < kMinSecondsBetweenSaves)
            return false;
        _store.Flush();
        lastSaveTime = now;
        return true;
    }
}
