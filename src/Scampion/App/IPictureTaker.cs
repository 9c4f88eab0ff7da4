namespace Scampion.App;

/// <summary>Saves what the window shows as a picture, where the host has a window.</summary>
public interface IPictureTaker
{
    /// <summary>Writes the window's picture (PNG) to path; false, with the reason logged, when it could not.</summary>
    bool SavePicture(string path);
}
