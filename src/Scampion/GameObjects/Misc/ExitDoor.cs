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
        var setID = ScGameObjectFactory.Instance?.activeSetID ?? LevelLaunch.activeSetID;
        var resources = ScGameObjectFactory.Instance?.gameResources ?? gameController?.gameResources;
        if (!IsSpecialEventSet(setID) || resources == null) return;

        // a room without its own door pictures keeps the template's rather than showing none
        openSprite = resources.halloweenDoorOpen ?? openSprite;
        closedSprite = resources.halloweenDoorClosed ?? closedSprite;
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
}
