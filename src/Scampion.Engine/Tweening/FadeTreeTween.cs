/*
 * Startup, run once at first play, snapshots the renderers and their alphas in two index-matched
 * collections; Apply computes from that snapshot, so renderers added later are not faded.
 */
namespace Scampion.Engine;

/// <summary>Fades all the renderers under a root, each from the alpha it had when the fade started.</summary>
internal sealed class FadeTreeTween : Tween
{
    private readonly GameObject _root;
    private readonly float _to;
    private readonly List<Renderer> _renderers = new();
    private float[] _from = Array.Empty<float>();

    public FadeTreeTween(GameObject root, float to, float duration)
    {
        _root = root;
        _to = to;
        Duration = duration;
    }

    internal override void Startup()
    {
        _renderers.Clear();
        _root.GetComponentsInChildren(_renderers, includeInactive: true);
        _from = new float[_renderers.Count];
        for (int i = 0; i < _from.Length; i++) _from[i] = _renderers[i].Alpha;
    }

    internal override void Apply(float played, float eased, int loopIndex, bool fire)
    {
        // Incremental loops go on past _to: from 1 to 0.5, loopIndex 1 at eased 0.5 gives t = 1.5,
        // alpha 0.25.
        float t = LoopMode == LoopType.Incremental ? loopIndex + eased : eased;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            // Skipped, not removed, so that _from[i] keeps matching _renderers[i].
            if (r.IsDestroyed) continue;
            r.Alpha = _from[i] + (_to - _from[i]) * t;
        }
    }
}
