using Scampion.Engine;

namespace Scampion.Audio;

/// <summary>
/// One looped clip's sound source and how many objects want it playing. The source is the manager's and
/// outlives every user: it is reused the next time the clip is wanted.
/// </summary>
public sealed class SoundSourceTracker
{
    public SoundSourceTracker(SoundSource audioSource, string clipName)
    {
        this.AudioSource = audioSource;
        this.ClipName = clipName;
    }

    /// <summary>How many users currently want the clip.</summary>
    public int NumSources { get; set; }

    public SoundSource AudioSource { get; }

    /// <summary>The loop's own level, before the player's effects volume.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The clip the tracker is kept for, also once the source's clip has been cleared.</summary>
    public string ClipName { get; }

    private bool SourceExists => !AudioSource.IsDestroyed;

    /// <summary>Stops the source and lets go of its clip; a count left above 0 means a user forgot to remove it.</summary>
    public void CleanClip()
    {
        if (NumSources != 0) Log.Warning("CleanClip called with non-zero numSources" + ClipName);
        if (!SourceExists) return;
        AudioSource.Stop();
        AudioSource.Clip = null;
    }

    /// <summary>Ends the clip whoever still wants it (the level's sound is over).</summary>
    public void ForceStop()
    {
        if (SourceExists)
        {
            AudioSource.Stop();
            AudioSource.Clip = null;
        }
        NumSources = 0;
    }

    public void Pause()
    {
        if (SourceExists) AudioSource.Pause();
    }

    /// <summary>Carries on only while someone still wants the clip.</summary>
    public void Resume()
    {
        if (NumSources > 0 && SourceExists) AudioSource.UnPause();
    }
}
