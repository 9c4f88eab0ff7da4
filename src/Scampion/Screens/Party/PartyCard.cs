using System.Globalization;
using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Screens.Party;

/// <summary>
/// One season on the party scene: its picture (in colour, or grey with a coming-soon sign while its set is not
/// here), its name, and two counters: the cheeses taken of all it holds over both modes, and the levels
/// finished in Casual mode. A tap on the picture, or Enter while it has the focus, opens its levels.
/// </summary>
public sealed class PartyCard : Component
{
    public const float ArriveSeconds = 0.35f;
    public const float ArriveScale = 0.94f;
    public const float RefuseSeconds = 0.45f;

    private Tween? _refuse;
    private Tween? _arrive;

    public Season Season { get; set; } = Season.Halloween;
    /// <summary>The season's set, or null when it did not load: the card is then grey and refuses.</summary>
    public Set? SeasonSet { get; set; }
    public SpriteRenderer? Picture { get; set; }
    public GameObject? Glow { get; set; }
    /// <summary>The coming-soon sign over a season not here yet.</summary>
    public Transform? Sign { get; set; }
    public TextLabel? NameLabel { get; set; }
    public TextLabel? CheeseLabel { get; set; }
    public TextLabel? LevelsLabel { get; set; }
    /// <summary>The counters' plates, hidden on a season not here yet.</summary>
    public GameObject? Counters { get; set; }

    /// <summary>The card's scale at rest, as the layout chose it for the window.</summary>
    public float BaseScale { get; set; } = 1;

    public bool Opens => SeasonSet != null;

    /// <summary>Fills the card from the season's set and the player's progress.</summary>
    public void Show(GameData? data)
    {
        if (Picture != null) Picture.Sprite = World.Assets.GetSprite(Opens ? $"party/{Season.ArtName}" : $"party/{Season.ArtName}-locked");
        if (NameLabel != null) NameLabel.Text = Season.DisplayName(World.Terms());
        Sign?.GameObject.SetActive(!Opens);
        Counters?.SetActive(Opens);
        Glow?.SetActive(false);
        if (SeasonSet is not { } set) return;
        var cheeses = data?.CheeseInfoForCasualPlusPuzzleMode(set) ?? CheeseInfo.Zero;
        if (CheeseLabel != null) CheeseLabel.Text = $"{cheeses.ObtainedCheeses}{Constants.OrangeColorTag}/</color>{cheeses.TotalCheeses}";
        if (LevelsLabel != null)
            LevelsLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{FinishedLevels(set, data)}{Constants.OrangeColorTag}/</color>{set.Levels.Count}");
    }

    /// <summary>How many of the set's levels the player has finished in Casual mode.</summary>
    public static int FinishedLevels(Set set, GameData? data)
    {
        if (data == null) return 0;
        int finished = 0;
        foreach (var level in set.Levels)
            if (data.IsLevelFinished(level, GameMode.Casual)) finished++;
        return finished;
    }

    public void SetHighlighted(bool on)
    {
        if (Glow != null && Glow.ActiveSelf != on) Glow.SetActive(on);
    }

    /// <summary>Whether a world point lies on the card's picture.</summary>
    public bool Covers(Vector2 point) => Picture != null && Picture.GameObject.ActiveInHierarchy && Picture.Bounds.Contains(point);

    /// <summary>The card's page has come to rest: the card settles in with a little give.</summary>
    public void Arrive()
    {
        _arrive?.Kill();
        var t = Transform;
        float s = BaseScale;
        t.LocalScale = new Vector3(s * ArriveScale, s * ArriveScale, 1);
        _arrive = World.Tweens.Scale(t, new Vector3(s, s, 1), ArriveSeconds).SetEase(Ease.OutBack).SetTarget(t);
    }

    /// <summary>A season not here yet: its sign shakes its head.</summary>
    public void Refuse()
    {
        AudioManager.ExistingIn(World)?.PlayButtonSound();
        if (Sign == null) return;
        _refuse?.Kill(true);
        var tweens = World.Tweens;
        float swing = RefuseSeconds / 6;
        _refuse = tweens.Sequence()
            .Append(tweens.Rotate(Sign, 10, swing).SetEase(Ease.OutSine))
            .Append(tweens.Rotate(Sign, -8, 2 * swing).SetEase(Ease.InOutSine))
            .Append(tweens.Rotate(Sign, 5, 1.5f * swing).SetEase(Ease.InOutSine))
            .Append(tweens.Rotate(Sign, 0, 1.5f * swing).SetEase(Ease.OutSine))
            .SetTarget(Sign);
    }
}
