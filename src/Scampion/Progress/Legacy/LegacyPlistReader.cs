using System.Collections.Frozen;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Scampion.Engine;

namespace Scampion.Progress.Legacy;

/// <summary>
/// Reads the old version's data file, a property list: a top-level "dict" of key elements each followed by its
/// value element. The text is parsed once by the game's safe XML reader, its document type untouched (the reader
/// skips it and refuses any entity it declares). Each key is paired with the next element after it, so stray
/// text or comments shift nothing; a value that cannot be read is passed over and named, never fatal.
/// </summary>
public static class LegacyPlistReader
{
    /// <summary>The old file, far larger than any old progress (a few KB).</summary>
    public const long MaxBytes = 1024 * 1024;
    /// <summary>Old progress nests four dictionaries deep; deeper is not an old file of ours.</summary>
    public const int MaxDepth = 8;
    /// <summary>Entries read from one dictionary at most.</summary>
    public const int MaxEntries = 10_000;

    private static readonly FrozenDictionary<string, Action<LegacyData, bool>> Flags = new Dictionary<string, Action<LegacyData, bool>>(StringComparer.Ordinal)
    {
        ["DataCenterDidInitializeFirstRunKey"] = (d, v) => d.DidInitializeFirstRun = v,
        ["cloudEnabledKey"] = (d, v) => d.CloudEnabled = v,
        ["musicKey"] = (d, v) => d.MusicOn = v,
        ["soundKey"] = (d, v) => d.SoundOn = v,
        ["didReceivePresentHelmetsKey"] = (d, v) => d.DidReceivePresentHelmets = v,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    private static readonly FrozenDictionary<string, Action<LegacyData, int>> Integers = new Dictionary<string, Action<LegacyData, int>>(StringComparer.Ordinal)
    {
        ["kScACatHitCountKey"] = (d, v) => d.CatHitCount = v,
        ["kScACheeseCountKey"] = (d, v) => d.CheeseCount = v,
        ["kScADirectionChangesCountKey"] = (d, v) => d.DirectionChangesCount = v,
        ["kScAElectricWireHitCountKey"] = (d, v) => d.ElectricWireHitCount = v,
        ["kScAHelmetDestroyedCatCountKey"] = (d, v) => d.HelmetDestroyCatCount = v,
        ["kScAJumpCountKey"] = (d, v) => d.JumpCount = v,
        ["kScAPortalCountKey"] = (d, v) => d.PortalCount = v,
        ["kScATrapHitCountKey"] = (d, v) => d.TrapHitCount = v,
        ["numHelmetsKey"] = (d, v) => d.NumHelmets = v,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The file's data; null when it holds no "plist/dict".</summary>
    /// <exception cref="XmlException">the text is not well-formed XML, is too large, or uses an entity</exception>
    public static LegacyData? Read(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > MaxBytes) throw new XmlException($"the old data file has {text.Length} characters, more than {MaxBytes}");
        var doc = XmlSafety.Load(text);
        if (doc.Root is not { Name.LocalName: "plist" } plist || plist.Element("dict") is not { } main) return null;
        var data = new LegacyData();
        foreach (var (key, value) in Pairs(main))
            ProcessKeyValuePair(key, value, data);
        return data;
    }

    /// <summary>Reads one top-level pair into data; an unknown key or a value of another kind is ignored.</summary>
    public static void ProcessKeyValuePair(string key, XElement value, LegacyData data)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(data);
        string kind = value.Name.LocalName;
        if ((kind is "true" or "false") && Flags.TryGetValue(key, out var flag)) flag(data, kind == "true");
        else if (kind == "integer" && Integers.TryGetValue(key, out var integer))
        {
            if (ParseCount(value.Value) is { } n) integer(data, n);
            else Skip(data, key, kind, value.Value);
        }
        else if (kind == "dict" && key == "setsData") data.SetsData = DSOFromPlistDictNode(value, 0, data);
    }

    /// <summary>A plist "dict" as a dictionary: integers, booleans and nested dictionaries; other kinds are skipped.</summary>
    public static Dictionary<string, object?> DSOFromPlistDictNode(XElement mainNode, int depth, LegacyData data)
    {
        ArgumentNullException.ThrowIfNull(mainNode);
        ArgumentNullException.ThrowIfNull(data);
        var result = new Dictionary<string, object?>(StringComparer.Ordinal);
        if (depth >= MaxDepth)
        {
            Skip(data, mainNode.Name.LocalName, "dict", $"nested deeper than {MaxDepth}");
            return result;
        }
        foreach (var (key, value) in Pairs(mainNode))
        {
            switch (value.Name.LocalName)
            {
                case "integer":
                    if (int.TryParse(value.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) result[key] = n;
                    else Skip(data, key, "integer", value.Value);
                    break;
                case "true": result[key] = true; break;
                case "false": result[key] = false; break;
                case "dict": result[key] = DSOFromPlistDictNode(value, depth + 1, data); break;
            }
        }
        return result;
    }

    /// <summary>Each key element with the element after it, at most <see cref="MaxEntries"/> of them; a key without one ends the list.</summary>
    private static IEnumerable<(string Key, XElement Value)> Pairs(XElement dict)
    {
        int count = 0;
        XElement? key = null;
        foreach (var element in dict.Elements())
        {
            if (key == null)
            {
                // a value without its key (or a second value) is passed over until the next key
                if (element.Name.LocalName == "key") key = element;
                continue;
            }
            if (++count > MaxEntries) yield break;
            yield return (key.Value, element);
            key = null;
        }
    }

    /// <summary>A lifetime count or helmet count: a whole number from 0 up.</summary>
    private static int? ParseCount(string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= 0 ? n : null;

    private static void Skip(LegacyData data, string key, string kind, string text)
    {
        string shown = text.Length > 40 ? text[..40] + "…" : text;
        string line = $"\"{key}\" ({kind}) = \"{shown}\"";
        data.Skipped.Add(line);
        Log.Warning($"old data: {line} cannot be read and is passed over");
    }
}
