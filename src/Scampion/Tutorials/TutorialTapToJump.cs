using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Layout;

namespace Scampion.Tutorials;

/// <summary>
/// The jump prompt, shown while the game is frozen for the first jump: two lines in the lower-right corner
/// and an arrow nudging towards the jump button there. Its motion runs in real time.
/// </summary>
public sealed class TutorialTapToJump : TutorialBase
{
    public const float ArrowOut = 0.6f;
    public const float ArrowBack = 0.4f;
    public static Vector3 ArrowShift { get; } = new(-0.1f, 0.1f, 0f);

    public TextLabel? Label1 { get; set; }
    public TextLabel? Label2 { get; set; }
    public SpriteRenderer? ArrowSprite { get; set; }

    private Tween? _arrowLoop;

    public override void Init(TutorialHelper aTutorialHelper)
    {
        base.Init(aTutorialHelper);
        Transform.Position = new Vector3(CornerPosition(Device.Of(World)), Transform.Position.Z);
    }

    /// <summary>The screen's lower-right corner, inside the safe area on notched screens.</summary>
    public static Vector2 CornerPosition(Device device)
    {
        var corner = new Vector2(device.OrthoScreenWidth / 2f, -device.OrthoScreenHeight / 2f);
        if (device.IsIPhoneX()) corner += new Vector2(-device.RightInset, device.BottomInset);
        return corner;
    }

    public override void Begin()
    {
        if (DidBegin) return;
        base.Begin();
        if (ArrowSprite == null) return;
        var arrow = ArrowSprite.Transform;
        var rest = arrow.LocalPosition;
        arrow.LocalPosition = rest + ArrowShift;
        var tweens = World.Tweens;
        _arrowLoop = tweens.Sequence()
            .Append(tweens.MoveLocal(arrow, rest, ArrowOut).SetEase(Ease.Linear))
            .Append(tweens.MoveLocal(arrow, rest + ArrowShift, ArrowBack).SetEase(Ease.Linear))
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
