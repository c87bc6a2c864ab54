// Reader settings shared by the XML readers: no DTD (a document type declaration is refused),
// no external resolver, comments skipped, whitespace-only text skipped where asked. Also
// turns the readers' failures into DataFileException with the file and line.
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Platform.Data;

internal static partial class SafeXml
{
    public static XmlReaderSettings CreateSettings(bool ignoreWhitespace) => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = ignoreWhitespace,
        CloseInput = true,
    };

    public static XmlReader Create(string text, bool ignoreWhitespace) => XmlReader.Create(new StringReader(text), CreateSettings(ignoreWhitespace));

    /// <summary>A reader over raw bytes, so a byte-order mark or the declared encoding decides the decoding.</summary>
    public static XmlReader Create(byte[] bytes, bool ignoreWhitespace) =>
        XmlReader.Create(new MemoryStream(bytes, writable: false), CreateSettings(ignoreWhitespace));

    public static DataFileException Wrap(Exception e, string sourceName, XmlReader reader)
    {
        var inner = e;
        while (inner.InnerException is not null && inner is InvalidOperationException) inner = inner.InnerException;
        if (inner is XmlException x && x.LineNumber > 0)
        {
            return new DataFileException(sourceName, x.LineNumber, x.LinePosition, x.Message, e);
        }
        // XmlSerializer names the position of a value it could not convert only in its own message.
        var at = SerializerPosition().Match(e.Message);
        if (at.Success && int.Parse(at.Groups[1].Value, CultureInfo.InvariantCulture) > 0)
        {
            return new DataFileException(sourceName, int.Parse(at.Groups[1].Value, CultureInfo.InvariantCulture),
                int.Parse(at.Groups[2].Value, CultureInfo.InvariantCulture), inner.Message, e);
        }
        var info = reader as IXmlLineInfo;
        var known = info?.HasLineInfo() == true;
        return new DataFileException(sourceName, known ? info!.LineNumber : 0, known ? info!.LinePosition : 0, inner.Message, e);
    }

    [GeneratedRegex(@"\((\d+), (\d+)\)")]
    private static partial Regex SerializerPosition();
}
