using Scampion.Engine;

namespace Scampion.Tests.Saving;

/// <summary>A data folder of its own per test, removed afterwards; each <see cref="Open"/> is one run of the game.</summary>
internal sealed class SaveFolder : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "scampion-saving-" + Guid.NewGuid().ToString("N"));

    public SaveFolder() => Directory.CreateDirectory(path);

    public FileKeyValueStore Open() => new(path);

    public void Dispose()
    {
        try { Directory.Delete(path, recursive: true); }
        catch (IOException) { }
    }
}
