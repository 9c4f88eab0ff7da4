namespace Scampion.Engine;

/// <summary>Where the game's content folder is: next to the program, or found by walking up from it.</summary>
public sealed class ContentPaths
{
    public ContentPaths(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }
    public string Art => Path.Combine(Root, "art");
    public string Audio => Path.Combine(Root, "audio");
    public string Fonts => Path.Combine(Root, "fonts");
    public string Levels => Path.Combine(Root, "levels");
    public string Translations => Path.Combine(Root, "translations");

    /// <summary>
    /// The folder named "content" holding an "art" folder, in the program's folder or the nearest ancestor
    /// of it (a development checkout), else of the working directory. Null when there is none.
    /// </summary>
    public static ContentPaths? Find()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (Directory.Exists(Path.Combine(candidate, "art"))) return new ContentPaths(candidate);
            }
        }
        return null;
    }
}
