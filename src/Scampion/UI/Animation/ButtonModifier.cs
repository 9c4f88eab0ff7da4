using Scampion.Engine;

namespace Scampion.UI.Animation;

/// <summary>Enables or disables a button and remembers the choice, so that other states can restore it.</summary>
public class ButtonModifier : Component
{
    public TextLabel? ButtonLabel { get; set; }
    public Button? Button { get; set; }
    public bool ButtonEnabled { get; set; } = true;

    public void SetButtonEnabled(bool shouldBeEnabled)
    {
        ButtonEnabled = shouldBeEnabled;
        if (Button != null) Button.IsActive = shouldBeEnabled;
    }
}
