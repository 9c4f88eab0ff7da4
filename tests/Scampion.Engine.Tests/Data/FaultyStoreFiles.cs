using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

/// <summary>Real file operations that can be told to fail the way a full or broken disk does, and that count writes.</summary>
internal sealed class FaultyStoreFiles : StoreFiles
{
    public string? FailAt { get; set; }
    public int Writes { get; private set; }

    public override void WriteDurably(string path, byte[] bytes)
    {
        Writes++;
        if (FailAt == "write")
        {
            // Half a file, then the disk is full.
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }
        base.WriteDurably(path, bytes);
    }

    public override void Replace(string source, string destination, string backup)
    {
        if (FailAt == "replace") throw new IOException("Input/output error");
        base.Replace(source, destination, backup);
    }

    public override void Move(string source, string destination)
    {
        if (FailAt == "move") throw new UnauthorizedAccessException("Read-only file system");
        base.Move(source, destination);
    }
}
