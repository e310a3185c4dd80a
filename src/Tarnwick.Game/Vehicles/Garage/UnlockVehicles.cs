/*
 * Keeps the keys of owned vehicles in a list that mirrors one comma-separated string in the
 * preferences, next to a second entry for the chosen vehicle. On coming up the list is filled from
 * the stored keys and the default ones, and each later unlock writes the whole list back.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>A vehicle's key and its price.</summary>
public sealed record VehicleUnlockData(string vehicleName, int cashToUnlock, bool isUnlockedByDefault);

/// <summary>Which vehicles the player owns and which they have chosen. Both belong to the device, not to a saved game.</summary>
public sealed class UnlockVehicles : Component
{
    public const string UNLOCKED_VEHICLES_KEY = "UnlockedVehicles";
    public const string CURRENT_VEHICLE_KEY = "CurrentVehicle";
    public const string DEFAULT_VEHICLE = "camper_van";

    public List<VehicleUnlockData> vehicleList = [];

    private readonly List<string> unlockedVehicles = [];

    public static UnlockVehicles? Instance => Instances.Get<UnlockVehicles>();

    private static Preferences Preferences => Engine.Current.Preferences;

    public bool IsKeyUnlocked(string key) => unlockedVehicles.Contains(key);

    public List<string> GetAllUnlockedKeys() => [.. unlockedVehicles];

    public void UnlockVehicle(string key)
    {
        if (IsKeyUnlocked(key))
            return;
        unlockedVehicles.Add(key);
        SaveUnlockedVehicles();
    }

    /// <summary>-1 for a vehicle that is not for sale.</summary>
    public int GetCashToUnlock(string key) => Row(key)?.cashToUnlock ?? -1;

    /// <summary>
    /// The payment comes last in the test, so no cash is asked for a vehicle that is already owned
    /// or has no row. Without a cash manager the result is null, which counts as not paid.
    /// </summary>
    public bool UnlockVehicleByCash(string key)
    {
        if (
            IsKeyUnlocked(key)
            || Row(key) is not { } row
            || CashAndEnergyManager.Instance?.UseCash(row.cashToUnlock) != true
        )
            return false;
        UnlockVehicle(key);
        return true;
    }

    public string GetCurrentVehicle() =>
        Preferences.GetString(CURRENT_VEHICLE_KEY) is { Length: > 0 } key ? key : DEFAULT_VEHICLE;

    /// <summary>Takes effect when a vehicle is next made.</summary>
    public void SetActiveVehicle(string key) => Store(CURRENT_VEHICLE_KEY, key);

    /// <summary>
    /// The comma separates the keys, so a key must not contain one or it would be read back as two.
    /// </summary>
    public void SaveUnlockedVehicles() => Store(UNLOCKED_VEHICLES_KEY, string.Join(',', unlockedVehicles));

    protected override void OnComeUp()
    {
        if (!Instances.ClaimOrLeave(this))
            return;
        // Union drops duplicates: a stored \"a,b\" with b and c unlocked by default gives a, b, c.
        // Saving afterwards also stores defaults that were added to the list since.
        var stored = Preferences.GetString(UNLOCKED_VEHICLES_KEY).Split(',', StringSplitOptions.RemoveEmptyEntries);
        unlockedVehicles.AddRange(
            stored.Union(vehicleList.Where(row => row.isUnlockedByDefault).Select(row => row.vehicleName))
        );
        SaveUnlockedVehicles();
    }

    private static void Store(string key, string value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
    }

    private VehicleUnlockData? Row(string key) => vehicleList.Find(row => row.vehicleName == key);
}
