using Scampion.Audio;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Tests.Support;

namespace Scampion.Tests.Audio;

/// <summary>
/// A headless world whose audio device only keeps track of what would play, with the persistent data centre
/// holding the Sound and Music switches and the audio manager made after it, as the persistent root makes
/// them, on the shipped clip table. Disposing destroys both, so that they leave the event hub.
/// </summary>
internal sealed class AudioFixture : IDisposable
{
    public AudioFixture(bool soundOn = true, bool musicOn = true)
    {
        Log = Engine.Log.Capture();
        Audio = new SilentAudioBackend();
        World = TestWorld.Create();
        World.Audio = Audio;
        var root = World.CreateObject("UIParent");
        GameObject.DontDestroyOnLoad(root);
        DataCenter = root.AddComponent<DataCenter>();
        DataCenter.SetSoundOn(soundOn);
        DataCenter.SetMusicOn(musicOn);
        Manager = root.AddComponent<AudioManager>();
    }

    public World World { get; }
    public SilentAudioBackend Audio { get; }
    public DataCenter DataCenter { get; }
    public AudioManager Manager { get; }
    public LogCapture Log { get; }

    public AudioClip Clip(string role) =>
        Manager.GetClip(role) ?? throw new InvalidOperationException($"the shipped clips.json has no {role}");

    /// <summary>The player flips the Sound switch: the data centre stores it and says so on the hub.</summary>
    public void SetSound(bool on) => DataCenter.SetSoundOn(on);

    public void SetMusic(bool on) => DataCenter.SetMusicOn(on);

    public SoundSource LoopSource(string role) => Manager.SourceTrackers[Clip(role).Name].AudioSource;

    public List<string> Problems() =>
        Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message).ToList();

    public void Dispose()
    {
        GameObject.Destroy(Manager.GameObject);
        Log.Dispose();
    }
}
