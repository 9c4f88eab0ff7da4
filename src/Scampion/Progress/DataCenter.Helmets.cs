namespace Scampion.Progress;

// Helmets are stored the moment they change: a helmet earned must survive a crash.
public sealed partial class DataCenter
{
    public const int PresentHelmets = 3;

    public int NumHelmets => _store.GetInt(GDConstants.NumHelmetsKey);

    public bool DidReceivePresentHelmets => _store.GetInt(GDConstants.DidReceivePresentHelmetsKey) == 1;

    /// <summary>Stores the count, flushing at once when it grew; a negative count is stored as 0.</summary>
    public void SetNumHelmets(int aNumHelmets)
    {
        int count = Math.Max(0, aNumHelmets);
        int old = NumHelmets;
        _store.SetInt(GDConstants.NumHelmetsKey, count);
        if (count > old) _store.Flush();
        _events.NumHelmetsChanged();
    }

    public bool CanUseHelmet() => NumHelmets > 0;

    /// <summary>Callers check <see cref="CanUseHelmet"/> first.</summary>
    public void DidUseHelmet() => SetNumHelmets(NumHelmets - 1);

    /// <summary>The one-time gift of three helmets; false (and nothing changes) once given.</summary>
    public bool AwardPresentHelmets()
    {
        if (DidReceivePresentHelmets) return false;
        // the flag goes into the same flush as the helmets: a crash between two flushes would give the gift twice
        _store.SetInt(GDConstants.DidReceivePresentHelmetsKey, 1);
        SetNumHelmets(NumHelmets + PresentHelmets);
        _store.Flush();
        return true;
    }
}
