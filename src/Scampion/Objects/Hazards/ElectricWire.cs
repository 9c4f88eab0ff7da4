using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;

namespace Scampion.Objects.Hazards;

/// <summary>
/// A wire between two nodes whose current switches on and off on a timetable. It is placed by its centre
/// in the level, not on a platform; laid out vertically in its own space and turned for a horizontal wire.
/// The current is on for the first <c>onTime</c> seconds of every <c>onTime</c> + <c>offTime</c>, and
/// <c>timeFromLevelStart</c> says how far into its cycle the wire already is when the level starts.
/// </summary>
public sealed partial class ElectricWire : LevelGameObject
{
    public const string HorizontalType = "Horizontal";

    public Transform? LeftDelimiter { get; set; }
    public Transform? RightDelimiter { get; set; }
    /// <summary>The spark between the nodes; its trigger area is the fatal one, live only while shown.</summary>
    public GameObject? Electric { get; set; }
    public float Timer { get; set; }
    /// <summary>Node picture shown while the power is off.</summary>
    public Sprite? OffNodeSprite { get; set; }
    public bool IsHorizontal { get; set; }
    /// <summary>Level units.</summary>
    public float Length { get; set; }
    public bool IsElectricityOn { get; set; }
    public AudioClip? ElectricitySound { get; set; }
    /// <summary>The copper between the nodes, there whether the power is on or off; stretched like the spark.</summary>
    public Transform? WireBody { get; set; }
    /// <summary>The dim glow round the wire that pulses while the power is off, so that a quiet wire still reads as live.</summary>
    public SpriteRenderer? Hum { get; set; }
    /// <summary>A bright spark that races from node to node while the current flows.</summary>
    public Transform? SparkRunner { get; set; }

    private readonly HazardLoop _electricityLoop = new();

    public bool ElectricitySoundPlaying => _electricityLoop.IsPlaying;

    /// <summary>A timetable without a positive cycle never switches on (and would never settle its phase).</summary>
    public bool HasTimetable => Config.OnTime + Config.OffTime > 0f;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        Fatal = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        ElectricitySound ??= AudioManager.For(World).GetClip(ClipRoles.ElectricitySound);
        const float toLevelUnits = (float)AttachableObjectConfig.LevelUnitsPerFileUnit;
        IsHorizontal = Config.SubType == HorizontalType;
        Length = Config.Length * toLevelUnits;

        var centre = Config.InitialScreenPosition * toLevelUnits;
        Transform.LocalPosition = new Vector3(centre.X, centre.Y, 0f);

        if (LeftDelimiter != null) LeftDelimiter.LocalPosition = LeftDelimiter.LocalPosition with { Y = -Length / 2f };
        if (RightDelimiter != null) RightDelimiter.LocalPosition = RightDelimiter.LocalPosition with { Y = Length / 2f };

        if (Electric != null) StretchToLength(Electric);
        if (WireBody != null) StretchToLength(WireBody.GameObject);
        StretchHum();

        Transform.LocalRotation = IsHorizontal ? 90f : 0f;
        Electric?.SetActive(false);
        SparkRunner?.GameObject.SetActive(false);
        ShowNodes(false);
        if (World.Settings().Current.ReducedFlashing) SoftenCrackle();
        if (!HasTimetable)
            Log.Warning("ElectricWire " + Identifier + " has no positive cycle (onTime " + Config.OnTime + ", offTime " + Config.OffTime + "): it stays off");
    }

    public override void UpdateWithDelta(float delta)
    {
        if (!HasTimetable) return;
        Timer += delta;
        double cycle = (double)Config.OnTime + Config.OffTime;
        double phase = Config.TimeFromLevelStart + (double)Timer;
        if (phase > cycle)
        {
            // whole cycles at once, so that a wire started far into its timetable settles in one frame; the
            // phase decides, not the float timer, which far out cannot hold a step as small as a cycle
            phase -= cycle * Math.Ceiling(phase / cycle - 1.0);
            if (phase > cycle) phase -= cycle;
            if (phase <= 0.0) phase += cycle;
            Timer = (float)(phase - Config.TimeFromLevelStart);
        }

        if (IsElectricityOn && Config.OnTime < phase) SetTurnedOn(false);
        else if (!IsElectricityOn && Config.OnTime > phase) SetTurnedOn(true);

        if (IsElectricityOn) RunSpark((float)phase);
        else Pulse(Timer);
    }

    public void SetTurnedOn(bool on)
    {
        if (IsElectricityOn == on) return;
        IsElectricityOn = on;
        ShowNodes(on);
        Electric?.SetActive(on);
        SetCrackling(Electric, on);
        SparkRunner?.GameObject.SetActive(on);
        Hum?.GameObject.SetActive(!on);
        if (on) _electricityLoop.Start(World, ElectricitySound, HazardClips.ElectricitySoundVolume);
        else _electricityLoop.Stop();
    }

    /// <summary>A helmet breaks on the live wire, which is about to be destroyed: its hum goes with it.</summary>
    public override void WillRemove()
    {
        if (IsElectricityOn) _electricityLoop.Stop();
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
        if (height > 0f) t.LocalScale = t.LocalScale with { Y = t.LocalScale.Y * Length / height };
    }
}
