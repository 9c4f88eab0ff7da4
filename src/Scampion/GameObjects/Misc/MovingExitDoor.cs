/*
 * Swaps the door's picture, anchor and open flag together in Open and Close, leaving the travel
 * itself to the base class.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>An exit door that runs along its platform at the common speed; treadmills do not act on it.</summary>
public sealed class MovingExitDoor : ScMovingAttachableObject
{
    public Sprite? openSprite;
    public Sprite? exitMobileSprite;
    public SpriteRenderer? doorSr;
    public bool open;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        // Set after the base call, so these values stand whatever the base assigns.
        affectedByMovementModifiers = false;
        teleportable = false;
    }

    /// <summary>
    /// Anchors the picture at its bottom centre until Open or Close next places it at kOpenAnchorY.
    /// </summary>
    protected override void Start() => DoorAnchor.Place(doorSr, new Vector2(0.5f, 0f));

    public void Open()
    {
        // With no openSprite the current picture stays, yet the anchor and flag still change.
        if (doorSr != null && openSprite != null) doorSr.Sprite = openSprite;
        DoorAnchor.Place(doorSr, new Vector2(0.5f, ExitDoor.kOpenAnchorY));
        open = true;
    }

    public void Close()
    {
        if (doorSr != null && exitMobileSprite != null) doorSr.Sprite = exitMobileSprite;
        DoorAnchor.Place(doorSr, new Vector2(0.5f, ExitDoor.kOpenAnchorY));
        open = false;
    }
}
