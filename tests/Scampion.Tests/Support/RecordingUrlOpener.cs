using Scampion.App;

namespace Scampion.Tests.Support;

/// <summary>A system URL handler that keeps what it was asked to open, and says it opened it.</summary>
internal sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}
