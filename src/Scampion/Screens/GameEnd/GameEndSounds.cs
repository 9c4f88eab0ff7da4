using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Screens.GameEnd;

/// <summary>
/// The game-end screen's one-shot sounds, by their roles in the clip table, played through the audio
/// manager so that the player's Sound switch silences them.
/// </summary>
public static class GameEndSounds
{
    public const string GameEndCheese1 = ClipRoles.GameEndCheese1;
    public const string GameEndCheese2 = ClipRoles.GameEndCheese2;
    public const string GameEndCheese3 = ClipRoles.GameEndCheese3;
    public const string HighScoreBadge = ClipRoles.HighScoreBadge;
    public const string ScoreTick = ClipRoles.ScoreTick;

    public static string CheeseClip(int place) => place switch
    {
        1 => GameEndCheese1,
        2 => GameEndCheese2,
        _ => GameEndCheese3,
    };

    public static void Play(World world, string role, float volumeScale = 1f)
    {
        var audio = AudioManager.For(world);
        audio.PlayOneShotSFX(audio.GetClip(role), volumeScale);
    }
}
