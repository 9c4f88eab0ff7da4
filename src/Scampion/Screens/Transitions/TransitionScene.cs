using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.Vocabulary;

namespace Scampion.Screens.Transitions;

/// <summary>
/// The fade of a scene switch, loaded on top of the scene being left. It freezes the game's time, fades to
/// the switch colour while the next scene loads behind it, lets that scene in once both are done, fades
/// back once it has arrived, and gives time back. The fade runs on real time, so it takes as long on a slow
/// machine as on a fast one. A switch whose scene never arrives does not leave the player on a black screen:
/// after <see cref="TimeoutSeconds"/> it fades back anyway, says so once in the log, and gives time back.
/// </summary>
public sealed class TransitionScene : Component
{
    public const string SceneName = "TransitionScene";
    public const float TimeoutSeconds = 10f;
    public const float VeilDepth = -99f;

    private MeshRenderer? _veil;
    private int _sceneToSwitchTo = -1;
    private Color _color = Color.Black;
    private float _halfTime = UIController.DefaultSceneSwitchDuration / 2;
    private float _transitionTime;
    private int _direction = 1;
    private bool _fadeToColorComplete, _newSceneLoaded, _newSceneCompletelyReady;
    private SceneLoadOperation? _loadOp;
    private double _startedAt;
    private bool _timedOut;
    private Action<Scene, LoadSceneMode>? _onSceneLoaded;

    public static void Register(World world) => world.Scenes.Register(Scenes.TransitionScene, SceneName, Build);

    private static void Build(Scene scene)
    {
        var world = scene.World;
        var camera = world.CreateObject("TransitionCamera");
        var transition = camera.AddComponent<TransitionScene>();
        transition._veil = ScreenVeil.Create(world, "BlackLayer", camera.Transform, VeilDepth);
    }

    /// <summary>Where the fade stands: 0 clear, 1 fully covered.</summary>
    public float Coverage => _halfTime > 0 ? _transitionTime / _halfTime : 1;

    public int SceneToSwitchTo => _sceneToSwitchTo;

    protected override void Start()
    {
        World.Time.TimeScale = 0;
        _onSceneLoaded = OnSceneLoaded;
        World.Scenes.SceneLoaded += _onSceneLoaded;
        var ui = UIController.For(World);
        _sceneToSwitchTo = ui.SceneToSwitchTo;
        _color = ui.SceneSwitchColor;
        GameObject.DontDestroyOnLoad(GameObject);
        _halfTime = ui.PopSceneSwitchDuration() * 0.5f;
        _startedAt = World.Time.UnscaledTime;
        FadeStep(0);
        _loadOp = World.Scenes.LoadSceneAsync(_sceneToSwitchTo);
        _loadOp.AllowSceneActivation = false;
    }

    protected override void Update()
    {
        if (_loadOp != null && !_newSceneLoaded && _loadOp.Progress >= 0.9f)
        {
            _newSceneLoaded = true;
            CheckNewSceneSwitch();
        }
        if (!_timedOut && World.Time.UnscaledTime - _startedAt > TimeoutSeconds) TimeOut();
        FadeStep(World.Time.UnscaledDeltaTime);
    }

    private void FadeStep(float delta)
    {
        if (_veil == null || _veil.IsDestroyed)
        {
            Log.Error("Transition camera is null!");
            return;
        }
        if (_direction < 0 && !_newSceneCompletelyReady) return;
        _transitionTime = Math.Clamp(_transitionTime + delta * _direction, 0, _halfTime);
        ScreenVeil.Show(_veil, World, _color, Coverage);
        if (_direction > 0 && _transitionTime >= _halfTime)
        {
            _direction = 0;
            _fadeToColorComplete = true;
            CheckNewSceneSwitch();
        }
        else if (_direction < 0 && _transitionTime <= 0)
        {
            FinishTransition();
        }
    }

    private void CheckNewSceneSwitch()
    {
        if (!_fadeToColorComplete || !_newSceneLoaded || _loadOp == null) return;
        _loadOp.AllowSceneActivation = true;
        _fadeToColorComplete = false;
        _newSceneLoaded = false;
        _direction = -1;
        _loadOp = null;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Index != _sceneToSwitchTo) return;
        _newSceneCompletelyReady = true;
        Unsubscribe();
    }

    /// <summary>The new scene has not arrived in time: uncover what is there rather than stay black.</summary>
    private void TimeOut()
    {
        _timedOut = true;
        if (_newSceneCompletelyReady && _direction < 0) return;
        Log.Error($"TransitionScene: the switch to {World.Scenes.NameOf(_sceneToSwitchTo)} did not complete in {TimeoutSeconds:0} s; fading back");
        // the held load is let go, so that it cannot block every later load behind it
        if (_loadOp != null) _loadOp.AllowSceneActivation = true;
        _loadOp = null;
        _newSceneCompletelyReady = true;
        _direction = -1;
        Unsubscribe();
    }

    private void FinishTransition()
    {
        World.Time.TimeScale = 1;
        Unsubscribe();
        GameObject.Destroy(GameObject);
        World.Events().SceneTransitionEnded();
    }

    private void Unsubscribe()
    {
        if (_onSceneLoaded != null) World.Scenes.SceneLoaded -= _onSceneLoaded;
    }

    protected override void OnDestroy() => Unsubscribe();
}
