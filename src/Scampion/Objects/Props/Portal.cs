using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.UI.Animation;
using Scampion.Vocabulary;

namespace Scampion.Objects.Props;

/// <summary>
/// A portal on a platform: an object coming against its direction is taken in and comes out of its
/// partner. The portal is always drawn at depth 1; objects passing it are put behind it.
/// </summary>
public sealed class Portal : AttachableObject
{
    public const float PortalZ = 1f;
    private const float BounceStepDuration = 0.2f;

    public SpriteAnimation? RedAnimation { get; set; }
    public SpriteAnimation? GreenAnimation { get; set; }
    public SpriteAnimation? YellowAnimation { get; set; }
    public Animator? SwirlAnimator { get; set; }
    /// <summary>Played through the audio manager, which honours the player's sound setting.</summary>
    public AudioClip? PortalEnterSound { get; set; }
    /// <summary>The part that squashes and stretches.</summary>
    public Transform? BounceObject { get; set; }
    public Sequence? BounceSeq { get; set; }
    private Portal? _portalPartner;
    private Tween? _nearTween;

    /// <summary>The portal this one leads to; absent when the level names none, or names something else.</summary>
    public Portal? PortalPartner
    {
        get => Alive(_portalPartner);
        set => _portalPartner = value;
    }

    public PortalConfig PortalConfig => (PortalConfig)Config;

    public override void SetObjectProperties()
    {
        base.SetObjectProperties();
        MovementModifier = true;
    }

    public override void SetConfig(Dictionary<string, object?> objectDictionary) =>
        Config = new PortalConfig().Init(objectDictionary);

    public override LevelObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, LevelObject> levelObjectsDictionary)
    {
        base.FinalizeLoadingWithLevelObjectsDictionary(levelObjectsDictionary);
        // each portal names its own partner: a pair links both ways only when both entries name each other
        string partnerId = PortalConfig.PartnerPortalId;
        if (string.IsNullOrEmpty(partnerId)) return this;
        if (levelObjectsDictionary.GetValueOrDefault(partnerId) is Portal partner && partner.Type == ObjectType.Portal)
            PortalPartner = partner;
        else
            Log.Warning($"Portal '{Identifier}': its partner '{partnerId}' is no portal of the level; it leads nowhere");
        return this;
    }

    public override void Prepare()
    {
        OverrideZ = PortalZ;
        base.Prepare();
        var animation = PortalConfig.PortalType switch
        {
            PortalType.Green => GreenAnimation,
            PortalType.Yellow => YellowAnimation,
            _ => RedAnimation,
        };
        if (SwirlAnimator != null && animation != null) SwirlAnimator.PlayAnimation(animation);
    }

    public void StopBounce()
    {
        BounceSeq?.Kill();
        BounceSeq = null;
        _nearTween?.Kill();
        _nearTween = null;
    }

    /// <summary>Three squash-and-stretch pairs, each smaller than the one before.</summary>
    public void Bounce()
    {
        StopBounce();
        if (BounceObject == null) return;
        var seq = World.Tweens.Sequence().SetTarget(this);
        for (int i = 0; i < 3; i++)
        {
            float a = 0.2f - 0.07f * i, b = 0.15f - 0.05f * i;
            var squash = new Vector3(1f - a, 1f + b, 1f);
            // already stretched that far (coming out right after going in): snap instead of animating back
            if (i == 0 && BounceObject.LocalScale.Y > 1f + b / 2f) BounceObject.LocalScale = squash;
            else seq.Append(World.Tweens.Scale(BounceObject, squash, BounceStepDuration).SetEase(CustomEase.CCEaseOut, Eases.DefaultOvershoot, 1f));
            seq.Append(World.Tweens.Scale(BounceObject, new Vector3(1f + a, 1f - b, 1f), BounceStepDuration).SetEase(CustomEase.CCEaseIn, Eases.DefaultOvershoot, 1f));
        }
        BounceSeq = seq;
    }

    public void BounceForPlayerNear(AttachableObject obj)
    {
        if (obj.Type != ObjectType.Player || BounceObject == null) return;
        StopBounce();
        _nearTween = World.Tweens.Scale(BounceObject, new Vector3(0.8f, 1.15f, BounceObject.LocalScale.Z), BounceStepDuration).SetEase(Ease.Linear);
    }

    public void PlayerNoLongerNear(AttachableObject obj)
    {
        if (obj.Type != ObjectType.Player || BounceObject == null) return;
        StopBounce();
        _nearTween = World.Tweens.Scale(BounceObject, Vector3.One, BounceStepDuration).SetEase(Ease.Linear);
    }

    public void BounceForPlayerEnter(AttachableObject obj)
    {
        if (obj.Type != ObjectType.Player) return;
        Bounce();
        PlaySound(PortalEnterSound);
    }

    public void BounceForPlayerExit(AttachableObject obj)
    {
        if (obj.Type != ObjectType.Player) return;
        Bounce();
    }

    // through the audio manager, so that the player's Sound setting is heard
    private void PlaySound(AudioClip? clip)
    {
        if (clip != null) AudioManager.For(World).PlayOneShotSFX(clip, 1f);
    }
}
