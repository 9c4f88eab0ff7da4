using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The helmet breaking on a hazard: its four pieces, laid together as the dome, fly apart, spin and fade
/// where the helmet was, turned the way the mouse leaned. Hidden again when the pieces are gone.
/// </summary>
public sealed class HelmetCrashAnimation : Component
{
    public const float Duration = 0.5f;
    public const float CrashZ = -3f;

    /// <summary>The pieces, each at its place in the dome (its rest position, kept by the template).</summary>
    public List<SpriteRenderer> Shards { get; } = new(4);
    public List<Vector3> ShardRest { get; } = new(4);
    /// <summary>Runs once the pieces have gone.</summary>
    public Action? AnimationEnded { get; set; }
    public bool Playing { get; set; }

    private Tween? _sequence;

    /// <summary>Shows the break at a world point, in front of the level, turned by frontBodyRotation degrees.</summary>
    public void PlayCrashAnimation(float frontBodyRotation, Vector2 pos)
    {
        _sequence?.Kill();
        GameObject.SetActive(true);
        float parentZ = Transform.Parent?.Position.Z ?? 0f;
        Transform.Position = new Vector3(pos.X, pos.Y, parentZ + CrashZ);
        Transform.Rotation = frontBodyRotation;
        Playing = true;

        var tweens = World.Tweens;
        var sequence = tweens.Sequence();
        for (int i = 0; i < Shards.Count && i < ShardRest.Count; i++)
        {
            var shard = Shards[i];
            var rest = ShardRest[i];
            shard.Transform.LocalPosition = rest;
            shard.Transform.LocalRotation = 0f;
            shard.Alpha = 1f;
            // each piece leaves away from the dome's middle, up first, then falls
            var away = new Vector2(rest.X + 0.07f, rest.Y - 0.1f);
            if (away.LengthSquared() < 1e-6f) away = Vector2.UnitY;
            away = Vector2.Normalize(away) * 0.45f + new Vector2(0f, 0.12f);
            float spin = (i % 2 == 0 ? 1f : -1f) * (200f + 60f * i);
            sequence.Join(tweens.MoveLocal(shard.Transform, new Vector3(rest.X + away.X, rest.Y + away.Y - 0.25f, rest.Z), Duration).SetEase(Ease.OutQuad));
            sequence.Join(tweens.Rotate(shard.Transform, spin, Duration).SetEase(Ease.OutQuad));
            sequence.Join(tweens.Fade(shard, 0f, Duration).SetEase(Ease.InQuad));
        }
        sequence.AppendCallback(Finish).SetTarget(GameObject);
        _sequence = sequence;
    }

    private void Finish()
    {
        Playing = false;
        _sequence = null;
        GameObject.SetActive(false);
        AnimationEnded?.Invoke();
    }
}
