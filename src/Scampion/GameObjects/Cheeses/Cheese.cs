using Scampion.Engine;

namespace Scampion;

/// <summary>The plain cheese: eaten once on touch.</summary>
public sealed class Cheese : AttachableObject
{
    public StateAnimator? OdorAnimator { get; set; }
    public SpriteRenderer? OdorSprite { get; set; }
    /// <summary>The picture that breathes while the cheese waits (a child, so that mirroring is kept).</summary>
    public Transform? Body { get; set; }
    public bool Eaten;

    public override bool IsEdible() => !Eaten;

    public override void Prepare()
    {
        base.Prepare();
        // cheeses of a level breathe out of step with each other
        Invoke(PlayDefaultAnim, World.Random.Range(0f, CheeseIdleAnimation.MaxStartDelay));
    }

    public void PlayDefaultAnim() => CheeseIdleAnimation.Play(World, Body, OdorSprite, OdorAnimator);

    /// <summary>True the first time only: a second report of the same touch counts nothing.</summary>
    public bool CheeseEatenForCollision(Player player) => EatOnce(ref Eaten, this);

    /// <summary>Marks the cheese eaten and removes it; true unless it had been eaten already.</summary>
    internal static bool EatOnce(ref bool eaten, LevelGameObject cheese)
    {
        bool wasEaten = eaten;
        eaten = true;
        GameObject.Destroy(cheese.GameObject);
        return !wasEaten;
    }
}
