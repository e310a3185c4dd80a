/*
 * Turns button presses into spraying. The base Use sets IsPressed and calls OnUse, which charges
 * energy, switches the spray zone on and runs Puff until the button goes up.
 */
namespace Tarnwick.Game.Player;

/// <summary>Holding the bear spray.</summary>
public sealed class BearSprayInteraction() : ToolMode<BearSpray>(InteractionType.BearSpray)
{
    private Routine? puffing;

    public static BearSprayInteraction? Instance => Instances.Get<BearSprayInteraction>();

    protected override bool UsesShelves => true;

    public void SprayButtonPressed(bool isPressed) => Use(isPressed);

    public void PlaceSpray() => Place();

    public void DropSpray() => Drop();

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnUse(bool isPressed)
    {
        // EndInteraction releases the button before it clears the tool, so the can is still here
        // to be stopped.
        if (Tool is not { } spray)
            return;
        if (isPressed)
            StartSpraying(spray);
        else
            StopSpraying(spray);
    }

    protected override void OnAim(SceneObject? hit)
    {
        // The base updates the shelf before this call, so spraying stops in the very frame a shelf
        // comes into view.
        if (IsPressed && CurrentLookedAtShelf is not null)
            Use(false);
    }

    private void StartSpraying(BearSpray spray)
    {
        // A missing purse counts as no energy, and nothing is charged or switched on.
        if (CashAndEnergyManager.Instance is not { } purse || purse.GetEnergy() < spray.GetSprayEnergyUse())
        {
            MessageManager.Instance?.ShowWarningText("Not enough energy");
            return;
        }
        purse.ReduceEnergy(spray.GetSprayEnergyUse());
        spray.GetSprayZone()?.IsOn = true;
        // Avoids a second loop beside one still running.
        if (puffing is not { IsRunning: true })
            puffing = Run(Puff(spray));
    }

    private void StopSpraying(BearSpray spray)
    {
        spray.GetSprayZone()?.IsOn = false;
        spray.StopSprayParticle();
        puffing?.Stop();
    }

    private IEnumerable<Wait> Puff(BearSpray spray)
    {
        // With the default 0.5 second interval, puffs come at about 0, 0.5 and 1 second.
        while (IsPressed)
        {
            spray.PlaySprayParticle();
            SoundController.Instance?.PlayAudioClip3D(spray.GetSpraySound(), spray.Owner);
            yield return Wait.Seconds(spray.GetSprayInterval());
        }
    }
}
