using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The stored form of a dictionary: one "root" element for the dictionary itself, one child element per
/// entry named by its key, nested dictionaries as nested elements, integers, booleans and strings as text.
/// Types are not written; reading infers them (a whole 32-bit integer, else "True"/"False" in any case, else
/// the text). Progress written by earlier versions is in this form, so it must not change.
/// </summary>
public static class ScXMLHelper
{
    public const string kRootElementName = "root";

    /// <summary>
    /// The deepest nesting read. Stored dictionaries are four levels deep; a deeper document is not ours, and
    /// reading it element by element would overflow the stack.
    /// </summary>
    public const int kMaxDepth = 32;

    public static XDocument ConvertToXml(Dictionary<string, object?> dict)
    {
        var doc = new XDocument();
        var root = new XElement(kRootElementName);
        FillXmlNode(dict, doc, root);
        doc.Add(root);
        return doc;
    }

    /// <summary>The text stored for a dictionary: no declaration, no indentation.</summary>
    /// <exception cref="XmlException">a key is no valid element name</exception>
    /// <exception cref="ArgumentException">a string holds a character XML cannot carry</exception>
    public static string ConvertToXmlString(Dictionary<string, object?> dict) => XmlSafety.ToText(ConvertToXml(dict));

    /// <summary>Appends one element per entry; an empty nested dictionary appends none. True when it appended any.</summary>
    /// <exception cref="XmlException">a key is no valid element name</exception>
    public static bool FillXmlNode(Dictionary<string, object?> dict, XDocument doc, XElement node)
    {
        bool appended = false;
        foreach (var (key, value) in dict)
        {
            var element = new XElement(XmlConvert.VerifyName(key));
            switch (value)
            {
                case Dictionary<string, object?> nested:
                    if (!FillXmlNode(nested, doc, element)) continue;
                    break;
                case int i:
                    element.Value = i.ToString(CultureInfo.InvariantCulture);
                    break;
                case bool b:
                    element.Value = b ? "True" : "False";
                    break;
                case string s:
                    element.Value = s;
                    break;
                default:
                    Log.Error("Can't create node for key: " + key);
                    continue;
            }
            node.Add(element);
            appended = true;
        }
        return appended;
    }

    /// <summary>Parses stored text; failures are not caught here.</summary>
    /// <exception cref="XmlException">the text is not a well-formed document of the safe reader, or is no stored dictionary</exception>
    public static Dictionary<string, object?> DictionaryFromXmlString(string xmlString) =>
        DictionaryFromXml(XmlSafety.Load(xmlString));

    /// <summary>The dictionary of the document's "root" element; an empty one when root holds no entries.</summary>
    /// <exception cref="XmlException">the document element is not "root", or it nests deeper than <see cref="kMaxDepth"/></exception>
    public static Dictionary<string, object?> DictionaryFromXml(XDocument doc)
    {
        var root = doc.Root;
        if (root == null || root.Name.LocalName != kRootElementName || root.Name.NamespaceName.Length > 0)
            throw new XmlException($"the stored dictionary has no \"{kRootElementName}\" element");
        return ObjectFromNode(root) as Dictionary<string, object?> ?? new Dictionary<string, object?>();
    }

    /// <summary>The reading rules for one element: a dictionary when its first child is an element, else its text.</summary>
    public static object ObjectFromNode(XElement node) => ObjectFromNode(node, 0);

    private static object ObjectFromNode(XElement node, int depth)
    {
        if (node.FirstNode is not XElement)
        {
            string text = node.Value;
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) return i;
            if (bool.TryParse(text, out bool b)) return b;
            return text;
        }
        if (depth >= kMaxDepth) throw new XmlException($"the stored dictionary nests deeper than {kMaxDepth} levels");
        var dict = new Dictionary<string, object?>();
        bool inSet = node.Name.LocalName.StartsWith("Set", StringComparison.Ordinal);
        // only elements carry entries: stray text or comments between them are not data
        foreach (var child in node.Elements())
        {
            string key = child.Name.LocalName;
            if (inSet && !key.StartsWith("Level", StringComparison.Ordinal)) Log.Info("CAUGHT THE IMPOSTER");
            dict[key] = ObjectFromNode(child, depth + 1);
        }
        return dict;
    }

    /// <summary>Walks every nested dictionary; it rejects nothing.</summary>
    public static bool Validate(Dictionary<string, object?> dict)
    {
        foreach (var value in dict.Values)
            if (value is Dictionary<string, object?> nested) Validate(nested);
        return true;
    }
}
