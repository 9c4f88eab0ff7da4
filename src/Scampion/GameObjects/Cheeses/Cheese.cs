using Scampion.Engine;

namespace Scampion;

/// <summary>The plain cheese: eaten once on touch.</summary>
public sealed class Cheese : ScAttachableObject
{
    public StateAnimator? odorAnimator;
    public SpriteRenderer? odorSprite;
    /// <summary>The picture that breathes while the cheese waits (a child, so that mirroring is kept).</summary>
    public Transform? body;
    public bool eaten;

    public override bool IsEdible() => !eaten;

    public override void Prepare()
    {
        base.Prepare();
        // cheeses of a level breathe out of step with each other
        Invoke(PlayDefaultAnim, World.Random.Range(0f, CheeseIdleAnimation.kMaxStartDelay));
    }

    public void PlayDefaultAnim() => CheeseIdleAnimation.Play(World, body, odorSprite, odorAnimator);

    /// <summary>True the first time only: a second report of the same touch counts nothing.</summary>
    public bool CheeseEatenForCollision(Player player) => EatOnce(ref eaten, this);

    /// <summary>Marks the cheese eaten and removes it; true unless it had been eaten already.</summary>
    internal static bool EatOnce(ref bool eaten, ScGameObject cheese)
    {
        bool wasEaten = eaten;
        eaten = true;
        GameObject.Destroy(cheese.GameObject);
        return !wasEaten;
    }
}
