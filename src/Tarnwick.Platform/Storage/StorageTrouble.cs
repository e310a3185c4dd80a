namespace Tarnwick.Platform.Storage;

/// <summary>What the player has to be told about their saved data.</summary>
public enum StorageTrouble
{
    /// <summary>The file was set aside under another name, and what could be read of it was kept.</summary>
    Damaged,

    /// <summary>Another copy of the game has the file. This one can read what was there, but not save.</summary>
    InUse,

    /// <summary>The folder is read-only, full or missing.</summary>
    CannotWrite,
}
