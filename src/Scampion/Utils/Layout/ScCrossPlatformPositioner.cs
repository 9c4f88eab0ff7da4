/*
 * Moves and turns an object once, in Awake, to values chosen by the Device measurement, so the
 * flags and values must be set before then. With neither flag set, the object stays where it was.
 */
using System.Globalization;
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>Overrides its object's local position and z rotation for tablets or for phones, when it comes alive.</summary>
public sealed class ScCrossPlatformPositioner : Component
{
    public bool useOverrideForIPhone;
    public Vector3 iPhoneLocalPos;
    /// <summary>Degrees.</summary>
    public float iPhoneRotation;
    public bool useOverrideForIPad;
    public Vector3 iPadLocalPos;
    public float iPadRotation;

    protected override void Awake()
    {
        // A tablet whose own override is off goes on to the next test and takes the phone values
        // if those are enabled.
        if (Device.Of(World).HD_MODE && useOverrideForIPad)
        {
            Transform.LocalPosition = iPadLocalPos;
            Transform.LocalRotation = iPadRotation;
        }
        else if (useOverrideForIPhone)
        {
            Transform.LocalPosition = iPhoneLocalPos;
            Transform.LocalRotation = iPhoneRotation;
        }
        if (GameObject.Name == "LevelContainer")
        {
            var p = Transform.LocalPosition;
            // Invariant culture keeps the decimal point whatever the system language.
            Log.Info(">>>>>>> LevelContainer: " + string.Create(CultureInfo.InvariantCulture, $"({p.X:0.00}, {p.Y:0.00}, {p.Z:0.00})"));
        }
    }
}
