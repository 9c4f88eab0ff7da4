using System.Globalization;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Storage;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;

namespace Scampion.Links;

/// <summary>
/// Asks the player to rate the game after enough good completions: at the earliest on the 15th completion counted,
/// only on one with all three cheeses, then 6 completions later at the soonest and never within 24 hours of the
/// last time; "No, thanks" ends it for good. It is a pop-up like any other, so the game waits behind it, and
/// "Rate it" opens the one configured review page through the system's handler. Its state is in the store.
/// </summary>
public static class RateUsPrompt
{
    public const int FirstCompletes = 15;
    public const int CompletesBetween = 6;
    public static TimeSpan MinTimeBetween { get; } = TimeSpan.FromHours(24);

    // read through a property so that the build switch stays a switch and not dead code
    private static bool TestRateUs => Config.TestRateUs;

    public static bool NeverShowAgain(IKeyValueStore store) => LocalSaveManager.GetInt(store, GDConstants.NoMoreRateUsPrompts) == 1;

    public static int CompletesBeforeNext(IKeyValueStore store) =>
        store.HasKey(GDConstants.LevelCompletesBeforeNextPopUp) ? LocalSaveManager.GetInt(store, GDConstants.LevelCompletesBeforeNextPopUp) : FirstCompletes;

    /// <summary>When the prompt last came (UTC); the earliest date when never, or when the stored text does not read.</summary>
    public static DateTime LastPromptDate(IKeyValueStore store) =>
        long.TryParse(LocalSaveManager.GetString(store, GDConstants.LastRatePopUpTimeKey), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long binary)
        && TryFromBinary(binary, out var date) ? date : DateTime.MinValue;

    /// <summary>A won level's game-end screen has come in: counts it and may ask. True when the prompt was shown.</summary>
    public static bool LevelCompleted(World world, int numCheese)
    {
        var store = world.Store;
        if (TestRateUs) return Show(world);
        int left = CompletesBeforeNext(store) - 1;
        LocalSaveManager.SetInt(store, GDConstants.LevelCompletesBeforeNextPopUp, left);
        if (numCheese <= 2 || left > 0 || NeverShowAgain(store)) return false;
        if (world.Clock.UtcNow - LastPromptDate(store) <= MinTimeBetween) return false;
        // another pop-up is up (Puzzle mode just opened): the count stays due and a later good completion asks
        if (PopUpManager.IsShowingIn(world)) return false;
        return Show(world);
    }

    public static bool Show(World world)
    {
        var store = world.Store;
        LocalSaveManager.SetInt(store, GDConstants.LevelCompletesBeforeNextPopUp, CompletesBetween);
        LocalSaveManager.SetString(store, GDConstants.LastRatePopUpTimeKey, world.Clock.UtcNow.ToBinary().ToString(CultureInfo.InvariantCulture));
        return Ask(world) != null;
    }

    /// <summary>The question itself, with its three answers; null without pop-ups to show it in.</summary>
    public static ChoicePopUp? Ask(World world)
    {
        var store = world.Store;
        if (UIController.For(world)?.PopUpManager is not { } manager) return null;
        var terms = world.Terms();
        var popup = (ChoicePopUp)manager.ShowPopUpFromTemplate(PopUpTemplates.Choice, null);
        popup.Init(string.Format(CultureInfo.InvariantCulture, terms.Get("APPIRATER_TITLE"), "Scampion"), terms.Get("APPIRATER_MESSAGE"),
            new Choice(terms.Get("APPIRATER_NO"), () =>
            {
                LocalSaveManager.SetInt(store, GDConstants.NoMoreRateUsPrompts, 1);
                return null;
            }),
            new Choice(terms.Get("APPIRATER_YES"), () =>
            {
                LinkManager.OpenRateUsLink(world);
                return null;
            }),
            new Choice(terms.Get("APPIRATER_LATER"), () => null), null);
        Log.Info("rate us: the prompt is shown");
        return popup;
    }

    private static bool TryFromBinary(long binary, out DateTime date)
    {
        try
        {
            date = DateTime.FromBinary(binary).ToUniversalTime();
            return true;
        }
        catch (ArgumentException)
        {
            date = DateTime.MinValue;
            return false;
        }
    }
}
