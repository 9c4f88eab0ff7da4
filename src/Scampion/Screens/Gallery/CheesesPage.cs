/*
 * Fills two gallery cards with five live cheeses each, the upper card first. Build hands Show a
 * template, a caption, a period and an optional stage method that drives the new cheese through
 * its state. Show puts a Stager on a holder object, and the Stager makes the cheese and runs the
 * stage on it. With a period above zero the Stager throws the cheese away and makes another each
 * time, so the stage methods never have to undo what they did.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The seven cheeses in each of their states, made from the real templates: breathing and smelling, the
/// one-way cheese turning away, trotting, the ring counting down and the rot, the stack losing its slices,
/// the flip-flop turning over, and the glass cheese whole, cracking and breaking, and freed.
/// </summary>
internal static class CheesesPage
{
    private const float CardWidth = 12.2f;
    private const float CardHeight = 2.85f;
    private const float Scale = 2.1f;
    private const float StandY = -0.75f;
    private const float CaptionY = -1.15f;
    /// <summary>
    /// Centres of the five places, 2.45 apart; the outermost at 4.9 stay inside the card's half
    /// width of 6.1.
    /// </summary>
    private static readonly float[] Columns = { -4.9f, -2.45f, 0f, 2.45f, 4.9f };

    public static void Build(GalleryKit kit)
    {
        var top = kit.Card("Cheeses", new Vector2(0, 1.5f), new Vector2(CardWidth, CardHeight)).Transform;
        Show(kit, top, 0, CheeseTemplates.Cheese, "breathing, smelling", 0f, o => o.GetComponent<Cheese>()!.PlayDefaultAnim());
        Show(kit, top, 1, CheeseTemplates.Directional, "one-way: turns away", 1.6f, TurnAwayAndBack);
        Show(kit, top, 2, CheeseTemplates.Moving, "moving: trots", 0f, null);
        Show(kit, top, 3, CheeseTemplates.Timed, "timed: ring runs down", 3f, CountDown);
        Show(kit, top, 4, CheeseTemplates.Timed, "timed: rots", 2.4f, Rot);

        var bottom = kit.Card("More cheeses", new Vector2(0, -1.45f), new Vector2(CardWidth, CardHeight)).Transform;
        Show(kit, bottom, 0, CheeseTemplates.Stacked, "stacked: 3, 2, 1, gone", 3.2f, EatSlices);
        Show(kit, bottom, 1, CheeseTemplates.FlipFlop, "flip-flop: turns over", 1.4f, Flip);
        Show(kit, bottom, 2, CheeseTemplates.Glass, "glass: whole", 0f, null);
        Show(kit, bottom, 3, CheeseTemplates.Glass, "glass: cracks, breaks", 2.6f, Break);
        Show(kit, bottom, 4, CheeseTemplates.Glass, "glass: freed, glowing", 0f, Freed);
    }

    /// <summary>A cheese on the card; with a period, made again each period so that its state plays over.</summary>
    private static void Show(GalleryKit kit, Transform card, int column, ObjectTemplate template, string caption, float period,
        Action<GameObject>? stage)
    {
        var holder = kit.Object(template.Name, new Vector2(Columns[column], StandY), card);
        // The scale sits on the holder, so each new cheese made under it comes out enlarged
        // without being touched itself.
        holder.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        var stager = holder.AddComponent<Stager>();
        stager.Template = template;
        stager.Stage = stage;
        // Make reads Template and Stage at once, so both must be set before this call.
        stager.Make();
        // The first cheese is already there, so the repeat waits one full period. A period of 0
        // leaves that first cheese standing for good.
        if (period > 0f) stager.InvokeRepeating(stager.Make, period, period);
        kit.Caption(caption, new Vector2(Columns[column], CaptionY), card);
    }

    private static void TurnAwayAndBack(GameObject o)
    {
        var cheese = o.GetComponent<DirectionalCheese>()!;
        // Off at 0.3 s and on again at 1.1 s both fall within the 1.6 s period given in Build; a
        // longer script needs a longer period.
        cheese.Invoke(cheese.TurnOff, 0.3f);
        cheese.Invoke(cheese.TurnOn, 1.1f);
    }

    private static void CountDown(GameObject o)
    {
        var cheese = o.GetComponent<TimedCheese>()!;
        // The fraction falls from 1 to 0 in 2.6 s of the 3 s period, so the empty ring stays in
        // view for about 0.4 s.
        o.World.Tweens.Value(1f, 0f, 2.6f, cheese.ShowTimeLeft).SetTarget(o.Transform);
    }

    private static void Rot(GameObject o)
    {
        var cheese = o.GetComponent<TimedCheese>()!;
        cheese.Invoke(() => cheese.SetExpired(true), 0.6f);
    }

    private static void EatSlices(GameObject o)
    {
        var cheese = o.GetComponent<StackedCheese>()!;
        // Slices go at 0.7, 1.4 and 2.1 s, which leaves about a second of the 3.2 s period after
        // the last. There is no real collision here, so the method is called with null and has to
        // work without one.
        for (int i = 1; i <= 3; i++) cheese.Invoke(() => cheese.CheeseEatenForCollision(null!), 0.7f * i);
    }

    private static void Flip(GameObject o)
    {
        var cheese = o.GetComponent<FlipFlopCheese>()!;
        cheese.Invoke(() => cheese.CheeseEatenForCollisionWithSubTag(FlipFlopCheese.FlipFlopCheeseBottomTag), 0.5f);
    }

    private static void Break(GameObject o)
    {
        var cheese = o.GetComponent<GlassCheese>()!;
        cheese.Prepare();
        // The cheese stands whole for 0.8 s, then the glow and the break start together, with 1.8
        // s of the period left to watch them.
        cheese.Invoke(() =>
        {
            cheese.GlowParticleEffect?.SetActive(true);
            if (cheese.GlassBreakAnimator != null) cheese.GlassBreakAnimator.Enabled = true;
        }, 0.8f);
    }

    private static void Freed(GameObject o)
    {
        // The same two switches as in Break, but thrown at once; with a period of 0 the cheese is
        // not remade, so the animation is left to run on.
        var cheese = o.GetComponent<GlassCheese>()!;
        cheese.GlowParticleEffect?.SetActive(true);
        if (cheese.GlassBreakAnimator != null) cheese.GlassBreakAnimator.Enabled = true;
    }

    /// <summary>Keeps one cheese from a template under its object, made afresh on each call.</summary>
    private sealed class Stager : Component
    {
        public ObjectTemplate? Template { get; set; }
        public Action<GameObject>? Stage { get; set; }
        private GameObject? _shown;

        public void Make()
        {
            // The old cheese goes first, otherwise each repeat would leave one more under the
            // holder.
            if (_shown != null) GameObject.Destroy(_shown);
            _shown = Template?.Instantiate(Transform);
            // With no template there is no cheese, and the stage is skipped because it would have
            // nothing to act on.
            if (_shown != null) Stage?.Invoke(_shown);
        }
    }
}
