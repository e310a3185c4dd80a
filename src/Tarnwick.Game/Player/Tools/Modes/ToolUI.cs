namespace Tarnwick.Game.Player;

/// <summary>The elements that every tool's HUD is made of.</summary>
public sealed record ToolHudParts(
    Button UseButton,
    Button DropButton,
    Button PlaceButton,
    Graphic InteractProgressFillImage,
    Slider HealthSlider,
    Element StatusLine,
    Label StatusText
);

/// <summary>A tool's HUD, which is on screen while its mode runs.</summary>
public abstract class ToolUI<TMode>(ToolHudParts parts) : Component
    where TMode : ToolMode
{
    /// <summary>Turns of the use button's ring per second.</summary>
    public float fillSpeed = 1;

    private bool keyCarriedOver;

    protected ToolHudParts Parts => parts;

    protected static TMode? Mode => Instances.Get<TMode>();

    /// <summary>
    /// A tool that its target hands over pulses its button and, as it is handed over, is worked by the key that asked
    /// for it. Taken up any other way, from a shelf or the bag, it waits for the button to be pressed anew.
    /// </summary>
    protected virtual bool IsHandedOver => false;

    private static bool IsUseKeyDown =>
        Engine.Current.Input.IsDown(Key.E) || Engine.Current.Input.IsDown(Key.MouseLeft);

    /// <summary>The key of the line that says what to do next, if there is one. Asked every frame.</summary>
    protected virtual string? StatusKey(TMode mode) => null;

    /// <summary>While work is being done, what the bar shows; the ring turns meanwhile. Asked every frame.</summary>
    protected virtual (float Value, float Max)? Gauge(TMode mode) => null;

    protected virtual bool OffersPlace(TMode mode) => mode.CurrentLookedAtShelf is not null;

    protected virtual void Use(bool isPressed) => Mode?.Use(isPressed);

    protected virtual void Drop() => Mode?.Drop();

    protected virtual void Place() => Mode?.Place();

    protected virtual void Refresh(TMode mode)
    {
        parts.PlaceButton.IsOn = OffersPlace(mode);

        var status = StatusKey(mode);
        parts.StatusLine.IsOn = status is not null;
        if (status != parts.StatusText.TextKey)
            parts.StatusText.TextKey = status;

        var gauge = Gauge(mode);
        var ring = parts.InteractProgressFillImage;
        ring.FillAmount = gauge is null ? 0 : (ring.FillAmount + fillSpeed * Clock.Delta) % 1;
        parts.HealthSlider.IsOn = gauge is not null;
        if (gauge is { Max: > 0 } shown)
            (parts.HealthSlider.Max, parts.HealthSlider.Value) = (shown.Max, shown.Value);
    }

    protected override void OnComeUp()
    {
        parts.UseButton.Held += Use;
        parts.DropButton.Clicked += Drop;
        parts.PlaceButton.Clicked += Place;
    }

    protected override void OnStart()
    {
        if (Mode is not { } mode)
        {
            Log.Warning($"[{GetType().Name}] {typeof(TMode).Name} instance not found.");
            return;
        }
        mode.OnInteractionStarted += (_, _) => Show(mode);
        mode.OnInteractionEnd += (_, _) => Hide();
        Hide();
    }

    protected override void OnFrame()
    {
        if (keyCarriedOver && (!IsUseKeyDown || Engine.Current.Ui.HasModal))
        {
            keyCarriedOver = false;
            Use(false);
        }
        if (Mode is { } mode)
            Refresh(mode);
    }

    private void Show(TMode mode)
    {
        if (Owner.IsOn)
            return;
        Owner.IsOn = true;
        Refresh(mode);
        if (!IsHandedOver)
            return;
        parts.UseButton.Owner.ScaleTo(new Vector3(1.15f), 0.8f).Eased(Ease.InOutSine).Swinging();
        keyCarriedOver = ToolPickManager.Instance?.IsHandingOver == true && IsUseKeyDown;
        if (keyCarriedOver)
            Use(true);
    }

    private void Hide()
    {
        keyCarriedOver = false;
        parts.UseButton.Owner.CancelTweens();
        parts.UseButton.Owner.LocalScale = Vector3.One;
        Owner.IsOn = false;
    }
}
