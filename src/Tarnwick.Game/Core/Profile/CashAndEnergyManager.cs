/*
 * Holds cash and energy and tells listeners of changes through events. Cash and persistent energy
 * live in the SaveController's Progression, which must exist before they are touched, and nothing
 * here writes them to disk; session energy is a field that goes with this component. Energy gains
 * pass through Gain and losses through Spend.
 */
namespace Tarnwick.Game.Core;

/// <summary>The two currencies. Both live in the profile, but for a share of energy that lasts one visit to the map.</summary>
public sealed class CashAndEnergyManager : Component
{
    private const float AnnounceAfter = 2;

    private int sessionEnergy;

    public event Action<int>? OnCashChanged;
    public event Action<int>? OnEnergyChanged;
    public event Action<int>? OnEnergyAdded;
    public event Action<int>? OnEnergyReduced;

    public static CashAndEnergyManager? Instance => Instances.Get<CashAndEnergyManager>();

    /// <summary>
    /// Setting this directly raises no event; AddCash and ReduceCash do.
    /// </summary>
    public int Cash
    {
        get => Progression.Cash;
        set => Progression.Cash = value;
    }

    public int PersistentEnergy
    {
        get => Progression.PersistentEnergy;
        set => Progression.PersistentEnergy = value;
    }

    private static ProgressionContainer Progression => Instances.Require<SaveController>().Progression;

    public void AddCash(int amount)
    {
        if (amount < 0)
            return;
        Cash += amount;
        AnnounceCash();
    }

    /// <summary>
    /// All or nothing: false leaves the cash untouched, while ReduceCash stops at zero.
    /// </summary>
    public bool UseCash(int amount)
    {
        if (amount < 0 || amount > Cash)
            return false;
        ReduceCash(amount);
        return true;
    }

    public void ReduceCash(int amount)
    {
        if (amount < 0)
            return;
        Cash = Math.Max(0, Cash - amount);
        AnnounceCash();
    }

    public int GetEnergy() => sessionEnergy + PersistentEnergy;

    public int GetSessionEnergy() => sessionEnergy;

    public int GetPersistentEnergy() => PersistentEnergy;

    public void AddEnergy(int amount) => Gain(ref sessionEnergy, amount);

    /// <summary>
    /// Passes the stored field itself, since a property cannot go by ref.
    /// </summary>
    public void AddPersistentEnergy(int amount) => Gain(ref Progression.PersistentEnergy, amount);

    public bool UseEnergy(int amount)
    {
        if (amount < 0 || amount > GetEnergy())
            return false;
        Spend(amount);
        return true;
    }

    /// <summary>Takes as much of the amount as there is.</summary>
    public void ReduceEnergy(int amount)
    {
        if (amount < 0)
            return;
        Spend(amount);
        // Reports the amount asked for, even when less was there to take.
        OnEnergyReduced?.Invoke(amount);
    }

    /// <summary>
    /// Spending exactly the session share leaves persistent energy as it was.
    /// </summary>
    public void ResetSessionEnergy() => Spend(sessionEnergy);

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    protected override void OnStart()
    {
        // Gives listeners the starting values, though nothing has changed yet.
        Owner.After(AnnounceAfter, AnnounceCash);
        Owner.After(AnnounceAfter, AnnounceEnergy);
    }

    private void Gain(ref int energy, int amount)
    {
        if (amount < 0)
            return;
        energy += amount;
        AnnounceEnergy();
        OnEnergyAdded?.Invoke(amount);
    }

    /// <summary>
    /// Needs an amount of zero or more, which callers ensure. Session energy goes first: with 3
    /// session and 10 persistent, spending 5 leaves 0 and 8.
    /// </summary>
    private void Spend(int amount)
    {
        var unsavedShare = Math.Min(amount, sessionEnergy);
        sessionEnergy -= unsavedShare;
        PersistentEnergy = Math.Max(0, PersistentEnergy - (amount - unsavedShare));
        AnnounceEnergy();
    }

    private void AnnounceCash() => OnCashChanged?.Invoke(Cash);

    private void AnnounceEnergy() => OnEnergyChanged?.Invoke(GetEnergy());
}
