/*
 * Checks a level's entries against one another in two passes over the same list. The first pass
 * reads class and identifier, checks keys, numbers and point counts, and fills two maps by
 * identifier: one to the type, one to the raw entry. The second pass resolves references against
 * those maps, so it can only start once the first has ended. Checking stops at the first fault,
 * thrown as a LevelContentException. The casts in the second pass rely on the entries having been
 * read by their family's reader beforehand.
 */
using System.Collections.Frozen;
using System.Globalization;
using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>
/// The checks of what a level's entries mean together, made after each entry has been read on its own:
/// identifiers are unique, every reference names an object of the right kind, portals come in pairs,
/// platforms enclose something, numbers stay in range and no key is unknown (a misspelt optional key
/// would otherwise be read as its default). Each fault names the object and the key.
/// </summary>
public static class LevelMeaning
{
    /// <summary>
    /// "type" is shared because a platform reads it too, as its direction of travel. A key that a
    /// reader starts to use must be added to the matching set here, or levels that write it are
    /// refused.
    /// </summary>
    private static readonly FrozenSet<string> SharedKeys = new[]
    { "class", "identifier", "type" }.ToFrozenSet(StringComparer.Ordinal);

    private static readonly FrozenSet<string> PlatformKeys = new[]
    {
        "points", "globalPosition", "attachedObjects", "attachedStickers",
        "startValue", "endValue", "initialValue", "valueInitiallyIncreasing",
    }.ToFrozenSet(StringComparer.Ordinal);

    private static readonly FrozenSet<string> StickerKeys = new[]
    {
        "spriteName", "initialScreenPosition", "scaleX", "scaleY", "rotation", "zOrder", "relativePosition", "attachedPlatform",
    }.ToFrozenSet(StringComparer.Ordinal);

    private static readonly FrozenSet<string> ObjectKeys = new[]
    {
        "singleUse", "startValue", "endValue", "initialValue", "valueInitiallyIncreasing", "timeFromLevelStart",
        "cycleTime", "onTime", "offTime", "length", "initialScreenPosition",
        "attachedPlatform", "platformCoordinate", "clockwiseDirection", "portalPartnerID", "portalType",
    }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Checks the entries together; throws a <see cref="LevelContentException"/> naming the object and key at fault.</summary>
    public static void Check(IReadOnlyList<(Dictionary<string, object?> Dict, string Label)> entries)
    {
        // Ordinal comparison makes "Door" and "door" two different identifiers.
        var types = new Dictionary<string, ObjectType>(entries.Count, StringComparer.Ordinal);
        var byId = new Dictionary<string, Dictionary<string, object?>>(entries.Count, StringComparer.Ordinal);
        foreach (var (dict, label) in entries)
        {
            var type = LevelObjectFamilies.ReadClass(dict);
            string id = LevelKeys.RequiredString(dict, "identifier");
            Guard(label, () => CheckEntry(dict, type));
            // TryAdd leaves the earlier entry in place and returns false on a duplicate. This
            // throw sits outside Guard, so it attaches the label itself.
            if (!types.TryAdd(id, type))
                throw new LevelContentException($"is \"{id}\", which an earlier object already has", "identifier").WithObject(label);
            byId[id] = dict;
        }

        // A separate loop, because an entry may refer to one that comes later in the list: a
        // platform listed first can name a sticker listed last.
        foreach (var (dict, label) in entries)
        {
            var type = types[LevelKeys.RequiredString(dict, "identifier")];
            Guard(label, () => CheckReferences(dict, type, types, byId));
        }
    }

    /// <summary>
    /// Runs the check at once and adds the object's label to a content fault, so the checks below
    /// need to name only the key. Other exceptions pass through unchanged.
    /// </summary>
    private static void Guard(string label, Action check)
    {
        try
        {
            check();
        }
        catch (LevelContentException e)
        {
            throw e.WithObject(label);
        }
    }

    private static void CheckEntry(Dictionary<string, object?> dict, ObjectType type)
    {
        // Portals and electric wires fall into the last case and share ObjectKeys. "cycleTime" is
        // therefore accepted on a portal but refused on a sticker.
        var known = ObjectTypeMethods.IsPlatform(type) ? PlatformKeys : LevelObjectFamilies.IsSticker(type) ? StickerKeys : ObjectKeys;
        foreach (var (key, value) in dict)
        {
            if (!SharedKeys.Contains(key) && !known.Contains(key))
                throw new LevelContentException($"is not a key of {type} (it reads {string.Join(", ", known.Order(StringComparer.Ordinal))})", key);
            CheckNumbers(key, value);
        }
        // Two points or 2,001 are refused, 3 and 2,000 pass.
        if (ObjectTypeMethods.IsPlatform(type) && dict.GetValueOrDefault("points") is List<object?> points
            && points.Count is < LevelLimits.MinPlatformPoints or > LevelLimits.MaxPlatformPoints)
        {
            throw new LevelContentException(
                $"has {points.Count} points; a platform's outline has {LevelLimits.MinPlatformPoints} to {LevelLimits.MaxPlatformPoints}", "points");
        }
    }

    /// <summary>
    /// Descends into nested lists under the same key, so in "points" [[0, 0], [240, 0]] the four
    /// coordinates are tested one by one. Values that are neither numbers nor lists pass through.
    /// </summary>
    private static void CheckNumbers(string key, object? value)
    {
        switch (value)
        {
            case long or double:
                // Converting to double first matters: Math.Abs on the smallest long would throw an
                // OverflowException. Exactly 1,000,000 is still accepted.
                double d = LevelKeys.NumberValue(key, value);
                if (Math.Abs(d) > LevelLimits.MaxNumber)
                    throw new LevelContentException($"holds {LevelKeys.Describe(value)}, beyond the ±{LevelLimits.MaxNumber.ToString("0", CultureInfo.InvariantCulture)} any level uses", key);
                break;
            case List<object?> list:
                foreach (var item in list) CheckNumbers(key, item);
                break;
        }
    }

    private static void CheckReferences(Dictionary<string, object?> dict, ObjectType type,
        Dictionary<string, ObjectType> types, Dictionary<string, Dictionary<string, object?>> byId)
    {
        if (dict.GetValueOrDefault("attachedPlatform") is string platform)
            Expect(platform, "attachedPlatform", types, t => ObjectTypeMethods.IsPlatform(t), "a platform");
        foreach (var key in (string[])["attachedObjects", "attachedStickers"])
        {
            if (dict.GetValueOrDefault(key) is not List<object?> list) continue;
            foreach (var item in list)
            {
                // The cast holds because only platforms may carry these two keys after the first
                // pass, and reading a platform refuses list items that are not strings. Stickers
                // also pass under "attachedObjects", where only platforms are ruled out.
                if (key == "attachedStickers") Expect((string)item!, key, types, LevelObjectFamilies.IsSticker, "a sticker");
                else Expect((string)item!, key, types, t => !ObjectTypeMethods.IsPlatform(t), "an object that is not a platform");
            }
        }
        if (type != ObjectType.Portal) return;
        string self = (string)dict["identifier"]!;
        // a portal with no partner (the Valentine rose) is a prop the mouse runs past
        if (dict.GetValueOrDefault("portalPartnerID") is not string { Length: > 0 } partner) return;
        if (partner == self) throw new LevelContentException("names the portal itself", "portalPartnerID");
        Expect(partner, "portalPartnerID", types, t => t == ObjectType.Portal, "a portal");
        // Indexing byId cannot miss, since Expect has just found the partner and both maps hold
        // the same identifiers. With A naming B, B naming C and C naming A, A is refused because
        // B's partner is C.
        if (byId[partner].GetValueOrDefault("portalPartnerID") is not string back || back != self)
            throw new LevelContentException($"names \"{partner}\", whose own partner is not this portal; portals come in pairs", "portalPartnerID");
    }

    /// <summary>
    /// Tests existence before kind, so a misspelt identifier and a reference to the wrong kind of
    /// object give different messages.
    /// </summary>
    private static void Expect(string id, string key, Dictionary<string, ObjectType> types, Func<ObjectType, bool> fits, string what)
    {
        if (!types.TryGetValue(id, out var found))
            throw new LevelContentException($"names \"{id}\", which no object of the level has", key);
        if (!fits(found))
            throw new LevelContentException($"names \"{id}\", a {found}, where {what} is needed", key);
    }
}
