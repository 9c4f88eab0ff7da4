/*
 * Covers the way from a level entry to a platform object, stage by stage: Init through Load, then
 * linking by identifier, then Prepare. Each test stops after the stage it checks, so values can be
 * read before a later stage changes them. Level-file points turn into units at 0.02 each, and the
 * outline becomes a ring of straight and circular pieces that has to end at the origin.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Vocabulary;
using static Scampion.Tests.PlatformObjects.PlatformObjectFixtures;

namespace Scampion.Tests.PlatformObjects;

public class PlatformObjectLoadingTests
{
    [Fact]
    public void An_entry_builds_the_closed_ring_in_level_units_with_its_back_reference()
    {
        var world = NewWorld();
        var obj = world.Load(Entry(extra: """, "startValue": 100, "endValue": 300, "initialValue": 150, "valueInitiallyIncreasing": true"""));

        Assert.Equal("p1", obj.Identifier);
        Assert.Equal(ObjectType.Platform, obj.Type);
        Assert.Same(obj, obj.Platform.PlatformObject);
        Assert.Equal(8, obj.Platform.Pieces.Count);
        // The straight sides add up to 4 + 4 + 1.7 + 1.7 = 11.4, and four quarter circles of
        // radius 0.3 make one full circle of 1.8849556.
        Assert.Equal(13.2849556, obj.Platform.Circumference, 5);
        Assert.Equal(new Rect(-0.3f, -2.3f, 4.6f, 2.3f).Size, obj.Platform.Bounds.Size, new Vector2Comparer());
        AssertNear(new Vector3(2, 4, 0), obj.GlobalPos);
        AssertNear(2f, obj.StartValue);
        AssertNear(6f, obj.EndValue);
        AssertNear(3f, obj.InitialValue);
        Assert.True(obj.ValueInitiallyIncreasing);
    }

    /// <summary>
    /// The comparison is case-sensitive, and an empty text is not the same as a missing key: both
    /// "horizontal" and "" lead to vertical travel. The start value is the coordinate on the chosen
    /// axis of the position (2, 4).
    /// </summary>
    [Theory]
    [InlineData("", false, 2f)]
    [InlineData(""", "type": "Horizontal" """, false, 2f)]
    [InlineData(""", "type": "Vertical" """, true, 4f)]
    [InlineData(""", "type": "horizontal" """, true, 4f)]
    [InlineData(""", "type": "" """, true, 4f)]
    public void Only_the_exact_text_Horizontal_or_no_type_moves_along_x(string typeKey, bool vertical, float startsFrom)
    {
        var world = NewWorld();
        var obj = world.Load(Entry(cls: "MobilePlatform", extra: typeKey));

        Assert.Equal(vertical, obj.VerticalMoving);
        // the travel starts where the platform was placed, not at "initialValue"
        AssertNear(startsFrom, obj.CurrentValue);
    }

    [Fact]
    public void Attached_identifiers_are_linked_in_order_and_unknown_ones_are_skipped()
    {
        var world = NewWorld();
        var obj = world.Load(Entry(extra: """, "attachedObjects": ["c2", "gone", "c1"], "attachedStickers": ["s1", "nothing"]"""));
        // The riders are made after the platform is loaded, which works because identifiers are
        // resolved through the dictionary only when loading is finalized.
        var c1 = FakeRider.Make(world, "c1");
        var c2 = FakeRider.Make(world, "c2");
        var s1 = FakeRider.Make(world, "s1");
        var level = new Dictionary<string, LevelObject> { ["p1"] = obj, ["c1"] = c1, ["c2"] = c2, ["s1"] = s1 };

        Assert.Same(obj, obj.FinalizeLoadingWithLevelObjectsDictionary(level));

        Assert.Equal(new LevelObject[] { c2, c1 }, obj.AttachedObjects);
        Assert.Equal(new LevelObject[] { s1 }, obj.AttachedStickers);
        // The identifiers as read stay complete, including "gone", which has no object to link to.
        Assert.Equal(new[] { "c2", "gone", "c1" }, obj.AttachedObjectIds);
    }

    [Fact]
    public void A_ring_that_never_returns_to_the_origin_is_reported()
    {
        var world = NewWorld();
        // Capture starts before Load because the ring is checked while the entry is read.
        using var log = Log.Capture();

        // The last point is (0, -50), so the path never closes, and the circumference stays 0.
        var obj = world.Load(Entry(points: "[[200, 0], [200, -50], [0, -50]]"));

        Assert.Equal(0, obj.Platform.Circumference);
        Assert.True(log.Contains("PlatformObject p1: its points never return to the origin"));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void Preparing_sets_the_first_direction_of_travel(bool increasing, float direction)
    {
        var world = NewWorld();
        world.Room();
        var obj = world.Load(Entry(cls: "MobilePlatform", extra: $$""", "valueInitiallyIncreasing": {{(increasing ? "true" : "false")}}"""));

        obj.Prepare();

        // The flag in the entry becomes a sign, which the movement multiplies into its step.
        Assert.Equal(direction, obj.PositionValueDirection);
        Assert.NotNull(obj.PlatformRenderer);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-5f;
        /// <summary>
        /// Values within the tolerance count as equal and must therefore share a hash, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
