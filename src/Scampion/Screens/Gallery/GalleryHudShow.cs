using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Plays one display through a loop of a level's moments. The display is laid out at full size and only then
/// drawn smaller, so every control keeps the place the game gives it; each loop starts on a fresh display.
/// </summary>
internal sealed class GalleryHudShow : Component
{
    private const float CasualLoop = 6f;
    private const float PuzzleLoop = 10f;
    private const int PuzzleJumps = 3;

    public GameMode Mode { get; set; }
    public float Scale { get; set; } = 1f;
    /// <summary>Only the jumps-left panel is shown, centred on the show's place.</summary>
    public bool JumpsPanelOnly { get; set; }

    private UserInput? _ui;
    private GameStateManager? _gsm;
    private float _time;
    private int _done;

    protected override void Start() => Rebuild();

    private void Rebuild()
    {
        if (_ui != null) GameObject.Destroy(_ui.GameObject);
        _time = 0;
        _done = 0;
        // laid out at full size at the screen's centre, then shrunk in place
        var placed = Transform.LocalPosition;
        Transform.LocalScale = Vector3.One;
        var world = Transform.Position;
        Transform.Position = new Vector3(0, 0, world.Z);
        _ui = HudTemplate.Template.Instantiate(Transform).GetComponent<UserInput>()!;
        if (_ui.HelmetButton != null) _ui.HelmetButton.HelmetCount = () => Mode == GameMode.Puzzle ? 0 : 3;
        _gsm = null;
        if (Mode == GameMode.Puzzle)
        {
            _gsm = new GameStateManager();
            _gsm.Init(null, new Level { LevelIndex = 4, NumJumpsForPuzzleMode = PuzzleJumps, ParentSet = new Set { SetIndex = 0 } }, GameMode.Puzzle);
            // a sample run: nothing of it is counted anywhere
            _gsm.AchievementManager = null;
            _gsm.LevelWillStart();
        }
        _ui.Init(_gsm);
        if (_gsm != null) _ui.UpdatePuzzleJumpsLeft(_gsm.PuzzleJumpsLeft);
        // the edge controls were pinned to the screen just now; from here they stay with the display
        foreach (var layout in _ui.GameObject.GetComponentsInChildren<ScreenLayout>(includeInactive: true)) layout.Enabled = false;
        Transform.LocalScale = new Vector3(Scale, Scale, 1);
        Transform.LocalPosition = placed;
        if (JumpsPanelOnly && _ui.JumpsLeftBg != null) ShowOnlyThePanel(_ui.JumpsLeftBg, placed);
    }

    private void ShowOnlyThePanel(GameObject panel, Vector3 placed)
    {
        foreach (var child in _ui!.Transform.Children)
            if (child.GameObject != panel) child.GameObject.SetActive(false);
        // the whole display moves so that the panel sits where the show was placed
        var offset = panel.Transform.LocalPosition * Scale;
        Transform.LocalPosition = placed - offset with { Z = 0 };
    }

    protected override void Update()
    {
        if (_ui == null) return;
        float dt = World.Time.DeltaTime;
        _time += dt;
        if (Mode == GameMode.Puzzle) PlayPuzzle(dt);
        else PlayCasual();
    }

    private void PlayCasual()
    {
        // the three cheeses at 0.8, 1.6 and 2.4 s; turbo held from 3.2 to 4.4 s
        while (_done < 3 && _time >= 0.8f * (_done + 1)) _ui!.AddCheeseWithAnimation(_done++);
        if (_done == 3 && _time >= 3.2f) { _ui!.SetTurboMode(true); _done++; }
        if (_done == 4 && _time >= 4.4f) { _ui!.SetTurboMode(false); _done++; }
        if (_time >= CasualLoop) Rebuild();
    }

    private void PlayPuzzle(float dt)
    {
        // a jump a second, then the countdown runs out
        while (_done < PuzzleJumps && _time >= _done + 1f)
        {
            _gsm!.PlayerDidJump();
            _done++;
            _ui!.UpdatePuzzleJumpsLeft(_gsm.PuzzleJumpsLeft);
        }
        _gsm!.UpdateWithDelta(dt);
        _ui!.UpdateWithDelta(dt);
        if (_time >= PuzzleLoop) Rebuild();
    }
}
