/*
 * Builds one temporary root with the folders a content tree needs, and names a cache folder beside
 * them without creating it. Tests add SVG pictures with Write, pass Content and Cache on to the
 * asset code, and delete the whole root by disposing.
 */
namespace Scampion.Desktop.Tests.Rendering;

/// <summary>A throw-away content folder with a few pictures, and a cache folder beside it.</summary>
internal sealed class ArtFolder : IDisposable
{
    public const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    public ArtFolder()
    {
        Root = Directory.CreateTempSubdirectory("scampion-art-").FullName;
        Directory.CreateDirectory(Path.Combine(Root, "content", "art", "ui"));
        Directory.CreateDirectory(Path.Combine(Root, "content", "fonts"));
        Content = new Engine.ContentPaths(Path.Combine(Root, "content"));
        Cache = Path.Combine(Root, "cache");
    }

    public string Root { get; }
    public Engine.ContentPaths Content { get; }
    public string Cache { get; }

    public string Write(string name, string svg)
    {
        // The name may hold folders: "ui/red" becomes ui/red.svg under Content.Art, its folder
        // made first because WriteAllText does not.
        var path = Path.Combine(Content.Art, name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
        return path;
    }

    public static string Square(int size, string fill, string extra = "") =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{size}\" height=\"{size}\" {extra}><rect width=\"{size}\" height=\"{size}\" fill=\"{fill}\"/></svg>";

    public void Dispose()
    {
        // A file still held open must not fail a test that has passed.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
