using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.UI.Layout;

namespace Scampion.Session;

/// <summary>
/// The level's place on screen: the camera stands back far enough for the whole level (taken once, as it
/// is laid out at the start), and when the window changes shape the camera, the room's picture, the controls
/// and whatever panel is up are laid out again for the new shape, in the middle of a run too.
/// </summary>
public sealed class GameScreenFit : IScreenRelayout
{
    private readonly GameController _controller;
    private Rect _level;

    public GameScreenFit(GameController controller) => _controller = controller;

    private World World => _controller.World;

    /// <summary>Measures the loaded level and stands the camera back for it.</summary>
    public void FitLevel()
    {
        if (_controller.LevelContainer is { } container) _level = LevelCameraFit.BoundsOf(container.GameObject);
        FitCamera();
        World.Services.Register<IScreenRelayout>(this);
    }

    private void FitCamera()
    {
        var screen = World.Screen;
        float aspect = screen.Height > 0 ? (float)screen.Width / screen.Height : 0f;
        World.MainCamera.OrthographicSize = LevelCameraFit.OrthographicSizeFor(_level, aspect);
        Device.Remeasure(World);
    }

    public bool Relayout()
    {
        if (_controller.IsDestroyed) return false;
        FitCamera();
        _controller.ShowBackground();
        _controller.UserInput?.LayOut();
        foreach (var layout in ScreenLayouts()) layout.UpdateLayout();
        foreach (var relayout in PanelRelayouts()) relayout.Relayout();
        return true;
    }

    /// <summary>The level is going: the next screen is laid out with the camera where every other screen has it.</summary>
    public void Release()
    {
        if (ReferenceEquals(World.Services.Find<IScreenRelayout>(), this)) World.Services.Unregister<IScreenRelayout>(this);
        LevelCameraFit.Reset(World);
    }

    private List<ScreenLayout> ScreenLayouts() => InLoadedScenes<ScreenLayout>();

    private List<IPanelRelayout> PanelRelayouts() => InLoadedScenes<IPanelRelayout>();

    private List<T> InLoadedScenes<T>() where T : class
    {
        var found = new List<T>();
        foreach (var scene in World.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects) root.GetComponentsInChildren(found);
        foreach (var root in World.Scenes.Persistent.RootObjects) root.GetComponentsInChildren(found);
        return found;
    }
}
