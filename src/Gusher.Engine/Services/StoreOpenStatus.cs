namespace Gusher.Engine.Services;

/// <summary>How opening a save went.</summary>
public enum StoreOpenStatus
{
    /// <summary>An existing save was opened with its values.</summary>
    Opened,

    /// <summary>An existing save was opened; the values in it that did not fit their keys were set aside.</summary>
    Repaired,

    /// <summary>There was no save (or only an empty file): a new one was started.</summary>
    Created,

    /// <summary>The file could not be used; it was moved aside and a new save was started.</summary>
    Recovered,

    /// <summary>Another game process holds the save; no store was opened.</summary>
    InUse,

    /// <summary>The save could not be opened and nothing was changed; no store was opened.</summary>
    Failed,
}
