using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The game-end screen's one-shot sounds, by their roles in the clip table, played through the audio
/// manager so that the player's Sound switch silences them.
/// </summary>
public static class GameEndSounds
{
    public const string gameEndCheese1 = ScClipRoles.gameEndCheese1;
    public const string gameEndCheese2 = ScClipRoles.gameEndCheese2;
    public const string gameEndCheese3 = ScClipRoles.gameEndCheese3;
    public const string highScoreBadge = ScClipRoles.highScoreBadge;
    public const string scoreTick = ScClipRoles.scoreTick;

    public static string CheeseClip(int place) => place switch
    {
        1 => gameEndCheese1,
        2 => gameEndCheese2,
        _ => gameEndCheese3,
    };

    public static void Play(World world, string role, float volumeScale = 1f)
    {
        var audio = ScAudioManager.For(world);
        audio.PlayOneShotSFX(audio.GetClip(role), volumeScale);
    }
}
