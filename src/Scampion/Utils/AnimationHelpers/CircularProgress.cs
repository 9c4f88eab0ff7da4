using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Drives a ring-shaped progress indicator from a fraction in [0, 1]: by its end angle, by its start
/// angle, or shrinking symmetrically from both ends (the timed cheese and the puzzle countdown).
/// </summary>
public sealed class CircularProgress : Component
{
    public RingMesh? circle;
    public float prog;
    public bool startAngleInsteadOfEndAngle;
    public bool bothAngles;

    protected override void Awake() => circle ??= GetComponent<RingMesh>();

    public void UpdateProgress(float prog)
    {
        this.prog = prog;
        circle ??= GetComponent<RingMesh>();
        if (circle == null) return;
        float angle = prog * 360f;
        if (startAngleInsteadOfEndAngle)
        {
            circle.StartAngle = angle;
        }
        else if (bothAngles)
        {
            float s = angle > 180f ? 360f - angle : angle;
            circle.StartAngle = s;
            circle.EndAngle = 360f - s;
        }
        else
        {
            circle.EndAngle = angle;
        }
    }
}
