using Scampion.Engine;

namespace Scampion.UI.Layout;

/// <summary>The frame drawn around a very wide screen: it stays for the whole run.</summary>
public sealed class IPhoneXFrame : Component
{
    protected override void Start()
    {
        if (Transform.Parent != null)
        {
            Log.Error($"iPhoneXFrame: '{GameObject.Name}' must be a root object to outlive scene loads");
            return;
        }
        GameObject.DontDestroyOnLoad(GameObject);
    }
}
