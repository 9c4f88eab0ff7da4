using System.Numerics;
using Scampion.UI.Paging;

namespace Scampion.Screens.Party;

/// <summary>A page of the party scene holding two seasons; it slides sideways a screen's width per page.</summary>
public sealed class PartyPage : Page
{
    public List<PartyCard> Cards { get; } = new(2);

    /// <summary>The distance between pages, world units: the screen's width.</summary>
    public float Width { get; set; }

    public override void SetVisibilityRatio(float ratio)
    {
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(-ratio * Width, at.Y, at.Z);
    }
}
