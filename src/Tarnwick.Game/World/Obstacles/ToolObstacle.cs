namespace Tarnwick.Game.World;

/// <summary>Something across the road that a tool wears down. Holding on it hands that tool over, once it is crafted.</summary>
public abstract class ToolObstacle(InteractionType kind, ToolType tool, string needsToolKey)
    : Interactable(kind, InteractType.Hold)
{
    public ToolType toolRequired = tool;
    public int maxHealth = 100;
    public ParticleEmitter? particleEffect;
    public float destroyDelay = 0.2f;

    public int MaxHealth => maxHealth;
    public int CurrentHealth { get; protected set; }

    /// <summary>True only when the tool really came into the hand.</summary>
    public override bool Interact(InteractType interactType)
    {
        ShowOutline(false);
        if (CurrentHealth <= 0)
            return false;
        if (UnlockTools.Instance is not { } tools || tools.IsKeyCrafted(toolRequired))
            return ToolPickManager.Instance?.SwapTool(toolRequired, MachineType.None, true, false) == true;

        MessageManager.Instance?.ShowWarningText(FormatLocalText(needsToolKey, UnlockTools.NameOf(toolRequired)));
        return false;
    }

    public void ReduceHealth(int damage)
    {
        if (CurrentHealth <= 0)
            return;
        CurrentHealth = Math.Max(0, CurrentHealth - damage);
        particleEffect?.Burst();
        if (CurrentHealth > 0)
            return;
        OnCleared();
        SoundController.Instance?.PlayAudioClip(AudioName.InventoryCollect);
    }

    protected abstract void OnCleared();

    /// <summary>Makes it whole, and as if nobody had touched it.</summary>
    protected void Restore()
    {
        CurrentHealth = maxHealth;
        outline?.IsEnabled = false;
        particleEffect?.Clear();
        Owner.IsOn = true;
    }
}
