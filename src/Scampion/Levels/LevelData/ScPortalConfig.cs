namespace Scampion;

/// <summary>The keys of a portal: its partner and its colour.</summary>
public sealed class ScPortalConfig : ScAttachableObjectConfig
{
    public string partnerPortalId = "";
    public PortalType portalType = PortalType.Red;

    public override ScGameObjectConfig Init(Dictionary<string, object?> dict)
    {
        base.Init(dict);
        InitString(dict, "portalPartnerID", out partnerPortalId, "");
        InitInt(dict, "portalType", out int colour, -1);
        // a missing or negative colour is red; a number past the known colours is kept as written
        portalType = colour < 0 ? PortalType.Red : (PortalType)colour;
        return this;
    }
}
