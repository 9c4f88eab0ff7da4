using Scampion.App;
using Scampion.Desktop.Rendering;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>Pictures of the window for the game (a shared result), drawn as the next frame would be.</summary>
public sealed class WindowPictures(DesktopGraphics graphics) : IPictureTaker
{
    public bool SavePicture(string path)
    {
        try
        {
            graphics.TakeScreenshot(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"pictures: {path} could not be written ({e.Message})");
            return false;
        }
    }
}
