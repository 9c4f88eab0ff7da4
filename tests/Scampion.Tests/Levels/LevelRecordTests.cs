/*
 * Feeds small JSON dictionaries to the level record classes and compares the fields they fill.
 * Attachable objects and portals go through Init on a new config, platforms and stickers through
 * the static Read of their entry class. Lengths that become world units are divided by 50, and the
 * tests pin down which values are converted and which stay as written. The theories walk through
 * missing, odd and unreadable values, which here lead to defaults and not to exceptions.
 */
using System.Numerics;
using Scampion.Levels;
using static Scampion.Tests.Levels.LevelFixtures;

namespace Scampion.Tests.Levels;

/// <summary>What each family of entries reads, its defaults, its conversions and what it tolerates.</summary>
public sealed class LevelRecordTests
{
    [Fact]
    public void A_game_object_record_keeps_values_as_written_except_the_coordinate()
    {
        var config = (AttachableObjectConfig)new AttachableObjectConfig().Init(Dict("""
            {"identifier": "t", "attachedPlatform": "floor", "platformCoordinate": 100, "clockwiseDirection": true,
             "startValue": 50, "endValue": 150.5, "initialValue": 7, "valueInitiallyIncreasing": true, "timeFromLevelStart": 1.5,
             "cycleTime": 2, "onTime": 0.5, "offTime": 0.25, "length": 80, "singleUse": true, "type": "Horizontal",
             "initialScreenPosition": "{120, 64}"}
            """));

        // 100 / 50 = 2. The coordinate is the one converted number here: "length" 80 and
        // "endValue" 150.5 come back unchanged, so code using them must do its own scaling.
        Assert.Equal(2.0, config.PlatformCoordinate, 12);
        Assert.Equal(("t", "floor", true, "Horizontal", true), (config.Identifier, config.AttachedPlatform, config.ClockwiseDirection, config.SubType, config.SingleUse));
        Assert.Equal((50f, 150.5f, 7f, true), (config.StartValue, config.EndValue, config.InitialValue, config.ValueInitiallyIncreasing));
        Assert.Equal((1.5f, 2f, 0.5f, 0.25f, 80f), (config.TimeFromLevelStart, config.CycleTime, config.OnTime, config.OffTime, config.Length));
        Assert.Equal(new Vector2(120, 64), config.InitialScreenPosition);
    }

    [Fact]
    public void Missing_optional_keys_take_their_defaults()
    {
        var config = (AttachableObjectConfig)new AttachableObjectConfig().Init(Dict("""{"identifier": "c", "attachedPlatform": "p"}"""));
        Assert.Equal((0.0, false, null, false), (config.PlatformCoordinate, config.ClockwiseDirection, config.SubType, config.SingleUse));
        Assert.Equal((0f, 0f, Vector2.Zero), (config.Length, config.StartValue, config.InitialScreenPosition));
    }

    /// <summary>
    /// A missing type and a negative one both end as Red. 1.5 gives the same result as 2, so a
    /// fraction is rounded and not cut off to 1.
    /// </summary>
    [Theory]
    [InlineData("", PortalType.Red)]
    [InlineData(", \"portalType\": -1", PortalType.Red)]
    [InlineData(", \"portalType\": 0", PortalType.Red)]
    [InlineData(", \"portalType\": 1", PortalType.Green)]
    [InlineData(", \"portalType\": 2", PortalType.Yellow)]
    [InlineData(", \"portalType\": 1.5", PortalType.Yellow)]
    public void A_portal_is_red_unless_its_type_says_otherwise(string extra, PortalType expected)
    {
        var config = (PortalConfig)new PortalConfig().Init(Dict($$"""{"identifier": "p", "attachedPlatform": "f", "portalPartnerID": "q"{{extra}}}"""));
        Assert.Equal((expected, "q"), (config.PortalType, config.PartnerPortalId));
    }

    /// <summary>
    /// A text without exactly two parts gives the origin, and so does one with an unreadable part:
    /// "a, 2" loses its good 2 as well. Blanks around the numbers do no harm.
    /// </summary>
    [Theory]
    [InlineData("{}", "{0, 0}")]
    [InlineData("{\"initialScreenPosition\": \"12\"}", "{0, 0}")]
    [InlineData("{\"initialScreenPosition\": \"1, 2, 3\"}", "{0, 0}")]
    [InlineData("{\"initialScreenPosition\": \"a, 2\"}", "{0, 0}")]
    [InlineData("{\"initialScreenPosition\": \"{ 3.5 , -2 }\"}", "{3.5, -2}")]
    public void An_unreadable_point_text_is_tolerated_as_the_origin(string json, string expected)
    {
        var dict = Dict(json);
        dict["identifier"] = "w";
        var config = new GameObjectConfig().Init(dict);
        // The expected point is passed as text because an attribute argument cannot be a Vector2.
        // TryParsePoint turns it into one here.
        _ = LevelPoints.TryParsePoint(expected, out var point);
        Assert.Equal(point, config.InitialScreenPosition);
    }

    /// <summary>
    /// The comparison is exact and case-sensitive, so "horizontal" and the empty text mean
    /// vertical. A missing key is a different case from an empty one and means horizontal.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(", \"type\": \"Horizontal\"", false)]
    [InlineData(", \"type\": \"Vertical\"", true)]
    [InlineData(", \"type\": \"horizontal\"", true)]
    [InlineData(", \"type\": \"\"", true)]
    public void A_moving_platform_travels_vertically_for_any_type_text_but_Horizontal(string extra, bool vertical)
    {
        var entry = PlatformEntry.Read(Dict($$"""{"identifier": "m", "globalPosition": [0, 0], "points": [[10, 0], [0, 0]]{{extra}}}"""));
        Assert.Equal(vertical, entry.VerticalMoving);
    }

    [Fact]
    public void A_platform_converts_its_points_travel_and_lists_its_riders()
    {
        var entry = PlatformEntry.Read(Dict("""
            {"identifier": "m", "globalPosition": [100, -50], "points": [[200, 0], [215, -15.5], [0, 0]],
             "startValue": 60, "endValue": 200, "initialValue": 100, "valueInitiallyIncreasing": true,
             "attachedObjects": ["a", "b"], "attachedStickers": ["s"]}
            """));

        // Points, position and travel values are all divided by 50: 215 becomes 4.3, -15.5 becomes
        // -0.31 and "startValue" 60 becomes 1.2. This differs from the attachable record above,
        // which keeps its travel values as written.
        Assert.Equal(new[] { new Vector2(4, 0), new Vector2(4.3f, -0.31f), Vector2.Zero }, entry.Data.Points);
        Assert.Equal(new Vector3(2, -1, 0), entry.Data.GlobalPoint);
        Assert.Equal((1.2f, 4f, 2f, true), (entry.StartValue, entry.EndValue, entry.InitialValue, entry.ValueInitiallyIncreasing));
        Assert.Equal(new[] { "a", "b" }, entry.AttachedObjectIds);
        Assert.Equal(new[] { "s" }, entry.AttachedStickerIds);
    }

    [Fact]
    public void A_sticker_defaults_to_one_degree_unit_scale_and_depth_one()
    {
        var s = StickerEntry.Read(Dict("""{"identifier": "s", "spriteName": "art/kitchen/clock.png", "initialScreenPosition": "{50, 100}"}"""), attachable: false);
        // The sprite name loses both its folders and its extension. The other three values are
        // defaults, as their keys are absent from the text.
        Assert.Equal(("clock", 1f, Vector2.One, 1f), (s.SpriteName, s.Rotation, s.Scale, s.ZOrder));
        Assert.Equal(new Vector2(1, 2), s.Position);
        Assert.Equal(-0.02f, s.Z);
        Assert.Null(s.AttachedPlatform);
    }

    /// <summary>
    /// The number of parts decides the link, not whether they can be read. "{10, x}" has two parts,
    /// so the platform is kept and the bad part alone becomes 0, giving (10 / 50, 0). "{10}" has
    /// one part, so offset and platform are both dropped, as they are when either key is missing.
    /// </summary>
    [Theory]
    [InlineData("\"relativePosition\": \"{10, 20}\", \"attachedPlatform\": \"p\"", "p", 0.2f, 0.4f)]
    [InlineData("\"relativePosition\": \" {10, x} \", \"attachedPlatform\": \"p\"", "p", 0.2f, 0f)]
    [InlineData("\"relativePosition\": \"{10}\", \"attachedPlatform\": \"p\"", null, 0f, 0f)]
    [InlineData("\"relativePosition\": \"{10, 20}\"", null, 0f, 0f)]
    [InlineData("\"attachedPlatform\": \"p\"", null, 0f, 0f)]
    public void An_attachable_sticker_links_only_with_a_two_part_offset_and_a_platform(string keys, string? platform, float x, float y)
    {
        var s = StickerEntry.Read(Dict($$"""{"identifier": "s", "initialScreenPosition": "{0, 0}", "zOrder": 3, {{keys}}}"""), attachable: true);
        Assert.Equal(platform, s.AttachedPlatform);
        Assert.Equal(new Vector2(x, y), s.RelativePosition);
        // The depth comes from "zOrder" 3 in each row, whether or not the sticker was linked.
        Assert.Equal(-0.03f, s.AttachedZ);
    }

    [Fact]
    public void A_plain_sticker_ignores_the_attachment_keys()
    {
        var s = StickerEntry.Read(Dict("""{"identifier": "s", "initialScreenPosition": "{0, 0}", "relativePosition": "{1, 2}", "attachedPlatform": "p"}"""), attachable: false);
        Assert.Null(s.AttachedPlatform);
    }
}
