namespace Scampion.App;

/// <summary>Hands an address (a web page, a mail draft) to the system's own handler for it.</summary>
public interface IUrlOpener
{
    /// <summary>False when the system has no handler or it could not be started; the reason is logged.</summary>
    bool Open(string url);
}
