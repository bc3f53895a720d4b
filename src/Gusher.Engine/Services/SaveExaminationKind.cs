namespace Gusher.Engine.Services;

/// <summary>What was found at a save path before opening it for writing.</summary>
internal enum SaveExaminationKind
{
    /// <summary>No file: a new save is created.</summary>
    Missing,

    /// <summary>An empty file or an empty database: it holds nothing, so it becomes the new save in place.</summary>
    Empty,

    /// <summary>A readable save; its values were loaded.</summary>
    Valid,

    /// <summary>Unreadable, damaged or not a save: it is moved aside.</summary>
    Bad,

    /// <summary>A save of a newer layout than this code knows: it is left alone.</summary>
    Newer,
}
