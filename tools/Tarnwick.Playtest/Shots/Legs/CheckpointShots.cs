namespace Tarnwick.Playtest;

/// <summary>Each checkpoint's sign, as the driver comes up to it.</summary>
public sealed class CheckpointShots : IShots
{
    public void Take(Shoot shoot)
    {
        foreach (var (leg, start) in Valley.LegStarts.Index())
        {
            shoot.Look(
                Valley.Point(start - 6, 2) + Vector3.Up * 1.8f,
                Valley.Point(start, 4.5f) + Vector3.Up * 1.7f,
                45
            );
            shoot.Snap($"sign-{leg}");
        }
    }
}
