/*
 * Switches a moving door's picture between its open and closed sprites, anchoring it again after
 * each switch and recording the state in IsOpen; PropTemplates supplies the renderer and both
 * sprites.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Props;

/// <summary>An exit door that runs along its platform at the common speed; treadmills do not act on it.</summary>
public sealed class MovingExitDoor : MovingAttachableObject
{
    public Sprite? OpenSprite { get; set; }
    public Sprite? ExitMobileSprite { get; set; }
    public SpriteRenderer? DoorSr { get; set; }
    public bool IsOpen { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        // Set after the base call, so these values win over any it assigns.
        AffectedByMovementModifiers = false;
        Teleportable = false;
    }

    protected override void Start() => DoorAnchor.Place(DoorSr, new Vector2(0.5f, 0f));

    public void Open()
    {
        if (DoorSr != null && OpenSprite != null) DoorSr.Sprite = OpenSprite;
        DoorAnchor.Place(DoorSr, new Vector2(0.5f, ExitDoor.OpenAnchorY));
        // Set even when the renderer or sprite is missing, so the state can change while the
        // picture does not.
        IsOpen = true;
    }

    public void Close()
    {
        if (DoorSr != null && ExitMobileSprite != null) DoorSr.Sprite = ExitMobileSprite;
        DoorAnchor.Place(DoorSr, new Vector2(0.5f, ExitDoor.OpenAnchorY));
        IsOpen = false;
    }
}
