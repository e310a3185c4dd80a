namespace Tarnwick.Game.Vehicles;

/// <summary>Swings one hinged part between its two poses, with the sound, and remembers which it was last sent to.</summary>
internal sealed class DoorHinge(Vector3 shutAngles, Vector3 openAngles, bool cancelsRunningSwing)
{
    private const float SwingSeconds = 0.5f;

    public bool IsOpen { get; private set; }

    public void Swing(SceneObject? door, bool open, AudioName sound)
    {
        if (open == IsOpen)
            return;
        IsOpen = open;
        if (door is not { IsDestroyed: false })
            return;

        if (cancelsRunningSwing)
            door.CancelTweens();
        // Both poses are fixed: angles read back from a door past the vertical would flip it over.
        var swing = door.TurnLocallyTo(Quaternion.Euler(open ? openAngles : shutAngles), SwingSeconds)
            .Eased(Ease.InOutQuad);
        if (open)
            PlaySound();
        else
            swing.Then(PlaySound);

        void PlaySound() => SoundController.Instance?.PlayAudioClip3D(sound, door.Position);
    }
}
