using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A wire between two nodes whose current switches on and off on a timetable. It is placed by its centre
/// in the level, not on a platform; laid out vertically in its own space and turned for a horizontal wire.
/// </summary>
public sealed class ElectricWire : ScGameObject
{
    public const string kHorizontalType = "Horizontal";

    public Transform? leftDelimiter;
    public Transform? rightDelimiter;
    /// <summary>The spark between the nodes; its trigger area is the fatal one, live only while shown.</summary>
    public GameObject? electric;
    public float timer;
    /// <summary>Node picture shown while the power is off.</summary>
    public Sprite? offNodeSprite;
    public bool isHorizontal;
    /// <summary>Level units.</summary>
    public float length;
    public bool isElectricityOn;
    public AudioClip? electricitySound;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        const float toLevelUnits = (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit;
        isHorizontal = config.subType == kHorizontalType;
        length = config.length * toLevelUnits;

        var centre = config.initialScreenPosition * toLevelUnits;
        Transform.LocalPosition = new Vector3(centre.X, centre.Y, 0f);

        if (leftDelimiter != null) leftDelimiter.LocalPosition = leftDelimiter.LocalPosition with { Y = -length / 2f };
        if (rightDelimiter != null) rightDelimiter.LocalPosition = rightDelimiter.LocalPosition with { Y = length / 2f };

        if (electric != null)
        {
            var spark = electric.Transform;
            float height = SparkHeight(electric);
            if (height > 0f) spark.LocalScale = spark.LocalScale with { Y = spark.LocalScale.Y * length / height };
        }

        Transform.LocalRotation = isHorizontal ? 90f : 0f;
        electric?.SetActive(false);
    }

    /// <summary>
    /// The spark's drawn height in the wire's own space (level units), so that the tablet layout's scaling
    /// of the whole level does not stretch it a second time.
    /// </summary>
    private static float SparkHeight(GameObject spark)
    {
        var renderer = spark.GetComponent<Renderer>();
        if (renderer == null) return 0f;
        return renderer.LocalBounds.Height * MathF.Abs(spark.Transform.LocalScale.Y);
    }
}
