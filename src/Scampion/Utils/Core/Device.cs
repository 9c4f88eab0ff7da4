using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The screen as measured once at launch: visible world size, shape class (which picks the picture family
/// and the HD layout of tablet-shaped screens), estimated physical size and the safe insets of very wide
/// screens. A later resize of the window is not followed: layouts were built for the launch shape.
/// One per world, measured from that world's screen the first time it is asked for.
/// </summary>
public sealed class Device
{
    public enum ImageSetType
    {
        IPhoneFour = 0,
        IPhoneFive = 1,
        IPad = 2,
        IPadRetina = 3,
    }

    // reference h / w ratios in landscape: 3:2, 16:9 (the 568-point phone) and 4:3
    private const float kRatioIPhoneFour = 0.6666667f;
    private const float kRatioIPhoneFive = 0.5633803f;
    private const float kRatioIPad = 0.75f;
    private const float kRetinaPixelCount = 3145728f;
    private const float kWideScreenAspect = 1.75f;

    private Device(World world) => Measure(world);

    /// <summary>The world's screen as measured, measured now if it never was.</summary>
    public static Device Of(World world) => world.Services.GetOrAdd(() => new Device(world));

    /// <summary>
    /// Measures again from the world's screen as it is now. A scene that is started afresh is laid out for
    /// the window it opens in; between starts the layout holds and a resized window is letterboxed.
    /// </summary>
    public static void Remeasure(World world) => Of(world).Measure(world);

    public string imageSuffix { get; private set; } = "";
    public ImageSetType imageSetType { get; private set; }
    public float orthoScreenWidth { get; private set; }
    public float orthoScreenHeight { get; private set; }
    public float leftInset { get; private set; }
    public float topInset { get; private set; }
    public float rightInset { get; private set; }
    public float bottomInset { get; private set; }
    public bool supportsLargeCompressedAnimations { get; private set; }
    public Vector2 orthoScreenSize => new(orthoScreenWidth, orthoScreenHeight);

    /// <summary>Tablet-shaped screens use the HD layout.</summary>
    public bool HD_MODE => imageSetType is ImageSetType.IPad or ImageSetType.IPadRetina;

    /// <summary>A very wide screen (wider than 1.75 : 1), which gets safe insets and a frame.</summary>
    public bool IsIPhoneX() => orthoScreenHeight > 0 && orthoScreenWidth / orthoScreenHeight > kWideScreenAspect;

    public Vector2 GetEstimatedSizeInInches() => _estimatedSizeInInches;

    private Vector2 _estimatedSizeInInches;

    private void Measure(World world)
    {
        float w = world.Screen.Width, h = world.Screen.Height, dpi = world.Screen.Dpi;

        _estimatedSizeInInches = dpi > 10f ? new Vector2(w / dpi, h / dpi)
            : w < h ? new Vector2(2.3f, 4.09f) : new Vector2(4.09f, 2.3f);

        float ratio = h / w;
        float dFour = MathF.Abs(ratio - kRatioIPhoneFour);
        float dFive = MathF.Abs(ratio - kRatioIPhoneFive);
        float dPad = MathF.Abs(ratio - kRatioIPad);
        if (dFour <= dFive && dFour <= dPad) SetImageSet(ImageSetType.IPhoneFour, "");
        else if (dFive <= dPad) SetImageSet(ImageSetType.IPhoneFive, "");
        else if (kRetinaPixelCount / (w * h) < 1.25f) SetImageSet(ImageSetType.IPadRetina, "-ipadhd");
        else SetImageSet(ImageSetType.IPad, "-ipad");

        Log.Info(">>>> " + imageSetType);
        Log.Info("Device Screen Resolution: " + imageSetType + " - Suffix: " + imageSuffix);

        float c = world.MainCamera.OrthographicSize;
        orthoScreenHeight = 2f * c;
        orthoScreenWidth = w / h * 2f * c;

        leftInset = topInset = rightInset = bottomInset = 0f;
        if (IsIPhoneX())
        {
            leftInset = rightInset = 0.0542f * orthoScreenWidth;
            bottomInset = 0.056f * orthoScreenHeight;
        }

        supportsLargeCompressedAnimations = world.Screen.SupportsEtc2;
    }

    private void SetImageSet(ImageSetType type, string suffix)
    {
        imageSetType = type;
        imageSuffix = suffix;
    }
}
