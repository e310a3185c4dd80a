namespace Tarnwick.Game.Crafting;

/// <summary>What is fed in batches from the bag and the van, and uses up all its whole batches in one run.</summary>
public abstract class BatchLoader(StorageLocation storage) : Component
{
    public string? icon;
    public List<PossibleInputData> possibleInputs = [];
    public string? outputResourceImageSprite;
    public StorageLocation machineStorageLocation = storage;

    private readonly List<ActiveInputData> activeInputs = [];

    public event Action? OnLoaded;

    public abstract string DisplayTitle { get; }
    public abstract string Description { get; }
    public string? Icon => icon;
    public IReadOnlyList<PossibleInputData> PossibleInputs => possibleInputs;
    public IReadOnlyList<ActiveInputData> ActiveInputs => activeInputs;
    public string? OutputResourceImageSprite => outputResourceImageSprite;
    public StorageLocation MachineStorageLocation => machineStorageLocation;

    protected bool HoldsBatch => activeInputs.Exists(entry => entry.count >= RecipeFor(entry.resourceType)?.inputCount);

    /// <summary>Whether the bag and the van together hold one batch.</summary>
    public static bool CanAfford(PossibleInputData recipe) => AtHand(recipe.resourceType) >= recipe.inputCount;

    /// <summary>Loads one batch.</summary>
    public bool TryAddPossibleInput(ResourceType type)
    {
        if (RecipeFor(type) is not { } recipe || !CanAfford(recipe))
            return false;
        AddItemToInput(recipe.inputCount, type);
        return true;
    }

    /// <summary>Takes from the bag first, then from the van, and no more than they hold.</summary>
    public void AddItemToInput(int count, ResourceType type)
    {
        count = Math.Min(count, AtHand(type));
        if (count <= 0 || RecipeFor(type) is not { } recipe || InventoryManager.Instance is not { } inventory)
            return;

        Book(activeInputs, type, type.ToString(), recipe.resourceImageSprite, count);
        var fromBag = Math.Min(count, inventory.GetResourceCount(type));
        inventory.TransferItem(type, fromBag, StorageLocation.Bag, machineStorageLocation);
        inventory.TransferItem(type, count - fromBag, StorageLocation.Vehicle, machineStorageLocation);
        RefreshScreen();
        OnLoaded?.Invoke();
    }

    public void TakeoutInput(ActiveInputData entry, StorageLocation target = StorageLocation.Vehicle) =>
        TakeOut(activeInputs, entry, target);

    /// <summary>Moves all that is loaded to the van's storage, so that it is not lost with the machine.</summary>
    public void ReturnInputs()
    {
        foreach (var entry in activeInputs.ToArray())
            TakeoutInput(entry);
    }

    protected abstract void RefreshScreen();

    protected static void Book<T>(List<T> books, ResourceType type, string name, string? picture, int count)
        where T : MachineGoods, new()
    {
        if (books.Find(entry => entry.resourceType == type) is not { } entry)
        {
            entry = new T();
            (entry.resourceType, entry.resourceDisplayName, entry.resourceImageSprite) = (type, name, picture);
            books.Add(entry);
        }
        entry.count += count;
    }

    /// <summary>Uses up every whole batch that the storage can pay for, and tells <paramref name="give"/> each input's yield.</summary>
    /// <returns>Whether there was any.</returns>
    protected bool ProcessBatches(Action<int> give)
    {
        var yielded = false;
        foreach (var entry in activeInputs.ToArray())
        {
            if (RecipeFor(entry.resourceType) is not { } recipe || Stored(entry) < recipe.inputCount)
                continue;
            var batches = Stored(entry) / recipe.inputCount;
            var used = batches * recipe.inputCount;
            InventoryManager.Instance?.ConsumeItem(entry.resourceType, used, machineStorageLocation);
            WriteOff(activeInputs, entry, used);
            give(batches * recipe.outputCount);
            yielded = true;
        }
        return yielded;
    }

    protected void TakeOut<T>(List<T> books, T entry, StorageLocation target)
        where T : MachineGoods
    {
        var units = Stored(entry);
        InventoryManager.Instance?.TransferItem(entry.resourceType, units, machineStorageLocation, target);
        WriteOff(books, entry, units);
    }

    private static int AtHand(ResourceType type) =>
        InventoryManager.Instance?.GetResourceCount(type, InventoryManager.BagThenVehicle) ?? 0;

    private static void WriteOff<T>(List<T> books, T entry, int units)
        where T : MachineGoods
    {
        entry.count -= units;
        if (entry.count <= 0)
            books.Remove(entry);
    }

    /// <summary>How much of an entry is really there.</summary>
    private int Stored(MachineGoods entry) =>
        Math.Min(
            entry.count,
            InventoryManager.Instance?.GetResourceCount(entry.resourceType, machineStorageLocation) ?? 0
        );

    private PossibleInputData? RecipeFor(ResourceType type) =>
        possibleInputs.Find(recipe => recipe.resourceType == type);
}
