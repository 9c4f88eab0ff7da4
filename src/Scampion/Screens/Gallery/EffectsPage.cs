/*
 * Lays out three stacked cards of endlessly running effects: particle emitters, single tweens, and
 * longer timelines. Build makes the cards and passes each one's transform to its own method, which
 * places things in coordinates relative to that card's centre. Nothing is kept in fields: the
 * loops run in the world's tween system or in components on the objects, and the running counts
 * live in variables captured by callbacks. The state animator is the one demonstration that waits
 * for a button.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Effects: the particle emitters, one tween of each kind, a sequence with callbacks, yoyo loops and a state
/// animator switched by a button.
/// </summary>
internal static class EffectsPage
{
    private const float CardWidth = 12.2f;

    public static void Build(GalleryKit kit)
    {
        // The three cards fill the height from 2.86 down to -2.84 with gaps of 0.1, so changing
        // one height means moving its neighbours too.
        BuildParticles(kit, kit.Card("Particles", new Vector2(0, 1.91f), new Vector2(CardWidth, 1.9f)).Transform);
        BuildTweens(kit, kit.Card("Tweens", new Vector2(0, -0.015f), new Vector2(CardWidth, 1.75f)).Transform);
        BuildTimelines(kit, kit.Card("Timelines", new Vector2(0, -1.915f), new Vector2(CardWidth, 1.85f)).Transform);
    }

    /// <summary>
    /// The height must be the one its card was made with, since the card's transform is all that is
    /// passed on. For 1.9 the heading lands at y = 0.75, which is 0.2 below the top edge.
    /// </summary>
    private static void Heading(GalleryKit kit, string text, Transform card, float height) =>
        kit.Label("Heading", text, new Vector2(-CardWidth / 2 + 0.22f, height / 2 - 0.2f), GalleryStyle.CaptionSize,
            GalleryStyle.SoftInk, card, alignment: TextAlignment.Left);

    private static void BuildParticles(GalleryKit kit, Transform card)
    {
        Heading(kit, "ParticleEmitter", card, 1.9f);
        GalleryEffects.Confetti(kit, new Vector2(-4, -0.45f), card);
        kit.Caption("confetti burst, repeating", new Vector2(-4, -0.72f), card);
        GalleryEffects.Dust(kit, new Vector2(0, -0.3f), card);
        kit.Caption("dust puffs", new Vector2(0, -0.72f), card);
        GalleryEffects.Sparkles(kit, new Vector2(4, 0.1f), card);
        kit.Caption("sparkle", new Vector2(4, -0.72f), card);
    }

    private static void BuildTweens(GalleryKit kit, Transform card)
    {
        Heading(kit, "Tweens", card, 1.75f);
        var tweens = kit.World.Tweens;
        float captionY = -0.62f;

        var mover = kit.Sprite("Move", "ui/icon-cheese", new Vector2(-5.5f, 0.02f), 0.9f, card);
        // The target is a place in the card, not a distance: the cheese goes from -5.5 to -4.1 and
        // back, and its caption stands midway at -4.8.
        tweens.MoveLocal(mover.Transform, new Vector3(-4.1f, 0.02f, 0), 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        kit.Caption("move", new Vector2(-4.8f, captionY), card);

        var scaler = kit.Sprite("Scale", "fx/star", new Vector2(-2.4f, 0.02f), 1.2f, card);
        tweens.Scale(scaler.Transform, 2f, 0.7f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
        kit.Caption("scale", new Vector2(-2.4f, captionY), card);

        var spinner = kit.Sprite("Rotate", "ui/icon-settings", new Vector2(0, 0.02f), 0.9f, card);
        spinner.Color = GalleryStyle.SoftInk;
        // A full turn ends in the pose it began with, and the linear ease keeps the speed even, so
        // the join between loops does not show. Another ease would make the wheel slow or jerk
        // once per turn.
        tweens.Rotate(spinner.Transform, -360, 2.4f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        kit.Caption("rotate", new Vector2(0, captionY), card);

        var fader = kit.Sprite("Fade", "ui/icon-cheese", new Vector2(2.4f, 0.02f), 0.9f, card);
        // The fade stops at 0.1 rather than 0, so a faint cheese still marks the place at the low
        // point.
        tweens.Fade(fader, 0.1f, 0.9f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        kit.Caption("fade", new Vector2(2.4f, captionY), card);

        var tinted = kit.Sprite("Colour", "ui/button-round", new Vector2(4.8f, 0.02f), 0.5f, card);
        tweens.Color(tinted, GalleryStyle.Berry, 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        kit.Caption("colour", new Vector2(4.8f, captionY), card);
    }

    private static void BuildTimelines(GalleryKit kit, Transform card)
    {
        Heading(kit, "Sequence, yoyo loops, StateAnimator", card, 1.85f);
        float captionY = -0.68f;
        BuildSequence(kit, card, new Vector2(-4.2f, 0.05f), captionY);
        BuildYoyo(kit, card, new Vector2(-0.6f, 0.05f), captionY);
        BuildStateAnimator(kit, card, new Vector2(3.6f, 0.05f), captionY);
    }

    /// <summary>A helmet going round a box, a callback at each corner counting them.</summary>
    private static void BuildSequence(GalleryKit kit, Transform card, Vector2 centre, float captionY)
    {
        var half = new Vector2(0.75f, 0.32f);
        // Clockwise from the top right, ending at the top left. The walker starts on that last
        // corner, so the fourth leg brings it back to its start and the next loop begins without a
        // jump.
        Vector2[] corners = [centre + new Vector2(half.X, half.Y), centre + new Vector2(half.X, -half.Y),
            centre + new Vector2(-half.X, -half.Y), centre + new Vector2(-half.X, half.Y)];
        kit.Bar("Top", centre + new Vector2(0, half.Y), new Vector2(half.X * 2, 0.05f), GalleryStyle.Track, card);
        kit.Bar("Bottom", centre - new Vector2(0, half.Y), new Vector2(half.X * 2, 0.05f), GalleryStyle.Track, card);
        kit.Bar("Left", centre - new Vector2(half.X, 0), new Vector2(0.05f, half.Y * 2), GalleryStyle.Track, card);
        kit.Bar("Right", centre + new Vector2(half.X, 0), new Vector2(0.05f, half.Y * 2), GalleryStyle.Track, card);
        var walker = kit.Sprite("Walker", "ui/icon-helmet", corners[3], 0.5f, card);
        // Drawn slightly in front of the bars. The moves below aim at the same z of -0.02; with
        // another depth there the walker would drift away from this layer.
        walker.Transform.LocalPosition = new Vector3(corners[3], -0.02f);
        var count = kit.Label("Corners", "corners: 0", centre, 0.2f, GalleryStyle.Ink, card);
        // Shared by the four callbacks and not reset between loops, so the first lap counts 1 to 4
        // and the second goes on from 5.
        int passed = 0;
        var sequence = kit.World.Tweens.Sequence();
        foreach (var corner in corners)
        {
            // Each leg takes 0.45 s whatever its length, so a lap lasts 1.8 s and the walker is
            // quicker along the 1.5 wide sides than down the 0.64 high ones.
            sequence.Append(kit.World.Tweens.MoveLocal(walker.Transform, new Vector3(corner, -0.02f), 0.45f).SetEase(Ease.InOutSine));
            // Appended after its move, so the number changes on arrival at the corner and not on
            // setting off.
            sequence.AppendCallback(() => count.Text = "corners: " + ++passed);
        }
        sequence.SetLoops(-1).SetTarget(walker.Transform);
        kit.Caption("sequence with callbacks", new Vector2(centre.X, captionY), card);
    }

    /// <summary>A bouncing star and a swinging cheese, yoyo loops that count how often they turned back.</summary>
    private static void BuildYoyo(GalleryKit kit, Transform card, Vector2 centre, float captionY)
    {
        var tweens = kit.World.Tweens;
        var star = kit.Sprite("Bouncer", "fx/star", centre + new Vector2(-0.7f, -0.3f), 1.1f, card);
        // Rises from 0.3 below the centre to 0.3 above it. The ease slows the star towards the
        // top, and the way back mirrors that, which makes it look like a bounce.
        tweens.LocalMoveY(star.Transform, centre.Y + 0.3f, 0.6f).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);

        var swing = kit.Sprite("Swing", "ui/icon-cheese", centre + new Vector2(0.7f, 0), 0.8f, card);
        var turns = kit.Label("Turns", "turns: 0", centre + new Vector2(0.7f, -0.42f), 0.18f, GalleryStyle.Ink, card);
        // Sets the near end of the swing before the tween is made, giving an arc from -25 to 25;
        // from 0 the cheese would swing to one side only.
        swing.Transform.LocalRotation = -25;
        int turned = 0;
        // A step is one pass of 0.8 s in either direction, so a full swing there and back adds two
        // turns.
        tweens.Rotate(swing.Transform, 25, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => turns.Text = "turns: " + ++turned);
        kit.Caption("yoyo loops", new Vector2(centre.X, captionY), card);
    }

    private static void BuildStateAnimator(GalleryKit kit, Transform card, Vector2 centre, float captionY)
    {
        var cheese = kit.Sprite("AnimatedCheese", "ui/icon-cheese", centre + new Vector2(-0.95f, 0), 1, card);
        var animator = cheese.GameObject.AddComponent<StateAnimator>();
        animator.Controller = GalleryStateSwitch.Controller();
        var holder = kit.Object("StateSwitch", centre, card);
        // The switch sits on an object of its own and reaches the animator and the caption through
        // the properties set below. The button is then given the switch's Toggle, so a press goes
        // from button to switch to animator.
        var state = holder.AddComponent<GalleryStateSwitch>();
        state.Animator = animator;
        // The caption opens with the Calm state's name, so it has text to show before the button
        // is first pressed.
        state.Caption = kit.Caption("state: " + GalleryStateSwitch.Calm, new Vector2(centre.X, captionY), card);
        kit.WideButton("Switch", "Switch", centre + new Vector2(0.85f, 0), 0.5f, state, state.Toggle, card);
    }
}
