using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The game-end screen's one-shot sounds, played at volume 1 when the player's Sound setting is on.
/// Clips are loaded once per audio device; a missing clip is looked up only once and then stays silent.
/// </summary>
public static class GameEndSounds
{
    public const string gameEndCheese1 = "sfx/gameend/cheese-1";
    public const string gameEndCheese2 = "sfx/gameend/cheese-2";
    public const string gameEndCheese3 = "sfx/gameend/cheese-3";
    public const string highScoreBadge = "sfx/gameend/high-score-badge";
    public const string scoreTick = "sfx/gameend/score-tick";

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<IAudioBackend, Dictionary<string, AudioClip?>> Clips = new();

    public static string CheeseClip(int place) => place switch
    {
        1 => gameEndCheese1,
        2 => gameEndCheese2,
        _ => gameEndCheese3,
    };

    public static void Play(World world, string clipName, float volumeScale = 1f)
    {
        if (ScDataCenter.shared is { soundOn: false }) return;
        var audio = world.Audio;
        var clips = Clips.GetValue(audio, static _ => new Dictionary<string, AudioClip?>(StringComparer.Ordinal));
        if (!clips.TryGetValue(clipName, out var clip)) clips[clipName] = clip = audio.LoadClip(clipName);
        if (clip != null) audio.PlayOneShot(clip, volumeScale);
    }
}
