namespace Tarnwick.Platform.Storage;

/// <summary>What the player has to be told about their saved data.</summary>
public enum StorageTrouble
{
    /// <summary>A file could not be read. It is set aside under another name, and what could be read is kept.</summary>
    Damaged,

    /// <summary>A value could not be read. It counts as absent, and stays where it is until a write keeps it aside.</summary>
    Unreadable,

    /// <summary>Another copy of the game has the file. This one can read what was there, but not save.</summary>
    InUse,

    /// <summary>The folder is read-only, full or missing.</summary>
    CannotWrite,
}
