/*
 * Offers the unlocked tables and machines as cards and swaps the player's tool to match the
 * choice. Show switches the menu on, rebuilds the cards, fires the opening hooks and grows the
 * panel. A card click goes through OnMachineSelected, and the remover button through
 * ActivateTableRemover; both end in HandOver, which swaps the tool and then hides the menu. The
 * menu registers itself as Instance when it comes up, which is how a table without its own
 * reference finds it.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The build menu, which hands over the placement tool set for what is chosen, or the removal tool.</summary>
public sealed class TableMachineItemBuildUI : Component
{
    /// <summary>This component's own object when not set.</summary>
    public SceneObject? parentGO;
    public SceneObject? animatedGO;
    public CardGrid? cards;
    public Button? tableRemoverButton;
    public List<BaseObjective> activateObjectivesOnOpen = [];
    public List<BaseObjective> completeObjectivesOnOpen = [];
    public List<SubTaskReference> advanceSubTasksOnOpen = [];
    public float animationDuration = 0.3f;
    public Ease easeType = Ease.OutQuad;

    public static TableMachineItemBuildUI? Instance => Instances.Get<TableMachineItemBuildUI>();

    public ObjectiveHooks WhenOpened => new(activateObjectivesOnOpen, completeObjectivesOnOpen, advanceSubTasksOnOpen);

    private SceneObject Root => parentGO ?? Owner;

    public void Show()
    {
        PlayButtonClickSound();
        Root.IsOn = true;
        Root.Get<Modal>()?.IsEnabled = true;
        // The cards are rebuilt at every opening, so machines unlocked since the last one appear.
        Init();
        WhenOpened.Fire();
        AnimateIn();
    }

    public void Hide()
    {
        PlayButtonClickSound();
        // The modal ends at once, while the panel is still shrinking. The root is switched off
        // only when the shrinking is done, or straight away if there is no panel to animate.
        Root.Get<Modal>()?.IsEnabled = false;
        if (animatedGO is null)
            HideInstant();
        else
            ScalePanelTo(Vector3.Zero)?.Then(HideInstant);
    }

    public void HideInstant()
    {
        animatedGO?.LocalScale = Vector3.Zero;
        Root.IsOn = false;
    }

    public void Init() =>
        cards?.Rebuild(
            UnlockMachines.Instance?.GetAllUnlockedMachines() ?? [],
            (MachineUnlockData data, MachineItemUICard card) => card.Setup(data, () => OnMachineSelected(data))
        );

    public void UpdatePlaceholders(int activeCardCount) => cards?.UpdatePlaceholders(activeCardCount);

    public void AnimateIn()
    {
        // Growth starts from nothing even if an earlier close was stopped halfway.
        animatedGO?.LocalScale = Vector3.Zero;
        ScalePanelTo(Vector3.One);
    }

    /// <summary>
    /// Exactly one surface is allowed: a table gives allowTable false and allowFloor true, and
    /// anything else gives the reverse.
    /// </summary>
    public void OnMachineSelected(MachineUnlockData data) =>
        HandOver(ToolType.TablePlacementTool, data.machineType, allowTable: !data.isTable, allowFloor: data.isTable);

    public void ActivateTableRemover() =>
        HandOver(ToolType.TableRemovalTool, MachineType.None, allowTable: false, allowFloor: false);

    public void PlayButtonClickSound() => SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnStart()
    {
        tableRemoverButton?.Clicked += ActivateTableRemover;
        // The menu starts hidden, without the sound or shrinking that Hide would add.
        HideInstant();
    }

    private void HandOver(ToolType tool, MachineType kind, bool allowTable, bool allowFloor)
    {
        PlayButtonClickSound();
        ToolPickManager.Instance?.SwapTool(tool, kind, allowTable, allowFloor);
        Hide();
    }

    private Tween? ScalePanelTo(Vector3 scale)
    {
        // A running tween is cancelled first, or opening during a close would leave two tweens
        // driving one scale. The result is null when there is no panel.
        animatedGO?.CancelTweens();
        return animatedGO?.ScaleTo(scale, animationDuration).Eased(easeType);
    }
}
