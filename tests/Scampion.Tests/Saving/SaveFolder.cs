using Scampion.Engine;

namespace Scampion.Tests.Saving;

/// <summary>A data folder of its own per test, removed afterwards; each <see cref="Open"/> is one run of the game.</summary>
internal sealed class SaveFolder : IDisposable
{
    public string PathValue { get; } = Path.Combine(Path.GetTempPath(), "scampion-saving-" + Guid.NewGuid().ToString("N"));

    public SaveFolder() => Directory.CreateDirectory(PathValue);

    public FileKeyValueStore Open() => new(PathValue);

    public void Dispose()
    {
        try { Directory.Delete(PathValue, recursive: true); }
        catch (IOException) { }
    }
}
