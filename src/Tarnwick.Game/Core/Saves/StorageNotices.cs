namespace Tarnwick.Game.Core;

/// <summary>Tells the player when saved data was found damaged or cannot be written.</summary>
public sealed class StorageNotices : Component
{
    /// <summary>Keeps the last notice on the start screen, where a banner would be gone too soon.</summary>
    public Label? lastingText;

    private double quietUntil;

    protected override void OnFrame()
    {
        var engine = Engine.Current;
        if (Clock.RealNow < quietUntil || MessageManager.Instance is not { } messages)
            return;
        if (!engine.Saves.Troubles.TryDequeue(out var trouble) && !engine.Preferences.Troubles.TryDequeue(out trouble))
            return;

        // Both files often have the same trouble, and once is enough.
        if (engine.Preferences.Troubles.TryPeek(out var next) && next == trouble)
            engine.Preferences.Troubles.Dequeue();
        var key = $"Map1.Storage.{trouble}";
        messages.ShowWarningText(key);
        quietUntil = Clock.RealNow + messages.warningDisplayDuration;
        lastingText?.TextKey = key;
        lastingText?.IsOn = true;
    }
}
