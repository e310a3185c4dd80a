namespace Tarnwick.Playtest;

/// <summary>Is overtaken by night in every leg, at a bad moment, and carries on in the dark until the next drive.</summary>
public sealed class Dawdles : Habit
{
    public Dawdles()
        : base("dawdles")
    {
        string[] steps = ["Pick up wood", "Download the chain saw", "Mend a panel", "Make planks", "Winch the van up"];
        foreach (var step in steps)
            Before(step, Linger);
    }

    private static void Linger(Bot bot)
    {
        bot.GetOut();
        bot.WaitForNight();
        bot.ExpectToBeAsked("Warning.Night");
    }
}
