using Scampion.Engine;

namespace Scampion.Screens.Hud;

/// <summary>
/// One command of the level's controls as it reached the game, whichever way it came (a touch, a key, a
/// gamepad button, a script). Input scripts and recordings name them by <see cref="UserInputActions.Name"/>.
/// </summary>
public enum UserInputAction
{
    Tap,
    TurboDown,
    TurboUp,
    Pause,
    Resume,
    Helmet,
    Restart,
}

public static class UserInputActions
{
    private static readonly string[] Names = ["tap", "turbo-down", "turbo-up", "pause", "resume", "helmet", "restart"];

    /// <summary>Every name a script may use, in declaration order.</summary>
    public static IReadOnlyList<string> AllNames => Names;

    public static string Name(this UserInputAction action) => Names[(int)action];

    public static bool TryParse(string? name, out UserInputAction action)
    {
        int i = Array.IndexOf(Names, name);
        action = i < 0 ? default : (UserInputAction)i;
        return i >= 0;
    }
}

public static class ScriptedPresses
{
    /// <summary>
    /// Plays one scripted action on the commands, as a player's quick touch or key would: turbo is held down or
    /// let go; a tap or a button is pressed and let go within the step.
    /// </summary>
    public static void Play(this InputCommands commands, UserInputAction action)
    {
        switch (action)
        {
            case UserInputAction.TurboDown: commands.Press(Command.Turbo); return;
            case UserInputAction.TurboUp: commands.Release(Command.Turbo); return;
        }
        var command = action switch
        {
            UserInputAction.Tap => Command.Tap,
            UserInputAction.Pause => Command.Pause,
            UserInputAction.Resume => Command.Resume,
            UserInputAction.Helmet => Command.Helmet,
            _ => Command.Restart,
        };
        commands.Press(command);
        commands.Release(command);
    }
}
