namespace Scampion.Engine;

/// <summary>A named moment of a clip that calls the handlers registered under Name.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>A recorded animation: tracks of keyframes over Length seconds, with events; it holds its last pose unless it loops.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length >= 0) || float.IsInfinity(length)) throw new ArgumentOutOfRangeException(nameof(length), length, "a clip's length must be a finite number of seconds, 0 or more");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Adds a track and returns it, for its keys to be chained.</summary>
    public AnimationTrack Track(string path, TrackProperty property, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        var track = new AnimationTrack(path, property, interpolation);
        _tracks.Add(track);
        return track;
    }

    public AnimationClip AddEvent(float time, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(time >= 0) || time > Length) throw new ArgumentOutOfRangeException(nameof(time), time, $"an event of clip '{Name}' must lie within its {Length} s");
        int i = _events.Count;
        while (i > 0 && _events[i - 1].Time > time) i--;
        _events.Insert(i, new AnimationEvent(time, name));
        return this;
    }
}
