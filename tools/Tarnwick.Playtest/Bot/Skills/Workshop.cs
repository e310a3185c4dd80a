namespace Tarnwick.Playtest;

/// <summary>How the scripted player downloads blueprints and crafts tools.</summary>
public static class Workshop
{
    extension(Bot bot)
    {
        /// <summary>Climbs the nearest tower, unless already up there, and pays for its blueprint, unless that is had already. It stays on the platform.</summary>
        public void Download()
        {
            var terminal = bot.Nearest<Tower>();
            var blueprint = terminal.Owner.Require<BlueprintDownloader>();
            // A terminal whose blueprint is already had offers nothing, and the story has moved on without it.
            if (blueprint.IsAllToolsUnlocked())
                return;
            if (!bot.IsUp(terminal))
            {
                bot.LeaveVan();
                bot.Climb(LadderOf(terminal));
            }
            bot.Act(terminal);
            bot.Click("download");
            var screen = blueprint.blueprintDownloaderUI;
            bot.WaitUntil(() => screen?.successMessage?.IsActive == true, "the download", seconds: 3);
            bot.Click("close");
        }

        /// <summary>Does nothing on the ground.</summary>
        public void ClimbDownTower()
        {
            if (bot.Nearest<Tower>() is var terminal && bot.IsUp(terminal))
                bot.Climb(LadderOf(terminal));
        }

        /// <summary>Comes down to the ground, from the driving seat, the cabin or a tower.</summary>
        public void LeaveVan()
        {
            bot.GetOut();
            bot.LeaveCabin();
            bot.ClimbDownTower();
        }

        /// <summary>Picks up, from the nearest places, whatever bag and van lack for a tool.</summary>
        public void GatherFor(ToolType tool)
        {
            var recipe = WorkbenchManager.Instance?.ToolRecipes.First(recipe => recipe.toolType == tool);
            foreach (var need in recipe?.requirements ?? [])
                bot.Provide(need.resourceType, need.amount);
        }

        /// <summary>Gathers what is lacking, goes to the van's workbench and crafts a tool there.</summary>
        public void Craft(ToolType tool)
        {
            var tools = UnlockTools.Instance ?? throw bot.Stuck("There are no tools in this scene");
            bot.ClimbDownTower();
            if (tools.IsKeyCrafted(tool))
                return;
            bot.GatherFor(tool);
            bot.EnterCabin(along: -0.8f);
            bot.Act(bot.Fitting<Workbench>());
            bot.Click($"tool:{tools.GetToolUnlockData(tool)?.toolImageSprite}");
            bot.Click("craft");
            bot.WaitUntil(() => tools.IsKeyCrafted(tool), $"the {tool} to be crafted", seconds: 1);
            bot.Click("close");
        }

        private bool IsUp(Tower terminal) =>
            terminal.Owner.Position - bot.Feet is { Y: < 1 } way && way.Flat.Length() < 6;
    }

    private static SceneObject LadderOf(Tower terminal) => terminal.Owner.Parent!.Find("Ladder")!;
}
