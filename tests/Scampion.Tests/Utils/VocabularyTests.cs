/*
 * Checks the game's small shared rules: directions, object types, game modes, level status per
 * mode, easing curves and the equality of contacts. Most tests call a function directly with a
 * table of inputs and expected results, including enum values that have no name. The eases are
 * tested twice, first by direct calls and then through a world's tween engine, which has to hand
 * them the period in the same role.
 */
using Scampion.Engine;
using Scampion.Objects;
using Scampion.UI.Animation;
using Scampion.Vocabulary;

namespace Scampion.Tests.Utils;

public class VocabularyTests
{
    /// <summary>
    /// A cast lets an enum hold any integer, so 9 and -1 check that Reverse falls back to Undefined
    /// instead of throwing or returning a stray value.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, Direction.Right)]
    [InlineData(Direction.Right, Direction.Left)]
    [InlineData(Direction.LeftUp, Direction.RightDown)]
    [InlineData(Direction.RightDown, Direction.LeftUp)]
    [InlineData(Direction.Up, Direction.Down)]
    [InlineData(Direction.Down, Direction.Up)]
    [InlineData(Direction.RightUp, Direction.LeftDown)]
    [InlineData(Direction.LeftDown, Direction.RightUp)]
    [InlineData(Direction.Undefined, Direction.Undefined)]
    [InlineData((Direction)9, Direction.Undefined)]
    [InlineData((Direction)(-1), Direction.Undefined)]
    public void Reverse_gives_the_opposite_direction_and_undefined_outside_the_compass(Direction dir, Direction expected) =>
        Assert.Equal(expected, DirectionMethods.Reverse(dir));

    [Fact]
    public void Only_the_two_platform_kinds_are_platforms_and_only_the_player_is_the_player()
    {
        // Looping over the whole enum means that a newly added ObjectType is tested too, and must
        // count as neither platform nor player unless this test is changed with it.
        foreach (var type in Enum.GetValues<ObjectType>())
        {
            Assert.Equal(type is ObjectType.Platform or ObjectType.MobilePlatform, ObjectTypeMethods.IsPlatform(type));
            Assert.Equal(type == ObjectType.Player, ObjectTypeMethods.IsPlayer(type));
        }
    }

    /// <summary>
    /// Matching is case-sensitive, and text that names no mode, null included, reads as None
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("Casual", GameMode.Casual)]
    [InlineData("Puzzle", GameMode.Puzzle)]
    [InlineData("puzzle", GameMode.None)]
    [InlineData("None", GameMode.None)]
    [InlineData("", GameMode.None)]
    [InlineData(null, GameMode.None)]
    public void Game_mode_is_read_from_its_exact_stored_name(string? text, GameMode expected) =>
        Assert.Equal(expected, GameModeExt.FromString(text));

    [Theory]
    [InlineData(GameMode.None, "None")]
    [InlineData(GameMode.Casual, "Casual")]
    [InlineData(GameMode.Puzzle, "Puzzle")]
    [InlineData((GameMode)7, "None")]
    public void Game_mode_is_stored_by_name_and_unknown_values_store_as_none(GameMode mode, string expected)
    {
        Assert.Equal(expected, GameModeExt.ConvertToString(mode));
        // Only defined modes survive the round trip: 7 is stored as "None" and so would come back
        // as None.
        if (Enum.IsDefined(mode)) Assert.Equal(mode, GameModeExt.FromString(GameModeExt.ConvertToString(mode)));
    }

    [Fact]
    public void Level_status_answers_per_mode_and_golden_doors_exist_only_outside_casual()
    {
        // The two modes get different values, so an answer taken from the wrong mode's field fails
        // the test.
        var status = new LevelPlayerStatus
        {
            LockedForCasualMode = false, LockedForPuzzleMode = true,
            NumCheeseForCasualMode = 3, NumCheeseForPuzzleMode = 1, GoldenFinish = true,
        };
        Assert.Equal(3, status.NumCheeseForMode(GameMode.Casual));
        Assert.Equal(1, status.NumCheeseForMode(GameMode.Puzzle));
        // None is answered with the Puzzle count.
        Assert.Equal(1, status.NumCheeseForMode(GameMode.None));
        Assert.False(status.LockedForMode(GameMode.Casual));
        Assert.True(status.LockedForMode(GameMode.Puzzle));
        // GoldenFinish is a single flag and is true here, so the false for Casual comes from the
        // mode alone.
        Assert.False(status.GoldenFinishForMode(GameMode.Casual));
        Assert.True(status.GoldenFinishForMode(GameMode.Puzzle));
    }

    /// <summary>
    /// With x = t / duration, in is x^period and out is x^(1/period). InOut joins two half-size
    /// curves: x = 0.25 with period 3 gives 0.5 * 0.5^3 = 0.0625, and x = 0.75 with period 2 gives
    /// 1 - 0.5 * 0.5^2 = 0.875.
    /// </summary>
    [Theory]
    // t, duration, period, in, out, inOut
    [InlineData(0.5f, 1f, 2f, 0.25f, 0.70710677f, 0.5f)]
    [InlineData(0.25f, 1f, 3f, 0.015625f, 0.62996054f, 0.0625f)]
    [InlineData(1.5f, 2f, 2f, 0.5625f, 0.8660254f, 0.875f)]
    [InlineData(2f, 2f, 4f, 1f, 1f, 1f)]
    public void Custom_eases_use_the_period_as_exponent(float t, float d, float p, float ein, float eout, float einout)
    {
        // The third argument must have no effect; 99 is large enough to spoil the result if it
        // were used.
        Assert.Equal(ein, CustomEase.CCEaseIn(t, d, 99f, p), 5);
        Assert.Equal(eout, CustomEase.CCEaseOut(t, d, 99f, p), 5);
        Assert.Equal(einout, CustomEase.CCEaseInOut(t, d, 99f, p), 5);
    }

    /// <summary>
    /// The least that makes LevelObject concrete. The contact test sets only Identifier and calls
    /// none of these overrides.
    /// </summary>
    private sealed class Thing : LevelObject
    {
        public override LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType) { Type = aType; return this; }
        public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary) => this;
        public override void Prepare() { }
    }

    [Fact]
    public void A_contact_is_the_same_whichever_way_round_and_whatever_parts_touched()
    {
        LevelObject a = new Thing { Identifier = "a" }, b = new Thing { Identifier = "b" }, c = new Thing { Identifier = "c" };
        var ab = new Collision(a, b, 1, 0);
        // Swapped objects and different sub tags still make an equal contact, and equal contacts
        // need equal hash codes or hashed collections would miss them.
        Assert.Equal(ab, new Collision(b, a, 0, 2));
        Assert.Equal(ab.GetHashCode(), new Collision(b, a, 0, 2).GetHashCode());
        Assert.NotEqual(ab, new Collision(a, c, 1, 0));
        // Sub tags play no part in equality, yet each stays with its own side.
        Assert.Equal(1, ab.SubTagA);
        Assert.Equal(0, ab.SubTagB);
        var list = new List<Collision> { ab };
        Assert.Contains(new Collision(b, a, 3, 3), list);
    }
}

public class CustomEaseTweenTests
{
    [Fact]
    public void Custom_eases_drive_engine_tweens_with_the_period_as_exponent()
    {
        var world = Scampion.Tests.Support.TestWorld.Create();
        float value = 0;
        world.Tweens.Value(0f, 1f, 1f, v => value = v).SetEase(CustomEase.CCEaseIn, 0f, 2f);
        Scampion.Tests.Support.TestWorld.StepSeconds(world, 0.5f);
        // Halfway through a one-second tween from 0 to 1, period 2 gives 0.5^2 = 0.25. Two
        // decimals leave room for the stepped clock.
        Assert.Equal(0.25f, value, 2);
    }
}
