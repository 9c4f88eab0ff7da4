using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Pictures, fonts and text metrics, provided by the host. A picture that cannot be loaded is never an
/// exception: the host logs the file and returns a visible stand-in (Texture.IsFallback).
/// </summary>
public interface IAssets
{
    /// <summary>The sprite of content/art/&lt;path&gt;.svg (path without extension, e.g. "ui/button-play").</summary>
    Sprite GetSprite(string path);

    /// <summary>A font by logical name ("main", "cyrillic", "japanese").</summary>
    FontAsset GetFont(string name);

    /// <summary>Width and height, in world units, of one line of text in a font at a line height.</summary>
    Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size);
}

/// <summary>Off-screen rendering: a part of the scene drawn into a picture.</summary>
public interface IGraphics
{
    /// <summary>
    /// Screen pixels per world unit that the scene is drawn at. A picture baked for the scene at this density
    /// is shown one texel to one pixel: no finer (wasted memory and minified sampling) and no coarser.
    /// </summary>
    float PixelsPerUnit { get; }

    RenderTexture CreateRenderTexture(string name, int width, int height);

    /// <summary>
    /// Draws root and its descendants, as seen through the given world rectangle, into target (cleared to
    /// clear first). Happens before the next frame is drawn; the picture keeps its content afterwards.
    /// </summary>
    void RenderToTexture(RenderTexture target, GameObject root, Rect worldArea, Color clear);

    void Release(Texture texture);
}

/// <summary>The current UTC time; tests replace it.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A uniform random source; tests replace it with a seeded one.</summary>
public interface IRandom
{
    /// <summary>Uniform in [0, 1).</summary>
    double NextDouble();
    /// <summary>Uniform integer in [minInclusive, maxExclusive).</summary>
    int Next(int minInclusive, int maxExclusive);
}

public sealed class SeededRandom : IRandom
{
    private readonly Random _random;
    public SeededRandom(int? seed = null) => _random = seed is int s ? new Random(s) : new Random();
    public double NextDouble() => _random.NextDouble();
    public int Next(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);
}

public static class RandomExtensions
{
    /// <summary>Uniform float in [min, max).</summary>
    public static float Range(this IRandom r, float min, float max) => (float)(min + (max - min) * r.NextDouble());
}
