/*
 * Puts together the mast, its ladder, a terminal with a blueprint to download, a lantern, a beacon
 * and a trigger over the platform. The constructor does all the work, and the properties then
 * expose the parts. WhenClimbed passes on the platform trigger's hooks and WhenUnlocked those of
 * the downloader, so that objectives can follow the player up the mast and through the download.
 */
namespace Tarnwick.Content.Templates;

/// <summary>A lattice mast with a ladder towards -Z and a terminal on its platform, where a blueprint is downloaded.</summary>
public sealed class SignalTower
{
    /// <summary>
    /// Serves both as the distance at which the signal fades out and as the range of the Earshot
    /// that starts and stops it. Were the two to differ, the sound could be cut off while still
    /// audible, or run on unheard.
    /// </summary>
    private const float SignalReach = 34;

    private readonly TriggerObjective platform = new() { triggerTags = [Tags.Player], onlyTriggerOnce = false };

    /// <param name="name">Its texts are "Map1.Blueprint.name" and "Map1.Blueprint.name.Text".</param>
    public SignalTower(string name, string icon, int tickets, ToolType[] tools, params MachineType[] machines)
    {
        var signal = new SoundSource
        {
            clip = SoundBank.Signal,
            loop = true,
            spatialBlend = 1,
            farDistance = SignalReach,
        };
        // Must be assigned before the terminal is built, since the Earshot there binds StartAudio
        // and StopAudio to this instance.
        Blueprint = new BlueprintDownloader
        {
            blueprintName = $"Map1.Blueprint.{name}",
            blueprintDesc = $"Map1.Blueprint.{name}.Text",
            blueprintImageSprite = icon,
            blueprintUnlockToolsList = [.. tools],
            machineUnlockList = [.. machines],
            resourceTypeToUnlockBlueprint = ResourceType.DownloadTicket,
            countOfResourceTypeNeeded = tickets,
            storageLocations = [.. InventoryManager.BagThenVehicle],
            loopAudioSource = signal,
        };
        Terminal = new SceneObject("Terminal")
        {
            Layer = Layers.Interactable,
            LocalPosition = new(0, TowerModel.DeckHeight, 1.45f),
            Components =
            [
                new MeshView(TowerModel.Terminal) { drawDistance = 90 },
                MeshView.Glowing(TowerModel.TerminalGlow),
                BoxCollider.Around(TowerModel.Terminal.Bounds),
                new Tower(),
                Blueprint,
                signal,
                new Earshot(SignalReach, Blueprint.StartAudio, Blueprint.StopAudio),
            ],
        };
        // The ladder's own origin is where its deck begins, so it is moved out to the platform's
        // -Z edge. The Templates prefix is needed because the Ladder property hides the class of
        // that name.
        Ladder = Templates.Ladder.Build(TowerModel.DeckHeight).At(new Vector3(0, 0, -TowerModel.DeckReach));

        var beacon = new SceneObject("Beacon").With(MeshView.Glowing(TowerModel.Beacon));
        var lantern = Lamps
            .Hanging(lightAt: new(0, -2, -1.5f))
            .At(new Vector3(1.2f, TowerModel.DeckHeight - 0.1f, 0.1f - TowerModel.DeckReach));
        var top = new SceneObject("Platform")
        {
            Layer = Layers.Zone,
            LocalPosition = Vector3.Up * TowerModel.DeckHeight,
        };
        // The box spans 1 to 2 above the deck. A player 1.82 tall who stands on the platform
        // reaches into it, while one walking about below does not.
        top.With(
            platform,
            new BoxCollider
            {
                isTrigger = true,
                size = new(3, 1, 3),
                centre = Vector3.Up * 1.5f,
            }
        );
        Root = new SceneObject("Signal tower")
        {
            Layer = Layers.Ground,
            Components = [new MeshView(TowerModel.Mast) { drawDistance = 320 }, new Blinker(beacon, 1.5f), .. Solids()],
            Children = [Ladder, Terminal, beacon, lantern, top],
        };
    }

    public SceneObject Root { get; }
    public SceneObject Ladder { get; }
    public SceneObject Terminal { get; }
    public BlueprintDownloader Blueprint { get; }
    public ObjectiveHooks WhenClimbed => platform.WhenEntered;
    public ObjectiveHooks WhenUnlocked => Blueprint.WhenUnlocked;

    /// <summary>
    /// The mast is one filled hull up to 0.3 under the deck, so nobody walks in between its legs.
    /// The platform slab takes up exactly that last 0.3.
    /// </summary>
    private static IEnumerable<Collider> Solids()
    {
        const float deck = TowerModel.DeckHeight;
        const float reach = TowerModel.DeckReach;
        yield return new HullCollider([.. TowerModel.Corners(0), .. TowerModel.Corners(deck - 0.3f)]);
        yield return BoxCollider.Between(new(-reach, deck - 0.3f, -reach), new(reach, deck, reach));
        // The corners are taken 1 above the deck and the boxes reach 1 up and down from there, so
        // each post stands on the deck and ends 2 above it.
        foreach (var leg in TowerModel.Corners(deck + 1))
            yield return BoxCollider.Between(leg - new Vector3(0.12f, 1, 0.12f), leg + new Vector3(0.12f, 1, 0.12f));
        // Taller than the rail looks, so that no jump goes over it.
        foreach (var (from, to) in TowerModel.Railings)
            yield return BoxCollider.Between(from - new Vector3(0.06f, 0, 0.06f), to + new Vector3(0.06f, 2.2f, 0.06f));
    }
}
