namespace Tarnwick.Playtest;

/// <summary>
/// The pictures of one topic. Every class that implements this is found and run with a game of its own, and names its
/// files: VanCabShots takes "van-cab-*.png".
/// </summary>
public interface IShots
{
    void Take(Shoot shoot);
}
