using System.Globalization;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// One level's door: its number on the plate, or the padlock while the level is locked in the mode shown;
/// a badge of one to three cheeses for the best result; the golden door in Puzzle mode for a golden finish.
/// </summary>
public sealed class LevelDoor : Component
{
    public TextLabel? LevelLabel { get; set; }
    public SpriteRenderer? DoorRenderer { get; set; }
    public SpriteRenderer? CheeseRenderer { get; set; }
    public SpriteRenderer? LockRenderer { get; set; }
    /// <summary>The glow round the door under the keyboard's focus or the mouse.</summary>
    public GameObject? FocusGlow { get; set; }
    public Sprite? CasualDoor { get; set; }
    public Sprite? PuzzleDoor { get; set; }
    public Sprite? PuzzleDoorGold { get; set; }
    public Sprite? CasualLock { get; set; }
    public Sprite? PuzzleLock { get; set; }
    /// <summary>The badges for one, two and three cheeses.</summary>
    public Sprite?[] LevelCheeseSprites { get; } = new Sprite?[DoorLook.MaxBadge];
    public LevelsLayer? LevelsLayer { get; private set; }
    /// <summary>The level behind the door, for its best run.</summary>
    public Levels.Level? Level { get; set; }
    /// <summary>The best run's time and jumps under the badge, with its stopwatch; hidden without a kept run.</summary>
    public BestRunTag? BestRun { get; set; }
    public LevelDoorStatus LevelStatus { get; private set; }
    public GameMode CurrentMode { get; private set; }
    public DoorLook Look { get; private set; }

    public int LevelNumber => LevelStatus.LevelIndex + 1;

    public bool IsLocked => LevelStatus.IsLocked(CurrentMode);

    public void Init(LevelDoorStatus status, GameMode gameMode, LevelsLayer? layer)
    {
        LevelStatus = status;
        LevelsLayer = layer;
        if (LevelLabel != null) LevelLabel.Text = LevelNumber.ToString(CultureInfo.InvariantCulture);
        PuzzleModeSwitched(gameMode);
    }

    public void PuzzleModeSwitched(GameMode gameMode)
    {
        CurrentMode = gameMode;
        Look = DoorLook.For(LevelStatus, gameMode);
        if (CheeseRenderer != null)
        {
            CheeseRenderer.GameObject.SetActive(Look.Badge > 0);
            if (Look.Badge > 0) CheeseRenderer.Sprite = LevelCheeseSprites[Look.Badge - 1];
        }
        if (DoorRenderer != null)
            DoorRenderer.Sprite = Look.Picture switch
            {
                DoorPicture.PuzzleGold => PuzzleDoorGold,
                DoorPicture.Puzzle => PuzzleDoor,
                _ => CasualDoor,
            };
        LevelLabel?.GameObject.SetActive(!Look.Locked);
        BestRun?.Show(Look.Locked || Level == null ? null : World.Services.Find<Progress.Runs.BestRuns>()?.Trusted(Level, gameMode));
        if (LockRenderer != null)
        {
            LockRenderer.GameObject.SetActive(Look.Locked);
            LockRenderer.Sprite = gameMode == GameMode.Casual ? CasualLock : PuzzleLock;
        }
    }

    public void ShowFocus(bool on) => FocusGlow?.SetActive(on);

    /// <summary>The door's button was pressed: an open level is handed to the screen.</summary>
    public void OnLevelSelected()
    {
        if (!IsLocked) LevelsLayer?.OnLevelSelected(LevelNumber);
    }
}
