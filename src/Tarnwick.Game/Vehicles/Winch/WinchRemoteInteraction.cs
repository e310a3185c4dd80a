namespace Tarnwick.Game.Vehicles;

/// <summary>Holding the winch remote.</summary>
public sealed class WinchRemoteInteraction() : ToolMode<WinchRemote>(InteractionType.WinchRemote)
{
    public float winchPullAudioInterval = 2;

    private Routine? pullSound;
    private bool isCutShort;

    public static WinchRemoteInteraction? Instance => Instances.Get<WinchRemoteInteraction>();

    protected override bool UsesShelves => true;

    private static Vehicle? Van => VehicleManager.Instance?.ActiveVehicle;

    public void PullButtonPressed(bool isPressed) => Use(isPressed);

    public void DropRemote() => Drop();

    public void PlaceRemote() => Place();

    public override void EndInteraction() => CutShort(base.EndInteraction);

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnUse(bool isPressed)
    {
        Tool?.animator?.SetFlag(WinchRemote.Pulling, isPressed);
        if (!isPressed)
            pullSound?.Stop();
        pullSound = isPressed ? pullSound ?? Run(PullSounds()) : null;

        // The button that the HUD hides as the mode ends lets go too late to count.
        if (isCutShort || Tool is null || WinchInteraction.Instance?.IsWinchActive() != true || Van is not { } van)
            return;
        van.IsHandBrakeEngaged = !isPressed;
        van.RemoveVehicleConstraints();
    }

    protected override void OnFrame()
    {
        if (IsPressed)
            WinchInteraction.Instance?.HandleWinchControl();
        base.OnFrame();
        if (IsPressed && CurrentLookedAtShelf is not null)
            CutShort(() => Use(false));
    }

    // Only letting go of the button sets the hand brake again: a pull that is stopped for it leaves the van as it was.
    private void CutShort(Action stop)
    {
        isCutShort = true;
        try
        {
            stop();
        }
        finally
        {
            isCutShort = false;
        }
    }

    private IEnumerable<Wait> PullSounds()
    {
        while (IsPressed && Van is { } van)
        {
            SoundController.Instance?.PlayAudioClip3D(AudioName.WinchPull, van.Owner);
            yield return Wait.Seconds(winchPullAudioInterval);
        }
    }
}
