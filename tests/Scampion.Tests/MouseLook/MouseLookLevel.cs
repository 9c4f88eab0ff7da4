using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Objects.Mouse.Body;
using Scampion.Objects.Platforms;
using Scampion.Tests.Movement;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.MouseLook;

/// <summary>
/// The mouse as the game makes it (its template, bodies and face) on a small level of boxes, prepared as a
/// level load prepares it. The world is stepped for everything that runs in time: tweens, timers, frames.
/// </summary>
internal sealed class MouseLookLevel
{
    public MovementLevel Level { get; } = new();
    public Player Mouse { get; set; } = null!;

    public World World => Level.World;
    public PlayerRegularBody Body => Mouse.Bodies.RegularBody!;
    public PlayerAnimationBody Animation => Mouse.Bodies.AnimationBody!;
    public SilentAudioBackend Audio => (SilentAudioBackend)World.Audio;

    /// <summary>A floor box 6 wide (its top along y 0 from x 0) and, 1.5 above it, a ceiling over x 0..3.</summary>
    public static MouseLookLevel FloorAndCeiling(float mouseX = 1f, bool clockwise = true)
    {
        var m = new MouseLookLevel();
        m.Level.Box("floor", 0, 0, 6, 1);
        m.Level.Box("c", 0, 2, 3, 0.5f);
        m.Place("floor", m.Level.OnTop("floor", mouseX), clockwise);
        return m;
    }

    /// <summary>A ring with rounded (convex, quarter-circle) corners: its top runs from coordinate 0 to 3.4, then the corner.</summary>
    public static MouseLookLevel RoundedBox(double coordinate, bool clockwise)
    {
        var m = new MouseLookLevel();
        m.Level.Ring("box", new[]
        {
            new Vector2(3.4f, 0), new Vector2(3.7f, -0.3f), new Vector2(3.7f, -1.7f), new Vector2(3.4f, -2f),
            new Vector2(0, -2f), new Vector2(-0.3f, -1.7f), new Vector2(-0.3f, -0.3f), Vector2.Zero,
        }, left: 1f, top: 3f);
        m.Place("box", coordinate, clockwise);
        return m;
    }

    private void Place(string platform, double coordinate, bool clockwise)
    {
        Mouse = Level.Objects.FromTemplateOn<Player>(PlayerTemplate.Player, ObjectType.Player, "mouse", platform, coordinate, clockwise);
        Level.MousePlayer = Mouse;
        Level.Load();
    }

    public PlatformObject Platform(string id) => (PlatformObject)Level.Objects.LevelObjects[id];

    public void Seconds(float seconds) => World.StepSeconds(seconds);

    /// <summary>Runs the mouse's own step (movement and body) and the world's for n steps.</summary>
    public void Play(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            Mouse.UpdateWithDelta(MovementLevel.Step);
            World.Step();
        }
    }
}
