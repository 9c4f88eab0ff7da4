using Scampion.Engine;

namespace Scampion;

/// <summary>
/// One looped clip's sound source and how many objects want it playing. The source is the manager's and
/// outlives every user: it is reused the next time the clip is wanted.
/// </summary>
public sealed class ScSoundSourceTracker
{
    public ScSoundSourceTracker(SoundSource audioSource, string clipName)
    {
        this.audioSource = audioSource;
        this.clipName = clipName;
    }

    /// <summary>How many users currently want the clip.</summary>
    public int numSources;

    public readonly SoundSource audioSource;

    /// <summary>The clip the tracker is kept for, also once the source's clip has been cleared.</summary>
    public readonly string clipName;

    private bool SourceExists => !audioSource.IsDestroyed;

    /// <summary>Stops the source and lets go of its clip; a count left above 0 means a user forgot to remove it.</summary>
    public void CleanClip()
    {
        if (numSources != 0) Log.Warning("CleanClip called with non-zero numSources" + clipName);
        if (!SourceExists) return;
        audioSource.Stop();
        audioSource.Clip = null;
    }

    /// <summary>Ends the clip whoever still wants it (the level's sound is over).</summary>
    public void ForceStop()
    {
        if (SourceExists)
        {
            audioSource.Stop();
            audioSource.Clip = null;
        }
        numSources = 0;
    }

    public void Pause()
    {
        if (SourceExists) audioSource.Pause();
    }

    /// <summary>Carries on only while someone still wants the clip.</summary>
    public void Resume()
    {
        if (numSources > 0 && SourceExists) audioSource.UnPause();
    }
}
