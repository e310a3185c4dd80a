namespace Tarnwick.Playtest;

/// <summary>
/// Everything the world shows of what the player has done, read off the things themselves rather than a save: bears
/// sent home, gates, logs, the bridge, fires and the beacon, tables and pots.
/// </summary>
public static class WorldAtSave
{
    /// <summary>A resumed van or player this much further from where the slot has them is in the wrong place.</summary>
    public const float Within = 0.75f;

    /// <summary>How long the player stands still after a resume, and must lose no health in.</summary>
    public const float StandStill = 20;

    /// <summary>A sprayed bear this much further from its retreat is not at home.</summary>
    private const float HomeWithin = 1;

    /// <summary>
    /// One line for each thing that a deed can change, saying how it stands; without <paramref name="withGrowth"/>,
    /// leaving out how far the crops have grown, which goes on by itself.
    /// </summary>
    public static List<string> Deeds(Engine engine, bool withGrowth = true)
    {
        var tables = TablePlaceholderManager.Instance?.placeholders ?? [];
        return
        [
            .. Named<Bear>(engine, bear => bear.BearId)
                .Select(bear => $"bear {bear.BearId}: {(bear.HasBeenSprayed ? "sent home" : "at large")}"),
            .. Named<CheckPostObstacle>(engine, gate => gate.CheckpostId)
                .Select(gate => $"gate {gate.CheckpostId}: {(gate.IsOpened ? "open" : "shut")}"),
            .. Named<Roadblock>(engine, block => block.RoadblockId)
                .Select(block =>
                    $"logs {block.RoadblockId}: {string.Join(' ', block.LogStates.Select(whole => whole ? "whole" : "cut"))}"
                ),
            .. Named<Bridge>(engine, bridge => bridge.BridgeId)
                .Select(bridge => $"bridge {bridge.BridgeId}: {(bridge.IsFixed ? "mended" : "broken")}"),
            .. Named<CampFire>(engine, fire => fire.CampfireId)
                .Select(fire =>
                    $"fire {fire.CampfireId}: {(fire.IsOn ? "burning" : fire.HasBeenLit ? "lit, and put out" : "never lit")}"
                ),
            .. tables
                .Where(slot => slot.spawnedTable is not null)
                .Select(slot =>
                    $"slot {slot.orderNumber}: {slot.tableTypeName}{(slot.spawnedItem is null ? "" : $" with {slot.machineType}")}"
                ),
            .. tables
                .Select(slot => (slot.orderNumber, pot: slot.spawnedItem?.Get<MachineCultivation>()))
                .Where(slot => slot.pot is not null)
                .Select(slot =>
                    $"pot on slot {slot.orderNumber}: {slot.pot!.ActiveCrop?.resourceType.ToString() ?? "empty"}"
                    + (
                        withGrowth
                            ? $", {slot.pot.CurrentState}, {slot.pot.CurrentWater:0.#} water"
                                + (slot.pot.IsWaitingToGrow ? ", growing" : "")
                            : ""
                    )
                ),
        ];
    }

    extension(Bot bot)
    {
        /// <summary>
        /// Throws unless the resumed world shows the same deeds as it did when the slot was written, the van and the
        /// player are where the slot has them, every sprayed bear is at home, and standing still costs no health and
        /// changes nothing but how far the crops have grown. Gives how far the van and the player were from their
        /// saved places.
        /// </summary>
        public (float Van, float Player) CheckResumed(string step, List<string> deedsAtSave, GameSaveData slot)
        {
            Compare("the resume", deedsAtSave, Deeds(bot.Engine));
            var lasting = Deeds(bot.Engine, withGrowth: false);
            var (vanAt, playerAt) = SavedPlaces(slot);
            var offsets = Offsets(vanAt, playerAt, "where they were saved");
            (vanAt, playerAt) = (bot.Van.Owner.Position, bot.Feet);
            var health = bot.Player.Owner.Require<Health>();
            var (before, hits) = (health.currentHealth, 0);
            health.OnDamageTakenEvent += Hit;
            bot.Seconds(StandStill);
            health.OnDamageTakenEvent -= Hit;
            if (health.currentHealth < before)
                throw Fault(
                    $"standing still for {StandStill:0} s took {before - health.currentHealth:0} health in {hits} hits"
                );
            Compare($"{StandStill:0} s of standing still", lasting, Deeds(bot.Engine, withGrowth: false));
            var stray = Named<Bear>(bot.Engine, bear => bear.BearId)
                .Where(bear => bear.HasBeenSprayed && bear.cooldownPosition is not null)
                .Where(bear => (bear.Owner.Position - bear.cooldownPosition!.Position).Flat.Length() > HomeWithin)
                .Select(bear => bear.BearId);
            if (stray.Any())
                throw Fault($"the sprayed bear {string.Join(", ", stray)} is not at home");
            Offsets(vanAt, playerAt, $"where they stood {StandStill:0} s before");
            return offsets;

            void Hit() => hits++;

            void Compare(string when, List<string> then, List<string> now)
            {
                var (lost, gained) = (then.Except(now).ToList(), now.Except(then).ToList());
                if (lost.Count + gained.Count > 0)
                    throw Fault(
                        $"after {when} the world differs from the save: it had {Listed(lost)} and has {Listed(gained)}"
                    );
            }

            (float Van, float Player) Offsets(Vector3 vanAt, Vector3 playerAt, string where)
            {
                var (vanOff, playerOff) = (
                    Vector3.Distance(bot.Van.Owner.Position, vanAt),
                    Vector3.Distance(bot.Feet, playerAt)
                );
                if (vanOff > Within || playerOff > Within)
                    throw Fault($"the van is {vanOff:0.00} m and the player {playerOff:0.00} m from {where}");
                return (vanOff, playerOff);
            }

            StuckException Fault(string what) => bot.Stuck($"Resuming after \"{step}\", {what}");
        }
    }

    /// <summary>Where the game is to set down the slot's van and player, by its own rule for those saved out on the road.</summary>
    private static (Vector3 Van, Vector3 Player) SavedPlaces(GameSaveData slot)
    {
        var places = new GameSaveData
        {
            player = new() { position = slot.player.position, eulerAngles = slot.player.eulerAngles },
            vehicle = new() { position = slot.vehicle.position, eulerAngles = slot.vehicle.eulerAngles },
        };
        RoadEnds.Instance?.BringBack(places);
        return (places.vehicle.position, places.player.position);
    }

    /// <summary>Those that a slot saves, which are those with an id: the valley's, not the endless road's.</summary>
    private static IEnumerable<T> Named<T>(Engine engine, Func<T, string> id)
        where T : Component => engine.Scenes.Root.AllBelow<T>().Where(thing => id(thing) != "");

    private static string Listed(List<string> lines) => lines.Count == 0 ? "nothing else" : string.Join("; ", lines);
}
