/*
 * Builds the placing and removing tools and a HUD for each. The tools go through ToolObject.Build,
 * which adds the grip, collider and body. The HUDs share a private helper that swaps the standard
 * held button for one that is pressed.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The tools that the build menu hands over, and their HUDs.</summary>
public static class TableTools
{
    public static SceneObject Placer() =>
        ToolObject.Build(
            new TablePlaceTool { positionOffset = new(0.27f, -0.2f, 0.5f), rotationOffset = new(0, -28, 0) },
            new SceneObject("Model").With(new MeshView(TableToolModels.Driver))
        );

    public static SceneObject Remover() =>
        ToolObject.Build(
            new TableRemoveTool { positionOffset = new(0.3f, -0.25f, 0.54f), rotationOffset = new(18, -42, 0) },
            new SceneObject("Model").With(new MeshView(TableToolModels.PryBar))
        );

    public static Element PlacerHud()
    {
        // Made before the HUD because both the UI, which is given them by name, and Holding, which
        // puts them in the tree, need the same two panels.
        var (floor, table) = (Hint("Map1.Build.OnFloor"), Hint("Map1.Build.OnTable"));
        return Hud(
                "place",
                parts => new TablePlaceToolUI(parts)
                {
                    infoTextCanBePlacedOnFloor = floor,
                    infoTextCanBePlacedOnTable = table,
                }
            )
            .Holding(floor, table);
    }

    public static Element RemoverHud() =>
        Hud("remove", parts => new TableRemoveToolUI(parts)).Holding(Hint("Map1.Build.AimToRemove"));

    /// <summary>These tools work at a press, so the one button takes the place of the button that is held.</summary>
    private static Element Hud(string action, Func<ToolHudParts, Component> makeUI)
    {
        var button = HudButton(action, action, Key.F, 168).At(HudPlan.Use);
        // F and the left mouse button both work this one button.
        button.SecondShortcut = Key.MouseLeft;
        return ToolHud
            .Build(
                action,
                parts =>
                {
                    // The standard buttons are switched off first, because the copy made next no
                    // longer refers to the old PlaceButton. The UI then sees the new button as its
                    // PlaceButton, while UseButton is still the hidden one.
                    parts.UseButton.IsOn = parts.PlaceButton.IsOn = false;
                    return makeUI(parts with { PlaceButton = button });
                }
            )
            .Holding(button);
    }

    private static Panel Hint(string text) =>
        Pill(Body(text).Light().Centred().Set(it => it.MaxWidth = 860)).At(HudPlan.ReadOut);
}
