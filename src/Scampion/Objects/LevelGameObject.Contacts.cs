using Scampion.App;
using Scampion.Engine;
using Scampion.Session;

namespace Scampion.Objects;

// Contacts are not acted on where they happen: they are handed to the collision manager, which queues
// them for the game controller's next update.
public partial class LevelGameObject
{
    /// <summary>The collision manager of the level being played (or the receiver bound instead); contacts outside a game scene go nowhere.</summary>
    private IContactReceiver? Receiver => World.SessionBindings().ContactReceiver ?? GameController.In(World)?.CollisionManager;

    protected override void OnTriggerEnter2D(Collider2D other) => RegisterTriggerEnter(other, 0);

    protected override void OnTriggerExit2D(Collider2D other) => RegisterTriggerExit(other, 0);

    // An object's own areas may touch each other (the two halves of a flip-flop cheese share an edge);
    // such a contact is no contact between two objects.
    public void RegisterTriggerEnter(Collider2D col, int tag)
    {
        var other = OtherObject(col, out int tagB);
        if (other != null && other != this) Receiver?.CollisionStarted(this, other, tag, tagB);
    }

    public void RegisterTriggerExit(Collider2D col, int tag)
    {
        var other = OtherObject(col, out int tagB);
        if (other != null && other != this) Receiver?.CollisionEnded(this, other, tag, tagB);
    }

    /// <summary>The level object behind a trigger area: its own, or the main object of a proxy with the proxy's sub-tag.</summary>
    private static LevelGameObject? OtherObject(Collider2D col, out int tagB)
    {
        tagB = 0;
        var direct = Alive(col.GameObject.GetComponent<LevelGameObject>());
        if (direct != null) return direct;
        var proxy = col.GameObject.GetComponent<GameObjectProxy>();
        if (proxy == null) return null;
        tagB = proxy.SubTag;
        return proxy.MainObject;
    }
}
