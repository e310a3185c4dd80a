namespace Tarnwick.Game.World;

/// <summary>One kind of chunk in the road's cycle, and which of its hazards are out.</summary>
public sealed class MapBlueprint
{
    /// <summary>The career level at which a road begins with this blueprint.</summary>
    public int map_no;
    public string map_name = "";
    public int spawn_count;
    public Template? map_template;
    public int map_reward;

    /// <summary>Whether each of the chunk's bears is out; those past the end of the array are.</summary>
    public bool[] bears = [];

    /// <summary>The same for its fallen logs.</summary>
    public bool[] moveableObstacles = [];
}
