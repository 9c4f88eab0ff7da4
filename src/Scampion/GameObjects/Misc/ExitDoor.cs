using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>The goal: a door on a platform that the mouse walks out through once it is open.</summary>
public sealed class ExitDoor : ScAttachableObject
{
    /// <summary>The open picture's doorway sits this far up its height.</summary>
    public const float kOpenAnchorY = 0.14666666f;

    public Sprite? openSprite;
    public Sprite? closedSprite;
    public Sprite? arrowSprite;
    public SpriteRenderer? doorSpriteRenderer;
    /// <summary>The exit arrow's renderer once shown.</summary>
    public SpriteRenderer? arrowSr;
    public bool isOpen;
    public StateAnimator? doorOpenAnimator;
    public StateAnimator? blinkAnimator;
    public SpriteRenderer? ladyMouseRenderer;
    public bool isValentineTheme;
    public float timeToTriggerBlinkAfterDoorOpen = 3f;
    public AudioClip? openSoundClip;
    public bool doorAnchorFullBottom;

    public override void Prepare()
    {
        base.Prepare();
        var setID = ScGameObjectFactory.In(World)?.activeSetID ?? World.LevelLaunch().activeSetID;
        var resources = ScGameObjectFactory.In(World)?.gameResources ?? gameController?.gameResources;
        if (!IsSpecialEventSet(setID) || resources == null) return;

        // a room without its own door pictures keeps the template's rather than showing none
        openSprite = resources.halloweenDoorOpen ?? openSprite;
        closedSprite = resources.halloweenDoorClosed ?? closedSprite;
        // the template's opening frames are drawn for its own door, not the room's
        if (resources.halloweenDoorOpen != null) doorOpenAnimator = null;
        isValentineTheme = setID == ScSetID.ScSetIDValentine;
        doorAnchorFullBottom = true;
        Close();
    }

    public static bool IsSpecialEventSet(ScSetID setID) =>
        setID is ScSetID.ScSetIDHalloween or ScSetID.ScSetIDChristmas or ScSetID.ScSetIDValentine or ScSetID.ScSetIdSummer;

    public void Close()
    {
        if (doorSpriteRenderer != null) doorSpriteRenderer.Sprite = closedSprite;
        SetAnchorPoint(0.5f, 0f);
    }

    public void SetAnchorPoint(float x, float y) => DoorAnchor.Place(doorSpriteRenderer, new Vector2(x, y));

    /// <summary>Shows the door open (the mouse reached it, or a key was found); the opening plays and sounds once.</summary>
    public void Open()
    {
        if (doorSpriteRenderer != null && openSprite != null) doorSpriteRenderer.Sprite = openSprite;
        SetAnchorPoint(0.5f, doorAnchorFullBottom ? 0f : kOpenAnchorY);
        if (arrowSr != null && !arrowSr.IsDestroyed) World.Tweens.Fade(arrowSr, 0f, kArrowFadeDuration).SetEase(Ease.Linear);
        if (!isOpen)
        {
            if (doorOpenAnimator != null) doorOpenAnimator.Enabled = true;
            if (isValentineTheme) Invoke(Blink, timeToTriggerBlinkAfterDoorOpen);
            PlaySound(openSoundClip);
        }
        isOpen = true;
    }

    /// <summary>The lady mouse in a Valentine door blinks every few seconds until the mouse goes in to her.</summary>
    public void Blink()
    {
        if (!isValentineTheme || blinkAnimator == null) return;
        blinkAnimator.SetTrigger(kBlinkTrigger);
        Invoke(Blink, timeToTriggerBlinkAfterDoorOpen);
    }

    public void PlayerWillStartExit()
    {
        if (!isValentineTheme) return;
        CancelInvoke(Blink);
        ladyMouseRenderer?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Points the way in: an arrow beside the door, bobbing towards it. It always sits on the door's own
    /// left, which the door's mirroring turns to face the way the mouse comes; the direction is not used.
    /// </summary>
    public void ShowExitArrow(bool clockwiseDirection)
    {
        if (arrowSprite == null || (arrowSr != null && !arrowSr.IsDestroyed)) return;
        var arrow = Utils.GameObjectWithSprite(arrowSprite, Transform);
        arrowSr = arrow.GetComponent<SpriteRenderer>()!;
        var t = arrow.Transform;
        t.LocalRotation = kArrowRotation;
        t.LocalScale = new Vector3(kArrowScale, kArrowScale, 1f);
        arrowSr.Alpha = 0f;
        World.Tweens.Fade(arrowSr, 1f, kArrowFadeDuration).SetEase(Ease.Linear);

        var size = doorSpriteRenderer?.Sprite?.Size ?? Vector2.Zero;
        float near = -0.36f - size.X / 2f, far = -0.56f - size.X / 2f;
        t.LocalPosition = new Vector3(near, size.Y / 2f, 0f);
        var tweens = World.Tweens;
        tweens.Sequence()
            .Append(tweens.LocalMoveX(t, far, 0.6f).SetEase(Ease.Linear))
            .Append(tweens.LocalMoveX(t, near, 0.4f).SetEase(Ease.Linear))
            .SetLoops(-1)
            .SetTarget(this);
    }

    public const string kBlinkTrigger = "Blink";
    private const float kArrowFadeDuration = 0.25f;
    private const float kArrowRotation = 140f;
    private const float kArrowScale = 0.5f;

    // through the audio manager, so that the player's Sound setting is heard
    private void PlaySound(AudioClip? clip)
    {
        if (clip != null) ScAudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }
}
