namespace Zuvo.Engine;

/// <summary>Why the disk refused a write, in the terms that a player can act on.</summary>
public enum SaveTrouble
{
    /// <summary>No space is left.</summary>
    DiskFull,

    /// <summary>The folder or the file may not be written.</summary>
    NoPermission,

    /// <summary>Anything else, such as a folder where the file should be.</summary>
    Refused,

    /// <summary>A file was found damaged on reading, with no whole copy left: what it alone held is lost.</summary>
    Damaged,
}
