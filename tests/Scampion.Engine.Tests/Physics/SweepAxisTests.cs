using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Physics;

/// <summary>
/// The contact pass sweeps along the axis the colliders spread out on; which axis it takes must change
/// nothing that is reported, even when a layout turns from a row into a column while contacts go on.
/// </summary>
public class SweepAxisTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stack_of_touching_boxes_reports_each_neighbour_pair_once(bool column)
    {
        var world = new World();
        var log = new List<string>();
        const int count = 40;
        for (int i = 0; i < count; i++)
        {
            // boxes of 1 a step of 0.9 apart: each overlaps the next and no other
            var at = column ? new Vector2(0, i * 0.9f) : new Vector2(i * 0.9f, 0);
            Scene2D.Box(world, $"b{i:00}", at, Vector2.One, log: log);
        }
        world.Step();

        var expected = new List<string>();
        for (int i = 0; i + 1 < count; i++)
        {
            expected.Add($"b{i:00}>enter:b{i + 1:00}");
            expected.Add($"b{i + 1:00}>enter:b{i:00}");
        }
        Assert.Equal(expected, log);
        Assert.Equal(count - 1, world.Physics.ContactCount);
    }

    [Fact]
    public void Turning_a_row_into_a_column_keeps_the_contacts_that_go_on_and_ends_only_those_that_part()
    {
        var world = new World();
        var log = new List<string>();
        const int count = 30;
        var boxes = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            boxes[i] = Scene2D.Box(world, $"b{i:00}", new Vector2(i * 0.9f, 0), Vector2.One, log: log);
        }
        // a probe that touches the first box whichever way the others lie
        var probe = Scene2D.Circle(world, "probe", new Vector2(-0.6f, 0), 0.2f, log);
        world.Step();
        Assert.Contains("probe>enter:b00", log);
        log.Clear();

        // the row becomes a column of the same neighbours, except the last, which moves away from all
        for (int i = 0; i < count - 1; i++) boxes[i].MoveTo(0, i * 0.9f);
        boxes[count - 1].MoveTo(0, 60);
        world.Step();

        Assert.Equal(new[] { "b28>exit:b29", "b29>exit:b28" }, log);
        Assert.Equal(count - 2 + 1, world.Physics.ContactCount);
        Assert.Equal(probe, world.Physics.Pick(new Vector2(-0.6f, 0))?.Transform.GameObject);
    }
}
