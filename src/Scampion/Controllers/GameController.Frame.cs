/*
 * Runs one frame of play from Update, which other parts of the controller feed through flags and
 * counters: taps leave JumpTryTimeLeft, and contacts wait in the collision manager's lists. Early
 * returns hold back the later rules while the level is over, paused or in a lesson. Past them, the
 * rules run between locking the collision manager and GameControllerUpdateFinished, which clears
 * the lists and lets queued reports in.
 */
using Scampion.Engine;

namespace Scampion;

// The rules of one frame of play, in their fixed order: clocks, the countdown's end, portals, the
// retried jump, contacts, treadmills, the mouse's mood, ended contacts.
public sealed partial class GameController
{
    /// <summary>The countdown loss, once scheduled, so that it is scheduled exactly once.</summary>
    private bool _countdownLossScheduled;

    protected override void Update()
    {
        if (GameOver || Gsm == null || Gsm.Paused || !SceneTransitionEnded) return;

        float delta = World.Time.DeltaTime;
        if (Gsm.GameState == GameState.Running) Gsm.UpdateWithDelta(delta);
        UserInput?.UpdateWithDelta(delta);
        TutorialHelper?.UpdateWithDelta(delta);
        // Returning here, before the lists are cleared, leaves recorded contacts waiting for the
        // next full frame.
        if (TutorialHelper is { PlayingTapToJumpTutorial: true }) return;

        if (Gsm.PuzzleJumpsGameOverCountdownFinished)
        {
            if (!_countdownLossScheduled)
            {
                _countdownLossScheduled = true;
                // During the second before the loss, the return below skips contacts, so the mouse
                // can neither eat nor reach the door.
                DisableEverythingButMovement = true;
                Invoke(LevelLostFromPuzzleCountdownFinished, 1f);
            }
            return;
        }
        if (DisableEverythingButMovement) return;

        // Nothing between here and GameControllerUpdateFinished may return early, or the lock
        // would stay on and new reports would only queue.
        CollisionManager.Lock();
        ApplyPortalProximity();
        RetryJump(delta);
        DidEatCheeseInCurrentFrame = false;
        ApplyBegunContacts();
        ApplyTreadmills();
        UpdateMouseMood();
        ApplyEndedContacts();
        CollisionManager.GameControllerUpdateFinished();
        ShowWrongJumpPopUpIfDue();
    }

    /// <summary>
    /// A traveller is told again in every frame it spends within the distance, not just on arrival.
    /// </summary>
    private void ApplyPortalProximity()
    {
        var objects = LevelContainer!.GameObjects;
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

    /// <summary>
    /// ScreenTapped has already tried once; this repeats the try each frame until the time runs
    /// out. With 0.10 s left and frames of 0.04 s, it tries at 0.06 and 0.02, and the third frame
    /// reports the failure without trying.
    /// </summary>
    private void RetryJump(float delta)
    {
        if (Player == null || Player.JumpTryTimeLeft <= 0) return;
        Player.JumpTryTimeLeft -= delta;
        if (Player.JumpTryTimeLeft <= 0)
        {
            Player.JumpTryTimeLeft = 0;
            PlayerJumpFailed();
        }
        else if (Mouse != null && Mouse.TryJump())
        {
            PlayerDidJump();
        }
    }

    /// <summary>
    /// A mover that steps off here can step onto another treadmill in the next frame at the
    /// earliest.
    /// </summary>
    private void ApplyTreadmills()
    {
        var objects = LevelContainer!.GameObjects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not MovingAttachableObject { AffectedByMovementModifiers: true, IsDestroyed: false } mover) continue;
            var on = mover.Treadmill;
            if (on == null)
            {
                var found = TreadmillUnder(mover, objects);
                if (found != null) mover.GotOnTreadmill(found);
            }
            else if (!ReferenceEquals(on.AttachedPlatform, mover.AttachedPlatform) || !WithinHalfLength(on, mover, strict: false))
            {
                mover.GotOffTreadmill(on);
            }
        }
    }

    private static Treadmill? TreadmillUnder(MovingAttachableObject mover, List<LevelObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not Treadmill { IsDestroyed: false } treadmill) continue;
            // The null check matters because two missing platforms would otherwise compare as the
            // same one.
            if (treadmill.AttachedPlatform != null && ReferenceEquals(treadmill.AttachedPlatform, mover.AttachedPlatform)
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
        // For a length of 2, a gap of 0.9 gets the mover on and 1.1 takes it off; at exactly 1 it
        // stays as it was, so it does not flicker at the edge.
        return strict ? gap < half : gap <= half;
    }
}
