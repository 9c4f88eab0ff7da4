using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The cat: runs along platforms like the mouse, pushed by treadmills and taken by portals. Its legs keep
/// step with the ground it covers, so it runs slower against a treadmill and gallops with one.
/// </summary>
public sealed class MovingEnemy : ScMovingAttachableObject
{
    /// <summary>Ground covered per frame of the run (about 14 frames a second at the common speed).</summary>
    public const float kRunFrameDistance = 0.2f;

    /// <summary>Looped quietly while the level runs.</summary>
    public AudioClip? catSound;
    /// <summary>The run cycle, shown on <see cref="bodyRenderer"/>.</summary>
    public Sprite[] runFrames = Array.Empty<Sprite>();
    public SpriteRenderer? bodyRenderer;
    /// <summary>A themed hat riding on the head, if the room gives the cat one.</summary>
    public Transform? hat;
    /// <summary>The hat's place at the first frame; the head dips by <see cref="hatDips"/> in the others.</summary>
    public Vector3 hatRest;
    public float[] hatDips = Array.Empty<float>();
    public float runDistance;
    public int runFrame;

    private readonly HazardLoop _catLoop = new();
    private GameEventManager? _subscribedTo;

    public bool catSoundPlaying => _catLoop.isPlaying;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        fatal = true;
        affectedByMovementModifiers = true;
        teleportable = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        catSound ??= ScAudioManager.For(World).GetClip(ScClipRoles.catSound);
        var controller = gameController;
        if (controller != null)
        {
            _subscribedTo = controller.gameEventManager;
            _subscribedTo.OnLevelWillStart += OnLevelWillStart;
        }
        ShowRunFrame(0);
    }

    public void OnLevelWillStart() => _catLoop.Start(World, catSound, HazardClips.kCatSoundVolume);

    public override void UpdateWithDelta(float delta)
    {
        base.UpdateWithDelta(delta);
        if (attachmentState != ScAttachmentState.Attached || runFrames.Length == 0) return;
        runDistance += MathF.Abs(platformSpeed) * delta;
        if (runDistance < kRunFrameDistance) return;
        runDistance -= kRunFrameDistance * MathF.Floor(runDistance / kRunFrameDistance);
        ShowRunFrame((runFrame + 1) % runFrames.Length);
    }

    private void ShowRunFrame(int frame)
    {
        runFrame = frame;
        if (bodyRenderer != null && frame < runFrames.Length) bodyRenderer.Sprite = runFrames[frame];
        if (hat != null) hat.LocalPosition = hatRest - new Vector3(0f, frame < hatDips.Length ? hatDips[frame] : 0f, 0f);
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
