using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Objects.Hazards;

/// <summary>
/// The cat: runs along platforms like the mouse, pushed by treadmills and taken by portals. Its legs keep
/// step with the ground it covers, so it runs slower against a treadmill and gallops with one.
/// </summary>
public sealed class MovingEnemy : MovingAttachableObject
{
    /// <summary>Ground covered per frame of the run (about 14 frames a second at the common speed).</summary>
    public const float RunFrameDistance = 0.2f;

    /// <summary>Looped quietly while the level runs.</summary>
    public AudioClip? CatSound { get; set; }
    /// <summary>The run cycle, shown on <see cref="BodyRenderer"/>.</summary>
    public Sprite[] RunFrames { get; set; } = Array.Empty<Sprite>();
    public SpriteRenderer? BodyRenderer { get; set; }
    /// <summary>A themed hat riding on the head, if the room gives the cat one.</summary>
    public Transform? Hat { get; set; }
    /// <summary>The hat's place at the first frame; the head dips by <see cref="HatDips"/> in the others.</summary>
    public Vector3 HatRest { get; set; }
    public float[] HatDips { get; set; } = Array.Empty<float>();
    public float RunDistance { get; set; }
    public int RunFrame { get; set; }

    private readonly HazardLoop _catLoop = new();
    private GameEventManager? _subscribedTo;

    public bool CatSoundPlaying => _catLoop.IsPlaying;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        Fatal = true;
        AffectedByMovementModifiers = true;
        Teleportable = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        CatSound ??= AudioManager.For(World).GetClip(ClipRoles.CatSound);
        var controller = GameController;
        if (controller != null)
        {
            _subscribedTo = controller.GameEventManager;
            _subscribedTo.OnLevelWillStart += OnLevelWillStart;
        }
        ShowRunFrame(0);
    }

    public void OnLevelWillStart() => _catLoop.Start(World, CatSound, HazardClips.CatSoundVolume);

    public override void UpdateWithDelta(float delta)
    {
        base.UpdateWithDelta(delta);
        if (AttachmentState != AttachmentState.Attached || RunFrames.Length == 0) return;
        RunDistance += MathF.Abs(PlatformSpeed) * delta;
        if (RunDistance < RunFrameDistance) return;
        RunDistance -= RunFrameDistance * MathF.Floor(RunDistance / RunFrameDistance);
        ShowRunFrame((RunFrame + 1) % RunFrames.Length);
    }

    private void ShowRunFrame(int frame)
    {
        RunFrame = frame;
        if (BodyRenderer != null && frame < RunFrames.Length) BodyRenderer.Sprite = RunFrames[frame];
        if (Hat != null) Hat.LocalPosition = HatRest - new Vector3(0f, frame < HatDips.Length ? HatDips[frame] : 0f, 0f);
    }

    /// <summary>
    /// A cat that is gone stops purring (a helmet can destroy it mid-level), then leaves the level's
    /// start-up event.
    /// </summary>
    public override void CleanUp()
    {
        if (_subscribedTo != null) _subscribedTo.OnLevelWillStart -= OnLevelWillStart;
        _subscribedTo = null;
        _catLoop.Stop();
        base.CleanUp();
    }
}
