namespace Scampion.Session;

/// <summary>
/// The level's two start-up moments, broadcast to the objects that wait for them: the mouse, moving
/// enemies (their looping sound) and the tutorials. Pause and resume are declared for listeners that
/// may want them; nothing raises them.
/// </summary>
public sealed class GameEventManager
{
    public delegate void LevelEvent();

    public event LevelEvent? OnPlayerMoveWillStart;
    public event LevelEvent? OnLevelWillStart;
#pragma warning disable CS0067 // declared for listeners; the level session never pauses through them
    public event LevelEvent? OnGamePause;
    public event LevelEvent? OnGameResume;
#pragma warning restore CS0067

    public void PlayerMoveWillStart() => OnPlayerMoveWillStart?.Invoke();

    public void LevelWillStart() => OnLevelWillStart?.Invoke();
}
