using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The scene object the whole level is built under: its position and scale place the level's 9.6 × 6.4
/// field on screen, and it keeps the register of every loaded object. The jump geometry lives in its
/// own part of this class.
/// </summary>
public sealed partial class LevelContainer : Component
{
    public readonly List<ScObject> platforms = new(16);
    public readonly List<ScObject> gameObjects = new(64);
    public readonly List<ScObject> allObjects = new(96);
    public bool isPortalLevel;
    public ScObject? player;
    public ScObject? exitDoor;

    /// <summary>Registers a loaded object; stickers are kept in <see cref="allObjects"/> only.</summary>
    public void AddObject(ScObject scObject)
    {
        allObjects.Add(scObject);
        if (ScObjectTypeMethods.IsPlatform(scObject.type)) platforms.Add(scObject);
        else if (!LevelObjectFamilies.IsSticker(scObject.type)) gameObjects.Add(scObject);

        switch (scObject.type)
        {
            case ScObjectType.Portal: isPortalLevel = true; break;
            case ScObjectType.ExitDoor: exitDoor = scObject; break;
            case ScObjectType.Player: player = scObject; break;
        }
    }
}
