using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Base of everything a level file creates (platforms, game objects, stickers). The loader creates every
/// object, then links them all, then prepares them all, so that references may point forwards.
/// </summary>
public abstract class ScObject : Component
{
    /// <summary>The level-unique name from the level file.</summary>
    public string identifier = "";
    public ScObjectType type;

    /// <summary>Reads the object's own dictionary from the level file and sets <see cref="type"/>.</summary>
    public abstract ScObject Init(Dictionary<string, object?> objectDictionary, ScObjectType aType);

    /// <summary>Resolves references to other objects of the level by identifier.</summary>
    public abstract ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary);

    /// <summary>Final placement and appearance, once every object is linked.</summary>
    public abstract void Prepare();
}
