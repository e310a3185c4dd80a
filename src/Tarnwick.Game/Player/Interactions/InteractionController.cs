/*
 * Turns the player's gaze and presses into actions on one focused object. Each frame OnFrame casts
 * a ray along the gaze, Look updates the focus, and touches and a running hold are then judged
 * against it. The interact button comes in through CheckForHoldToInteract and StopHoldToInteract,
 * touches through FollowTouch, and both share the same press time and hold counter before ending
 * in Interact. Interact lets the focus act and may start the mode of its kind. From then on
 * OnFrame stands idle until the mode calls InteractionEnd.
 */
namespace Tarnwick.Game.Player;

/// <summary>Finds what the player looks at, turns presses on it into taps and holds, and starts the mode it asks for.</summary>
public sealed class InteractionController : Component
{
    private const float TapSeconds = 0.5f;

    /// <summary>A finger that strays by this share of the screen's height is looking or walking, not pressing.</summary>
    private const float DragShare = 0.04f;

    public float raycastDistance = 3;
    public LayerSet interactableLayer = Layers.Reachable;
    public float holdToInteractTimer = 0.6f;

    private IInteractable? interactableObject;
    /// <summary>
    /// The collider object last looked at, which lets Look skip a hit it has handled. Null makes
    /// the next hit count as new.
    /// </summary>
    private SceneObject? lastInteractedTransform;
    private Interaction[] interactionArray = [];
    private bool inInteraction;
    /// <summary>
    /// When the current press began, on the game clock; null when no press can become a tap.
    /// </summary>
    private double? lastTouchedInteractableObject;
    private bool holdingToInteract;
    private float holdToInteractCounter;
    private long buttonPressedInFrame;
    private Vector2? touchedAt;

    public event EventHandler? OnInteractionStarted;
    public event EventHandler? OnInteractionEnded;
    public event Action<float>? OnHoldToInteract;
    public event EventHandler? OnInteracted;
    public event Action<bool>? OnInInteractionChanged;

    public static InteractionController? Instance => Instances.Get<InteractionController>();

    /// <summary>A mode owns the player, and the controller stays out of its way.</summary>
    public bool InInteraction
    {
        get => inInteraction;
        set
        {
            inInteraction = value;
            OnInInteractionChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// With no press noted the difference is null, and the comparison gives false.
    /// </summary>
    private bool IsWithinTap => Clock.Now - lastTouchedInteractableObject < TapSeconds;

    /// <summary>The interactable that a collider's object stands for: its own, or else its parent's.</summary>
    public static IInteractable? InteractableOf(SceneObject? hit) =>
        hit?.Get<IInteractable>() ?? hit?.Parent?.Get<IInteractable>();

    public IInteractable? GetInteractableObject() => interactableObject;

    public void SetInteractable(IInteractable? focus)
    {
        // Also runs when the same object is set again, as RenewPrompt does: stopping and starting
        // it makes listeners word the prompt anew.
        interactableObject?.StopInteraction();
        interactableObject = focus;
        if (focus is not null)
        {
            focus.StartInteraction();
            OnInteractionStarted?.Invoke(this, EventArgs.Empty);
            return;
        }
        lastInteractedTransform = null;
        // The focus is already null here, so this resets the hold without firing a tap.
        StopHoldToInteract();
        OnInteractionEnded?.Invoke(this, EventArgs.Empty);
    }

    public void Interact(InteractType interactType)
    {
        // Uses up the press, so the release that follows it can't act a second time.
        lastTouchedInteractableObject = null;
        if (interactableObject is { } focus)
        {
            focus.StopInteraction();
            // Acting can change the focus: an obstacle hands over its tool, and the tool's mode is the one to start.
            var mode = focus.Interact(interactType) ? ModeOf(interactableObject?.InteractionType) : null;
            // Set before the mode is enabled: a mode that ends itself while starting sets this
            // back to false, and a later write would undo that. The mode also gets its object
            // before Enabled announces the start.
            InInteraction = mode is not null;
            mode?.InteractionObject = interactableObject;
            mode?.Enabled = true;
        }
        // If no mode took over, the next Look treats the same object as new and brings back its
        // outline and prompt.
        lastInteractedTransform = null;
        OnInteracted?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>The interact button, or its key, went down.</summary>
    public void CheckForHoldToInteract()
    {
        (buttonPressedInFrame, touchedAt) = (Clock.Frame, null);
        // A tap acts as the button goes down; the other kinds have to wait for a release or a full
        // hold.
        if (interactableObject?.InteractType == InteractType.Tap)
            Interact(InteractType.Tap);
        else
            BeginPress();
    }

    public void StopHoldToInteract()
    {
        ResetHold();
        // For a Both object with the default times, release after 0.3 s is a tap, after 0.55 s
        // nothing, and past 0.6 s AdvanceHold has already acted.
        if (IsWithinTap && interactableObject?.InteractType == InteractType.Both)
            Interact(InteractType.Tap);
    }

    /// <summary>Every mode calls this as it ends.</summary>
    public void InteractionEnd(Interaction mode)
    {
        // Focus and flag are cleared first, so listeners to the mode's end find the controller
        // free.
        SetInteractable(null);
        InInteraction = false;
        mode.Enabled = false;
    }

    public void EndCurrentInteraction()
    {
        if (interactableObject is { } focus)
            EndCurrentInteraction(focus);
    }

    /// <summary>Ends the mode that belongs to <paramref name="interactable"/>, and has it clean up.</summary>
    public void EndCurrentInteraction(IInteractable? interactable)
    {
        // Ending the mode leads to InteractionEnd, which clears the focus; the object to discard
        // is therefore taken from the parameter, not the field.
        if (inInteraction)
            ModeOf(interactable?.InteractionType)?.EndInteraction();
        if (interactable is { InteractionType: not InteractionType.Vehicle })
            interactable.Discard();
    }

    public Interaction? ModeOf(InteractionType? kind) =>
        Array.Find(interactionArray, mode => mode.InteractionType == kind);

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnStart()
    {
        // Modes are gathered once, from this same object; one added later is not found by ModeOf.
        interactionArray = [.. Owner.Components.OfType<Interaction>()];
        foreach (var mode in interactionArray)
            mode.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (inInteraction || Camera.Main is not { } camera)
            return;
        // An open modal counts as looking at nothing, so the focus and its prompt go away.
        Look(Engine.Current.Ui.HasModal ? null : Reach(camera.Gaze));
        if (interactableObject is not null && Engine.Current.Input.Touches is [var first, ..])
            FollowTouch(first, camera);
        if (holdingToInteract)
            AdvanceHold();
    }

    /// <summary>
    /// Gaining focus cancels a hold just as losing it does.
    /// </summary>
    protected override void OnFocusChanged(bool focused) => ResetHold();

    private SceneObject? Reach(Ray ray) => Engine.Current.Physics.ObjectAlong(ray, raycastDistance, interactableLayer);

    private void Look(SceneObject? hit)
    {
        if (hit is not null && hit == lastInteractedTransform)
            return;
        if (InteractableOf(hit) is { } found)
        {
            // Cleared before the hold is stopped, while the old focus is still set. Otherwise a
            // gaze sliding off a Both object mid-press would tap it.
            lastTouchedInteractableObject = null;
            StopHoldToInteract();
            lastInteractedTransform = hit;
            SetInteractable(found);
        }
        else if (interactableObject is not null)
        {
            SetInteractable(null);
        }
    }

    private void FollowTouch(Touch touch, Camera camera)
    {
        // A finger on a button belongs to the button, even when the object lies behind it.
        if (touch.Phase == FingerPhase.Began && buttonPressedInFrame != Clock.Frame)
        {
            var hit = Engine.Current.Ui.ElementAt(touch.Position) is Button ? null : TouchedPartOfFocus(touch, camera);
            // Null also switches off the stray check below. On a screen 1000 high, a finger may
            // move 40 before its press is dropped.
            touchedAt = hit is null ? null : touch.Position;
            // A hit on the object itself starts a press of its own kind. A hit on a child's
            // collider just notes the time, so it can become a tap but not a hold.
            if (hit?.Get<IInteractable>() is not null)
                BeginPress();
            else if (hit is not null)
                lastTouchedInteractableObject = Clock.Now;
        }
        else if ((touch.Position - touchedAt)?.Length() > DragShare * Engine.Current.Display.Size.Y)
        {
            (touchedAt, lastTouchedInteractableObject) = (null, null);
            ResetHold();
        }
        else if (touch.Phase == FingerPhase.Ended)
        {
            // Fires the tap of a Both object and uses up the press, so the check below then fails
            // and the tap isn't doubled.
            StopHoldToInteract();
            if (IsWithinTap && TouchedPartOfFocus(touch, camera) is { } hit)
            {
                // A child's collider taps whatever the kind of its parent, which is how Inventory
                // objects are acted on.
                if (hit.Get<IInteractable>() is null or { InteractType: InteractType.Tap })
                    Interact(InteractType.Tap);
            }
        }
    }

    private SceneObject? TouchedPartOfFocus(Touch touch, Camera camera) =>
        Reach(camera.RayThrough(touch.Position)) is { } hit && InteractableOf(hit) == interactableObject ? hit : null;

    private void BeginPress()
    {
        var type = interactableObject?.InteractType;
        // Both starts the tap clock and the hold counter together; Inventory starts neither.
        if (type is InteractType.Tap or InteractType.Both)
            lastTouchedInteractableObject = Clock.Now;
        if (type is InteractType.Hold or InteractType.Both)
            (holdingToInteract, holdToInteractCounter) = (true, 0);
    }

    private void AdvanceHold()
    {
        holdToInteractCounter += Clock.Delta;
        if (holdToInteractCounter > holdToInteractTimer)
        {
            // Reset before acting, so one long press gives one hold and the progress shown falls
            // back to zero.
            ResetHold();
            Interact(InteractType.Hold);
        }
        else
        {
            OnHoldToInteract?.Invoke(holdToInteractCounter / holdToInteractTimer);
        }
    }

    private void ResetHold()
    {
        (holdingToInteract, holdToInteractCounter) = (false, 0);
        OnHoldToInteract?.Invoke(0);
    }
}
