using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The scene object the whole level is built under: its position and scale place the level's 9.6 × 6.4
/// field on screen, and it keeps the register of every loaded object. The jump geometry lives in its
/// own part of this class.
/// </summary>
public sealed partial class LevelContainer : Component
{
    public List<LevelObject> Platforms { get; } = new(16);
    public List<LevelObject> GameObjects { get; } = new(64);
    public List<LevelObject> AllObjects { get; } = new(96);
    public bool IsPortalLevel { get; set; }
    public LevelObject? Player { get; set; }
    public LevelObject? ExitDoor { get; set; }

    /// <summary>Registers a loaded object; stickers are kept in <see cref="AllObjects"/> only.</summary>
    public void AddObject(LevelObject scObject)
    {
        AllObjects.Add(scObject);
        if (ObjectTypeMethods.IsPlatform(scObject.Type)) Platforms.Add(scObject);
        else if (!LevelObjectFamilies.IsSticker(scObject.Type)) GameObjects.Add(scObject);

        switch (scObject.Type)
        {
            case ObjectType.Portal: IsPortalLevel = true; break;
            case ObjectType.ExitDoor: ExitDoor = scObject; break;
            case ObjectType.Player: Player = scObject; break;
        }
    }
}
