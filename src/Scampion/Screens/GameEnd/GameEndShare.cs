using System.Numerics;
using Scampion.Engine;
using Scampion.Links;
using Scampion.Objects;
using Scampion.UI;

namespace Scampion.Screens.GameEnd;

/// <summary>The small camera button in the panel's top corner: it keeps a picture of the result (see <see cref="ResultPicture"/>).</summary>
public sealed class GameEndShare : Component
{
    public const float Scale = 0.62f;
    public static Vector2 At { get; } = new(3.05f, 2.45f);

    public GameEndLayer? Layer { get; set; }

    public static GameEndShare Add(World world, Transform panel, GameEndLayer layer)
    {
        var obj = world.CreateObject("ShareButton", panel);
        obj.Transform.LocalPosition = new Vector3(At, -0.05f);
        obj.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        var face = obj.AddComponent<SpriteRenderer>();
        face.Sprite = world.Assets.GetSprite("ui/button-round");
        var icon = world.CreateObject("Icon", obj.Transform);
        icon.Transform.LocalPosition = new Vector3(0, 0.05f, -0.01f);
        icon.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite("ui/icon-picture");
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        var share = obj.AddComponent<GameEndShare>();
        share.Layer = layer;
        obj.AddComponent<Button>().SendsUpTo("ShareButton", share, share.ShareButtonPressed);
        return share;
    }

    /// <summary>Once the panel has come in, and not while a pop-up is up.</summary>
    public void ShareButtonPressed()
    {
        if (Layer is not { EntryFinished: true } layer || Screens.PopUps.PopUpManager.IsShowingIn(World)) return;
        ResultPicture.Share(World, layer.EndedLevel);
    }
}
