using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Platforms;
using Scampion.Objects.Props;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The rules of one frame of play, in their fixed order: clocks, the countdown's end, portals, the
/// retried jump, contacts, treadmills, the mouse's mood, ended contacts, the wrong-jump hint.
/// </summary>
public sealed class LevelFrameRules
{
    private readonly GameController _controller;
    /// <summary>The countdown loss, once scheduled, so that it is scheduled exactly once.</summary>
    private bool _countdownLossScheduled;
    /// <summary>The level's treadmills in working order, gathered once a step.</summary>
    // the live belts of this step by the platform they run on, each list in level order
    private readonly Dictionary<PlatformObject, List<Treadmill>> _treadmillsOn = new();
    /// <summary>
    /// Every treadmill and every moving object of the level, in level order, sorted out of its objects once:
    /// the level's register only grows, so they are sorted again only when it has.
    /// </summary>
    private readonly List<Treadmill> _allTreadmills = new();
    private readonly List<MovingAttachableObject> _movers = new();
    private List<LevelObject>? _sortedObjects;
    private int _sortedCount;

    public LevelFrameRules(GameController controller) => _controller = controller;

    /// <summary>Once the puzzle countdown has run out, only the movement goes on until the loss.</summary>
    public bool DisableEverythingButMovement { get; set; }

    /// <summary>One frame of the level, run from the controller's update.</summary>
    public void Step()
    {
        var c = _controller;
        var gsm = c.Gsm;
        if (c.GameOver || gsm == null || gsm.Paused || !c.SceneTransitionEnded) return;

        float delta = c.World.Time.DeltaTime;
        if (gsm.GameState == GameState.Running) gsm.UpdateWithDelta(delta);
        c.UserInput?.UpdateWithDelta(delta);
        c.TutorialHelper?.UpdateWithDelta(delta);
        if (c.TutorialHelper is { PlayingTapToJumpTutorial: true }) return;

        if (gsm.PuzzleJumpsGameOverCountdownFinished)
        {
            if (!_countdownLossScheduled)
            {
                _countdownLossScheduled = true;
                DisableEverythingButMovement = true;
                c.Ending.ScheduleCountdownLoss();
            }
            return;
        }
        if (DisableEverythingButMovement) return;

        c.CollisionManager.Lock();
        ApplyPortalProximity();
        RetryJump(delta);
        c.ContactRules.DidEatCheeseInCurrentFrame = false;
        c.ContactRules.ApplyBegunContacts();
        ApplyTreadmills();
        UpdateMouseMood();
        c.ContactRules.ApplyEndedContacts();
        c.CollisionManager.GameControllerUpdateFinished();
        c.Hints.ShowWrongJumpPopUpIfDue();
    }

    private void ApplyPortalProximity()
    {
        var objects = _controller.LevelContainer!.GameObjects;
        for (int p = 0; p < objects.Count; p++)
        {
            if (objects[p] is not Portal { IsDestroyed: false } portal) continue;
            for (int i = 0; i < objects.Count; i++)
            {
                if (objects[i] is not AttachableObject { Teleportable: true, IsDestroyed: false } traveller) continue;
                if (portal.DistanceToAttachableObject(traveller) < Constants.PortalCollisionDistance)
                    traveller.CollidingWithPortal(portal);
            }
        }
    }

    private void RetryJump(float delta)
    {
        var player = _controller.Player;
        if (player == null || player.JumpTryTimeLeft <= 0) return;
        player.JumpTryTimeLeft -= delta;
        if (player.JumpTryTimeLeft <= 0)
        {
            player.JumpTryTimeLeft = 0;
            _controller.PlayerCommands.PlayerJumpFailed();
        }
        else if (_controller.Mouse is { } mouse && mouse.TryJump())
        {
            _controller.PlayerCommands.PlayerDidJump();
        }
    }

    /// <summary>What the mouse sees ahead on its own piece decides its face.</summary>
    private void UpdateMouseMood()
    {
        var c = _controller;
        if (c.Player == null || c.Mouse == null) return;
        c.Mouse.UpdateMoodParameters(MoodAhead.For(c.Player, c.LevelContainer!.GameObjects, c.ContactRules.DidEatCheeseInCurrentFrame));
    }

    private void ApplyTreadmills()
    {
        SortObjects(_controller.LevelContainer!.GameObjects);
        // the belts first, in level order, so that each mover looks only at them
        foreach (var list in _treadmillsOn.Values) list.Clear();
        for (int i = 0; i < _allTreadmills.Count; i++)
        {
            if (_allTreadmills[i] is not { IsDestroyed: false, AttachedPlatform: { } platform } treadmill) continue;
            if (!_treadmillsOn.TryGetValue(platform, out var on)) _treadmillsOn[platform] = on = new List<Treadmill>(2);
            on.Add(treadmill);
        }
        for (int i = 0; i < _movers.Count; i++)
        {
            if (_movers[i] is not { AffectedByMovementModifiers: true, IsDestroyed: false } mover) continue;
            var on = mover.Treadmill;
            if (on == null)
            {
                var found = TreadmillUnder(mover);
                if (found != null) mover.GotOnTreadmill(found);
            }
            else if (!ReferenceEquals(on.AttachedPlatform, mover.AttachedPlatform) || !WithinHalfLength(on, mover, strict: false))
            {
                mover.GotOffTreadmill(on);
            }
        }
    }

    private void SortObjects(List<LevelObject> objects)
    {
        if (ReferenceEquals(objects, _sortedObjects) && objects.Count == _sortedCount) return;
        if (!ReferenceEquals(objects, _sortedObjects) || objects.Count < _sortedCount)
        {
            _allTreadmills.Clear();
            _movers.Clear();
            _treadmillsOn.Clear();
            _sortedCount = 0;
        }
        for (int i = _sortedCount; i < objects.Count; i++)
        {
            if (objects[i] is Treadmill treadmill) _allTreadmills.Add(treadmill);
            if (objects[i] is MovingAttachableObject mover) _movers.Add(mover);
        }
        _sortedObjects = objects;
        _sortedCount = objects.Count;
    }

    private Treadmill? TreadmillUnder(MovingAttachableObject mover)
    {
        if (mover.AttachedPlatform is not { } platform || !_treadmillsOn.TryGetValue(platform, out var belts)) return null;
        for (int i = 0; i < belts.Count; i++)
        {
            var treadmill = belts[i];
            // a belt an earlier mover's change destroyed is passed over, as a fresh look at the level would
            if (!treadmill.IsDestroyed && ReferenceEquals(treadmill.AttachedPlatform, mover.AttachedPlatform)
                && WithinHalfLength(treadmill, mover, strict: true))
                return treadmill;
        }
        return null;
    }

    // compared as single-precision numbers and without wrapping round the ring, as the treadmill's
    // own extent is measured
    private static bool WithinHalfLength(Treadmill treadmill, AttachableObject mover, bool strict)
    {
        float gap = MathF.Abs((float)treadmill.PlatformCoordinate - (float)mover.PlatformCoordinate);
        float half = treadmill.Length / 2f;
        return strict ? gap < half : gap <= half;
    }
}
