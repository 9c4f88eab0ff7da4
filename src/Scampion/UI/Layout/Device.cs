using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI.Layout;

/// <summary>
/// The screen as measured: visible world size, shape class (which picks the picture family and the HD layout
/// of tablet-shaped screens), estimated physical size and the safe insets of very wide screens. One per world,
/// measured from that world's screen and camera the first time it is asked for, and again when a scene starts
/// or the window changes shape.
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
    private const float RatioIPhoneFour = 0.6666667f;
    private const float RatioIPhoneFive = 0.5633803f;
    private const float RatioIPad = 0.75f;
    private const float RetinaPixelCount = 3145728f;
    private const float WideScreenAspect = 1.75f;

    private Device(World world) => Measure(world);

    /// <summary>The world's screen as measured, measured now if it never was.</summary>
    public static Device Of(World world) => world.Services.GetOrAdd(() => new Device(world));

    /// <summary>
    /// Measures again from the world's screen and camera as they are now: when a scene starts, and when a
    /// screen lays itself out again for a window that changed shape.
    /// </summary>
    public static void Remeasure(World world) => Of(world).Measure(world);

    public string ImageSuffix { get; private set; } = "";
    public ImageSetType CurrentImageSetType { get; private set; }
    public float OrthoScreenWidth { get; private set; }
    public float OrthoScreenHeight { get; private set; }
    public float LeftInset { get; private set; }
    public float TopInset { get; private set; }
    public float RightInset { get; private set; }
    public float BottomInset { get; private set; }
    public bool SupportsLargeCompressedAnimations { get; private set; }
    public Vector2 OrthoScreenSize => new(OrthoScreenWidth, OrthoScreenHeight);

    /// <summary>Tablet-shaped screens use the HD layout.</summary>
    public bool HdMode => CurrentImageSetType is ImageSetType.IPad or ImageSetType.IPadRetina;

    /// <summary>A very wide screen (wider than 1.75 : 1), which gets safe insets and a frame.</summary>
    public bool IsIPhoneX() => OrthoScreenHeight > 0 && OrthoScreenWidth / OrthoScreenHeight > WideScreenAspect;

    public Vector2 GetEstimatedSizeInInches() => _estimatedSizeInInches;

    private Vector2 _estimatedSizeInInches;

    private void Measure(World world)
    {
        float w = world.Screen.Width, h = world.Screen.Height, dpi = world.Screen.Dpi;

        _estimatedSizeInInches = dpi > 10f ? new Vector2(w / dpi, h / dpi)
            : w < h ? new Vector2(2.3f, 4.09f) : new Vector2(4.09f, 2.3f);

        float ratio = h / w;
        float dFour = MathF.Abs(ratio - RatioIPhoneFour);
        float dFive = MathF.Abs(ratio - RatioIPhoneFive);
        float dPad = MathF.Abs(ratio - RatioIPad);
        if (dFour <= dFive && dFour <= dPad) SetImageSet(ImageSetType.IPhoneFour, "");
        else if (dFive <= dPad) SetImageSet(ImageSetType.IPhoneFive, "");
        else if (RetinaPixelCount / (w * h) < 1.25f) SetImageSet(ImageSetType.IPadRetina, "-ipadhd");
        else SetImageSet(ImageSetType.IPad, "-ipad");

        Log.Info(">>>> " + CurrentImageSetType);
        Log.Info("Device Screen Resolution: " + CurrentImageSetType + " - Suffix: " + ImageSuffix);

        float c = world.MainCamera.OrthographicSize;
        OrthoScreenHeight = 2f * c;
        OrthoScreenWidth = w / h * 2f * c;

        LeftInset = TopInset = RightInset = BottomInset = 0f;
        if (IsIPhoneX())
        {
            LeftInset = RightInset = 0.0542f * OrthoScreenWidth;
            BottomInset = 0.056f * OrthoScreenHeight;
        }

        SupportsLargeCompressedAnimations = world.Screen.SupportsEtc2;
    }

    private void SetImageSet(ImageSetType type, string suffix)
    {
        CurrentImageSetType = type;
        ImageSuffix = suffix;
    }
}
