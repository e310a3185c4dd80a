/*
 * Holds seven separate stocks, which StorageAt picks by location. AddItem, ConsumeItem and
 * TransferItem work on any resource and announce its total over all stocks, while the food and
 * scrap methods set one field directly and announce the bag's count. Saving folds the machine
 * inputs into the van, and loading replaces all the stocks and then announces each type. Listeners
 * hear of a change only through these methods, so new code should not write to a storage directly.
 */
namespace Tarnwick.Game.Core;

/// <summary>Owns every stock of resources: the bag, the van's storage and the inputs of the five machines.</summary>
public sealed class InventoryManager : Component
{
    private const int StartingWood = 10;

    private static readonly ResourceType[] AllTypes = Enum.GetValues<ResourceType>();
    /// <summary>
    /// Total adds up every location listed here. A new StorageLocation needs its own arm in
    /// StorageAt, or it would fall through to the bag and the bag would be counted twice.
    /// </summary>
    private static readonly StorageLocation[] Everywhere = Enum.GetValues<StorageLocation>();

    public List<InventoryResourceData> resourceDataList = [];

    /// <summary>
    /// Loading swaps these objects for new ones, so fetch a storage through StorageAt each time and
    /// do not keep a reference.
    /// </summary>
    private ResourceStorage bagStorage = new();
    private ResourceStorage vehicleStorage = new();
    private ResourceStorage foodProcessorStorage = new();
    private ResourceStorage recyclerStorage = new();
    private ResourceStorage woodCutterStorage = new();
    private ResourceStorage metalSmelterStorage = new();
    private ResourceStorage batteryRechargerStorage = new();

    // These carry the total of all storages, except after the food and scrap operations, which carry the bag's count.
    public event Action<int>? OnWoodCountChanged;
    public event Action<int>? OnScrapMetalCountChanged;
    public event Action<int>? OnWoodPlankCountChanged;
    public event Action<int>? OnFiberCountChanged;
    public event Action<int>? OnFoodCountChanged;
    public event Action<int>? OnTrashCountChanged;
    public event Action<int>? OnDownloadTicketCountChanged;

    /// <summary>
    /// This and OnScrapMetalReduced carry the amount moved, not the count that is left. Only
    /// AddScrapMetal raises this one.
    /// </summary>
    public event Action<int>? OnScrapMetalAdded;
    public event Action<int>? OnScrapMetalReduced;

    public static InventoryManager? Instance => Instances.Get<InventoryManager>();

    /// <summary>Where costs are paid from, in order.</summary>
    public static IReadOnlyList<StorageLocation> BagThenVehicle { get; } =
    [StorageLocation.Bag, StorageLocation.Vehicle];

    public IReadOnlyList<InventoryResourceData> ResourceDataList => resourceDataList;
    public int TotalWoodCount => Total(ResourceType.Wood);
    public int TotalScrapCount => Total(ResourceType.Scrap);
    public int TotalWoodPlankCount => Total(ResourceType.WoodPlank);
    public int TotalFiberCount => Total(ResourceType.Fiber);
    public int TotalFoodCount => Total(ResourceType.Food);
    public int TotalTrashCount => Total(ResourceType.Trash);
    public int TotalDownloadTicketCount => Total(ResourceType.DownloadTicket);
    public int TotalFruitCount => Total(ResourceType.Fruit);
    public int TotalVegetableCount => Total(ResourceType.Vegetable);
    /// <summary>
    /// The bag alone, unlike TotalFoodCount. The same holds for ScrapMetalCount below.
    /// </summary>
    public int FoodCount => bagStorage.foodCount;
    public int ScrapMetalCount => bagStorage.scrapCount;

    public int GetResourceCount(ResourceType type, StorageLocation location = StorageLocation.Bag) =>
        StorageAt(location)[type];

    /// <summary>No locations means the bag.</summary>
    public int GetResourceCount(ResourceType type, IReadOnlyList<StorageLocation>? locations)
    {
        // Matches a null list and an empty one.
        if (locations is null or [])
            return bagStorage[type];
        // The locations must differ from each other, since one listed twice is counted twice.
        var sum = 0;
        for (var i = 0; i < locations.Count; i++)
            sum += StorageAt(locations[i])[type];
        return sum;
    }

    // Asked every frame while a find is looked at, so it walks the list rather than make a closure.
    public InventoryResourceData? GetResourceData(ResourceType type)
    {
        foreach (var data in resourceDataList)
        {
            if (data.resourceType == type)
                return data;
        }
        // Callers must expect null for a type that has no entry in the list.
        return null;
    }

    /// <summary>
    /// Falls back to the enum's own name if the type has no entry or the entry has no display name.
    /// </summary>
    public string GetResourceDisplayName(ResourceType type) =>
        LocalizeIfKey(GetResourceData(type)?.displayName ?? type.ToString());

    public void AddItem(
        ResourceType type,
        int amount,
        StorageLocation location = StorageLocation.Bag,
        bool showText = false
    )
    {
        if (amount <= 0)
            return;
        StorageAt(location)[type] += amount;
        // Follows the change, so listeners get the new total: with 4 in the bag and 6 in the van,
        // adding 3 to either announces 13.
        AnnounceTotal(type);
        if (showText)
            MessageManager.Instance?.ShowPositiveText($"+{amount} {GetResourceDisplayName(type)}");
    }

    public bool ConsumeItem(ResourceType type, int amount, StorageLocation location = StorageLocation.Bag)
    {
        // A cost of nothing is always met, without touching the stock or raising an event.
        if (amount <= 0)
            return true;
        // Refuses before taking anything, which keeps the stock from going below zero and makes
        // the call all or nothing.
        if (StorageAt(location)[type] < amount)
            return false;
        StorageAt(location)[type] -= amount;
        AnnounceTotal(type);
        if (type == ResourceType.Scrap)
            OnScrapMetalReduced?.Invoke(amount);
        return true;
    }

    /// <summary>Takes the whole amount, from the locations in order, or nothing.</summary>
    public bool ConsumeItem(ResourceType type, int amount, IReadOnlyList<StorageLocation>? locations)
    {
        if (locations is null or [])
            return ConsumeItem(type, amount);
        // The whole sum is checked first, because the loop below takes shares one by one and has
        // no way to give them back.
        if (GetResourceCount(type, locations) < amount)
            return false;
        foreach (var location in locations)
        {
            // Takes what this location can give, up to what is still owed. For a cost of 6 with 3
            // in the bag and 5 in the van, the shares are 3 and 3. Once nothing is owed, the
            // remaining shares are 0 and raise no event. Each share above zero is announced on its
            // own.
            var share = Math.Min(amount, GetResourceCount(type, location));
            ConsumeItem(type, share, location);
            amount -= share;
        }
        return true;
    }

    public void TransferItem(ResourceType type, int amount, StorageLocation from, StorageLocation to)
    {
        // Adds only if the full amount could be taken, so a short stock moves nothing. A listener
        // hears two totals: moving 3 out of a total of 10 announces 7 and then 10.
        if (ConsumeItem(type, amount, from))
            AddItem(type, amount, to);
    }

    public void AddFood(int amount)
    {
        if (amount <= 0)
            return;
        SetFoodCount(FoodCount + amount);
        SoundController.Instance?.PlayAudioClip(AudioName.InventoryCollect);
    }

    public void SetFoodCount(int amount)
    {
        // A negative amount empties the stock instead of being refused.
        bagStorage.foodCount = Math.Max(0, amount);
        OnFoodCountChanged?.Invoke(FoodCount);
    }

    public void AddScrapMetal(int amount, StorageLocation location = StorageLocation.Bag)
    {
        if (amount <= 0)
            return;
        // SetScrapMetalCount announces the count, so OnScrapMetalAdded comes after it and its
        // listeners already find the new stock.
        SetScrapMetalCount(StorageAt(location).scrapCount + amount, location);
        SoundController.Instance?.PlayAudioClip(AudioName.InventoryCollect);
        OnScrapMetalAdded?.Invoke(amount);
    }

    public void SetScrapMetalCount(int amount, StorageLocation location = StorageLocation.Bag)
    {
        StorageAt(location).scrapCount = Math.Max(0, amount);
        OnScrapMetalCountChanged?.Invoke(ScrapMetalCount);
    }

    public bool TryConsumeScrapMetal(int amount, StorageLocation location = StorageLocation.Bag)
    {
        if (amount <= 0)
            return true;
        // Read once, so that the check and the subtraction use the same number.
        var held = StorageAt(location).scrapCount;
        if (held < amount)
            return false;
        SetScrapMetalCount(held - amount, location);
        OnScrapMetalReduced?.Invoke(amount);
        return true;
    }

    public InventorySaveData GetInventorySaveData()
    {
        // The bag is copied, so play that goes on after this does not alter the saved data.
        var data = new InventorySaveData { bagStorage = bagStorage with { } };
        // Everything outside the bag is saved as the van's: 5 in the van and 2 in the recycler
        // become 7. Loading then empties the machines, so the total survives but the place does
        // not.
        foreach (var type in AllTypes)
            data.vehicleStorage[type] = Total(type) - bagStorage[type];
        return data;
    }

    public void ApplyInventorySaveData(InventorySaveData? data)
    {
        // Without saved data, the present stocks stay as they are.
        if (data is null)
            return;
        // NoneBelowZero returns copies, so play never changes the data passed in, such as a
        // checkpoint's default state, and it can be applied again.
        bagStorage = NoneBelowZero(data.bagStorage, "bag");
        vehicleStorage = NoneBelowZero(data.vehicleStorage, "van");
        foodProcessorStorage = new();
        recyclerStorage = new();
        woodCutterStorage = new();
        metalSmelterStorage = new();
        batteryRechargerStorage = new();
        // Waits until all the stocks are replaced, so that no listener hears a total mixed from
        // old and new ones.
        foreach (var type in AllTypes)
            AnnounceTotal(type);
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    protected override void OnStart()
    {
        Log.Info($"InventoryManager started. Total Wood: {TotalWoodCount}");
        // Goes into the bag. A state applied after this replaces the bag, and this wood with it.
        AddItem(ResourceType.Wood, StartingWood);
    }

    /// <summary>A copy of a saved stock in which a count below zero, from a damaged slot, counts as none.</summary>
    private static ResourceStorage NoneBelowZero(ResourceStorage saved, string where)
    {
        // The copy takes the corrections below, and the saved object keeps its own values.
        var storage = saved with { };
        foreach (var type in AllTypes)
        {
            if (storage[type] >= 0)
                continue;
            Log.Warning($"[InventoryManager] The saved {where} holds {storage[type]} {type}, which counts as none.");
            storage[type] = 0;
        }
        return storage;
    }

    private int Total(ResourceType type) => GetResourceCount(type, Everywhere);

    /// <summary>
    /// The bag has no arm of its own and is reached through the default.
    /// </summary>
    private ResourceStorage StorageAt(StorageLocation location) =>
        location switch
        {
            StorageLocation.Vehicle => vehicleStorage,
            StorageLocation.FoodProcessorInput => foodProcessorStorage,
            StorageLocation.RecyclerInput => recyclerStorage,
            StorageLocation.WoodCutterInput => woodCutterStorage,
            StorageLocation.MetalSmelterInput => metalSmelterStorage,
            StorageLocation.BatteryRechargerInput => batteryRechargerStorage,
            _ => bagStorage,
        };

    private void AnnounceTotal(ResourceType type)
    {
        // Fruit and vegetables have no event, so their changes pass in silence and have to be read
        // from the counts.
        var changed = type switch
        {
            ResourceType.Wood => OnWoodCountChanged,
            ResourceType.Scrap => OnScrapMetalCountChanged,
            ResourceType.WoodPlank => OnWoodPlankCountChanged,
            ResourceType.Fiber => OnFiberCountChanged,
            ResourceType.Food => OnFoodCountChanged,
            ResourceType.Trash => OnTrashCountChanged,
            ResourceType.DownloadTicket => OnDownloadTicketCountChanged,
            _ => null,
        };
        changed?.Invoke(Total(type));
    }
}
