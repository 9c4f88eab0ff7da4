using System.Globalization;
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Session;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>
/// Builds one level's objects in the game scene: every object is created first, then every object links
/// to the others by identifier, then each is prepared and registered, so references may point forwards.
/// </summary>
public sealed class LevelDataReader
{
    public static Vector3 PhoneContainerPosition { get; } = new(-4.8f, -3.2f, 0);
    public static Vector3 TabletContainerPosition { get; } = new(-4f, -2.6666667f, 0);

    private readonly List<string> _firstStoredOrder = new(64);

    public LevelDataReader(LevelContainer levelContainer, GameObjectFactory factory)
    {
        this.LevelContainer = levelContainer;
        this.Factory = factory;
    }

    public LevelContainer LevelContainer { get; }
    public GameObjectFactory Factory { get; }
    public Dictionary<string, LevelObject> LevelObjects { get; } = new(64);

    /// <summary>
    /// Loads the level. Every entry is checked before the first object is made, so a content error
    /// (a <see cref="LevelContentException"/> naming file, set, level, object and key) leaves the scene untouched.
    /// </summary>
    public void LoadLevel(Level activeLevel)
    {
        try
        {
            Load(activeLevel);
        }
        catch (LevelContentException e)
        {
            throw e.In(activeLevel);
        }
    }

    private void Load(Level activeLevel)
    {
        var entries = CheckedEntries(activeLevel);
        // the pictures the stickers will show, so their boxes can be judged before anything is made
        var room = Factory.GameResources ?? GameController.In(LevelContainer.World)?.GameResources;
        StickerPlacement.Check(entries, name => room?.GetStickerSprite(name));

        foreach (var (dict, label) in entries)
        {
            LevelObject? created;
            try
            {
                created = Factory.GetGameObjectFromDictionary(dict);
            }
            catch (LevelContentException e)
            {
                throw e.WithObject(label);
            }
            catch (FormatException e)
            {
                // an object reading a key of its own through the shared dictionary helpers
                throw new LevelContentException(e.Message).WithObject(label);
            }
            if (created == null) continue;
            // identifiers were found unique by the checks above; the order of first storing is kept for linking
            if (!LevelObjects.ContainsKey(created.Identifier)) _firstStoredOrder.Add(created.Identifier);
            LevelObjects[created.Identifier] = created;
            created.Transform.SetParent(LevelContainer.Transform);
        }

        foreach (var id in _firstStoredOrder) LevelObjects[id].FinalizeLoadingWithLevelObjectsDictionary(LevelObjects);
        foreach (var id in _firstStoredOrder)
        {
            var scObject = LevelObjects[id];
            scObject.Prepare();
            LevelContainer.AddObject(scObject);
        }

        PlaceContainer(LevelContainer, Device.Of(LevelContainer.World).HdMode);
    }

    /// <summary>The identifiers in the order in which they were first stored: the order of linking and preparing.</summary>
    public IReadOnlyList<string> FirstStoredOrder => _firstStoredOrder;

    public static void PlaceContainer(LevelContainer container, bool tabletLayout)
    {
        var t = container.Transform;
        if (tabletLayout)
        {
            t.LocalPosition = TabletContainerPosition;
            t.LocalScale = new Vector3(Constants.IPadScaleMultiplier, Constants.IPadScaleMultiplier, 1);
        }
        else
        {
            t.LocalPosition = PhoneContainerPosition;
        }
    }

    /// <summary>Every object entry of the level, checked by its family's reader, with the label errors name it by.</summary>
    public static List<(Dictionary<string, object?> Dict, string Label)> CheckedEntries(Level level)
    {
        var list = level.LevelObjectDicts ?? throw LevelKeys.Missing("levelObjects");
        if (list.Count > LevelLimits.MaxObjects)
            throw new LevelContentException($"holds {list.Count} objects; a level has at most {LevelLimits.MaxObjects}", "levelObjects");
        var entries = new List<(Dictionary<string, object?>, string)>(list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Dictionary<string, object?> dict)
                throw new LevelContentException($"must be an object, not {LevelKeys.Describe(list[i])}").WithObject($"object {i}");
            string label = LevelContentException.ObjectLabelFor(dict, i);
            try
            {
                var type = LevelObjectFamilies.ReadClass(dict);
                LevelObjectFamilies.Check(dict, type);
                if (ObjectTypeMethods.IsPlatform(type)) ReportRepeatedPoints(level, dict, label);
            }
            catch (LevelContentException e)
            {
                throw e.WithObject(label);
            }
            entries.Add((dict, label));
        }
        LevelMeaning.Check(entries);
        return entries;
    }

    /// <summary>A point on top of the one before it is left out of the ring; the designer hears where.</summary>
    private static void ReportRepeatedPoints(Level level, Dictionary<string, object?> dict, string label)
    {
        var ring = PlatformEntry.ReadPlatform(dict, [], []).BuildPlatform();
        foreach (var point in ring.RepeatedPoints)
        {
            string where = string.Create(CultureInfo.InvariantCulture, $"the point {point.X:0.###}, {point.Y:0.###}");
            Log.Warning(new LevelContentException(where + " (level units from the origin) repeats the one before it and is left out", "points")
                .WithObject(label).In(level).Message);
        }
    }
}
