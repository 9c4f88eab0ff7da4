using Scampion.Screens.PopUps;

namespace Scampion.Screens.Navigation;

// The pop-ups live beside the navigation on the persistent root.
public sealed partial class UIController
{
    private PopUpManager? _popUpManager;

    protected override void Awake() => _ = PopUpManager;

    public PopUpManager PopUpManager =>
        _popUpManager is { IsDestroyed: false } m ? m : _popUpManager = GetComponent<PopUpManager>() ?? AddComponent<PopUpManager>();
}
