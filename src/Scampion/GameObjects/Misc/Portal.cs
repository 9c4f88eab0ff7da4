using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A portal on a platform: an object coming against its direction is taken in and comes out of its
/// partner. The portal is always drawn at depth 1; objects passing it are put behind it.
/// </summary>
public sealed class Portal : ScAttachableObject
{
    public const float kPortalZ = 1f;
    private const float kBounceStepDuration = 0.2f;

    public ScAnimation? redAnimation;
    public ScAnimation? greenAnimation;
    public ScAnimation? yellowAnimation;
    public ScAnimator? scAnimator;
    /// <summary>Played through the audio manager, which honours the player's sound setting.</summary>
    public AudioClip? portalEnterSound;
    /// <summary>The part that squashes and stretches.</summary>
    public Transform? bounceObject;
    public Sequence? bounceSeq;
    private Portal? _portalPartner;
    private Tween? _nearTween;

    /// <summary>The portal this one leads to; absent when the level names none, or names something else.</summary>
    public Portal? portalPartner
    {
        get => Alive(_portalPartner);
        set => _portalPartner = value;
    }

    public ScPortalConfig portalConfig => (ScPortalConfig)config;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        movementModifier = true;
    }

    public override void SetConfig(Dictionary<string, object?> objectDictionary) =>
        config = new ScPortalConfig().Init(objectDictionary);

    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary)
    {
        base.FinalizeLoadingWithLevelObjectsDictionary(levelObjectsDictionary);
        // each portal names its own partner: a pair links both ways only when both entries name each other
        string partnerId = portalConfig.partnerPortalId;
        if (string.IsNullOrEmpty(partnerId)) return this;
        if (levelObjectsDictionary.GetValueOrDefault(partnerId) is Portal partner && partner.type == ScObjectType.Portal)
            portalPartner = partner;
        else
            Log.Warning($"Portal '{identifier}': its partner '{partnerId}' is no portal of the level; it leads nowhere");
        return this;
    }

    public override void Prepare()
    {
        overrideZ = kPortalZ;
        base.Prepare();
        var animation = portalConfig.portalType switch
        {
            PortalType.Green => greenAnimation,
            PortalType.Yellow => yellowAnimation,
            _ => redAnimation,
        };
        if (scAnimator != null && animation != null) scAnimator.PlayAnimation(animation);
    }

    public void StopBounce()
    {
        bounceSeq?.Kill();
        bounceSeq = null;
        _nearTween?.Kill();
        _nearTween = null;
    }

    /// <summary>Three squash-and-stretch pairs, each smaller than the one before.</summary>
    public void Bounce()
    {
        StopBounce();
        if (bounceObject == null) return;
        var seq = World.Tweens.Sequence().SetTarget(this);
        for (int i = 0; i < 3; i++)
        {
            float a = 0.2f - 0.07f * i, b = 0.15f - 0.05f * i;
            var squash = new Vector3(1f - a, 1f + b, 1f);
            // already stretched that far (coming out right after going in): snap instead of animating back
            if (i == 0 && bounceObject.LocalScale.Y > 1f + b / 2f) bounceObject.LocalScale = squash;
            else seq.Append(World.Tweens.Scale(bounceObject, squash, kBounceStepDuration).SetEase(CustomEase.CCEaseOut, Eases.DefaultOvershoot, 1f));
            seq.Append(World.Tweens.Scale(bounceObject, new Vector3(1f + a, 1f - b, 1f), kBounceStepDuration).SetEase(CustomEase.CCEaseIn, Eases.DefaultOvershoot, 1f));
        }
        bounceSeq = seq;
    }

    public void BounceForPlayerNear(ScAttachableObject obj)
    {
        if (obj.type != ScObjectType.Player || bounceObject == null) return;
        StopBounce();
        _nearTween = World.Tweens.Scale(bounceObject, new Vector3(0.8f, 1.15f, bounceObject.LocalScale.Z), kBounceStepDuration).SetEase(Ease.Linear);
    }

    public void PlayerNoLongerNear(ScAttachableObject obj)
    {
        if (obj.type != ScObjectType.Player || bounceObject == null) return;
        StopBounce();
        _nearTween = World.Tweens.Scale(bounceObject, Vector3.One, kBounceStepDuration).SetEase(Ease.Linear);
    }

    public void BounceForPlayerEnter(ScAttachableObject obj)
    {
        if (obj.type != ScObjectType.Player) return;
        Bounce();
        PlaySound(portalEnterSound);
    }

    public void BounceForPlayerExit(ScAttachableObject obj)
    {
        if (obj.type != ScObjectType.Player) return;
        Bounce();
    }

    // through the audio manager, so that the player's Sound setting is heard
    private void PlaySound(AudioClip? clip)
    {
        if (clip != null) ScAudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }
}
