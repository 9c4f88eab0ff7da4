/*
 * Writes at most one configured pose over the transform, once in Awake, so the flags and poses
 * must be set before the object becomes active.
 */
using System.Globalization;
using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI.Layout;

/// <summary>Overrides its object's local position and z rotation for tablets or for phones, when it comes alive.</summary>
public sealed class CrossPlatformPositioner : Component
{
    public bool UseOverrideForIPhone { get; set; }
    public Vector3 IPhoneLocalPos { get; set; }
    /// <summary>Degrees.</summary>
    public float IPhoneRotation { get; set; }
    public bool UseOverrideForIPad { get; set; }
    public Vector3 IPadLocalPos { get; set; }
    public float IPadRotation { get; set; }

    protected override void Awake()
    {
        // The phone branch tests only its own flag: an HD screen with UseOverrideForIPad false and
        // UseOverrideForIPhone true takes the phone pose.
        if (Device.Of(World).HdMode && UseOverrideForIPad)
        {
            Transform.LocalPosition = IPadLocalPos;
            Transform.LocalRotation = IPadRotation;
        }
        else if (UseOverrideForIPhone)
        {
            Transform.LocalPosition = IPhoneLocalPos;
            Transform.LocalRotation = IPhoneRotation;
        }
        // Comes after the overrides, so the logged position is the one they leave.
        if (GameObject.Name == "LevelContainer")
        {
            var p = Transform.LocalPosition;
            Log.Info(">>>>>>> LevelContainer: " + string.Create(CultureInfo.InvariantCulture, $"({p.X:0.00}, {p.Y:0.00}, {p.Z:0.00})"));
        }
    }
}
