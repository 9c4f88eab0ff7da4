namespace Scampion.Levels;

/// <summary>The colour of a portal, as "portalType" numbers it in level files.</summary>
public enum PortalType
{
    Red = 0,
    Green = 1,
    Yellow = 2,
}
