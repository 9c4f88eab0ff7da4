/*
 * Checks the two effects of a treadmill in a level loaded by Played: the speed of a mouse that is
 * on it, and the scrolling of its texture. The first test runs the mouse over the belt and samples
 * its speed before, on and after it. The second never starts the mouse, so the scrolling there
 * comes from world time alone.
 */
using Scampion.Engine;
using Scampion.Objects.Props;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Fixtures.Props.PropsLevel;

namespace Scampion.Tests.Fixtures.Props;

/// <summary>A treadmill of length 100 at 200 on the floor covers coordinates 3 to 5 (level units); the mouse runs over it.</summary>
public sealed class TreadmillTests
{
    private static string Belt(bool clockwise) => On("Treadmill", "belt", "floor", 200, clockwise, ", \"length\": 100");

    [Theory]
    [InlineData(true, 2.8f + 2f)]    // running the belt's way
    [InlineData(false, 2.8f - 2.2f)] // running against it
    public void The_belt_changes_the_mouse_speed_only_while_it_is_on_it(bool beltClockwise, float onBelt)
    {
        using var s = Played(Belt(beltClockwise));
        var belt = s.Object<Treadmill>("belt");
        Assert.Equal(2f, belt.Length, 5);
        s.Run();

        Assert.True(s.RunUntil(() => s.Player.PlatformCoordinate > 2.5, 2f));
        Assert.Equal(Constants.CommonSpeed, s.Player.PlatformSpeed, 4);
        Assert.Null(s.Player.Treadmill);

        Assert.True(s.RunUntil(() => s.Player.PlatformCoordinate > 3.2, 1f));
        Assert.Same(belt, s.Player.Treadmill);
        // With the belt the speed is 2.8 + 2 = 4.8, against it 2.8 - 2.2 = 0.6, so the two changes
        // are not mirror images.
        Assert.Equal(onBelt, s.Player.PlatformSpeed, 4);

        // Against the belt, the 1.8 units from 3.2 to its end at 5 take about 3 seconds at 0.6,
        // hence the long limit.
        Assert.True(s.RunUntil(() => s.Player.PlatformCoordinate > 5.1, 5f), "the mouse never got off the belt");
        Assert.Null(s.Player.Treadmill);
        Assert.Equal(Constants.CommonSpeed, s.Player.PlatformSpeed, 4);
    }

    [Fact]
    public void The_belt_scrolls_its_texture_two_units_a_second_and_wraps_at_ten_repeats()
    {
        using var s = Played(Belt(true));
        var belt = s.Object<Treadmill>("belt");
        // Fetched once and read again after later steps, so the belt's scrolling has to show up in
        // this same object.
        var uv = belt.TreadmillBody!.GetComponent<MeshRenderer>()!.Mesh!.Uv;
        float repeats = belt.TextureWidth;
        Assert.True(repeats > 1f, "a belt two units long repeats its texture");

        float before = belt.TextureOffset;
        s.World.StepSeconds(0.5f);
        Assert.Equal(before + 1f, belt.TextureOffset, 3);
        Assert.Equal(belt.TextureOffset, uv[0].X, 5);
        Assert.Equal(belt.TextureOffset + repeats, uv[1].X, 5);
        Assert.Equal(belt.TextureOffset, uv[2].X, 5);
        Assert.Equal(1f, uv[3].Y, 5);

        // Sits 0.001 short of the wrap point, so a single step crosses it; the offset must restart
        // near 0 and the mesh must follow.
        belt.TextureOffset = 10f * repeats - 0.001f;
        s.World.Step();
        Assert.InRange(belt.TextureOffset, 0f, 0.02f);
        Assert.Equal(belt.TextureOffset, uv[0].X, 5);
    }
}
