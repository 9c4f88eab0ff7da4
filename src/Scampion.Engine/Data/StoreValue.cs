namespace Scampion.Engine;

/// <summary>One entry of the key/value store: an integer or a string.</summary>
internal readonly record struct StoreValue(bool IsInt, int Int, string? Text)
{
    public static StoreValue Of(int value) => new(true, value, null);
    public static StoreValue Of(string value) => new(false, 0, value);
}
