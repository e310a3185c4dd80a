/*
 * Keeps the player's health between zero and a maximum, and turns touches into damage. Triggers
 * and collisions both end in Meet, which decides whether the other object hurts and whether it did
 * so too recently, then calls TakeDamage. Changes pass through SetCurrentHealth, and Notify sends
 * out the new value and also raises the death event when the ratio is down to zero.
 */
namespace Tarnwick.Game.Player;

/// <summary>The player's health, which falls on touching something on a danger layer.</summary>
public sealed class Health : Component, ITriggerListener, ICollisionListener
{
    public float maxHealth = 100;
    public float currentHealth = 100;
    public LayerSet dangerLayers;
    public float damageOnEnemyCollision = 10;

    /// <summary>A scrape makes and breaks contact many times, so one danger hurts only once in this long.</summary>
    public float secondsBetweenHits = 1;

    private SceneObject? lastDanger;
    private double lastHitAt;

    /// <summary>Carries the current value, the maximum and their ratio.</summary>
    public event Action<float, float, float>? OnHealthChanged;
    public event Action? OnPlayerDeathEvent;
    public event Action? OnDamageTakenEvent;

    /// <summary>
    /// With a maximum of zero this gives 0 rather than dividing by it, and Notify takes that as
    /// death.
    /// </summary>
    public float HealthPercentage => maxHealth > 0 ? currentHealth / maxHealth : 0;

    public void SetCurrentHealth(float value)
    {
        value = Math.Clamp(value, 0, maxHealth);
        if (Scalar.NearlyEqual(value, currentHealth))
            return;
        currentHealth = value;
        Notify();
    }

    public void TakeDamage(float amount)
    {
        if (amount <= 0)
            return;
        SetCurrentHealth(currentHealth - amount);
        Notify();
        OnDamageTakenEvent?.Invoke();
    }

    public void Heal(float amount)
    {
        if (amount <= 0)
            return;
        SetCurrentHealth(currentHealth + amount);
        Notify();
    }

    public void ResetHealthToFull()
    {
        SetCurrentHealth(maxHealth);
        Notify();
    }

    public void OnTriggerEntered(Collider other) => Meet(other);

    public void OnTriggerLeft(Collider other) { }

    public void OnCollisionBegan(Collision collision) => Meet(collision.Other);

    protected override void OnComeUp()
    {
        // The maximum comes first, because Math.Clamp throws when its upper bound is below its
        // lower one.
        maxHealth = Math.Max(0, maxHealth);
        currentHealth = Math.Clamp(currentHealth, 0, maxHealth);
        Notify();
    }

    protected override void OnStart()
    {
        Notify();
        // Once more, for displays that subscribe late.
        Owner.After(3, Notify);
    }

    private void Meet(Collider other)
    {
        // The layer alone makes a thing dangerous. An owner without IHarmful still hurts, and only
        // one that has it and answers false is let off.
        if (!dangerLayers.Contains(other.Owner.Layer) || other.Owner.Get<IHarmful>() is { IsHarmful: false })
            return;
        // With a wait of 1, a hit at 5.0 makes the same danger harmless at 5.4 and harmful again
        // at 6.0, as an ignored touch does not restart the wait. Only the last danger is
        // remembered, so a different one hurts at once.
        if (other.Owner == lastDanger && Clock.Now - lastHitAt < secondsBetweenHits)
            return;
        (lastDanger, lastHitAt) = (other.Owner, Clock.Now);
        TakeDamage(damageOnEnemyCollision);
    }

    private void Notify()
    {
        OnHealthChanged?.Invoke(currentHealth, maxHealth, HealthPercentage);
        if (HealthPercentage <= 0)
            OnPlayerDeathEvent?.Invoke();
    }
}
