namespace Tarnwick.Platform.Input;

/// <summary>A device that a control scheme asks for.</summary>
public sealed record SchemeDevice(string DevicePath, bool IsOptional, bool IsOr);

/// <summary>A way of playing: a group of bindings and the devices it needs.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<SchemeDevice> Devices);
