namespace Scampion.Objects;

/// <summary>Receives the trigger contacts of level objects; each partner of a contact may report it, naming itself first.</summary>
public interface IContactReceiver
{
    void CollisionStarted(LevelGameObject objA, LevelGameObject objB, int tagA, int tagB);
    void CollisionEnded(LevelGameObject objA, LevelGameObject objB, int tagA, int tagB);
}
