using Scampion.Settings;

namespace Scampion.Screens.Options.Cards;

/// <summary>
/// How each setting moves a step: volumes by a tenth and stop at their ends; choices go round their list, in the
/// order the card shows them (right is more: louder, more frames, faster).
/// </summary>
public static class SettingSteps
{
    public const int VolumeSteps = 10;

    /// <summary>A volume a tenth up or down, kept on the tenths (a file's 0.33 goes to 0.4 or 0.3).</summary>
    public static double Volume(double volume, int direction)
    {
        double tenths = volume * VolumeSteps;
        double next = direction > 0 ? Math.Floor(tenths + 1e-9) + 1 : Math.Ceiling(tenths - 1e-9) - 1;
        return Math.Clamp(next, 0, VolumeSteps) / VolumeSteps;
    }

    public static DisplayMode Display(DisplayMode mode, int direction) => Round(Enum.GetValues<DisplayMode>(), mode, direction);

    /// <summary>The next cap of the list; one the list lacks (a file's 75) steps to its neighbour on that side.</summary>
    public static int FrameCap(int cap, int direction)
    {
        var caps = GameSettings.FrameCaps;
        if (Array.IndexOf(caps, cap) >= 0) return Round(caps, cap, direction);
        // unlimited ends the list: it is more than any number
        if (direction > 0)
        {
            foreach (int c in caps)
                if (c != GameSettings.Unlimited && c > cap) return c;
            return GameSettings.Unlimited;
        }
        for (int i = caps.Length - 1; i >= 0; i--)
            if (caps[i] != GameSettings.Unlimited && caps[i] < cap) return caps[i];
        return caps[0];
    }

    /// <summary>The game speeds from the slowest, so that right is faster.</summary>
    public static int GameSpeed(int speed, int direction)
    {
        var slowestFirst = GameSettings.GameSpeeds.OrderBy(s => s).ToArray();
        return Round(slowestFirst, speed, direction);
    }

    private static T Round<T>(T[] values, T current, int direction)
    {
        int at = Array.IndexOf(values, current);
        if (at < 0) return values[0];
        int n = values.Length;
        return values[((at + Math.Sign(direction)) % n + n) % n];
    }
}
