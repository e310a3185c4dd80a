/*
 * Shows a loader's recipes and load, and runs it after a timed wait. A subclass supplies the
 * loader, the start button with its sprites and duration, the check before a run and the work at
 * its end. The start button launches Work as a routine, which fills the arrow and calls FinishRun
 * once the time is up. Opening and closing both stop that routine, so a run that is cut short does
 * not reach FinishRun. Takeouts go through a popup that is refused during a run.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The screen of a <see cref="BatchLoader"/>: its recipes, what is loaded, and a button that runs it while an arrow fills.</summary>
public abstract class BatchScreen : SlidingPanel
{
    private const float RefusalSeconds = 0.5f;
    private const float WindDownSeconds = 0.2f;

    public Label? titleText;
    public Label? descriptionText;
    public Picture? iconImage;
    public CardGrid? inputOptionsContainer;
    public CardGrid? activeInputContainer;
    public Graphic? arrowImage;
    public SceneObject? takeoutItemPopup;
    public SceneObject? takeoutItemPopupContent;
    public Picture? popupIcon;
    public Label? popupTitle;
    public Label? popupDesc;
    public Button? takeoutItemButton;

    private Routine? run;

    /// <summary>
    /// True for the whole routine, including the short pauses after a finished or refused run, so
    /// the start button does nothing during those either.
    /// </summary>
    public bool IsWorking => run?.IsRunning == true;

    protected sealed override bool PlaysClickSounds => false;
    protected sealed override SceneObject? PopupRoot => takeoutItemPopup;
    protected sealed override SceneObject? PopupContent => takeoutItemPopupContent;

    /// <summary>None while the screen is closed.</summary>
    protected abstract BatchLoader? Loader { get; }

    /// <summary>
    /// Read again at each use, so a subclass can build it from its current fields. Seconds is how
    /// long the arrow takes to fill.
    /// </summary>
    protected abstract (Button? Button, string? OnSprite, string? OffSprite, float Seconds) Starter { get; }

    public void CloseUI() => Hide();

    public void CloseUIInstant() => HideInstant();

    public void CloseTakeoutPopup() => ClosePopup();

    public void CloseTakeoutPopupInstant() => ResetPopup();

    public virtual void RefreshUI()
    {
        if (Loader is not { } loader)
            return;
        // The cards are rebuilt on each refresh because whether a recipe can be afforded depends
        // on the bag and the van at that moment. The clicks hold this loader itself, not the
        // property, which may be null later.
        inputOptionsContainer?.Rebuild(
            loader.PossibleInputs,
            (PossibleInputData recipe, MachineInputOutputUIItem card) =>
                card.SetupPossibleInput(
                    recipe.resourceImageSprite,
                    loader.OutputResourceImageSprite,
                    recipe.inputCount,
                    recipe.outputCount,
                    () => loader.TryAddPossibleInput(recipe.resourceType),
                    BatchLoader.CanAfford(recipe)
                )
        );
        List(activeInputContainer, loader.ActiveInputs, OpenTakeoutActivePopup);
    }

    public abstract void OpenTakeoutActivePopup(ActiveInputData entry);

    /// <summary>Whether a run would make anything.</summary>
    protected abstract bool CheckLoad();

    protected abstract void FinishRun();

    protected override void OnComeUp()
    {
        base.OnComeUp();
        Starter
            .Button
            ?.Clicked = () =>
            {
                // A click during a run is ignored, so two runs cannot overlap and fill the same
                // arrow.
                if (Loader is not null && !IsWorking)
                    run = Run(Work());
            };
    }

    protected override void OnOpening()
    {
        // Stopped before the reset below, because a run that is cut short does not get to its own
        // ShowWorking(false), and the button would keep its working sprite.
        run?.Stop();
        ShowWorking(false);
        titleText?.Text = Loader?.DisplayTitle ?? "";
        descriptionText?.Text = Loader?.Description ?? "";
        iconImage?.Icon = Loader?.Icon;
        iconImage?.IsOn = Loader?.Icon is not null;
        RefreshUI();
    }

    protected override void OnClosing() => run?.Stop();

    protected static void List<T>(CardGrid? grid, IEnumerable<T> goods, Action<T> choose)
        where T : MachineGoods =>
        grid?.Rebuild(
            goods,
            (T entry, MachineInputOutputUIItem card) =>
                card.SetupActiveOrOutput(entry.resourceImageSprite, entry.count, () => choose(entry))
        );

    /// <summary>Opens the popup, unless a run is under way.</summary>
    protected void OfferTakeout(MachineGoods entry, string descriptionKey)
    {
        if (IsWorking)
            return;
        popupIcon?.Icon = entry.resourceImageSprite;
        // Loaded inputs were booked under the bare name of their resource type, so their title
        // comes from the inventory; other goods carry a name or a key of their own.
        popupTitle?.Text =
            entry is ActiveInputData && InventoryManager.Instance is { } inventory
                ? inventory.GetResourceDisplayName(entry.resourceType)
                : LocalizeIfKey(entry.resourceDisplayName);
        popupDesc?.Text = LookUpLocalText(descriptionKey);
        OpenPopup();
    }

    /// <summary>
    /// Replaces the button's handler, so it acts on the entry chosen last. The goods are moved
    /// before the refresh, so the rebuilt lists show what is left.
    /// </summary>
    protected void BindTakeout(Button? button, Action takeOut) =>
        button?.Clicked = () =>
        {
            takeOut();
            RefreshUI();
            ClosePopup();
        };

    private IEnumerable<Wait> Work()
    {
        ShowWorking(true);
        // Checked once, before the wait. An empty load still shows the working sprite for half a
        // second, as a sign that the click was noticed, and FinishRun is not called.
        if (CheckLoad())
        {
            // With 2 seconds to fill and frames of 0.5, the arrow goes to 0.25, 0.5, 0.75 and 1,
            // and the loop then ends. A duration of 0 skips the loop and finishes at once.
            for (var elapsed = 0f; elapsed < Starter.Seconds; )
            {
                elapsed += Clock.Delta;
                arrowImage?.FillAmount = elapsed / Starter.Seconds;
                yield return Wait.NextFrame;
            }
            FinishRun();
            yield return Wait.Seconds(WindDownSeconds);
        }
        else
            yield return Wait.Seconds(RefusalSeconds);
        ShowWorking(false);
    }

    private void ShowWorking(bool working)
    {
        // The sprite belongs to a picture found from the button's object, and both ways the arrow
        // is emptied: before a run to start from nothing, after it to clear the full one.
        Starter.Button?.Owner.GetBelow<Picture>()?.Icon = working ? Starter.OnSprite : Starter.OffSprite;
        arrowImage?.FillAmount = 0;
    }
}
