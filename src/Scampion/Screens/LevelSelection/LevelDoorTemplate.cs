using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// A level's door as the level selection shows it: the door picture with its number on the plate (the
/// padlock there instead while locked), the cheese badge under it and the focus glow behind it; and the
/// page the doors stand on.
/// </summary>
public static class LevelDoorTemplate
{
    public const float PlateY = 0.28f;
    public const float BadgeY = -0.95f;
    public const float GlowY = 0.06f;
    private static readonly Color NumberInk = Color.From255(59, 42, 32);

    public static LevelsPage Page(World world, Transform parent, bool hdMode)
    {
        var obj = world.CreateObject("LevelsPage", parent);
        // a tablet's squarer screen takes the doors a little smaller, as the rest of its screens
        float s = hdMode ? Constants.IPadScaleMultiplier : 1f;
        obj.Transform.LocalScale = new Vector3(s, s, 1);
        return obj.AddComponent<LevelsPage>();
    }

    public static LevelDoor Door(World world, Transform page)
    {
        var obj = world.CreateObject("LevelDoor", page);
        var door = obj.AddComponent<LevelDoor>();
        var assets = world.Assets;
        door.CasualDoor = assets.GetSprite("levelselect/door-casual");
        door.PuzzleDoor = assets.GetSprite("levelselect/door-puzzle");
        door.PuzzleDoorGold = assets.GetSprite("levelselect/door-puzzle-gold");
        door.CasualLock = assets.GetSprite("levelselect/lock-casual");
        door.PuzzleLock = assets.GetSprite("levelselect/lock-puzzle");
        for (int i = 0; i < DoorLook.MaxBadge; i++) door.LevelCheeseSprites[i] = assets.GetSprite($"levelselect/badge-cheese-{i + 1}");

        var glow = ScenePicture.Add(world, "Focus", "levelselect/door-focus", obj.Transform, new Vector3(0, GlowY, 0.02f));
        glow.GameObject.SetActive(false);
        door.FocusGlow = glow.GameObject;

        var face = ScenePicture.Add(world, "Door", "levelselect/door-casual", obj.Transform, Vector3.Zero);
        door.DoorRenderer = face;
        var collider = face.GameObject.AddComponent<BoxCollider2D>();
        collider.Size = face.Sprite?.Size ?? new Vector2(1.3f, 1.8f);
        var button = face.GameObject.AddComponent<Button>().SendsUpTo("LevelDoor", door, door.OnLevelSelected);
        button.ScaleAnimationRatio = 0.94f;

        door.LevelLabel = GameEndTemplate.Label(world, "Number", face.Transform, new Vector3(0, PlateY + 0.02f, -0.02f), 0.4f, NumberInk);
        door.LockRenderer = ScenePicture.Add(world, "Padlock", "levelselect/lock-casual", face.Transform, new Vector3(0, PlateY, -0.02f));
        door.CheeseRenderer = ScenePicture.Add(world, "Badge", "levelselect/badge-cheese-1", obj.Transform, new Vector3(0, BadgeY, -0.01f));
        door.BestRun = BestRunTag.Build(world, obj.Transform, new Vector3(0, BadgeY - 0.42f, -0.01f));
        return door;
    }
}
