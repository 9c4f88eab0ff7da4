using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>A receiver that writes down every command it is given, in order.</summary>
internal sealed class RecordingReceiver : IUserInputReceiver
{
    public readonly List<string> calls = new();

    public void TurboStarted() => calls.Add("turbo on");
    public void TurboEnded() => calls.Add("turbo off");
    public void ReloadButtonPressed() => calls.Add("restart");
    public void PauseButtonPressed() => calls.Add("pause");
    public void ScreenTapped() => calls.Add("tap");
    public void HelmetButtonPressed() => calls.Add("helmet");
    public void InternalPause() => calls.Add("internal pause");
    public void InternalResume() => calls.Add("resume");
}

/// <summary>The display on its own in a headless 1280 × 800 world, laid out for a level, its commands recorded.</summary>
internal sealed class HudFixture : IDisposable
{
    public readonly World world;
    public readonly UserInput ui;
    public readonly RecordingReceiver receiver = new();
    public readonly Finger finger;
    public int helmets = 2;

    public HudFixture(GameStateManager? gsm = null)
    {
        world = TestWorld.Create();
        ui = HudTemplate.template.Instantiate(world).GetComponent<UserInput>()!;
        ui.userInputReceiver = receiver;
        ui.helmetButton!.helmetCount = () => helmets;
        ui.Init(gsm);
        finger = new Finger(world);
        // the controls come alive (their touch handling starts) in the first step
        world.Step();
    }

    public Vector2 PauseButton => ui.pauseButton!.Position2D;
    public Vector2 RestartButton => ui.reloadButton!.Position2D;
    public Vector2 HelmetButton => ui.helmetButton!.helmetButtonBg!.Transform.Position2D;
    public Vector2 TurboButton => ui.turboTracker!.Transform.Position2D;
    /// <summary>A spot in the middle of the play field, away from every control.</summary>
    public static readonly Vector2 Field = new(0.5f, 0.3f);

    public void Dispose() => world.End();
}
