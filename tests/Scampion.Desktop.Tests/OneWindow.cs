namespace Scampion.Desktop.Tests;

/// <summary>
/// Tests that open a Raylib window in this process: Raylib has one window per process, and the device
/// measurement it leads to is process-wide, so these run one at a time and apart from the rest.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OneWindow
{
    public const string Name = "One window in the process";
}
