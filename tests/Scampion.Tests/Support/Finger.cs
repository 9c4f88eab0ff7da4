using System.Numerics;
using Scampion.Engine;

namespace Scampion.Tests.Support;

/// <summary>Feeds one finger at world positions, the way the host feeds screen pixels, and runs the step.</summary>
internal sealed class Finger(World world, int index = 0)
{
    public void Down(float x, float y) => Feed(TouchPhase.Began, x, y);
    public void Move(float x, float y) => Feed(TouchPhase.Held, x, y);
    public void Up(float x, float y) => Feed(TouchPhase.Ended, x, y);

    private void Feed(TouchPhase phase, float x, float y)
    {
        world.Touch.Feed(index, phase, world.Touch.WorldToScreen(new Vector2(x, y)));
        world.Step();
    }
}
