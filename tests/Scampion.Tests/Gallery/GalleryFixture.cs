using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.Gallery;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Gallery;

/// <summary>
/// The gallery scene loaded headless with the real content's picture sizes, so that a picture the gallery
/// names but the content lacks is logged, as it would be on screen.
/// </summary>
internal sealed class GalleryFixture : IDisposable
{
    public GalleryFixture(int width = 1280, int height = 800)
    {
        Log = Engine.Log.Capture();
        var content = ContentPaths.Find() ?? throw new InvalidOperationException("no content folder above the test program");
        Audio = new SilentAudioBackend();
        World = TestWorld.Create(width, height);
        World.Assets = new SvgSizeAssets(content);
        World.Audio = Audio;
        GalleryScene.Register(World);
        World.Scenes.LoadSceneAsync(Scenes.GalleryScene);
        // one step builds the scene, the next activates it, the one after starts the pager
        World.StepSeconds(0.05f);
        Finger = new Finger(World);
    }

    public World World { get; }
    public LogCapture Log { get; }
    public SilentAudioBackend Audio { get; }
    public Finger Finger { get; }

    public GameObject Root => World.Scenes.ActiveScene.FindRoot(GalleryScene.Name)
        ?? throw new InvalidOperationException("the gallery's root object is missing");

    public GalleryPager Pager => Root.GetComponent<GalleryPager>()!;

    public GameObject Find(string name) =>
        Root.Transform.FindDeep(name)?.GameObject ?? throw new InvalidOperationException($"no object named '{name}' in the gallery");

    public string Title => Pager.Title!.Text;

    /// <summary>Taps an object at its world position, as a finger would: down, then up on the next step.</summary>
    public void Tap(GameObject target)
    {
        var at = target.Transform.Position2D;
        Finger.Down(at.X, at.Y);
        Finger.Up(at.X, at.Y);
    }

    public void Command(Command command)
    {
        World.Commands.Press(command);
        World.Step();
        World.Commands.Release(command);
        World.Step();
    }

    /// <summary>The warnings and errors logged since the fixture was made.</summary>
    public List<string> Problems() =>
        Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message).ToList();

    public void Dispose() => Log.Dispose();
}
