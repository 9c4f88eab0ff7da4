using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A sign that turns the mouse round to its own direction. A single-use switch wears a bubble and works
/// once; a regular one is a textured quad that shakes when it turns the mouse.
/// </summary>
public sealed class DirectionSwitch : ScAttachableObject
{
    private const float kQuadDepth = -0.01f;
    private const float kShakeStepDuration = 0.1f;
    /// <summary>The event at the end of the bubble's burst, after which the bubble is gone.</summary>
    public const string kBubblePopEndedEvent = "BubblePopAnimationEnded";

    /// <summary>The single-use look.</summary>
    public SpriteRenderer? singleUseSpriteRenderer;
    /// <summary>The bubble that floats over a single-use switch.</summary>
    public Transform? singleUseImage;
    public StateAnimator? bubblePopAnimator;
    public bool singleUse;
    public bool didPop;
    public AudioClip? bubblePop;
    /// <summary>The regular look: a textured quad.</summary>
    public MeshRenderer? meshRenderer;
    /// <summary>The regular quad's size in level units (its picture at 100 pixels per unit).</summary>
    public Vector2 quadSize;
    public Tween? shakeTweener;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        movementModifier = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        if (meshRenderer != null)
        {
            // mirrored in x, standing on the surface
            meshRenderer.Transform.LocalScale = new Vector3(-quadSize.X, quadSize.Y, 1f);
            meshRenderer.Transform.LocalPosition = new Vector3(0f, quadSize.Y / 2f, kQuadDepth);
        }

        singleUse = config.singleUse;
        singleUseSpriteRenderer?.GameObject.SetActive(singleUse);
        meshRenderer?.GameObject.SetActive(!singleUse);
        singleUseImage?.GameObject.SetActive(singleUse);
        if (singleUse) Invoke(PlaySingleUseAnimation, World.Random.Range(0f, 1.5f));
        bubblePopAnimator?.AddEventHandler(kBubblePopEndedEvent, BubblePopAnimationEnded);
    }

    /// <summary>The mouse met the switch running its way already: a single-use switch loses its bubble, nothing more.</summary>
    public void PlayerCollideInSameDirection()
    {
        if (singleUse && !didPop) PopSingleUseBubble();
    }

    /// <summary>
    /// The mouse met the switch running the other way. True when it is to be turned round: always for a
    /// regular switch, which shakes; only on the first contact for a single-use one, whose bubble pops.
    /// </summary>
    public bool WillChangePlayerDirection()
    {
        if (!singleUse)
        {
            Shake();
            return true;
        }
        if (didPop) return false;
        PopSingleUseBubble();
        return true;
    }

    public void PopSingleUseBubble()
    {
        if (didPop) return;
        didPop = true;
        if (bubblePopAnimator != null) bubblePopAnimator.Enabled = true;
        // without a burst to wait for, the bubble goes at once
        else BubblePopAnimationEnded();
        PlaySound(bubblePop);
    }

    public void BubblePopAnimationEnded() => singleUseImage?.GameObject.SetActive(false);

    /// <summary>The sign wobbles on its spring: eight skews of the quad, each smaller than the one before.</summary>
    public void Shake()
    {
        var mesh = meshRenderer?.Mesh;
        if (mesh == null) return;
        shakeTweener?.Kill();
        var tweens = World.Tweens;
        var seq = tweens.Sequence();
        for (int i = 0; i < 4; i++)
        {
            seq.Append(tweens.Value(0f, 0.12f - 0.03f * i, kShakeStepDuration, v => Utils.SetSkewX(v, mesh)).SetTarget(this));
            seq.Append(tweens.Value(0f, -0.1f + 0.025f * i, kShakeStepDuration, v => Utils.SetSkewX(v, mesh)).SetTarget(this));
        }
        // the last step leaves a slight lean; the sign comes to rest upright
        seq.AppendCallback(() => Utils.SetSkewX(0f, mesh));
        seq.SetTarget(this);
        shakeTweener = seq;
    }

    // through the audio manager, so that the player's Sound setting is heard
    private void PlaySound(AudioClip? clip)
    {
        if (clip != null) ScAudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }

    public void PlaySingleUseAnimation()
    {
        var tweens = World.Tweens;
        if (singleUseImage != null)
        {
            tweens.Sequence()
                .Append(tweens.LocalMoveY(singleUseImage, 0.05f, 0.8f))
                .Append(tweens.LocalMoveY(singleUseImage, 0f, 1.15f))
                .SetLoops(-1)
            .SetTarget(this);
        }
        if (singleUseSpriteRenderer != null)
        {
            var look = singleUseSpriteRenderer.Transform;
            tweens.Sequence()
                .Append(tweens.Scale(look, new Vector3(1.05f, 0.9f, 1f), 0.8f))
                .Append(tweens.Scale(look, Vector3.One, 1.15f))
                .SetLoops(-1)
            .SetTarget(this);
        }
    }
}
