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
        if (gameOver || gsm == null || gsm.paused || !sceneTransitionEnded) return;

        float delta = World.Time.DeltaTime;
        if (gsm.gameState == GameState.GameStateRunning) gsm.UpdateWithDelta(delta);
        userInput?.UpdateWithDelta(delta);
        tutorialHelper?.UpdateWithDelta(delta);
        if (tutorialHelper is { playingTapToJumpTutorial: true }) return;

        if (gsm.puzzleJumpsGameOverCountdownFinished)
        {
            if (!_countdownLossScheduled)
            {
                _countdownLossScheduled = true;
                disableEverythingButMovement = true;
                Invoke(LevelLostFromPuzzleCountdownFinished, 1f);
            }
            return;
        }
        if (disableEverythingButMovement) return;

        collisionManager.Lock();
        ApplyPortalProximity();
        RetryJump(delta);
        didEatCheeseInCurrentFrame = false;
        ApplyBegunContacts();
        ApplyTreadmills();
        UpdateMouseMood();
        ApplyEndedContacts();
        collisionManager.GameControllerUpdateFinished();
        ShowWrongJumpPopUpIfDue();
    }

    private void ApplyPortalProximity()
    {
        var objects = levelContainer!.gameObjects;
        for (int p = 0; p < objects.Count; p++)
        {
            if (objects[p] is not Portal { IsDestroyed: false } portal) continue;
            for (int i = 0; i < objects.Count; i++)
            {
                if (objects[i] is not ScAttachableObject { teleportable: true, IsDestroyed: false } traveller) continue;
                if (portal.DistanceToAttachableObject(traveller) < Constants.kPortalCollisionDistance)
                    traveller.CollidingWithPortal(portal);
            }
        }
    }

    private void RetryJump(float delta)
    {
        if (player == null || player.jumpTryTimeLeft <= 0) return;
        player.jumpTryTimeLeft -= delta;
        if (player.jumpTryTimeLeft <= 0)
        {
            player.jumpTryTimeLeft = 0;
            PlayerJumpFailed();
        }
        else if (mouse != null && mouse.TryJump())
        {
            PlayerDidJump();
        }
    }

    private void ApplyTreadmills()
    {
        var objects = levelContainer!.gameObjects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not ScMovingAttachableObject { affectedByMovementModifiers: true, IsDestroyed: false } mover) continue;
            var on = mover.treadmill;
            if (on == null)
            {
                var found = TreadmillUnder(mover, objects);
                if (found != null) mover.GotOnTreadmill(found);
            }
            else if (!ReferenceEquals(on.attachedPlatform, mover.attachedPlatform) || !WithinHalfLength(on, mover, strict: false))
            {
                mover.GotOffTreadmill(on);
            }
        }
    }

    private static Treadmill? TreadmillUnder(ScMovingAttachableObject mover, List<ScObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not Treadmill { IsDestroyed: false } treadmill) continue;
            if (treadmill.attachedPlatform != null && ReferenceEquals(treadmill.attachedPlatform, mover.attachedPlatform)
                && WithinHalfLength(treadmill, mover, strict: true))
                return treadmill;
        }
        return null;
    }

    // compared as single-precision numbers and without wrapping round the ring, as the treadmill's
    // own extent is measured
    private static bool WithinHalfLength(Treadmill treadmill, ScAttachableObject mover, bool strict)
    {
        float gap = MathF.Abs((float)treadmill.platformCoordinate - (float)mover.platformCoordinate);
        float half = treadmill.length / 2f;
        return strict ? gap < half : gap <= half;
    }
}
