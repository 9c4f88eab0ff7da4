namespace Scampion.App;

/// <summary>The system's clipboard, read as text, where the host gives one.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or null when it holds none.</summary>
    string? GetText();
}
