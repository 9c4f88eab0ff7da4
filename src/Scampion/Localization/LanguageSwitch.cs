using Scampion.App;
using Scampion.Engine;

namespace Scampion.Localization;

/// <summary>
/// Changes the language on show: the words and the culture, every label's font, and then the
/// language-change notification on which each screen relabels itself.
/// </summary>
public static class LanguageSwitch
{
    public static void To(World world, string languageCode)
    {
        ArgumentNullException.ThrowIfNull(world);
        var terms = world.Terms();
        if (terms.LanguageCode == languageCode) return;
        terms.LanguageCode = languageCode;
        LanguageFonts.Refont(world);
        world.Events().LanguageChanged();
    }
}
