/*
 * Shows short messages in two ways. Gains and losses go through Float, which moves a label away
 * from its home position while fading it out. Warnings and notifications go through ShowBanner,
 * which switches a container on, plays a sound and schedules the hiding. OnStart registers the
 * instance and records the home positions, so it has to run before a text floats.
 */
namespace Tarnwick.Game.Core;

/// <summary>Tells the player things during play: gains and losses as floating texts, the rest on banners.</summary>
public sealed class MessageManager : Component
{
    public Label? positiveText;
    public Label? negativeText;
    public Label? warningText;
    public SceneObject? warningContainer;
    public Label? notificationText;
    public SceneObject? notificationContainer;
    public float animationDuration = 1;
    public float moveDistance = 50;
    public float warningDisplayDuration = 3;
    public float notificationDisplayDuration = 3;

    private Vector3 positiveTextInitialPosition;
    private Vector3 negativeTextInitialPosition;
    /// <summary>
    /// Each banner has its own pending hide, so that a new warning does not call off the hiding of
    /// a notification.
    /// </summary>
    private Tween? pendingWarningHide;
    private Tween? pendingNotificationHide;

    public static MessageManager? Instance => Instances.Get<MessageManager>();

    public void ShowPositiveText(string message) =>
        Float(positiveText, message, positiveTextInitialPosition, moveDistance);

    /// <summary>
    /// The negated distance makes losses sink: with 50, the label ends 50 below its home.
    /// </summary>
    public void ShowNegativeText(string message) =>
        Float(negativeText, message, negativeTextInitialPosition, -moveDistance);

    public void ShowWarningText(string message) =>
        ShowBanner(
            ref pendingWarningHide,
            warningText,
            warningContainer,
            message,
            AudioName.Error,
            warningDisplayDuration
        );

    public void ShowNotificationText(string message) =>
        ShowBanner(
            ref pendingNotificationHide,
            notificationText,
            notificationContainer,
            message,
            AudioName.Notification,
            notificationDisplayDuration
        );

    public void test_call() => ShowWarningText("Out of energy");

    protected override void OnStart()
    {
        Instances.Set(this);
        positiveTextInitialPosition = positiveText?.Owner.LocalPosition ?? default;
        negativeTextInitialPosition = negativeText?.Owner.LocalPosition ?? default;
    }

    private void Float(Label? label, string message, Vector3 home, float rise)
    {
        if (label is null)
            return;
        // An empty message keeps the label's last text, and the animation still runs.
        if (!string.IsNullOrEmpty(message))
            label.Text = message;
        Pose(0);
        label.IsOn = true;
        label
            .Owner.Animate(animationDuration, Pose)
            .Eased(Ease.OutQuad)
            .Then(() =>
            {
                // Switched off before it is put back, as Pose(0) makes the label opaque again at
                // its home.
                label.IsOn = false;
                Pose(0);
            });

        // With a rise of 50, progress 0.5 puts the label 25 above home at alpha 0.5, and progress
        // 1 leaves it fully faded at 50.
        void Pose(float progress)
        {
            label.Owner.LocalPosition = home + Vector3.Up * (rise * progress);
            label.Color = label.Color.WithAlpha(1 - progress);
        }
    }

    /// <summary>An earlier banner's hide is called off, so that each message stays up for its full time.</summary>
    private void ShowBanner(
        ref Tween? pendingHide,
        Label? label,
        SceneObject? container,
        string message,
        AudioName sound,
        float seconds
    )
    {
        if (label is null || container is null)
            return;
        pendingHide?.Cancel();
        // A plain English sentence is translated too, where the table has it as a key.
        if (!string.IsNullOrEmpty(message))
            label.Text = LookUpLocalTextOr(message, LocalizeIfKey(message));
        container.IsOn = true;
        SoundController.Instance?.PlayAudioClip(sound);
        // Stored through the ref in the calling banner's own field, where the next message finds
        // it to cancel.
        pendingHide = Owner.After(seconds, () => container.IsOn = false);
    }
}
