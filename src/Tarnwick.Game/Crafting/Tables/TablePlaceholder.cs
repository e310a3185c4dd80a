namespace Tarnwick.Game.Crafting;

/// <summary>The ghost of a free slot, seen only while the placement tool is aimed at it.</summary>
public sealed class TablePlaceholder : Component
{
    public int orderNumber;
    public Outline? outline;
    public MeshView? meshRenderer;

    /// <summary>On top of a table, where it takes a machine, rather than on the floor, where it takes a table.</summary>
    public bool IsPartOfTable;

    public int OrderNumber => orderNumber;
    public TablePlaceholderManager? Manager { get; set; }

    public void OnFocusStartPlaceholder() => Show(true);

    public void OnFocusEndPlaceholder() => Show(false);

    protected override void OnComeUp()
    {
        outline ??= Owner.Get<Outline>();
        meshRenderer ??= Owner.Get<MeshView>();
        Manager ??= TablePlaceholderManager.Instance;
        Show(false);
    }

    private void Show(bool shown)
    {
        outline?.IsEnabled = shown;
        meshRenderer?.IsEnabled = shown;
    }
}
