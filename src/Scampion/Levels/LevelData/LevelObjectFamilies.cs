namespace Scampion;

/// <summary>
/// Which keys a kind of object reads: platforms, stickers, or game objects (which ride a platform, all but
/// the electric wire). Checking an entry means reading it fully with its family's reader, so a level that
/// passes the check is one every object can read.
/// </summary>
public static class LevelObjectFamilies
{
    public static bool IsSticker(ScObjectType type) => type is ScObjectType.Sticker or ScObjectType.AttachableSticker;

    public static bool RidesPlatform(ScObjectType type) =>
        !ScObjectTypeMethods.IsPlatform(type) && !IsSticker(type) && type != ScObjectType.ElectricWire;

    /// <summary>A new, empty configuration record of the class that suits the type.</summary>
    public static ScGameObjectConfig NewConfigFor(ScObjectType type) => type switch
    {
        ScObjectType.Portal => new ScPortalConfig(),
        ScObjectType.ElectricWire => new ScGameObjectConfig(),
        _ => new ScAttachableObjectConfig(),
    };

    /// <summary>Reads the entry as its family does; throws a <see cref="LevelContentException"/> naming the key at fault.</summary>
    public static void Check(Dictionary<string, object?> dict, ScObjectType type)
    {
        // door keys come only from the Valentine rule; one written in a file has no template to be made from
        if (type == ScObjectType.DoorKey) throw new LevelContentException("cannot be \"DoorKey\" in a level file", "class");
        if (ScObjectTypeMethods.IsPlatform(type)) PlatformEntry.Read(dict);
        else if (IsSticker(type)) StickerEntry.Read(dict, type == ScObjectType.AttachableSticker);
        else NewConfigFor(type).Init(dict);
    }

    /// <summary>
    /// The "class" of an entry: a type name exactly as spelt, or a decimal number taken as the value itself.
    /// </summary>
    public static ScObjectType ReadClass(Dictionary<string, object?> dict)
    {
        string name = LevelKeys.RequiredString(dict, "class");
        if (TryParseClass(name, out var type)) return type;
        throw new LevelContentException($"names no kind of object: \"{name}\"", "class");
    }

    public static bool TryParseClass(string name, out ScObjectType type)
    {
        type = default;
        if (name.Length == 0) return false;
        if (name.All(char.IsAsciiDigit))
        {
            if (!int.TryParse(name, out int value) || !Enum.IsDefined((ScObjectType)value)) return false;
            type = (ScObjectType)value;
            return true;
        }
        // Enum.TryParse would also take "cheese", " Cheese" and "6, 7"; level files name classes exactly
        foreach (var candidate in Enum.GetValues<ScObjectType>())
        {
            if (candidate.ToString() != name) continue;
            type = candidate;
            return true;
        }
        return false;
    }
}
