/*
 * Holds a value between zero and a maximum and tells listeners when it moves. Using, restoring and
 * refilling all go through SetCurrentEnergy, which clamps, skips changes too small to count and
 * then raises the event. Coming up and starting also announce the value, so a display can fill
 * itself before anything has changed.
 */
namespace Tarnwick.Game.Player;

/// <summary>The hunger meter, which eating fills. It is not the energy that tools spend.</summary>
public sealed class Energy : Component
{
    public float maxEnergy = 100;
    public float currentEnergy = 100;

    /// <summary>Carries the current value, the maximum and their ratio.</summary>
    public event Action<float, float, float>? OnEnergyChanged;

    public float EnergyPercentage => maxEnergy > 0 ? currentEnergy / maxEnergy : 0;

    public void SetCurrentEnergy(float value)
    {
        value = Math.Clamp(value, 0, maxEnergy);
        if (Scalar.NearlyEqual(value, currentEnergy))
            return;
        currentEnergy = value;
        Notify();
    }

    public void UseEnergy(float amount)
    {
        // A negative amount would turn use into a refill, so it does nothing.
        if (amount > 0)
            SetCurrentEnergy(currentEnergy - amount);
    }

    public void RestoreEnergy(float amount)
    {
        if (amount > 0)
            SetCurrentEnergy(currentEnergy + amount);
    }

    public void ResetEnergyToFull() => SetCurrentEnergy(maxEnergy);

    protected override void OnComeUp()
    {
        maxEnergy = Math.Max(0, maxEnergy);
        currentEnergy = Math.Clamp(currentEnergy, 0, maxEnergy);
        Notify();
    }

    protected override void OnStart() => Notify();

    private void Notify() => OnEnergyChanged?.Invoke(currentEnergy, maxEnergy, EnergyPercentage);
}
