namespace Scampion.Levels;

/// <summary>The keys of a portal: its partner and its colour.</summary>
public sealed class PortalConfig : AttachableObjectConfig
{
    public string PartnerPortalId { get; set; } = "";
    public PortalType PortalType { get; set; } = PortalType.Red;

    public override GameObjectConfig Init(Dictionary<string, object?> dict)
    {
        base.Init(dict);
        PartnerPortalId = ReadString(dict, "portalPartnerID", "");
        int colour = ReadInt(dict, "portalType", -1);
        // a missing or negative colour is red; a number past the known colours is kept as written
        PortalType = colour < 0 ? PortalType.Red : (PortalType)colour;
        return this;
    }
}
