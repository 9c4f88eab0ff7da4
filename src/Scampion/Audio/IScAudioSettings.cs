namespace Scampion;

/// <summary>
/// Where the audio manager reads the player's Sound and Music switches. The data centre is their owner;
/// a game without one (tools, early start-up) plays with both on.
/// </summary>
public interface IScAudioSettings
{
    bool soundOn { get; }
    bool musicOn { get; }
}
