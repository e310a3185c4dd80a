namespace Tarnwick.Game.Core;

/// <summary>
/// Shows and hides a panel by fading it, in real time: a panel on its way out would otherwise hang half faded behind a
/// card that stops time as the game starts.
/// </summary>
public sealed class FaderUI : Component
{
    public const float Seconds = 1;

    public required Element faderCG;

    private Tween? fade;

    public void FadeIn() => Appear();

    public void FadeOut() => FadeTo(0, Ease.InSine).Then(() => Owner.IsOn = false);

    /// <summary>Fades in and straight out again.</summary>
    public void Fade() => Appear().Then(FadeOut);

    private Tween Appear()
    {
        faderCG.Alpha = 0;
        return FadeTo(1, Ease.OutSine);
    }

    // An unfinished fade-out would otherwise switch off a panel that has just been shown again.
    private Tween FadeTo(float alpha, Ease ease)
    {
        fade?.Cancel();
        // A screen on its way out takes no more presses, and no longer holds up what lies behind it.
        faderCG.IsInteractable = alpha > 0;
        Owner.Get<Modal>()?.IsEnabled = alpha > 0;
        Owner.IsOn = true;
        return fade = Owner
            .Animate(faderCG.Alpha, alpha, Seconds, value => faderCG.Alpha = value)
            .Eased(ease)
            .InRealTime();
    }
}
