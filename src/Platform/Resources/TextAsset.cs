// A packaged text or binary file loaded from the resource store (.xml, .json, .txt, .bytes):
// its raw bytes, its text (UTF-8, or as its byte-order mark says), its name and where it came from.
using System.Text;

namespace Platform.Resources;

public sealed class TextAsset
{
    private string? text;

    public TextAsset(string name, byte[] bytes, string sourcePath)
    {
        Name = name;
        Bytes = bytes;
        SourcePath = sourcePath;
    }

    /// <summary>A text asset made in code, such as a template built by a test.</summary>
    public TextAsset(string text, string name = "")
    {
        this.text = text;
        Name = name;
        Bytes = new UTF8Encoding(false).GetBytes(text);
        SourcePath = string.Empty;
    }

    /// <summary>The file name without its extension.</summary>
    public string Name { get; }

    public byte[] Bytes { get; }

    /// <summary>The full path of the file read, empty for an asset made in code.</summary>
    public string SourcePath { get; }

    public string Text => text ??= Decode(Bytes);

    public override string ToString() => Text;

    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes, writable: false), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
