namespace Tarnwick.Game.Vehicles;

/// <summary>Lights the van's lamps only when they would be noticed, as each lit lamp slows the drawing.</summary>
public sealed class VehicleLamps : Component
{
    private const float NearEnoughByDay = 5;

    public required Light headlamps;
    public required Light cabinLamp;

    protected override void OnFrame()
    {
        var isDark = DayNightCycle.Instance?.IsDark == true;
        var isLookedInto =
            Camera.Main is { } eye && Vector3.Distance(eye.Owner.Position, cabinLamp.Owner.Position) < NearEnoughByDay;
        headlamps.IsEnabled = isDark;
        cabinLamp.IsEnabled = isDark || isLookedInto;
    }
}
