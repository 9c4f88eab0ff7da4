using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Screens.LevelSelection;

/// <summary>Each set's room behind its doors: the Kitchen shows its own level wall, every other set its wall from the level selection's art, Christmas with falling snow.</summary>
public static class LevelSelectRoom
{
    public static string BackgroundFor(SetID set) => set switch
    {
        SetID.LivingRoom => "levelselect/background-livingroom",
        SetID.FitnessRoom => "levelselect/background-fitnessroom",
        SetID.Garage => "levelselect/background-garage",
        SetID.GameRoom => "levelselect/background-gameroom",
        SetID.Halloween => "levelselect/background-halloween",
        SetID.Christmas => "levelselect/background-christmas",
        SetID.Valentine => "levelselect/background-valentine",
        SetID.Summer => "levelselect/background-summer",
        _ => "kitchen/background",
    };

    public static void Dress(LevelsLayer layer, Set set)
    {
        var world = layer.World;
        if (layer.BgSpriteRenderer != null) layer.BgSpriteRenderer.Sprite = world.Assets.GetSprite(BackgroundFor(set.SetID));
        if (set.SetID != SetID.Christmas) return;
        var snow = world.CreateObject("Snow", layer.Transform);
        snow.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, 2f);
        snow.AddComponent<SnowFall>().Flake = world.Assets.GetSprite("levelselect/snowflake");
    }
}
