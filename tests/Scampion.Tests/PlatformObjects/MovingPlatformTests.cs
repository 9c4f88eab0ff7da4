/*
 * Exercises how a platform travels along its range, what follows it and when it stands still. Most
 * tests get a prepared platform from Moving, set its place and direction directly, advance it by
 * calling UpdateWithDelta, and compare the result with hand-worked values; one test steps the
 * whole world instead, to show that the engine drives the same motion. The expected numbers rest
 * on a speed of 1.6 units a second and on 0.02 units for each level-file point. The track and the
 * attached riders are checked against the platform's bounds and its GlobalPos.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Platforms;
using Scampion.Session;
using static Scampion.Tests.PlatformObjects.PlatformObjectFixtures;

namespace Scampion.Tests.PlatformObjects;

public class MovingPlatformTests
{
    /// <summary>A prepared moving platform with the given range (level units) and its current place on it.</summary>
    private static PlatformObject Moving(float start, float end, float current, float direction, string typeKey = "")
    {
        var world = NewWorld();
        world.Room();
        var obj = world.Load(Entry(cls: "MobilePlatform", extra: typeKey));
        obj.FinalizeLoadingWithLevelObjectsDictionary(new Dictionary<string, LevelObject>());
        obj.Prepare();
        // The range and direction are set after Prepare, which chooses the direction from the
        // level entry and would overwrite a value set earlier.
        obj.StartValue = start;
        obj.EndValue = end;
        obj.CurrentValue = current;
        obj.PositionValueDirection = direction;
        return obj;
    }

    /// <summary>
    /// A frame of 0.02 s covers 0.032 units. From 3.99 going up that gives 4.022, which is 0.022
    /// past the end at 4, so the platform ends at 3.978 and heads down. Landing exactly on 4 keeps
    /// the direction, and the turn waits for the next frame.
    /// </summary>
    [Theory]
    [InlineData(3.99f, 1f, 3.978f, -1f)] // 4.022 reflected at the upper end
    [InlineData(2.01f, -1f, 2.022f, 1f)] // 1.978 reflected at the lower end
    [InlineData(3f, 1f, 3.032f, 1f)]
    [InlineData(3f, -1f, 2.968f, -1f)]
    [InlineData(3.968f, 1f, 4f, 1f)] // reaching the end exactly is not yet past it
    public void A_frame_moves_at_platform_speed_and_reflects_the_overshoot(float current, float direction, float expected, float newDirection)
    {
        var obj = Moving(2, 4, current, direction);

        obj.UpdateWithDelta(0.02f);

        AssertNear(expected, obj.CurrentValue);
        Assert.Equal(newDirection, obj.PositionValueDirection);
    }

    /// <summary>
    /// Both cases reflect 4.022 to 3.978, on x without a type and on y for "Vertical"; the other
    /// coordinate keeps its placed value, 4 or 2.
    /// </summary>
    [Theory]
    [InlineData("", 3.978f, 4f)]
    [InlineData(""", "type": "Vertical" """, 2f, 3.978f)]
    public void The_platform_moves_along_its_own_axis_only_and_its_object_follows(string typeKey, float x, float y)
    {
        var obj = Moving(2, 4, 3.99f, 1f, typeKey);
        // A depth other than zero shows that the move carries Z along instead of resetting it.
        obj.Transform.LocalPosition = obj.Transform.LocalPosition with { Z = 0.7f };

        obj.UpdateWithDelta(0.02f);

        AssertNear(new Vector3(x, y, 0.7f), obj.GlobalPos);
        // the object sits on the bounds' centre: bounds start at (-0.3, -2.3) and are 4.6 × 2.3
        AssertNear(new Vector3(x - 0.3f + 2.3f, y - 2.3f + 1.15f, 0.7f), obj.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(""", "type": "Vertical" """, true)]
    public void A_moving_platform_shows_the_whole_stretch_it_sweeps_as_a_track_that_stays_put(string typeKey, bool vertical)
    {
        var world = NewWorld();
        world.Room();
        // The range comes from the entry here rather than from Moving, because the track is
        // already built when Prepare returns and a range set later would not show in it.
        var obj = world.Load(Entry(cls: "MobilePlatform", extra: typeKey + """, "startValue": 200, "endValue": 400"""));
        obj.FinalizeLoadingWithLevelObjectsDictionary(new Dictionary<string, LevelObject>());
        obj.Prepare();
        var track = obj.Track!;
        // A track hung under the platform would travel with it, so it must have another parent.
        Assert.NotSame(obj.Transform, track.Transform.Parent);

        var ends = track.Transform.Children.Where(c => c.GameObject.Name == "End").Select(c => c.LocalPosition).ToList();
        var b = obj.Platform.Bounds;
        var g = obj.GlobalPos;
        // from the platform's near edge at the start of its range (200 level points, 4 units) to its far edge
        // at the end (8 units)
        var expected = vertical
            ? new[] { new Vector3(g.X + b.X + b.Width / 2, 4 + b.Y, 0), new Vector3(g.X + b.X + b.Width / 2, 8 + b.Y + b.Height, 0) }
            : new[] { new Vector3(4 + b.X, g.Y + b.Y + b.Height / 2, 0), new Vector3(8 + b.X + b.Width, g.Y + b.Y + b.Height / 2, 0) };
        Assert.Equal(2, ends.Count);
        AssertNear(expected[0], ends[0]);
        AssertNear(expected[1], ends[1]);
        Assert.Contains(track.Transform.Children, c => c.GameObject.Name == "Dash");

        var before = track.Transform.Position;
        obj.UpdateWithDelta(0.5f);
        Assert.Equal(before, track.Transform.Position);
    }

    [Fact]
    public void A_fixed_platform_has_no_track()
    {
        var world = NewWorld();
        world.Room();
        var obj = world.Load(Entry());
        obj.Prepare();
        Assert.Null(obj.Track);
    }

    [Fact]
    public void A_fixed_platform_never_moves()
    {
        var world = NewWorld();
        world.Room();
        var obj = world.Load(Entry());
        obj.Prepare();
        // Taken after Prepare, since baking shifts the object to the centre of its bounds; only
        // movement from here on counts.
        var placed = obj.Transform.LocalPosition;

        obj.UpdateWithDelta(0.5f);

        Assert.Equal(placed, obj.Transform.LocalPosition);
        AssertNear(new Vector3(2, 4, 0), obj.GlobalPos);
    }

    [Fact]
    public void Attached_objects_and_stickers_are_replaced_after_the_move_and_destroyed_ones_are_left_out()
    {
        var obj = Moving(0, 10, 5, 1);
        var rider = FakeRider.Make(obj.World, "c1", obj);
        var gone = FakeRider.Make(obj.World, "c2", obj);
        var sticker = FakeRider.Make(obj.World, "s1", obj);
        obj.AttachedObjects.Add(rider);
        obj.AttachedObjects.Add(gone);
        obj.AttachedStickers.Add(sticker);
        // The destroyed rider stays in AttachedObjects, so the update itself has to pass over it.
        GameObject.Destroy(gone.GameObject);

        obj.UpdateWithDelta(0.5f);

        // Half a second moves the origin from 5 to 5.8. The rider notes the origin at the moment
        // it is placed, so 5.8 proves the platform moved first; a note of 5 would mean the riders
        // lag one frame behind.
        AssertNear(new Vector3(5.8f, 4, 0), Assert.Single(rider.PlacedAt));
        Assert.Equal(rider.PlacedAt, sticker.PlacedAt);
        Assert.Empty(gone.PlacedAt);
        // The rider puts itself one unit to the right of the origin, hence 6.8.
        AssertNear(new Vector3(6.8f, 4, 0), rider.Transform.LocalPosition);
    }

    [Fact]
    public void Stepping_the_world_moves_it_every_step_until_the_level_is_over()
    {
        var obj = Moving(0, 10, 5, 1);
        var world = obj.World;
        var controllerObject = world.CreateObject("GameController");
        controllerObject.SetActive(false); // its start would load a level
        obj.GameController = controllerObject.AddComponent<GameController>();

        for (int i = 0; i < 120; i++) world.Step();
        // The 120 steps add up to one second, or 1.6 units from 5. The tolerance is wider than
        // usual because rounding builds up over the steps.
        AssertNear(6.6f, obj.CurrentValue, 1e-4f);

        // With GameOver set, the same number of steps must leave the value where it was.
        obj.GameController.GameOver = true;
        for (int i = 0; i < 120; i++) world.Step();
        AssertNear(6.6f, obj.CurrentValue, 1e-4f);
    }

    [Theory]
    [InlineData(4f, 2f, 3f)] // range the wrong way round
    [InlineData(3f, 3f, 3f)] // no length at all
    public void A_range_without_room_to_move_keeps_the_platform_between_its_ends(float start, float end, float current)
    {
        var obj = Moving(start, end, current, 1);

        // At 1/120 s a frame, 1000 frames are worth over 13 units of travel, far more than either
        // range, so a value that escaped would be well outside by the end.
        for (int i = 0; i < 1000; i++) obj.UpdateWithDelta(1f / 120f);

        Assert.InRange(obj.CurrentValue, MathF.Min(start, end), MathF.Max(start, end));
    }
}
