using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A wire between two nodes whose current switches on and off on a timetable. It is placed by its centre
/// in the level, not on a platform; laid out vertically in its own space and turned for a horizontal wire.
/// The current is on for the first <c>onTime</c> seconds of every <c>onTime</c> + <c>offTime</c>, and
/// <c>timeFromLevelStart</c> says how far into its cycle the wire already is when the level starts.
/// </summary>
public sealed partial class ElectricWire : ScGameObject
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
    /// <summary>The copper between the nodes, there whether the power is on or off; stretched like the spark.</summary>
    public Transform? wireBody;
    /// <summary>A bright spark that races from node to node while the current flows.</summary>
    public Transform? sparkRunner;

    private readonly HazardLoop _electricityLoop = new();

    public bool electricitySoundPlaying => _electricityLoop.isPlaying;

    /// <summary>A timetable without a positive cycle never switches on (and would never settle its phase).</summary>
    public bool hasTimetable => config.onTime + config.offTime > 0f;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        electricitySound ??= ScAudioManager.For(World).GetClip(ScClipRoles.electricitySound);
        const float toLevelUnits = (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit;
        isHorizontal = config.subType == kHorizontalType;
        length = config.length * toLevelUnits;

        var centre = config.initialScreenPosition * toLevelUnits;
        Transform.LocalPosition = new Vector3(centre.X, centre.Y, 0f);

        if (leftDelimiter != null) leftDelimiter.LocalPosition = leftDelimiter.LocalPosition with { Y = -length / 2f };
        if (rightDelimiter != null) rightDelimiter.LocalPosition = rightDelimiter.LocalPosition with { Y = length / 2f };

        if (electric != null) StretchToLength(electric);
        if (wireBody != null) StretchToLength(wireBody.GameObject);

        Transform.LocalRotation = isHorizontal ? 90f : 0f;
        electric?.SetActive(false);
        sparkRunner?.GameObject.SetActive(false);
        ShowNodes(false);
        if (!hasTimetable)
            Log.Warning("ElectricWire " + identifier + " has no positive cycle (onTime " + config.onTime + ", offTime " + config.offTime + "): it stays off");
    }

    public override void UpdateWithDelta(float delta)
    {
        if (!hasTimetable) return;
        timer += delta;
        double cycle = (double)config.onTime + config.offTime;
        double phase = config.timeFromLevelStart + (double)timer;
        if (phase > cycle)
        {
            // whole cycles at once, so that a wire started far into its timetable settles in one frame; the
            // phase decides, not the float timer, which far out cannot hold a step as small as a cycle
            phase -= cycle * Math.Ceiling(phase / cycle - 1.0);
            if (phase > cycle) phase -= cycle;
            if (phase <= 0.0) phase += cycle;
            timer = (float)(phase - config.timeFromLevelStart);
        }

        if (isElectricityOn && config.onTime < phase) SetTurnedOn(false);
        else if (!isElectricityOn && config.onTime > phase) SetTurnedOn(true);

        if (isElectricityOn) RunSpark((float)phase);
    }

    public void SetTurnedOn(bool on)
    {
        if (isElectricityOn == on) return;
        isElectricityOn = on;
        ShowNodes(on);
        electric?.SetActive(on);
        SetCrackling(electric, on);
        sparkRunner?.GameObject.SetActive(on);
        if (on) _electricityLoop.Start(World, electricitySound, HazardClips.kElectricitySoundVolume);
        else _electricityLoop.Stop();
    }

    /// <summary>A helmet breaks on the live wire, which is about to be destroyed: its hum goes with it.</summary>
    public override void WillRemove()
    {
        if (isElectricityOn) _electricityLoop.Stop();
    }

    public override void CleanUp()
    {
        _electricityLoop.Stop();
        base.CleanUp();
    }

    /// <summary>
    /// Its height in the wire's own space becomes the wire's length. The drawn height is read from the
    /// picture, so that the tablet layout's scaling of the whole level does not stretch it a second time.
    /// </summary>
    private void StretchToLength(GameObject part)
    {
        var renderer = part.GetComponent<Renderer>();
        if (renderer == null) return;
        var t = part.Transform;
        float height = renderer.LocalBounds.Height * MathF.Abs(t.LocalScale.Y);
        if (height > 0f) t.LocalScale = t.LocalScale with { Y = t.LocalScale.Y * length / height };
    }
}
