namespace Scampion.Tests.Support;

/// <summary>
/// Tests that touch process-wide state (the event hub, the device measurement, the button's static
/// events) run one at a time in this collection and reset that state themselves.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "Static game state";
}
