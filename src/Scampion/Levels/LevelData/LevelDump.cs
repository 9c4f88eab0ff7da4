/*
 * Turns a level's entries into a tree of dictionaries and lists, which ToJson writes as indented
 * text. The work runs in two passes over the checked entries: the first builds the platforms and
 * files them by identifier, the second places objects and stickers against that lookup, so the
 * order of the passes matters. Nothing is kept between calls; the lookup is handed down to the
 * node builders. A content error raised on the way leaves Describe with the level's place added.
 */
using System.Globalization;
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A level as the game reads it, written out as a JSON tree for designers and tests: each platform's
/// geometry, and where each object and sticker ends up. It reads the entries with the same readers as
/// loading does, so a level that dumps is a level that loads; no scene is needed.
/// Positions are in level units (the level container's frame), rotations in degrees counter-clockwise,
/// as the objects' transforms receive them.
/// </summary>
public static class LevelDump
{
    public static string ToJson(ScLevel level) => JsonData.Write(Describe(level), indented: true);

    /// <summary>
    /// The readers below know only the entry or value at fault, so errors pass through here to gain
    /// the level index, file and set. In fills only the places still empty, so details added deeper
    /// down survive.
    /// </summary>
    public static Dictionary<string, object?> Describe(ScLevel level)
    {
        try
        {
            return DescribeChecked(level);
        }
        catch (LevelContentException e)
        {
            throw e.In(level);
        }
    }

    private static Dictionary<string, object?> DescribeChecked(ScLevel level)
    {
        var entries = LevelDataReader.CheckedEntries(level);
        // Keyed by platform identifier, the text that objects and stickers use to name their
        // platform. Geometry is kept beside the entry because placing needs both the path and the
        // platform's own position.
        var platforms = new Dictionary<string, (PlatformEntry Entry, Platform Geometry)>();
        var platformList = new List<object?>();
        var objectList = new List<object?>();
        var stickerList = new List<object?>();

        // Platforms go first because an object may stand before its platform in the level's array;
        // in a single pass it would find no platform and come out unplaced.
        foreach (var (dict, _) in entries)
        {
            var type = LevelObjectFamilies.ReadClass(dict);
            if (!ScObjectTypeMethods.IsPlatform(type)) continue;
            var entry = PlatformEntry.Read(dict);
            var geometry = entry.data.BuildPlatform();
            // Assigning by index lets a repeated identifier replace the earlier platform in the
            // lookup, while the list below would still show both.
            platforms[entry.identifier] = (entry, geometry);
            platformList.Add(PlatformNode(entry, geometry, type));
        }

        foreach (var (dict, _) in entries)
        {
            var type = LevelObjectFamilies.ReadClass(dict);
            if (ScObjectTypeMethods.IsPlatform(type)) continue;
            if (LevelObjectFamilies.IsSticker(type)) stickerList.Add(StickerNode(dict, type, platforms));
            else objectList.Add(GameObjectNode(dict, type, platforms));
        }

        var set = level.parentSet;
        // A level without a parent set still dumps: its file, set and setID are then null.
        return new Dictionary<string, object?>
        {
            ["file"] = set?.sourceName,
            ["set"] = set == null ? null : set.contentLabel,
            ["setID"] = set?.setID.ToString(),
            ["level"] = (long)level.levelIndex,
            ["numJumpsForPuzzleMode"] = (long)level.numJumpsForPuzzleMode,
            ["platforms"] = platformList,
            ["gameObjects"] = objectList,
            ["stickers"] = stickerList,
        };
    }

    private static Dictionary<string, object?> PlatformNode(PlatformEntry entry, Platform geometry, ScObjectType type)
    {
        var pieces = new List<object?>(geometry.pieces.Count);
        var body = new List<object?>();
        foreach (var piece in geometry.pieces)
        {
            pieces.Add(new Dictionary<string, object?>
            {
                ["shape"] = piece.isStraight ? "straight" : "circular",
                ["start"] = Point(piece.start),
                ["end"] = Point(piece.end),
                ["facing"] = piece.facingDirection.ToString(),
                ["light"] = piece.lightType.ToString(),
                ["isConvex"] = piece.isConvex,
                ["radius"] = Num(piece.radius),
                ["startCoord"] = piece.startCoord,
                ["endCoord"] = piece.endCoord,
            });
            // the filled body runs through both ends of each straight piece and the inner point of each corner
            if (piece.isStraight)
            {
                body.Add(Point(piece.start));
                body.Add(Point(piece.end));
            }
            else
            {
                // A corner adds one point where a straight piece adds two, so the body list does
                // not run in step with the pieces list.
                body.Add(Point(piece.innerPoint));
            }
        }
        var b = geometry.bounds;
        var node = new Dictionary<string, object?>
        {
            ["identifier"] = entry.identifier,
            ["type"] = type.ToString(),
            ["globalPos"] = Point(entry.data.globalPoint),
            ["bounds"] = new Dictionary<string, object?> { ["x"] = Num(b.X), ["y"] = Num(b.Y), ["width"] = Num(b.Width), ["height"] = Num(b.Height) },
            ["circumference"] = geometry.circumference,
            ["closed"] = geometry.circumference > 0,
            ["pieces"] = pieces,
            ["body"] = body,
            ["attachedObjects"] = entry.attachedObjectIds.Select(s => (object?)s).ToList(),
            ["attachedStickers"] = entry.attachedStickerIds.Select(s => (object?)s).ToList(),
        };
        // Only this platform type gets a "travel" node; for the others the key is absent, not
        // null.
        if (type == ScObjectType.MobilePlatform)
        {
            node["travel"] = new Dictionary<string, object?>
            {
                ["axis"] = entry.verticalMoving ? "y" : "x",
                ["startValue"] = Num(entry.startValue),
                ["endValue"] = Num(entry.endValue),
                ["valueInitiallyIncreasing"] = entry.valueInitiallyIncreasing,
            };
        }
        return node;
    }

    private static Dictionary<string, object?> GameObjectNode(Dictionary<string, object?> dict, ScObjectType type,
        Dictionary<string, (PlatformEntry Entry, Platform Geometry)> platforms)
    {
        // Init is virtual, so the config chosen for the type also reads its own keys, and a
        // missing required one stops the dump here.
        var config = LevelObjectFamilies.NewConfigFor(type).Init(dict);
        var node = new Dictionary<string, object?> { ["identifier"] = config.identifier, ["type"] = type.ToString() };
        if (config is not ScAttachableObjectConfig attachable)
        {
            // a free object (the electric wire) is placed by its centre
            node["platform"] = null;
            node["position"] = Point(PlatformEntry.ToLevelUnits(config.initialScreenPosition));
            node["rotation"] = null;
            return node;
        }
        node["platform"] = attachable.attachedPlatform;
        // Already in level units, since the config scaled it by 0.02 while reading: 50 in the file
        // shows as 1 here. Scaling again would misplace the object.
        node["coordinate"] = attachable.platformCoordinate;
        node["clockwiseDirection"] = attachable.clockwiseDirection;
        if (config is ScPortalConfig portal)
        {
            node["portalPartnerID"] = portal.partnerPortalId;
            node["portalType"] = portal.portalType.ToString();
        }
        // A platform with no circumference is treated like an unknown one: the object keeps its
        // platform name and coordinate but gets a null position and rotation.
        if (platforms.TryGetValue(attachable.attachedPlatform, out var p) && p.Geometry.circumference > 0)
        {
            var at = p.Geometry.GetPositioning(attachable.platformCoordinate);
            var g = p.Entry.data.globalPoint;
            // The positioning is relative to the platform, so the platform's global point is
            // added; its Z is left out.
            node["position"] = Point(at.localPos + new Vector2(g.X, g.Y));
            // The sign flips to give counter-clockwise degrees: an angle of 90 becomes -90. For an
            // angle of 0 the negation yields negative zero, which Num turns into plain 0.
            node["rotation"] = Num(-at.angle);
        }
        else
        {
            // an object whose platform does not exist stays unattached and unplaced
            node["position"] = null;
            node["rotation"] = null;
        }
        return node;
    }

    private static Dictionary<string, object?> StickerNode(Dictionary<string, object?> dict, ScObjectType type,
        Dictionary<string, (PlatformEntry Entry, Platform Geometry)> platforms)
    {
        var s = StickerEntry.Read(dict, type == ScObjectType.AttachableSticker);
        var position = s.position;
        // Unlike an object, a sticker whose platform is not found keeps the position from its own
        // entry. Its z below still comes from attachedZ, because that choice asks only whether a
        // platform is named.
        if (s.attachedPlatform != null && platforms.TryGetValue(s.attachedPlatform, out var p))
            position = new Vector2(p.Entry.data.globalPoint.X, p.Entry.data.globalPoint.Y) + s.relativePosition;
        return new Dictionary<string, object?>
        {
            ["identifier"] = s.identifier,
            ["type"] = type.ToString(),
            ["spriteName"] = s.spriteName,
            ["platform"] = s.attachedPlatform,
            ["position"] = Point(position),
            ["z"] = Num(s.attachedPlatform != null ? s.attachedZ : s.z),
            ["rotation"] = Num(-s.rotation),
            ["scale"] = Point(s.scale),
        };
    }

    private static List<object?> Point(Vector2 v) => new() { Num(v.X), Num(v.Y) };
    private static List<object?> Point(Vector3 v) => new() { Num(v.X), Num(v.Y), Num(v.Z) };

    /// <summary>A single-precision value written as its shortest text (4.8, not 4.800000190734863).</summary>
    private static double Num(float f) => f == 0 ? 0 : double.Parse(f.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
