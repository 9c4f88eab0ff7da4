namespace Scampion;

/// <summary>Receives the trigger contacts of level objects; each partner of a contact may report it, naming itself first.</summary>
public interface IScContactReceiver
{
    void CollisionStarted(ScGameObject objA, ScGameObject objB, int tagA, int tagB);
    void CollisionEnded(ScGameObject objA, ScGameObject objB, int tagA, int tagB);
}
