using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The jump prompt, shown while the game is frozen for the first jump: two lines in the lower-right corner
/// and an arrow nudging towards the jump button there. Its motion runs in real time.
/// </summary>
public sealed class TutorialTapToJump : TutorialBase
{
    public const float kArrowOut = 0.6f;
    public const float kArrowBack = 0.4f;
    public static readonly Vector3 kArrowShift = new(-0.1f, 0.1f, 0f);

    public TextLabel? label1, label2;
    public SpriteRenderer? arrowSprite;

    private Tween? _arrowLoop;

    public override void Init(TutorialHelper aTutorialHelper)
    {
        base.Init(aTutorialHelper);
        Transform.Position = new Vector3(CornerPosition(Device.Of(World)), Transform.Position.Z);
    }

    /// <summary>The screen's lower-right corner, inside the safe area on notched screens.</summary>
    public static Vector2 CornerPosition(Device device)
    {
        var corner = new Vector2(device.orthoScreenWidth / 2f, -device.orthoScreenHeight / 2f);
        if (device.IsIPhoneX()) corner += new Vector2(-device.rightInset, device.bottomInset);
        return corner;
    }

    public override void Begin()
    {
        if (didBegin) return;
        base.Begin();
        if (arrowSprite == null) return;
        var arrow = arrowSprite.Transform;
        var rest = arrow.LocalPosition;
        arrow.LocalPosition = rest + kArrowShift;
        var tweens = World.Tweens;
        _arrowLoop = tweens.Sequence()
            .Append(tweens.MoveLocal(arrow, rest, kArrowOut).SetEase(Ease.Linear))
            .Append(tweens.MoveLocal(arrow, rest + kArrowShift, kArrowBack).SetEase(Ease.Linear))
            .SetLoops(-1)
            .SetUpdate(true);
    }

    public override void Remove()
    {
        _arrowLoop?.Kill();
        base.Remove();
    }

    protected override void OnDestroy()
    {
        _arrowLoop?.Kill();
        base.OnDestroy();
    }
}
