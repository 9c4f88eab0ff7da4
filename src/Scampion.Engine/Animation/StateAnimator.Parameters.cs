/*
 * Keeps bools, integers and triggers alike as ints in _values, with non-zero meaning true or set.
 * The public accessors pass the type they expect to Set and Get, which first have Check compare it
 * with the controller's declaration.
 */
namespace Scampion.Engine;

/// <summary>The animator's parameters: declared by the controller, set by the game, read by the transitions.</summary>
public sealed partial class StateAnimator
{
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public int GetInteger(string name) => Get(name, AnimatorParameterType.Int);

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or ResetTrigger.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);
    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0;

    private void Set(string name, AnimatorParameterType type, int value)
    {
        if (Check(name, type)) _values[name] = value;
    }

    /// <summary>
    /// A refused name, or a declared one with no stored value, reads as 0 (false, unset); the
    /// controller's declared default is not consulted here.
    /// </summary>
    private int Get(string name, AnimatorParameterType type) =>
        Check(name, type) && _values.TryGetValue(name, out int v) ? v : 0;

    /// <summary>
    /// Mismatches and unknown names are logged and refused, not thrown, so a misspelt Set changes
    /// nothing. Without a controller, any name counts as unknown.
    /// </summary>
    private bool Check(string name, AnimatorParameterType type)
    {
        if (_controller != null && _controller.Parameters.TryGetValue(name, out var p))
        {
            if (p.Type == type) return true;
            Log.Warning($"animator on '{GameObject?.Name}': parameter \"{name}\" is a {p.Type}, not a {type}");
            return false;
        }
        Log.Warning($"animator on '{GameObject?.Name}': no parameter \"{name}\"");
        return false;
    }
}
