using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Scampion.Engine;

/// <summary>
/// The one way this game reads and writes XML. Stored progress and old property lists are outside input, so the reader
/// never processes a DTD, never fetches anything and refuses oversized documents before they cost memory.
/// </summary>
public static class XmlSafety
{
    /// <summary>The largest document read, in characters.</summary>
    public const long MaxDocumentCharacters = 8L * 1024 * 1024;

    /// <summary>
    /// Settings for every XML reader. A DOCTYPE line (old property lists carry one) is skipped, not processed, so no
    /// entity it could declare is ever expanded and any reference to one is refused as undeclared.
    /// </summary>
    public static XmlReaderSettings CreateReaderSettings() => new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = XmlResolver.ThrowingResolver,
        MaxCharactersInDocument = MaxDocumentCharacters,
        // Zero would mean "no limit"; the built-in entities (&amp; and the like) do not count against this.
        MaxCharactersFromEntities = 1024,
        CloseInput = true,
    };

    /// <summary>Parses XML text with the safe settings.</summary>
    /// <exception cref="XmlException">the text is not well-formed, too large, or uses a DTD entity.</exception>
    public static XDocument Load(string text, LoadOptions options = LoadOptions.None)
    {
        ArgumentNullException.ThrowIfNull(text);
        // Refuse at once rather than after reading eight megabytes.
        if (text.Length > MaxDocumentCharacters)
            throw new XmlException($"the XML document has {text.Length} characters, more than the limit of {MaxDocumentCharacters}");
        using var reader = XmlReader.Create(new StringReader(text), CreateReaderSettings());
        return XDocument.Load(reader, options);
    }

    /// <summary>Parses an XML file with the safe settings; errors name the file.</summary>
    public static XDocument LoadFile(string path, LoadOptions options = LoadOptions.None)
    {
        var length = new FileInfo(path).Length;
        // No character takes more than three bytes of UTF-8, so a file over three times the limit is surely too long.
        if (length > MaxDocumentCharacters * 3)
            throw new XmlException($"{path}: the XML file of {length} bytes is larger than the limit");
        try
        {
            using var reader = XmlReader.Create(path, CreateReaderSettings());
            return XDocument.Load(reader, options);
        }
        catch (XmlException e)
        {
            throw new XmlException($"{path}: {e.Message}", e);
        }
    }

    /// <summary>
    /// XML text for a node, without declaration. Carriage returns in text are written as character references,
    /// so that every string stored through XML reads back exactly.
    /// </summary>
    /// <exception cref="ArgumentException">the text holds a character XML cannot carry (a control character, a lone
    /// surrogate).</exception>
    public static string ToText(XNode node, bool indented = false)
    {
        ArgumentNullException.ThrowIfNull(node);
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, WriterSettings(indented, omitDeclaration: true)))
        {
            node.WriteTo(writer);
        }
        return text.ToString();
    }

    /// <summary>A document as UTF-8 bytes (no byte-order mark), with an XML declaration when asked.</summary>
    public static byte[] ToUtf8(XDocument document, bool indented = false, bool withDeclaration = false)
    {
        ArgumentNullException.ThrowIfNull(document);
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, WriterSettings(indented, omitDeclaration: !withDeclaration)))
        {
            document.WriteTo(writer);
        }
        return buffer.ToArray();
    }

    private static XmlWriterSettings WriterSettings(bool indented, bool omitDeclaration) => new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        OmitXmlDeclaration = omitDeclaration,
        Indent = indented,
        // Replace would turn "\r\n" inside a stored string into "\n"; entitizing keeps the string as it was.
        NewLineHandling = NewLineHandling.Entitize,
        NewLineChars = "\n",
        CheckCharacters = true,
    };
}
