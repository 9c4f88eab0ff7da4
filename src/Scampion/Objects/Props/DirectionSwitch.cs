using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Objects.Props;

/// <summary>
/// A sign that turns the mouse round to its own direction. A single-use switch wears a bubble and works
/// once; a regular one is a textured quad that shakes when it turns the mouse.
/// </summary>
public sealed class DirectionSwitch : AttachableObject
{
    private const float QuadDepth = -0.01f;
    private const float ShakeStepDuration = 0.1f;
    /// <summary>The event at the end of the bubble's burst, after which the bubble is gone.</summary>
    public const string BubblePopEndedEvent = "BubblePopAnimationEnded";

    /// <summary>The single-use look.</summary>
    public SpriteRenderer? SingleUseSpriteRenderer { get; set; }
    /// <summary>The bubble that floats over a single-use switch.</summary>
    public Transform? SingleUseImage { get; set; }
    public StateAnimator? BubblePopAnimator { get; set; }
    public bool SingleUse { get; set; }
    public bool DidPop { get; set; }
    public AudioClip? BubblePop { get; set; }
    /// <summary>The regular look: a textured quad.</summary>
    public MeshRenderer? MeshRenderer { get; set; }
    /// <summary>The regular quad's size in level units (its picture at 100 pixels per unit).</summary>
    public Vector2 QuadSize { get; set; }
    public Tween? ShakeTweener { get; set; }

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        MovementModifier = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        if (MeshRenderer != null)
        {
            // mirrored in x, standing on the surface
            MeshRenderer.Transform.LocalScale = new Vector3(-QuadSize.X, QuadSize.Y, 1f);
            MeshRenderer.Transform.LocalPosition = new Vector3(0f, QuadSize.Y / 2f, QuadDepth);
        }

        SingleUse = Config.SingleUse;
        SingleUseSpriteRenderer?.GameObject.SetActive(SingleUse);
        MeshRenderer?.GameObject.SetActive(!SingleUse);
        SingleUseImage?.GameObject.SetActive(SingleUse);
        if (SingleUse) Invoke(PlaySingleUseAnimation, World.Random.Range(0f, 1.5f));
        BubblePopAnimator?.AddEventHandler(BubblePopEndedEvent, BubblePopAnimationEnded);
    }

    /// <summary>The mouse met the switch running its way already: a single-use switch loses its bubble, nothing more.</summary>
    public void PlayerCollideInSameDirection()
    {
        if (SingleUse && !DidPop) PopSingleUseBubble();
    }

    /// <summary>
    /// The mouse met the switch running the other way. True when it is to be turned round: always for a
    /// regular switch, which shakes; only on the first contact for a single-use one, whose bubble pops.
    /// </summary>
    public bool WillChangePlayerDirection()
    {
        if (!SingleUse)
        {
            Shake();
            return true;
        }
        if (DidPop) return false;
        PopSingleUseBubble();
        return true;
    }

    public void PopSingleUseBubble()
    {
        if (DidPop) return;
        DidPop = true;
        if (BubblePopAnimator != null) BubblePopAnimator.Enabled = true;
        // without a burst to wait for, the bubble goes at once
        else BubblePopAnimationEnded();
        PlaySound(BubblePop);
    }

    public void BubblePopAnimationEnded() => SingleUseImage?.GameObject.SetActive(false);

    /// <summary>The sign wobbles on its spring: eight skews of the quad, each smaller than the one before.</summary>
    public void Shake()
    {
        var mesh = MeshRenderer?.Mesh;
        if (mesh == null) return;
        ShakeTweener?.Kill();
        var tweens = World.Tweens;
        var seq = tweens.Sequence();
        for (int i = 0; i < 4; i++)
        {
            seq.Append(tweens.Value(0f, 0.12f - 0.03f * i, ShakeStepDuration, v => SpriteObjects.SetSkewX(v, mesh)).SetTarget(this));
            seq.Append(tweens.Value(0f, -0.1f + 0.025f * i, ShakeStepDuration, v => SpriteObjects.SetSkewX(v, mesh)).SetTarget(this));
        }
        // the last step leaves a slight lean; the sign comes to rest upright
        seq.AppendCallback(() => SpriteObjects.SetSkewX(0f, mesh));
        seq.SetTarget(this);
        ShakeTweener = seq;
    }

    // through the audio manager, so that the player's Sound setting is heard
    private void PlaySound(AudioClip? clip)
    {
        if (clip != null) AudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }

    public void PlaySingleUseAnimation()
    {
        var tweens = World.Tweens;
        if (SingleUseImage != null)
        {
            tweens.Sequence()
                .Append(tweens.LocalMoveY(SingleUseImage, 0.05f, 0.8f))
                .Append(tweens.LocalMoveY(SingleUseImage, 0f, 1.15f))
                .SetLoops(-1)
            .SetTarget(this);
        }
        if (SingleUseSpriteRenderer != null)
        {
            var look = SingleUseSpriteRenderer.Transform;
            tweens.Sequence()
                .Append(tweens.Scale(look, new Vector3(1.05f, 0.9f, 1f), 0.8f))
                .Append(tweens.Scale(look, Vector3.One, 1.15f))
                .SetLoops(-1)
            .SetTarget(this);
        }
    }
}
