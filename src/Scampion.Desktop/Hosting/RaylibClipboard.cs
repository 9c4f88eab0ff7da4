using Raylib_cs;
using Scampion.App;

namespace Scampion.Desktop.Hosting;

/// <summary>The window's clipboard through Raylib; only the start of a very long text is taken.</summary>
public sealed class RaylibClipboard : IClipboard
{
    /// <summary>Far longer than any folder path.</summary>
    public const int MaxCharacters = 4096;

    public string? GetText()
    {
        string? text = Raylib.GetClipboardText_();
        if (string.IsNullOrEmpty(text)) return null;
        return text.Length > MaxCharacters ? text[..MaxCharacters] : text;
    }
}
