namespace Gusher.Engine.Services;

/// <summary>The kinds of reason a change to the save could not be stored.</summary>
public enum SaveProblemKind
{
    /// <summary>No space is left on the disk that holds the save.</summary>
    DiskFull,

    /// <summary>The save file or its folder does not allow writing.</summary>
    ReadOnly,

    /// <summary>Another program held the save file's write lock for longer than the store waits.</summary>
    Busy,

    /// <summary>Any other failure of the disk or the file.</summary>
    DiskError,
}
