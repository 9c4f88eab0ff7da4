using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

/// <summary>Switches the tests turn, standing in for the data centre's.</summary>
internal sealed class TestAudioSettings : IScAudioSettings
{
    public bool soundOn { get; set; } = true;
    public bool musicOn { get; set; } = true;
}

/// <summary>
/// A headless world whose audio device only keeps track of what would play, with the audio manager made on
/// it, the shipped clip table and switches the test controls. Disposing destroys the manager, so that it
/// leaves the event hub.
/// </summary>
internal sealed class AudioFixture : IDisposable
{
    public AudioFixture(bool soundOn = true, bool musicOn = true)
    {
        Log = Engine.Log.Capture();
        Settings = new TestAudioSettings { soundOn = soundOn, musicOn = musicOn };
        ScAudioManager.settings = Settings;
        Audio = new SilentAudioBackend();
        World = TestWorld.Create();
        World.Audio = Audio;
        Manager = ScAudioManager.For(World);
    }

    public World World { get; }
    public SilentAudioBackend Audio { get; }
    public TestAudioSettings Settings { get; }
    public ScAudioManager Manager { get; }
    public LogCapture Log { get; }

    public AudioClip Clip(string role) =>
        Manager.GetClip(role) ?? throw new InvalidOperationException($"the shipped clips.json has no {role}");

    /// <summary>The player flips the Sound switch: the data centre stores it and says so on the hub.</summary>
    public void SetSound(bool on)
    {
        Settings.soundOn = on;
        ScEventManager.SoundOnChanged();
    }

    public void SetMusic(bool on)
    {
        Settings.musicOn = on;
        ScEventManager.MusicOnChanged();
    }

    public SoundSource LoopSource(string role) => Manager.sourceTrackers[Clip(role).Name].audioSource;

    public List<string> Problems() =>
        Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message).ToList();

    public void Dispose()
    {
        GameObject.Destroy(Manager.GameObject);
        ScAudioManager.settings = null;
        Log.Dispose();
    }
}
