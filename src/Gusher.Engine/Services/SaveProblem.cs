namespace Gusher.Engine.Services;

/// <summary>Why changes to the save could not be stored: a kind to tell the player and the disk's own words.</summary>
public sealed record SaveProblem(SaveProblemKind Kind, string Detail)
{
    /// <summary>The reason in a few plain English words, such as "the disk is full".</summary>
    public string Reason => Kind switch
    {
        SaveProblemKind.DiskFull => "the disk is full",
        SaveProblemKind.ReadOnly => "the save file is read-only",
        SaveProblemKind.Busy => "another program is using the save file",
        _ => "the disk reported an error",
    };
}
