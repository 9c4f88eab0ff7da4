using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The level's entry reveal: the screen starts dark but for a small circle round the mouse, which
/// opens until the whole level shows; then the game controller is told the entry is complete. The dark
/// is a wide ring whose hole grows, which looks the same as a masked overlay and needs no off-screen
/// picture.
/// </summary>
public sealed class GameEntryLayer : Component
{
    public const float RevealDuration = 0.9f;
    public const float StartDiameter = 1.6f;
    public const float FarScale = 25f;
    public const float NearScale = 18f;
    public const float OffsetTowardsFacing = 0.22f;
    /// <summary>Nearer than every level object, so the dark covers them all.</summary>
    public const float Depth = -5f;

    public GameController? GameController { get; set; }
    public RingMesh? MaskCircle { get; set; }
    private Tween? _reveal;

    /// <summary>Builds the layer on a new object of the game scene.</summary>
    public static GameEntryLayer Create(World world)
    {
        var layer = world.CreateObject("GameEntryLayer").AddComponent<GameEntryLayer>();
        var ring = new GameObject("MaskCircle", layer.Transform).AddComponent<RingMesh>();
        ring.Segments = 96;
        ring.Color = new Color(0, 0, 0, 0.85f);
        layer.MaskCircle = ring;
        layer.GameObject.SetActive(false);
        return layer;
    }

    public void StartGameEntryAnim(Player player, GameController aGameController)
    {
        GameObject.SetActive(true);
        GameController = aGameController;
        if (MaskCircle == null)
        {
            EntryComplete();
            return;
        }
        var centre = player.WorldPosition + OffsetFor(player.AttachedPiece?.FacingDirection ?? Direction.Undefined);
        MaskCircle.Transform.Position = new Vector3(centre.X, centre.Y, Depth);
        // wide enough to reach past every corner of the screen from anywhere in the level
        var view = World.ViewSize;
        MaskCircle.Width = view.Length() * 2f;
        float endScale = MathF.Abs(centre.X) > 2f ? FarScale : NearScale;
        float startRadius = StartDiameter / 2f;
        MaskCircle.InnerRadius = startRadius;
        _reveal = World.Tweens.Value(startRadius, startRadius * endScale, RevealDuration, r => MaskCircle.InnerRadius = r)
            .SetEase(Ease.Linear)
            .OnComplete(EntryComplete);
    }

    /// <summary>A level restarted by the player opens at once.</summary>
    public void DisableGameEntryAnimation() => GameObject.SetActive(false);

    public static Vector3 OffsetFor(Direction facing) => facing switch
    {
        Direction.Left => new Vector3(-OffsetTowardsFacing, 0, 0),
        Direction.Up => new Vector3(0, OffsetTowardsFacing, 0),
        Direction.Right => new Vector3(OffsetTowardsFacing, 0, 0),
        Direction.Down => new Vector3(0, -OffsetTowardsFacing, 0),
        _ => Vector3.Zero,
    };

    private void EntryComplete()
    {
        _reveal = null;
        GameObject.SetActive(false);
        GameController?.StartGate.EntryComplete();
    }

    protected override void OnDestroy() => _reveal?.Kill();
}
