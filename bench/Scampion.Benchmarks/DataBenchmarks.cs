/*
 * Builds its sample data once in Setup and keeps it in three fields, which the benchmark methods
 * then only read. The JSON text feeds the level parse, the XML text feeds the progress load, and
 * the entry table feeds the store file's encoding and decoding. Setup has to run first, since the
 * fields start out empty.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Scampion.Engine;

namespace Scampion.Benchmarks;

/// <summary>
/// The data layer's costs at start-up and on save: reading a level set's JSON, reading a stored progress dictionary,
/// and encoding the store file that each flush writes.
/// </summary>
[MemoryDiagnoser]
public class DataBenchmarks
{
    private string _levelJson = "";
    private string _progressXml = "";
    private Dictionary<string, StoreValue> _entries = new();

    [GlobalSetup]
    public void Setup()
    {
        // 30 levels of 40 objects give 1,200 objects; in each level o = 0, 3, ... 39 makes 14
        // platforms and leaves 26 cheeses.
        var levels = new Dictionary<string, object?>();
        for (var l = 0; l < 30; l++)
        {
            var objects = new List<object?>();
            for (var o = 0; o < 40; o++)
            {
                objects.Add(new Dictionary<string, object?>
                {
                    ["class"] = o % 3 == 0 ? "Platform" : "Cheese",
                    ["identifier"] = $"obj{o}",
                    ["points"] = new List<object?> { new List<object?> { 100L, 0L }, new List<object?> { 100.5, 40.25 }, new List<object?> { 0L, 0L } },
                    ["globalPosition"] = new List<object?> { 10L * o, 20L },
                    ["valueInitiallyIncreasing"] = o % 2 == 0,
                });
            }
            levels[l.ToString()] = new Dictionary<string, object?> { ["levelObjects"] = objects, ["numJumpsForPuzzleMode"] = 5L };
        }
        _levelJson = JsonData.Write(new Dictionary<string, object?> { ["0"] = new Dictionary<string, object?> { ["setIndex"] = 0L, ["levels"] = levels } }, indented: true);

        // 9 sets of 30 levels give 270 level elements.
        var xml = new StringBuilder("<root><regularMode>");
        for (var s = 0; s < 9; s++)
        {
            xml.Append($"<Set-{s}>");
            for (var l = 0; l < 30; l++) xml.Append($"<Level-{l}><isFinished>True</isFinished><numCheeses>3</numCheeses><score>12250</score></Level-{l}>");
            xml.Append($"</Set-{s}>");
        }
        _progressXml = xml.Append("</regularMode></root>").ToString();

        for (var k = 0; k < 40; k++) _entries[$"v2_key{k}"] = StoreValue.Of(k);
        // The whole progress text goes in as one value, so the 41 entries are 40 small numbers and
        // one long string.
        _entries["v2_setsData"] = StoreValue.Of(_progressXml);
    }

    [Benchmark]
    public object? ParseLevelSet() => JsonData.Parse(_levelJson, "kitchen.json");

    [Benchmark]
    public object LoadProgressXml() => XmlSafety.Load(_progressXml);

    [Benchmark]
    public byte[] EncodeStoreFile() => StoreFileFormat.Serialize(_entries);

    /// <summary>
    /// The time includes a fresh Serialize; subtract EncodeStoreFile's figure to estimate the
    /// decoding alone.
    /// </summary>
    [Benchmark]
    public object? DecodeStoreFile() => StoreFileFormat.TryParse(StoreFileFormat.Serialize(_entries), out _);
}
