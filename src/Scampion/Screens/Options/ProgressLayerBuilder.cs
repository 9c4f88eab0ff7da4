/*
 * Puts together the progress card's objects under one root and returns its ProgressLayer, ready to
 * be switched on. Each button's handler is given twice, once to the button and once to the focus
 * list, so a changed handler must be changed in both. The labels are stored on the layer without
 * text, which ProgressLayer.Refresh fills in.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.GameEnd;

namespace Scampion.Screens.Options;

/// <summary>Builds the progress layer: the options' card with Reset in its middle, the sync folder and the version under it, and Back. Switched off until opened.</summary>
public static class ProgressLayerBuilder
{
    /// <summary>
    /// The three wide buttons stand 1.05 apart, at 1.2, 0.15 and -0.9; the places are fixed, so a
    /// hidden legacy button leaves its gap above the version.
    /// </summary>
    public const float ResetY = 1.2f;
    public const float VersionY = -1.65f;
    public const float SyncY = 0.15f;
    public const float LegacyY = -0.9f;

    public static ProgressLayer Build(World world, Transform? parent)
    {
        var root = world.CreateObject("ProgressLayer", parent);
        var layer = root.AddComponent<ProgressLayer>();
        var card = OptionsLayerBuilder.Card(world, root.Transform, layer);
        var reset = OptionsLayerBuilder.WideButton(world, "ResetButton", card, new Vector2(0, ResetY), layer, layer.ResetButtonPressed, out var resetLabel);
        layer.ResetLabel = resetLabel;
        var sync = OptionsLayerBuilder.WideButton(world, "SyncButton", card, new Vector2(0, SyncY), layer, layer.SyncButtonPressed, out var syncLabel);
        layer.SyncLabel = syncLabel;
        var legacy = OptionsLayerBuilder.WideButton(world, "LegacyButton", card, new Vector2(0, LegacyY), layer, layer.LegacyButtonPressed, out var legacyLabel);
        layer.LegacyButton = legacy;
        layer.LegacyLabel = legacyLabel;
        layer.VersionLabel = GameEndTemplate.Label(world, "Version", card, new Vector3(0, VersionY, 0), 0.3f, GameEndTemplate.Ink);
        var back = OptionsLayerBuilder.BackButton(world, card, layer);
        OptionsLayerBuilder.FocusRing(world, card, layer);
        layer.AddFocus(reset.Transform, true, layer.ResetButtonPressed);
        layer.AddFocus(sync.Transform, true, layer.SyncButtonPressed);
        // Refresh hides this button unless old data is on offer, so the focus has to pass it over
        // then.
        layer.AddFocus(legacy.Transform, true, layer.LegacyButtonPressed, passedOverWhenHidden: true);
        layer.AddFocus(back.Transform, false, layer.BackButtonPressed);
        root.SetActive(false);
        return layer;
    }
}
