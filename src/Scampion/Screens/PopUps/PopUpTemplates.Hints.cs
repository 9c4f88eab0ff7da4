using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Screens.PopUps;

// The pop-ups that teach with a picture, the Puzzle-mode news and their art: the wrong-jump hint (a leap that
// works beside a tap that cannot), the Casual/Puzzle information (the two modes side by side) and the notice
// that Puzzle mode is unlocked. The pictures are built from the game's own sprites (the mouse, the jump path
// and landing marker, the door, the jumps-left panel) so that a player knows them again in the level.
public static partial class PopUpTemplates
{
    public static ObjectTemplate WrongJump { get; } = new("WrongJumpPopUp", BuildWrongJump);
    public static ObjectTemplate CasualPuzzleInfo { get; } = new("CasualPuzzleInfoPopUp", BuildCasualPuzzleInfo);
    public static ObjectTemplate PuzzleModeUnlocked { get; } = new("PuzzleModeUnlockedPopUp", BuildPuzzleModeUnlocked);

    /// <summary>Where the two picture panes sit: side by side under the title.</summary>
    public const float PaneY = 0.75f;
    public const float PaneX = 1.3f;
    /// <summary>The top of a pane's floor, in the pane.</summary>
    public const float PaneFloorY = -0.5f;
    public const float HintTextWidth = 5.4f;
    /// <summary>The row of things shown over the floor of an information pane.</summary>
    public const float PaneRowY = 0.36f;
    /// <summary>The mouse's picture is drawn facing left; the hints show it running right.</summary>
    private const float MouseScale = 1.1f;
    public const int JumpPathDots = 7;

    public static GameObject BuildWrongJump(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<HintPopUp>("WrongJumpPopUp", world, parent);
        popup.TitleTerm = "WRONG_JUMP_TITLE";
        popup.TextTerm = "WRONG_JUMP_TEXT";
        popup.TitleLabel = Title(world, card);

        // a surface faces the mouse across the gap: the leap lands on it
        var yes = Pane(world, "JumpWorks", card, -PaneX);
        Slab(world, "Floor", yes, new Vector2(0, PaneFloorY - 0.2f), 1f);
        Slab(world, "Overhead", yes, new Vector2(0.3f, 0.62f), 0.7f);
        MouseAt(world, yes, new Vector2(-0.6f, PaneFloorY));
        var landing = new Vector2(0.45f, 0.42f);
        JumpPath(world, yes, new Vector2(-0.42f, -0.08f), new Vector2(-0.16f, 0.6f), landing - new Vector2(0.1f, 0.1f));
        var marker = Sprite(world, "LandingMarker", "indicators/landing-marker", yes, new Vector3(landing, -0.02f));
        marker.Transform.LocalRotation = 180f;
        Sprite(world, "Works", "popups/hint-yes", yes, new Vector3(-0.82f, 0.62f, -0.03f));

        // nothing faces it: a tap there does nothing
        var no = Pane(world, "NothingToJumpTo", card, PaneX);
        Slab(world, "Floor", no, new Vector2(0, PaneFloorY - 0.2f), 1f);
        MouseAt(world, no, new Vector2(-0.6f, PaneFloorY));
        Sprite(world, "Tap", "tutorial/hand", no, new Vector3(0.36f, 0.5f, -0.02f), 0.8f);
        Sprite(world, "NotHere", "popups/hint-no", no, new Vector3(0.45f, 0.22f, -0.03f), 1.0f);

        popup.TextLabel = Label(world, "Text", card, new Vector3(0, -0.85f, 0), 0.36f, Ink);
        popup.TextLabel.MaxWidth = HintTextWidth;
        OkButton(world, popup, card);
        return root;
    }

    public static GameObject BuildCasualPuzzleInfo(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<HintPopUp>("CasualPuzzleInfoPopUp", world, parent);
        popup.TitleTerm = "PUZZLE_MODE";
        popup.TextTerm = "INFO_PUZZLE_GOLDEN_DOOR";
        popup.TitleLabel = Title(world, card);

        // Casual: jump as often as it takes, three cheeses to eat on the way to the door
        var casual = Pane(world, "Casual", card, -PaneX);
        Caption(world, popup, casual, "GAMES_CASUAL");
        for (int i = 0; i < 3; i++)
            Sprite(world, "Cheese" + i, "ui/icon-cheese", casual, new Vector3(-0.5f + 0.5f * i, PaneRowY, -0.02f), 0.66f);
        Slab(world, "Floor", casual, new Vector2(0, PaneFloorY - 0.2f), 1f);
        MouseAt(world, casual, new Vector2(-0.6f, PaneFloorY));
        Sprite(world, "Door", "objects/door-closed", casual, new Vector3(0.68f, PaneFloorY, -0.02f), 0.75f);

        // Puzzle: the jumps are counted in the panel the level shows, and a win within them opens the golden door
        var puzzle = Pane(world, "Puzzle", card, PaneX);
        Caption(world, popup, puzzle, "GAMES_PUZZLE");
        const float panelScale = 0.62f;
        var panel = Sprite(world, "JumpsLeft", "hud/jumps-panel", puzzle, new Vector3(0, PaneRowY, -0.02f), panelScale);
        Sprite(world, "JumpIcon", "hud/jump-icon", panel.Transform, new Vector3(-0.5f, 0.01f, -0.01f));
        var count = Label(world, "Count", panel.Transform, new Vector3(0.25f, 0.03f, -0.01f), 0.5f, Cream, outline: true);
        count.Text = "3";
        popup.JumpsCount = count;
        Slab(world, "Floor", puzzle, new Vector2(0, PaneFloorY - 0.2f), 1f);
        MouseAt(world, puzzle, new Vector2(-0.6f, PaneFloorY));
        Sprite(world, "GoldenDoor", "popups/door-golden", puzzle, new Vector3(0.68f, PaneFloorY, -0.02f), 0.75f);

        LineUnder(world, popup, card, -PaneX, "INFO_CASUAL_LINE");
        LineUnder(world, popup, card, PaneX, "INFO_PUZZLE_LINE");
        popup.TextLabel = Label(world, "Text", card, new Vector3(0, -1.08f, 0), 0.32f, Ink);
        popup.TextLabel.MaxWidth = HintTextWidth;
        OkButton(world, popup, card);
        return root;
    }

    public static GameObject BuildPuzzleModeUnlocked(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<PuzzleModeUnlockedPopUp>("PuzzleModeUnlockedPopUp", world, parent);
        popup.TitleLabel = Title(world, card);
        Sprite(world, "GoldenDoor", "popups/door-golden", card, new Vector3(0, 0.55f, 0.05f), 1.6f);
        // the words sit on a dark band, where the mode's name in the game's yellow reads as well as the rest
        Sprite(world, "TextBand", "popups/text-band", card, new Vector3(0, -0.5f, 0.05f));
        popup.TextLabel = Label(world, "Text", card, new Vector3(0, -0.5f, 0), 0.34f, Cream);
        popup.TextLabel.MaxWidth = TextWidth - 0.2f;
        popup.CloseButton = LoneOkButton(world, card, popup, popup.OkButtonPressed,
            out var okButtonLabel).GameObject;
        popup.OkButtonLabel = okButtonLabel;
        return root;
    }

    private static void OkButton(World world, HintPopUp popup, Transform card)
    {
        popup.CloseButton = LoneOkButton(world, card, popup, popup.OkButtonPressed, out var okButtonLabel).GameObject;
        popup.OkButtonLabel = okButtonLabel;
    }

    private static Transform Pane(World world, string name, Transform card, float x) =>
        Sprite(world, name, "popups/hint-pane", card, new Vector3(x, PaneY, 0.1f)).Transform;

    private static void Slab(World world, string name, Transform pane, Vector2 at, float widthScale)
    {
        var slab = Sprite(world, name, "popups/hint-slab", pane, new Vector3(at, -0.01f));
        slab.Transform.LocalScale = new Vector3(widthScale, 1, 1);
    }

    private static void MouseAt(World world, Transform pane, Vector2 feet)
    {
        // the picture's paws sit a little above its bottom edge
        var mouse = Sprite(world, "Mouse", "objects/mouse", pane, new Vector3(feet.X, feet.Y - 0.03f, -0.02f));
        mouse.Transform.LocalScale = new Vector3(-MouseScale, MouseScale, 1);
    }

    /// <summary>The jump path's dots along a curve from the mouse to where it lands, as the level draws them.</summary>
    private static void JumpPath(World world, Transform pane, Vector2 from, Vector2 bend, Vector2 to)
    {
        for (int i = 0; i < JumpPathDots; i++)
        {
            float t = i / (float)(JumpPathDots - 1);
            var p = (1 - t) * (1 - t) * from + 2 * (1 - t) * t * bend + t * t * to;
            Sprite(world, "PathDot" + i, "indicators/jump-path-dot", pane, new Vector3(p, -0.02f), 1.3f);
        }
    }

    private static void Caption(World world, HintPopUp popup, Transform pane, string term)
    {
        var label = Label(world, "Caption", pane, new Vector3(0, 0.7f, -0.02f), 0.3f, Cream, outline: true);
        popup.Captions.Add((label, term));
    }

    private static void LineUnder(World world, HintPopUp popup, Transform card, float x, string term)
    {
        var label = Label(world, "Line", card, new Vector3(x, -0.5f, 0), 0.27f, Ink);
        label.MaxWidth = 2.4f;
        popup.Captions.Add((label, term));
    }
}
