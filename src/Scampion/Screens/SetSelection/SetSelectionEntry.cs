using System.Numerics;
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Screens.SetSelection;

/// <summary>
/// The way in from the main menu: the camera flies out of the house's front door on the empty page before the
/// Kitchen (the door and its floor shrink from far too big to their size), then the wheel turns the Kitchen in.
/// The pages are the player's once that scroll has arrived.
/// </summary>
public sealed class SetSelectionEntry
{
    public const float FloorFadeSeconds = 0.75f;
    public const float FloorShrinkSeconds = 0.65f;
    public const float DoorShrinkSeconds = 0.75f;
    public const float FloorStartScale = 10f;
    public const float DoorStartScale = 20f;
    public const float SlideInDelaySeconds = 0.01f;
    public const float BackFadeSeconds = 0.5f;

    public SpriteRenderer? Floor { get; set; }
    public SpriteRenderer? Connector { get; set; }
    public Transform? Door { get; set; }
    /// <summary>From the door's start until the Kitchen has turned in.</summary>
    public bool Running { get; set; }

    public void Play(SetsLayer layer)
    {
        var world = layer.World;
        var pager = layer.PagerControl!;
        Running = true;
        pager.TemporaryDisable = true;
        layer.SetTouchEnabled(false);
        pager.ForceSetCurrentPage(0);
        var tweens = world.Tweens;
        foreach (var part in (ReadOnlySpan<SpriteRenderer?>)[Floor, Connector])
        {
            if (part == null) continue;
            part.Alpha = 0;
            tweens.Fade(part, 1, FloorFadeSeconds);
        }
        if (Floor != null)
        {
            Floor.Transform.LocalScale = new Vector3(FloorStartScale, FloorStartScale, 1);
            tweens.Scale(Floor.Transform, Vector3.One, FloorShrinkSeconds);
        }
        layer.BackButton?.SetActive(false);
        var audio = AudioManager.ExistingIn(world);
        audio?.PlayOneShotSFX(audio.SetsLayerSwoosh, 1);
        if (Door == null)
        {
            SlideIn(layer);
            return;
        }
        Door.LocalScale = new Vector3(DoorStartScale, DoorStartScale, 1);
        tweens.Scale(Door, Vector3.One, DoorShrinkSeconds).OnComplete(() => layer.Invoke(() => SlideIn(layer), SlideInDelaySeconds));
    }

    private static void SlideIn(SetsLayer layer)
    {
        var pager = layer.PagerControl!;
        pager.TemporaryDisable = false;
        pager.AnimateToPage(1);
        layer.World.SetSelectionMemory().CurrentPage = 1;
        if (layer.BackButton is not { } back) return;
        back.SetActive(true);
        foreach (var face in back.GetComponentsInChildren<SpriteRenderer>())
        {
            face.Alpha = 0;
            layer.World.Tweens.Fade(face, 1, BackFadeSeconds);
        }
    }

    /// <summary>The Kitchen has turned in: the entry is over.</summary>
    public void Arrived() => Running = false;
}
