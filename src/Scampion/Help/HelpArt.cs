namespace Scampion.Help;

/// <summary>The pictures of the stuck help, under content/art.</summary>
public static class HelpArt
{
    public const string ShowWayIcon = "popups/show-way";
    public const string LeapMark = "fx/route-leap";
}
