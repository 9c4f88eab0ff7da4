namespace Scampion.Engine;

/// <summary>A typeface known by name; the host maps it to a real font file.</summary>
public sealed class FontAsset
{
    public FontAsset(string name, string file) { Name = name; File = file; }
    /// <summary>Logical name, e.g. "main".</summary>
    public string Name { get; }
    /// <summary>Path of the font file under content/fonts.</summary>
    public string File { get; }
    public override string ToString() => Name;
}
