using System.Numerics;
using Scampion.App;
using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Desktop.Rendering;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Preview;

/// <summary>
/// A level's picture at its start, drawn by the game's own window graphics: the game scene is built for the
/// level in a hidden window, stepped until its entry reveal has opened and settled (the mouse still at its
/// start, waiting for the first tap), and captured as the game's screenshot is. Progress lives in memory only.
/// </summary>
public static class LevelPicture
{
    /// <summary>Game time after the reveal before the capture, for the controls to finish fading in.</summary>
    public const float SettleSeconds = 0.5f;
    /// <summary>A scene not ready after this long is captured as it stands.</summary>
    public const float MaxSeconds = 8f;
    /// <summary>Steps between drawn frames, as a window at 60 frames a second would draw them.</summary>
    private const int StepsPerFrame = 2;

    /// <summary>Writes the picture and gives the map from level-container coordinates to its pixels (y down).</summary>
    public static Matrix3x2 Take(Level level, WindowSize size, ContentPaths content, string cacheDirectory, string path)
    {
        using var world = GameComposition.Install(new World(store: new MemoryKeyValueStore(), random: new SeededRandom(1)));
        world.LevelLaunch().Select(level, GameMode.Casual);
        using var host = DesktopHost.OpenHidden(size, world, content, cacheDirectory);
        LevelCommands.StartGameScene(world);

        int steps = (int)(MaxSeconds / world.Time.FixedDeltaTime);
        int settle = -1;
        for (int i = 0; i < steps && settle != 0; i++)
        {
            world.Step();
            if (i % StepsPerFrame == 0) host.Graphics.RenderFrame();
            if (GameController.In(world) is { LoadError: { } fault }) throw fault;
            if (settle < 0 && Revealed(world)) settle = (int)(SettleSeconds / world.Time.FixedDeltaTime);
            else if (settle > 0) settle--;
        }
        var controller = GameController.In(world);
        var container = controller?.LevelContainer ?? throw new InvalidOperationException($"{level}: the game scene did not start");
        host.Graphics.RenderFrame();
        host.Graphics.TakeScreenshot(path);
        return container.Transform.LocalToWorld * WorldToPixels(world, host.Graphics, size);
    }

    private static bool Revealed(World world) =>
        GameController.In(world) is { } c
        && c.SceneTransitionEnded && !c.StartGate.WillPlayLevelStartAnimation && c.Player != null;

    /// <summary>World units to the picture's pixels: the camera's view fitted into the picture, y turned down.</summary>
    private static Matrix3x2 WorldToPixels(World world, DesktopGraphics graphics, WindowSize size)
    {
        var camera = world.MainCamera;
        var view = Rect.FromCenter(camera.Position, world.ViewSize);
        var fit = graphics.FitFor(size.Width, size.Height);
        float sx = fit.ViewWidth / view.Width, sy = fit.ViewHeight / view.Height;
        return new Matrix3x2(sx, 0, 0, -sy, fit.ViewX - view.X * sx, fit.ViewY + (view.Y + view.Height) * sy);
    }
}
