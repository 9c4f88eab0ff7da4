using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.UI;

namespace Scampion.Screens.PopUps;

// The pause pop-up: the "paused" banner, two wells for the level and the best score (word and number in one
// solid ink, so each row reads as one line), the Music and Sound switches with Quit beside them, and the
// levels, restart and resume buttons along the card's lower edge.
public static partial class PopUpTemplates
{
    public static ObjectTemplate Pause { get; } = new("PausePopUp", BuildPause);

    public const float LevelRowY = 1.25f;
    public const float BestScoreRowY = 0.3f;
    public const float TogglesY = -0.85f;
    public const float ToggleScale = 0.72f;
    public const float ToggleSpacing = 1.2f;

    public static GameObject BuildPause(World world, Transform? parent)
    {
        var (root, popup, card) = Frame<PausePopUp>("PausePopUp", world, parent);
        var assets = world.Assets;
        popup.LocPaused = Title(world, card);

        popup.LevelBg = Sprite(world, "LevelBg", "popups/info-well", card, new Vector3(0, LevelRowY, 0.1f));
        popup.LocLevel = Label(world, "LocLevel", card, new Vector3(0, LevelRowY + 0.02f, 0), 0.36f, Ink);
        popup.LevelLabel = Label(world, "Level", card, new Vector3(0, LevelRowY + 0.02f, 0), 0.36f, Ink);
        popup.BestScoreBg = Sprite(world, "BestScoreBg", "popups/info-well", card, new Vector3(0, BestScoreRowY, 0.1f));
        popup.LocBestScore = Label(world, "LocBestScore", card, new Vector3(0, BestScoreRowY + 0.02f, 0), 0.36f, Ink);
        popup.BestScoreLabel = Label(world, "BestScore", card, new Vector3(0, BestScoreRowY + 0.02f, 0), 0.36f, Ink);

        popup.MusicOnSprite = assets.GetSprite("ui/icon-music");
        popup.MusicOffSprite = assets.GetSprite("popups/icon-music-off");
        popup.SoundOnSprite = assets.GetSprite("ui/icon-sound");
        popup.SoundOffSprite = assets.GetSprite("popups/icon-sound-off");
        var music = RoundButton(world, "MusicButton", "ui/icon-music", card, new Vector2(-ToggleSpacing, TogglesY), ToggleScale, popup,
            popup.MusicButtonPressed);
        var sound = RoundButton(world, "SoundButton", "ui/icon-sound", card, new Vector2(0, TogglesY), ToggleScale, popup,
            popup.SoundButtonPressed);
        var quit = RoundButton(world, "QuitButton", "ui/icon-quit", card, new Vector2(ToggleSpacing, TogglesY), ToggleScale, popup,
            popup.QuitButtonPressed);
        popup.MusicButton = music.Icon;
        popup.SoundButton = sound.Icon;

        var levels = RoundButton(world, "LevelsButton", "ui/icon-levels", card, new Vector2(-ButtonSpacing, ButtonsY), 1, popup,
            popup.LevelsButtonPressed);
        var reload = RoundButton(world, "ReloadButton", "ui/icon-restart", card, new Vector2(0, ButtonsY), 1, popup,
            popup.ReloadButtonPressed, "R");
        var resume = RoundButton(world, "ResumeButton", "ui/icon-play", card, new Vector2(ButtonSpacing, ButtonsY), 1, popup,
            popup.ResumeButtonPressed, "Esc");

        ShowWayButton(world, card, popup);

        var focus = popup.Focus;
        focus.Ring = FocusRing(world, card);
        focus.Add(music.Button.Transform, popup.MusicButtonPressed);
        focus.Add(sound.Button.Transform, popup.SoundButtonPressed);
        focus.Add(quit.Button.Transform, popup.QuitButtonPressed);
        focus.Add(levels.Button.Transform, popup.LevelsButtonPressed);
        focus.Add(reload.Button.Transform, popup.ReloadButtonPressed);
        focus.Add(resume.Button.Transform, popup.ResumeButtonPressed);
        // Enter goes on playing unless the player moves the ring
        focus.Focus(focus.Count - 1);
        return root;
    }

    /// <summary>
    /// "Show me the way" in the best score's place, for a player stuck on the level: the well is the button, the
    /// route icon before the words. Hidden until the level offers it.
    /// </summary>
    private static Button ShowWayButton(World world, Transform card, PausePopUp popup)
    {
        var face = Sprite(world, "ShowWayButton", "popups/info-well", card, new Vector3(0, BestScoreRowY, 0.05f));
        var obj = face.GameObject;
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        float left = -face.Sprite.Size.X / 2;
        Sprite(world, "Icon", Help.HelpArt.ShowWayIcon, obj.Transform, new Vector3(left + 0.45f, 0.02f, -0.01f), 0.55f);
        popup.ShowWayLabel = Label(world, "Label", obj.Transform, new Vector3(0.25f, 0.02f, -0.01f), 0.34f, Ink);
        popup.ShowWay = obj;
        obj.SetActive(false);
        return obj.AddComponent<Button>().SendsUpTo("ShowWayButton", popup, popup.ShowWayButtonPressed);
    }
}
