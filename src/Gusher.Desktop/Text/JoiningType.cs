namespace Gusher.Desktop.Text;

/// <summary>How a character takes part in cursive joining.</summary>
public enum JoiningType
{
    /// <summary>Never joins; breaks the joining of its neighbours.</summary>
    NonJoining,

    /// <summary>Joins only to the preceding letter (alef, dal, reh, waw...).</summary>
    RightJoining,

    /// <summary>Joins on both sides.</summary>
    DualJoining,

    /// <summary>Makes both neighbours join to it without changing itself (tatweel, zero-width joiner).</summary>
    JoinCausing,

    /// <summary>Skipped when looking for neighbours (combining marks such as the short vowels).</summary>
    Transparent,
}
