using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Scampion.Engine;

namespace Scampion.Progress.Storage;

/// <summary>
/// The stored form of a dictionary: one "root" element for the dictionary itself, one child element per
/// entry named by its key, nested dictionaries as nested elements, integers, booleans and strings as text.
/// Types are not written; reading infers them (a whole 32-bit integer, else "True"/"False" in any case, else
/// the text). Progress written by earlier versions is in this form, so it must not change.
/// </summary>
public static partial class XMLHelper
{
    public const string RootElementName = "root";

    public static XDocument ConvertToXml(Dictionary<string, object?> dict)
    {
        var doc = new XDocument();
        var root = new XElement(RootElementName);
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

    /// <summary>Walks every nested dictionary; it rejects nothing.</summary>
    public static bool Validate(Dictionary<string, object?> dict)
    {
        foreach (var value in dict.Values)
            if (value is Dictionary<string, object?> nested) Validate(nested);
        return true;
    }
}
