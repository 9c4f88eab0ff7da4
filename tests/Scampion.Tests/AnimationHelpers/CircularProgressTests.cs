/*
 * Checks how a progress fraction becomes the start and end angle of a ring mesh. Each case starts
 * from a full ring of 0 to 360 degrees, so an angle that the chosen mode leaves alone keeps its
 * old value.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI.Animation;

namespace Scampion.Tests.AnimationHelpers;

public class CircularProgressTests
{
    /// <summary>
    /// With both angles the smaller of p and 1 - p gives the start and the larger the end, so 0.25
    /// and 0.75 both yield 90 and 270. StartAngleInsteadOfEndAngle takes precedence over
    /// BothAngles, as the third case shows.
    /// </summary>
    [Theory]
    // progress, start instead of end, both, start angle, end angle (the ring starts as 0 .. 360)
    [InlineData(0.25f, false, false, 0f, 90f)]
    [InlineData(0.25f, true, false, 90f, 360f)]
    [InlineData(0.25f, true, true, 90f, 360f)]
    [InlineData(0.75f, false, true, 90f, 270f)]
    [InlineData(0.25f, false, true, 90f, 270f)]
    [InlineData(0.5f, false, true, 180f, 180f)]
    [InlineData(1f, false, true, 0f, 360f)]
    public void Progress_turns_into_ring_angles(float prog, bool startInstead, bool both, float start, float end)
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject("ring");
        var ring = obj.AddComponent<RingMesh>();
        ring.StartAngle = 0f;
        ring.EndAngle = 360f;
        var progress = obj.AddComponent<CircularProgress>();
        progress.StartAngleInsteadOfEndAngle = startInstead;
        progress.BothAngles = both;

        progress.UpdateProgress(prog);
        Assert.Same(ring, progress.Circle);
        Assert.Equal(prog, progress.Prog);
        Assert.Equal(start, ring.StartAngle, 4);
        Assert.Equal(end, ring.EndAngle, 4);
    }
}
