/*
 * Builds a two-state animator controller in code and drives it from one boolean parameter.
 * Controller supplies the calm and excited clips and the transitions between them; Toggle only
 * flips the parameter, and the transition conditions then choose the state. Update reads the
 * current state back and writes the caption when it changes, so the label follows the animator and
 * not the button press.
 */
using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The gallery's state animator demonstration: a cheese that idles calmly or jiggles excitedly, switched by
/// a button; the caption names the state the animator is in.
/// </summary>
internal sealed class GalleryStateSwitch : Component
{
    public const string Calm = "Calm";
    public const string Excited = "Excited";
    public const string ExcitedParameter = "Excited";

    private string? _shown;

    public StateAnimator? Animator { get; set; }
    public TextLabel? Caption { get; set; }

    public static AnimatorController Controller()
    {
        var calm = new AnimationClip(Calm, 1.6f, loop: true);
        calm.Track("", TrackProperty.LocalScaleX).Key(0, 1).Key(0.8f, 1.07f).Key(1.6f, 1);
        calm.Track("", TrackProperty.LocalScaleY).Key(0, 1).Key(0.8f, 0.95f).Key(1.6f, 1);
        // Rotation is keyed at 0 throughout, so the calm state has an upright value for the
        // excited tilt to blend back to.
        calm.Track("", TrackProperty.LocalRotation).Key(0, 0).Key(1.6f, 0);
        var excited = new AnimationClip(Excited, 0.5f, loop: true);
        excited.Track("", TrackProperty.LocalScaleX).Key(0, 1.18f).Key(0.25f, 1.26f).Key(0.5f, 1.18f);
        excited.Track("", TrackProperty.LocalScaleY).Key(0, 1.18f).Key(0.25f, 1.1f).Key(0.5f, 1.18f);
        excited.Track("", TrackProperty.LocalRotation).Key(0, 0).Key(0.125f, 14).Key(0.375f, -14).Key(0.5f, 0);

        var controller = new AnimatorController("GalleryCheese").AddBool(ExcitedParameter);
        controller.AddState(Calm, calm);
        controller.AddState(Excited, excited);
        controller.AddTransition(Calm, Excited).If(ExcitedParameter).WithDuration(0.12f);
        controller.AddTransition(Excited, Calm).IfNot(ExcitedParameter).WithDuration(0.25f);
        return controller;
    }

    public void Toggle()
    {
        if (Animator == null) return;
        Animator.SetBool(ExcitedParameter, !Animator.GetBool(ExcitedParameter));
    }

    protected override void Update()
    {
        var state = Animator?.CurrentState;
        // The reference test only saves needless rewrites: an equal name in another string object
        // would just set the same text again.
        if (Caption == null || state == null || ReferenceEquals(state, _shown)) return;
        _shown = state;
        Caption.Text = "state: " + state;
    }
}
