namespace Tarnwick.Playtest;

/// <summary>How the scripted player builds tables and machines in the van, and takes them away.</summary>
public static class Building
{
    extension(Bot bot)
    {
        public TablePlaceholderData Slot(int order) =>
            TablePlaceholderManager.Instance?.GetPlaceholderData(order) ?? throw bot.Stuck($"There is no slot {order}");

        public TableMachines Built(MachineType kind) => bot.Nearest<TableMachines>(item => item.machineType == kind);

        /// <summary>Builds a table or a machine on a slot, first clearing it of another, or building a plain table if it has none.</summary>
        public void Build(MachineType kind, int order)
        {
            var slot = bot.Slot(order);
            if (slot.machineType == kind)
                return;
            if (slot.spawnedItem is not null)
                bot.Remove(order);
            var isTable = UnlockMachines.Instance?.GetMachineUnlockData(kind)?.isTable == true;
            if (!isTable && slot.spawnedTable is null)
                bot.Build(MachineType.Table, order);

            bot.TakeBuildingTool($"build:{kind}", order);
            bot.AimAt(isTable ? slot.tablePlaceholderObject : slot.tableItemPlaceholderObject);
            bot.Click("place");
            bot.WaitUntil(
                () => (isTable ? slot.spawnedTable : slot.spawnedItem) is not null,
                $"the {kind}",
                seconds: 1
            );
            bot.Click("drop");
            bot.Seconds(0.4f);
        }

        /// <summary>Takes away a slot's machine, or its table if it has none.</summary>
        public void Remove(int order)
        {
            var target = bot.Slot(order).spawnedItem ?? bot.Slot(order).spawnedTable;
            bot.TakeBuildingTool("remover", order);
            bot.AimAt(target);
            bot.Click("remove");
            bot.WaitUntil(() => target is { IsDestroyed: true }, $"slot {order} to be cleared", seconds: 1);
            bot.Click("drop");
        }

        /// <summary>Stands in the aisle beside a slot, and presses one of the build menu's buttons.</summary>
        public void TakeBuildingTool(string button, int order)
        {
            bot.EnterCabin(bot.Van.Owner.PointToLocal(bot.Slot(order).tablePlaceholderObject.Position).Z);
            bot.Click("build");
            bot.Click(button);
            bot.Seconds(0.4f);
        }

        public void AimAt(SceneObject? thing) =>
            bot.LookAt(thing?.Get<Collider>()?.Bounds.Centre ?? throw bot.Stuck("There is nothing to aim at"));
    }
}
