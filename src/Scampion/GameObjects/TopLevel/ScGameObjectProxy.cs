using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Sits on a secondary trigger area of a level object (one half of a flip-flop cheese, a wire's spark)
/// and reports its contacts on the main object's behalf, with its sub-tag.
/// </summary>
public sealed class ScGameObjectProxy : Component
{
    private ScGameObject? _mainObject;
    public int subTag;

    public ScGameObject? mainObject
    {
        get => ScGameObject.Alive(_mainObject);
        set => _mainObject = value;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => mainObject?.RegisterTriggerEnter(other, subTag);

    protected override void OnTriggerExit2D(Collider2D other) => mainObject?.RegisterTriggerExit(other, subTag);
}
