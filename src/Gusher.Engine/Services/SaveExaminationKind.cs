namespace Gusher.Engine.Services;

/// <summary>What was found at a save path before opening it for writing.</summary>
internal enum SaveExaminationKind
{
    /// <summary>No file: a new save is created.</summary>
    Missing,

    /// <summary>An empty file (left by a first start cut short) or an empty database: it holds nothing, so a new save replaces it.</summary>
    Empty,

    /// <summary>A readable save; its values were loaded, and those that do not fit their keys listed to be set aside.</summary>
    Valid,

    /// <summary>Damaged or not a save: it is moved aside.</summary>
    Bad,

    /// <summary>A file that could not be read for a reason other than damage (no space, no permission, a disk error): it is left alone.</summary>
    Unreadable,

    /// <summary>A save of a newer layout than this code knows: it is left alone.</summary>
    Newer,
}
