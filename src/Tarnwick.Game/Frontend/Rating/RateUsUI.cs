/*
 * Fades the rating popup in and out by its alpha; the rate button calls AppRatingManager, and both
 * buttons end in Hide.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>The popup that asks for a rating.</summary>
public sealed class RateUsUI : Component
{
    private const float FadeSeconds = 0.35f;

    public required Button rateButton;
    public required Button noThanksButton;
    public required Element rateUsCG;

    public void Show()
    {
        rateUsCG.IsOn = true;
        Fade(0, 1).Eased(Ease.OutSine);
    }

    private void Decline()
    {
        Hide();
        SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);
    }

    protected override void OnComeUp()
    {
        rateButton.Clicked += () =>
        {
            AppRatingManager.Instance?.RateUs();
            Hide();
        };
        noThanksButton.Clicked += Decline;
    }

    protected override void OnStart() => (rateUsCG.Alpha, rateUsCG.IsOn) = (0, false);

    /// <summary>
    /// The element goes off only once the fade has ended, or it would vanish at once.
    /// </summary>
    private void Hide() => Fade(1, 0).Eased(Ease.InSine).Then(() => rateUsCG.IsOn = false);

    private Tween Fade(float from, float to)
    {
        // A fade still running is cancelled first, so that two do not write the alpha together.
        // Real time keeps the fade moving while play is stopped.
        rateUsCG.Owner.CancelTweens();
        rateUsCG.Alpha = from;
        return rateUsCG.Owner.Animate(from, to, FadeSeconds, alpha => rateUsCG.Alpha = alpha).InRealTime();
    }
}
