namespace Tarnwick.Game.World;

/// <summary>Offers the build button once its tool has been crafted, and neither it nor the bag while driving.</summary>
public sealed class UIToggleManager : Component
{
    public Button? bagButton;
    public Button? buildToolButton;
    public ToolType toolTypeToCheck = ToolType.TablePlacementTool;

    public static UIToggleManager? Instance => Instances.Get<UIToggleManager>();

    public void SyncButtonVisibility()
    {
        if (UnlockTools.Instance is { } tools)
            buildToolButton?.IsOn = tools.IsKeyCrafted(toolTypeToCheck);
        else
            Log.Warning("[UIToggleManager] UnlockTools instance is not available.");
    }

    public void HideButtonsForDriving()
    {
        bagButton?.IsOn = false;
        buildToolButton?.IsOn = false;
    }

    public void ShowButtonsAfterDriving()
    {
        bagButton?.IsOn = true;
        SyncButtonVisibility();
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    protected override void OnStart()
    {
        SyncButtonVisibility();
        SaveManager.Instance?.OnGameLoaded += SyncButtonVisibility;

        // A new game from a later checkpoint brings its tools with it, without loading a slot.
        GameManager.Instance?.OnGameStarted += SyncButtonVisibility;
    }

    protected override void OnDestroyed() => SaveManager.Instance?.OnGameLoaded -= SyncButtonVisibility;
}
