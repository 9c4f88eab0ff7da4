namespace Scampion.Objects.Hazards;

/// <summary>
/// The back-and-forth of the moving and vertical traps: past an end, the overshoot is turned back from
/// it. A path narrower than one frame's move (both ends equal, say) would turn the overshoot into a
/// bigger one every frame and send the trap away; so a value turned back is kept between the ends.
/// </summary>
public static class Shuttle
{
    public static double Reflect(double value, ref float direction, double start, double end)
    {
        if (value > end)
        {
            value = end - (value - end);
            direction = -1f;
        }
        else if (value < start)
        {
            value = start + (start - value);
            direction = 1f;
        }
        else
        {
            return value;
        }
        double low = Math.Min(start, end), high = Math.Max(start, end);
        return Math.Clamp(value, low, high);
    }
}
