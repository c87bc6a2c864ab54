// Writes a level record as the game reads it: UTF-8 without a byte-order mark, two-space
// indents, LF line ends, no namespace declarations, a final newline. The same record always
// gives the same bytes.
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using TalvenorEngine;

namespace LevelForge.Output;

public static class LevelWriter
{
    private static readonly XmlSerializer Serializer = new(typeof(LevelData));

    public static byte[] ToBytes(LevelData level)
    {
        var settings = new XmlWriterSettings
        {
            Encoding = new UTF8Encoding(false),
            Indent = true,
            IndentChars = "  ",
            NewLineChars = "\n",
            NewLineHandling = NewLineHandling.Replace,
        };
        var names = new XmlSerializerNamespaces();
        names.Add(string.Empty, string.Empty);
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, settings)) Serializer.Serialize(writer, level, names);
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }
}
