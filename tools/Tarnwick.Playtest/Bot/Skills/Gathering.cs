namespace Tarnwick.Playtest;

/// <summary>How the scripted player picks things up, eats, lights fires and mends the bridge.</summary>
public static class Gathering
{
    extension(Bot bot)
    {
        public int InBag(ResourceType type) =>
            (InventoryManager.Instance ?? throw bot.Stuck("There is no bag in this scene")).GetResourceCount(
                type,
                StorageLocation.Bag
            );

        /// <summary>In the bag and the van together.</summary>
        public int AtHand(ResourceType type) =>
            InventoryManager.Instance?.GetResourceCount(type, InventoryManager.BagThenVehicle) ?? 0;

        /// <summary>Fetches on foot whatever the bag and the van lack of so many units.</summary>
        public void Provide(ResourceType type, int count) =>
            bot.Gather(type, bot.InBag(type) + count - bot.AtHand(type));

        /// <summary>Takes the nearest pick-ups, bushes and crates until the bag holds <paramref name="count"/> of a resource.</summary>
        public void Gather(ResourceType type, int count)
        {
            while (bot.InBag(type) is var had && had < count)
            {
                bot.LeaveVan();
                bot.Act(
                    bot.Nearest<Interactable>(source => Gives(source, type) && !bot.IsCutOff(source.Owner.Position))
                );
                bot.WaitUntil(() => bot.InBag(type) > had, $"{type} to reach the bag", seconds: 2);
            }
        }

        /// <summary>Opens the bag, eats one unit and closes it again.</summary>
        public void Eat(ResourceType type) => bot.FromBag(type, "eat", 1);

        public void DropFromBag(ResourceType type, int count) => bot.FromBag(type, "drop one", count);

        /// <summary>Lights one of <see cref="Sites.Campfires"/>, fetching wood first if there is none.</summary>
        public void LightCampfire(int index)
        {
            var fire = bot.Nearest<CampFire>(fire => fire.CampfireId == Landmarks.CampfireId(index));
            if (fire.IsOn)
                return;
            if (!fire.HasBeenLit)
                bot.Provide(fire.fuelType, fire.fuelCountToIgnite);
            bot.LeaveVan();
            bot.Act(fire);
            bot.WaitUntil(() => fire.IsOn, "the fire to catch", seconds: 1);
        }

        public void RepairBridge()
        {
            var bridge = bot.Nearest<Bridge>();
            bot.WalkTo(bridge.Owner.PointToWorld(new Vector3(0, 0, -BridgeModel.BarrierReach - 1.8f)));
            bot.Act(bridge);
            bot.WaitUntil(() => bridge.IsFixed, "the bridge to be mended", seconds: 1);
        }

        /// <summary>Whether fallen pines, a shut gate or the river lie between the player and a place.</summary>
        public bool IsCutOff(Vector3 place) =>
            bot
                .Engine.Scenes.FindAll<Interactable>()
                .Where(bar =>
                    bar is ToolObstacle { CurrentHealth: > 0, Owner.IsActive: true } or Bridge { IsFixed: false }
                )
                .Any(bar => bar.Owner.Position.Z > bot.Feet.Z && bar.Owner.Position.Z < place.Z);

        private void FromBag(ResourceType type, string button, int count)
        {
            var left = bot.InBag(type) - count;
            bot.Click("bag");
            bot.Click($"card:{InventoryManager.Instance?.GetResourceData(type)?.resourceIconSprite}");
            for (var i = 0; i < count; i++)
                bot.Click(button);
            bot.WaitUntil(() => bot.InBag(type) == left, $"{type} to leave the bag", seconds: 1);
            if (left > 0)
                bot.Click("close popup");
            bot.Click("close");
            bot.WaitUntil(() => !bot.Engine.Ui.HasModal, "the bag to close");
        }
    }

    public static bool Gives(Interactable source, ResourceType type) =>
        source switch
        {
            Collectable { IsCollected: true } => false,
            CollectableItem item => item.resourcesToCollect.Exists(held => held.resourceType == type),
            CollectablesHolder { ContainCollectable: true } holder => holder.resourcesToCollect.Exists(held =>
                held.resourceType == type
            ),
            Food => type == ResourceType.Food,
            ScrapMetal => type == ResourceType.Scrap,
            _ => false,
        };
}
