/*
 * Before five steps, walks ahead of the van to a point on the road and back again, then checks
 * that the story still asks for the same thing. Each lapse goes through Stray, which takes an
 * optional detour at the far end.
 */
namespace Tarnwick.Playtest;

/// <summary>Leaves the van, walks on as far as one can, through every trigger and checkpoint, and comes back.</summary>
public sealed class WalksAhead : Habit
{
    public WalksAhead()
        : base("walks-ahead")
    {
        Before("Pick up wood", bot => Stray(bot, Valley.PineCut - 9));
        Before("Light the fire before the gorge", bot => Stray(bot, Valley.GateCut - 4));
        Before("Drive through the gate", bot => Stray(bot, Valley.Bridge - 12));
        Before("Recycle trash", bot => Stray(bot, Sites.RangerHut.Along + 10));
        Before(
            "Drive to the washout",
            bot =>
            {
                var cairn = bot.Engine.Scenes.Root.Find(Summit.CairnName).Position;
                Stray(bot, Sites.Summit.Along + 100, () => bot.WalkTo(cairn, within: 2.2f));
            }
        );
    }

    private static void Stray(Bot bot, float to, Action? onTheWay = null)
    {
        bot.SleepIfNight();
        // Read after sleeping, so that a night warning is not taken for the current objective.
        var (asked, from) = (bot.Asked, Valley.Road.Nearest(bot.Van.Owner.Position).Along + 8);
        bot.WalkRoadTo(to);
        onTheWay?.Invoke();
        bot.WalkRoadTo(from);
        bot.ExpectToBeAsked(asked);
    }
}
