using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Scampion.Engine;

namespace Scampion.Progress.Storage;

// Reading the stored form. Stored text is outside input: it is read as a stream with the one safe reader
// set-up, never built into a document first (a document tree costs time that grows with the square of its
// nesting), and nesting deeper than any stored dictionary is refused as it is met.
public static partial class XMLHelper
{
    /// <summary>The deepest nesting read below "root"; stored dictionaries are four levels deep.</summary>
    public const int MaxDepth = 32;

    /// <summary>Parses stored text; failures are not caught here.</summary>
    /// <exception cref="XmlException">the text is not well-formed, too large, nests too deep, or is no stored dictionary</exception>
    public static Dictionary<string, object?> DictionaryFromXmlString(string xmlString)
    {
        ArgumentNullException.ThrowIfNull(xmlString);
        if (xmlString.Length > XmlSafety.MaxDocumentCharacters)
            throw new XmlException($"the stored dictionary has {xmlString.Length} characters, more than the limit of {XmlSafety.MaxDocumentCharacters}");
        using var reader = XmlReader.Create(new StringReader(xmlString), XmlSafety.CreateReaderSettings());
        return DictionaryFromReader(reader);
    }

    /// <summary>The dictionary of the document's "root" element; an empty one when root holds no entries.</summary>
    /// <exception cref="XmlException">the document element is not "root", or it nests deeper than <see cref="MaxDepth"/></exception>
    public static Dictionary<string, object?> DictionaryFromXml(XDocument doc)
    {
        using var reader = doc.CreateReader();
        return DictionaryFromReader(reader);
    }

    /// <summary>The reading rules for one element: a dictionary when its first child is an element, else its text.</summary>
    public static object ObjectFromNode(XElement node)
    {
        using var reader = node.CreateReader();
        reader.MoveToContent();
        return ReadElement(reader, 0);
    }

    private static Dictionary<string, object?> DictionaryFromReader(XmlReader reader)
    {
        if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != RootElementName || reader.NamespaceURI.Length > 0)
            throw new XmlException($"the stored dictionary has no \"{RootElementName}\" element");
        var result = ReadElement(reader, 0);
        // the rest must be well-formed too: a second root or trailing garbage means the text is not ours
        while (reader.Read()) { }
        return result as Dictionary<string, object?> ?? new Dictionary<string, object?>();
    }

    /// <summary>Reads the element the reader is on, through its end tag.</summary>
    private static object ReadElement(XmlReader reader, int depth)
    {
        if (depth > MaxDepth) throw new XmlException($"the stored dictionary nests deeper than {MaxDepth} levels");
        if (reader.IsEmptyElement) return Infer("");
        bool inSet = reader.LocalName.StartsWith("Set", StringComparison.Ordinal);
        Dictionary<string, object?>? dict = null;
        bool decided = false;
        var text = new StringBuilder();
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.EndElement:
                    return dict ?? Infer(text.ToString());
                case XmlNodeType.Element:
                    if (!decided) dict = new Dictionary<string, object?>();
                    decided = true;
                    if (dict == null)
                    {
                        // a text that goes on into elements: the whole text counts, as an element's value does
                        AppendAllText(reader, depth + 1, text);
                        break;
                    }
                    string key = reader.LocalName;
                    if (inSet && !key.StartsWith("Level", StringComparison.Ordinal)) Log.Info("CAUGHT THE IMPOSTER");
                    dict[key] = ReadElement(reader, depth + 1);
                    break;
                case XmlNodeType.Text:
                case XmlNodeType.CDATA:
                    decided = true;
                    if (dict == null) text.Append(reader.Value);
                    break;
                case XmlNodeType.Whitespace:
                case XmlNodeType.SignificantWhitespace:
                    // indentation decides nothing; a leaf keeps it, as its text
                    if (dict == null) text.Append(reader.Value);
                    break;
            }
        }
        throw new XmlException("the stored dictionary ends inside an element");
    }

    private static void AppendAllText(XmlReader reader, int depth, StringBuilder text)
    {
        if (depth > MaxDepth) throw new XmlException($"the stored dictionary nests deeper than {MaxDepth} levels");
        if (reader.IsEmptyElement) return;
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.EndElement: return;
                case XmlNodeType.Element: AppendAllText(reader, depth + 1, text); break;
                case XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace:
                    text.Append(reader.Value);
                    break;
            }
        }
    }

    private static object Infer(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) return i;
        if (bool.TryParse(text, out bool b)) return b;
        return text;
    }
}
