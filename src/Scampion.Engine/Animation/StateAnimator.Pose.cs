/*
 * Writes the current state's clip, and during a cross-fade the next state's clip over it, onto
 * transforms, renderers and active flags. ApplyPose calls Pose for each of the two states; Pose
 * turns the state's time into a clip time, gets the clip's bindings from Bind and samples track
 * after track. Bindings are resolved on a clip's first use and kept in _bindings, in the same
 * order as its tracks.
 */
namespace Scampion.Engine;

/// <summary>Posing: each clip's tracks are bound once to the objects their paths name, then sampled every step.</summary>
public sealed partial class StateAnimator
{
    private struct Binding
    {
        public Transform? Transform { get; set; }
        public Renderer? Renderer { get; set; }
        public SpriteRenderer? Sprite { get; set; }
    }

    private readonly Dictionary<AnimationClip, Binding[]> _bindings = new();
    // the clip posed last, which is nearly always the one posed next
    private AnimationClip? _lastClip;
    /// <summary>
    /// Belongs to _lastClip: Bind sets the two together and relies on this being non-null when the
    /// clip matches, so change or clear both at once.
    /// </summary>
    private Binding[]? _lastBindings;

    private void ApplyPose()
    {
        if (_state == null) return;
        Pose(_state, _time, 1);
        // The order matters: the current state has just been written at full weight, so the next
        // one blends from that pose. With 0.1 s elapsed of a 0.4 s fade the weight is 0.25, taking
        // a position from 0 a quarter of the way to 8, to 2.
        if (_next != null) Pose(_next, _nextTime, _fadeDuration <= 0 ? 1 : Mathf.Clamp01(_fadeElapsed / _fadeDuration));
    }

    /// <summary>Samples a state's clip; below full weight numbers and colours blend from what is shown, while sprites and the active flag switch at once.</summary>
    private void Pose(AnimatorState state, float time, float weight)
    {
        var clip = state.Clip;
        if (clip == null) return;
        float length = clip.Length;
        float at;
        // A zero length is handled first because the remainder by 0 would be NaN. In a looping
        // clip of 2 s, time 5 samples at 1, and -0.5 gives a negative remainder that is moved up
        // to 1.5.
        if (length <= 0) at = 0;
        else if (clip.Loop) { at = time % length; if (at < 0) at += length; }
        else at = System.Math.Clamp(time, 0, length);

        var bindings = Bind(clip);
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var b = bindings[i];
            // Transform is null where the path found nothing, a track without keys cannot be
            // sampled, and the object may have been destroyed since it was bound.
            if (b.Transform == null || track.KeyCount == 0 || b.Transform.GameObject.IsDestroyed) continue;
            var tr = b.Transform;
            switch (track.Property)
            {
                case TrackProperty.LocalPositionX:
                {
                    var p = tr.LocalPosition;
                    p.X = Blend(p.X, track.SampleFloat(at), weight);
                    tr.LocalPosition = p;
                    break;
                }
                case TrackProperty.LocalPositionY:
                {
                    var p = tr.LocalPosition;
                    p.Y = Blend(p.Y, track.SampleFloat(at), weight);
                    tr.LocalPosition = p;
                    break;
                }
                case TrackProperty.LocalRotation:
                    tr.LocalRotation = Blend(tr.LocalRotation, track.SampleFloat(at), weight);
                    break;
                case TrackProperty.LocalScaleX:
                {
                    var s = tr.LocalScale;
                    s.X = Blend(s.X, track.SampleFloat(at), weight);
                    tr.LocalScale = s;
                    break;
                }
                case TrackProperty.LocalScaleY:
                {
                    var s = tr.LocalScale;
                    s.Y = Blend(s.Y, track.SampleFloat(at), weight);
                    tr.LocalScale = s;
                    break;
                }
                case TrackProperty.Alpha:
                    if (b.Renderer is { IsDestroyed: false } ra) ra.Alpha = Blend(ra.Alpha, track.SampleFloat(at), weight);
                    break;
                case TrackProperty.Color:
                    if (b.Renderer is { IsDestroyed: false } rc) rc.Color = weight >= 1 ? track.SampleColor(at) : Color.Lerp(rc.Color, track.SampleColor(at), weight);
                    break;
                case TrackProperty.Sprite:
                    if (b.Sprite is { IsDestroyed: false } sr) sr.Sprite = track.SampleSprite(at);
                    break;
                case TrackProperty.Active:
                    tr.GameObject.SetActive(track.SampleFloat(at) != 0);
                    break;
            }
        }
    }

    /// <summary>
    /// Full weight returns the sample itself, free of rounding; otherwise shown 2 and sampled 6 at
    /// weight 0.25 give 3.
    /// </summary>
    private static float Blend(float shown, float sampled, float weight) => weight >= 1 ? sampled : shown + (sampled - shown) * weight;

    private Binding[] Bind(AnimationClip clip)
    {
        if (ReferenceEquals(clip, _lastClip)) return _lastBindings!;
        if (!_bindings.TryGetValue(clip, out var found)) found = BindAnew(clip);
        _lastClip = clip;
        _lastBindings = found;
        return found;
    }

    /// <summary>
    /// Unresolved paths keep an empty entry, so indexes still match the tracks. The result is
    /// stored even then, so the warning is not repeated at each pose, and an object added later
    /// under that path is not picked up by the stored bindings.
    /// </summary>
    private Binding[] BindAnew(AnimationClip clip)
    {
        var tracks = clip.Tracks;
        var bindings = new Binding[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            var target = Resolve(tracks[i].Path);
            if (target == null)
            {
                Log.Warning($"animator on '{GameObject.Name}': clip '{clip.Name}' finds no object at \"{tracks[i].Path}\"");
                continue;
            }
            bindings[i] = new Binding
            {
                Transform = target,
                Renderer = target.GameObject.GetComponent<Renderer>(),
                Sprite = target.GameObject.GetComponent<SpriteRenderer>(),
            };
        }
        _bindings[clip] = bindings;
        return bindings;
    }

    private Transform? Resolve(string path)
    {
        var t = Transform;
        if (path.Length == 0) return t;
        // Empty parts are dropped, so "Body//Head" resolves like "Body/Head".
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            t = t.Find(part);
            if (t == null) return null;
        }
        return t;
    }
}
