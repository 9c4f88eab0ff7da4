using System.Text;

namespace Scampion.App;

/// <summary>
/// A mail for the system's mail program, as a mailto: address. Every part is percent-encoded, so nothing in
/// the text can add a header or a recipient, and the whole address is held under a length that every URL
/// handler takes: the body is cut, at a whole character, to make it fit.
/// </summary>
public static class MailDraft
{
    /// <summary>Far under the 32 KiB a Windows command line takes and the lengths mail programs accept.</summary>
    public const int MaxLength = 2000;

    public static string Build(string address, string subject, string body)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(address);
        var head = new StringBuilder("mailto:").Append(EscapeAddress(address.Trim()))
            .Append("?subject=").Append(Uri.EscapeDataString(subject ?? "")).Append("&body=");
        if (head.Length > MaxLength) throw new ArgumentException("The address and subject alone are longer than a mail draft may be", nameof(subject));
        var text = body ?? "";
        int room = MaxLength - head.Length;
        // the longest start of the body whose encoding fits: encoded lengths grow with the length kept
        int low = 0, high = text.Length;
        while (low < high)
        {
            int mid = low + (high - low + 1) / 2;
            if (Uri.EscapeDataString(Whole(text, mid)).Length <= room) low = mid;
            else high = mid - 1;
        }
        return head.Append(Uri.EscapeDataString(Whole(text, low))).ToString();
    }

    /// <summary>The first <paramref name="length"/> characters, one fewer where that would split a surrogate pair.</summary>
    private static string Whole(string text, int length) =>
        length > 0 && length < text.Length && char.IsHighSurrogate(text[length - 1]) ? text[..(length - 1)] : text[..length];

    /// <summary>Each side of the @ encoded on its own, so the address stays one address.</summary>
    private static string EscapeAddress(string address)
    {
        int at = address.LastIndexOf('@');
        return at < 0 ? Uri.EscapeDataString(address)
            : Uri.EscapeDataString(address[..at]) + "@" + Uri.EscapeDataString(address[(at + 1)..]);
    }

    /// <summary>The contact mail: the game's version and a code the support can read back, under a blank space to write in.</summary>
    public static string Contact(string version, long debugCode) =>
        Build(Config.SupportAddress, "Scampion", $"\n\n----------\nVersion: {version}\nDebug code: {debugCode}");
}
