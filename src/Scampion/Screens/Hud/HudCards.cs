using System.Globalization;
using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Localization;
using Scampion.Vocabulary;

namespace Scampion.Screens.Hud;

/// <summary>
/// The two cards of the level's display: the level's title as it starts (the room and the level's number,
/// in the top band under the controls, in and out within a second) and "Out of jumps!" in the middle when
/// the Puzzle jumps and the time after them are spent, held until the level starts again.
/// </summary>
public static class HudCards
{
    /// <summary>In front of the entry dark and the lessons, just behind the controls.</summary>
    public const float CardDepth = 0.3f;
    /// <summary>From the top of the screen to the title card's middle: clear of the buttons and their key chips.</summary>
    public const float TitleBelowTop = 1.45f;
    public const float OutOfJumpsAboveMiddle = 0.9f;
    public const float TitleSize = 0.46f;
    public const float TitleLineSize = 0.3f;
    public const float OutOfJumpsSize = 0.56f;
    public const float OutOfJumpsLineSize = 0.3f;

    public static Color TitlePlate { get; } = Color.From255(255, 246, 226, 235);
    public static Color DeepOrange { get; } = Color.From255(196, 98, 28);
    public static Color OutOfJumpsPlate { get; } = Constants.Orange;

    /// <summary>"Kitchen" and "Level 4": the room's name and the level's number as the player counts, from 1.</summary>
    public static (string Room, string Number) TitleText(Level level, SetID setID, Terms terms)
    {
        var set = level.ParentSet;
        string room = set != null ? set.DisplayName(terms) : Loc.LocalizedDisplayNameForSet(setID, terms);
        string number = terms.Format("GAME_LEVEL_NUMBER", level.LevelIndex + 1);
        return (room, number);
    }

    internal static HudCard BuildTitleCard(Transform parent)
    {
        var card = Card(parent, "TitleCard", TitlePlate, TitleSize, HudTemplate.Ink, TitleLineSize, DeepOrange);
        card.FadeIn = 0.2f;
        card.Hold = 0.45f;
        card.FadeOut = 0.3f;
        card.DropFrom = 0.15f;
        return card;
    }

    /// <summary>"Tap or R to retry" while the loss plays: the quick retry, said where the player is looking.</summary>
    internal static HudCard BuildRetryCard(Transform parent)
    {
        var card = Card(parent, "RetryCard", TitlePlate, TitleLineSize, HudTemplate.Ink, TitleLineSize, DeepOrange);
        card.FadeIn = 0.12f;
        card.FadeOut = 0f;
        card.PopFrom = 0.8f;
        return card;
    }

    internal static HudCard BuildOutOfJumpsCard(Transform parent)
    {
        var card = Card(parent, "OutOfJumpsCard", OutOfJumpsPlate, OutOfJumpsSize, HudTemplate.Cream, OutOfJumpsLineSize, HudTemplate.Ink);
        card.Title!.OutlineColor = HudTemplate.Ink;
        card.Title.OutlineWidth = 0.05f;
        card.FadeIn = 0.18f;
        card.FadeOut = 0f;
        card.PopFrom = 0.6f;
        return card;
    }

    /// <summary>Lays the cards out for a screen of the given height (world units) under the display's root.</summary>
    public static void Place(HudCard? title, HudCard? outOfJumps, float screenHeight)
    {
        if (title != null) title.RestPosition = new Vector3(0f, screenHeight / 2f - TitleBelowTop, CardDepth);
        if (outOfJumps != null) outOfJumps.RestPosition = new Vector3(0f, OutOfJumpsAboveMiddle, CardDepth);
    }

    private static HudCard Card(Transform parent, string name, Color plateColour, float titleSize, Color titleColour, float lineSize, Color lineColour)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, CardDepth);
        var card = obj.AddComponent<HudCard>();
        card.Edge = Shape(obj.Transform, "Edge", HudTemplate.Ink, 0.01f);
        card.Plate = Shape(obj.Transform, "Plate", plateColour, 0f);
        card.Title = HudTemplate.Label(obj.Transform, "Title", "", titleSize, titleColour);
        card.Line = HudTemplate.Label(obj.Transform, "Line", "", lineSize, lineColour);
        card.TakeParts(card.Edge, card.Plate, card.Title, card.Line);
        obj.SetActive(false);
        return card;
    }

    private static MeshRenderer Shape(Transform parent, string name, Color colour, float z)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, z);
        var shape = obj.AddComponent<MeshRenderer>();
        shape.Color = colour;
        return shape;
    }
}
