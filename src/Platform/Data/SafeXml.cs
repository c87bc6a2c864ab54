// Reader settings shared by the XML readers: no DTD (a document type declaration is refused),
// no external resolver, comments and whitespace-only text skipped, line numbers kept. Also
// turns the readers' failures into DataFileException with the file and line.
using System.Xml;

namespace Platform.Data;

internal static class SafeXml
{
    public static XmlReaderSettings CreateSettings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
        CloseInput = true,
    };

    public static XmlReader Create(string text) => XmlReader.Create(new StringReader(text), CreateSettings());

    /// <summary>A reader over raw bytes, so a byte-order mark or the declared encoding decides the decoding.</summary>
    public static XmlReader Create(byte[] bytes) => XmlReader.Create(new MemoryStream(bytes, writable: false), CreateSettings());

    public static DataFileException Wrap(Exception e, string sourceName, XmlReader reader)
    {
        var inner = e;
        while (inner.InnerException is not null && inner is InvalidOperationException) inner = inner.InnerException;
        if (inner is XmlException x && x.LineNumber > 0)
        {
            return new DataFileException(sourceName, x.LineNumber, x.LinePosition, x.Message, e);
        }
        var info = reader as IXmlLineInfo;
        var line = info?.HasLineInfo() == true ? info.LineNumber : 0;
        var position = info?.HasLineInfo() == true ? info.LinePosition : 0;
        return new DataFileException(sourceName, line, position, inner.Message, e);
    }
}
