using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Props;

/// <summary>The goal: a door on a platform that the mouse walks out through once it is open.</summary>
public sealed class ExitDoor : AttachableObject
{
    /// <summary>The open picture's doorway sits this far up its height.</summary>
    public const float OpenAnchorY = 0.14666666f;

    public Sprite? OpenSprite { get; set; }
    public Sprite? ClosedSprite { get; set; }
    public Sprite? ArrowSprite { get; set; }
    public SpriteRenderer? DoorSpriteRenderer { get; set; }
    /// <summary>The exit arrow's renderer once shown.</summary>
    public SpriteRenderer? ArrowSr { get; set; }
    public bool IsOpen { get; set; }
    public StateAnimator? DoorOpenAnimator { get; set; }
    public StateAnimator? BlinkAnimator { get; set; }
    public SpriteRenderer? LadyMouseRenderer { get; set; }
    public bool IsValentineTheme { get; set; }
    public float TimeToTriggerBlinkAfterDoorOpen { get; set; } = 3f;
    public AudioClip? OpenSoundClip { get; set; }
    public bool DoorAnchorFullBottom { get; set; }

    public override void Prepare()
    {
        base.Prepare();
        var setID = GameObjectFactory.In(World)?.ActiveSetID ?? World.LevelLaunch().ActiveSetID;
        var resources = GameObjectFactory.In(World)?.GameResources ?? GameController?.GameResources;
        if (!IsSpecialEventSet(setID) || resources == null) return;

        // a room without its own door pictures keeps the template's rather than showing none
        OpenSprite = resources.HalloweenDoorOpen ?? OpenSprite;
        ClosedSprite = resources.HalloweenDoorClosed ?? ClosedSprite;
        // the template's opening frames are drawn for its own door, not the room's
        if (resources.HalloweenDoorOpen != null) DoorOpenAnimator = null;
        IsValentineTheme = setID == SetID.Valentine;
        DoorAnchorFullBottom = true;
        Close();
    }

    public static bool IsSpecialEventSet(SetID setID) =>
        setID is SetID.Halloween or SetID.Christmas or SetID.Valentine or SetID.Summer;

    public void Close()
    {
        if (DoorSpriteRenderer != null) DoorSpriteRenderer.Sprite = ClosedSprite;
        SetAnchorPoint(0.5f, 0f);
        LadyMouseRenderer?.GameObject.SetActive(false);
    }

    public void SetAnchorPoint(float x, float y) => DoorAnchor.Place(DoorSpriteRenderer, new Vector2(x, y));

    /// <summary>Shows the door open (the mouse reached it, or a key was found); the opening plays and sounds once.</summary>
    public void Open()
    {
        if (DoorSpriteRenderer != null && OpenSprite != null) DoorSpriteRenderer.Sprite = OpenSprite;
        SetAnchorPoint(0.5f, DoorAnchorFullBottom ? 0f : OpenAnchorY);
        if (ArrowSr != null && !ArrowSr.IsDestroyed) World.Tweens.Fade(ArrowSr, 0f, ArrowFadeDuration).SetEase(Ease.Linear);
        if (!IsOpen)
        {
            if (DoorOpenAnimator != null) DoorOpenAnimator.Enabled = true;
            // she waits in the open doorway; the mouse's walking in hides her again
            if (IsValentineTheme && LadyMouseRenderer != null) LadyMouseRenderer.GameObject.SetActive(true);
            if (IsValentineTheme) Invoke(Blink, TimeToTriggerBlinkAfterDoorOpen);
            PlaySound(OpenSoundClip);
        }
        IsOpen = true;
    }

    /// <summary>The lady mouse in a Valentine door blinks every few seconds until the mouse goes in to her.</summary>
    public void Blink()
    {
        if (!IsValentineTheme || BlinkAnimator == null) return;
        BlinkAnimator.SetTrigger(BlinkTrigger);
        Invoke(Blink, TimeToTriggerBlinkAfterDoorOpen);
    }

    public void PlayerWillStartExit()
    {
        if (!IsValentineTheme) return;
        CancelInvoke(Blink);
        LadyMouseRenderer?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Points the way in: an arrow beside the door, bobbing towards it. It always sits on the door's own
    /// left, which the door's mirroring turns to face the way the mouse comes; the direction is not used.
    /// </summary>
    public void ShowExitArrow(bool clockwiseDirection)
    {
        if (ArrowSprite == null || (ArrowSr != null && !ArrowSr.IsDestroyed)) return;
        var arrow = SpriteObjects.GameObjectWithSprite(ArrowSprite, Transform);
        ArrowSr = arrow.GetComponent<SpriteRenderer>()!;
        var t = arrow.Transform;
        t.LocalRotation = ArrowRotation;
        t.LocalScale = new Vector3(ArrowScale, ArrowScale, 1f);
        ArrowSr.Alpha = 0f;
        World.Tweens.Fade(ArrowSr, 1f, ArrowFadeDuration).SetEase(Ease.Linear);

        var size = DoorSpriteRenderer?.Sprite?.Size ?? Vector2.Zero;
        float near = -0.36f - size.X / 2f, far = -0.56f - size.X / 2f;
        t.LocalPosition = new Vector3(near, size.Y / 2f, 0f);
        var tweens = World.Tweens;
        tweens.Sequence()
            .Append(tweens.LocalMoveX(t, far, 0.6f).SetEase(Ease.Linear))
            .Append(tweens.LocalMoveX(t, near, 0.4f).SetEase(Ease.Linear))
            .SetLoops(-1)
            .SetTarget(this);
    }

    public const string BlinkTrigger = "Blink";
    private const float ArrowFadeDuration = 0.25f;
    private const float ArrowRotation = 140f;
    private const float ArrowScale = 0.5f;

    // through the audio manager, so that the player's Sound setting is heard
    private void PlaySound(AudioClip? clip)
    {
        if (clip != null) AudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }
}
