/*
 * Pins down how EventManager keeps and calls its subscribers: order, duplicates, removal, changes
 * made during a raise, exceptions, and the pairing of each raising method with its event. Handlers
 * write names into _calls, and each test compares that list with the exact sequence it expects.
 * xUnit builds a new instance of the class for every test, so the hub and the list start empty and
 * no subscription carries over.
 */
using Scampion.App;
using Scampion.Tests.Support;

namespace Scampion.Tests.Controllers;

public sealed class EventManagerTests : IDisposable
{
    private readonly List<string> _calls = new();
    private readonly EventManager _hub = new();

    public EventManagerTests() { }

    public void Dispose() { }

    /// <summary>
    /// Gives handlers with a known target and method, the two things delegate equality compares.
    /// Two listeners with the same name are still different targets, which the unsubscribing test
    /// relies on.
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
        _hub.OnLanguageChanged += a.Heard;
        _hub.OnLanguageChanged += b.Heard;
        _hub.OnLanguageChanged += a.Heard;

        _hub.LanguageChanged();
        Assert.Equal(new[] { "a", "b", "a" }, _calls);
    }

    [Fact]
    public void Unsubscribing_removes_the_last_equal_subscription_and_ignores_unknown_ones()
    {
        var a = new Listener("a", _calls);
        var b = new Listener("b", _calls);
        _hub.OnHelmetsChanged += a.Heard;
        _hub.OnHelmetsChanged += b.Heard;
        _hub.OnHelmetsChanged += a.Heard;
        _hub.OnHelmetsChanged += b.Heard;

        _hub.OnHelmetsChanged -= a.Heard;           // the third, not the first
        _hub.OnHelmetsChanged -= a.Other;           // same target, other method: not there
        _hub.OnHelmetsChanged -= new Listener("a", _calls).Heard; // other target: not there
        _hub.NumHelmetsChanged();
        // The list was a, b, a, b. Removing the last equal entry leaves a, b, b, whereas removing
        // the first would leave b, a, b.
        Assert.Equal(new[] { "a", "b", "b" }, _calls);
    }

    [Fact]
    public void Unsubscribing_from_an_empty_event_is_harmless_and_raising_it_does_nothing()
    {
        var a = new Listener("a", _calls);
        _hub.OnNewsReceived -= a.Heard;
        _hub.NewsReceived();
        // A null notification must be accepted quietly, like an event that has no subscribers.
        _hub.SendNotification(null);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_subscriber_leaving_during_a_raise_is_still_called_then_and_not_the_next_time()
    {
        // Declared before it is assigned because the lambda has to name itself in order to
        // unsubscribe.
        EventManager.Notification? self = null;
        self = () =>
        {
            _calls.Add("self");
            _hub.OnSceneTransitionEnded -= self;
            // Delegates are immutable, so adding or removing here builds a new list while the
            // raise in progress goes on with the one it started from. That is why "late" is
            // missing from the first raise.
            _hub.OnSceneTransitionEnded += () => _calls.Add("late");
        };
        _hub.OnSceneTransitionEnded += self;
        _hub.OnSceneTransitionEnded += () => _calls.Add("after");

        _hub.SceneTransitionEnded();
        Assert.Equal(new[] { "self", "after" }, _calls);
        _calls.Clear();
        _hub.SceneTransitionEnded();
        // "late" appears once because self ran only in the first raise and so added a single
        // handler.
        Assert.Equal(new[] { "after", "late" }, _calls);
    }

    [Fact]
    public void A_failing_subscriber_stops_the_raise_and_the_error_reaches_the_raiser()
    {
        _hub.OnSoundOnChanged += () => _calls.Add("first");
        _hub.OnSoundOnChanged += () => throw new InvalidOperationException("broken");
        _hub.OnSoundOnChanged += () => _calls.Add("never");

        // The exception must arrive unwrapped: Assert.Throws accepts this exact type only.
        // Handlers after the failing one are skipped, so one broken subscriber keeps later ones
        // from hearing the event.
        var e = Assert.Throws<InvalidOperationException>(_hub.SoundOnChanged);
        Assert.Equal("broken", e.Message);
        Assert.Equal(new[] { "first" }, _calls);
    }

    [Fact]
    public void App_might_quit_saves_before_low_priority_listeners_every_time_it_is_raised()
    {
        // The low priority handler is subscribed first on purpose: "save" can then come first only
        // because of the event it is on, not the order of subscribing.
        _hub.OnAppMightQuitLowPriority += () => _calls.Add("stats");
        _hub.OnAppMightQuit += () => _calls.Add("save");
        _hub.AppMightQuit(); // pause
        _hub.AppMightQuit(); // then quit
        Assert.Equal(new[] { "save", "stats", "save", "stats" }, _calls);
    }

    [Fact]
    public void Every_raiser_reaches_its_own_event_with_its_arguments()
    {
        // Pairs each parameterless event with the method that should raise it. A new event of this
        // kind needs a row here to be covered.
        var raisers = new (string Name, Action<EventManager.Notification> Subscribe, Action Raise)[]
        {
            ("GameMode", n => _hub.OnGameModeChanged += n, _hub.GameModeChanged),
            ("Music", n => _hub.OnMusicOnChanged += n, _hub.MusicOnChanged),
            ("Sound", n => _hub.OnSoundOnChanged += n, _hub.SoundOnChanged),
            ("Cloud", n => _hub.OnCloudEnabledChanged += n, _hub.CloudEnabledChanged),
            ("Helmets", n => _hub.OnHelmetsChanged += n, _hub.NumHelmetsChanged),
            ("Pull", n => _hub.OnDataToPullFromCloud += n, _hub.DataToPullFromCloud),
            ("Language", n => _hub.OnLanguageChanged += n, _hub.LanguageChanged),
            ("Transition", n => _hub.OnSceneTransitionEnded += n, _hub.SceneTransitionEnded),
            ("Resume", n => _hub.OnAppWillResume += n, _hub.AppWillResume),
            ("DataToPull", n => _hub.OnThereIsDataToPull += n, _hub.ThereIsDataToPull),
            ("Player", n => _hub.OnGCPlayerDidChange += n, _hub.GCPlayerChanged),
            ("Reset", n => _hub.OnGameProgressReset += n, _hub.GameProgressReset),
            ("News", n => _hub.OnNewsReceived += n, _hub.NewsReceived),
            ("Back", n => _hub.OnAndroidBackButtonPressedWithNoPopUp += n, _hub.AndroidBackButtonPressedWithNoPopUp),
        };
        // Everything is subscribed before the first raise, so a method that raises the wrong
        // event, or a second one, shows up as a wrong or extra name.
        foreach (var (name, subscribe, _) in raisers) subscribe(() => _calls.Add(name));
        foreach (var (name, _, raise) in raisers)
        {
            _calls.Clear();
            raise();
            Assert.Equal(new[] { name }, _calls);
        }

        _hub.OnAchievementSubmitSuccess += id => _calls.Add("achievement " + id);
        _hub.OnScoreSubmitSuccess += (board, score) => _calls.Add($"score {board} {score}");
        // Drops the name left by the last raise of the loop, so only the two events with arguments
        // are compared.
        _calls.Clear();
        _hub.AchievementSubmittedWithSuccess("first-jump");
        _hub.ScoreSubmittedWithSuccess("kitchen", 1200);
        Assert.Equal(new[] { "achievement first-jump", "score kitchen 1200" }, _calls);
    }
}
