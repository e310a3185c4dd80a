namespace Tarnwick.Playtest;

/// <summary>Leaves the hammer on the road, far behind and then close by, and does the same with the rack's other tools.</summary>
public sealed class LeavesTools : Habit
{
    public LeavesTools()
        : base("leaves-tools")
    {
        Before("Drive past the tarn", Leave<HammerTool>);
        Before("Drive through the rockfall", Leave<HammerTool>);
        Before("Mend a panel", Leave<HammerTool>);
        Before("Light the fire above the river", Leave<BearSpray>);
        Before("Drive to the washout", Leave<WinchRemote>);
        Before("Winch the van up", Leave<WinchRemote>);
    }

    private static void Leave<T>(Bot bot)
        where T : HeldTool
    {
        bot.TakeFromRack<T>();
        bot.LeaveCabin();
        bot.WalkTo(EndlessRoad.PointFrom(bot.Van.Owner.Position, along: -12));
        bot.Click("drop");
        bot.Seconds(1);
        if (bot.Nearest<T>().Owner.GetAbove<Shelf>() is not null)
            throw bot.Stuck($"The {typeof(T).Name} would not be left behind");
    }
}
