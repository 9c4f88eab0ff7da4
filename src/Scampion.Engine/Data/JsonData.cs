namespace Scampion.Engine;

/// <summary>
/// JSON as plain trees: objects are <see cref="Dictionary{TKey,TValue}"/> of string to object? (ordinal keys, in the
/// order written), arrays are <see cref="List{T}"/> of object?, and the scalars are string, long, double, bool and null.
/// </summary>
/// <remarks>
/// Reading is strict, because level texts are shipped content and a silent misreading is worse than a clear refusal:
/// duplicate keys in one object, nesting deeper than <see cref="MaxDepth"/>, numbers that do not fit a finite double,
/// comments, trailing commas and anything after the root value are all refused with a <see cref="JsonDataException"/>.
/// A number is a long when it is written without fraction or exponent and fits 64 bits; every other number is a double.
/// </remarks>
public static class JsonData
{
    /// <summary>The deepest nesting of objects and arrays accepted (and written).</summary>
    public const int MaxDepth = 64;

    /// <summary>Reads one JSON value; <paramref name="sourceName"/> (a file name, say) is named in every error.</summary>
    public static object? Parse(string text, string? sourceName = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        return JsonTreeReader.Read(text, sourceName);
    }

    /// <summary>Reads a JSON file; errors name the file.</summary>
    public static object? ParseFile(string path) => Parse(File.ReadAllText(path), path);

    /// <summary>
    /// Writes a tree as JSON text. Dictionaries keep their own key order, so the same tree always gives the same text;
    /// a double is always written so that it reads back as a double (1.0, not 1).
    /// </summary>
    /// <exception cref="ArgumentException">a value of a type JSON cannot hold, a non-finite double, or nesting deeper
    /// than <see cref="MaxDepth"/> (which is also how a tree that contains itself is caught).</exception>
    public static string Write(object? tree, bool indented) => JsonTreeWriter.Write(tree, indented);
}
