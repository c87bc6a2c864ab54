// Reads a string table: every "Row" element, at any depth and in document order, is one
// entry whose first child element holds the key and whose last child element holds the
// text (a spreadsheet export's Row, Cell and Data has this shape; columns in between are
// ignored). The first row of a key wins and rows with an empty key are skipped. A row
// without the cells it needs is reported with its file and line and skipped.
using System.Xml;
using System.Xml.Linq;
using Platform.Diagnostics;

namespace TalvenorEngine;

public static class StringTableReader
{
    public const string RowName = "Row";

    /// <summary>Adds the document's rows to the table; keys already present keep their text.</summary>
    public static void Read(XDocument document, string sourceName, IDictionary<string, string> table)
    {
        foreach (var (key, text) in ReadRows(document, sourceName))
        {
            if (key.Length == 0 || table.ContainsKey(key)) continue;
            table.Add(key, text);
        }
    }

    /// <summary>Every well-formed row's key and text, in document order, duplicates and empty keys included.</summary>
    public static IEnumerable<(string Key, string Text)> ReadRows(XDocument document, string sourceName)
    {
        foreach (var row in document.Descendants())
        {
            if (!IsRow(row)) continue;
            var first = row.Elements().FirstOrDefault();
            var last = row.Elements().LastOrDefault();
            if (first?.FirstNode is not { } keyNode || last?.FirstNode is not { } textNode)
            {
                Log.Error($"{Where(row, sourceName)}: a row needs a key cell and a text cell, each with content; the row is skipped.");
                continue;
            }
            yield return (InnerText(keyNode), InnerText(textNode));
        }
    }

    // Rows of a default-namespace spreadsheet export count too; a prefixed "x:Row" does not.
    private static bool IsRow(XElement element) =>
        element.Name.LocalName == RowName &&
        (element.Name.Namespace == XNamespace.None || string.IsNullOrEmpty(element.GetPrefixOfNamespace(element.Name.Namespace)));

    private static string InnerText(XNode node) => node switch
    {
        XElement element => element.Value,
        XText text => text.Value,
        _ => string.Empty,
    };

    private static string Where(XElement row, string sourceName) =>
        row is IXmlLineInfo info && info.HasLineInfo() ? $"{sourceName}({info.LineNumber},{info.LinePosition})" : sourceName;
}
