namespace Tarnwick.Game.Core;

/// <summary>The sound effects, in the order of the sound bank.</summary>
public enum AudioName
{
    Hammer,
    Bear,
    InventoryCollect,
    WinchPull,
    Saw,
    BearSpray,
    ButtonClick,
    Error,
    Notification,
    Tada,
    WrenchSpanner,
    DoorOpenClose,
    PowerGone,
    CanCrush,
    TowerSignalBeep,
}
