using BenchmarkDotNet.Attributes;
using Scampion.Controls;
using Scampion.Engine;

namespace Scampion.Benchmarks;

/// <summary>
/// One read of the keyboard and the gamepads through the bindings, as the host does several times a frame: a
/// player holding turbo and tapping the jump, on rebound controls. The goal is a few microseconds and no
/// allocation per read.
/// </summary>
[MemoryDiagnoser]
public class InputBenchmarks : IDisposable
{
    private readonly World _world = new();
    private readonly CommandResolver _resolver = new();
    private readonly BindingCapture _capture = new();
    private readonly HeldControls _down = HeldControls.Of(Key.J, Key.LeftShift).With(PadButton.RightTrigger);
    private readonly HeldControls _up = HeldControls.Of(Key.LeftShift).With(PadButton.RightTrigger);
    private readonly ControlBindings _bindings = ControlBindings.Defaults.Rebind(ControlAction.Tap, Key.J).Bindings;
    private bool _tapDown;

    [GlobalCleanup]
    public void Dispose()
    {
        _world.End();
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public void ReadThroughBindings()
    {
        _tapDown = !_tapDown;
        _resolver.Apply(_tapDown ? _down : _up, _bindings, _world.Commands, _capture);
        _world.Step();
    }
}
