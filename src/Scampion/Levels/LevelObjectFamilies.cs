using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>
/// Which keys a kind of object reads: platforms, stickers, or game objects (which ride a platform, all but
/// the electric wire). Checking an entry means reading it fully with its family's reader, so a level that
/// passes the check is one every object can read.
/// </summary>
public static class LevelObjectFamilies
{
    public static bool IsSticker(ObjectType type) => type is ObjectType.Sticker or ObjectType.AttachableSticker;

    public static bool RidesPlatform(ObjectType type) =>
        !ObjectTypeMethods.IsPlatform(type) && !IsSticker(type) && type != ObjectType.ElectricWire;

    /// <summary>A new, empty configuration record of the class that suits the type.</summary>
    public static GameObjectConfig NewConfigFor(ObjectType type) => type switch
    {
        ObjectType.Portal => new PortalConfig(),
        ObjectType.ElectricWire => new GameObjectConfig(),
        _ => new AttachableObjectConfig(),
    };

    /// <summary>Reads the entry as its family does; throws a <see cref="LevelContentException"/> naming the key at fault.</summary>
    public static void Check(Dictionary<string, object?> dict, ObjectType type)
    {
        // door keys come only from the Valentine rule; one written in a file has no template to be made from
        if (type == ObjectType.DoorKey) throw new LevelContentException("cannot be \"DoorKey\" in a level file", "class");
        if (ObjectTypeMethods.IsPlatform(type)) PlatformEntry.Read(dict);
        else if (IsSticker(type)) StickerEntry.Read(dict, type == ObjectType.AttachableSticker);
        else NewConfigFor(type).Init(dict);
    }

    /// <summary>
    /// The "class" of an entry: a type name exactly as spelt, or a decimal number taken as the value itself.
    /// </summary>
    public static ObjectType ReadClass(Dictionary<string, object?> dict)
    {
        string name = LevelKeys.RequiredString(dict, "class");
        if (TryParseClass(name, out var type)) return type;
        throw new LevelContentException($"names no kind of object: \"{name}\"", "class");
    }

    public static bool TryParseClass(string name, out ObjectType type)
    {
        type = default;
        if (name.Length == 0) return false;
        if (name.All(char.IsAsciiDigit))
        {
            if (!int.TryParse(name, out int value) || !Enum.IsDefined((ObjectType)value)) return false;
            type = (ObjectType)value;
            return true;
        }
        // Enum.TryParse would also take "cheese", " Cheese" and "6, 7"; level files name classes exactly
        foreach (var candidate in Enum.GetValues<ObjectType>())
        {
            if (candidate.ToString() != name) continue;
            type = candidate;
            return true;
        }
        return false;
    }
}
