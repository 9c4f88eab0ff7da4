using System.Numerics;

namespace Scampion.Replay;

/// <summary>Where a replayed mouse stood at one step: its place in the level (the mouse's own frame), its turn and which way it faced.</summary>
public readonly record struct GhostPose(Vector2 Position, float Rotation, bool Clockwise, bool Visible);

/// <summary>
/// A run's mouse, step by step, as the run's own replay placed it. A ghost follows this track rather than a
/// simulation of its own: the replay that proves a kept run still plays the same already walks every step, so
/// keeping its poses costs a few bytes a step and no second level beside the live one.
/// </summary>
public sealed class GhostTrack
{
    private readonly List<GhostPose> _poses;

    public GhostTrack(List<GhostPose> poses, IReadOnlyList<System.Numerics.Vector2>? leaps = null)
    {
        _poses = poses;
        Leaps = leaps ?? [];
    }

    /// <summary>Where each leap set off, in order, in the level's frame: the route help numbers them.</summary>
    public IReadOnlyList<System.Numerics.Vector2> Leaps { get; }

    public int Count => _poses.Count;

    /// <summary>The pose after that many steps of the ghost's clock (0: at the start); after the track's end, the last one hidden.</summary>
    public GhostPose At(long step)
    {
        if (_poses.Count == 0) return default;
        if (step < 0) step = 0;
        return step < _poses.Count ? _poses[(int)step] : _poses[^1] with { Visible = false };
    }
}
