/*
 * Keeps one card for each objective on show. OnStart attaches an ObjectiveWatch that calls
 * Announce on each change; Announce plays a sound, holds a completed objective in
 * completingObjectives for a while and refreshes. RefreshUI compares the objectives wanted with
 * the cards in activeUIs, sends surplus cards off through Remove, and finds or makes the rest
 * through CardOf. A leaving card waits in leavingUIs until it has shrunk and CloseGapOf destroys
 * it.
 */
namespace Tarnwick.Game.Core;

/// <summary>The cards that say what to do now: a warning, else the side objectives, else the main one.</summary>
public sealed class ObjectiveUI : Component
{
    private const float GrowSeconds = 0.4f;
    private const float LeaveSeconds = 0.3f;

    public SceneObject? objectiveContainer;
    public Template? cardTemplate;
    public float completionDisplayDelay = 3;
    public int maxSideObjectivesShown = 3;

    private readonly Dictionary<BaseObjective, ObjectiveItemUI> activeUIs = [];

    // Cards still shrinking away, which come back as they are if their objective is chosen again meanwhile.
    private readonly Dictionary<BaseObjective, ObjectiveItemUI> leavingUIs = [];
    private readonly List<BaseObjective> completingObjectives = [];

    public void RefreshUI()
    {
        if (ObjectiveManager.Instance is not { } manager)
            return;
        // Completed objectives follow the current ones: with A and B active and C just done, the
        // cards read A, B, then C with its check mark.
        var chosen = Current(manager).Union(completingObjectives).ToList();
        foreach (var objective in activeUIs.Keys.Except(chosen).ToList())
        {
            if (activeUIs.Remove(objective, out var card) && !card.IsDestroyed)
                Remove(objective, card);
        }
        foreach (var (index, objective) in chosen.Index())
        {
            if (CardOf(objective) is not { } card)
                continue;
            card.Owner.MoveToIndex(index);
            card.Setup(objective.LocalizedTitle, objective.LocalizedDescription + OpenSubTasks(objective));
            card.SetCompletedState(completingObjectives.Contains(objective));
        }
    }

    protected override void OnEnabled() => Engine.Current.Localization.LocaleChanged += RefreshUI;

    protected override void OnDisabled() => Engine.Current.Localization.LocaleChanged -= RefreshUI;

    protected override void OnStart()
    {
        if (ObjectiveManager.Instance is not { } manager)
        {
            Log.Warning("ObjectiveUI started but ObjectiveManager.Instance is null!");
            return;
        }
        Owner.Add(new ObjectiveWatch(manager, Announce));

        // A slot with nothing left to do announces nothing, and the last game's cards would stay.
        SaveManager.Instance?.OnGameLoaded += RefreshUI;
        // The watch reports changes from here on, so what was active before needs this first
        // drawing.
        RefreshUI();
    }

    protected override void OnDestroyed() => SaveManager.Instance?.OnGameLoaded -= RefreshUI;

    /// <summary>
    /// The '&gt; ' before each open step is the mark by which KeepLastWordsTogether knows a bullet.
    /// </summary>
    private static string OpenSubTasks(BaseObjective objective) =>
        objective is SideObjective { isCompleted: false } side
            ? string.Concat(
                side.subTasks.Where(task => !task.isCompleted).Select(task => $"\n\n> {task.LocalizedDescription}")
            )
            : "";

    private IEnumerable<BaseObjective> Current(ObjectiveManager manager) =>
        manager.ActiveWarningObjectives.Count > 0 ? manager.ActiveWarningObjectives.Take(1)
        : manager.ActiveSideObjectives.Count > 0 ? manager.ActiveSideObjectives.Take(maxSideObjectivesShown)
        : manager.ActiveMainObjectives.Take(1);

    private void Announce(BaseObjective? completed)
    {
        SoundController.Instance?.PlayAudioClip(AudioName.Notification);
        if (completed is not null)
        {
            if (!completingObjectives.Contains(completed))
                completingObjectives.Add(completed);
            Owner.After(
                completionDisplayDelay,
                () =>
                {
                    // The refresh finds the objective neither current nor completing, and so sends
                    // its card away.
                    completingObjectives.Remove(completed);
                    RefreshUI();
                }
            );
        }
        RefreshUI();
    }

    private ObjectiveItemUI? CardOf(BaseObjective objective)
    {
        if (activeUIs.GetValueOrDefault(objective) is { IsDestroyed: false } known)
            return known;
        if (leavingUIs.Remove(objective, out var leaving) && !leaving.IsDestroyed)
        {
            // Stops the shrinking, whose end would destroy a card that is wanted again. The
            // position is reset because a slide begun in CloseGapOf may have been cut short too.
            leaving.Owner.CancelTweens();
            leaving.Owner.LocalPosition = Vector3.Zero;
            leaving.Owner.ScaleTo(Vector3.One, GrowSeconds).Eased(Ease.OutBack);
            return activeUIs[objective] = leaving;
        }
        if (cardTemplate is null || objectiveContainer is null)
            return null;
        var card = cardTemplate.Create(objectiveContainer);
        card.LocalScale = Vector3.Zero;
        card.ScaleTo(Vector3.One, GrowSeconds).Eased(Ease.OutBack);
        return activeUIs[objective] = card.Require<ObjectiveItemUI>();
    }

    private void Remove(BaseObjective objective, ObjectiveItemUI card)
    {
        // Entered before the shrinking starts, so that CardOf can take the card back at any point
        // of it.
        leavingUIs[objective] = card;
        card.Owner.CancelTweens();
        card.Owner.ScaleTo(Vector3.Zero, LeaveSeconds)
            .Eased(Ease.InBack)
            .Then(() =>
            {
                leavingUIs.Remove(objective);
                CloseGapOf(card.Owner);
            });
    }

    /// <summary>Destroys a card, and lets the others slide from where they were to where the layout now has them.</summary>
    private static void CloseGapOf(SceneObject card)
    {
        var ui = Engine.Current.Ui;
        // Brings the layout up to date before the centres are measured; the second call, after the
        // card is gone, gives the places to slide to.
        ui.LayOut();
        var before = card.Parent!.Children.Select(other => other.Require<Element>())
            .ToDictionary(other => other, other => other.ScreenRect.Centre);
        card.Destroy();
        ui.LayOut();
        // The destroyed card was measured among its siblings, so it has to be left out here.
        foreach (var (other, centre) in before.Where(pair => !pair.Key.IsDestroyed))
        {
            // Sets each card back to where it was seen, then lets that offset run out to zero.
            // Screen distances are divided by the scale: a shift of 120 on screen at scale 2 is an
            // offset of 60.
            other.Position += (centre - other.ScreenRect.Centre) / ui.Scale;
            other.Owner.MoveLocallyTo(Vector3.Zero, LeaveSeconds).Eased(Ease.OutQuad);
        }
    }
}
