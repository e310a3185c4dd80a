/*
 * Registers eight lapses that Journey runs just before the named steps. Most drive to a set place
 * on the road first, while the last drives on through logs and strands the van wherever that ends.
 * Strand then burns what is near, drains the battery, checks the warning and revives the van, so
 * the step itself starts from there.
 */
namespace Tarnwick.Playtest;

/// <summary>Runs the battery flat in every awkward place, with nothing left to burn.</summary>
public sealed class RunsFlat : Habit
{
    public RunsFlat()
        : base("runs-flat")
    {
        Before("Drive past the tarn", bot => Strand(bot, along: 100));
        Before("Cut through the pines", bot => Strand(bot, Valley.PineCut - 16));
        Before("Drive through the rockfall", bot => Strand(bot, Valley.RockfallEnd - 10));
        Before("Open the gate", bot => Strand(bot, Valley.GateCut - 14));
        Before("Cross the river", bot => Strand(bot, Valley.Bridge));
        Before("Winch the van up", bot => Strand(bot, BearRidge.WinchingPlace));
        Before("Drive to the summit", bot => Strand(bot, BearRidge.Crest + 10));
        Before(
            "Drive three chunks beyond",
            bot =>
            {
                // Far enough for the rocks to have closed the way back to the valley.
                bot.DriveThroughLogs(
                    () => bot.Van.Owner.Position.Z > Valley.Ground.End.Z + ChunkLand.Span + 66,
                    "the second chunk",
                    120
                );
                Strand(bot);
            }
        );
    }

    private static void Strand(Bot bot, float? along = null)
    {
        if (along is { } place)
            new Driver(bot).DriveTo(place);
        // With no place given, wood is gathered from twice as far around, 30 instead of 15.
        bot.WasteFuel(within: along is null ? 30 : 15);
        new Driver(bot).RunFlat();
        bot.ExpectToBeAsked("Warning.FlatBattery");
        bot.Revive();
    }
}
