namespace Scampion.Screens.SetSelection;

/// <summary>What the set selection remembers from one visit to the next: the page of the set that last came to rest.</summary>
public sealed class SetSelectionMemory
{
    /// <summary>The Kitchen's page at launch (page 0 is the empty one before it).</summary>
    public float CurrentPage { get; set; } = 1;
}
