namespace Scampion.Screens.Credits;

/// <summary>
/// How far the credits have rolled. They roll by themselves until their last line is in view or the player
/// does anything; from then on only the player moves them, never past either end.
/// </summary>
public sealed class CreditsScroll
{
    /// <summary>World units a second: slow enough to read a name, quick enough not to bore.</summary>
    public const float Speed = 0.9f;

    public float Offset { get; private set; }
    public float MaxOffset { get; private set; }
    public bool AutoScrolling { get; private set; } = true;

    public void Restart()
    {
        Offset = 0;
        AutoScrolling = true;
    }

    /// <summary>The content's height against the height it is seen through; a taller window leaves less to roll.</summary>
    public void Fit(float contentHeight, float visibleHeight)
    {
        MaxOffset = MathF.Max(0, contentHeight - visibleHeight);
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        if (Offset >= MaxOffset) AutoScrolling = false;
    }

    public void Advance(float seconds)
    {
        if (!AutoScrolling) return;
        Offset = MathF.Min(Offset + Speed * seconds, MaxOffset);
        if (Offset >= MaxOffset) AutoScrolling = false;
    }

    public void Stop() => AutoScrolling = false;

    public void ScrollBy(float distance)
    {
        AutoScrolling = false;
        Offset = Math.Clamp(Offset + distance, 0, MaxOffset);
    }
}
