namespace Gusher.Desktop.Text;

/// <summary>The base direction of a paragraph.</summary>
public enum TextDirection
{
    /// <summary>Right to left when the first strong character is right-to-left (Arabic), else left to right.</summary>
    Auto,

    /// <summary>Runs in stored order from the left; each Arabic run still reads right to left.</summary>
    LeftToRight,

    /// <summary>Runs from the right; Latin and number runs inside still read left to right.</summary>
    RightToLeft,
}
