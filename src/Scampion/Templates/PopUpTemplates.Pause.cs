/*
 * Builds the pause pop-up and wires it to its component. Frame supplies the root, the PausePopUp
 * and the card; the widgets go under the card, and those the pop-up needs later are stored in its
 * fields. Each button's handler is given twice, to the button and to the focus list, so a tap and
 * Enter do the same.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The pause pop-up: the "paused" banner, two wells for the level and the best score, the Music and Sound
// switches, and the levels, restart and resume buttons along the card's lower edge.
public static partial class PopUpTemplates
{
    public static readonly ObjectTemplate pause = new("PausePopUp", BuildPause);

    /// <summary>
    /// Heights are local to the card, with up positive.
    /// </summary>
    public const float kLevelRowY = 1.25f;
    public const float kBestScoreRowY = 0.3f;
    public const float kTogglesY = -0.85f;
    public const float kToggleScale = 0.72f;

    public static GameObject BuildPause(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<PausePopUp>("PausePopUp", world, parent);
        var assets = world.Assets;
        popup.locPaused = Title(world, card);

        // A z of 0.1 puts the well behind the labels, which stand at 0.
        popup.levelBg = Sprite(world, "LevelBg", "popups/info-well", card, new Vector3(0, kLevelRowY, 0.1f));
        popup.locLevel = Label(world, "LocLevel", card, new Vector3(0, kLevelRowY + 0.02f, 0), 0.36f, Ink);
        popup.levelLabel = Label(world, "Level", card, new Vector3(0, kLevelRowY + 0.02f, 0), 0.42f, Cream, outline: true);
        Sprite(world, "BestScoreBg", "popups/info-well", card, new Vector3(0, kBestScoreRowY, 0.1f));
        popup.locBestScore = Label(world, "LocBestScore", card, new Vector3(0, kBestScoreRowY + 0.02f, 0), 0.36f, Ink);
        popup.bestScoreLabel = Label(world, "BestScore", card, new Vector3(0, kBestScoreRowY + 0.02f, 0), 0.42f, Cream, outline: true);

        // Both states of each switch are loaded now, so changing state only needs a sprite swap.
        // The buttons below start with the "on" pictures.
        popup.musicOnSprite = assets.GetSprite("ui/icon-music");
        popup.musicOffSprite = assets.GetSprite("popups/icon-music-off");
        popup.soundOnSprite = assets.GetSprite("ui/icon-sound");
        popup.soundOffSprite = assets.GetSprite("popups/icon-sound-off");
        var music = RoundButton(world, "MusicButton", "ui/icon-music", card, new Vector2(-0.6f, kTogglesY), kToggleScale, popup,
            popup.MusicButtonPressed);
        var sound = RoundButton(world, "SoundButton", "ui/icon-sound", card, new Vector2(0.6f, kTogglesY), kToggleScale, popup,
            popup.SoundButtonPressed);
        // The icon is kept, not the button, because the icon is what changes between on and off.
        popup.musicButton = music.Icon;
        popup.soundButton = sound.Icon;

        var levels = RoundButton(world, "LevelsButton", "ui/icon-levels", card, new Vector2(-kButtonSpacing, kButtonsY), 1, popup,
            popup.LevelsButtonPressed);
        var reload = RoundButton(world, "ReloadButton", "ui/icon-restart", card, new Vector2(0, kButtonsY), 1, popup,
            popup.ReloadButtonPressed, "R");
        var resume = RoundButton(world, "ResumeButton", "ui/icon-play", card, new Vector2(kButtonSpacing, kButtonsY), 1, popup,
            popup.ResumeButtonPressed, "Esc");

        var focus = popup.focus;
        focus.ring = FocusRing(world, card);
        // The order of adding sets the index: music 0, sound 1, levels 2, restart 3, resume 4.
        // Resume must stay last, because count - 1 selects it below.
        focus.Add(music.Button.Transform, popup.MusicButtonPressed);
        focus.Add(sound.Button.Transform, popup.SoundButtonPressed);
        focus.Add(levels.Button.Transform, popup.LevelsButtonPressed);
        focus.Add(reload.Button.Transform, popup.ReloadButtonPressed);
        focus.Add(resume.Button.Transform, popup.ResumeButtonPressed);
        // Enter goes on playing unless the player moves the ring
        focus.Focus(focus.count - 1);
        return root;
    }
}
