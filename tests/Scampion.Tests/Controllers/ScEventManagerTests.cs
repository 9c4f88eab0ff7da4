/*
 * Holds the static ScEventManager to its rules for order, duplicates, removal, changes made during
 * a raise, exceptions, and which method raises which event. Its subscriber lists belong to the
 * process, not to a test, so the constructor and Dispose both empty them around every test.
 * Handlers record names in _calls, which is new for each test because xUnit creates a new instance
 * of the class, and the recorded sequence is compared exactly.
 */
using Scampion.Tests.Support;

namespace Scampion.Tests.Controllers;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other. Classes that touch the
/// same static state must share this collection, or their subscribers and raises would mix.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ScEventManagerTests : IDisposable
{
    private readonly List<string> _calls = new();

    /// <summary>
    /// Clears first, so that a subscriber left behind by earlier code in the process cannot add
    /// calls to this test.
    /// </summary>
    public ScEventManagerTests() => ScEventManager.RemoveAllSubscribers();

    /// <summary>
    /// Runs after a failed test too, so handlers that hold this instance's list do not stay on the
    /// static events.
    /// </summary>
    public void Dispose() => ScEventManager.RemoveAllSubscribers();

    /// <summary>
    /// Delegates are equal when target and method both match. The name plays no part in that, so a
    /// second Listener "a" does not equal the first.
    /// </summary>
    private sealed class Listener(string name, List<string> calls)
    {
        public void Heard() => calls.Add(name);
        public void Other() => calls.Add(name + "-other");
    }

    [Fact]
    public void Subscribers_are_called_in_order_and_twice_when_subscribed_twice()
    {
        var a = new Listener("a", _calls);
        var b = new Listener("b", _calls);
        ScEventManager.OnLanguageChanged += a.Heard;
        ScEventManager.OnLanguageChanged += b.Heard;
        ScEventManager.OnLanguageChanged += a.Heard;

        ScEventManager.LanguageChanged();
        // The same handler is kept twice instead of being merged, and its second call comes at its
        // own place, after b.
        Assert.Equal(new[] { "a", "b", "a" }, _calls);
    }

    [Fact]
    public void Unsubscribing_removes_the_last_equal_subscription_and_ignores_unknown_ones()
    {
        var a = new Listener("a", _calls);
        var b = new Listener("b", _calls);
        ScEventManager.OnHelmetsChanged += a.Heard;
        ScEventManager.OnHelmetsChanged += b.Heard;
        ScEventManager.OnHelmetsChanged += a.Heard;
        ScEventManager.OnHelmetsChanged += b.Heard;

        ScEventManager.OnHelmetsChanged -= a.Heard;           // the third, not the first
        ScEventManager.OnHelmetsChanged -= a.Other;           // same target, other method: not there
        ScEventManager.OnHelmetsChanged -= new Listener("a", _calls).Heard; // other target: not there
        ScEventManager.NumHelmetsChanged();
        // From a, b, a, b only the third entry goes, since removal searches from the end. The two
        // removals that match nothing leave the list as it was.
        Assert.Equal(new[] { "a", "b", "b" }, _calls);
    }

    [Fact]
    public void Unsubscribing_from_an_empty_event_is_harmless_and_raising_it_does_nothing()
    {
        var a = new Listener("a", _calls);
        ScEventManager.OnNewsReceived -= a.Heard;
        ScEventManager.NewsReceived();
        // Passing null must not throw, and no handler may run.
        ScEventManager.SendNotification(null);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_subscriber_leaving_during_a_raise_is_still_called_then_and_not_the_next_time()
    {
        // Starts as null so that the lambda can capture the variable and later remove the very
        // delegate stored in it.
        ScEventManager.ScNotification? self = null;
        self = () =>
        {
            _calls.Add("self");
            ScEventManager.OnSceneTransitionEnded -= self;
            // The running raise works through the list as it was when it began, so this handler
            // waits for the next raise, just as the removal above takes effect only then.
            ScEventManager.OnSceneTransitionEnded += () => _calls.Add("late");
        };
        ScEventManager.OnSceneTransitionEnded += self;
        ScEventManager.OnSceneTransitionEnded += () => _calls.Add("after");

        ScEventManager.SceneTransitionEnded();
        Assert.Equal(new[] { "self", "after" }, _calls);
        // Without this the second comparison would also contain the names from the first raise.
        _calls.Clear();
        ScEventManager.SceneTransitionEnded();
        Assert.Equal(new[] { "after", "late" }, _calls);
    }

    [Fact]
    public void A_failing_subscriber_stops_the_raise_and_the_error_reaches_the_raiser()
    {
        ScEventManager.OnSoundOnChanged += () => _calls.Add("first");
        ScEventManager.OnSoundOnChanged += () => throw new InvalidOperationException("broken");
        ScEventManager.OnSoundOnChanged += () => _calls.Add("never");

        // The raising method must let the exception through as it is, because Assert.Throws does
        // not accept a wrapper or a derived type. "never" stays unheard because the raise ends at
        // the failing handler.
        var e = Assert.Throws<InvalidOperationException>(ScEventManager.SoundOnChanged);
        Assert.Equal("broken", e.Message);
        Assert.Equal(new[] { "first" }, _calls);
    }

    [Fact]
    public void App_might_quit_saves_before_low_priority_listeners_every_time_it_is_raised()
    {
        // Subscribed in the opposite order to the expected calls, so the result proves that
        // AppMightQuit raises the normal event before the low priority one.
        ScEventManager.OnAppMightQuitLowPriority += () => _calls.Add("stats");
        ScEventManager.OnAppMightQuit += () => _calls.Add("save");
        ScEventManager.AppMightQuit(); // pause
        ScEventManager.AppMightQuit(); // then quit
        // The second raise gives the same pair again: the first neither uses up the subscribers
        // nor blocks a repeat.
        Assert.Equal(new[] { "save", "stats", "save", "stats" }, _calls);
    }

    [Fact]
    public void Every_raiser_reaches_its_own_event_with_its_arguments()
    {
        // Each row ties an event to the method meant to raise it. The subscribing is wrapped in a
        // lambda because an event cannot be passed as a value from outside its class.
        var raisers = new (string Name, Action<ScEventManager.ScNotification> Subscribe, Action Raise)[]
        {
            ("GameMode", n => ScEventManager.OnGameModeChanged += n, ScEventManager.GameModeChanged),
            ("Music", n => ScEventManager.OnMusicOnChanged += n, ScEventManager.MusicOnChanged),
            ("Sound", n => ScEventManager.OnSoundOnChanged += n, ScEventManager.SoundOnChanged),
            ("Cloud", n => ScEventManager.OnCloudEnabledChanged += n, ScEventManager.CloudEnabledChanged),
            ("Helmets", n => ScEventManager.OnHelmetsChanged += n, ScEventManager.NumHelmetsChanged),
            ("Pull", n => ScEventManager.OnDataToPullFromCloud += n, ScEventManager.DataToPullFromCloud),
            ("Language", n => ScEventManager.OnLanguageChanged += n, ScEventManager.LanguageChanged),
            ("Transition", n => ScEventManager.OnSceneTransitionEnded += n, ScEventManager.SceneTransitionEnded),
            ("Resume", n => ScEventManager.OnAppWillResume += n, ScEventManager.AppWillResume),
            ("DataToPull", n => ScEventManager.OnThereIsDataToPull += n, ScEventManager.ThereIsDataToPull),
            ("Player", n => ScEventManager.OnGCPlayerDidChange += n, ScEventManager.GCPlayerChanged),
            ("Reset", n => ScEventManager.OnGameProgressReset += n, ScEventManager.GameProgressReset),
            ("News", n => ScEventManager.OnNewsReceived += n, ScEventManager.NewsReceived),
            ("Back", n => ScEventManager.OnAndroidBackButtonPressedWithNoPopUp += n, ScEventManager.AndroidBackButtonPressedWithNoPopUp),
        };
        // All rows are subscribed up front: if a method raised a neighbour's event as well, the
        // exact comparison below would find two names.
        foreach (var (name, subscribe, _) in raisers) subscribe(() => _calls.Add(name));
        foreach (var (name, _, raise) in raisers)
        {
            _calls.Clear();
            raise();
            Assert.Equal(new[] { name }, _calls);
        }

        // These two events carry arguments and do not fit the table's delegate type, so they are
        // checked by the text built from what arrives.
        ScEventManager.OnAchievementSubmitSuccess += id => _calls.Add("achievement " + id);
        ScEventManager.OnScoreSubmitSuccess += (board, score) => _calls.Add($"score {board} {score}");
        // The list still holds the name from the loop's last raise.
        _calls.Clear();
        ScEventManager.AchievementSubmittedWithSuccess("first-jump");
        ScEventManager.ScoreSubmittedWithSuccess("kitchen", 1200);
        Assert.Equal(new[] { "achievement first-jump", "score kitchen 1200" }, _calls);
    }
}
