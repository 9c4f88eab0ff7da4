using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Navigation;

namespace Scampion.Screens.Transitions;

/// <summary>
/// Swaps two layers of one scene through a short fade to black: a quarter of a second in all, on real time,
/// with the game's time held still meanwhile and given back afterwards. One swap at a time: a second asked
/// for while one runs is refused, so that no layer is left half switched.
/// </summary>
public sealed class WithinSceneTransition : Component
{
    public const float HalfTime = 0.125f;
    /// <summary>A long frame (a stall, a debugger) counts as at most this much, so the fade is still seen.</summary>
    public const float MaxStep = 0.33f;
    public const float VeilDepth = -95f;

    private MeshRenderer? _veil;
    private TransitionableLayer? _from, _to;
    private float _time;
    private int _direction = 1;
    private float _returnTimeScale = 1;

    /// <summary>The colour the layers fade through.</summary>
    public Color FadeColor { get; set; } = Color.Black;

    public bool IsRunning => _from != null && _to != null;

    /// <summary>Starts the swap; false (and a log line) when one is already running or a layer is missing.</summary>
    public bool Transition(TransitionableLayer? fromLayer, TransitionableLayer? toLayer)
    {
        if (fromLayer == null || toLayer == null)
        {
            Log.Warning("WithinSceneTransition: a layer transition needs both layers");
            return false;
        }
        if (IsRunning)
        {
            Log.Warning($"WithinSceneTransition: {fromLayer.GameObject.Name} -> {toLayer.GameObject.Name} refused, a layer transition is running");
            return false;
        }
        _returnTimeScale = World.Time.TimeScale;
        World.Time.TimeScale = 0;
        _from = fromLayer;
        _to = toLayer;
        _time = 0;
        _direction = 1;
        Veil.GameObject.SetActive(true);
        toLayer.TransitionInWillBegin();
        fromLayer.IsExiting = true;
        World.Services.Find<FlowEvents>()?.Raise(FlowEventKind.Layer, toLayer.GameObject.Name, fromLayer.GameObject.Name);
        Advance(0);
        return true;
    }

    private MeshRenderer Veil
    {
        get
        {
            if (_veil is { IsDestroyed: false }) return _veil;
            _veil = ScreenVeil.Create(World, "LayerTransitionVeil", Transform, VeilDepth);
            _veil.GameObject.SetActive(false);
            return _veil;
        }
    }

    protected override void Update()
    {
        if (IsRunning) Advance(World.Time.UnscaledDeltaTime);
    }

    private void Advance(float delta)
    {
        _time = Math.Clamp(_time + Math.Min(delta, MaxStep) * _direction, 0, HalfTime);
        ScreenVeil.Show(Veil, World, FadeColor, _time / HalfTime);
        if (_direction > 0 && _time >= HalfTime)
        {
            _direction = 0;
            // a layer destroyed with its scene mid-fade leaves nothing to switch
            if (_from is { IsDestroyed: false }) _from.GameObject.SetActive(false);
            if (_to is { IsDestroyed: false }) _to.GameObject.SetActive(true);
            _direction = -1;
            _to?.TransitionInMiddle();
        }
        else if (_direction < 0 && _time <= 0)
        {
            Finish();
        }
    }

    private void Finish()
    {
        World.Time.TimeScale = _returnTimeScale;
        Veil.GameObject.SetActive(false);
        var to = _to;
        _from = null;
        _to = null;
        if (to is { IsDestroyed: false }) to.TransitionInComplete();
    }
}
