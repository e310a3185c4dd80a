namespace Tarnwick.Game.Vehicles;

/// <summary>How a panel looks in one state. Dents are in the mesh, so a look is a mesh and its material.</summary>
public sealed record BodyLook(Mesh Mesh, Material Material);

/// <summary>A body panel that obstacles dent and the hammer mends.</summary>
public sealed class VehicleDamageablePart : Component, ITriggerListener
{
    public int maxHealth = 100;

    /// <summary>When not set, the view on this object.</summary>
    public MeshView? meshRenderer;
    public BodyLook? bodyHealthyMaterial;
    public BodyLook? bodyDamagedMaterial;

    /// <summary>Shown while the hammer is aimed at a damaged panel.</summary>
    public BodyLook? bodySemiTransparentMaterial;

    /// <summary>A view has the one slot, 0; with any other index the look stays as it is.</summary>
    public int materialIndex;
    public float damageThreshold = 0.5f;
    public ParticleEmitter[] particleEffects = [];
    public bool enableDamagePropagation = true;

    /// <summary>A panel that is this weak, or weaker, passes a little of each hit on to the others.</summary>
    public float propagationHealthThreshold = 0.25f;
    public int propagatedDamageAmount = 2;
    public LayerSet rockLayerMask;
    public LayerSet treeLayerMask;
    public LayerSet animalLayerMask;
    public LayerSet woodLayerMask;
    public int rockCollisionDamage = 10;
    public int treeCollisionDamage = 5;
    public int animalCollisionDamage = 8;
    public int woodCollisionDamage = 6;

    /// <summary>An animal never tires of a parked van, so its blows count only once in this long.</summary>
    public float secondsBetweenAnimalHits;

    private Vehicle? parentVehicle;
    private int currentHealth;
    private bool isDamaged;
    private bool isFocused;
    private double nextAnimalHitAt;

    public int CurrentHealth => currentHealth;
    public int MaxHealth => maxHealth;
    public bool IsWhole => CurrentHealth >= maxHealth;
    public bool IsDamaged => isDamaged;
    public float HealthPercentage => maxHealth > 0 ? (float)CurrentHealth / maxHealth : 0;

    public void ReduceHealth(int amount, bool allowPropagation)
    {
        if (amount < 0)
            return;
        var wasWeak = HealthPercentage <= propagationHealthThreshold;
        SetHealth(Math.Max(0, CurrentHealth - amount));
        if (allowPropagation && enableDamagePropagation && wasWeak)
            parentVehicle?.PropagateDamageFromPart(this, propagatedDamageAmount);
    }

    public void IncreaseHealth(int amount)
    {
        if (amount >= 0)
            SetHealth(CurrentHealth + Math.Min(amount, maxHealth - CurrentHealth));
    }

    public void OnFocusStartVehicleBodyPart() => SetFocus(true);

    public void OnFocusEndVehicleBodyPart() => SetFocus(false);

    public void ReduceHealthBy10() => ReduceHealth(10, allowPropagation: true);

    public void IncreaseHealthBy10() => IncreaseHealth(10);

    public void TestFocusStart() => OnFocusStartVehicleBodyPart();

    public void TestFocusEnd() => OnFocusEndVehicleBodyPart();

    public void OnTriggerEntered(Collider other)
    {
        var layer = other.Owner.Layer;
        // A trigger is thin air, unless it is an animal's.
        if (
            (other.isTrigger && !animalLayerMask.Contains(layer)) || other.Owner.Get<IHarmful>() is { IsHarmful: false }
        )
            return;
        var damage =
            rockLayerMask.Contains(layer) ? rockCollisionDamage
            : treeLayerMask.Contains(layer) ? treeCollisionDamage
            : animalLayerMask.Contains(layer) ? TakeAnimalHit()
            : woodLayerMask.Contains(layer) ? woodCollisionDamage
            : 0;
        if (damage > 0)
            ReduceHealth(damage, allowPropagation: true);
    }

    protected override void OnComeUp()
    {
        currentHealth = maxHealth;
        parentVehicle = Owner.GetAbove<Vehicle>();
        meshRenderer ??= Owner.Get<MeshView>();
    }

    protected override void OnStart()
    {
        parentVehicle?.RecalculateTotalHealth();
        UpdateLook();
    }

    private int TakeAnimalHit()
    {
        if (Clock.Now < nextAnimalHitAt)
            return 0;
        nextAnimalHitAt = Clock.Now + secondsBetweenAnimalHits;
        return animalCollisionDamage;
    }

    private void SetHealth(int health)
    {
        currentHealth = health;
        parentVehicle?.RecalculateTotalHealth();
        UpdateLook();
        foreach (var effect in particleEffects)
            effect.Burst();
    }

    private void SetFocus(bool focused)
    {
        isFocused = focused;
        UpdateLook();
    }

    private void UpdateLook()
    {
        if (meshRenderer is null || bodyHealthyMaterial is null || bodyDamagedMaterial is null)
            return;
        isDamaged = HealthPercentage <= damageThreshold;
        var look = !IsDamaged
            ? bodyHealthyMaterial
            : (isFocused ? bodySemiTransparentMaterial : null) ?? bodyDamagedMaterial;
        if (materialIndex == 0)
            (meshRenderer.mesh, meshRenderer.material) = look;
    }
}
