using System.Globalization;
using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses.Pickup;

/// <summary>
/// The level's pickup effects, made once with the level and played in turn: eating a cheese never creates
/// an object. Each plays the look its cheese calls for where the cheese was, in front of the level.
/// </summary>
public sealed class PickupEffects : Component
{
    /// <summary>The burst: in front of the platforms and cheeses, just behind the mouse, so that it never hides the mouse.</summary>
    public const float Depth = -0.003f;
    /// <summary>The number: nearer than the level and its stickers, behind the entry dark, the lessons and the controls.</summary>
    public const float GainDepth = -2.5f;

    public PickupEffect[] Effects { get; set; } = [];
    private int _next;

    /// <summary>The effect played last, if any.</summary>
    public PickupEffect? LastPlayed { get; private set; }

    /// <summary>Shows the look for a cheese eaten at its world position, out of a surface with the given facing.</summary>
    public PickupEffect? Show(PickupLook look, Vector2 cheeseAt, Direction facing, bool mouseClockwise, string? sliceText = null)
    {
        if (Effects.Length == 0) return null;
        var effect = FreeOrOldest();
        effect.Play(look, cheeseAt, PickupPlacement.For(facing, mouseClockwise), sliceText);
        LastPlayed = effect;
        return effect;
    }

    /// <summary>What the stack shows under its number: the slice just eaten of all its slices ("2/3").</summary>
    public static string SliceText(StackedCheese stack) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", stack.SlicesEaten, stack.SlicesEaten + stack.NumCheese);

    private PickupEffect FreeOrOldest()
    {
        for (int i = 0; i < Effects.Length; i++)
        {
            var candidate = Effects[(_next + i) % Effects.Length];
            if (!candidate.Playing)
            {
                _next = (_next + i + 1) % Effects.Length;
                return candidate;
            }
        }
        // all busy: the one played longest ago gives way
        var oldest = Effects[_next];
        _next = (_next + 1) % Effects.Length;
        return oldest;
    }
}
