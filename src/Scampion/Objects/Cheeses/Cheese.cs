using Scampion.Engine;
using Scampion.Objects.Mouse;

namespace Scampion.Objects.Cheeses;

/// <summary>The plain cheese: eaten once on touch.</summary>
public sealed class Cheese : AttachableObject, IEatenOnce
{
    public StateAnimator? OdorAnimator { get; set; }
    public SpriteRenderer? OdorSprite { get; set; }
    /// <summary>The picture that breathes while the cheese waits (a child, so that mirroring is kept).</summary>
    public Transform? Body { get; set; }
    public bool Eaten { get; set; }

    public override bool IsEdible() => !Eaten;

    public override void Prepare()
    {
        base.Prepare();
        // cheeses of a level breathe out of step with each other
        Invoke(PlayDefaultAnim, World.Random.Range(0f, CheeseIdleAnimation.MaxStartDelay));
    }

    public void PlayDefaultAnim() => CheeseIdleAnimation.Play(World, Body, OdorSprite, OdorAnimator);

    /// <summary>True the first time only: a second report of the same touch counts nothing.</summary>
    public bool CheeseEatenForCollision(Player player) => EatOnce(this);

    /// <summary>Marks the cheese eaten and removes it; true unless it had been eaten already.</summary>
    internal static bool EatOnce<T>(T cheese) where T : LevelGameObject, IEatenOnce
    {
        bool wasEaten = cheese.Eaten;
        cheese.Eaten = true;
        GameObject.Destroy(cheese.GameObject);
        return !wasEaten;
    }
}

/// <summary>A cheese that counts the first time the mouse eats it, and never again.</summary>
internal interface IEatenOnce
{
    bool Eaten { get; set; }
}
