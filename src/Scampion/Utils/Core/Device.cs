using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The screen as measured once at launch: visible world size, shape class (which picks the picture family
/// and the HD layout of tablet-shaped screens), estimated physical size and the safe insets of very wide
/// screens. A later resize of the window is not followed: layouts were built for the launch shape.
/// </summary>
public static class Device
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

    public static bool didInitDeviceData;
    public static string _imageSuffix = "";
    public static ImageSetType _imageSetType;
    public static float _orthoScreenWidth;
    public static float _orthoScreenHeight;
    public static float leftInset;
    public static float topInset;
    public static float rightInset;
    public static float bottomInset;
    public static Vector2 estimatedSizeInInches;
    public static bool _supportsLargeCompressedAnimations;

    public static string imageSuffix => _imageSuffix;
    public static ImageSetType imageSetType => _imageSetType;
    public static float orthoScreenWidth => _orthoScreenWidth;
    public static float orthoScreenHeight => _orthoScreenHeight;
    public static Vector2 orthoScreenSize => new(_orthoScreenWidth, _orthoScreenHeight);
    public static bool supportsLargeCompressedAnimations => _supportsLargeCompressedAnimations;

    /// <summary>Tablet-shaped screens use the HD layout.</summary>
    public static bool HD_MODE => _imageSetType is ImageSetType.IPad or ImageSetType.IPadRetina;

    /// <summary>A very wide screen (wider than 1.75 : 1), which gets safe insets and a frame.</summary>
    public static bool IsIPhoneX() => _orthoScreenHeight > 0 && _orthoScreenWidth / _orthoScreenHeight > kWideScreenAspect;

    public static Vector2 GetEstimatedSizeInInches() => estimatedSizeInInches;

    /// <summary>Measures the current world's screen and camera; only the first call does anything.</summary>
    public static void InitDeviceData()
    {
        if (didInitDeviceData) return;
        Measure(World.Current);
    }

    /// <summary>
    /// Measures again from the world's screen as it is now. A scene that is started afresh is laid out for
    /// the window it opens in; between starts the layout holds and a resized window is letterboxed.
    /// </summary>
    public static void Remeasure(World world) => Measure(world);

    /// <summary>Lets layout components work in scenes started without the UI controller (gallery, tests).</summary>
    internal static void EnsureMeasured(World world)
    {
        if (!didInitDeviceData) Measure(world);
    }

    private static void Measure(World world)
    {
        didInitDeviceData = true;
        float w = world.Screen.Width, h = world.Screen.Height, dpi = world.Screen.Dpi;

        estimatedSizeInInches = dpi > 10f ? new Vector2(w / dpi, h / dpi)
            : w < h ? new Vector2(2.3f, 4.09f) : new Vector2(4.09f, 2.3f);

        float ratio = h / w;
        float dFour = MathF.Abs(ratio - kRatioIPhoneFour);
        float dFive = MathF.Abs(ratio - kRatioIPhoneFive);
        float dPad = MathF.Abs(ratio - kRatioIPad);
        if (dFour <= dFive && dFour <= dPad) SetImageSet(ImageSetType.IPhoneFour, "");
        else if (dFive <= dPad) SetImageSet(ImageSetType.IPhoneFive, "");
        else if (kRetinaPixelCount / (w * h) < 1.25f) SetImageSet(ImageSetType.IPadRetina, "-ipadhd");
        else SetImageSet(ImageSetType.IPad, "-ipad");

        Log.Info(">>>> " + _imageSetType);
        Log.Info("Device Screen Resolution: " + _imageSetType + " - Suffix: " + _imageSuffix);

        float c = world.MainCamera.OrthographicSize;
        _orthoScreenHeight = 2f * c;
        _orthoScreenWidth = w / h * 2f * c;

        leftInset = topInset = rightInset = bottomInset = 0f;
        if (IsIPhoneX())
        {
            leftInset = rightInset = 0.0542f * _orthoScreenWidth;
            bottomInset = 0.056f * _orthoScreenHeight;
        }

        _supportsLargeCompressedAnimations = world.Screen.SupportsEtc2;
    }

    private static void SetImageSet(ImageSetType type, string suffix)
    {
        _imageSetType = type;
        _imageSuffix = suffix;
    }

    /// <summary>Forgets the measurement so that the next InitDeviceData measures again (tests, other screen shapes).</summary>
    internal static void Reset()
    {
        didInitDeviceData = false;
        _imageSuffix = "";
        _imageSetType = ImageSetType.IPhoneFour;
        _orthoScreenWidth = _orthoScreenHeight = 0f;
        leftInset = topInset = rightInset = bottomInset = 0f;
        estimatedSizeInInches = Vector2.Zero;
        _supportsLargeCompressedAnimations = false;
    }
}
