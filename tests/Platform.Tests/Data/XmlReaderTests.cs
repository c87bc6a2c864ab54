/*
 * Covers two ways to read XML: XmlObjectReader fills objects by element name, and
 * XmlDocumentReader gives a tree to walk. Both take a string or raw bytes together with a name,
 * and report bad input as a DataFileException with that name and the line. The small classes at
 * the top are the shapes the object reader fills; the defaults of Scale are not zero, so a missing
 * element can be told from an empty one.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Platform.Data;

namespace Platform.Tests.Data;

public sealed class XmlReaderTests
{
    public enum Suit { Hearts, Diamonds, Clubs, Spades }

    public sealed class Point
    {
        public float x { get; set; }
        public float y { get; set; }
    }

    public sealed class Entry
    {
        public Point Scale { get; set; } = new() { x = 82.25f, y = 122f };
        public Suit Suit { get; set; } = Suit.Hearts;
        public int Layer { get; set; }
        public bool IsStatic { get; set; }
    }

    public sealed class Sheet
    {
        public List<Entry> Entries { get; set; } = new();
        public int Count { get; set; }
    }

    [Fact]
    public void ObjectsReadByElementName_MissingElementsKeepDefaults_UnknownOnesAreSkipped()
    {
        // The closing quotes set the indentation to strip, so the XML declaration lands at the
        // very start of the text, the only place where it is allowed.
        const string xml = """
            <?xml version="1.0" encoding="utf-8"?>
            <Sheet xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
              <!-- authored by hand -->
              <Entries>
                <Entry><Suit>Spades</Suit><Layer>3</Layer><IsStatic>true</IsStatic><Colour>red</Colour></Entry>
                <Entry><Scale><x>1.5</x><y>2</y></Scale></Entry>
              </Entries>
              <Count>5</Count>
            </Sheet>
            """;
        var sheet = XmlObjectReader.Read<Sheet>(xml, "Levels/1.xml")!;

        Assert.Equal(5, sheet.Count);
        Assert.Equal(2, sheet.Entries.Count);
        var (first, second) = (sheet.Entries[0], sheet.Entries[1]);
        // The first entry has no Scale and keeps 82.25 and 122, while its unknown Colour is passed
        // over; the second has no Suit or Layer.
        Assert.Equal((Suit.Spades, 3, true, 82.25f, 122f), (first.Suit, first.Layer, first.IsStatic, first.Scale.x, first.Scale.y));
        Assert.Equal((Suit.Hearts, 0, 1.5f, 2f), (second.Suit, second.Layer, second.Scale.x, second.Scale.y));
    }

    [Fact]
    public void BytesAreDecodedAsTheDocumentDeclares()
    {
        var xml = "<?xml version=\"1.0\" encoding=\"iso-8859-1\"?><Row><Cell>caf\u00e9</Cell></Row>";
        // In Latin-1 the accented letter is the single byte 0xE9, which is not valid UTF-8 in this
        // place, so the text comes out right only if the declaration is obeyed.
        var bytes = Encoding.Latin1.GetBytes(xml);
        Assert.Equal("caf\u00e9", XmlDocumentReader.Load(bytes, "strings.xml").Root!.Value);

        // The byte-order mark must not be taken for text before the root element, which would make
        // the document malformed.
        var utf8WithMark = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("<Sheet><Count>7</Count></Sheet>")).ToArray();
        Assert.Equal(7, XmlObjectReader.Read<Sheet>(utf8WithMark, "Levels/7.xml")!.Count);
    }

    [Theory]
    [InlineData("<Sheet>\n  <Count>5</Count>\n  <Entries>\n</Sheet>", 4)]       // mismatched end tag
    [InlineData("<Sheet>\n  <Count>five</Count>\n</Sheet>", 2)]                // a value of the wrong form
    [InlineData("<Sheet>\n  <Entries>\n    <Entry><Suit>Stars</Suit></Entry>\n  </Entries>\n</Sheet>", 3)] // an unknown member name
    [InlineData("\n<Level>\n</Level>", 2)]                                   // another root element
    public void MalformedDocumentsReportTheFileAndLine(string xml, int line)
    {
        var error = Assert.Throws<DataFileException>(() => XmlObjectReader.Read<Sheet>(xml, "Levels/3.xml"));
        Assert.Equal("Levels/3.xml", error.SourceName);
        Assert.Equal(line, error.LineNumber);
        Assert.StartsWith($"Levels/3.xml({line},", error.Message);
    }

    [Fact]
    public void DocumentReaderReportsTheFileAndLineToo()
    {
        var error = Assert.Throws<DataFileException>(() => XmlDocumentReader.Load("<Table>\n<Row>\n</Table>", "Localization/en/strings.xml"));
        Assert.Equal(3, error.LineNumber);
        Assert.Contains("Localization/en/strings.xml(3,", error.Message);
    }

    /// <summary>
    /// The entity b stands for eight times the ten letters of a, 80 in all, so text can grow well
    /// beyond the size of the file once entities are expanded.
    /// </summary>
    private const string WithDtd = """
        <?xml version="1.0"?>
        <!DOCTYPE Sheet [ <!ENTITY a "aaaaaaaaaa"> <!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;"> ]>
        <Sheet><Count>1</Count><Name>&b;</Name></Sheet>
        """;

    [Fact]
    public void DocumentsWithADtdAreRefused()
    {
        foreach (var read in new Action[] { () => XmlObjectReader.Read<Sheet>(WithDtd, "bad.xml"), () => XmlDocumentReader.Load(WithDtd, "bad.xml") })
        {
            var error = Assert.Throws<DataFileException>(read);
            Assert.Equal("bad.xml", error.SourceName);
            // Sheet has no Name and unknown elements are skipped, so if the DTD were accepted the
            // object reader could return a Sheet with Count 1. The message shows that the DTD
            // itself is the reason for the error.
            Assert.Contains("DTD is prohibited", error.Message);
        }
    }

    [Fact]
    public void DocumentTreesKeepLineInfoAndDropWhitespaceBetweenElements()
    {
        const string xml = "<Table>\n  <Row>\n    <Cell><Data>play</Data></Cell>\n    <Cell><Data> Play now </Data></Cell>\n  </Row>\n</Table>";
        var doc = XmlDocumentReader.Load(xml, "strings.xml");
        var row = doc.Descendants("Row").Single();

        // Whitespace between elements would show up here as text nodes and make LastNode a text
        // instead of the second Cell; inside Data it is kept.
        Assert.All(row.Nodes(), n => Assert.IsType<XElement>(n));
        Assert.Equal(" Play now ", ((XElement)row.LastNode!).Value);
        // XElement implements this interface explicitly, so the cast is needed to get at the line.
        var info = (IXmlLineInfo)row;
        Assert.True(info.HasLineInfo());
        Assert.Equal(2, info.LineNumber);
    }
}
