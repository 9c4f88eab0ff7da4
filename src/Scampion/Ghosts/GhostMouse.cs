using System.Numerics;
using Scampion.Engine;
using Scampion.Replay;
using Scampion.Session;

namespace Scampion.Ghosts;

/// <summary>
/// The ghost of a run beside the live one: it follows its track step for step on the live level's
/// <see cref="GhostClock"/>, so both mice set off together and a tap made at the same moment lands at the same moment. It never
/// touches anything: it has no collider and is no level object.
/// </summary>
public sealed class GhostMouse : Component
{
    /// <summary>How much of the ghost shows: enough to read its place, never enough to mistake it for the mouse.</summary>
    public const float Opacity = 0.45f;

    private GhostTrack? _track;
    private Task<GhostTrack?>? _loading;
    private long _ran;

    public GameController? Controller { get; set; }
    public SpriteRenderer? Body { get; set; }
    public SpriteRenderer? Aura { get; set; }

    /// <summary>The track has arrived (it is played off the game's thread): the ghost shows from the next step.</summary>
    public void Follow(GhostTrack track) => _track = track;

    /// <summary>The track is being played on another thread; the ghost waits for it, hidden.</summary>
    public void Load(Task<GhostTrack?> loading) => _loading = loading;

    /// <summary>Waits for the track (tests and screenshots that must see the ghost at a known step).</summary>
    public void WaitForTrack()
    {
        _loading?.Wait();
        TakeLoaded();
    }

    private void TakeLoaded()
    {
        if (_loading is not { IsCompleted: true } done) return;
        _loading = null;
        if (done.IsCompletedSuccessfully && done.Result is { } track)
        {
            _track = track;
            Log.Info($"ghost: following a run of {track.Count} steps");
            if (Audio.AudioManager.ExistingIn(World) is { } audio) audio.PlayOneShotSFX(audio.GetClip(Audio.ClipRoles.GhostAppearSound), 0.8f);
            if (ShowsRoute && Transform.Parent is { } frame) RouteMarks = Help.RouteMarks.Build(World, frame, track.Leaps);
        }
        else if (done.Exception is { } e) Log.Warning($"ghost: its run could not be replayed ({e.GetBaseException().Message}); the level is played without one");
    }

    public bool Following => _track != null;

    /// <summary>The ghost shows the way (the stuck help): its leaps are numbered over the level when its track arrives.</summary>
    public bool ShowsRoute { get; set; }

    /// <summary>The numbered marks, once shown.</summary>
    public GameObject? RouteMarks { get; private set; }

    protected override void LateUpdate()
    {
        TakeLoaded();
        if (_track == null || Controller is not { IsDestroyed: false } controller)
        {
            Show(false);
            return;
        }
        if (GhostClock.Ran(controller)) _ran++;
        var pose = _track.At(_ran);
        Show(pose.Visible);
        if (!pose.Visible) return;
        Transform.LocalPosition = new Vector3(pose.Position, Transform.LocalPosition.Z);
        Transform.LocalRotation = pose.Rotation;
        // the mouse's art faces left: running clockwise it turns round, as the live mouse does
        if (Body != null) Body.FlipX = pose.Clockwise;
        if (Aura != null) Aura.FlipX = pose.Clockwise;
    }

    private void Show(bool on)
    {
        if (Body != null) Body.Enabled = on;
        if (Aura != null) Aura.Enabled = on;
    }
}
