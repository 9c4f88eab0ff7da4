using Scampion.Desktop.Audio;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// The game with no window and no GPU: the same world and step order as on screen, stepped one fixed step at a
/// time as fast as the machine allows, until the game quits, a signal arrives, a stop condition holds or the
/// simulated time limit is reached.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>Simulated seconds a headless run lasts when nothing else ends it first.</summary>
    public const double DefaultTimeLimit = 60;

    private readonly World _world;

    public HeadlessHost(World world, ContentPaths? content)
    {
        _world = world;
        world.Graphics = new HeadlessGraphics();
        // real picture sizes, so that what is sized from a picture (colliders) is as in the window
        world.Assets = content == null ? new PlainAssets() : new SvgSizeAssets(content);
        world.Audio = content == null ? new SilentAudioBackend() : new SilentAudioBackend(ClipFiles.SilentLoader(content.Audio));
    }

    /// <summary>Unscaled simulated seconds after which the run ends; null for no limit.</summary>
    public double? TimeLimit { get; init; } = DefaultTimeLimit;

    /// <summary>Checked after every step; the run ends once it holds.</summary>
    public Func<World, bool>? StopWhen { get; init; }

    public int Run(QuitSignals? signals = null)
    {
        float step = _world.Time.FixedDeltaTime;
        while (true)
        {
            if (signals?.Requested == true) return AppShutdown.Quit(_world, signals.SignalName ?? "asked to quit");
            if (_world.Application.IsQuitting) return AppShutdown.Quit(_world, "the game quit");
            _world.Advance(step, 1);
            if (StopWhen?.Invoke(_world) == true) return AppShutdown.Quit(_world, "stop condition reached");
            if (TimeLimit is double limit && _world.Time.UnscaledTime + 1e-6 >= limit)
                return AppShutdown.Quit(_world, $"headless time limit of {limit:0.###} s reached");
        }
    }
}
