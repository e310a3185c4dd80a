namespace Tarnwick.Content.Screens;

/// <summary>What the map opens on: the save slots, with the other start screens and the settings one press away.</summary>
public static class StartScreens
{
    public static Element Build(MapCanvas ui, Storybook story)
    {
        var checkpoints = TextButton("checkpoints", "UI.Checkpoints.Title", "flag", Theme.Wood);
        var career = TextButton("career", "UI.Career.Title", "star", Theme.Wood);
        var slots = SaveSlotScreen.Build(RowOf(Theme.Gap, checkpoints.Growing(), career.Growing()).Padded(new(18, 0)));

        // The HUD's own settings button lies unseen behind the slots.
        var settings = HudButton("settings", "settings", Key.Escape);
        settings.Clicked = () => ui.SettingsButton.Clicked?.Invoke();
        var home = HudButton("main menu", "home", Key.None);
        home.Clicked = () => GameManager.Instance?.GoToMainMenu();
        var corner = Corner(home, settings);
        slots.Owner.Require<LoadSavedGameUI>().uiParentGO.Add(corner.Owner);

        return Sheet(
            "Start screens",
            slots,
            CheckpointScreen.Build(checkpoints, story.Legs),
            CareerScreen.Build(career)
        );
    }
}
