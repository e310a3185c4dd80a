namespace Tarnwick.Content.Scenes;

/// <summary>The map. Things come up and start in the order in which they are added here.</summary>
public static class ValleyScene
{
    public static void Build(SceneObject root, Storybook story)
    {
        // Managers, the profile first.
        root.Add(Managers.Lasting());
        root.Add(Managers.OfMap());
        root.Add(Garage.Build());

        // The land and its sky.
        root.Add(ValleyLand.Build());
        root.Add(Daylight.Build());

        // The player and the rig that looks and acts for them.
        var ui = new MapCanvas();
        var (along, aside, yaw) = story.Legs[0].PlayerStart;
        root.Add(PlayerRig.Build(Valley.Point(along, aside), Valley.Road.Heading(along) + yaw, ui));

        // What stands along the road.
        story.Build(root);
        root.Add(EndlessRoad.Build());
        root.Add(OpeningView.Build(story.Legs[0]));

        // The interface, back to front.
        root.Add(ui.Canvas.Owner);
        ui.Modes.Add(DrivingHud.Build(ui.Touch.Owner.RequireBelow<MovementUI>()));
        ui.Hud.Add(GameplayHud.Build(ui));
        ui.Hud.Add(ObjectiveList.Build());
        ui.Screens.Add(BagScreen.Build(ui.BagButton));
        ui.Screens.Add(WorkbenchScreen.Build());
        ui.Screens.Add(BlueprintScreen.Build());
        ui.Screens.Add(BuildScreen.Build(ui.BuildButton));
        ui.Screens.Add(StorageScreen.Build());
        ui.Screens.Add(MachineScreens.Machine());
        ui.Screens.Add(MachineScreens.Recharger());
        ui.Screens.Add(PlantScreen.Build());
        ui.Screens.Add(JournalScreen.Build(ui.InfoButton));
        ui.Screens.Add(StoreScreen.Build(ui.StoreButton));
        ui.Screens.Add(StartScreens.Build(ui, story));
        ui.Screens.Add(SettingsScreen.Build(ui.SettingsButton, inMap: true));
        ui.Messages.Add(MessageBanners.Build());
        ui.Fades.Add(SleepScreen.Build());
        ui.Overlays.Add(SplashScreens.Build());
        ui.Overlays.Add(TutorialCards.Build(story.Cards));
        ui.Overlays.Add(AdvertScreen.Build());
    }
}
