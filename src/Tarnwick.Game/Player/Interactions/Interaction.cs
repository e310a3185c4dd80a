namespace Tarnwick.Game.Player;

/// <summary>A mode that owns the player, such as driving or holding a tool, until it ends itself.</summary>
public abstract class Interaction : Component
{
    public event EventHandler? OnInteractionStarted;
    public event EventHandler? OnInteractionEnd;

    /// <summary>Whether the mode runs. Every write is announced, even one that changes nothing.</summary>
    public bool Enabled
    {
        get => IsEnabled;
        set
        {
            IsEnabled = value;
            (IsEnabled ? OnInteractionStarted : OnInteractionEnd)?.Invoke(this, EventArgs.Empty);
        }
    }

    public abstract InteractionType InteractionType { get; }

    /// <summary>What the mode works with; null when given something of another class.</summary>
    public abstract IInteractable? InteractionObject { get; set; }

    /// <summary>Tidies up and tells the interaction controller, once, that the mode is over.</summary>
    public abstract void EndInteraction();
}
