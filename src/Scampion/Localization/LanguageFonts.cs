using Scampion.App;
using Scampion.Engine;

namespace Scampion.Localization;

/// <summary>
/// Each language's font: Russian in the Cyrillic face, Japanese in the Japanese one (whose missing Latin
/// letters the host takes from the main face), every other language in the main face.
/// </summary>
public static class LanguageFonts
{
    public const string Main = "main";
    public const string Cyrillic = "cyrillic";
    public const string Japanese = "japanese";

    public static string RoleFor(string languageCode) => languageCode switch
    {
        "ru" => Cyrillic,
        "ja" or "jp" => Japanese,
        _ => Main,
    };

    /// <summary>The font the labels of the language on show are drawn in.</summary>
    public static FontAsset TextFont(this World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Assets.GetFont(RoleFor(world.Terms().LanguageCode));
    }

    /// <summary>Whether a label's font is one of the language fonts, which follow the language.</summary>
    public static bool FollowsLanguage(TextLabel label)
    {
        ArgumentNullException.ThrowIfNull(label);
        return !label.KeepsFont && label.Font?.Name is Main or Cyrillic or Japanese;
    }

    /// <summary>
    /// Every label that follows the language takes the current language's font, those of a layer hidden
    /// under another (the menu under the options) as well as those on show.
    /// </summary>
    public static void Refont(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var font = world.TextFont();
        var labels = new List<TextLabel>();
        var scenes = new List<Scene>(world.Scenes.LoadedScenes) { world.Scenes.Persistent };
        foreach (var scene in scenes.Distinct())
            foreach (var root in scene.RootObjects)
                root.GetComponentsInChildren(labels, includeInactive: true);
        foreach (var label in labels)
            if (FollowsLanguage(label)) label.Font = font;
    }
}
