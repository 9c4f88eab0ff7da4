using Scampion.App;
using Scampion.Screens.PopUps;
using Scampion.Screens.Transitions;

namespace Scampion.Screens.Navigation;

// The pop-ups, the layer fade and the busy ring live beside the navigation on the persistent root.
public sealed partial class UIController
{
    private PopUpManager? _popUpManager;
    private WithinSceneTransition? _layerTransitioner;
    private WaitLayer? _waitLayer;

    protected override void Awake()
    {
        _ = PopUpManager;
        _onTransitionEnded = OnSceneTransitionEnded;
        World.Events().OnSceneTransitionEnded += _onTransitionEnded;
    }

    public PopUpManager PopUpManager =>
        _popUpManager is { IsDestroyed: false } m ? m : _popUpManager = GetComponent<PopUpManager>() ?? AddComponent<PopUpManager>();

    /// <summary>The fade between layers of one scene.</summary>
    public WithinSceneTransition LayerTransitioner =>
        _layerTransitioner is { IsDestroyed: false } t ? t
            : _layerTransitioner = GetComponent<WithinSceneTransition>() ?? AddComponent<WithinSceneTransition>();

    /// <summary>The busy ring.</summary>
    public WaitLayer WaitLayer =>
        _waitLayer is { IsDestroyed: false } w ? w : _waitLayer = WaitLayer.Create(World, Transform);

    public void IncrementWaiting() => WaitLayer.IncrementWaiting();

    public void DecrementWaiting() => WaitLayer.DecrementWaiting();
}
