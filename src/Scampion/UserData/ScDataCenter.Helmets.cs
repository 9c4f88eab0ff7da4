namespace Scampion;

// Helmets are stored the moment they change: a helmet earned must survive a crash.
public sealed partial class ScDataCenter
{
    public const int kPresentHelmets = 3;

    public int numHelmets => _store.GetInt(GDConstants.kNumHelmetsKey);

    public bool didReceivePresentHelmets => _store.GetInt(GDConstants.kDidReceivePresentHelmetsKey) == 1;

    /// <summary>Stores the count, flushing at once when it grew; a negative count is stored as 0.</summary>
    public void SetNumHelmets(int aNumHelmets)
    {
        int count = Math.Max(0, aNumHelmets);
        int old = numHelmets;
        _store.SetInt(GDConstants.kNumHelmetsKey, count);
        if (count > old) _store.Flush();
        _events.NumHelmetsChanged();
    }

    public bool CanUseHelmet() => numHelmets > 0;

    /// <summary>Callers check <see cref="CanUseHelmet"/> first.</summary>
    public void DidUseHelmet() => SetNumHelmets(numHelmets - 1);

    /// <summary>The one-time gift of three helmets; false (and nothing changes) once given.</summary>
    public bool AwardPresentHelmets()
    {
        if (didReceivePresentHelmets) return false;
        // the flag goes into the same flush as the helmets: a crash between two flushes would give the gift twice
        _store.SetInt(GDConstants.kDidReceivePresentHelmetsKey, 1);
        SetNumHelmets(numHelmets + kPresentHelmets);
        _store.Flush();
        return true;
    }
}
