using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>The gallery's palette and type sizes, kept together so that every page reads alike.</summary>
internal static class GalleryStyle
{
    /// <summary>The kitchen's warm outline colour, used for text on light cards.</summary>
    public static Color Ink { get; } = Color.From255(59, 42, 32);
    public static Color SoftInk { get; } = Color.From255(59, 42, 32, 170);
    public static Color Card { get; } = Color.From255(255, 248, 234, 215);
    public static Color CardEdge { get; } = Color.From255(59, 42, 32, 70);
    public static Color Track { get; } = Color.From255(59, 42, 32, 80);
    public static Color Cream { get; } = Color.From255(255, 246, 226);
    public static Color Orange { get; } = Constants.Orange;
    public static Color Yellow { get; } = Constants.Yellow;
    public static Color Berry { get; } = Color.From255(214, 84, 72);
    public static Color Leaf { get; } = Color.From255(104, 170, 84);
    public static Color Sky { get; } = Color.From255(86, 150, 210);

    public const float TitleSize = 0.62f;
    public const float HeadingSize = 0.3f;
    public const float CaptionSize = 0.21f;
    public const float CardCorner = 0.18f;

    /// <summary>The drawn area every page is laid out in: the 1280x800 screen's view.</summary>
    public const float PageWidth = 12.8f;
    public const float TitleY = 3.42f;
    public const float NavY = -3.38f;
}
