using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Hud;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The modal pop-ups, each opened over the page by its button as the game opens it: the pause over a sample
/// level, a question with OK and Cancel, a notice with OK alone, the helmet gift for three helmets (the
/// helmet flies to the button on the page) and for one (no button to fly to), the wrong-jump hint, the two
/// modes explained, the news that Puzzle mode is open, the notice that it is still shut, and the rate-us question. A pop-up closes with its own
/// buttons or the Back key, exactly as in the game.
/// </summary>
internal static class PopUpsPage
{
    private static readonly (string Name, string Caption, Action<PopUpsPageControls> Open)[] Kinds =
    [
        ("Pause", "level 2 - 3, switches", static c => c.OnPause()),
        ("Question", "OK and Cancel", static c => c.OnQuestion()),
        ("Notice", "OK alone", static c => c.OnNotice()),
        ("3 helmets", "they fly to the button", static c => c.OnThreeHelmets()),
        ("1 helmet", "no button to fly to", static c => c.OnOneHelmet()),
        ("Wrong jump", "after a failed jump", static c => c.OnWrongJump()),
        ("Modes", "before the first Puzzle level", static c => c.OnModes()),
        ("Unlocked", "Puzzle mode opens", static c => c.OnUnlocked()),
        ("Locked", "Puzzle mode still shut", static c => c.OnLocked()),
        ("Rate us", "three answers", static c => c.OnRateUs()),
    ];

    public static void Build(GalleryKit kit)
    {
        var card = kit.Card("PopUpsCard", new Vector2(0, 0), new Vector2(11.6f, 5.6f)).Transform;
        var controls = kit.Object("PopUpsControls", Vector2.Zero, card, -0.1f);
        var page = controls.AddComponent<PopUpsPageControls>();
        kit.Label("Heading", "PopUpManager: each pop-up opened over the page", new Vector2(0, 2.3f),
            GalleryStyle.HeadingSize, GalleryStyle.SoftInk, card);
        const int columns = 4;
        const float spacing = 2.75f;
        for (int i = 0; i < Kinds.Length; i++)
        {
            var (name, caption, open) = Kinds[i];
            float x = (i % columns - (columns - 1) / 2f) * spacing, y = 1.5f - 1.5f * (i / columns);
            kit.WideButton(name.Replace(' ', '-'), name, new Vector2(x, y), 0.55f, page, () => open(page), card);
            kit.Caption(caption, new Vector2(x, y - 0.7f), card);
        }

        // the helmet button the three helmets fly to, counting them in when they arrive
        var helmet = HudTemplate.LoneHelmetButton(card);
        helmet.Transform.LocalPosition = new Vector3(1.5f * spacing, -1.95f, -0.05f);
        helmet.HelmetCount = () => page.Helmets;
        helmet.UpdateLabel();
        page.HelmetButton = helmet;
        kit.Caption("the helmet button", new Vector2(1.5f * spacing - 1.4f, -1.95f), card);
    }
}

/// <summary>The pop-up page's buttons: each opens its pop-up, closing any still on show.</summary>
internal sealed class PopUpsPageControls : Component
{
    public HelmetButton? HelmetButton { get; set; }
    /// <summary>What the page's helmet button shows; the gift adds three when they land.</summary>
    public int Helmets { get; set; } = 1;
    private PopUp? _popUp;

    private PopUpManager Manager => UIController.For(World).PopUpManager;

    private T Show<T>(Func<PopUpManager, T> open) where T : PopUp
    {
        if (_popUp is { IsDestroyed: false }) GameObject.Destroy(_popUp.GameObject);
        var popup = open(Manager);
        _popUp = popup;
        return popup;
    }

    internal void OnPause()
    {
        var popup = Show(m => m.ShowPausePopUp(null));
        if (popup.LevelLabel != null) popup.LevelLabel.Text = PausePopUp.LevelText(GameEndPage.SampleLevel());
        if (popup.BestScoreLabel != null) popup.BestScoreLabel.Text = "24850";
    }

    internal void OnQuestion() => Show(m => m.ShowConfirmationPopUp(World.Terms().Get("OPTIONS_RESET_GAME"),
        World.Terms().Get("OPTIONS_RESET_GAME_DESC"), null, null));

    internal void OnNotice() => Show(m => m.ShowInfoPopUp(World.Terms().Get("PUZZLE_MODE"), World.Terms().Get("LEVELS_PUZZLE_COMPLETE_CASUAL"), null));

    internal void OnThreeHelmets()
    {
        HelmetButton?.DisableAutoHelmetUpdate();
        Helmets += DataCenter.PresentHelmets;
        Show(m => m.ShowHelmetRewardPopUp(DataCenter.PresentHelmets, null, HelmetButton));
    }

    internal void OnOneHelmet() => Show(m => m.ShowHelmetRewardPopUp(1, null, null));

    internal void OnWrongJump() => Show(m => m.ShowWrongJumpPopUp(null));

    internal void OnModes() => Show(m => m.ShowCasualPuzzleInfoPopUp(null));

    internal void OnUnlocked() => Show(m => m.PuzzleModeUnlockedPopUp(null));

    internal void OnLocked() => Show(m => m.ShowPuzzleModeLockedPopUp());

    // the question alone: the page counts no completion towards it
    internal void OnRateUs() => Show(m => Links.RateUsPrompt.Ask(World)!);

    protected override void OnDestroy()
    {
        // a pop-up lives at the top of the scene: leaving the page takes it away too
        if (_popUp is { IsDestroyed: false }) GameObject.Destroy(_popUp.GameObject);
    }
}
