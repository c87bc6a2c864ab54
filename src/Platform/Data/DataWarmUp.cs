// Pays the JSON and XML readers' first-use costs (their own set-up, type loading and code
// generation) on the calling thread, so a host can run it on a spare core while start-up does
// other work: the readers' caches are shared and safe across threads, so the start-up's own first
// reads then find them ready. Reads only texts of its own; touches no game state.
using System.Xml;

namespace Platform.Data;

public static class DataWarmUp
{
    private const string Json = "{\"name\":\"warm\",\"count\":3,\"ratio\":0.5,\"on\":true,\"when\":\"2024-01-02T03:04:05Z\",\"items\":[{\"name\":\"a\",\"count\":1}],\"table\":{\"k\":2}}";
    private const string Xml = "<?xml version=\"1.0\" encoding=\"utf-8\"?><root><item key=\"a\">text</item></root>";

    /// <summary>Reads and writes a small JSON text and reads a small XML text; never throws.</summary>
    public static void Run()
    {
        try
        {
            GameJson.Parse(Json, "warm-up");
            var sample = GameJson.Deserialize<Sample>(Json, "warm-up");
            GameJson.Serialize(sample, indented: false);
            XmlDocumentReader.Load(Xml, "warm-up");
        }
        catch (Exception e) when (e is DataFileException or XmlException or InvalidOperationException)
        {
            // A warm-up that fails leaves the costs to the first real read.
        }
    }

    private sealed class Sample
    {
        public string? Name { get; set; }
        public int Count { get; set; }
        public double Ratio { get; set; }
        public bool On { get; set; }
        public DateTime When { get; set; }
        public List<Sample> Items { get; set; } = new();
        public Dictionary<string, int> Table { get; set; } = new();
    }
}
