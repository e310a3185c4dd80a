/*
 * Builds the objects that carry a scene's managers: one group that both the menu and the map begin
 * with, and one that only the map adds. A manager that needs no more than an object goes through
 * Host, while the sound, bag and purse helpers wire their components up first. The order of the
 * children is the order in which the managers come up, so moving one can change what another finds
 * when it starts.
 */
namespace Tarnwick.Content.Scenes;

/// <summary>The managers, each on an object of its own, since a second copy removes its object.</summary>
public static class Managers
{
    /// <summary>
    /// Handed to the sound controller as a template, not as one ready source, so a copy can be made
    /// for a sound at a point in the world. A spatial blend of 1 makes it fully positional.
    /// </summary>
    private static readonly Template PlacedSound = new(() =>
        new SceneObject("Sound").With(new SoundSource { spatialBlend = 1, nearDistance = 5 })
    );

    /// <summary>What every scene begins with, and what outlives it. The profile is first, for the others to read.</summary>
    public static SceneObject Lasting() =>
        new("Lasting managers")
        {
            Children =
            [
                Host(new SaveController()),
                Host(new LocalizationManager()),
                Sound(),
                Host(new GameClueIndicatorManager()),
                Host(new BankController()),
                Host(new LeaderboardManager()),
                Host(new AppRatingManager()),
                Host(new GAInitializer()),
            ],
        };

    /// <summary>The managers of a game in the map.</summary>
    public static SceneObject OfMap() =>
        new("Map managers")
        {
            Children =
            [
                Host(new SettingsController()),
                Host(new SaveManager()),
                Host(new ObjectiveManager()),
                Inventory(),
                Host(new CollectablesSpawner { defaultCollectable = Pickups.Pile }),
                Host(new CollectablesHolderManager()),
                Host(new UnlockMachines { machineList = MachineCatalogue.Build() }),
                Recipes.Manager(),
                Purse(),
                Host(new CheckpointManager()),
                Host(new ScoreManager()),
                Host(new ScoreReporter()),
                Host(new TimeManager()),
                Host(new AnimationUtility { animationCurve = new((0, 0), (0.5f, 1), (1, 0)), curveMultiplier = 0.3f }),
                Host(new GameManager()),
            ],
        };

    /// <summary>
    /// The name comes from the type at run time, not from the parameter's, so Host(new
    /// TimeManager()) gives an object called "TimeManager".
    /// </summary>
    public static SceneObject Host(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    /// <summary>
    /// Host takes a single component, so this object is put together by hand: the controller shares
    /// it with the two sources it plays through.
    /// </summary>
    public static SceneObject Sound()
    {
        var effects = new SoundSource();
        // Music has a source and mixer group of its own, so its level can be set apart from the
        // effects.
        var music = new SoundSource { group = MixerGroup.Music };
        var controller = new SoundController
        {
            audioClipAtPointTemplate = PlacedSound,
            soundAudioSource = effects,
            musicAudioSource = music,
            sounds = new SoundSO { soundAudioClipArray = [.. SoundBank.AllEffects] },
            musicClips = [SoundBank.DayAmbience, SoundBank.NightAmbience],
        };
        return new SceneObject("SoundController").With(effects, music, controller);
    }

    private static SceneObject Inventory()
    {
        var inventory = new InventoryManager { resourceDataList = ResourceCatalogue.Build() };
        // Subscribed before the manager is hosted, so nothing added while the scene comes up is
        // missed. The event's argument is ignored: an addition of any size fires the cue.
        inventory.OnScrapMetalAdded += _ => StoryCues.Fire(Moment.ScrapFound);
        return Host(inventory);
    }

    private static SceneObject Purse()
    {
        var purse = new CashAndEnergyManager();
        // Wired like the bag, for energy: the story hears that some was gained, not how much.
        purse.OnEnergyAdded += _ => StoryCues.Fire(Moment.EnergyGained);
        return Host(purse);
    }
}
