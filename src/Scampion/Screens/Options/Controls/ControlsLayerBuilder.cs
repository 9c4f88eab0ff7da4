/*
 * Assembles the controls screen once, as a tree of objects under one ControlsLayer, and wires its
 * presses back to that layer. Build borrows the card, the wide button, Back and the focus ring
 * from OptionsLayerBuilder, so the two screens share one look, then adds headings, lines and the
 * page button. Row makes a single line and hands its labels over as a ControlRow. Wording is left
 * to ControlsLayer.Refresh, which refills the same lines whenever the page or a binding changes.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.Screens.PopUps;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.Options.Controls;

/// <summary>
/// Builds the controls layer: the options' card with a heading for each device, four lines of actions, the
/// line that tells what happened, and Restore defaults, Back and the next page along the card's lower edge.
/// Switched off until the options open it.
/// </summary>
public static class ControlsLayerBuilder
{
    public const float HeaderY = 1.62f;
    public const float FirstRowY = 1.08f;
    /// <summary>
    /// Rows step down from FirstRowY: 1.08, 0.38, -0.32 and -1.02 for the four lines, which leaves
    /// the message its place at -1.5. A fifth line would land at -1.72, past the message.
    /// </summary>
    public const float RowSpacing = 0.7f;
    public const float MessageY = -1.5f;
    public const float NameX = -2.45f, NameWidth = 1.9f;
    /// <summary>
    /// Used both for a heading on the card and for the cells on a band. The two line up because a
    /// band sits at x 0 of the card and is not scaled.
    /// </summary>
    public const float KeysX = 0.32f, KeysWidth = 1.75f;
    public const float ButtonsX = 1.86f, ButtonsWidth = 1.2f;
    public const float EdgeButtonX = 2.0f;
    public const float RestoreScale = 0.55f;
    public const float PageScale = 0.62f;

    public static ControlsLayer Build(World world, Transform? parent)
    {
        var root = world.CreateObject("ControlsLayer", parent);
        var layer = root.AddComponent<ControlsLayer>();
        var card = OptionsLayerBuilder.Card(world, root.Transform, layer);

        layer.KeyboardHeader = Label(world, "KeyboardHeader", card, new Vector3(KeysX, HeaderY, 0), 0.24f, GameEndTemplate.Ink, KeysWidth);
        layer.GamepadHeader = Label(world, "GamepadHeader", card, new Vector3(ButtonsX, HeaderY, 0), 0.24f, GameEndTemplate.Ink, ButtonsWidth);
        for (int r = 0; r < ControlsLayer.RowsPerPage; r++) layer.Rows.Add(Row(world, card, layer, r));
        layer.MessageLabel = Label(world, "Message", card, new Vector3(0, MessageY, 0), 0.22f, GameEndTemplate.Ink, 5.3f);

        var restore = OptionsLayerBuilder.WideButton(world, "RestoreButton", card, new Vector2(-EdgeButtonX, PopUpTemplates.ButtonsY + 0.12f),
            layer, layer.RestorePressed, out var restoreLabel, RestoreScale);
        layer.RestoreLabel = restoreLabel;
        var back = OptionsLayerBuilder.BackButton(world, card, layer);
        var page = ScenePicture.Add(world, "PageButton", "ui/button-round", card, new Vector3(EdgeButtonX, PopUpTemplates.ButtonsY + 0.12f, -0.05f));
        page.Transform.LocalScale = new Vector3(PageScale, PageScale, 1);
        page.GameObject.AddComponent<BoxCollider2D>().Size = page.Sprite!.Size;
        ScenePicture.Add(world, "Icon", "ui/icon-next", page.Transform, new Vector3(0, 0.05f, -0.01f));
        page.GameObject.AddComponent<Button>().SendsUpTo("PageButton", layer, layer.NextPagePressed);
        // Hung on the card and not on the button, so PageScale does not shrink the text.
        layer.PageLabel = Label(world, "PageLabel", card, new Vector3(EdgeButtonX + 0.62f, PopUpTemplates.ButtonsY + 0.12f, 0), 0.22f, GameEndTemplate.Ink, 0.6f);

        OptionsLayerBuilder.FocusRing(world, card, layer);
        layer.RowRingSprite = world.Assets.GetSprite("popups/focus-ring-row");
        // The lines must be the first focus stops: ControlsLayer.LateUpdate takes a focus index
        // below Rows.Count to be a line and gives it the wider ring.
        for (int r = 0; r < layer.Rows.Count; r++)
        {
            // A for loop's variable is shared by the lambdas made in it; without this copy each
            // stop would call RowPressed with the final count, 4, instead of its own line.
            int row = r;
            layer.AddFocus(layer.Rows[r].Band.Transform, true, () => layer.RowPressed(row));
        }
        layer.AddFocus(page.Transform, false, layer.NextPagePressed);
        layer.AddFocus(restore.Transform, true, layer.RestorePressed);
        layer.AddFocus(back.Transform, false, layer.BackButtonPressed);
        root.SetActive(false);
        return layer;
    }

    private static ControlRow Row(World world, Transform card, ControlsLayer layer, int row)
    {
        float y = FirstRowY - row * RowSpacing;
        // The labels below are children of the band, so when Refresh switches off a band past the
        // last action, its words and press area go with it.
        var band = ScenePicture.Add(world, "Row" + row, "popups/row-band", card, new Vector3(0, y, -0.05f));
        var obj = band.GameObject;
        obj.AddComponent<BoxCollider2D>().Size = band.Sprite!.Size;
        obj.AddComponent<Button>().SendsUpTo("Row" + row, layer, () => layer.RowPressed(row));
        var name = Label(world, "Name", obj.Transform, new Vector3(NameX, 0.02f, -0.01f), 0.26f, GameEndTemplate.Cream, NameWidth);
        name.Alignment = TextAlignment.Left;
        var keys = Label(world, "Keys", obj.Transform, new Vector3(KeysX, 0.02f, -0.01f), 0.24f, Constants.Yellow, KeysWidth);
        var buttons = Label(world, "Buttons", obj.Transform, new Vector3(ButtonsX, 0.02f, -0.01f), 0.24f, Constants.Yellow, ButtonsWidth);
        return new ControlRow(obj, name, keys, buttons);
    }

    /// <summary>A word that shrinks to its width in any language.</summary>
    private static TextLabel Label(World world, string name, Transform parent, Vector3 at, float size, Color color, float width)
    {
        var label = GameEndTemplate.Label(world, name, parent, at, size, color);
        var fit = label.GameObject.AddComponent<LabelFit>();
        fit.Label = label;
        fit.MaxWidth = width;
        return label;
    }
}
