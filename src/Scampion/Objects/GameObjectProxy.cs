using Scampion.Engine;

namespace Scampion.Objects;

/// <summary>
/// Sits on a secondary trigger area of a level object (one half of a flip-flop cheese, a wire's spark)
/// and reports its contacts on the main object's behalf, with its sub-tag.
/// </summary>
public sealed class GameObjectProxy : Component
{
    private LevelGameObject? _mainObject;
    public int SubTag { get; set; }

    public LevelGameObject? MainObject
    {
        get => LevelGameObject.Alive(_mainObject);
        set => _mainObject = value;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => MainObject?.RegisterTriggerEnter(other, SubTag);

    protected override void OnTriggerExit2D(Collider2D other) => MainObject?.RegisterTriggerExit(other, SubTag);
}
