using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>A receiver that writes down every command it is given, in order.</summary>
internal sealed class RecordingReceiver : IUserInputReceiver
{
    public List<string> Calls { get; } = new();

    public void TurboStarted() => Calls.Add("turbo on");
    public void TurboEnded() => Calls.Add("turbo off");
    public void ReloadButtonPressed() => Calls.Add("restart");
    public void PauseButtonPressed() => Calls.Add("pause");
    public void ScreenTapped() => Calls.Add("tap");
    public void HelmetButtonPressed() => Calls.Add("helmet");
    public void InternalPause() => Calls.Add("internal pause");
    public void InternalResume() => Calls.Add("resume");
}

/// <summary>The display on its own in a headless 1280 × 800 world, laid out for a level, its commands recorded.</summary>
internal sealed class HudFixture : IDisposable
{
    public World World { get; }
    public UserInput Ui { get; }
    public RecordingReceiver Receiver { get; } = new();
    public Finger Finger { get; }
    public int Helmets { get; set; } = 2;

    public HudFixture(GameStateManager? gsm = null)
    {
        World = TestWorld.Create();
        Ui = HudTemplate.Template.Instantiate(World).GetComponent<UserInput>()!;
        Ui.UserInputReceiver = Receiver;
        Ui.HelmetButton!.HelmetCount = () => Helmets;
        Ui.Init(gsm);
        Finger = new Finger(World);
        // the controls come alive (their touch handling starts) in the first step
        World.Step();
    }

    public Vector2 PauseButton => Ui.PauseButton!.Position2D;
    public Vector2 RestartButton => Ui.ReloadButton!.Position2D;
    public Vector2 HelmetButton => Ui.HelmetButton!.HelmetButtonBg!.Transform.Position2D;
    public Vector2 TurboButton => Ui.TurboTracker!.Transform.Position2D;
    /// <summary>A spot in the middle of the play field, away from every control.</summary>
    public static Vector2 Field { get; } = new(0.5f, 0.3f);

    public void Dispose() => World.End();
}
