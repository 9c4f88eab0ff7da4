using Scampion.Engine;

namespace Scampion;

// Writing the progress to disk. Settings and helmets are set in the store as they change; the progress tree
// is put into the store only by these operations, and the flushes make both durable.
public sealed partial class ScDataCenter
{
    public const double kMinSecondsBetweenSaves = 5;

    /// <summary>A throttled save was refused; it is made as soon as the throttle allows (see <see cref="Update"/>).</summary>
    public bool isSavePending { get; private set; }

    /// <summary>The application may be ending (paused, quitting): store the progress and flush now.</summary>
    public void AppMightQuit()
    {
        LocalSave();
        LocalSaveManager.Sync(_store);
        isSavePending = false;
    }

    /// <summary>Puts the progress tree into the store, without flushing.</summary>
    public void LocalSave() => LocalSaveManager.SetDictionary(_store, GDConstants.kGameProgressDictionaryKey, gameData.GetGameDataDictionary());

    /// <summary>
    /// A save at most every 5 whole seconds unless forced; true when it saved. A refused save is not dropped:
    /// it is made once the 5 seconds have passed, so that a win soon after another still reaches the disk.
    /// </summary>
    public bool CanSave(bool forceSave)
    {
        var now = _clock.UtcNow;
        if (!forceSave && !SaveAllowedAt(now))
        {
            isSavePending = true;
            return false;
        }
        LocalSave();
        LocalSaveManager.Sync(_store);
        lastSaveTime = now;
        isSavePending = false;
        return true;
    }

    /// <summary>Makes a refused save once the throttle allows it; true when it saved.</summary>
    public bool SavePendingIfDue()
    {
        if (!isSavePending || !SaveAllowedAt(_clock.UtcNow)) return false;
        return CanSave(false);
    }

    protected override void Update() => SavePendingIfDue();

    private bool SaveAllowedAt(DateTime now) =>
        lastSaveTime == DateTime.MinValue || (int)(now - lastSaveTime).TotalSeconds >= kMinSecondsBetweenSaves;
}
