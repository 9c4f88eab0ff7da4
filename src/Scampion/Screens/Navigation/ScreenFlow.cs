using Scampion.Engine;
using Scampion.Screens.Finale;
using Scampion.Screens.LevelSelection;
using Scampion.Screens.MainMenu;
using Scampion.Screens.Party;
using Scampion.Screens.SetSelection;
using Scampion.Screens.Splash;
using Scampion.Screens.Transitions;
using Scampion.Session;

namespace Scampion.Screens.Navigation;

/// <summary>The scenes of the game around the level, registered together so that every switch finds its target.</summary>
public static class ScreenFlow
{
    public static void Register(World world)
    {
        SplashScreen.Register(world);
        MainMenuScene.Register(world);
        SetSelectScene.Register(world);
        TransitionScene.Register(world);
        GameScene.Register(world);
        LevelSelectScene.Register(world);
        FinaleScene.Register(world);
        PartyScene.Register(world);
    }
}
