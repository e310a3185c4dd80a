/*
 * Handles a gate that swings open for good once its health has been worked down to 0. OnComeUp
 * notes the full health and the layer, and OnStart then either reapplies the open state or sets up
 * a closed gate. Clearing it in play goes through OnCleared, with a tween and objective hooks,
 * while ApplySavedState jumps to the same end without either.
 */
namespace Tarnwick.Game.World;

/// <summary>A rusted gate, which the wrench works loose. Once open it stays open.</summary>
public sealed class CheckPostObstacle()
    : ToolObstacle(
        InteractionType.CheckPostObstacle,
        ToolType.WrenchSpanner,
        "Map1.CheckPostObstacle.UnlockToolToClear"
    )
{
    private const string interactionText = "Map1.CheckPostObstacle.TapToRepairOpen";
    private const string interactionButtonText = "Map1.Interact";
    private const float OpenAngle = 120;

    public string checkpostId = "";

    /// <summary>Turns about its own Y axis.</summary>
    public SceneObject? checkPostJoint;
    public bool isOpened;
    public float animationDuration = 0.5f;
    public Ease easeType = Ease.InOutQuad;
    public List<BaseObjective> activateObjectivesOnCraft = [];
    public List<BaseObjective> completeObjectivesOnCraft = [];
    public List<SubTaskReference> advanceSubTasksOnCraft = [];

    private int originalLayer;

    public string CheckpostId => checkpostId;
    public bool IsOpened => isOpened;

    public ObjectiveHooks WhenOpened =>
        new(activateObjectivesOnCraft, completeObjectivesOnCraft, advanceSubTasksOnCraft);

    /// <summary>
    /// Blank once health is 0, so an opened gate offers no prompt.
    /// </summary>
    public override string GetInteractionText() => CurrentHealth > 0 ? LocalizeIfKey(interactionText) : "";

    public override string GetInteractionButtonText() => CurrentHealth > 0 ? LocalizeIfKey(interactionButtonText) : "";

    /// <summary>Opens it at once and quietly. A saved state never closes a gate.</summary>
    public void ApplySavedState(bool wasOpened)
    {
        if (!wasOpened)
            return;
        (isOpened, CurrentHealth) = (true, 0);
        Owner.SetLayerOfTree(Layers.Default);
        // A swing still under way, such as the one OnStart begins towards 0, would otherwise go on
        // turning the joint away from 120 degrees.
        checkPostJoint?.CancelTweens();
        checkPostJoint?.LocalRotation = TurnedTo(checkPostJoint, OpenAngle);
    }

    /// <summary>
    /// Has to come before OnStart, which writes originalLayer back to the owner.
    /// </summary>
    protected override void OnComeUp() => (CurrentHealth, originalLayer) = (maxHealth, Owner.Layer);

    protected override void OnStart()
    {
        if (isOpened)
        {
            // Repeats the whole open state, so a gate marked open in its fields alone also gets
            // zero health, the layer and the angle.
            ApplySavedState(true);
            return;
        }
        Owner.Layer = originalLayer;
        Restore();
        Swing(0);
    }

    protected override void OnCleared()
    {
        // Open before the hooks run, since they may save.
        isOpened = true;
        Swing(OpenAngle);
        WhenOpened.Fire();
        Owner.SetLayerOfTree(Layers.Default);
    }

    /// <summary>
    /// Replaces only Y and keeps the joint's X and Z tilt; the angle is absolute, so repeated calls
    /// do not add up.
    /// </summary>
    private static Quaternion TurnedTo(SceneObject joint, float angle) =>
        Quaternion.Euler(joint.LocalAngles with { Y = angle });

    private void Swing(float angle)
    {
        // Drops any earlier swing first, so two tweens never pull the joint towards different
        // angles.
        checkPostJoint?.CancelTweens();
        checkPostJoint?.TurnLocallyTo(TurnedTo(checkPostJoint, angle), animationDuration).Eased(easeType);
    }
}
