using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The level's entry reveal: the screen starts dark but for a small circle round the mouse, which
/// opens until the whole level shows; then the game controller is told the entry is complete. The dark
/// is a wide ring whose hole grows, which looks the same as a masked overlay and needs no off-screen
/// picture.
/// </summary>
public sealed class GameEntryLayer : Component
{
    public const float kRevealDuration = 0.9f;
    public const float kStartDiameter = 1.6f;
    public const float kFarScale = 25f;
    public const float kNearScale = 18f;
    public const float kOffsetTowardsFacing = 0.22f;
    /// <summary>Nearer than every level object, so the dark covers them all.</summary>
    public const float kDepth = -5f;

    public GameController? gameController;
    public RingMesh? maskCircle;
    private Tween? _reveal;

    /// <summary>Builds the layer on a new object of the game scene.</summary>
    public static GameEntryLayer Create(World world)
    {
        var layer = world.CreateObject("GameEntryLayer").AddComponent<GameEntryLayer>();
        var ring = new GameObject("MaskCircle", layer.Transform).AddComponent<RingMesh>();
        ring.Segments = 96;
        ring.Color = new Color(0, 0, 0, 0.85f);
        layer.maskCircle = ring;
        layer.GameObject.SetActive(false);
        return layer;
    }

    public void StartGameEntryAnim(Player player, GameController aGameController)
    {
        GameObject.SetActive(true);
        gameController = aGameController;
        if (maskCircle == null)
        {
            EntryComplete();
            return;
        }
        var centre = player.worldPosition + OffsetFor(player.attachedPiece?.facingDirection ?? ScDirection.ScUndefined);
        maskCircle.Transform.Position = new Vector3(centre.X, centre.Y, kDepth);
        // wide enough to reach past every corner of the screen from anywhere in the level
        var view = World.ViewSize;
        maskCircle.Width = view.Length() * 2f;
        float endScale = MathF.Abs(centre.X) > 2f ? kFarScale : kNearScale;
        float startRadius = kStartDiameter / 2f;
        maskCircle.InnerRadius = startRadius;
        _reveal = World.Tweens.Value(startRadius, startRadius * endScale, kRevealDuration, r => maskCircle.InnerRadius = r)
            .SetEase(Ease.Linear)
            .OnComplete(EntryComplete);
    }

    /// <summary>A level restarted by the player opens at once.</summary>
    public void DisableGameEntryAnimation() => GameObject.SetActive(false);

    public static Vector3 OffsetFor(ScDirection facing) => facing switch
    {
        ScDirection.ScLeft => new Vector3(-kOffsetTowardsFacing, 0, 0),
        ScDirection.ScUp => new Vector3(0, kOffsetTowardsFacing, 0),
        ScDirection.ScRight => new Vector3(kOffsetTowardsFacing, 0, 0),
        ScDirection.ScDown => new Vector3(0, -kOffsetTowardsFacing, 0),
        _ => Vector3.Zero,
    };

    private void EntryComplete()
    {
        _reveal = null;
        GameObject.SetActive(false);
        gameController?.EntryComplete();
    }

    protected override void OnDestroy() => _reveal?.Kill();
}
