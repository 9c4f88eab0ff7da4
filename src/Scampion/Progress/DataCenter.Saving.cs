using Scampion.Engine;
using Scampion.Progress.Storage;

namespace Scampion.Progress;

// Writing the progress to disk. Settings and helmets are set in the store as they change; the progress tree
// is put into the store only by these operations, and the flushes make both durable.
public sealed partial class DataCenter
{
    public const double MinSecondsBetweenSaves = 5;

    /// <summary>A throttled save was refused; it is made as soon as the throttle allows (see <see cref="Update"/>).</summary>
    public bool IsSavePending { get; private set; }

    /// <summary>The application may be ending (paused, quitting): store the progress and flush now.</summary>
    public void AppMightQuit()
    {
        LocalSave();
        LocalSaveManager.Sync(_store);
        IsSavePending = false;
        CloudSync?.Push();
    }

    /// <summary>Puts the progress tree into the store, without flushing.</summary>
    public void LocalSave() => LocalSaveManager.SetDictionary(_store, GDConstants.GameProgressDictionaryKey, GameData.GetGameDataDictionary());

    /// <summary>
    /// A save at most every 5 whole seconds unless forced; true when it saved. A refused save is not dropped:
    /// it is made once the 5 seconds have passed, so that a win soon after another still reaches the disk.
    /// </summary>
    public bool CanSave(bool forceSave)
    {
        var now = _clock.UtcNow;
        if (!forceSave && !SaveAllowedAt(now))
        {
            IsSavePending = true;
            return false;
        }
        LocalSave();
        LocalSaveManager.Sync(_store);
        LastSaveTime = now;
        IsSavePending = false;
        return true;
    }

    /// <summary>Makes a refused save once the throttle allows it; true when it saved.</summary>
    public bool SavePendingIfDue()
    {
        if (!IsSavePending || !SaveAllowedAt(_clock.UtcNow)) return false;
        return CanSave(false);
    }

    protected override void Update() => SavePendingIfDue();

    private bool SaveAllowedAt(DateTime now) =>
        LastSaveTime == DateTime.MinValue || (int)(now - LastSaveTime).TotalSeconds >= MinSecondsBetweenSaves;
}
