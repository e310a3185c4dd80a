namespace Tarnwick.Platform.Ui;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Setting it does not call <see cref="Changed"/>; only the player does.</summary>
    public bool IsChecked { get; set; }

    public Action<bool>? Changed { get; set; }

    /// <summary>The child shown while it is on.</summary>
    public Element? OnFace { get; init; }

    /// <summary>The child shown while it is off.</summary>
    public Element? OffFace { get; init; }

    protected internal override void OnLateFrame()
    {
        OnFace?.IsOn = IsChecked;
        OffFace?.IsOn = !IsChecked;
    }

    protected internal override void Click()
    {
        IsChecked = !IsChecked;
        Changed?.Invoke(IsChecked);
        base.Click();
    }
}
