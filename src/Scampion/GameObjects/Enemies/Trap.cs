namespace Scampion;

/// <summary>A fixed mousetrap on a platform.</summary>
public sealed class Trap : ScAttachableObject
{
    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = true;
    }
}
