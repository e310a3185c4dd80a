/*
 * Shows one blueprint at a time and carries out its purchase. Open stores the blueprint, and
 * OnOpening fills the panel from it and picks the download or success section. A click pays and
 * unlocks through BlueprintDownloader first, and only then starts the arrow animation that ends in
 * the success message. UpdateUIStatus refreshes the price, button and warning on their own, so it
 * can be called while the panel is up.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A tower's screen: what its blueprint unlocks, what that costs, and the button that downloads it.</summary>
public sealed class BlueprintDownloaderUI : SlidingPanel
{
    private const float FillSeconds = 1.5f;

    /// <summary>The blueprint's picture.</summary>
    public Picture? icon1;

    /// <summary>The picture of what it is paid with.</summary>
    public Picture? icon2;
    public Label? blueprintTitle;
    public Label? blueprintDescText;
    public SceneObject? unlockContainerUIGO;
    public Template? unlockCardTemplate;
    public Button? downloadButton;
    public SceneObject? withTicketDownload;
    public SceneObject? witoutTicketDownload;
    public Label? countText;
    public SceneObject? downloadSectionContainer;
    public SceneObject? downloadingMessage;
    public SceneObject? successMessage;
    public Graphic? arrowImage;
    public SceneObject? noDownloadTicketWarningBox;

    private BlueprintDownloader? currentDownloader;
    private Routine? fillRoutine;

    protected override bool PlaysClickSounds => false;

    public void Open(BlueprintDownloader? downloader)
    {
        // A call while the panel is open is ignored, so the blueprint on show cannot change under
        // the player.
        if (IsOpen)
            return;
        // Set before Show, because OnOpening reads it.
        currentDownloader = downloader;
        Show();
    }

    public void SetActiveState(bool active) => Root.IsOn = active;

    /// <summary>
    /// With no blueprint the answer is true, as there is nothing left to unlock.
    /// </summary>
    public bool IsAllToolsUnlocked() => currentDownloader?.IsAllToolsUnlocked() ?? true;

    public void UpdateUIStatus()
    {
        if (currentDownloader?.Price is not { } price)
            return;
        countText?.Text = price.Tally;
        downloadButton?.IsInteractable = price.IsMet;
        // The warning is for a player who cannot pay and still has something to gain; one who
        // already has everything sees none.
        noDownloadTicketWarningBox?.IsOn = !price.IsMet && !IsAllToolsUnlocked();
    }

    public void OnDownloadButtonClicked()
    {
        // The price is checked again at the click, since the button's state dates from the last
        // refresh. UnlockBlueprintTools can still refuse, and then the panel stays as it was.
        if (currentDownloader is not { Price.IsMet: true } blueprint || !blueprint.UnlockBlueprintTools())
            return;
        downloadSectionContainer?.IsOn = false;
        noDownloadTicketWarningBox?.IsOn = false;
        downloadingMessage?.IsOn = true;
        fillRoutine?.Stop();
        // Payment and unlocking are done by now, so the fill is only for show and cutting it short
        // loses nothing.
        fillRoutine = Run(FillArrowRoutine());
    }

    public IEnumerable<Wait> FillArrowRoutine()
    {
        // The arrow follows the elapsed share: 0.75 of 1.5 seconds fills half. The loop ends
        // without drawing the last step, so the full arrow is set after it.
        for (var elapsed = 0f; elapsed < FillSeconds; elapsed += Clock.Delta)
        {
            arrowImage?.FillAmount = elapsed / FillSeconds;
            yield return Wait.NextFrame;
        }
        arrowImage?.FillAmount = 1;
        downloadingMessage?.IsOn = false;
        successMessage?.IsOn = true;
    }

    protected override void OnComeUp()
    {
        base.OnComeUp();
        downloadButton?.Clicked += OnDownloadButtonClicked;
    }

    protected override void OnOpening()
    {
        if (currentDownloader is not { } blueprint)
            return;
        icon1?.Icon = blueprint.BlueprintImageSprite;
        // A price without an icon of its own borrows the blueprint's picture.
        icon2?.Icon = blueprint.Price.Icon ?? blueprint.BlueprintImageSprite;
        blueprintTitle?.Text = FormatLocalText("Map1.BlueprintDownloader.DownloadTitleFormat", blueprint.BlueprintName);
        blueprintDescText?.Text = blueprint.BlueprintDesc;
        ShowUnlocks(blueprint);
        if (withTicketDownload is not null && witoutTicketDownload is not null)
        {
            // Exactly one of the two is on: a price of 0 shows witoutTicketDownload, anything
            // above it withTicketDownload.
            withTicketDownload.IsOn = blueprint.CountOfResourceTypeNeeded > 0;
            witoutTicketDownload.IsOn = !withTicketDownload.IsOn;
        }
        UpdateUIStatus();

        // A blueprint that is already unlocked opens straight on the success message with a full
        // arrow.
        var isDownloaded = IsAllToolsUnlocked();
        downloadSectionContainer?.IsOn = !isDownloaded;
        downloadingMessage?.IsOn = false;
        successMessage?.IsOn = isDownloaded;
        arrowImage?.FillAmount = isDownloaded ? 1 : 0;
    }

    private void ShowUnlocks(BlueprintDownloader blueprint)
    {
        if (unlockContainerUIGO is not { } container || unlockCardTemplate is not { } template)
            return;
        // Clears the cards of the previous opening, which would otherwise pile up. The children
        // are copied to a list first, so that destroying them cannot disturb the walk.
        container.Children.ToList().ForEach(card => card.Destroy());
        foreach (var tool in blueprint.BlueprintUnlockToolsList)
            AddCard(UnlockTools.Instance?.GetToolUnlockData(tool)?.toolImageSprite);
        foreach (var machine in blueprint.MachineUnlockList)
            AddCard(UnlockMachines.Instance?.GetMachineUnlockData(machine)?.machineImageSprite);

        void AddCard(string? icon)
        {
            // The card is created before the icon is checked, so an unlock without one still gets
            // a card, with the template's own picture. Only the first picture found in the card is
            // set.
            if (template.Create(container).AllBelow<Picture>() is [var picture, ..] && icon is not null)
                picture.Icon = icon;
        }
    }
}
