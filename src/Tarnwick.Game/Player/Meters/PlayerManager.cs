/*
 * Stands between the player's meters and the rest of the game, reached through Instance. On start
 * it finds the meters and subscribes its Trigger methods to the health events, which raise its own
 * events in turn, so listeners need not know the player's body. Eating goes the other way, from
 * ConsumeResource into a meter. Moving the player and leaving a vehicle are handed to
 * PlayerController, and do nothing while there is none.
 */
namespace Tarnwick.Game.Player;

/// <summary>Passes the player's health on to the rest of the game, and applies what the player eats.</summary>
public sealed class PlayerManager : Component
{
    public SceneObject? player;
    public Health? playerHealth;
    public Energy? playerEnergy;
    public float foodEnergyRestore = 20;
    public float fruitEnergyRestore = 10;
    public float vegetableHealthRestore = 15;

    public event Action? OnPlayerDeath;
    public event Action<float>? OnHealthPercentageChanged;
    public event Action? OnDamageTaken;
    public event Action? OnAte;

    public static PlayerManager? Instance => Instances.Get<PlayerManager>();

    /// <summary>The effect of eating one item, which the caller has already taken out of the bag.</summary>
    public void ConsumeResource(ResourceType type)
    {
        switch (type)
        {
            case ResourceType.Food:
                playerEnergy?.RestoreEnergy(foodEnergyRestore);
                break;
            case ResourceType.Fruit:
                playerEnergy?.RestoreEnergy(fruitEnergyRestore);
                break;
            case ResourceType.Vegetable:
                playerHealth?.Heal(vegetableHealthRestore);
                break;
            default:
                // Leaves before OnAte, so an item that is not eaten does not count as a meal.
                return;
        }
        OnAte?.Invoke();
    }

    public void MovePlayerToPosition(SceneObject destination) =>
        PlayerController.Instance?.SetPositionAndRotation(destination.Position, destination.Angles.AsVector2());

    public void ForcePlayerExitVehicle(SceneObject exit) => PlayerController.Instance?.ExitVehicle(exit);

    public void TriggerPlayerDeath() => OnPlayerDeath?.Invoke();

    /// <summary>
    /// Takes three values only to fit Health.OnHealthChanged; the ratio alone is passed on.
    /// </summary>
    public void TriggerHealthChanged(float current, float max, float fraction) =>
        OnHealthPercentageChanged?.Invoke(fraction);

    public void TriggerDamageTaken() => OnDamageTaken?.Invoke();

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnStart()
    {
        // What was assigned beforehand wins. Otherwise the body comes from PlayerController, which
        // registers itself in its OnComeUp and must have done so by now.
        var body = player ?? PlayerController.Instance?.Owner;
        playerHealth ??= body?.Get<Health>();
        playerEnergy ??= body?.Get<Energy>();
        // Energy is looked up before this, so food still works for a player without health.
        if (playerHealth is null)
            return;
        playerHealth.OnPlayerDeathEvent += TriggerPlayerDeath;
        playerHealth.OnHealthChanged += TriggerHealthChanged;
        playerHealth.OnDamageTakenEvent += TriggerDamageTaken;
    }
}
