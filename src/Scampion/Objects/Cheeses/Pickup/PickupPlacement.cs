using System.Numerics;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses.Pickup;

/// <summary>
/// Where the parts of a pickup go, from the eaten cheese's place: out of the surface it sat on, and for the
/// number, beyond the mouse (over the platform's body under a ceiling, where the mouse hangs below) and
/// drifting back the way the mouse came, so that it never hides the mouse running on.
/// </summary>
public readonly record struct PickupPlacement(Vector2 Away, Vector2 GainStart, Vector2 GainRise)
{
    /// <summary>How far from the cheese the number starts: past the mouse's head on a floor or wall.</summary>
    public const float GainClearance = 0.8f;
    /// <summary>Under a ceiling the number starts inside the platform's body, above the hanging mouse.</summary>
    public const float CeilingGainLift = 0.3f;
    public const float RiseHeight = 0.5f;
    public const float DriftBack = 0.3f;
    /// <summary>How far out of the surface the burst is centred.</summary>
    public const float BurstDistance = 0.2f;

    /// <summary>The burst's centre from the cheese's place.</summary>
    public Vector2 Burst => Away * BurstDistance;

    public static PickupPlacement For(Direction facing, bool clockwise)
    {
        var away = facing switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Right => Vector2.UnitX,
            Direction.Left => -Vector2.UnitX,
            _ => Vector2.Zero,
        };
        var start = facing switch
        {
            Direction.Down => new Vector2(0, CeilingGainLift),
            Direction.Up or Direction.Left or Direction.Right => away * GainClearance,
            _ => new Vector2(0, GainClearance),
        };
        // round a ring clockwise the surface runs a quarter turn clockwise from the way it faces
        var travel = new Vector2(away.Y, -away.X) * (clockwise ? 1 : -1);
        var rise = new Vector2(-MathF.Sign(travel.X) * DriftBack, RiseHeight);
        return new PickupPlacement(away, start, rise);
    }
}
