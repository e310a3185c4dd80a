namespace Tarnwick.Game.Vehicles;

/// <summary>Lights the van's lamps only when they would be noticed, as each lit lamp slows the drawing.</summary>
public sealed class VehicleLamps : Component
{
    private const float NearEnough = 5;

    private static readonly Bounds Room = new(new(-1.4f, 0, -4.1f), new(1.4f, 3, 4.1f));

    public required Vehicle vehicle;
    public required Light headlamps;
    public required Light cabinLamp;
    public required Light porchLamp;
    public required List<MeshView> panes;

    /// <summary>How the windows look from outside after dark.</summary>
    public required Material litPane;

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner.Position is not { } eye)
            return;
        var isDark = DayNightCycle.Instance?.IsDark == true;
        var isOutside = Room.DistanceTo(Owner.PointToLocal(eye)) > 0;
        headlamps.IsEnabled = isDark;
        porchLamp.IsEnabled = isDark && !vehicle.IsOn;
        cabinLamp.IsEnabled = Vector3.Distance(eye, cabinLamp.Owner.Position) < NearEnough;
        cabinLamp.intensity = isDark && !vehicle.IsOn ? 1.9f : 0.9f;
        foreach (var pane in panes)
            pane.material = isDark && isOutside ? litPane : Material.Glass;
    }
}
