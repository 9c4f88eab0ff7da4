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
        if (singleUse) Invoke(PlaySingleUseAnimation, World.Random.Range(0f, 1.5f));
    }

    public void PlaySingleUseAnimation()
    {
        var tweens = World.Tweens;
        if (singleUseImage != null)
        {
            tweens.Sequence()
                .Append(tweens.LocalMoveY(singleUseImage, 0.05f, 0.8f))
                .Append(tweens.LocalMoveY(singleUseImage, 0f, 1.15f))
                .SetLoops(-1);
        }
        if (singleUseSpriteRenderer != null)
        {
            var look = singleUseSpriteRenderer.Transform;
            tweens.Sequence()
                .Append(tweens.Scale(look, new Vector3(1.05f, 0.9f, 1f), 0.8f))
                .Append(tweens.Scale(look, Vector3.One, 1.15f))
                .SetLoops(-1);
        }
    }
}
