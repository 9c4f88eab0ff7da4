/*
 * Holds XmlSafety to two promises. Load must refuse references to entities declared in a document
 * type, and text beyond a size limit, while still reading ordinary XML and a harmless doctype
 * line. ToText and ToUtf8 must produce output without a byte order mark or unasked-for extras, and
 * what ToText writes must come back from Load character for character.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public class XmlSafetyTests
{
    /// <summary>
    /// Each level names the one before it ten times, so lol9 stands for 10^9 copies of "lol", about
    /// three billion characters from a text of under a thousand or so.
    /// </summary>
    private const string BillionLaughs = """
        <?xml version="1.0"?>
        <!DOCTYPE lolz [
          <!ENTITY lol "lol">
          <!ENTITY lol1 "&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;">
          <!ENTITY lol2 "&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;&lol1;">
          <!ENTITY lol3 "&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;">
          <!ENTITY lol4 "&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;">
          <!ENTITY lol5 "&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;">
          <!ENTITY lol6 "&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;">
          <!ENTITY lol7 "&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;">
          <!ENTITY lol8 "&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;">
          <!ENTITY lol9 "&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;">
        ]>
        <lolz>&lol9;</lolz>
        """;

    /// <summary>
    /// Each row pairs a document with the entity its error must name. The rows cover nested
    /// expansion, a local file, a remote address and an entity that could be defined only in an
    /// external DTD.
    /// </summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { BillionLaughs, "lol9" },
        { "<!DOCTYPE r [<!ENTITY secret SYSTEM \"file:///etc/passwd\">]><r>&secret;</r>", "secret" },
        { "<!DOCTYPE r [<!ENTITY remote SYSTEM \"http://example.invalid/x\">]><r>&remote;</r>", "remote" },
        { "<!DOCTYPE r SYSTEM \"file:///nowhere/defines-it.dtd\"><r>&fromDtd;</r>", "fromDtd" },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Entities_from_a_document_type_are_never_expanded_or_fetched(string xml, string entity)
    {
        var e = Assert.Throws<XmlException>(() => XmlSafety.Load(xml));
        // Finding the entity's name in the message ties the failure to that reference and not to
        // some other error in the XML.
        Assert.Contains(entity, e.Message);
    }

    [Fact]
    public void A_property_list_doctype_line_alone_is_tolerated()
    {
        // The doctype points to an external DTD, but no entity from it is used, so the document
        // can be read without fetching anything.
        const string plist = """
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0"><dict><key>a</key><integer>3</integer></dict></plist>
            """;

        var doc = XmlSafety.Load(plist);

        Assert.Equal("plist", doc.Root!.Name.LocalName);
        Assert.Equal("3", doc.Root.Element("dict")!.Element("integer")!.Value);
    }

    [Fact]
    public void Built_in_entities_and_character_references_still_read_however_many()
    {
        Assert.Equal("<&>\"' é", XmlSafety.Load("<r>&lt;&amp;&gt;&quot;&apos; &#xE9;</r>").Root!.Value);

        // Each repeat yields three characters, "<", "&" and a carriage return, so 5000 repeats
        // give 15000. The number is high to show that built-in references do not run into an
        // expansion limit.
        var many = string.Concat(Enumerable.Repeat("&lt;&amp;&#xD;", 5000));
        Assert.Equal(15000, XmlSafety.Load($"<r>{many}</r>").Root!.Value.Length);
    }

    [Fact]
    public void Oversized_documents_are_refused_by_the_text_check_and_by_the_reader_settings()
    {
        // The content alone reaches the limit, and the 7 characters of the two tags push the text
        // over it.
        var big = "<r>" + new string('a', (int)XmlSafety.MaxDocumentCharacters) + "</r>";

        Assert.Contains("limit", Assert.Throws<XmlException>(() => XmlSafety.Load(big)).Message);
        // Building the reader directly goes round the length check in Load, so the limit in the
        // settings is tested by itself.
        using var reader = XmlReader.Create(new StringReader(big), XmlSafety.CreateReaderSettings());
        Assert.Contains("MaxCharactersInDocument", Assert.Throws<XmlException>(() => XDocument.Load(reader)).Message);
    }

    [Fact]
    public void Written_text_has_no_declaration_or_indentation_and_reads_back_exactly()
    {
        // An XML parser turns a raw "\r\n" or "\r" into "\n", so carriage returns survive only if
        // they are written as character references.
        var doc = new XDocument(new XElement("root",
            new XElement("lines", "one\r\ntwo\rthree\n"),
            new XElement("marks", "<a & b> \"q\" 'é' 🧀"),
            new XElement("empty")));

        var text = XmlSafety.ToText(doc);

        Assert.StartsWith("<root><lines>", text);
        Assert.DoesNotContain("<?xml", text);
        var back = XmlSafety.Load(text).Root!;
        Assert.Equal("one\r\ntwo\rthree\n", back.Element("lines")!.Value);
        Assert.Equal("<a & b> \"q\" 'é' 🧀", back.Element("marks")!.Value);
        Assert.Equal("", back.Element("empty")!.Value);
    }

    [Fact]
    public void Utf8_output_has_no_byte_order_mark_and_a_declaration_only_when_asked()
    {
        var doc = new XDocument(new XElement("root", "ключ"));

        var plain = XmlSafety.ToUtf8(doc);
        var declared = XmlSafety.ToUtf8(doc, indented: true, withDeclaration: true);

        // GetString would keep a byte order mark as a leading U+FEFF, so this equality also shows
        // that there is none.
        Assert.Equal("<root>ключ</root>", Encoding.UTF8.GetString(plain));
        Assert.NotEqual(0xEF, declared[0]);
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>", Encoding.UTF8.GetString(declared));
    }

    [Fact]
    public void Text_xml_cannot_carry_is_refused_when_writing()
    {
        // XML 1.0 has no way to hold U+0007, not even as a character reference, so writing must
        // fail rather than produce text that cannot be read.
        Assert.Throws<ArgumentException>(() => XmlSafety.ToText(new XElement("root", "bell\u0007")));
    }
}
