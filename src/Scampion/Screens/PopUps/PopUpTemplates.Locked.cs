/*
 * Builds the notice shown when Puzzle mode is still shut. BuildPuzzleModeLocked hangs the switch
 * and door on one Picture object, so they move together, and puts the text and OK button on the
 * card itself. Wording is stored as terms on the HintPopUp, not as finished text.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Screens.PopUps;

// The notice that Puzzle mode is still shut: the mode switch with its padlock beside a locked Puzzle door,
// the very pictures of the level selection, and the words that say what opens it.
public static partial class PopUpTemplates
{
    public static ObjectTemplate PuzzleModeLocked { get; } = new("PuzzleModeLockedPopUp", BuildPuzzleModeLocked);

    public static GameObject BuildPuzzleModeLocked(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<HintPopUp>("PuzzleModeLockedPopUp", world, parent);
        popup.TitleTerm = "PUZZLE_MODE";
        popup.TextTerm = "LEVELS_PUZZLE_COMPLETE_CASUAL";
        popup.TitleLabel = Title(world, card);

        var picture = world.CreateObject("Picture", card).Transform;
        picture.LocalPosition = new Vector3(0, 0.75f, 0);
        var track = Sprite(world, "Slider", "levelselect/slider-track", picture, new Vector3(-0.9f, 0.1f, 0.05f), 0.62f);
        // Knob, names and lock are children of the track and shrink with its 0.62 scale: a name at
        // 1.4 lies about 0.87 from the track's middle. Smaller Z is nearer the viewer, so the lock
        // at -0.04 covers the knob at -0.02.
        Sprite(world, "Knob", "levelselect/slider-knob", track.Transform, new Vector3(-0.36f, 0, -0.02f));
        Sprite(world, "Lock", "levelselect/slider-lock", track.Transform, new Vector3(0, 0, -0.04f));
        foreach (var (name, term, x, color) in (ReadOnlySpan<(string, string, float, Color)>)
                 [("Casual", "LEVELS_CASUAL", -1.4f, Vocabulary.Constants.Orange), ("Puzzle", "LEVELS_PUZZLE", 1.4f, Vocabulary.Constants.White)])
            popup.Captions.Add((Label(world, name, track.Transform, new Vector3(x, 0.05f, -0.03f), 0.36f, color, outline: true), term));
        var door = Sprite(world, "PuzzleDoor", "levelselect/door-puzzle", picture, new Vector3(1.55f, 0, 0.05f), 0.78f);
        Sprite(world, "Padlock", "levelselect/lock-puzzle", door.Transform, new Vector3(0, 0.28f, -0.02f));

        popup.TextLabel = Label(world, "Text", card, new Vector3(0, -0.85f, 0), 0.36f, Ink);
        popup.TextLabel.MaxWidth = HintTextWidth;
        // Also rings OK and adds it to the focus; with no button there, Handle would return false
        // for Enter.
        OkButton(world, popup, card);
        return root;
    }
}
