using System.Globalization;
using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.UI.Paging;

namespace Scampion.Screens.SetSelection;

/// <summary>
/// One room on the set selection's cheese wheel: its stand, the room in colour (which takes the tap) and in
/// locked grey, the lamp that drops in when the page comes to rest, and the lock stating the cheeses the set
/// needs. The empty pages at either end and the coming-soon page have no set.
/// </summary>
public class SetPage : Page
{
    public const float DegreesPerPage = 53.5f;
    public const float LampEnterSeconds = 0.65f;
    public const float LampEnterPeriod = 0.45f;
    public const float LampExitSeconds = 0.3f;
    public const float GreyFadeSeconds = 1.3f;
    public const float LockFadeSeconds = 0.4f;
    public const float LockFadeScale = 1.5f;
    public const float RefuseSeconds = 0.45f;
    /// <summary>A lock number of three digits is drawn smaller to stay inside its plate.</summary>
    public const float WideNumberScale = 0.9f;

    private readonly List<Tween> _lampActions = new(2);
    private Tween? _refuse;

    public Set? RepresentsSet { get; private set; }
    public string TitleString { get; private set; } = "";
    public bool Locked { get; private set; }
    public Transform? RotationCenter { get; set; }
    /// <summary>The coloured room, which takes the tap, and what goes grey with it (the living room's TV and cat).</summary>
    public List<SpriteRenderer> ColourParts { get; } = new(3);
    public List<SpriteRenderer> GreyParts { get; } = new(3);
    public SpriteRenderer? TouchSprite => ColourParts.Count > 0 ? ColourParts[0] : null;
    public SpriteRenderer? BlackAndWhiteSprite => GreyParts.Count > 0 ? GreyParts[0] : null;
    public GameObject? Lamp { get; set; }
    public SpriteRenderer? LampRenderer { get; set; }
    public GameObject? LockObject { get; set; }
    public TextLabel? RequiredCheeseLabel { get; set; }
    /// <summary>The glow round the room while the keys' focus or the mouse is on it.</summary>
    public GameObject? Glow { get; set; }
    public bool PlaysEnterExitTimelines { get; set; }

    public bool PlayingLampEnterAnimation { get; private set; }
    public bool PlayingLampExitAnimation { get; private set; }
    public bool LampDidEnter { get; private set; }
    public bool LampDidExit { get; private set; }
    public bool PlayingEnterTimeline { get; private set; }
    public bool PlayingExitTimeline { get; private set; }
    public bool TimelineDidEnter { get; private set; }
    public bool TimelineDidExit { get; private set; }

    /// <summary>A room the player can open now.</summary>
    public bool Opens => RepresentsSet != null && !Locked && TouchSprite != null;

    public void Init(Set? set, string title)
    {
        RepresentsSet = set;
        TitleString = set == null ? "" : title;
        if (Lamp != null) Lamp.Transform.LocalScale = new Vector3(1, 0, 1);
        Glow?.SetActive(false);
    }

    public override void SetVisibilityRatio(float ratio)
    {
        if (RotationCenter != null) RotationCenter.LocalRotation = ratio * DegreesPerPage;
    }

    public void AddLockWithNumRequiredCheese(int requiredCheese)
    {
        ShowColour(false);
        LockObject?.SetActive(true);
        if (RequiredCheeseLabel != null)
        {
            RequiredCheeseLabel.Text = requiredCheese.ToString(CultureInfo.InvariantCulture);
            float s = requiredCheese >= 100 ? WideNumberScale : 1;
            RequiredCheeseLabel.Transform.LocalScale = new Vector3(s, s, 1);
        }
        Locked = true;
    }

    public void SetupUnlocked()
    {
        ShowColour(true);
        LockObject?.SetActive(false);
        Locked = false;
    }

    /// <summary>The lock swells and fades, the grey room fades to the coloured one under it, and the lamp drops in.</summary>
    public void AnimateUnlock()
    {
        if (!Locked) return;
        Locked = false;
        var tweens = World.Tweens;
        foreach (var part in ColourParts) part.GameObject.SetActive(true);
        foreach (var part in GreyParts) tweens.Fade(part, 0, GreyFadeSeconds).SetEase(PowerOneAndAHalf).OnComplete(() => part.GameObject.SetActive(false));
        if (LockObject is { } lockObject)
        {
            tweens.Scale(lockObject.Transform, new Vector3(LockFadeScale, LockFadeScale, 1), LockFadeSeconds).SetEase(PowerOneAndAHalf);
            tweens.FadeTree(lockObject, 0, LockFadeSeconds).SetEase(PowerOneAndAHalf).OnComplete(() => lockObject.SetActive(false));
        }
        PlayLampEnterAnimation();
        var audio = AudioManager.ExistingIn(World);
        audio?.PlayOneShotSFX(audio.SetUnlockSound, 1);
    }

    /// <summary>A tap on a locked room: the lock shakes its head.</summary>
    public void Refuse()
    {
        if (!Locked || LockObject == null) return;
        _refuse?.Kill(true);
        var t = LockObject.Transform;
        var tweens = World.Tweens;
        float swing = RefuseSeconds / 6;
        _refuse = tweens.Sequence()
            .Append(tweens.Rotate(t, 12, swing).SetEase(Ease.OutSine))
            .Append(tweens.Rotate(t, -10, 2 * swing).SetEase(Ease.InOutSine))
            .Append(tweens.Rotate(t, 6, 1.5f * swing).SetEase(Ease.InOutSine))
            .Append(tweens.Rotate(t, 0, 1.5f * swing).SetEase(Ease.OutSine))
            .SetTarget(t);
        var audio = AudioManager.ExistingIn(World);
        audio?.PlayButtonSound();
    }

    public bool IsRefusing => _refuse is { IsComplete: false };

    public void SetHighlighted(bool on)
    {
        if (Glow != null && Glow.ActiveSelf != on) Glow.SetActive(on);
    }

    /// <summary>Whether a world point lies on the room (coloured or grey), for the mouse's hover look.</summary>
    public bool Covers(Vector2 point)
    {
        var room = Locked ? BlackAndWhiteSprite : TouchSprite;
        return room != null && room.GameObject.ActiveInHierarchy && room.Bounds.Contains(point);
    }

    public void PlayLampEnterAnimation()
    {
        if (Lamp == null || LampRenderer == null || PlayingLampEnterAnimation || LampDidEnter || Locked) return;
        Lamp.SetActive(true);
        LampRenderer.Color = Color.White;
        PlayingLampEnterAnimation = true;
        PlayingLampExitAnimation = false;
        LampDidExit = false;
        KillLampActions();
        var t = Lamp.Transform;
        t.LocalScale = new Vector3(1, 0, 1);
        _lampActions.Add(World.Tweens.Scale(t, Vector3.One, LampEnterSeconds).SetEase(Ease.OutElastic, 0, LampEnterPeriod)
            .OnComplete(() =>
            {
                PlayingLampEnterAnimation = false;
                LampDidEnter = true;
                LampDidExit = false;
            }));
    }

    public void PlayLampExitAnimation()
    {
        if (Lamp == null || LampRenderer == null || PlayingLampExitAnimation || LampDidExit) return;
        PlayingLampEnterAnimation = false;
        LampDidEnter = false;
        PlayingLampExitAnimation = true;
        KillLampActions();
        _lampActions.Add(World.Tweens.Scale(Lamp.Transform, new Vector3(1, 0, 1), LampExitSeconds).SetEase(Ease.InBack)
            .OnComplete(() =>
            {
                PlayingLampExitAnimation = false;
                LampDidExit = true;
            }));
    }

    /// <summary>Before a bounce the lamp is put away at once, so that it drops in fresh as the page arrives.</summary>
    public void ResetLamp()
    {
        if (Lamp == null || LampRenderer == null) return;
        KillLampActions();
        Lamp.Transform.LocalScale = new Vector3(1, 0, 1);
        LampRenderer.Color = Color.White;
        PlayingLampEnterAnimation = PlayingLampExitAnimation = LampDidEnter = false;
        LampDidExit = true;
    }

    public void PlayEnterTimeline()
    {
        if (!PlaysEnterExitTimelines || PlayingEnterTimeline || TimelineDidEnter) return;
        TimelineDidExit = false;
        PlayingEnterTimeline = true;
        PlayingExitTimeline = false;
        SubclassPlayEnterTimeline();
    }

    public void PlayExitTimeline()
    {
        if (!PlaysEnterExitTimelines || PlayingExitTimeline || TimelineDidExit) return;
        TimelineDidEnter = false;
        PlayingExitTimeline = true;
        PlayingEnterTimeline = false;
        SubclassPlayExitTimeline();
    }

    public void CompletedEnterAnimation()
    {
        PlayingEnterTimeline = false;
        TimelineDidEnter = true;
        TimelineDidExit = false;
    }

    public void CompletedExitAnimation()
    {
        PlayingExitTimeline = false;
        TimelineDidExit = true;
        TimelineDidEnter = false;
    }

    protected virtual void SubclassPlayEnterTimeline() { }

    protected virtual void SubclassPlayExitTimeline() { }

    private void ShowColour(bool colour)
    {
        foreach (var part in ColourParts) part.GameObject.SetActive(colour);
        foreach (var part in GreyParts)
        {
            part.GameObject.SetActive(!colour);
            part.Alpha = 1;
        }
    }

    private void KillLampActions()
    {
        foreach (var tween in _lampActions) tween.Kill();
        _lampActions.Clear();
    }

    /// <summary>The unlock's fades: slow to start, (t / duration)^1.5.</summary>
    private static float PowerOneAndAHalf(float t, float duration, float overshootOrAmplitude, float period) =>
        duration <= 0 ? 1 : MathF.Pow(t / duration, 1.5f);
}
