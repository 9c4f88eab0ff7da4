using System.Numerics;
using Scampion.App;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Tutorials.Introductions;
using Scampion.Vocabulary;

namespace Scampion.Tutorials;

// The first-meeting cards: when a level holds something the player has not met, a card tells about it while
// the mouse waits for its first tap, and the tap takes it away. The cards only show; the run is never held.
public sealed partial class TutorialHelper
{
    /// <summary>The cards this start brings (chosen when the scene starts), in the order they are shown.</summary>
    public IReadOnlyList<Introduction> NewIntroductions { get; private set; } = [];
    /// <summary>The card on screen, until the first tap has faded it.</summary>
    public IntroCard? IntroCard { get; private set; }

    private TutorialPanel _panel;

    /// <summary>
    /// What a level shows that needs a word: its objects' kinds, the turbo button where no lesson teaches it,
    /// the helmet button, and the missing landing marker from the first set's fifth level on (Casual only).
    /// </summary>
    public static SortedSet<Introduction> Present(Level level, GameMode mode, TutorialPanel panel, bool turboShown, bool helmetShown)
    {
        var kinds = Introductions.Introductions.InLevel(level);
        bool turboLesson = panel is TutorialPanel.TurboFull or TutorialPanel.TurboShort;
        if (turboShown && !turboLesson) kinds.Add(Introduction.Turbo);
        if (helmetShown) kinds.Add(Introduction.Helmet);
        if (mode == GameMode.Casual && level.ParentSet is { SetType: SetType.RegularSet, SetIndex: 0 }
            && level.LevelIndex == Introductions.Introductions.FirstLevelOnYourOwn)
            kinds.Add(Introduction.OnYourOwn);
        return kinds;
    }

    /// <summary>
    /// What the player has met: the cards already shown, and, for progress kept before cards were, everything a
    /// finished level (either mode) holds or teaches by its place, so that a returning player is not told again.
    /// </summary>
    public static HashSet<Introduction> Met(DataCenter? dc, SetLevelData? catalogue)
    {
        var met = new HashSet<Introduction>();
        if (dc == null) return met;
        foreach (var name in dc.MetIntroductions())
            if (Enum.TryParse<Introduction>(name, out var kind) && Enum.IsDefined(kind)) met.Add(kind);
        if (catalogue == null) return met;
        foreach (var set in catalogue.RegularSets.Concat(new[] { catalogue.HalloweenSet, catalogue.ChristmasSet, catalogue.ValentineSet, catalogue.SummerSet }))
        {
            if (set == null) continue;
            foreach (var level in set.Levels)
            {
                if (!dc.GameData.IsLevelFinished(level, GameMode.Casual) && !dc.GameData.IsLevelFinished(level, GameMode.Puzzle)) continue;
                met.UnionWith(Introductions.Introductions.InLevel(level));
                met.UnionWith(Introductions.Introductions.TaughtByPlace(level));
            }
        }
        return met;
    }

    /// <summary>The first few present things not met yet, in card order.</summary>
    public static List<Introduction> Choose(SortedSet<Introduction> present, HashSet<Introduction> met) =>
        present.Where(k => !met.Contains(k)).Take(Introductions.Introductions.MostAtOnce).ToList();

    private void ChooseIntroductions(TutorialPanel panel)
    {
        _panel = panel;
        if (CurrentLevel == null || Gsm == null) return;
        var ui = GameController?.UserInput;
        bool turboShown = ui != null && !InitDisableTurboButton && !ui.TurboDisabled;
        bool helmetShown = ui?.HelmetButton != null && !Gsm.HelmetsDisabled;
        var present = Present(CurrentLevel, Gsm.GameMode, _panel, turboShown, helmetShown);
        if (present.Count == 0) return;
        var dc = DataCenter.In(World);
        NewIntroductions = Choose(present, Met(dc, World.LevelLaunch().Catalogue));
    }

    /// <summary>Play may start: the card comes, unless the first tap came first.</summary>
    private void ShowIntroductions()
    {
        if (NewIntroductions.Count == 0 || IntroCard != null) return;
        if (GameController?.Player is { DidStartMoving: true }) return;
        IntroCard = IntroCardTemplate.Build(World, null, NewIntroductions);
        if (GameController?.Player is { } mouse) IntroCard.MousePosition = new Vector2(mouse.Transform.Position.X, mouse.Transform.Position.Y);
        IntroCard.Show();
        var dc = DataCenter.In(World);
        foreach (var kind in NewIntroductions) dc?.MeetIntroduction(kind.ToString());
    }

    private void DismissIntroductions()
    {
        IntroCard?.Leave();
        IntroCard = null;
    }
}
