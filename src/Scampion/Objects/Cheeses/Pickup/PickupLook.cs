namespace Scampion.Objects.Cheeses.Pickup;

/// <summary>How the place where a cheese was eaten answers: each kind of cheese says what eating it did.</summary>
public enum PickupLook
{
    /// <summary>Warm sparkles, crumbs and a "+1".</summary>
    Bite,
    /// <summary>A slice off a stack: crumbs, a "+1" and which slice of the stack it was.</summary>
    Slice,
    /// <summary>A cheese freed from its glass: splinters of the dome with the sparkles and a "+1".</summary>
    Shards,
    /// <summary>A rotten cheese: a green puff and nothing counted.</summary>
    Rotten,
}

public static class PickupLooks
{
    /// <summary>The look for a cheese the mouse has just eaten; counted is false when eating it scored nothing.</summary>
    public static PickupLook For(LevelGameObject cheese, bool counted)
    {
        if (!counted) return PickupLook.Rotten;
        return cheese switch
        {
            StackedCheese => PickupLook.Slice,
            GlassCheese => PickupLook.Shards,
            _ => PickupLook.Bite,
        };
    }

    /// <summary>Whether the look shows a number rising from where the cheese was.</summary>
    public static bool ShowsGain(PickupLook look) => look != PickupLook.Rotten;
}
