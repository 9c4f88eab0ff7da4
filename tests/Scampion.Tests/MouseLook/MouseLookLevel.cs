using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Movement;
using Scampion.Tests.Support;

namespace Scampion.Tests.MouseLook;

/// <summary>
/// The mouse as the game makes it (its template, bodies and face) on a small level of boxes, prepared as a
/// level load prepares it. The world is stepped for everything that runs in time: tweens, timers, frames.
/// </summary>
internal sealed class MouseLookLevel
{
    public readonly MovementLevel level = new();
    public Player mouse = null!;

    public World world => level.world;
    public PlayerRegularBody body => mouse.regularBody!;
    public PlayerAnimationBody animation => mouse.animationBody!;
    public SilentAudioBackend audio => (SilentAudioBackend)world.Audio;

    /// <summary>A floor box 6 wide (its top along y 0 from x 0) and, 1.5 above it, a ceiling over x 0..3.</summary>
    public static MouseLookLevel FloorAndCeiling(float mouseX = 1f, bool clockwise = true)
    {
        var m = new MouseLookLevel();
        m.level.Box("floor", 0, 0, 6, 1);
        m.level.Box("c", 0, 2, 3, 0.5f);
        m.Place("floor", m.level.OnTop("floor", mouseX), clockwise);
        return m;
    }

    /// <summary>A ring with rounded (convex, quarter-circle) corners: its top runs from coordinate 0 to 3.4, then the corner.</summary>
    public static MouseLookLevel RoundedBox(double coordinate, bool clockwise)
    {
        var m = new MouseLookLevel();
        m.level.Ring("box", new[]
        {
            new Vector2(3.4f, 0), new Vector2(3.7f, -0.3f), new Vector2(3.7f, -1.7f), new Vector2(3.4f, -2f),
            new Vector2(0, -2f), new Vector2(-0.3f, -1.7f), new Vector2(-0.3f, -0.3f), Vector2.Zero,
        }, left: 1f, top: 3f);
        m.Place("box", coordinate, clockwise);
        return m;
    }

    private void Place(string platform, double coordinate, bool clockwise)
    {
        mouse = level.objects.FromTemplateOn<Player>(PlayerTemplate.player, ScObjectType.Player, "mouse", platform, coordinate, clockwise);
        level.mouse = mouse;
        level.Load();
    }

    public PlatformObject platform(string id) => (PlatformObject)level.objects.levelObjects[id];

    public void Seconds(float seconds) => world.StepSeconds(seconds);

    /// <summary>Runs the mouse's own step (movement and body) and the world's for n steps.</summary>
    public void Play(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            mouse.UpdateWithDelta(MovementLevel.Step);
            world.Step();
        }
    }
}
