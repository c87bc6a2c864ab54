// Reads XML documents as node trees (string tables, say) with line information on every
// node. Whitespace-only text between elements is not kept as a node. DTDs are refused; a
// document that does not read raises DataFileException with the file and line.
using System.Xml;
using System.Xml.Linq;

namespace Platform.Data;

public static class XmlDocumentReader
{
    public static XDocument Load(string text, string sourceName)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Load(SafeXml.Create(text, ignoreWhitespace: true), sourceName);
    }

    /// <summary>Reads raw bytes; a byte-order mark or the document's declared encoding decides the decoding (UTF-8 otherwise).</summary>
    public static XDocument Load(byte[] bytes, string sourceName)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return Load(SafeXml.Create(bytes, ignoreWhitespace: true), sourceName);
    }

    private static XDocument Load(XmlReader reader, string sourceName)
    {
        using (reader)
        {
            try
            {
                return XDocument.Load(reader, LoadOptions.SetLineInfo);
            }
            catch (Exception e) when (e is XmlException or InvalidOperationException)
            {
                throw SafeXml.Wrap(e, sourceName, reader);
            }
        }
    }
}
