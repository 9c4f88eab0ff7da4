using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Objects.Props;
using Scampion.Replay;
using Scampion.Rooms;
using Scampion.Screens.Hud;
using Scampion.Tests.Levels;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;
using static Scampion.Tests.Runs.RunLevel;

namespace Scampion.Tests.Runs;

/// <summary>
/// The four seasonal rooms as the game builds them: each one's cat, door and weather, and the Valentine rule
/// that the door stays shut, whatever the mouse does, until the rose is taken.
/// </summary>
public sealed class SeasonRoomTests
{
    private const int Steps = 30 * LevelRun.StepsPerSecond;

    /// <summary>The level of that index in a season's set, after as many empty floors (the first levels teach).</summary>
    private static Level SeasonLevel(SetID season, params string[] objects)
    {
        const int index = 3;
        string filler = "{\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [" + Box("floor", 0, 1, 8, 1) + ", " + Mouse("floor", 1) + "]}";
        var text = new System.Text.StringBuilder("{\"0\": {\"levels\": {");
        for (int i = 0; i < index; i++) text.Append('"').Append(i).Append("\": ").Append(filler).Append(", ");
        text.Append('"').Append(index).Append("\": {\"numJumpsForPuzzleMode\": 3, \"levelObjects\": [")
            .Append(string.Join(", ", objects)).Append("]}}}}");
        var data = new SetLevelData();
        var dict = LevelFixtures.Dict(text.ToString());
        switch (season)
        {
            case SetID.Halloween: data.AppendHalloweenEventDictionary(dict); break;
            case SetID.Christmas: data.AppendChristmasEventDictionary(dict); break;
            case SetID.Valentine: data.AppendValentineEventDictionary(dict); break;
            case SetID.Summer: data.AppendSummerEventDictionary(dict); break;
        }
        return (data.HalloweenSet ?? data.ChristmasSet ?? data.ValentineSet ?? data.SummerSet)!.Levels[index];
    }

    private static string Rose(string box, double coordinate) =>
        On("Portal", "rose", box, coordinate).Replace("}", ", \"portalType\": 2}", StringComparison.Ordinal);

    [Theory]
    [InlineData(SetID.Halloween, "HalloweenResources", "objects/door-halloween-closed", "CatWithHat", false, false)]
    [InlineData(SetID.Christmas, "ChristmasResources", "objects/door-christmas-closed", "CatWithHat", true, false)]
    [InlineData(SetID.Valentine, "ValentineResources", "objects/door-valentine-closed", "MovingEnemy", false, true)]
    [InlineData(SetID.Summer, "SummerResources", "objects/door-summer-closed", "CatWithHat", false, false)]
    public void Each_season_brings_its_own_room_door_cat_and_weather(SetID season, string room, string closedDoor, string cat, bool snows, bool rose)
    {
        var level = SeasonLevel(season, Box("floor", 0, 1, 8, 1), Box("high", 0, 4, 8, 1), Mouse("floor", 1),
            On("ExitDoor", "exit", "floor", 6), On("MovingEnemy", "cat", "high", 2), Rose("high", 5));
        using var run = new LevelRun(level, GameMode.Casual, Script());
        run.Advance();
        var c = run.Controller;

        Assert.Equal(room, c.GameResources!.GameObject.Name);
        var door = Assert.IsType<ExitDoor>(c.LevelContainer!.ExitDoor);
        Assert.Equal(run.World.Assets.GetSprite(closedDoor).Name, door.DoorSpriteRenderer!.Sprite!.Name);
        Assert.Equal(cat, c.LevelContainer.GameObjects.Single(o => o.Identifier == "cat").GameObject.Name);
        Assert.Equal(snows, c.Snow is { IsDestroyed: false });
        // the rose is the Valentine door's key; elsewhere a yellow portal stays a portal
        Assert.Equal(rose ? ObjectType.DoorKey : ObjectType.Portal, c.LevelContainer.GameObjects.Single(o => o.Identifier == "rose").Type);
        Assert.Equal(rose, c.Gsm!.DoorRequiresKey);
        Assert.Equal(rose, c.KeySlot != null);
        Assert.Equal(rose, door.LadyMouseRenderer != null);
    }

    // the mouse runs round its floor without a tap: past the door first, then (if there is one) the rose, then the door again
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_valentine_door_lets_the_mouse_out_only_after_the_rose(bool withRose)
    {
        var objects = new List<string> { Box("floor", 0, 1, 8, 1), Mouse("floor", 1), On("ExitDoor", "exit", "floor", 3) };
        if (withRose) objects.Add(Rose("floor", 6));
        using var log = Log.Capture();
        using var run = new LevelRun(SeasonLevel(SetID.Valentine, objects.ToArray()), GameMode.Casual, Script((1, UserInputAction.Tap)));
        var c = run.Controller;
        var door = (ExitDoor)c.LevelContainer!.ExitDoor!;
        var slot = c.KeySlot!;

        Assert.True(run.AdvanceUntil(() => run.Player!.PlatformCoordinate > 3.5, Steps), "the mouse never passed the door");
        Assert.Equal(RunOutcome.Unfinished, run.Outcome);
        Assert.False(door.IsOpen);
        Assert.False(door.LadyMouseRenderer!.GameObject.ActiveSelf);
        Assert.False(slot.IsFull);
        Assert.False(run.Player!.Bodies.RegularBody!.Rose!.ActiveSelf);

        run.RunUntilOver(Steps);
        // a Valentine level without its rose can never be won, and the log says why
        Assert.Equal(!withRose, log.Messages.Any(m => m.Contains("holds no rose", StringComparison.Ordinal)));
        if (!withRose)
        {
            Assert.Equal(RunOutcome.Unfinished, run.Outcome);
            Assert.Equal(0, run.State!.NumKeys);
            Assert.False(door.IsOpen);
            return;
        }
        Assert.Equal(RunOutcome.Won, run.Outcome);
        Assert.Equal(1, run.State!.NumKeys);
        Assert.True(slot.IsFull);
        Assert.True(door.IsOpen);
        // the mouse walks out to her with the rose in its mouth
        Assert.True(run.Player!.Bodies.RegularBody!.Rose!.ActiveSelf);
    }

    public static TheoryData<string> ValentineLevels()
    {
        var data = new TheoryData<string>();
        foreach (var level in ShippedLevels.All().Where(l => l.SetName == "valentine")) data.Add(level.Name);
        return data;
    }

    // the stored route must take the rose before the door: a door reached first is passed shut
    [Theory]
    [MemberData(nameof(ValentineLevels))]
    public void Every_stored_valentine_solution_takes_the_rose_on_its_way_out(string name)
    {
        var level = ShippedLevels.Named(name);
        var inputs = InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);
        using var run = new LevelRun(level.Level, GameMode.Casual, inputs);
        Assert.True(run.Controller.LevelContainer!.GameObjects.Count(o => o.Type == ObjectType.DoorKey) == 1, $"{name} holds no single rose");
        var door = (ExitDoor)run.Controller.LevelContainer.ExitDoor!;
        bool openedBeforeRose = false;
        for (int i = 0; i < Steps && run.Outcome == RunOutcome.Unfinished; i++)
        {
            run.Advance();
            openedBeforeRose |= door.IsOpen && run.State!.NumKeys == 0;
        }
        Assert.Equal(RunOutcome.Won, run.Outcome);
        Assert.Equal(1, run.State!.NumKeys);
        Assert.False(openedBeforeRose);
    }

    // open, the lady mouse stands in the doorway and blinks every few seconds
    [Fact]
    public void The_lady_mouse_shows_in_the_open_door_and_blinks()
    {
        var level = SeasonLevel(SetID.Valentine, Box("floor", 0, 1, 8, 1), Mouse("floor", 1), On("ExitDoor", "exit", "floor", 0.5), Rose("floor", 2));
        using var run = new LevelRun(level, GameMode.Casual, Script((1, UserInputAction.Tap)));
        var door = (ExitDoor)run.Controller.LevelContainer!.ExitDoor!;
        Assert.True(run.AdvanceUntil(() => door.IsOpen, Steps), "the rose never opened the door");
        var lady = door.LadyMouseRenderer!;
        Assert.True(lady.GameObject.ActiveInHierarchy);
        Assert.True(run.AdvanceUntil(() => lady.Sprite!.Name == LadyMouseDoorTemplate.LadyMouseBlink, 4 * LevelRun.StepsPerSecond),
            "she never blinked");
        Assert.True(run.AdvanceUntil(() => lady.Sprite!.Name == LadyMouseDoorTemplate.LadyMouse, LevelRun.StepsPerSecond), "her eyes stayed shut");
    }
}
