/*
 * Builds one block of text from the objective manager's active lists and the campfires found in
 * the scenes, and colours a row of marks to match. RefreshUI rebuilds everything from scratch and
 * keeps nothing between calls, so it can be run at any time; enabling, starting, opening and the
 * objective watch all lead to it.
 */
namespace Tarnwick.Game.World;

/// <summary>The screen that lists every active objective and how many campfires have been lit.</summary>
public sealed class GameplayInfoUI : SlidingPanel
{
    private static readonly Color Unlit = new(0, 0, 0, 0.2f);

    public Label? summaryText;
    public int totalCampfireCount = 13;

    /// <summary>A picture for each campfire; as many are in colour as have been lit.</summary>
    public List<Picture> campfireMarks = [];

    public void RefreshUI()
    {
        // Warnings come first, then side objectives, then main ones. With no manager the list is
        // empty, which leads to the "no active objectives" line below.
        IEnumerable<BaseObjective> active = ObjectiveManager.Instance is { } manager
            ? [.. manager.ActiveWarningObjectives, .. manager.ActiveSideObjectives, .. manager.ActiveMainObjectives]
            : [];
        var list = string.Concat(active.Select(objective => $"\n> {objective.LocalizedTitle}"));
        if (list == "")
            list = $"\n{LookUpLocalText("Map1.GameplayInfo.NoActiveObjectives")}";
        // Counts fires that were ever lit, so putting one out does not lower the number.
        var lit = Engine.Current.Scenes.FindAll<CampFire>().Count(fire => fire.HasBeenLit);
        // Marks fill from the left and stand for no particular fire: with 3 lit, indices 0 to 2
        // turn white and the rest stay faint.
        foreach (var (index, mark) in campfireMarks.Index())
            mark.Color = index < lit ? Color.White : Unlit;
        summaryText?.Text =
            $"<b>{LookUpLocalText("Map1.GameplayInfo.ActiveObjectivesTitle")}</b>\n{list}\n\n{CampfireLine(lit)}";
    }

    protected override void OnEnabled() => RefreshUI();

    protected override void OnStart()
    {
        if (ObjectiveManager.Instance is { } manager)
            Owner.Add(new ObjectiveWatch(manager, _ => RefreshUI()));
        RefreshUI();
        base.OnStart();
    }

    protected override void OnOpening() => RefreshUI();

    private string CampfireLine(int lit)
    {
        var noun = LookUpLocalText(
            lit == 1 ? "Map1.GameplayInfo.CampfireSingular" : "Map1.GameplayInfo.CampfirePlural"
        );
        // With a total of 13, 12 lit gives the progress line with 1 remaining, and 13 or more
        // gives the all-lit line, so the remainder shown is never below 1.
        return lit >= totalCampfireCount
            ? FormatLocalText("Map1.GameplayInfo.CampfiresAllLitFormat", totalCampfireCount, noun)
            : FormatLocalText("Map1.GameplayInfo.CampfireProgressFormat", lit, noun, totalCampfireCount - lit);
    }
}
