namespace Scampion.Engine;

/// <summary>What a track animates on its object.</summary>
public enum TrackProperty { LocalPositionX, LocalPositionY, LocalRotation, LocalScaleX, LocalScaleY, Alpha, Color, Sprite, Active }

public enum KeyInterpolation
{
    /// <summary>Straight lines between keys.</summary>
    Linear,
    /// <summary>Each key holds until the next one.</summary>
    Stepped,
}

/// <summary>
/// Keyframes of one property of the clip's object or of a descendant named by a slash-separated path
/// ("" is the object itself, "Body/Head" its child Body's child Head). Sprites and the active flag are
/// always stepped; before the first key the first holds, after the last the last.
/// </summary>
public sealed class AnimationTrack
{
    private readonly List<float> _times = new();
    private readonly List<float> _values = new();
    private readonly List<Color> _colors = new();
    private readonly List<Sprite?> _sprites = new();

    public AnimationTrack(string path, TrackProperty property, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        Path = path ?? "";
        Property = property;
        Interpolation = property is TrackProperty.Sprite or TrackProperty.Active ? KeyInterpolation.Stepped : interpolation;
    }

    public string Path { get; }
    public TrackProperty Property { get; }
    public KeyInterpolation Interpolation { get; }
    public int KeyCount => _times.Count;

    /// <summary>A number key (for the active flag: non-zero is active).</summary>
    public AnimationTrack Key(float time, float value)
    {
        if (Property is TrackProperty.Color or TrackProperty.Sprite)
            throw new InvalidOperationException($"a {Property} track takes {Property} keys, not numbers");
        int i = InsertAt(time);
        _values.Insert(i, value);
        return this;
    }

    public AnimationTrack Key(float time, bool active) => Key(time, active ? 1f : 0f);

    public AnimationTrack Key(float time, Color color)
    {
        if (Property != TrackProperty.Color) throw new InvalidOperationException($"a {Property} track takes no colour keys");
        int i = InsertAt(time);
        _colors.Insert(i, color);
        return this;
    }

    public AnimationTrack Key(float time, Sprite? sprite)
    {
        if (Property != TrackProperty.Sprite) throw new InvalidOperationException($"a {Property} track takes no sprite keys");
        int i = InsertAt(time);
        _sprites.Insert(i, sprite);
        return this;
    }

    private int InsertAt(float time)
    {
        if (!float.IsFinite(time) || time < 0) throw new ArgumentOutOfRangeException(nameof(time), time, "a key's time must be a finite number of seconds, 0 or more");
        int i = _times.Count;
        while (i > 0 && _times[i - 1] > time) i--;
        _times.Insert(i, time);
        return i;
    }

    /// <summary>The key segment at time: index of the key at or before it and the fraction towards the next.</summary>
    private (int Index, float Fraction) Locate(float time)
    {
        int last = _times.Count - 1;
        if (time <= _times[0]) return (0, 0);
        if (time >= _times[last]) return (last, 0);
        int i = 0;
        while (i < last && _times[i + 1] <= time) i++;
        float span = _times[i + 1] - _times[i];
        float f = Interpolation == KeyInterpolation.Stepped || span <= 0 ? 0 : (time - _times[i]) / span;
        return (i, f);
    }

    internal float SampleFloat(float time)
    {
        var (i, f) = Locate(time);
        return f == 0 ? _values[i] : _values[i] + (_values[i + 1] - _values[i]) * f;
    }

    internal Color SampleColor(float time)
    {
        var (i, f) = Locate(time);
        return f == 0 ? _colors[i] : Color.Lerp(_colors[i], _colors[i + 1], f);
    }

    internal Sprite? SampleSprite(float time) => _sprites[Locate(time).Index];
}
