using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects;

/// <summary>
/// Base of everything a level file creates (platforms, game objects, stickers). The loader creates every
/// object, then links them all, then prepares them all, so that references may point forwards.
/// </summary>
public abstract class LevelObject : Component
{
    /// <summary>The level-unique name from the level file.</summary>
    public string Identifier { get; set; } = "";
    public ObjectType Type { get; set; }

    /// <summary>Reads the object's own dictionary from the level file and sets <see cref="Type"/>.</summary>
    public abstract LevelObject Init(Dictionary<string, object?> objectDictionary, ObjectType aType);

    /// <summary>Resolves references to other objects of the level by identifier.</summary>
    public abstract LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary);

    /// <summary>Final placement and appearance, once every object is linked.</summary>
    public abstract void Prepare();
}
