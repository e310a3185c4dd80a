namespace Tarnwick.Content.Story;

/// <summary>Short ways to fill the state that a new game begins with.</summary>
public static class StartingGoods
{
    /// <summary>Downloaded and crafted.</summary>
    public static void Owns(this GameSaveData game, params IEnumerable<ToolType> tools)
    {
        game.tools.unlockedTools.AddRange(tools.Select(tool => tool.ToString()));
        game.tools.craftedTools.AddRange(tools.Select(tool => tool.ToString()));
    }

    public static void CanBuild(this GameSaveData game, params IEnumerable<MachineType> machines) =>
        game.machines.unlockedMachines.AddRange(machines.Select(machine => machine.ToString()));
}
