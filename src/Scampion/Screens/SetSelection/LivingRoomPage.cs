using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Screens.SetSelection;

/// <summary>The living room: the cat asleep on the TV breathes up and down for as long as the page lives.</summary>
public sealed class LivingRoomPage : SetPage
{
    public const float BobSeconds = 0.66f;
    public const float BobHeight = 0.08f;
    public const float BobEaseRate = 2f;

    /// <summary>The cat in colour and in grey, moved together.</summary>
    public List<Transform> Cats { get; } = new(2);

    protected override void Start()
    {
        var tweens = World.Tweens;
        foreach (var cat in Cats)
        {
            float y = cat.LocalPosition.Y;
            tweens.Sequence()
                .AppendInterval(BobSeconds)
                .Append(tweens.LocalMoveY(cat, y + BobHeight, BobSeconds).SetEase(CustomEase.CCEaseInOut, 0, BobEaseRate))
                .Append(tweens.LocalMoveY(cat, y, BobSeconds).SetEase(CustomEase.CCEaseInOut, 0, BobEaseRate))
                .SetLoops(-1).SetTarget(cat);
        }
    }
}
