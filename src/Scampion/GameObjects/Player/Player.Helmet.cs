namespace Scampion;

/// <summary>The helmet, which takes one fatal hit in the mouse's place.</summary>
public sealed partial class Player
{
    /// <param name="withAnimation">the helmet appears with its effect (the bodies show it)</param>
    /// <param name="animationDelay">seconds before the effect starts</param>
    public void AddHelmet(bool withAnimation, float animationDelay)
    {
        HasHelmet = true;
        AddHelmetToBodies(withAnimation, animationDelay);
    }

    /// <summary>The helmet breaks on enemy; the game controller shows the crash and removes the enemy.</summary>
    public void LoseHelmet(LevelGameObject? enemy)
    {
        HasHelmet = false;
        LoseHelmetFromBodies();
        PlayEffect(HelmetBreakSound);
    }
}
