using Scampion.Engine;

namespace Scampion.UI.Animation;

/// <summary>
/// Drives a ring-shaped progress indicator from a fraction in [0, 1]: by its end angle, by its start
/// angle, or shrinking symmetrically from both ends (the timed cheese and the puzzle countdown).
/// </summary>
public sealed class CircularProgress : Component
{
    public RingMesh? Circle { get; set; }
    public float Prog { get; set; }
    public bool StartAngleInsteadOfEndAngle { get; set; }
    public bool BothAngles { get; set; }

    protected override void Awake() => Circle ??= GetComponent<RingMesh>();

    public void UpdateProgress(float prog)
    {
        this.Prog = prog;
        Circle ??= GetComponent<RingMesh>();
        if (Circle == null) return;
        float angle = prog * 360f;
        if (StartAngleInsteadOfEndAngle)
        {
            Circle.StartAngle = angle;
        }
        else if (BothAngles)
        {
            float s = angle > 180f ? 360f - angle : angle;
            Circle.StartAngle = s;
            Circle.EndAngle = 360f - s;
        }
        else
        {
            Circle.EndAngle = angle;
        }
    }
}
