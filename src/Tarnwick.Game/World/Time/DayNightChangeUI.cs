/*
 * Runs the sleep sequence as one routine: fade in, hold, begin the next day, fade out, hide.
 * DayNightCycle is moved on only while the panel is fully opaque, so the jump in light is not
 * seen.
 */
namespace Tarnwick.Game.World;

/// <summary>The panel that covers the screen while the player sleeps; the morning begins behind it.</summary>
public sealed class DayNightChangeUI : Component
{
    /// <summary>Not this component's own object, which has to stay active.</summary>
    public Element? panelParent;
    public Label? dayText;
    public float fadeDuration = 1;
    public float holdDuration = 2;

    private bool _isAnimating;

    public void ShowSleepTransition(int nextDay)
    {
        // A second call during the sequence is dropped, or the day would advance twice.
        if (!_isAnimating)
            Run(Transition(nextDay));
    }

    protected override void OnComeUp() => HideInstant();

    private IEnumerable<Wait> Transition(int nextDay)
    {
        _isAnimating = true;
        // The number is only shown; IncrementDay counts the day for itself.
        dayText?.Text = FormatLocalText("Map1.Sleep.Day", nextDay);
        foreach (var wait in Fade(0, 1))
            yield return wait;
        yield return Wait.Seconds(holdDuration);
        DayNightCycle.Instance?.IncrementDay();
        foreach (var wait in Fade(1, 0))
            yield return wait;
        HideInstant();
        _isAnimating = false;
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        // Without a panel both fades end at once, but the hold and the new day still happen.
        if (panelParent is not { } panel)
            yield break;
        panel.IsOn = true;
        for (var elapsed = 0f; elapsed < fadeDuration; )
        {
            elapsed += Clock.Delta;
            panel.Alpha = float.Lerp(from, to, Scalar.Saturate(elapsed / fadeDuration));
            yield return Wait.NextFrame;
        }
        // Lands on the exact end value, also when fadeDuration is 0 and the loop never runs.
        panel.Alpha = to;
    }

    private void HideInstant()
    {
        panelParent?.Alpha = 0;
        panelParent?.IsOn = false;
    }
}
