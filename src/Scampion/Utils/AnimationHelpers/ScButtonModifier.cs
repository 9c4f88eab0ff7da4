using Scampion.Engine;

namespace Scampion;

/// <summary>Enables or disables a button and remembers the choice, so that other states can restore it.</summary>
public class ScButtonModifier : Component
{
    public TextLabel? buttonLabel;
    public Button? button;
    public bool buttonEnabled = true;

    public void SetButtonEnabled(bool shouldBeEnabled)
    {
        buttonEnabled = shouldBeEnabled;
        if (button != null) button.isActive = shouldBeEnabled;
    }
}
