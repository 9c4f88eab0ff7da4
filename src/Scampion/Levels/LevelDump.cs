/*
 * Describes a level as nested dictionaries and lists, which ToJson then writes as text.
 * DescribeChecked first has LevelDataReader check the entries, then goes over them twice: once to
 * build each platform's geometry into a table keyed by identifier, and once to place game objects
 * and stickers by looking their platform up in that table. The node methods each turn one entry
 * into one dictionary and keep no state between calls. Single-precision numbers pass through Num,
 * so that the text shows them in their short form.
 */
using System.Globalization;
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>
/// A level as the game reads it, written out as a JSON tree for designers and tests: each platform's
/// geometry, and where each object and sticker ends up. It reads the entries with the same readers as
/// loading does, so a level that dumps is a level that loads; no scene is needed.
/// Positions are in level units (the level container's frame), rotations in degrees counter-clockwise,
/// as the objects' transforms receive them.
/// </summary>
public static class LevelDump
{
    public static string ToJson(Level level) => JsonData.Write(Describe(level), indented: true);

    public static Dictionary<string, object?> Describe(Level level)
    {
        try
        {
            return DescribeChecked(level);
        }
        catch (LevelContentException e)
        {
            // Adds the file, set and level to the error, as LevelDataReader.LoadLevel does, so
            // both report a bad entry in the same way.
            throw e.In(level);
        }
    }

    private static Dictionary<string, object?> DescribeChecked(Level level)
    {
        // Throws on the first faulty entry, so no partial tree is returned. The check also logs a
        // warning for each repeated platform point, so dumping a level can write to the log.
        var entries = LevelDataReader.CheckedEntries(level);
        // Keeps the entry beside its geometry: the geometry gives a place relative to the
        // platform, the entry the platform's own position.
        var platforms = new Dictionary<string, (PlatformEntry Entry, Platform Geometry)>();
        var platformList = new List<object?>();
        var objectList = new List<object?>();
        var stickerList = new List<object?>();

        // Platforms need a pass of their own because an object may be listed before the platform
        // it names; in a single pass its lookup would fail and it would be shown as unplaced.
        foreach (var (dict, _) in entries)
        {
            var type = LevelObjectFamilies.ReadClass(dict);
            if (!ObjectTypeMethods.IsPlatform(type)) continue;
            var entry = PlatformEntry.Read(dict);
            var geometry = entry.Data.BuildPlatform();
            platforms[entry.Identifier] = (entry, geometry);
            platformList.Add(PlatformNode(entry, geometry, type));
        }

        foreach (var (dict, _) in entries)
        {
            var type = LevelObjectFamilies.ReadClass(dict);
            if (ObjectTypeMethods.IsPlatform(type)) continue;
            // Checked entries are platforms, stickers or game objects; with platforms skipped
            // above, whatever is not a sticker goes to GameObjectNode.
            if (LevelObjectFamilies.IsSticker(type)) stickerList.Add(StickerNode(dict, type, platforms));
            else objectList.Add(GameObjectNode(dict, type, platforms));
        }

        // A level can stand without a set; "file", "set" and "setID" are then null.
        var set = level.ParentSet;
        return new Dictionary<string, object?>
        {
            ["file"] = set?.SourceName,
            ["set"] = set == null ? null : set.ContentLabel,
            ["setID"] = set?.SetID.ToStoredName(),
            ["level"] = (long)level.LevelIndex,
            ["numJumpsForPuzzleMode"] = (long)level.NumJumpsForPuzzleMode,
            ["platforms"] = platformList,
            ["gameObjects"] = objectList,
            ["stickers"] = stickerList,
        };
    }

    private static Dictionary<string, object?> PlatformNode(PlatformEntry entry, Platform geometry, ObjectType type)
    {
        var pieces = new List<object?>(geometry.Pieces.Count);
        // Collected in piece order, so the points follow the outline. A straight piece, a corner
        // and another straight piece give five points: two, one and two.
        var body = new List<object?>();
        foreach (var piece in geometry.Pieces)
        {
            pieces.Add(new Dictionary<string, object?>
            {
                ["shape"] = piece.IsStraight ? "straight" : "circular",
                ["start"] = Point(piece.Start),
                ["end"] = Point(piece.End),
                ["facing"] = piece.FacingDirection.ToStoredName(),
                ["light"] = piece.LightType.ToStoredName(),
                ["isConvex"] = piece.IsConvex,
                ["radius"] = Num(piece.Radius),
                ["startCoord"] = piece.StartCoord,
                ["endCoord"] = piece.EndCoord,
            });
            // the filled body runs through both ends of each straight piece and the inner point of each corner
            if (piece.IsStraight)
            {
                body.Add(Point(piece.Start));
                body.Add(Point(piece.End));
            }
            else
            {
                body.Add(Point(piece.InnerPoint));
            }
        }
        var b = geometry.Bounds;
        // "closed" is derived from a positive circumference, the same test GameObjectNode makes
        // before it places an object on the platform.
        var node = new Dictionary<string, object?>
        {
            ["identifier"] = entry.Identifier,
            ["type"] = type.ToString(),
            ["globalPos"] = Point(entry.Data.GlobalPoint),
            ["bounds"] = new Dictionary<string, object?> { ["x"] = Num(b.X), ["y"] = Num(b.Y), ["width"] = Num(b.Width), ["height"] = Num(b.Height) },
            ["circumference"] = geometry.Circumference,
            ["closed"] = geometry.Circumference > 0,
            ["pieces"] = pieces,
            ["body"] = body,
            ["attachedObjects"] = entry.AttachedObjectIds.Select(s => (object?)s).ToList(),
            ["attachedStickers"] = entry.AttachedStickerIds.Select(s => (object?)s).ToList(),
        };
        // The travel keys are shown for mobile platforms alone; on other types the node is without
        // "travel", not given a null.
        if (type == ObjectType.MobilePlatform)
        {
            node["travel"] = new Dictionary<string, object?>
            {
                ["axis"] = entry.VerticalMoving ? "y" : "x",
                ["startValue"] = Num(entry.StartValue),
                ["endValue"] = Num(entry.EndValue),
                ["valueInitiallyIncreasing"] = entry.ValueInitiallyIncreasing,
            };
        }
        return node;
    }

    private static Dictionary<string, object?> GameObjectNode(Dictionary<string, object?> dict, ObjectType type,
        Dictionary<string, (PlatformEntry Entry, Platform Geometry)> platforms)
    {
        // NewConfigFor picks the record's class from the type, and the class tests below rely on
        // that: a plain record for the wire, a portal record for portals, an attachable one for
        // the rest.
        var config = LevelObjectFamilies.NewConfigFor(type).Init(dict);
        var node = new Dictionary<string, object?> { ["identifier"] = config.Identifier, ["type"] = type.ToString() };
        if (config is not AttachableObjectConfig attachable)
        {
            // a free object (the electric wire) is placed by its centre
            node["platform"] = null;
            // The record keeps the screen position as written in the file, so it is converted
            // here.
            node["position"] = Point(PlatformEntry.ToLevelUnits(config.InitialScreenPosition));
            node["rotation"] = null;
            return node;
        }
        node["platform"] = attachable.AttachedPlatform;
        // Already in level units, since the record converts it on reading: 100 in the file appears
        // as 2.
        node["coordinate"] = attachable.PlatformCoordinate;
        node["clockwiseDirection"] = attachable.ClockwiseDirection;
        if (config is PortalConfig portal)
        {
            node["portalPartnerID"] = portal.PartnerPortalId;
            node["portalType"] = portal.PortalType.ToString();
        }
        // Positioning needs both a platform of that name and a closed outline with some length;
        // failing either, the object is listed with null position and rotation.
        if (platforms.TryGetValue(attachable.AttachedPlatform, out var p) && p.Geometry.Circumference > 0)
        {
            var at = p.Geometry.GetPositioning(attachable.PlatformCoordinate);
            var g = p.Entry.Data.GlobalPoint;
            // The outline's point is relative to the platform, so the platform's position is
            // added: (0.5, 2) on a platform at (3, 1) gives (3.5, 3).
            node["position"] = Point(at.LocalPos + new Vector2(g.X, g.Y));
            // The sign is turned to give counter-clockwise degrees, so an angle of 90 is written
            // as -90. Negating a zero angle gives negative zero, which Num turns into plain 0.
            node["rotation"] = Num(-at.Angle);
        }
        else
        {
            // an object whose platform does not exist stays unattached and unplaced
            node["position"] = null;
            node["rotation"] = null;
        }
        return node;
    }

    private static Dictionary<string, object?> StickerNode(Dictionary<string, object?> dict, ObjectType type,
        Dictionary<string, (PlatformEntry Entry, Platform Geometry)> platforms)
    {
        // The flag tells the reader which family of sticker keys to expect, and matches the one
        // used when the entry was checked.
        var s = StickerEntry.Read(dict, type == ObjectType.AttachableSticker);
        var position = s.Position;
        // An attached sticker is placed from its platform's position plus its own offset, with no
        // need of a closed outline. A free sticker, or one whose platform is not in the table,
        // keeps the position read from its entry. The depth below depends on the platform's name
        // alone, not on whether it was found.
        if (s.AttachedPlatform != null && platforms.TryGetValue(s.AttachedPlatform, out var p))
            position = new Vector2(p.Entry.Data.GlobalPoint.X, p.Entry.Data.GlobalPoint.Y) + s.RelativePosition;
        return new Dictionary<string, object?>
        {
            ["identifier"] = s.Identifier,
            ["type"] = type.ToString(),
            ["spriteName"] = s.SpriteName,
            ["platform"] = s.AttachedPlatform,
            ["position"] = Point(position),
            ["z"] = Num(s.AttachedPlatform != null ? s.AttachedZ : s.Z),
            ["rotation"] = Num(-s.Rotation),
            ["scale"] = Point(s.Scale),
        };
    }

    /// <summary>
    /// Points become plain arrays, [x, y] or [x, y, z] according to the vector passed in.
    /// </summary>
    private static List<object?> Point(Vector2 v) => new() { Num(v.X), Num(v.Y) };
    private static List<object?> Point(Vector3 v) => new() { Num(v.X), Num(v.Y), Num(v.Z) };

    /// <summary>A single-precision value written as its shortest text (4.8, not 4.800000190734863).</summary>
    private static double Num(float f) => f == 0 ? 0 : double.Parse(f.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
