using Scampion.Audio;

namespace Scampion.UI;

public partial class Button
{
    /// <summary>The press sound, through the audio manager so that the Sound switch silences it.</summary>
    private void PlayButtonSound() => AudioManager.For(World).PlayButtonSound();
}
