using System.Text;
using System.Xml;
using Scampion.Engine;
using Scampion.Progress.Storage;

namespace Scampion.Progress.Merge;

/// <summary>
/// A progress tree as a file of its own, in the stored XML form: the sync folder's copy and the files of
/// --export-progress and --import-progress. Read by the game's safe XML reader and never past
/// <see cref="MaxBytes"/>; written whole or not at all.
/// </summary>
public static class ProgressFile
{
    /// <summary>Every level of every set in both modes takes some 40 KB; a file past this is no progress of ours.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <exception cref="ProgressFileException">the file cannot be read, is too large, or holds no progress tree</exception>
    public static Dictionary<string, object?> Read(string path)
    {
        try
        {
            return XMLHelper.DictionaryFromXmlString(BoundedFile.ReadAllText(path, MaxBytes));
        }
        catch (FileTooLargeException)
        {
            throw new ProgressFileException($"{path}: larger than {BoundedFile.Describe(MaxBytes)}, so it is no progress file of this game");
        }
        catch (XmlException e)
        {
            throw new ProgressFileException($"{path}: not a progress file of this game ({e.Message})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ProgressFileException($"{path}: cannot be read ({e.Message})");
        }
    }

    /// <exception cref="ProgressFileException">the file cannot be written; an old file of that name is left as it was</exception>
    public static void Write(string path, Dictionary<string, object?> tree)
    {
        try
        {
            DurableFile.Write(path, Encoding.UTF8.GetBytes(XMLHelper.ConvertToXmlString(tree) + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or XmlException)
        {
            throw new ProgressFileException($"{path}: cannot be written ({e.Message})");
        }
    }
}

/// <summary>A progress file that could not be read or written; the message names the file and says why.</summary>
public sealed class ProgressFileException(string message) : Exception(message);
