using System.Globalization;
using System.Numerics;

namespace Scampion.Levels;

/// <summary>Every key of a sticker's level entry, read and checked in one place; positions in level units.</summary>
public sealed class StickerEntry
{
    public string Identifier { get; set; } = "";
    /// <summary>The picture's bare name: directory part and extension dropped.</summary>
    public string SpriteName { get; set; } = "";
    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    /// <summary>Degrees, clockwise on screen, as written.</summary>
    public float Rotation { get; set; } = 1f;
    public float ZOrder { get; set; } = 1f;
    /// <summary>Attachable stickers only: set when both "relativePosition" (two parts) and "attachedPlatform" are given.</summary>
    public string? AttachedPlatform { get; set; }
    public Vector2 RelativePosition { get; set; }

    /// <summary>The sticker's own depth.</summary>
    public float Z => PlatformEntry.ToLevelUnits(-ZOrder);
    /// <summary>Depth relative to its platform when attached.</summary>
    public float AttachedZ => ZOrder * -0.01f;

    public static StickerEntry Read(Dictionary<string, object?> dict, bool attachable)
    {
        var entry = new StickerEntry { Identifier = LevelKeys.RequiredString(dict, "identifier") };
        entry.SpriteName = BareName(LevelKeys.OptionalString(dict, "spriteName", "") ?? "");
        _ = LevelPoints.TryParsePoint(LevelKeys.RequiredString(dict, "initialScreenPosition"), out var p);
        entry.Position = PlatformEntry.ToLevelUnits(p);
        entry.Scale = new Vector2((float)LevelKeys.OptionalNumber(dict, "scaleX", 1), (float)LevelKeys.OptionalNumber(dict, "scaleY", 1));
        entry.Rotation = (float)LevelKeys.OptionalNumber(dict, "rotation", 1);
        entry.ZOrder = (float)LevelKeys.OptionalNumber(dict, "zOrder", 1);
        string? relative = LevelKeys.OptionalString(dict, "relativePosition");
        string? platform = LevelKeys.OptionalString(dict, "attachedPlatform");
        if (attachable && relative != null && platform != null && TrySplitRelative(relative, out var offset))
        {
            entry.AttachedPlatform = platform;
            entry.RelativePosition = PlatformEntry.ToLevelUnits(offset);
        }
        return entry;
    }

    public static string BareName(string spriteName)
    {
        string name = spriteName.Replace('\\', '/');
        int slash = name.LastIndexOf('/');
        if (slash >= 0) name = name[(slash + 1)..];
        int dot = name.LastIndexOf('.');
        return dot > 0 ? name[..dot] : name;
    }

    // Unlike a point text, a part that is not a number counts as 0 instead of voiding the whole offset.
    private static bool TrySplitRelative(string text, out Vector2 offset)
    {
        offset = Vector2.Zero;
        var parts = text.Trim(' ', '{', '}').Split(',');
        if (parts.Length != 2) return false;
        offset = new Vector2(Part(parts[0]), Part(parts[1]));
        return true;
    }

    private static float Part(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : 0f;
}
