using Scampion.Localization;

namespace Scampion.Screens.Options.Cards;

/// <summary>The ghost switch: after the kitchen (the game's choice), on everywhere, off everywhere, round again.</summary>
public static class GhostRow
{
    public static SettingRow Row { get; } = new("SETTINGS_GHOST", SettingRowKind.Choice,
        (s, _) => s with { Ghost = s.Ghost switch { null => true, true => false, false => null } })
    {
        Describe = (s, t) => Describe(s.Ghost, t),
    };

    public static string Describe(bool? ghost, Terms terms) => terms.Get(ghost switch
    {
        null => "SETTINGS_GHOST_AUTO",
        true => "SETTINGS_ON",
        false => "SETTINGS_OFF",
    });
}
