using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.GamesService;
using Scampion.Screens.PopUps;

namespace Scampion.Screens.GameEnd;

// The three ways on, by touch or by key: Escape for the levels, R to replay, Enter for the next level.
public sealed partial class GameEndLayer
{
    /// <summary>What the last press chose, for whoever watches the screen (tests, usage statistics).</summary>
    public string? LastButtonPressed { get; private set; }

    /// <summary>When set, the buttons report here instead of leaving the scene (the gallery shows the screen so).</summary>
    public Action<string>? OnButton { get; set; }

    public void LevelsButtonPressed()
    {
        if (!TakePress("levels") || Redirected()) return;
        World.GameEndNavigation().ToLevelSelection();
    }

    public void ReloadButtonPressed()
    {
        if (!TakePress("reload") || Redirected()) return;
        var level = World.LevelLaunch().ActiveLevel ?? EndedLevel;
        if (level != null) World.GameEndNavigation().Replay(level);
    }

    public void NextLevelButtonPressed()
    {
        if (!TakePress("next") || Redirected() || EndedLevel == null) return;
        World.GameEndNavigation().Next(EndedLevel);
    }

    /// <summary>Buttons answer from the end of the entry, and only the first press counts: the scene is leaving.</summary>
    private bool TakePress(string name)
    {
        if (!EntryFinished || _buttonPressed) return false;
        _buttonPressed = true;
        LastButtonPressed = name;
        return true;
    }

    private bool Redirected()
    {
        if (OnButton == null) return false;
        _buttonPressed = false;
        OnButton(LastButtonPressed!);
        return true;
    }

    private void OnCommand(Command command)
    {
        // the games-service screen or a pop-up laid over this one answers the keys while it is open
        if (GamesServiceScreen.OpenIn(World) != null || PopUpManager.IsShowingIn(World)) return;
        switch (command)
        {
            case Command.Confirm: NextLevelButtonPressed(); break;
            case Command.Restart: ReloadButtonPressed(); break;
            case Command.Back:
            case Command.Pause: LevelsButtonPressed(); break;
        }
    }
}
