// Reads XML documents into objects through XmlSerializer (level files, say): elements named
// after the properties, a missing element keeps the value given on construction, an unknown
// one is skipped. DTDs are refused; a document that does not read raises DataFileException
// with the file and line.
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Serialization;

namespace Platform.Data;

public static class XmlObjectReader
{
    private static readonly ConcurrentDictionary<Type, XmlSerializer> Serializers = new();

    public static T? Read<T>(string text, string sourceName) where T : class => (T?)Read(text, typeof(T), sourceName);

    /// <summary>Reads raw bytes; a byte-order mark or the document's declared encoding decides the decoding (UTF-8 otherwise).</summary>
    public static T? Read<T>(byte[] bytes, string sourceName) where T : class => (T?)Read(bytes, typeof(T), sourceName);

    public static object? Read(string text, Type type, string sourceName)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Deserialize(SafeXml.Create(text, ignoreWhitespace: false), type, sourceName);
    }

    public static object? Read(byte[] bytes, Type type, string sourceName)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return Deserialize(SafeXml.Create(bytes, ignoreWhitespace: false), type, sourceName);
    }

    private static object? Deserialize(XmlReader reader, Type type, string sourceName)
    {
        var serializer = Serializers.GetOrAdd(type, static t => new XmlSerializer(t));
        using (reader)
        {
            try
            {
                return serializer.Deserialize(reader);
            }
            catch (Exception e) when (e is InvalidOperationException or XmlException)
            {
                throw SafeXml.Wrap(e, sourceName, reader);
            }
        }
    }
}
