namespace Tarnwick.Game.Core;

/// <summary>What the player need not be asked again. These names are the stored format.</summary>
public sealed class PermissionsContainer
{
    public bool HasRated;
}
