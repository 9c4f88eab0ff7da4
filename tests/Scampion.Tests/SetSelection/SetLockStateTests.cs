/*
 * Checks when a room of the set selection is locked, how many cheeses it asks for and whether they
 * are earned. Each test wins rooms through the fixture, which writes real progress, and then asks
 * SetLockState.For about one set.
 */
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.SetSelection;
using Scampion.Vocabulary;

namespace Scampion.Tests.SetSelection;

public class SetLockStateTests
{
    /// <summary>
    /// The need is 40 times the room's index. Three rooms won give 126 cheeses, short of the 160
    /// for room 4; four give 168. An earned room still reads as locked here because its unlock was
    /// not marked as shown.
    /// </summary>
    [Theory]
    // rooms won (42 cheeses each), the room asked about, then: locked, cheeses needed, earned
    [InlineData(0, 0, false, 0, true)]
    [InlineData(0, 1, true, 40, false)]
    [InlineData(0, 2, true, 80, false)]
    [InlineData(0, 3, true, 120, false)]
    [InlineData(0, 4, true, 160, false)]
    [InlineData(1, 1, true, 40, true)]
    [InlineData(1, 2, true, 80, false)]
    [InlineData(2, 2, true, 80, true)]
    [InlineData(3, 4, true, 160, false)]
    [InlineData(4, 4, true, 160, true)]
    public void A_room_needs_forty_cheeses_a_place_over_both_modes_and_opens_locked_until_its_unlock_is_shown(
        int roomsWon, int room, bool locked, int needed, bool earned)
    {
        using var f = new SetSelectFixture();
        for (int i = 0; i < roomsWon; i++) f.WinRoom(i);
        var state = SetLockState.For(f.Catalogue.RegularSets[room], f.Data.GameData, f.Data);
        Assert.Equal(new SetLockState(locked, needed, earned), state);
    }

    [Fact]
    public void Once_shown_an_earned_room_is_open_and_a_seasonal_set_never_locks()
    {
        using var f = new SetSelectFixture();
        f.WinRoom(0);
        var living = f.Catalogue.RegularSets[1];
        f.Data.UnlockDisplayedForSet(living);
        Assert.Equal(new SetLockState(false, 40, true), SetLockState.For(living, f.Data.GameData, f.Data));
        // As a regular set, index 3 would need 120 cheeses against the 42 won, so it is the set
        // type that keeps this one open.
        var seasonal = new Set { SetType = SetType.SpecialEventSet, SetIndex = 3, SetID = SetID.Halloween };
        Assert.False(SetLockState.For(seasonal, f.Data.GameData, f.Data).Locked);
    }

    [Fact]
    public void A_save_from_before_unlocks_were_remembered_counts_a_room_already_played_in_as_shown()
    {
        using var f = new SetSelectFixture();
        f.WinRoom(0);
        var living = f.Catalogue.RegularSets[1];
        // One level played in the room is enough; UnlockDisplayedForSet is deliberately not
        // called.
        f.Data.GameData.RegisterLevelComplete(1, 100, living.Levels[0], GameMode.Casual);
        Assert.False(SetLockState.For(living, f.Data.GameData, f.Data).Locked);
    }
}
